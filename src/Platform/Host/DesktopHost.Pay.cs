using System.Globalization;
using System.Text.Json;

namespace Xiangqi.Platform.Host;

public sealed partial class DesktopHost
{
    /// <summary>The scene object of the SDK's payment facade, which takes the payment results and order answers.</summary>
    public const string PayFacade = "PayManager";

    // The trades of payments made in server mode, kept until the game clears them after the payment server has
    // confirmed them, as a phone's host keeps interrupted payments. They live for the run.
    private readonly List<Trade> _keptTrades = [];
    private int _tradeCount;
    private bool _consumeOrderSwitch = true;

    private void AddPayMethods()
    {
        BridgeMethods
            .Add("orderPay(int)", a => Pay(a[0], null))
            .Add("orderPay(int,int)", a => Pay(a[0], null))
            .Add("orderPay(int,String)", a => Pay(a[0], a[1]))
            .Add("orderPay(int,int,String)", a => Pay(a[0], a[2]))
            .Add("orderPay(int,int,int,String)", a => Pay(a[0], a[3]))
            .Add("orderPay(int,int,String,String,int,String,String,String,String)", a => Pay(a[0], a[7]))
            .Add("orderPay(String,int)", a => Pay(a[0], null))
            .Add("orderPay(String,String)", a => Pay(a[0], a[1]))
            .Add("orderPay(String,int,String)", a => Pay(a[0], a[2]))
            .Add("orderPay(String,int,int,String)", a => Pay(a[0], a[3]))
            .Add("orderPay(String,int,String,String,int,String,String,String,String)", a => Pay(a[0], a[7]))
            .Add("orderPay(int,Map)", a => a[1] is HostObject { State: DesktopMap map } ? Pay(map.GetValueOrDefault("id"), map.GetValueOrDefault("userdata")) : Pay(null, null))
            .Add("orderPay(String)", a => PayRequest(a[0] as string ?? string.Empty))
            .Add("orderPayWithType(int,int,int,String)", a => Pay(a[0], a[3]))
            .Add("orderPayWithType(String,int,int,String)", a => Pay(a[0], a[3]))
            .Add("getDefaultPayType():int", _ => Settings.PayMode == DesktopPayMode.Free ? -1 : 0)
            .Add("isPayReady():boolean", _ => true)
            .Add("checkOrderId(String)", a =>
            {
                var tradeId = a[0] as string ?? string.Empty;
                Answer(PayFacade, "PayCheckCallBack", _keptTrades.Find(t => t.TradeId == tradeId) is { } kept ? kept.Report : "#Payfail##" + tradeId, Settings.PayDelaySeconds);
                return null;
            })
            .Add("replenishmentPayOrder()", _ =>
            {
                foreach (var trade in _keptTrades)
                {
                    Answer(PayFacade, "PayCheckCallBack", trade.Report);
                }

                return null;
            })
            .Add("getUnshippedOrderListInThread()", _ =>
            {
                Answer(PayFacade, "OrderCheckCallBack", "1#shipped#");
                return null;
            })
            .Add("setConsumeOrderSwitch(boolean)", a =>
            {
                _consumeOrderSwitch = (bool)a[0]!;
                return null;
            })
            .Add("getConsumeOrderSwitch():boolean", _ => _consumeOrderSwitch)

            // The exit dialog, when the settings give the host one, ends the game as a phone's does once confirmed.
            .Add("isSupportExit():boolean", _ => Settings.HasExitDialog)
            .Add("openExitGame()", _ =>
            {
                Note("openExitGame: the window closes");
                _runtime.Quit();
                return null;
            })

            // What a host without the service answers: no more-games page, no market, no fee configuration.
            .Add("isMoreGameBtn():boolean", _ => false)
            .Add("getGiftCtrlFlagUse(int):int", _ => 0)
            .Add("getDefaultFeeInfo():String", _ => string.Empty)
            .Add("isBillingPointExist(String):boolean", _ => true)
            .Add("getButtonType(int):int", _ => 0)
            .Add("getMarketType():int", _ => 0)
            .Add("getUnshippedOrderList():String", _ => string.Empty)
            .Add("consumePayOrder(String):String", _ => string.Empty)
            .Add("getFeeInfoByType(int):String", _ => string.Empty)
            .Add("getFeeItemByTypeAndId(int,int):String", _ => string.Empty)
            .Add("getFeeItemByTypeAndId(int,String):String", _ => string.Empty)
            .Add("getDefaultFeeItem(int):String", _ => string.Empty)
            .Add("getDefaultFeeItem(String):String", _ => string.Empty)
            .AddNothing("openMoreGame()", "openMarket(String)", "openAppraise()");
        ActivityMethods
            .Add("GetPayList():int[]", _ => _keptTrades.Select(t => int.TryParse(t.PayId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : (int?)null).OfType<int>().ToArray())
            .Add("ClearPayList(int)", a => Forget(t => t.PayId == ((int)a[0]!).ToString(CultureInfo.InvariantCulture)))
            .Add("GetLostTradeIdList():String[]", _ => _keptTrades.Select(t => t.TradeId).ToArray())
            .Add("ClearTradeIdList(String)", a => Forget(t => t.TradeId == a[0] as string))
            .Add("GetLostTradeInfoList():String[]", _ => _keptTrades.Select(t => t.Info).ToArray())
            .Add("ClearTradeInfoList(String)", a => Forget(t => t.TradeId == a[0] as string))
            .AddNothing("showPayFailDialog()", "setPayWxFirst()", "setPayZfbFirst()");
    }

    /// <summary>An order given as one text: the JSON of a request (its "id" and "userdata"), or a bare pay id.</summary>
    private object? PayRequest(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
            {
                var root = document.RootElement;
                return Pay(Member(root, "id"), Member(root, "userdata"));
            }
        }
        catch (JsonException)
        {
            // Not JSON: the text is the pay id itself.
        }

        return Pay(text, null);
    }

    /// <summary>Runs the payment dialog: the result comes after the pay delay, as the pay mode says.</summary>
    private object? Pay(object? payIdValue, object? userDataValue)
    {
        var payId = HostValues.Render(payIdValue) ?? string.Empty;
        var userData = HostValues.Render(userDataValue) ?? string.Empty;
        Note($"pay {payId} ({Settings.PayMode})");
        string result;
        switch (Settings.PayMode)
        {
            case DesktopPayMode.Cancelled:
                result = payId + "#Paycancel#" + userData;
                break;
            case DesktopPayMode.Server:
                var kept = new Trade(NewTradeId(), payId, userData);
                _keptTrades.Add(kept);
                result = kept.Report;
                break;
            default:
                result = new Trade(NewTradeId(), payId, userData).Report;
                break;
        }

        Answer(PayFacade, "PayCheckCallBack", result, Settings.PayDelaySeconds);
        return null;
    }

    /// <summary>A trade id unique in the run and long enough for the game to recognise a repeated report of it.</summary>
    private string NewTradeId() =>
        string.Create(CultureInfo.InvariantCulture, $"DT{_runtime.WallClock.GetUtcNow():yyyyMMddHHmmss}{++_tradeCount:D4}");

    private object? Forget(Predicate<Trade> which)
    {
        _keptTrades.RemoveAll(which);
        return null;
    }

    private static string? Member(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) ? value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText() : null;

    private sealed record Trade(string TradeId, string PayId, string UserData)
    {
        /// <summary>The payment result as the host reports it.</summary>
        public string Report => PayId + "#Paysuccess#" + UserData + "#" + TradeId;

        /// <summary>The kept trade as the host lists it.</summary>
        public string Info => TradeId + "#" + PayId + "#" + UserData;
    }
}
