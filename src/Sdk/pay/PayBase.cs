namespace Qv;

/// <summary>The payment back end: the host's payment service by operation, with the answer of a host that lacks it.</summary>
/// <remarks>
/// Holds no state. <see cref="PayAndroid"/> overrides what the host offers; every other operation does nothing or
/// answers as here: ready, exit dialog and billing points present, the consume switch on, pay type 0, and 0, the
/// empty text or no list otherwise.
/// </remarks>
public abstract class PayBase
{
    public virtual void init()
    {
    }

    public virtual void OrderPay(int payId)
    {
    }

    public virtual void OrderPay(int payId, int price)
    {
    }

    public virtual void OrderPay(int payId, string userData)
    {
    }

    public virtual void OrderPay(int payId, int price, string userData)
    {
    }

    public virtual void OrderPay(int payId, int price, int type, string userData)
    {
    }

    public virtual void OrderPay(int payId, int price, string giftId, string giftType, int giftNum, string levelId, string tokenType, string userdata, string payPush)
    {
    }

    public virtual void OrderPay(int payId, int price, string giftId, string giftType, int giftNum, string levelId, string tokenType, string userdata, string payPush, string productId)
    {
    }

    public virtual void OrderPay(int payId, int price, string payDesc, string giftId, string giftType, string levelId, string tokenType, string userData, string payPush, string userId, string custom)
    {
    }

    /// <summary>An order from a map of the request's fields; <paramref name="isUseConfig"/> 1 prices it by the host's configuration.</summary>
    public virtual void OrderPay(Dictionary<string, string>? map, int isUseConfig)
    {
    }

    /// <summary>An order from one text: the JSON of a request, or a bare pay id.</summary>
    public virtual void OrderPay(string json)
    {
    }

    public virtual bool IsSupportExit() => true;

    public virtual void OpenExitGame()
    {
    }

    public virtual bool IsMoreGameBtn() => false;

    public virtual void OpenMoreGame()
    {
    }

    public virtual bool IsPayReady() => true;

    public virtual string GetDefaultFeeInfo() => "";

    /// <summary>The host's default pay type; -1 is the free type, whose results need no order query.</summary>
    public virtual int GetDefaultPayType() => 0;

    public virtual bool IsBillingPointExist(string bp) => true;

    public virtual int GetButtonType(int id) => 0;

    public virtual int GetMarketType() => 0;

    public virtual int GetGiftCtrlFlagUse(int giftId) => 0;

    public virtual void OrderPayWithType(int payId, int price, int payType, string userData)
    {
    }

    public virtual void OrderPayWithType(string payId, int price, int payType, string userData)
    {
    }

    public virtual void OpenMarket(string packageName)
    {
    }

    public virtual void OpenAppraise()
    {
    }

    public virtual List<int> GetLostPayList() => [];

    public virtual void ClearPayList(int payId)
    {
    }

    public virtual List<string>? GetLostTradeIdList() => null;

    public virtual void ClearTradeIdList(string tradeId)
    {
    }

    public virtual void QueryOrder(string orderId)
    {
    }

    public virtual void ShowPayFailDialog()
    {
    }

    public virtual void SetPayWxFirst()
    {
    }

    public virtual void SetPayZfbFirst()
    {
    }

    /// <summary>The host's kept trades, each "tradeId#payId#userData"; none when the host keeps no list.</summary>
    public virtual List<string>? GetLostTradeInfoList() => null;

    public virtual void ClearTradeInfoList(string tradeId)
    {
    }

    public virtual void SetConsumeOrderSwitch(bool isConsumer)
    {
    }

    public virtual bool GetConsumeOrderSwitch() => true;

    public virtual string GetUnshippedOrderList() => "";

    public virtual string ConsumePayOrder(string orderId) => "";

    public virtual string GetFeeInfoByType(int payType) => "";

    public virtual string GetFeeItemByTypeAndId(int payType, int payId) => "";

    public virtual string GetDefaultFeeItem(int payId) => "";

    public virtual string GetFeeItemByTypeAndId(int payType, string payId) => "";

    public virtual string GetDefaultFeeItem(string payId) => "";

    public virtual void ReplenishmentPayOrder()
    {
    }

    public virtual void GetUnshippedOrderListInThread()
    {
    }

    /// <summary>Asks the payment server about the trade <paramref name="orderId"/>; the answer comes to the facade's order answers as "query".</summary>
    public virtual void QueryOrderInGame(string? orderId)
    {
    }

    public virtual void OrderPay(string payId, int price)
    {
    }

    public virtual void OrderPay(string payId, string userData)
    {
    }

    public virtual void OrderPay(string payId, int price, string userData)
    {
    }

    public virtual void OrderPay(string payId, int price, int type, string userData)
    {
    }

    public virtual void OrderPay(string payId, int price, string giftId, string giftType, int giftNum, string levelId, string tokenType, string userdata, string payPush)
    {
    }

    public virtual void OrderPay(string payId, int price, string giftId, string giftType, int giftNum, string levelId, string tokenType, string userdata, string payPush, string productId)
    {
    }

    public virtual void OrderPay(string payId, int price, string payDesc, string giftId, string giftType, string levelId, string tokenType, string userData, string payPush, string userId, string custom)
    {
    }
}
