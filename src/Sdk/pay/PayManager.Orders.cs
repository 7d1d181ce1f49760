using System.Globalization;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Serialization;

namespace Qv;

public partial class PayManager
{
    private const string QueryAction = "query";
    private const string ShippedAction = "shipped";

    // The trades of the queries not yet answered, oldest first. Only the oldest is with the server: the answer
    // names no trade, so queries go out one at a time and each answer meets the callback of its own query.
    private readonly Queue<string?> _queries = new();

    /// <summary>Asks the payment server about the trade <paramref name="orderId"/> (none: no trade); <paramref name="callFun"/> hears the answer.</summary>
    public void QueryOrderInGame(string? orderId, OrderCallback callFun)
    {
        PayLog("PayManager QueryOrderInGame orderId: " + orderId);
        Enqueue(QueryAction, callFun);
        _queries.Enqueue(orderId);
        if (_queries.Count == 1)
        {
            Pay.QueryOrderInGame(orderId);
        }
    }

    /// <summary>Asks the host for its unshipped orders; <paramref name="callFun"/> hears the answer.</summary>
    public void GetUnshippedOrderListInThread(OrderCallback callFun)
    {
        Enqueue(ShippedAction, callFun);
        Pay.GetUnshippedOrderListInThread();
    }

    /// <summary>The answer to an order operation: "ret#action#result"; the oldest callback waiting for the action hears it.</summary>
    [HostCallback]
    public void OrderCheckCallBack(string info)
    {
        PayLog("PayManager GameParam OrderCheckCallBack info = " + Xiangqi.Platform.Logging.LogText.Excerpt(info));
        var fields = info.Split('#', 3);
        if (fields.Length < 3 || !orderCallback.TryGetValue(fields[1], out var waiting))
        {
            return;
        }

        var ret = fields[0] switch
        {
            "1" => 1,
            "-1" => -1,
            _ => 0,
        };
        if (!waiting.TryDequeue(out var callFun))
        {
            return;
        }

        if (fields[1] == QueryAction && _queries.TryDequeue(out _) && _queries.TryPeek(out var next))
        {
            Pay.QueryOrderInGame(next);
        }

        callFun(ret, fields[2]);
    }

    /// <summary>The trades the host kept from interrupted payments; entries that are not "tradeId#payId#userData" with a numeric pay id are skipped.</summary>
    public List<LostTrade> GetLostTradeInfoList()
    {
        var trades = new List<LostTrade>();
        foreach (var tradeInfo in Pay.GetLostTradeInfoList() ?? [])
        {
            PayLog("tradeInfo = " + tradeInfo);
            var fields = tradeInfo.Split('#');
            if (fields.Length >= 3 && int.TryParse(fields[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var payId))
            {
                trades.Add(new LostTrade(fields[0], payId, fields[2]));
            }
        }

        return trades;
    }

    public FeeItem? GetFeeItemByTypeAndId(int payType, int payId) => ReadFeeItem("Pay GetFeeItemByTypeAndId FeeItem: ", Pay.GetFeeItemByTypeAndId(payType, payId));

    public FeeItem? GetFeeItemByTypeAndId(int payType, string payId) => ReadFeeItem("Pay GetFeeItemByTypeAndId FeeItem: ", Pay.GetFeeItemByTypeAndId(payType, payId));

    public FeeItem? GetDefaultFeeItem(int payId) => ReadFeeItem("Pay GetDefaultFeeItem FeeItem: ", Pay.GetDefaultFeeItem(payId));

    public FeeItem? GetDefaultFeeItem(string payId) => ReadFeeItem("Pay GetDefaultFeeItem FeeItem: ", Pay.GetDefaultFeeItem(payId));

    private void Enqueue(string action, OrderCallback callFun)
    {
        ArgumentNullException.ThrowIfNull(callFun);
        if (!orderCallback.TryGetValue(action, out var waiting))
        {
            waiting = new Queue<OrderCallback>();
            orderCallback.Add(action, waiting);
        }

        waiting.Enqueue(callFun);
    }

    /// <summary>The fee item in the host's <paramref name="text"/>; none when there is none or it cannot be read (logged).</summary>
    private static FeeItem? ReadFeeItem(string line, string? text)
    {
        PayLog(line + text);
        return Json.TryDeserialize<FeeItem>(text, out var item, "The host's fee item") ? item : null;
    }
}
