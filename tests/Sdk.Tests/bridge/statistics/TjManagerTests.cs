/*
 * Checks which host calls TjManager's statistics operations make and in what form the arguments
 * arrive. Each test makes a batch of calls and then compares the recorded ones, which CallsTo
 * lists as text for one host method in call order. Event parameters arrive as maps, while common,
 * level and activity parameters arrive as JSON text.
 */
using Qv;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.bridge.statistics;

public sealed class TjManagerTests : BridgeTest
{
    private TjManager Tj => TjManager.Instance!;

    [Fact]
    public void Events_ReachTheHost_AndTheDesktopKeepsThemInItsLog()
    {
        Tj.TJCustomEvent("app_loading_show");
        Tj.TJCustomEvent("self_battle_video", "1");
        Tj.TJCustomEvent("ad_video_cp1", new Dictionary<string, string> { ["onVideoShow"] = "gift_mfzs" });
        // The int 2 and the string "75" look alike in the recorded map, which prints values
        // without quotes.
        Tj.TJCustomEvent("self_battle_rate_analysis", new Dictionary<string, object> { ["type_id"] = 2, ["rate_win"] = "75" });
        Tj.StartLevel("cj_12");
        Tj.TJPay(6.0, 600, 3);

        Assert.Equal(
            [
                "TJCustomEvent(app_loading_show)",
                "TJCustomEvent(self_battle_video,1)",
                "TJCustomEvent(ad_video_cp1,{onVideoShow=gift_mfzs})",
                "TJCustomEvent(self_battle_rate_analysis,{type_id=2, rate_win=75})",
            ],
            CallsTo("TJCustomEvent"));
        Assert.Equal(["startLevel(cj_12)"], CallsTo("startLevel"));
        Assert.Equal(["TJPay(6,600,3)"], CallsTo("TJPay"));
        Assert.Contains("TJ TJCustomEvent ad_video_cp1 {onVideoShow=gift_mfzs}", Logs.At(LogLevel.Info));
    }

    [Fact]
    public void Parameters_AreWrittenAsFlatJson()
    {
        // An empty artifact is still sent as {}, but neither of these two empty calls may write
        // its log line.
        Tj.SetTjArtifact([]);
        Tj.SetTjExtraData([]);
        Tj.SetCommonParameter(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" });
        Tj.SetTjLevelId("12");
        // This text is valid JSON, so it goes in as an array and not as a quoted string.
        Tj.SetTjActivityProgress("[1,2]");

        Assert.Equal(["setTrackArtifact({})"], CallsTo("setTrackArtifact"));
        Assert.Equal(["setCommonParameter({\"a\":\"1\",\"b\":\"2\"})"], CallsTo("setCommonParameter"));
        Assert.Equal(["setTjParameter({\"level_id\":\"12\"})", "setTjParameter({\"activities\":[1,2]})"], CallsTo("setTjParameter"));
        Assert.DoesNotContain(Logs.Lines, l => l.Message.Contains("SetTjArtifact = ") || l.Message.Contains("SetTjExtraData = "));
    }

    [Fact]
    public void TextsWithQuotes_AreEscaped_SoTheyCannotAddKeys()
    {
        // Pasted in unescaped, this value would close the string and add a vip key of its own.
        Tj.SetTjLevelId("12\",\"vip\":\"1");
        // Not valid JSON by itself, so it is written as a quoted string, unlike the [1,2] above.
        Tj.SetTjActivityProgress("1},\"x\":{");
        // The key needs escaping as much as the value, here for its quote, the backslash and the
        // line break.
        Tj.SetCommonParameter(new Dictionary<string, string> { ["名\""] = "a\\b\n" });

        Assert.Equal(
            ["setTjParameter({\"level_id\":\"12\\\",\\\"vip\\\":\\\"1\"})", "setTjParameter({\"activities\":\"1},\\\"x\\\":{\"})"],
            CallsTo("setTjParameter"));
        Assert.Equal(["setCommonParameter({\"名\\\"\":\"a\\\\b\\n\"})"], CallsTo("setCommonParameter"));
    }

    [Fact]
    public void OperationsTheHostDoesNotTake_SendNothing_AndTheChargeFormsShareOneMethod()
    {
        // With an entry in it, the extra data does produce a log line, which is checked at the
        // end.
        Tj.SetTjExtraData(new Dictionary<string, string> { ["k"] = "v" });
        Tj.TjSendShowEvent("e", "v");
        Tj.QzCallFunc("f", "a", "b", "c");
        Tj.TJChargeResult("T1");
        Tj.TjPayOnAccount("T2");

        // Comparing the full list, and not one method's calls, shows that nothing else was sent.
        // The last two operations both arrive as TJChargeResult.
        Assert.Equal(["d", "TJChargeResult", "TJChargeResult"], Desktop.Calls.Select(c => c.Method));
        Assert.Equal(["[TJ] SetTjExtraData = {\"k\":\"v\"}"], Logs.At(LogLevel.Info).Where(l => l.StartsWith("[TJ]", StringComparison.Ordinal)));
    }
}
