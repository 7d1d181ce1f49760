/*
 * Gives each statistics operation an empty virtual body, so a platform class overrides only the
 * operations it sends and the rest are dropped silently. TjManager holds one TjBase and forwards
 * to it; TjAndroid is the implementation it creates. Nothing is returned or thrown here, so a
 * caller cannot tell a dropped event from a sent one. A new operation needs a virtual here, an
 * override in TjAndroid and a forwarding method in TjManager to reach the host.
 */
namespace Qv;

/// <summary>The platform interface of the statistics facade; every operation does nothing here.</summary>
public abstract class TjBase
{
    /// <summary>
    /// TjManager.init calls this once, right after storing the new implementation; TjAndroid leaves
    /// it empty.
    /// </summary>
    public virtual void init()
    {
    }

    public virtual void TJCustomEvent(string eventId)
    {
    }

    public virtual void TJCustomEvent(string eventId, string label)
    {
    }

    /// <summary>
    /// Stands beside the text overload because Dictionary&lt;string, string&gt; does not convert to
    /// Dictionary&lt;string, object&gt;; the caller's static type picks between them.
    /// </summary>
    public virtual void TJCustomEvent(string eventId, Dictionary<string, object> attributes)
    {
    }

    public virtual void TJEventValue(string eventId, Dictionary<string, object> attributes, int duration)
    {
    }

    public virtual void TJCustomEvent(string eventId, Dictionary<string, string> attributes)
    {
    }

    public virtual void TJEventValue(string eventId, Dictionary<string, string> attributes, int duration)
    {
    }

    public virtual void StartLevel(string level)
    {
    }

    public virtual void FinishLevel(string level, string score)
    {
    }

    public virtual void FailLevel(string level, string score)
    {
    }

    public virtual void TJPay(double money, double coin, int source)
    {
    }

    public virtual void TJPayAndBuy(double money, string item, int number, double price, int source)
    {
    }

    public virtual void onPageStart(string sid)
    {
    }

    public virtual void onPageEnd(string sid)
    {
    }

    public virtual void ChargeResult(string tradeId)
    {
    }

    /// <summary>
    /// TjAndroid has no override, so a call through TjManager ends here, as it does for the TjSend
    /// operations below.
    /// </summary>
    public virtual void QzCallFunc(string funcName, string arg1, string arg2, string arg3)
    {
    }

    public virtual void TjSendShowEvent(string eventId, string val)
    {
    }

    public virtual void TjSendClickEvent(string eventId, string val)
    {
    }

    public virtual void TjSendVideoShowEvent(string val)
    {
    }

    public virtual void TjSendLevelEvent(string eventId, string val)
    {
    }

    public virtual void TjSendAccountEvent(string eventId, string val)
    {
    }

    public virtual void TjSendShareEvent(string eventId, string val)
    {
    }

    public virtual void TjSendTrackingEvent(string eventId, string val)
    {
    }

    public virtual void TjPayPurchase(string orderId, int payId, int price, string giftId, string giftType, string levelId, string tokenType, string userdata, string payPush)
    {
    }

    public virtual void TjPayPurchase(string json)
    {
    }

    public virtual void TjPayCharge(string orderId, int payStatus, int isReplenish)
    {
    }

    public virtual void TjPayCharge(string json)
    {
    }

    public virtual void SetTjParameter(string json)
    {
    }

    public virtual void SetTjArtifact(string json)
    {
    }

    /// <summary>
    /// TjManager serialises the attributes and may log them before calling this, so a log line does
    /// not show that anything reached the host.
    /// </summary>
    public virtual void SetTjExtraData(string json)
    {
    }

    public virtual void SetCommonParameter(string json)
    {
    }

    public virtual void SetALiYunUpData(string data)
    {
    }
}
