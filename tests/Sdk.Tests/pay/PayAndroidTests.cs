using Qv;

namespace Xiangqi.Sdk.Tests.pay;

/// <summary>The in-game order query against the payment test server, and what the back end sends the host.</summary>
public sealed class PayAndroidTests : PayTest
{
    public PayAndroidTests() => UseServerMode();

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

        Assert.Equal(["orderPay(1,{id=5, userdata=u})"], CallsTo("orderPay"));
    }
}
