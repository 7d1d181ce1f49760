using Qv.Extend;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Logging;

namespace Qv;

public partial class PayManager
{
    // The payment server is asked at most this many times about one reported payment, 3 seconds apart.
    private const int MaxQueries = 10;
    private const int QueryIntervalSeconds = 3;

    // Only a trade id longer than this is taken as unique enough to recognise the host reporting the same payment
    // twice in a row; shorter ones are never dropped as repeats (the trade checks below still grant them once).
    private const int RepeatableTradeIdLength = 10;

    // Trades whose success has been handed to a callback (in this run or an earlier one), and trades being
    // confirmed: a trade is granted once, however often the host reports it.
    private readonly GrantedTrades _granted = new();
    private readonly HashSet<string> _confirming = new(StringComparer.Ordinal);
    private int _confirmations;

    /// <summary>A payment result from the host: "payId#word#userData", then optionally "#" and the trade id.</summary>
    [HostCallback]
    public void PayCheckCallBack(string param)
    {
        PayLog("PayCheckCallBack param = " + param);
        if (_inventoryCallFun is null && _payCallFun is null)
        {
            return;
        }

        var fields = param.Split('#', 4);
        if (fields.Length < 3)
        {
            return;
        }

        var (payId, word, userData) = (fields[0], fields[1], fields[2]);
        var tradeId = fields.Length > 3 ? fields[3] : "";
        if (fields.Length > 3)
        {
            if (tradeId == _tradeId && tradeId.Length > RepeatableTradeIdLength)
            {
                PayLog("PayCheckCallBack === 同一订单多次回调 orderId: " + _tradeId);
                return;
            }

            _tradeId = tradeId;
        }

        var status = word switch
        {
            "Paysuccess" => PayStatus.PaySuccess,
            "Paycancel" => PayStatus.PayCancel,
            "PayNetError" => PayStatus.PayNetError,
            _ => PayStatus.PayFail,
        };
        if (status == PayStatus.PayNetError)
        {
            _tradeId = "1";
        }

        if (tradeId.Length > 0 && (_confirming.Contains(tradeId) || _granted.Contains(tradeId)))
        {
            PayLog("PayCheckCallBack trade already confirmed or being confirmed, result ignored: " + tradeId);
            return;
        }

        // A success that names no trade can neither be checked with the payment server nor be granted only once.
        if (status == PayStatus.PaySuccess && tradeId.Length == 0)
        {
            PayLog("PayCheckCallBack 支付成功但没有订单号，无法向服务器核对，不予发放");
            if (_payCallFun is not null)
            {
                CallPurchase(PayStatus.PayFail, payId, userData, tradeId);
            }

            return;
        }

        if (Pay.GetDefaultPayType() == -1)
        {
            PayLog("PayCheckCallBack free类型直接回调，不进行订单查询~");
            if (_payCallFun is not null)
            {
                PayLog("PayCheckCallBack 执行支付回调");
                CallPurchase(status, payId, userData, tradeId);
            }
            else
            {
                PayLog("PayCheckCallBack 执行补单回调");
                CallInventory(status, payId, userData, tradeId);
            }

            return;
        }

        var confirmable = status is PayStatus.PaySuccess or PayStatus.PayFail;
        if (_payCallFun is not null)
        {
            PayLog("PayCheckCallBack 执行支付回调");
            if (confirmable)
            {
                StartConfirmation(_purchase, status, payId, userData, tradeId);
            }
            else
            {
                CallPurchase(status, payId, userData, tradeId);
            }
        }
        else
        {
            PayLog("PayCheckCallBack 执行补单回调");

            // A kept payment the host reports again is checked with the server like a purchase's: granting it
            // unchecked would leave its kept trade either granted again on every replenishment or cleared unconfirmed.
            if (confirmable && tradeId.Length > 0)
            {
                StartConfirmation(0, status, payId, userData, tradeId);
            }
            else
            {
                CallInventory(status, payId, userData, tradeId);
            }
        }
    }

    private void StartConfirmation(int purchase, PayStatus status, string payId, string userData, string tradeId)
    {
        var confirmation = new OrderConfirmation(++_confirmations, purchase, status, payId, userData, tradeId);
        if (tradeId.Length > 0)
        {
            _confirming.Add(tradeId);
        }

        PayLog("PayCheckCallBack 添加query_order定时器, 3s秒后执行");
        ScheduleQuery(confirmation);
    }

    private void ScheduleQuery(OrderConfirmation confirmation) =>
        TimerTask.AddTask(QueryIntervalSeconds, _ => Query(confirmation), confirmation.TimerTarget, 1);

    private void Query(OrderConfirmation confirmation)
    {
        confirmation.Count++;
        PayLog(confirmation.NextQueryLine is { } reason ? reason + confirmation.Count : "PayCheckCallBack QueryOrder 收到结果回调查询订单状态");
        QueryOrderInGame(confirmation.TradeId, (ret, result) => QueryAnswered(confirmation, ret, result));
    }

    private void QueryAnswered(OrderConfirmation confirmation, int ret, string result)
    {
        PayLog("PayCheckCallBack 移除query_order定时器");
        TimerTask.RemoveTaskByTarget(confirmation.TimerTarget);
        if (ret < 0)
        {
            Retry(confirmation, "PayCheckCallBack 查询失败 继续查询 result:" + LogText.Excerpt(result), "PayCheckCallBack QueryOrder 网络原因失败，再次请求 count = ");
            return;
        }

        PayLog("PayCheckCallBack 查询成功 result:" + LogText.Excerpt(result));
        var info = ReadAnswer(result);
        PayLog("PayCheckCallBack 查询成功 isConsume:" + info.isConsume);
        PayLog("PayCheckCallBack 查询成功 tradeState:" + info.tradeState);
        // Only an answer whose code is a success (ret 1) and that names the goods of the trade queried confirms it, and
        // the goods granted are always the trade's own: an answer taken from elsewhere, or a forged one, grants nothing
        // it does not already match.
        var paid = result.Contains("tradeState", StringComparison.Ordinal) && result.Contains("isConsume", StringComparison.Ordinal)
            && info.isConsume == "false" && info.tradeState == "SUCCESS";
        var confirmed = paid && ret == 1 && info.payId == confirmation.PayId && !_granted.Contains(confirmation.TradeId);
        if (paid && !confirmed)
        {
            PayLog("PayCheckCallBack the answer does not confirm this trade (code " + info.code + ", payId " + info.payId + ", the trade's " + confirmation.PayId + "); nothing is granted");
        }

        if (confirmed)
        {
            PayLog(IsWaiting(confirmation) ? "PayCheckCallBack 执行支付回调" : "PayCheckCallBack 执行补单回调");
            if (Finish(confirmation, PayStatus.PaySuccess, confirmation.PayId) && confirmation.TradeId.Length > 0)
            {
                Pay.ClearTradeInfoList(confirmation.TradeId);
            }
        }
        else if (ret == 1 && confirmation.Status == PayStatus.PaySuccess)
        {
            Retry(confirmation, "PayCheckCallBack 支付成功订单查询未支付，继续查询 result:" + LogText.Excerpt(result), "PayCheckCallBack QueryOrder 支付成功订单查询未支付，再次请求 count = ");
        }
        else
        {
            Finish(confirmation, PayStatus.PayFail, confirmation.PayId);
        }
    }

    private void Retry(OrderConfirmation confirmation, string why, string nextQueryLine)
    {
        if (confirmation.Count < MaxQueries)
        {
            PayLog(why);
            confirmation.NextQueryLine = nextQueryLine;
            ScheduleQuery(confirmation);
            return;
        }

        _tradeId = "1";
        PayLog("PayCheckCallBack QueryOrder 定时器循环次数达到上限，停止请求");
        Finish(confirmation, PayStatus.PayNetError, confirmation.PayId);
    }

    /// <summary>Ends a confirmation with its final status; true when a callback heard a confirmed success (the trade may then be forgotten).</summary>
    /// <remarks>
    /// The purchase the confirmation was started for hears it while it still waits. A success whose purchase has gone
    /// (replaced by a later one) goes to the replenishment callback instead, so a later purchase never hears an earlier
    /// one's result; any other status of a gone purchase is only logged.
    /// </remarks>
    private bool Finish(OrderConfirmation confirmation, PayStatus status, string payId)
    {
        _confirming.Remove(confirmation.TradeId);
        var (userData, tradeId) = (confirmation.UserData, confirmation.TradeId);
        if (IsWaiting(confirmation))
        {
            CallPurchase(status, payId, userData, tradeId);
            return status == PayStatus.PaySuccess;
        }

        if ((!confirmation.ForPurchase || status == PayStatus.PaySuccess) && _inventoryCallFun is not null)
        {
            CallInventory(status, payId, userData, tradeId);
            return status == PayStatus.PaySuccess;
        }

        PayLog("PayCheckCallBack no callback waits for trade " + tradeId + ", status " + status + "; the host keeps it");
        return false;
    }

    private bool IsWaiting(OrderConfirmation confirmation) => confirmation.ForPurchase && _payCallFun is not null && _purchase == confirmation.Purchase;

    private void CallPurchase(PayStatus status, string payId, string userData, string tradeId)
    {
        var callFun = _payCallFun;
        _payCallFun = null;
        NoteGranted(status, tradeId);
        callFun?.Invoke(status, payId, userData, tradeId);
    }

    private void CallInventory(PayStatus status, string payId, string userData, string tradeId)
    {
        NoteGranted(status, tradeId);
        _inventoryCallFun?.Invoke(status, payId, userData, tradeId);
    }

    private void NoteGranted(PayStatus status, string tradeId)
    {
        if (status == PayStatus.PaySuccess && tradeId.Length > 0)
        {
            _granted.Add(tradeId);
        }
    }

    private static QueryOrderInfo ReadAnswer(string result)
    {
        if (string.IsNullOrWhiteSpace(result))
        {
            return new QueryOrderInfo();
        }

        if (QueryOrderInfo.Read(result) is { } info)
        {
            return info;
        }

        PayLog("PayCheckCallBack the server's answer is not a JSON object; read as an unconfirmed answer");
        return new QueryOrderInfo();
    }
}
