/*
 * Checks which Java class AndroidBridge sends its calls to. It prefers the game's bridge class,
 * then the fallback class, then the activity, and logs a warning for each class it looked for and
 * missed. Each test restarts the desktop host with the classes it needs or keeps the default,
 * makes a call, and reads the target from the recorded calls and the messages from the log.
 */
using Qv;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.bridge.core;

public sealed class AndroidBridgeTests : BridgeTest
{
    private const string MissingMain = "AndroidBridge:OnsingletonInit can't find 'com.norvane.game.AndroidBridge'";
    private const string MissingFallback = "AndroidBridge:OnsingletonInit can't find 'androidx.appcompat.app.nat.vm.AB'";

    [Fact]
    public void HostWithTheGamesBridgeClass_GetsTheStaticCalls_WithoutWarnings()
    {
        Assert.Equal("desktop", AndroidBridge.Instance.CallFun<string>("getChannel"));

        // Single also proves that looking up the bridge class is not itself recorded as a call.
        Assert.Equal(DesktopHost.BridgeClassName, Desktop.Calls.Single().Target);
        Assert.Empty(Logs.At(LogLevel.Warning));
    }

    [Fact]
    public void HostWithOnlyTheOtherBridgeClass_LogsOneWarning_AndGetsTheStaticCallsThere()
    {
        Restart(options: new DesktopHostOptions { Recording = true, BridgeClasses = [DesktopHost.FallbackBridgeClassName] });

        AndroidBridge.Instance.CallFun("openUrl", "https://example.com");

        Assert.Equal([MissingMain], Logs.At(LogLevel.Warning));
        Assert.Equal(DesktopHost.FallbackBridgeClassName, Desktop.Calls.Single().Target);
    }

    [Fact]
    public void HostWithNeitherClass_CallsTheActivity_AndAMissingMethodIsLoggedAndAnsweredEmpty()
    {
        Restart(options: new DesktopHostOptions { Recording = true, BridgeClasses = [] });

        var channel = CoreManager.Instance!.GetChannel();

        Assert.Equal([MissingMain, MissingFallback], Logs.At(LogLevel.Warning));
        // Picked by name, since the call goes through CoreManager and others may be recorded
        // beside it.
        var call = Desktop.Calls.Single(c => c.Method == "getChannel");
        Assert.Equal(DesktopHost.ActivityClassName, call.Target);
        // The failed call gives an empty string instead of throwing, so the error log is where the
        // missing method shows.
        Assert.Equal("", channel);
        Assert.Single(Logs.At(LogLevel.Error), l => l.StartsWith("AndroidBridge getChannel failed: java.lang.NoSuchMethodError", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAnActivity_TheBridgeIsNotMade_AndTheNextReadTriesAgain()
    {
        Restart(options: new DesktopHostOptions { HasActivity = false });

        Assert.Equal("AndroidManger curActivity is null !", Assert.Throws<InvalidOperationException>(() => AndroidBridge.Instance).Message);
        // The second throw shows that a failed creation is not remembered as a finished one.
        Assert.Throws<InvalidOperationException>(() => AndroidBridge.Instance);
    }

    [Fact]
    public void ActivityCalls_AlwaysTargetTheActivity()
    {
        // Host methods are keyed by name, parameter types and return type. The bridge class is
        // present here as well, and the call must still pass it by.
        Desktop.ActivityMethods.Replace("GetPayList():int[]", _ => new[] { 3, 4 });

        Assert.Equal([3, 4], AndroidBridge.Instance.CallActivityFun<int[]>("GetPayList"));
        Assert.Equal(DesktopHost.ActivityClassName, Desktop.Calls.Single().Target);
    }
}
