/*
 * Checks how CoreManager splits the text answers of the host and which waiting callbacks each one
 * fires. A test first registers callbacks through the manager's request methods, then passes the
 * answer text to the matching callback method itself, so no host timing is involved. Many tests
 * send an answer twice or register again, because callbacks differ here: some are used up by one
 * answer, some wait in a queue, and some stay as standing listeners.
 */
using System.Text.Json.Nodes;
using Qv;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.bridge.core;

public sealed class CoreManagerCallbackTests : BridgeTest
{
    private readonly CoreManager _core;

    public CoreManagerCallbackTests() => _core = CoreManager.Instance!;

    /// <summary>
    /// The fields are key, result number and gift, parted by hashes. The gift is all that follows
    /// the second hash, so x#y arrives whole.
    /// </summary>
    [Theory]
    [InlineData("K#1#gold", CDKeyState.Success, "gold")]
    [InlineData("K#-1#x", CDKeyState.UnUse, "x")]
    [InlineData("K#0#x", CDKeyState.UnExist, "x")]
    [InlineData("K#505#x", CDKeyState.Busy, "x")]
    [InlineData("K#2#x#y", CDKeyState.Repeat, "x#y")]
    public void CDKeyCallBack_MapsTheHostsWordToAState(string param, CDKeyState state, string gift)
    {
        var fired = new List<(CDKeyState, string, string)>();
        _core.UseCDKey("K", (s, key, g) => fired.Add((s, key, g)));

        _core.CDKeyCallBack(param);
        // The callback was removed by the first answer, so the repeat must not fire it again.
        _core.CDKeyCallBack(param);

        Assert.Equal([(state, "K", gift)], fired);
    }

    [Fact]
    public void CDKeyCallBack_WithAResultThatIsNoNumber_KeepsTheCallbackWaiting()
    {
        var fired = 0;
        _core.UseCDKey("K", (_, _, _) => fired++);

        // Had this answer removed the callback without firing it, the count would end at 0.
        _core.CDKeyCallBack("K#ok#x");
        _core.CDKeyCallBack("K#1#x");

        Assert.Equal(1, fired);
    }

    /// <summary>
    /// For close, 1 means success. For queryPopList the length of the text decides: one character
    /// fails and two succeed.
    /// </summary>
    [Theory]
    [InlineData("close#0", false)]
    [InlineData("close#1", true)]
    [InlineData("queryPopList#x", false)]
    [InlineData("queryPopList#xy", true)]
    public void QuestionAnswers_TellSuccessByTheirActionWord(string result, bool ok)
    {
        var fired = new List<(bool, string)>();
        _core.openQuestionH5("w", (s, i) => fired.Add((s, i)));
        // Both callbacks wait at once, and the single entry expected below shows that the action
        // word picks just one of them.
        _core.getQuestionWinConfig((s, i) => fired.Add((s, i)));

        _core.GetQuestionDataCallBack(result);

        Assert.Equal([(ok, result[(result.IndexOf('#') + 1)..])], fired);
    }

    [Fact]
    public void KeyedQueue_AnswersFireTheRequestsInOrder_AndAnExtraAnswerIsDropped()
    {
        var fired = new List<string>();
        _core.getOrderData("o1", r => fired.Add("first " + r));
        _core.getOrderData("o2", r => fired.Add("second " + r));

        // These answers carry no order id, so they can be matched to the requests only by their
        // order: o1 takes the first and o2 the second.
        _core.GetIntegralDataCallBack("4#data");
        _core.GetIntegralDataCallBack("4#more");
        _core.GetIntegralDataCallBack("4#extra");

        Assert.Equal(["first data", "second more"], fired);
    }

    [Fact]
    public void ReportUserDataCallBack_WithAnEmptyJsonText_FiresTheOldestLoginCallbackWithFalse()
    {
        var fired = new List<(bool, string)>();
        _core.gameSystemQuery("L1", (ok, json) => fired.Add((ok, json)));
        // This callback ignores its arguments and records fixed values, so the list shows that it
        // was called, not what it was given.
        _core.gameSystemQuery("L2", (_, _) => fired.Add((true, "later")));

        _core.ReportUserDataCallBack("login#false#");
        // Text that is not JSON still fires the callback; the difference is one logged warning.
        _core.ReportUserDataCallBack("login#true#not json");

        Assert.Equal([(false, ""), (true, "later")], fired);
        Assert.Single(Logs.At(LogLevel.Warning), l => l.Contains("返回的数据非json格式"));
    }

    [Fact]
    public void AccountLevelCallBack_FiresTheLevelOrTheInformation_AndClearsBoth()
    {
        var level = new List<(bool, string)>();
        var info = new List<(bool, JsonNode?)>();
        _core.GetAccountLevel((ok, l) => level.Add((ok, l)));
        _core.GetAccountInfo((ok, i) => info.Add((ok, i)));

        _core.AccountLevelCallBack("");
        // Both callbacks were cleared by the empty answer, so this level must reach neither of
        // them.
        _core.AccountLevelCallBack("5");

        Assert.Equal([(false, "-1")], level);
        Assert.Equal([(false, (JsonNode?)null)], info);

        _core.GetAccountLevel((ok, l) => level.Add((ok, l)));
        _core.GetAccountInfo((ok, i) => info.Add((ok, i)));
        _core.AccountLevelCallBack("5");
        Assert.Equal((true, "5"), level[^1]);
        // The count stays at one because a proper level goes to the level callback and not to the
        // information one.
        Assert.Single(info);
    }

    [Fact]
    public void PushCallBack_FiresTheWaitingSubscription_ThenANewOneMayBeMade()
    {
        var fired = new List<(int, string)>();
        _core.PushSubscribe(7, new PushBody(), new PushPolicy(), (c, m) => fired.Add((c, m)));

        // One subscription may wait at a time. The refused one must not reach the host either,
        // which is why 8 is missing from the ids sent below.
        Assert.Throws<InvalidOperationException>(() => _core.PushSubscribe(8, new PushBody(), new PushPolicy(), (_, _) => { }));
        _core.PushCallBack("subscribe#0#ok");
        _core.PushSubscribe(9, new PushBody(), new PushPolicy(), (c, m) => fired.Add((c, m)));

        Assert.Equal([(0, "ok")], fired);
        Assert.Equal(["7", "9"], Desktop.Calls.Where(c => c.Method == "pushSubscribe").Select(c => c.Arguments[0]));
    }

    [Fact]
    public void SmallAnswers_SplitAsTheHostSendsThem()
    {
        (int, string, int)? certified = null;
        (bool, string?, string?, string?, string?)? started = null;
        _core.AuthCertify("名", "id", (a, b, c) => certified = (a, b, c));
        _core.MiruloSetInitCallback((ok, d, i, s, u) => started = (ok, d, i, s, u));

        _core.AuthCertifyCallBack("1#x#2");
        _core.MiruloInitCallBack("a#b");

        // The first and third fields are read as numbers, while the text in the middle is the
        // whole answer and not its second field.
        Assert.Equal((1, "1#x#2", 2), certified);
        Assert.Equal((false, "a", "b", null, null), started);
    }

    [Fact]
    public void AnEmptyOrderId_IsNotPassedToTheStandingListener()
    {
        var heard = new List<string>();
        _core.SetIntegralOutOrderIdCallback(id => heard.Add(id));

        _core.IntegralOutOrderIdCallBack("");
        _core.IntegralOutOrderIdCallBack("O-1");
        // The second id proves that the listener stays registered after it has fired.
        _core.IntegralOutOrderIdCallBack("O-2");

        Assert.Equal(["O-1", "O-2"], heard);
    }

    [Fact]
    public void IntegralAnswersWithNoInfo_FireNothing_AndLeaveTheirCallbacksForTheNextAnswer()
    {
        var heard = new List<string>();
        _core.SetIntegralCallback(info => heard.Add("notice " + info));
        _core.SetMobliePointsCallback(orders => heard.Add("points " + orders?.Count));
        _core.SetIntegralReportCallback((ret, msg, _) => heard.Add("report " + ret + " " + msg));

        // The leading number picks the receiver: 0 the notice, 1 the order list and 2 the report.
        // With nothing after the hash the answer is ignored, and the same callbacks must still be
        // there for the full answers below.
        _core.GetIntegralDataCallBack("0#");
        _core.GetIntegralDataCallBack("1#");
        _core.GetIntegralDataCallBack("2#");
        Assert.Empty(heard);

        _core.GetIntegralDataCallBack("0#n");
        _core.GetIntegralDataCallBack("1#{\"ordertList\":[]}");
        _core.GetIntegralDataCallBack("2#{\"msg\":\"m\",\"ret\":\"5\"}");
        Assert.Equal(["notice n", "points 0", "report 5 m"], heard);
    }

    [Theory]
    // Three fields or more is a start; a field the text lacks comes as none.
    [InlineData("a#b", false, "a", "b", null, null)]
    [InlineData("a#b#c", true, "a", "b", "c", null)]
    [InlineData("a#b#c#d", true, "a", "b", "c", "d")]
    public void MiruloInitCallBack_IsAStartWithThreeFieldsOrMore(string ret, bool ok, string? device, string? install, string? session, string? user)
    {
        (bool, string?, string?, string?, string?)? started = null;
        // The variable stays null unless the callback runs, so the two-field row also proves that
        // a failed start is still reported.
        _core.MiruloSetInitCallback((o, d, i, s, u) => started = (o, d, i, s, u));

        _core.MiruloInitCallBack(ret);

        Assert.Equal((ok, device, install, session, user), started);
    }

    /// <summary>
    /// .NET enum parsing also accepts undefined numbers and comma-separated names, so parsing alone
    /// would let the last two rows through. Both must be refused with one logged error and no call.
    /// </summary>
    [Theory]
    [InlineData("BoxReward#1-2", true)]
    [InlineData("4#1-2", true)]
    [InlineData("9#1-2", false)]
    [InlineData("BoxClick, BoxShow#1-2", false)]
    public void BoxRewardCallBack_TakesTheEventByNameOrNumber(string info, bool known)
    {
        var fired = new List<(BoxEventType, string)>();
        _core.boxCallBack = (e, i) => fired.Add((e, i));

        _core.BoxRewardCallBack(info);

        Assert.Equal(known ? [(BoxEventType.BoxReward, "1-2")] : [], fired);
        Assert.Equal(known ? 0 : 1, Logs.At(LogLevel.Error).Count(l => l.StartsWith("Invalid BoxEventType: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void ACallbackThatAsksAgain_KeepsItsNewRequest()
    {
        var answers = new List<string>();
        _core.InitGameConfig(1, ok =>
        {
            answers.Add("first " + ok);
            // The new request uses the same id from inside the old callback, so the old entry has
            // to be removed before it is called; clearing it afterwards would delete the new one
            // too.
            _core.InitGameConfig(1, again => answers.Add("second " + again));
        });

        // In this answer 0 means success and 1 failure.
        _core.GetGameConfigCallBack("0");
        _core.GetGameConfigCallBack("1");

        Assert.Equal(["first True", "second False"], answers);
    }

    [Fact]
    public void UploadAnswer_FiresEveryCallbackWaitingOnThePath()
    {
        var fired = new List<string>();
        _core.UpLoadFile("/save/a", "a.bin", (ok, p) => fired.Add($"one {ok} {p}"));
        _core.UpLoadFile("/save/a", "a.bin", (ok, p) => fired.Add($"two {ok} {p}"));

        // One answer serves all callbacks waiting on its path, unlike the order queue, where each
        // answer serves one request. The repeat below finds none left.
        _core.UploadFileCallBack("true#/save/a");
        _core.UploadFileCallBack("true#/save/a");

        Assert.Equal(["one True /save/a", "two True /save/a"], fired);
    }
}
