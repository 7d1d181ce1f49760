using Qv.Extend;

namespace Qv;

/// <summary>The game's entry to the host's payment service: orders, their results and confirmation, kept trades, fee items and the host's dialogs.</summary>
/// <remarks>
/// A facade (made on first read, kept across scene loads). One purchase waits at a time: each request replaces the
/// waiting callback. The host reports a result through <see cref="PayCheckCallBack"/>; unless the host's pay type is
/// the free one, a success or failure is confirmed with the payment server by repeated order queries on the timer
/// before the purchase hears its final status. Results that arrive while no purchase waits go to the replenishment
/// callback. Main thread only: the host's answers, the timer ticks and the HTTP answers all arrive there.
/// </remarks>
public partial class PayManager : MonoSingleton<PayManager, PayBase>, SingletonInterface<PayBase>
{
    /// <summary>The tag of the facade's lines in the SDK log.</summary>
    public const string Tag = "PAY";

    /// <summary>The callbacks waiting for the answers of order operations, first in first out per action ("query", "shipped").</summary>
    public Dictionary<string, Queue<OrderCallback>> orderCallback = [];

    private OrderPayCallbackHandler? _payCallFun;
    private OrderPayCallbackHandler? _inventoryCallFun;
    private string _tradeId = "";

    // Numbers the purchases, so that a confirmation recognises the one it was started for even when the caller
    // passes the same delegate to every purchase.
    private int _purchase;

    /// <summary>The final answer to a purchase; <paramref name="orderId"/> is the trade id.</summary>
    public delegate void OrderPayCallbackHandler(PayStatus payStatus, string payId, string userData, string orderId);

    /// <summary>The answer to an order operation: 1 or 0 when the server answered, -1 when the request failed.</summary>
    public delegate void OrderCallback(int ret, string result);

    private PayBase Pay => mInterface ?? throw new InvalidOperationException("PayManager has no back end yet; reach it through PayManager.Instance, which sets it up.");

    /// <summary>Makes the Android back end, once.</summary>
    public void init()
    {
        if (mInterface is null)
        {
            mInterface = new PayAndroid();
            mInterface.init();
        }
    }

    public void OrderPay(int payId, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.OrderPay(payId);
    }

    public void OrderPay(int payId, int price, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.OrderPay(payId, price);
    }

    public void OrderPay(int payId, string userData, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.OrderPay(payId, userData);
    }

    public void OrderPay(int payId, int price, string userData, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.OrderPay(payId, price, userData);
    }

    public void OrderPay(int payId, int price, int type, string userData, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.OrderPay(payId, price, type, userData);
    }

    public void OrderPay(int payId, int price, string giftId, string giftType, int giftNum, string levelId, string tokenType, string userdata, string payPush, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.OrderPay(payId, price, giftId, giftType, giftNum, levelId, tokenType, userdata, payPush);
    }

    public void OrderPay(int payId, int price, string giftId, string giftType, int giftNum, string levelId, string tokenType, string userdata, string payPush, string productId, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.OrderPay(payId, price, giftId, giftType, giftNum, levelId, tokenType, userdata, payPush, productId);
    }

    public void OrderPay(int payId, int price, string payDesc, string giftId, string giftType, string levelId, string tokenType, string userData, string payPush, string userId, string custom, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.OrderPay(payId, price, payDesc, giftId, giftType, levelId, tokenType, userData, payPush, userId, custom);
    }

    /// <summary>Orders the pay id <paramref name="payId"/>, sent as the one text of the JSON form.</summary>
    public void OrderPay(string payId, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.OrderPay(payId);
    }

    /// <summary>Orders <paramref name="param"/> as a map.</summary>
    public void OrderPay(int isUseConfig, PayParam param, OrderPayCallbackHandler callFun)
    {
        ArgumentNullException.ThrowIfNull(param);
        Wait(callFun);
        Pay.OrderPay(param.ToDic(), isUseConfig);
    }

    public void OrderPay(int isUseConfig, Dictionary<string, string> map, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.OrderPay(map, isUseConfig);
    }

    /// <summary>Orders <paramref name="param"/> as JSON.</summary>
    public void OrderPay(PayParam param, OrderPayCallbackHandler callFun)
    {
        ArgumentNullException.ThrowIfNull(param);
        Wait(callFun);
        Pay.OrderPay(param.ToJson());
    }

    public void OrderPayWithType(int payId, int price, int payType, string userData, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.OrderPayWithType(payId, price, payType, userData);
    }

    public void OrderPayWithType(string payId, int price, int payType, string userData, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.OrderPayWithType(payId, price, payType, userData);
    }

    /// <summary>Asks the host about the order <paramref name="orderId"/>; its result comes like a purchase's.</summary>
    public void CheckOrder(string orderId, OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.QueryOrder(orderId);
    }

    public void ShowPayFailDialog(OrderPayCallbackHandler callFun)
    {
        Wait(callFun);
        Pay.ShowPayFailDialog();
    }

    /// <summary>Sets the callback of results that arrive while no purchase waits, and asks the host to report its kept payments again.</summary>
    public void SetInventoryCallBack(OrderPayCallbackHandler callFun)
    {
        PayLog("SetInventoryCallBack 设置补单回调");
        ReplenishmentPayOrder();
        _inventoryCallFun = callFun;
    }

    private void ReplenishmentPayOrder() => Pay.ReplenishmentPayOrder();

    private void Wait(OrderPayCallbackHandler callFun)
    {
        _payCallFun = callFun;
        _purchase++;
    }

    private static void PayLog(string msg) => CoreManager.Instance?.Log(Tag, msg);
}
