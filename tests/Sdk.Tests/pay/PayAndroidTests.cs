/*
 * Exercises the order query directly, without the payment flow around it, and checks which server
 * addresses it may be sent to. The constructor puts every test in server mode; a test scripts the
 * reply or marks a trade, sends the query and waits with QueriesAnswered before reading the
 * result.
 */
using Qv;

namespace Xiangqi.Sdk.Tests.pay;

/// <summary>The in-game order query against the payment test server, and what the back end sends the host.</summary>
public sealed class PayAndroidTests : PayTest
{
    public PayAndroidTests() => UseServerMode();

    /// <summary>
    /// The number tells whether the reply carried code 200, not whether the trade is paid: "paid"
    /// and "unpaid" both give 1. A readable reply with another code, or an unreadable one, gives 0;
    /// only a failed request gives -1.
    /// </summary>
    [Theory]
    [InlineData("normal", "paid", 1)]
    [InlineData("normal", "unpaid", 1)]
    [InlineData("normal", "unknown", 0)]
    [InlineData("garbage", "paid", 0)]
    [InlineData("array", "paid", 0)]
    [InlineData("500", "paid", -1)]
    public async Task OrderQuery_AnswersOneForCode200AsNumberOrText_ZeroForAnyOtherReply_AndMinusOneWhenTheRequestFails(string reply, string mark, int ret)
    {
        Server.Script(reply);
        if (mark == "paid")
        {
            Server.MarkPaid("T-1", "5");
        }
        else if (mark == "unpaid")
        {
            Server.MarkUnpaid("T-1");
        }

        var heard = new List<int>();
        Pay.QueryOrderInGame("T-1", (answer, _) => heard.Add(answer));
        await QueriesAnswered();

        Assert.Equal([ret], heard);
        Assert.True(Server.Queries.Single().Signed);
    }

    [Theory]
    [InlineData("https://pay.example.org", true)]
    [InlineData("http://127.0.0.1:8080", true)]
    [InlineData("http://localhost:8080", true)]
    [InlineData("http://pay.example.org", false)]
    [InlineData("http://10.0.0.2:8080", false)]
    [InlineData("http://127.0.0.2", false)]
    public void ThePaymentServer_IsAskedOverHttpsOnly_ButOnThisMachine(string server, bool allowed) =>
        Assert.Equal(allowed, PayAndroid.IsSecureOrLoopback(server + PayAndroid.QueryPath));

    [Fact]
    public async Task AnOrderQueryToAPlainHttpServerElsewhere_IsRefused_AndEndsTheConfirmationUnconfirmed()
    {
        UseServerMode(new Dictionary<string, string> { ["host.url.p"] = "http://pay.example.org" });
        Pay.OrderPay(5, "u", Purchase());

        // Five seconds cover the one-second pay delay and the three-second wait before the query.
        // The refusal ends as PayFail at once, with no retries.
        await RunSeconds(5);

        Assert.Equal([$"purchase PayFail 5 u {Assert.Single(ReportedTrades)}"], Heard);
        Assert.Contains(Logs.Lines, l => l.Message.Contains("QueryOrderInGame refused: the payment server's address is not https: http://pay.example.org", StringComparison.Ordinal));
        Assert.Empty(Server.Queries);
    }

    [Fact]
    public async Task OrderQuery_ForNoOrder_SendsAnEmptyTransactionId()
    {
        Pay.QueryOrderInGame(null, (_, _) => { });
        await QueriesAnswered();

        Assert.Equal("", Server.Queries.Single().TradeId);
    }

    [Fact]
    public void MapOrder_SendsTheSwitchFirst_ThenTheRequestAsAHostHashMap()
    {
        Pay.OrderPay(1, new Dictionary<string, string> { ["id"] = "5", ["userdata"] = "u" }, (_, _, _, _) => { });

        // The map reaches the host in the {key=value, ...} text form of a Java HashMap, after the
        // number 1.
        Assert.Equal(["orderPay(1,{id=5, userdata=u})"], CallsTo("orderPay"));
    }
}
