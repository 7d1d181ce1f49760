/*
 * Carries the game's payment calls over to the host's Java code and hands back what it answers.
 * Operations with a return type get their answer from the Java call itself. An order returns
 * nothing here: its result reaches PayManager.PayCheckCallBack as text, and the answer to a
 * threaded order list reaches OrderCheckCallBack. Java names are case sensitive and looked up at
 * run time, so the compiler catches neither a misspelt name nor swapped arguments of the same
 * type. Calls are split between CallFun and CallActivityFun, and each name has to stay with its
 * own entry.
 */
namespace Qv;

/// <summary>The Android payment back end: each operation calls one Java method of the host by name.</summary>
/// <remarks>
/// Holds no state; its <c>init</c> does nothing. The order forms with a product id, and those with a description,
/// user id and custom data, have no host method: they send nothing and no result comes. The in-game order query
/// asks the payment server itself (<see cref="QueryOrderInGame"/>).
/// </remarks>
public partial class PayAndroid : PayBase
{
    private static AndroidBridge Bridge => AndroidBridge.Instance;

    /// <summary>
    /// PayCheckCallBack drops a result while neither a purchase nor a replenishment callback is
    /// set, so one must be in place before an order goes out. The forms below share one Java name,
    /// so only the number, order and types of the arguments tell them apart.
    /// </summary>
    public override void OrderPay(int payId) => Bridge.CallFun("orderPay", payId);

    public override void OrderPay(int payId, int price) => Bridge.CallFun("orderPay", payId, price);

    public override void OrderPay(int payId, string userData) => Bridge.CallFun("orderPay", payId, userData);

    public override void OrderPay(int payId, int price, string userData) => Bridge.CallFun("orderPay", payId, price, userData);

    public override void OrderPay(int payId, int price, int type, string userData) => Bridge.CallFun("orderPay", payId, price, type, userData);

    /// <summary>
    /// Arguments go by position and six of the nine are strings, so exchanging two of those would
    /// still compile.
    /// </summary>
    public override void OrderPay(int payId, int price, string giftId, string giftType, int giftNum, string levelId, string tokenType, string userdata, string payPush) =>
        Bridge.CallFun("orderPay", payId, price, giftId, giftType, giftNum, levelId, tokenType, userdata, payPush);

    public override void OrderPay(string payId, int price) => Bridge.CallFun("orderPay", payId, price);

    public override void OrderPay(string payId, string userData) => Bridge.CallFun("orderPay", payId, userData);

    public override void OrderPay(string payId, int price, string userData) => Bridge.CallFun("orderPay", payId, price, userData);

    public override void OrderPay(string payId, int price, int type, string userData) => Bridge.CallFun("orderPay", payId, price, type, userData);

    public override void OrderPay(string payId, int price, string giftId, string giftType, int giftNum, string levelId, string tokenType, string userdata, string payPush) =>
        Bridge.CallFun("orderPay", payId, price, giftId, giftType, giftNum, levelId, tokenType, userdata, payPush);

    /// <summary>Sends the switch first, then the request as a host hash map (none off Android).</summary>
    public override void OrderPay(Dictionary<string, string>? map, int isUseConfig) => Bridge.CallFun("orderPay", isUseConfig, AndroidBridge.DicToMap(map));

    /// <summary>
    /// A text pay id without a price also binds to this form: OrderPay("12") sends "12" where a
    /// JSON request would otherwise go.
    /// </summary>
    public override void OrderPay(string json) => Bridge.CallFun("orderPay", json);

    public override int GetGiftCtrlFlagUse(int giftId) => Bridge.CallFun<int>("getGiftCtrlFlagUse", giftId);

    /// <summary>
    /// Decides the branch in PayManager.ShowExitPanel: true opens the host's dialog, false
    /// activates the game's own exit panels.
    /// </summary>
    public override bool IsSupportExit() => Bridge.CallFun<bool>("isSupportExit");

    public override void OpenExitGame() => Bridge.CallFun("openExitGame");

    public override bool IsMoreGameBtn() => Bridge.CallFun<bool>("isMoreGameBtn");

    public override void OpenMoreGame() => Bridge.CallFun("openMoreGame");

    public override bool IsPayReady() => Bridge.CallFun<bool>("isPayReady");

    public override string GetDefaultFeeInfo() => Bridge.CallFun<string>("getDefaultFeeInfo");

    /// <summary>
    /// Read again for each result that gets past the repeat checks: -1 passes it straight to a
    /// callback, while other values send successes and failures through the server query first.
    /// </summary>
    public override int GetDefaultPayType() => Bridge.CallFun<int>("getDefaultPayType");

    public override bool IsBillingPointExist(string bp) => Bridge.CallFun<bool>("isBillingPointExist", bp);

    public override int GetButtonType(int id) => Bridge.CallFun<int>("getButtonType", id);

    public override int GetMarketType() => Bridge.CallFun<int>("getMarketType");

    /// <summary>
    /// Takes the same arguments as the four-argument OrderPay; only the Java name differs.
    /// </summary>
    public override void OrderPayWithType(int payId, int price, int payType, string userData) => Bridge.CallFun("orderPayWithType", payId, price, payType, userData);

    public override void OrderPayWithType(string payId, int price, int payType, string userData) => Bridge.CallFun("orderPayWithType", payId, price, payType, userData);

    public override void OpenMarket(string packageName) => Bridge.CallFun("openMarket", packageName);

    public override void OpenAppraise() => Bridge.CallFun("openAppraise");

    /// <summary>
    /// A null array becomes an empty list, unlike the two trade lists below, which pass null on.
    /// </summary>
    public override List<int> GetLostPayList() => [.. Bridge.CallActivityFun<int[]>("GetPayList") ?? []];

    public override void ClearPayList(int payId) => Bridge.CallActivityFun("ClearPayList", payId);

    public override List<string>? GetLostTradeIdList() => Bridge.CallActivityFun<string[]>("GetLostTradeIdList")?.ToList();

    public override void ClearTradeIdList(string tradeId) => Bridge.CallActivityFun("ClearTradeIdList", tradeId);

    public override void QueryOrder(string orderId) => Bridge.CallFun("checkOrderId", orderId);

    public override void ShowPayFailDialog() => Bridge.CallActivityFun("showPayFailDialog");

    public override void SetPayWxFirst() => Bridge.CallActivityFun("setPayWxFirst");

    public override void SetPayZfbFirst() => Bridge.CallActivityFun("setPayZfbFirst");

    /// <summary>
    /// PayManager splits each entry at "#": "T1#12#abc" becomes trade T1, pay id 12, user data
    /// "abc", while "T1#x#abc" is skipped.
    /// </summary>
    public override List<string>? GetLostTradeInfoList() => Bridge.CallActivityFun<string[]>("GetLostTradeInfoList")?.ToList();

    /// <summary>
    /// PayManager calls this only after a callback has heard the confirmed success; clearing sooner
    /// could lose a paid trade that nobody was granted.
    /// </summary>
    public override void ClearTradeInfoList(string tradeId) => Bridge.CallActivityFun("ClearTradeInfoList", tradeId);

    public override void SetConsumeOrderSwitch(bool isConsumer) => Bridge.CallFun("setConsumeOrderSwitch", isConsumer);

    public override bool GetConsumeOrderSwitch() => Bridge.CallFun<bool>("getConsumeOrderSwitch");

    public override string GetUnshippedOrderList() => Bridge.CallFun<string>("getUnshippedOrderList");

    public override string ConsumePayOrder(string orderId) => Bridge.CallFun<string>("consumePayOrder", orderId);

    public override string GetFeeInfoByType(int payType) => Bridge.CallFun<string>("getFeeInfoByType", payType);

    /// <summary>
    /// PayManager reads the returned text as JSON and gives its caller null when it cannot be read.
    /// </summary>
    public override string GetFeeItemByTypeAndId(int payType, int payId) => Bridge.CallFun<string>("getFeeItemByTypeAndId", payType, payId);

    public override string GetFeeItemByTypeAndId(int payType, string payId) => Bridge.CallFun<string>("getFeeItemByTypeAndId", payType, payId);

    public override string GetDefaultFeeItem(int payId) => Bridge.CallFun<string>("getDefaultFeeItem", payId);

    public override string GetDefaultFeeItem(string payId) => Bridge.CallFun<string>("getDefaultFeeItem", payId);

    public override void ReplenishmentPayOrder() => Bridge.CallFun("replenishmentPayOrder");

    /// <summary>
    /// The answer is matched by its action word: "1#shipped#abc" gives the oldest waiting callback
    /// code 1 and "abc". PayManager therefore queues the callback before making this call.
    /// </summary>
    public override void GetUnshippedOrderListInThread() => Bridge.CallFun("getUnshippedOrderListInThread");
}
