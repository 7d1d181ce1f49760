/*
 * Checks the parts of CoreManager that compute something: the one-second timer tick, the overseas
 * test, reading XML and launch options, building JSON and the safe area check. Most tests replace
 * a host answer or feed in a callback text first, then compare the manager's return value or the
 * call it sent to the host.
 */
using Qv;
using Qv.Extend;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Sdk.Tests.bridge.core;

public sealed class CoreManagerAlgorithmsTests : BridgeTest
{
    private readonly CoreManager _core;

    /// <summary>
    /// Read in the constructor body because the base constructor must have installed the host
    /// first; a field initialiser would run before that.
    /// </summary>
    public CoreManagerAlgorithmsTests() => _core = CoreManager.Instance!;

    [Fact]
    public void FrameCallback_TicksTheTimersOnceASecond_DroppingTheOvershoot()
    {
        var ticks = new List<int>();
        var frame = 0;
        // The callback reads the shared frame variable when it runs, so the list holds the frame
        // number of each tick.
        TimerTask.AddTask(1, _ => ticks.Add(frame), "probe", -1);

        for (frame = 1; frame <= 6; frame++)
        {
            Host.Step(0.4f);
        }

        // Frames of 0.4 s add up to 1.2 at frame 3, and the extra 0.2 is thrown away, so the next
        // tick needs three more frames. Were it kept, 0.2 + 0.4 + 0.4 would already tick at frame
        // 5.
        Assert.Equal([3, 6], ticks);
    }

    /// <summary>
    /// Neither value decides alone: GooglePlay counts as overseas even with CN, and xiaomi does not
    /// even with US.
    /// </summary>
    [Theory]
    [InlineData("AppleOverSea", "US", true)]
    [InlineData("appleoversea", "CN", false)]
    [InlineData("GooglePlay", "CN", true)]
    [InlineData("xiaomi", "US", false)]
    public void IsOverSea_ByChannelAndCountry(string channel, string country, bool expected)
    {
        Desktop.BridgeMethods.Replace("getChannel():String", _ => channel).Replace("getCountry():String", _ => country);

        Assert.Equal(expected, _core.IsOverSea());
    }

    [Theory]
    [InlineData("xiaomi", "appid", "A1")]
    [InlineData("xiaomi", "secret", "")]
    [InlineData("oppo", "appid", "")]
    public void GameConfigXml_ReadsOnlyTheChannelsOwnElement(string channel, string key, string expected)
    {
        // Each key stands under one channel alone, so a search through the whole document would
        // find the secret for xiaomi and fail the second row. The XML comment between the elements
        // must be passed over.
        const string Xml = "<root><oppo><secret>S</secret></oppo><!-- c --><xiaomi><appid>A1</appid></xiaomi></root>";
        Desktop.BridgeMethods.Replace("getChannel():String", _ => channel).Replace("getAssetsFileData(String):String", _ => Xml);

        Assert.Equal(expected, _core.getGameConfigXmlByKey(key));
    }

    /// <summary>
    /// A value ends at a colon inside it, so 12:30 is read as 12.
    /// </summary>
    [Theory]
    [InlineData("{}", "")]
    [InlineData("{\"a\":\"1\",\"b\":\"2\"}", "a=1;b=2")]
    [InlineData("{\"t\":\"12:30\"}", "t=12")]
    public void LaunchOption_ReadsAFlatObject(string option, string expected)
    {
        Desktop.BridgeMethods.Replace("getLaunchOption():String", _ => option);

        Assert.Equal(expected, string.Join(";", _core.GetLaunchOption().Select(e => e.Key + "=" + e.Value)));
    }

    /// <summary>
    /// An empty list still sends the request, with empty text.
    /// </summary>
    [Theory]
    [InlineData(new[] { "CAMERA" }, "CAMERA")]
    [InlineData(new[] { "A", "B", "C" }, "A#B#C")]
    [InlineData(new string[0], "")]
    public void RequestPermission_JoinsThePermissions(string[] permissions, string sent)
    {
        _core.RequestPermission([.. permissions], (_, _) => { });

        Assert.Equal([$"requestPermissions({sent})"], CallsTo("requestPermissions"));
    }

    [Fact]
    public void ReportIntegralAll_ReportsTheLastOrderList_AndNothingBeforeOne()
    {
        var reports = new List<int>();
        _core.SetIntegralReportCallback((code, _, _) => reports.Add(code));
        // No order list has arrived yet, so nothing is sent and this callback is not kept: the
        // answer below reaches the standing callback with 5, and no -1 appears.
        _core.ReportIntegralAll((_, _, _) => reports.Add(-1));
        _core.GetIntegralDataCallBack("2#{\"msg\":\"m\",\"ret\":\"5\"}");
        Assert.Empty(CallsTo("reportIntegral"));
        Assert.Equal([5], reports);

        _core.GetIntegralData(_ => { });
        _core.GetIntegralDataCallBack("1#{\"ordertList\":[{\"orderId\":\"A\"},{\"orderId\":\"B\"}]}");
        _core.ReportIntegralAll((_, _, _) => { });
        _core.GetIntegralData(_ => { });
        // An empty list replaces the one before it and is still reported, as [], unlike having had
        // no list at all.
        _core.GetIntegralDataCallBack("1#{\"ordertList\":[]}");
        _core.ReportIntegralAll((_, _, _) => { });

        Assert.Equal(
            ["reportIntegral([{\"orderId\":\"A\",\"status\":\"2\"},{\"orderId\":\"B\",\"status\":\"2\"}])", "reportIntegral([])"],
            CallsTo("reportIntegral"));
    }

    [Fact]
    public void ReportIntegralAll_EscapesOrderIds()
    {
        _core.GetIntegralData(_ => { });
        // The order id holds quotes and commas that look like a second status field. It has to
        // come out as one escaped string, with the status of 2 added by the manager after it.
        _core.GetIntegralDataCallBack("1#{\"ordertList\":[{\"orderId\":\"A\\\",\\\"status\\\":\\\"0\"}]}");
        _core.ReportIntegralAll((_, _, _) => { });

        Assert.Equal(["reportIntegral([{\"orderId\":\"A\\\",\\\"status\\\":\\\"0\",\"status\":\"2\"}])"], CallsTo("reportIntegral"));
    }

    [Fact]
    public void PushSubscribe_SendsTheBodyAsTheContentOfAJsonString()
    {
        var body = new PushBody { msg = { title = "对局\\提醒" } };
        _core.PushSubscribe(7, body, new PushPolicy { start_time = "8:00" }, (_, _) => { });

        var sent = Desktop.Calls.Single(c => c.Method == "pushSubscribe").Arguments;
        Assert.Equal("7", sent[0]);
        // The body is turned into JSON and then escaped again, without outer quotes. The single
        // backslash in the title becomes two in the JSON and four after the second escape, and the
        // Chinese text stays readable. Unset body fields are sent as empty strings.
        Assert.Equal("""{\"msg\":{\"title\":\"对局\\\\提醒\",\"subtitle\":\"\",\"body\":\"\",\"img\":\"\"},\"extra\":{}}""", sent[1]);
        // Unlike the body, the policy leaves out the fields that were not set.
        Assert.Equal("""{\"start_time\":\"8:00\"}""", sent[2]);
    }

    [Fact]
    public void SafeAreaCheck_InsideTheScreen_AtItsEdge_AndOffAnyCanvas()
    {
        var inside = Host.Scenes.ActiveScene.CreateNode("inside");
        inside.Size = new(200, 100);
        var across = Host.Scenes.ActiveScene.CreateNode("across");
        across.Size = new(200, 100);
        across.SetLocalPosition(300, 0);
        var template = Node.CreateTemplate("template");
        var whole = Host.Scenes.ActiveScene.CreateNode("whole");
        whole.Size = Xiangqi.Platform.Rendering.DesignCanvas.Size;

        // An element as large as the screen touches every edge of it and is still inside.
        Assert.True(_core.SafeAreaCheck(whole));
        Assert.True(_core.SafeAreaCheck(inside));
        // Its right edge is at 300 + 100 = 400, past the canvas edge at 360.
        Assert.False(_core.SafeAreaCheck(across));
        // A template stands in no scene, so there is no canvas to measure it against and the
        // answer is false.
        Assert.False(_core.SafeAreaCheck(template));
    }
}
