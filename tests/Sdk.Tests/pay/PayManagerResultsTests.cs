/*
 * Feeds payment results of the form "payId#word#userData#trade" to the facade and checks which
 * callback hears what. Most tests run in the free mode, where a result is final at once; a few
 * switch to server mode to show that no query is sent. A result goes to the waiting purchase,
 * which it ends, or else to the replenishment callback, or to nobody. Granted trades are
 * remembered in the host's store, so the limits on repeats also hold across a restart.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.pay;

/// <summary>How the facade turns the host's payment results into final statuses, where no order query is involved.</summary>
public sealed class PayManagerResultsTests : PayTest
{
    /// <summary>
    /// Pairs a label, which picks the overload to call, with the expected pay id and user data.
    /// Forms without user data end in a space, because the heard line still leaves room for the
    /// empty field.
    /// </summary>
    public static TheoryData<string, string> RequestForms => new()
    {
        { "pay id", "5 " },
        { "pay id and user data", "5 u" },
        { "nine fields", "5 u" },
        { "map", "5 u" },
        { "json", "5 u" },
        { "text pay id", "5 " },
        { "with pay type", "5 u" },
    };

    [Theory]
    [MemberData(nameof(RequestForms))]
    public async Task FreePurchase_CompletesAfterThePayDelay_WithItsTrade_AndNeverAsksTheServer(string form, string payIdAndUserData)
    {
        var purchase = Purchase();
        var request = new PayParam("5", 600, "六百金币", "coin600", "5", "coin", 1, 600, "", "", "u", "", "player");
        // The discard arm serves "with pay type"; a new label needs an arm of its own or it will
        // run that overload.
        Action order = form switch
        {
            "pay id" => () => Pay.OrderPay(5, purchase),
            "pay id and user data" => () => Pay.OrderPay(5, "u", purchase),
            "nine fields" => () => Pay.OrderPay(5, 600, "g", "coin", 1, "", "", "u", "", purchase),
            "map" => () => Pay.OrderPay(1, request, purchase),
            "json" => () => Pay.OrderPay(request, purchase),
            "text pay id" => () => Pay.OrderPay("5", purchase),
            _ => () => Pay.OrderPayWithType(5, 600, 2, "u", purchase),
        };

        order();
        // The delay is one second: nothing is heard at 0.95, and the result is there at 1.05.
        await RunSeconds(0.95f);
        Assert.Empty(Heard);
        await RunSeconds(0.1f);

        var trade = Assert.Single(ReportedTrades);
        Assert.Equal([$"purchase PaySuccess {payIdAndUserData} {trade}"], Heard);
        Assert.Matches("^DT[0-9]{18}$", trade);
        // A free purchase needs neither the server's address nor any clearing of kept trades.
        Assert.DoesNotContain(Desktop.Calls, c => c.Method is "getHostUrl" or "ClearTradeInfoList");
        Assert.Empty(Server.Queries);
    }

    /// <summary>
    /// The words are matched exactly, including case: "paysuccess" is not "Paysuccess" and ends as
    /// PayFail, like an empty word.
    /// </summary>
    [Theory]
    [InlineData("Paysuccess", PayStatus.PaySuccess)]
    [InlineData("Payfail", PayStatus.PayFail)]
    [InlineData("Paycancel", PayStatus.PayCancel)]
    [InlineData("PayNetError", PayStatus.PayNetError)]
    [InlineData("paysuccess", PayStatus.PayFail)]
    [InlineData("", PayStatus.PayFail)]
    public void FreeType_GivesTheResultWordsStatusAtOnce_AndEndsThePurchase(string word, PayStatus status)
    {
        Pay.OrderPay(5, Purchase());

        Pay.PayCheckCallBack($"5#{word}#u#T-{word}");
        // A second success that nobody hears: the first result ended the purchase, and no
        // replenishment callback is set.
        Pay.PayCheckCallBack("5#Paysuccess#u#T-next");

        Assert.Equal([$"purchase {status} 5 u T-{word}"], Heard);
    }

    /// <summary>
    /// A result with three fields is accepted for a cancel; its trade id is then empty, hence the
    /// space at the end of the expected line.
    /// </summary>
    [Theory]
    [InlineData("5#Paycancel#u", "purchase PayCancel 5 u ")]
    [InlineData("5#PayNetError#u#T-12345678", "purchase PayNetError 5 u T-12345678")]
    public async Task CancelAndNetworkError_EndThePurchaseAtOnce_WithoutAQuery_AndTheHostKeepsTheTrade(string result, string heard)
    {
        UseServerMode();
        Pay.OrderPay(5, Purchase());

        Pay.PayCheckCallBack(result);
        // Well past the three-second wait for a query. The host's own success report also falls
        // into this time, finds nobody waiting and is not queried either.
        await RunSeconds(10);

        Assert.Equal([heard], Heard);
        Assert.Empty(Server.Queries);
        Assert.Empty(CallsTo("ClearTradeInfoList"));
    }

    [Theory]
    [InlineData("5#Paysuccess")]
    [InlineData("5")]
    [InlineData("")]
    public void ResultOfFewerThanThreeFields_ChangesNothing(string result)
    {
        Pay.OrderPay(5, Purchase());

        Pay.PayCheckCallBack(result);
        // The purchase must still be waiting after the short result, so this complete one reaches
        // it.
        Pay.PayCheckCallBack("5#Paysuccess#u#T-1");

        Assert.Equal(["purchase PaySuccess 5 u T-1"], Heard);
    }

    [Fact]
    public void ResultWithNoPurchaseWaiting_GoesToTheReplenishmentCallback_OrIsDropped()
    {
        Pay.PayCheckCallBack("3#Paysuccess#a#T-dropped");
        // Setting the callback afterwards does not bring back T-dropped; only results from now on
        // reach it.
        Pay.SetInventoryCallBack(Purchase("replenish"));
        Pay.PayCheckCallBack("3#Paysuccess#a#T-kept");

        Assert.Equal(["replenish PaySuccess 3 a T-kept"], Heard);
    }

    /// <summary>
    /// The goods are granted once at either length, but by different means. From 11 characters on,
    /// the second report is stopped as a repeat and logged as such; at 10 it passes that check and
    /// is stopped because the trade is already granted.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(25, false)]
    public void SameTradeReportedAgain_IsGrantedOnce_ButOnlyALongTradeIdCountsAsARepeat(int length, bool handledAgain)
    {
        var trade = new string('7', length);
        Pay.SetInventoryCallBack(Purchase("replenish"));
        Pay.OrderPay(5, Purchase());

        Pay.PayCheckCallBack($"5#Paysuccess#u#{trade}");
        Pay.PayCheckCallBack($"5#Paysuccess#u#{trade}");

        Assert.Equal([$"purchase PaySuccess 5 u {trade}"], Heard);
        Assert.Equal(handledAgain, !Logs.Lines.Any(l => l.Message.Contains("同一订单多次回调", StringComparison.Ordinal)));
    }

    /// <summary>A success that names no trade (three fields, or an empty fourth) is granted by nobody: a purchase hears
    /// a failure, a replenishment nothing, and the payment server is not asked, however often it comes.</summary>
    [Theory]
    [InlineData("5#Paysuccess#u", false, false)]
    [InlineData("5#Paysuccess#u#", false, false)]
    [InlineData("5#Paysuccess#u", true, false)]
    [InlineData("5#Paysuccess#u#", true, false)]
    [InlineData("5#Paysuccess#u", false, true)]
    [InlineData("5#Paysuccess#u#", true, true)]
    public async Task ASuccessNamingNoTrade_IsRefused_WithoutAskingTheServer(string report, bool serverMode, bool purchase)
    {
        if (serverMode)
        {
            UseServerMode();
        }

        Pay.SetInventoryCallBack(Purchase("replenish"));
        for (var i = 0; i < 3; i++)
        {
            if (purchase)
            {
                Pay.OrderPay(5, Purchase());
            }

            // Comes before the host's own delayed report, so each purchase is ended by this
            // result. The host's later reports then find no purchase and go to "replenish".
            Pay.PayCheckCallBack(report);
        }

        await RunSeconds(10);

        // The host's own reports of the purchases, each with its trade, are its business; the forged ones grant nothing.
        Assert.Equal(purchase ? Enumerable.Repeat("purchase PayFail 5 u ", 3) : [], Heard.Where(h => h.StartsWith("purchase", StringComparison.Ordinal)));
        // A heard line that ends in a space has an empty trade id; none of those may be a success.
        Assert.DoesNotContain(Heard, h => h.Contains("PaySuccess", StringComparison.Ordinal) && h.EndsWith(' '));
        Assert.DoesNotContain(Server.Queries, q => q.TradeId.Length == 0);
        Assert.Equal(3, Logs.Lines.Count(l => l.Message.Contains("支付成功但没有订单号", StringComparison.Ordinal)));
    }

    [Fact]
    public void ATradeGrantedInOneRun_IsNotGrantedAgainInTheNext()
    {
        var store = Host.Store;
        Pay.SetInventoryCallBack(Purchase("replenish"));
        Pay.PayCheckCallBack("5#Paysuccess#u#T-0042");

        // The same store is handed to the new run. It carries the record of T-0042, while the
        // waiting callbacks start afresh, so only T-0043 is granted.
        Restart(store: store);
        Pay.SetInventoryCallBack(Purchase("again"));
        Pay.PayCheckCallBack("5#Paysuccess#u#T-0042");
        Pay.PayCheckCallBack("5#Paysuccess#u#T-0043");

        Assert.Equal(["replenish PaySuccess 5 u T-0042", "again PaySuccess 5 u T-0043"], Heard);
    }

    [Fact]
    public void TheGrantedTrades_KeepTheNewestFiveHundred_AndADamagedListIsKeptAside()
    {
        Host.Store.SetString("pay_granted_trades", "[not json");
        Pay.SetInventoryCallBack(Purchase("replenish"));
        // Runs from 0 to 500 inclusive, which makes 501 grants, one more than the list holds.
        for (var i = 0; i <= 500; i++)
        {
            Pay.PayCheckCallBack("5#Paysuccess#u#T-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        // The unreadable text is copied to a second key before a new list takes its place, so the
        // damaged data is not lost.
        Assert.Equal("[not json", Host.Store.GetString("pay_granted_trades.unreadable"));
        Restart(store: Host.Store);
        Pay.SetInventoryCallBack(Purchase("again"));
        // T-1 has to be reported before T-0. Granting T-0 adds it to the full list and pushes out
        // the oldest entry, which is T-1, and T-1 would then be granted again.
        Pay.PayCheckCallBack("5#Paysuccess#u#T-1");
        Pay.PayCheckCallBack("5#Paysuccess#u#T-0");

        // T-1 is the oldest of the five hundred kept; T-0 is the 501st trade back and forgotten.
        Assert.Equal(["again PaySuccess 5 u T-0"], Heard.Where(h => h.StartsWith("again", StringComparison.Ordinal)));
    }
}
