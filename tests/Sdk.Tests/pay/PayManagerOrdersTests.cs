/*
 * Covers what the facade does with the host's order data outside a running purchase. Kept trades
 * are listed and, once a replenishment callback is set, reported again and confirmed like new
 * payments. Order answers arrive as "ret#action#result" and are matched to waiting callbacks, and
 * fee items are read from JSON text.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.pay;

/// <summary>Order answers, the host's kept trades and their replenishment, and fee items.</summary>
public sealed class PayManagerOrdersTests : PayTest
{
    [Fact]
    public async Task LostTrade_StaysKeptWhenTheServerIsDown_AndIsGrantedOnceThroughReplenishment_AfterTheServerConfirmsIt()
    {
        UseServerMode();
        Server.Script("500");
        Pay.OrderPay(5, "a", Purchase());
        // Long enough for all ten queries to fail, so each purchase has given up and its trade is
        // kept before the next begins.
        await RunSeconds(40);
        Pay.OrderPay(6, "b", Purchase());
        await RunSeconds(40);
        var trades = ReportedTrades.ToArray();
        Assert.Equal(["purchase PayNetError 5 a " + trades[0], "purchase PayNetError 6 b " + trades[1]], Heard);
        Assert.Equal([(trades[0], 5, "a"), (trades[1], 6, "b")], Pay.GetLostTradeInfoList().Select(t => (t.GetTradeId(), t.GetPayId(), t.GetUserData())));

        // The server is back; only the first payment reached it. Both kept trades are reported again at once, and
        // each query's answer meets its own trade.
        Server.Script("normal");
        Server.MarkPaid(trades[0], "5");
        Server.MarkUnpaid(trades[1]);
        Heard.Clear();
        Pay.SetInventoryCallBack(Purchase("replenish"));
        await RunSeconds(40);

        // The paid trade needs one query and is heard first; the unpaid one goes through its ten
        // retries and then stays kept.
        Assert.Equal(["replenish PaySuccess 5 a " + trades[0], "replenish PayNetError 6 b " + trades[1]], Heard);
        Assert.Equal([trades[1] + "#6#b"], KeptTrades);

        // Setting the callback again makes the host report what it still keeps. The granted trade
        // was cleared, so it can't come back.
        Pay.SetInventoryCallBack(Purchase("replenish"));
        await RunSeconds(40);
        Assert.Single(Heard, h => h.StartsWith("replenish PaySuccess", StringComparison.Ordinal));
    }

    [Fact]
    public void LostTrades_SkipEntriesWithoutANumericPayIdOrUserData()
    {
        // Only T1 is complete: T2 has "x" where a number is needed, and T3 lacks the user data
        // field.
        Desktop.ActivityMethods.Replace("GetLostTradeInfoList():String[]", _ => new[] { "T1#3#a", "T2#x#b", "T3#4" });

        var trade = Assert.Single(Pay.GetLostTradeInfoList());

        Assert.Equal(("T1", 3, "a"), (trade.GetTradeId(), trade.GetPayId(), trade.GetUserData()));
    }

    [Fact]
    public void OrderAnswers_GoToTheOldestCallbackOfTheirAction_AndMalformedOnesAreIgnored()
    {
        var heard = new List<string>();
        Pay.GetUnshippedOrderListInThread((ret, result) => heard.Add($"first {ret} {result}"));
        Pay.GetUnshippedOrderListInThread((ret, result) => heard.Add($"second {ret} {result}"));

        Pay.OrderCheckCallBack("-1#shipped");
        Pay.OrderCheckCallBack("1#elsewhere#x");
        // Everything after the second # belongs to the result, so "a#b" arrives whole. In the next
        // answer "ok" is not a number and is passed on as 0.
        Pay.OrderCheckCallBack("-1#shipped#a#b");
        Pay.OrderCheckCallBack("ok#shipped#c");
        Pay.OrderCheckCallBack("1#shipped#none waiting");
        // The desktop's own empty answers to both requests come in a later frame; by then both
        // callbacks are used up, so nothing is added.
        Host.StepFrames(2);

        Assert.Equal(["first -1 a#b", "second 0 c"], heard);
    }

    [Fact]
    public void UnshippedOrders_OnTheDesktop_AnswerEmptyInALaterFrame()
    {
        var heard = new List<string>();

        Pay.GetUnshippedOrderListInThread((ret, result) => heard.Add($"{ret} [{result}]"));
        Assert.Empty(heard);
        Host.Step();

        Assert.Equal(["1 []"], heard);
    }

    [Theory]
    [InlineData("{\"ID\":5,\"price\":600,\"code\":\"coin600\",\"desc\":\"六百金币\",\"giftPercent\":\"10\"}", "5 600 coin600 六百金币 10")]
    [InlineData("", null)]
    [InlineData("{\"ID\":", null)]
    public void FeeItems_AreReadFromTheHostsText_NoneWhenEmptyOrUnreadable(string text, string? item)
    {
        Desktop.BridgeMethods.Replace("getDefaultFeeItem(int):String", _ => text);

        var fee = Pay.GetDefaultFeeItem(5);

        Assert.Equal(item, fee is null ? null : $"{fee.ID} {fee.price} {fee.code} {fee.desc} {fee.giftPercent}");
    }
}
