/*
 * Checks the desktop host's imitation of the Java bridge: lookup of methods by signature, its few
 * classes and objects, the masking of secrets, and calls that reach the platform. The constructor
 * builds a headless runtime and a recording DesktopHost on it, and the tests call through _bridge,
 * then read Calls, Answers and the captured log. Calls keeps the order in which they were made,
 * which the tests rely on when they index it.
 */
using Xiangqi.Platform.Config;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Platform.Tests.Host;

public sealed class DesktopHostTests : IDisposable
{
    /// <summary>
    /// Distinctive text, like Token below, so that a search of the log and the recording cannot
    /// match by chance.
    /// </summary>
    private const string AppKey = "key-0f3a9c";
    private const string Token = "token-77be21";

    private readonly HeadlessHost _host;
    private readonly LogLines _logs = new();
    private readonly DesktopHost _desktop;
    private readonly HostClass _bridge;

    public DesktopHostTests()
    {
        // The key and the token come in through the environment, where secrets are looked up,
        // while the channel is an ordinary setting.
        var environment = new Dictionary<string, string>
        {
            ["XIANGQI_HOST_APP_KEY"] = AppKey,
            ["XIANGQI_HOST_USER_TOKEN"] = Token,
        };
        var values = new Dictionary<string, string> { ["host.channel"] = "oppo" };
        _host = new HeadlessHost(settings: new GameSettings(values, environment.GetValueOrDefault));
        _desktop = new DesktopHost(_host.Runtime, new DesktopHostOptions { Recording = true });
        _bridge = _desktop.FindClass(DesktopHost.BridgeClassName)!;
    }

    public void Dispose()
    {
        _logs.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// The signature is made from the arguments given and the result type asked for: 5 becomes "I",
    /// a string "Ljava/lang/String;". The rows try a wrong name, a wrong argument and one argument
    /// too many.
    /// </summary>
    [Theory]
    [InlineData("getChanel", new object[0], "no static method \"Lcom/norvane/game/AndroidBridge;.getChanel()Ljava/lang/String;\"")]
    [InlineData("getConfigValue", new object[] { 5 }, ".getConfigValue(I)Ljava/lang/String;")]
    [InlineData("getChannel", new object[] { "extra" }, ".getChannel(Ljava/lang/String;)Ljava/lang/String;")]
    public void CallThatMatchesNoMethod_FailsAsJavaDoes_AndIsRecordedWithItsError(string method, object[] args, string signature)
    {
        var error = Assert.Throws<HostException>(() => _bridge.CallStatic<string>(method, args));

        Assert.StartsWith("java.lang.NoSuchMethodError:", error.Message);
        Assert.Contains(signature, error.Message);
        Assert.Equal(error.Message, _desktop.Calls.Single().Error);
    }

    /// <summary>
    /// Name and arguments match in both calls; asking for an int is enough to make the second one
    /// fail.
    /// </summary>
    [Fact]
    public void ResultTypeIsPartOfTheSignature()
    {
        Assert.Equal("oppo", _bridge.CallStatic<string>("getChannel"));
        Assert.Throws<HostException>(() => _bridge.CallStatic<int>("getChannel"));
    }

    [Fact]
    public void ClassesAndObjects_AreOnlyTheHostsOwn()
    {
        // An unknown class gives null from FindClass, but NewObject throws for one.
        Assert.Null(_desktop.FindClass(DesktopHost.FallbackBridgeClassName));
        Assert.Contains("ClassNotFoundException: java.util.TreeMap", Assert.Throws<HostException>(() => _desktop.NewObject("java.util.TreeMap")).Message);
        Assert.Throws<HostException>(() => _desktop.CurrentActivity!.Call("getChannel"));

        var map = _desktop.NewObject(DesktopHost.HashMapClassName);
        map.Call("put", "a", "1");
        // The number goes in beside a string, and the map is rendered in the form Java prints:
        // "{a=1, b=2}".
        map.Call("put", "b", 2);
        Assert.Equal((2, (object)"1"), (map.Call<int>("size"), map.Call<object>("get", "a")));
        Assert.Equal("{a=1, b=2}", HostValues.Render(map));
    }

    [Fact]
    public void SecretsNeverReachTheRecordingOrTheLog_ButTheCallerGetsThem()
    {
        var key = _bridge.CallStatic<string>("getAppKey");
        // The key sits inside a longer text here, so masking has to replace the part and keep the
        // words around it.
        _bridge.CallStatic("d", "Core", "signing with " + AppKey);
        // The user's data comes back through Answers and not as a return value, so masking is
        // checked on that path too.
        _bridge.CallStatic("getUserInfo", 1);

        Assert.Equal(AppKey, key);
        Assert.Equal("***", _desktop.Calls[0].Result);
        Assert.Equal("signing with ***", _desktop.Calls[1].Arguments[1]);
        Assert.Contains("[Core] signing with ***", _logs.At(LogLevel.Info));
        var answer = Assert.Single(_desktop.Answers);
        Assert.Contains("\"accesstoken\":\"***\"", answer.Text);
        Assert.DoesNotContain(_logs.All, l => l.Message.Contains(AppKey) || l.Message.Contains(Token));
    }

    [Fact]
    public void ApplicationExit_AsksThePlatformToQuit()
    {
        // Counts instead of setting a flag, so that a second request to quit would fail the test.
        var quit = 0;
        _host.Runtime.QuitRequested += () => quit++;

        _bridge.CallStatic("applicationExit");

        Assert.Equal(1, quit);
    }

    [Fact]
    public void SafeRect_IsTheWholeScreen()
    {
        // The size provider is static, so it is reset in the finally block to keep this size out
        // of other tests.
        HostScreen.SizeProvider = () => (1080, 1920);
        try
        {
            Assert.Equal("{\"left\":0,\"top\":0,\"right\":1080,\"bottom\":1920}", _bridge.CallStatic<string>("getScreenSafeRect"));
        }
        finally
        {
            HostScreen.SizeProvider = null;
        }
    }

    /// <summary>
    /// Both mistakes are reported while the table is being filled, before a call is made: a
    /// repeated signature, and a type name the table does not know.
    /// </summary>
    [Fact]
    public void MethodDeclaredTwice_IsAProgrammersError()
    {
        var table = new HostMethodTable().AddNothing("openUrl(String)");

        Assert.Throws<InvalidOperationException>(() => table.AddNothing("openUrl(String)"));
        Assert.Throws<FormatException>(() => table.AddNothing("openUrl(Str)"));
    }
}
