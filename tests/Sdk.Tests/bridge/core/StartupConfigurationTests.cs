/*
 * Checks that CoreManager answers from the host's settings and environment. The constructor
 * restarts the host with Values before each test, as xUnit creates a new instance per test.
 * InitGameConfig answers only when a frame is stepped, while the HostValues cases read their
 * results directly.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.bridge.core;

public sealed class StartupConfigurationTests : BridgeTest
{
    private static readonly Dictionary<string, string> Values = new()
    {
        ["host.channel"] = "xiaomi",
        ["host.project-id"] = "333311",
        ["host.config.cp"] = "90",
        ["host.config.djcp"] = "5",
        ["host.config.Email"] = "kefu@example.com",
        ["host.url.p"] = "http://127.0.0.1:9/",
    };

    /// <summary>
    /// The variable overrides host.config.cp, so cp reads 120 instead of 90, while djcp keeps its 5
    /// from Values.
    /// </summary>
    public StartupConfigurationTests() => Restart(Values, new Dictionary<string, string> { ["XIANGQI_HOST_CONFIG_CP"] = "120" });

    [Fact]
    public void InitGameConfig_AnswersSuccessOnTheNextFrame_ThenTheValuesComeFromTheSettings()
    {
        var answers = new List<bool>();

        CoreManager.Instance!.InitGameConfig(1, answers.Add);

        Assert.Empty(answers);
        Host.Step();
        Assert.Equal([true], answers);
        // A second frame shows that the answer is not repeated.
        Host.Step();
        Assert.Equal([true], answers);
        Assert.Equal(["initGameConfig(1)"], CallsTo("initGameConfig"));

        // The environment wins over the settings file.
        Assert.Equal(("120", "5"), (CoreManager.Instance.GetGameConfigValue("cp"), CoreManager.Instance.GetGameConfigValue("djcp")));
    }

    [Fact]
    public void ASecondRequestBeforeTheAnswer_ReplacesTheFirstCallback()
    {
        var first = 0;
        var second = 0;

        CoreManager.Instance!.InitGameConfig(1, _ => first++);
        CoreManager.Instance.InitGameConfig(1, _ => second++);
        // Two frames leave room for an answer to each request, yet only the second callback runs,
        // and once.
        Host.StepFrames(2);

        Assert.Equal((0, 1), (first, second));
    }

    /// <summary>
    /// The reads are delegates so that they run inside the test, after the restart, and not when
    /// this data is built. In the payment row the base ends with a slash and the path starts with
    /// one, and the result keeps a single slash.
    /// </summary>
    public static TheoryData<string, Func<CoreManager, object>, object> HostValues => new()
    {
        { "channel", c => c.GetChannel(), "xiaomi" },
        { "project id", c => c.GetPrjid(), "333311" },
        { "remote value", c => c.getConfigTasuneValue("Email"), "kefu@example.com" },
        { "unset remote value", c => c.getConfigTasuneValue("banner"), "" },
        { "payment address", c => c.GetHostUrl("p", "/pay/order/v3/query"), "http://127.0.0.1:9/pay/order/v3/query" },
        { "no server of that kind", c => c.GetHostUrl("r", "/x"), "" },
        { "no social module", c => c.IsExistModule("com.norvane.social:vivo"), false },
        { "other modules", c => c.IsExistModule("com.norvane.pay"), true },
        { "safe area", c => c.GetScreenSafeRect().ToString(), "{\"left\":0,\"top\":0,\"right\":720,\"bottom\":1480}" },
        { "no app key configured", c => c.GetAppKey(), "" },
        { "overseas", c => c.IsOverSea(), false },
    };

    [Theory]
    [MemberData(nameof(HostValues))]
    public void HostValues_ComeFromTheSettings(string what, Func<CoreManager, object> read, object expected)
    {
        Assert.True(Equals(expected, read(CoreManager.Instance!)), what);
    }
}
