/*
 * Follows a payment from the host's result to its confirmation by the payment server. In server
 * mode a reported success grants nothing by itself: a timer queries the server about three seconds
 * later, and the answer ends the purchase, fails it or leads to another query, up to ten. The host
 * keeps the trade as "trade#payId#userData" until a grant clears it. A trade that is confirmed
 * after its purchase was replaced goes to the replenishment callback, if one is set.
 */
using Qv;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Sdk.Tests.pay;

/// <summary>Payments confirmed with the payment server: one query about 3 seconds after the result, retries, giving up.</summary>
public sealed class PayManagerConfirmationTests : PayTest
{
    public PayManagerConfirmationTests() => UseServerMode();

    [Fact]
    public async Task ServerPurchase_IsConfirmedByOneSignedQueryAboutThreeSecondsAfterTheResult_AndItsTradeClearedOnlyThen()
    {
        Pay.OrderPay(5, "u", Purchase());
        // The desktop host reports its result after a one-second delay, so 1.05 seconds is just
        // past it and the trade id is known.
        await RunSeconds(1.05f);
        var trade = Assert.Single(ReportedTrades);
        Server.MarkPaid(trade, "5");
        Assert.Equal([$"{trade}#5#u"], KeptTrades);

        // The result came at about 1.0 seconds. This step ends at 3.95, just short of the
        // three-second wait, and the next one at 4.15, just past it.
        await RunSeconds(2.9f);
        Assert.Empty(Server.Queries);
        Assert.Empty(CallsTo("ClearTradeInfoList"));
        await RunSeconds(0.2f);

        Assert.Equal([$"purchase PaySuccess 5 u {trade}"], Heard);
        var query = Assert.Single(Server.Queries);
        Assert.True(query.Signed);
        Assert.Equal(AppId, query.Fields["appid"]);
        Assert.Equal(trade, query.TradeId);
        Assert.Matches("^[A-Za-z0-9]{25}$", query.Fields["nonceStr"]);
        Assert.Equal(Host.Clock.GetUtcNow().ToUnixTimeSeconds(), long.Parse(query.Fields["timestamp"], System.Globalization.CultureInfo.InvariantCulture));
        // Compared as a sequence, so the order of the fields is fixed as well as their names.
        Assert.Equal(["appid", "transactionId", "nonceStr", "timestamp", "sign"], query.Fields.Keys);
        Assert.Empty(KeptTrades);
        // The signing key must show up neither in the log nor in anything the host bridge
        // returned.
        Assert.DoesNotContain(Logs.Lines, l => l.Message.Contains(AppKey, StringComparison.Ordinal));
        Assert.DoesNotContain(Desktop.Calls, c => c.Result?.Contains(AppKey, StringComparison.Ordinal) == true);

        // Long after, nothing more: one query, one grant.
        await RunSeconds(40);
        Assert.Single(Server.Queries);
        Assert.Single(Heard);
    }

    /// <summary>
    /// The last scripted reply repeats, so a single "500" answers all ten queries. A failed request
    /// and an unpaid trade are both worth asking again and end as PayNetError after ten; an answer
    /// without code 200, or one that can't be read, ends as PayFail after one. Only a success
    /// removes the trade from the host's list.
    /// </summary>
    [Theory]
    [InlineData("500,500,normal", "paid", "PaySuccess 5", 3, false)]
    [InlineData("normal", "unpaid", "PayNetError 5", 10, true)]
    [InlineData("500", "paid", "PayNetError 5", 10, true)]
    [InlineData("normal", "unknown", "PayFail 5", 1, true)]
    [InlineData("garbage", "paid", "PayFail 5", 1, true)]
    [InlineData("array", "paid", "PayFail 5", 1, true)]
    public async Task ServerAnswers_DecideTheStatus_WithRetriesUpToTenQueries(string replies, string mark, string status, int queries, bool kept)
    {
        Server.Script(replies.Split(','));
        Pay.OrderPay(5, "u", Purchase());
        await RunSeconds(1.05f);
        var trade = Assert.Single(ReportedTrades);
        if (mark == "paid")
        {
            Server.MarkPaid(trade, "5");
        }
        else if (mark == "unpaid")
        {
            Server.MarkUnpaid(trade);
        }

        // Ten queries about three seconds apart take some thirty seconds, so sixty leaves room to
        // notice an eleventh.
        await RunSeconds(60);

        Assert.Equal([$"purchase {status} u {trade}"], Heard);
        Assert.Equal(queries, Server.Queries.Count);
        Assert.All(Server.Queries, q => Assert.True(q.Signed && q.TradeId == trade));
        Assert.Equal(kept ? [$"{trade}#5#u"] : [], KeptTrades);
    }

    /// <summary>
    /// A reported failure is checked with the server too, because the money may have arrived all
    /// the same. Unlike a reported success, an unpaid answer here settles it after one query.
    /// </summary>
    [Theory]
    [InlineData("paid", "PaySuccess 5")]
    [InlineData("unpaid", "PayFail 5")]
    public async Task HostReportedFailure_IsASuccessWhenTheServerHasItPaid_ElseAFailureWithTheTradesOwnPayId(string mark, string status)
    {
        const string Trade = "T-20240101-000001";
        if (mark == "paid")
        {
            Server.MarkPaid(Trade, "5");
        }
        else
        {
            Server.MarkUnpaid(Trade);
        }

        // Silences the host's own delayed report, so the result fed in by hand is the only one.
        Desktop.BridgeMethods.Replace("orderPay(int,String)", _ => null);
        Pay.OrderPay(5, "u", Purchase());
        Pay.PayCheckCallBack($"5#Payfail#u#{Trade}");
        await RunSeconds(10);

        Assert.Equal([$"purchase {status} u {Trade}"], Heard);
        Assert.Single(Server.Queries);
    }

    /// <summary>
    /// Two checks apply in turn. The code must be 200, as number or text, or the purchase fails
    /// after one query. Then payId must match the trade's own: 99 or a missing payId for trade 5
    /// counts as not yet confirmed and is retried until the tenth query gives PayNetError.
    /// </summary>
    [Theory]
    [InlineData("""{"code":200,"tradeState":"SUCCESS","isConsume":"false","payId":5}""", "PaySuccess 5", 1)]
    [InlineData("""{"code":500,"tradeState":"SUCCESS","isConsume":"false","payId":5}""", "PayFail 5", 1)]
    [InlineData("""{"code":"401","tradeState":"SUCCESS","isConsume":"false","payId":"5"}""", "PayFail 5", 1)]
    [InlineData("""{"tradeState":"SUCCESS","isConsume":"false","payId":5}""", "PayFail 5", 1)]
    [InlineData("""{"code":200,"tradeState":"SUCCESS","isConsume":"false","payId":99}""", "PayNetError 5", 10)]
    [InlineData("""{"code":200,"tradeState":"SUCCESS","isConsume":"false"}""", "PayNetError 5", 10)]
    public async Task AnAnswer_GrantsOnlyTheQueriedTradesOwnGoods_AndOnlyWithASuccessCode(string answer, string status, int queries)
    {
        Server.Script(answer);
        Pay.OrderPay(5, "u", Purchase());
        await RunSeconds(1.05f);
        var trade = Assert.Single(ReportedTrades);

        await RunSeconds(60);

        Assert.Equal([$"purchase {status} u {trade}"], Heard);
        Assert.Equal(queries, Server.Queries.Count);
        Assert.Equal(status.StartsWith("PaySuccess", StringComparison.Ordinal) ? [] : [$"{trade}#5#u"], KeptTrades);
    }

    [Fact]
    public async Task OneFixedAnswer_GrantsATradeOnce_HoweverOftenTheHostReportsIt()
    {
        const string Trade = "T-0002"; // short enough not to be taken for a repeat: the grant itself is what stops it
        Server.Script("""{"code":200,"tradeState":"SUCCESS","isConsume":"false","payId":5}""");
        Desktop.BridgeMethods.Replace("orderPay(int,String)", _ => null);
        Pay.OrderPay(5, "u", Purchase());
        Pay.PayCheckCallBack($"5#Paysuccess#u#{Trade}");
        await RunSeconds(10);
        // The second purchase waits for a result, but the trade already granted neither reaches
        // its callback nor causes another query.
        Pay.OrderPay(5, "u", Purchase());
        Pay.PayCheckCallBack($"5#Paysuccess#u#{Trade}");
        await RunSeconds(10);

        Assert.Equal([$"purchase PaySuccess 5 u {Trade}"], Heard);
        Assert.Single(Server.Queries);
    }

    [Fact]
    public async Task GivingUp_TakesTenQueries_TheFirstAboutThreeSecondsAfterTheResult_EachNextAboutThreeAfterTheLastAnswer()
    {
        Server.Script("500");
        Pay.OrderPay(5, "u", Purchase());
        var resultTime = 0.0;
        var queryTimes = new List<double>();
        var endTime = 0.0;
        for (var frame = 0; frame < 60 * 40; frame++)
        {
            var queries = Server.Queries.Count;
            Host.Step();
            await QueriesAnswered();
            var now = Host.Runtime.Clock.Time;
            // Keeps the time of the first frame whose log shows the host's result; once it is set,
            // later frames leave it alone.
            resultTime = resultTime == 0 && Logs.Lines.Any(l => l.Message.Contains("PayCheckCallBack param", StringComparison.Ordinal)) ? now : resultTime;
            queryTimes.AddRange(Enumerable.Repeat(now, Server.Queries.Count - queries));
            endTime = endTime == 0 && Heard.Count > 0 ? now : endTime;
        }

        Assert.Equal(10, queryTimes.Count);
        // Pairs each query with the moment before it: the first with the result, the second with
        // the first query, and so on. Zip stops at the shorter list, so the tenth query time is
        // not used as a starting point.
        Assert.All(queryTimes.Zip([resultTime, .. queryTimes], (query, before) => query - before), gap => Assert.InRange(gap, 3.0, 3.1));
        // Giving up happens in the same frame as the tenth answer, without a further three-second
        // wait.
        Assert.Equal(queryTimes[^1], endTime);
        Assert.Equal([$"purchase PayNetError 5 u {ReportedTrades.Single()}"], Heard);
        Assert.Contains(Logs.At(LogLevel.Info), l => l.EndsWith("PayCheckCallBack QueryOrder 网络原因失败，再次请求 count = 10", StringComparison.Ordinal));
        Assert.Contains(Logs.At(LogLevel.Info), l => l.EndsWith("PayCheckCallBack QueryOrder 定时器循环次数达到上限，停止请求", StringComparison.Ordinal));
    }

    [Fact]
    public async Task ALaterPurchase_NeverHearsAnEarlierOnesConfirmation_AndBothConfirmationsRunOnTheirOwnTimers()
    {
        Pay.SetInventoryCallBack(Purchase("replenish"));
        Pay.OrderPay(5, "a", Purchase("first"));
        await RunSeconds(1.05f);
        // The second order takes over the waiting callback while the first trade is still being
        // confirmed, so the first trade's grant has to go to "replenish" and not to "second".
        Pay.OrderPay(6, "b", Purchase("second"));
        await RunSeconds(1.05f);
        var trades = ReportedTrades.ToArray();
        Server.MarkPaid(trades[0], "5");
        Server.MarkPaid(trades[1], "6");

        await RunSeconds(30);

        Assert.Equal([$"replenish PaySuccess 5 a {trades[0]}", $"second PaySuccess 6 b {trades[1]}"], Heard);
        Assert.Equal(trades, Server.Queries.Select(q => q.TradeId));
        Assert.Empty(KeptTrades);
    }

    [Fact]
    public async Task ATradeReportedAgainWhileItIsBeingConfirmed_IsQueriedAndGrantedOnce()
    {
        // Seven characters, below the length at which a trade id counts as a repeat. The second
        // report therefore meets the confirmation still running, and the third, ten seconds later,
        // meets the finished grant.
        const string Trade = "T-12345";
        Server.MarkPaid(Trade, "5");
        Pay.SetInventoryCallBack(Purchase("replenish"));
        Desktop.BridgeMethods.Replace("orderPay(int,String)", _ => null);
        Pay.OrderPay(5, "u", Purchase());

        Pay.PayCheckCallBack($"5#Paysuccess#u#{Trade}");
        Pay.PayCheckCallBack($"5#Paysuccess#u#{Trade}");
        await RunSeconds(10);
        Pay.PayCheckCallBack($"5#Paysuccess#u#{Trade}");
        await RunSeconds(10);

        Assert.Equal([$"purchase PaySuccess 5 u {Trade}"], Heard);
        Assert.Single(Server.Queries);
    }

    [Fact]
    public async Task AConfirmationWhosePurchaseIsGone_AndNoReplenishmentCallback_LeavesTheTradeKept()
    {
        Pay.OrderPay(5, "a", Purchase("first"));
        await RunSeconds(1.05f);
        Server.MarkPaid(ReportedTrades.Single(), "5");
        // From here the host reports nothing, so "second" stays waiting and must not receive the
        // first trade's goods. With nobody to grant them to, the trade is not cleared and remains
        // available for a later replenishment.
        Desktop.BridgeMethods.Replace("orderPay(int,String)", _ => null);
        Pay.OrderPay(6, "b", Purchase("second"));

        await RunSeconds(30);

        Assert.Empty(Heard);
        Assert.Equal([$"{ReportedTrades.Single()}#5#a"], KeptTrades);
    }
}
