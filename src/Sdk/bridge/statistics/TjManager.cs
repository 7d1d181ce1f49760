using System.Text.Json;
using System.Text.Json.Nodes;
using Xiangqi.Platform.Serialization;
using Qv.Extend;

namespace Qv;

/// <summary>The statistics facade: custom events, levels, pages and payments, passed to the host's analytics.</summary>
/// <remarks>A facade (made on first read, kept across scene loads). Events go out at once; nothing comes back. Main thread only.</remarks>
public class TjManager : MonoSingleton<TjManager, TjBase>, SingletonInterface<TjBase>
{
    private TjBase Tj => mInterface ?? throw new InvalidOperationException("TjManager has no platform implementation yet; reach it through TjManager.Instance, which sets it up.");

    /// <summary>Makes the Android implementation, once.</summary>
    public void init()
    {
        if (mInterface is null)
        {
            mInterface = new TjAndroid();
            mInterface.init();
        }
    }

    /// <summary>Sends the event <paramref name="eventId"/> alone.</summary>
    public void TJCustomEvent(string eventId) => Tj.TJCustomEvent(eventId);

    /// <summary>Sends the event <paramref name="eventId"/> with one value.</summary>
    public void TJCustomEvent(string eventId, string label) => Tj.TJCustomEvent(eventId, label);

    /// <summary>Sends the event <paramref name="eventId"/> with attributes of any value.</summary>
    public void TJCustomEvent(string eventId, Dictionary<string, object> attributes) => Tj.TJCustomEvent(eventId, attributes);

    public void TJEventValue(string eventId, Dictionary<string, object> attributes, int duration) => Tj.TJEventValue(eventId, attributes, duration);

    /// <summary>Sends the event <paramref name="eventId"/> with text attributes.</summary>
    public void TJCustomEvent(string eventId, Dictionary<string, string> attributes) => Tj.TJCustomEvent(eventId, attributes);

    public void TJEventValue(string eventId, Dictionary<string, string> attributes, int duration) => Tj.TJEventValue(eventId, attributes, duration);

    public void StartLevel(string level) => Tj.StartLevel(level);

    public void FinishLevel(string level, string score) => Tj.FinishLevel(level, score);

    public void FailLevel(string level, string score) => Tj.FailLevel(level, score);

    public void TJPay(double money, double coin, int source) => Tj.TJPay(money, coin, source);

    public void TJPayAndBuy(double money, string item, int number, double price, int source) => Tj.TJPayAndBuy(money, item, number, price, source);

    public void onPageStart(string sid) => Tj.onPageStart(sid);

    public void onPageEnd(string sid) => Tj.onPageEnd(sid);

    public void TJChargeResult(string tradeId) => Tj.ChargeResult(tradeId);

    public void TjPayOnAccount(string tradeId) => Tj.ChargeResult(tradeId);

    public void QzCallFunc(string funcName, string arg1, string arg2, string arg3) => Tj.QzCallFunc(funcName, arg1, arg2, arg3);

    public void TjSendShowEvent(string eventId, string val) => Tj.TjSendShowEvent(eventId, val);

    public void TjSendClickEvent(string eventId, string val) => Tj.TjSendClickEvent(eventId, val);

    public void TjSendVideoShowEvent(string val) => Tj.TjSendVideoShowEvent(val);

    public void TjSendLevelEvent(string eventId, string val) => Tj.TjSendLevelEvent(eventId, val);

    public void TjSendAccountEvent(string eventId, string val) => Tj.TjSendAccountEvent(eventId, val);

    public void TjSendShareEvent(string eventId, string val) => Tj.TjSendShareEvent(eventId, val);

    public void TjSendTrackingEvent(string eventId, string val) => Tj.TjSendTrackingEvent(eventId, val);

    public void TjPayPurchase(string orderId, int payId, int price, string giftId, string giftType, string levelId, string tokenType, string userdata, string payPush) =>
        Tj.TjPayPurchase(orderId, payId, price, giftId, giftType, levelId, tokenType, userdata, payPush);

    public void TjPayCharge(string orderId, int payStatus, int isReplenish) => Tj.TjPayCharge(orderId, payStatus, isReplenish);

    /// <summary>Tells the analytics which level the player is in: {"level_id":"..."}.</summary>
    public void SetTjLevelId(string levelId) => Tj.SetTjParameter(Json.Serialize(new Dictionary<string, string> { ["level_id"] = levelId }));

    /// <summary>Tells the analytics the activity progress, the given JSON under "activities".</summary>
    /// <remarks>A text that is not JSON is logged and sent as a JSON string, so it can never change the object around it.</remarks>
    public void SetTjActivityProgress(string json)
    {
        JsonNode? activities;
        try
        {
            activities = JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            CoreManager.Instance?.Log("TJ", "SetTjActivityProgress is not JSON: " + Xiangqi.Platform.Logging.LogText.Excerpt(json));
            activities = JsonValue.Create(json);
        }

        Tj.SetTjParameter(new JsonObject { ["activities"] = activities }.ToJsonString(Json.Options));
    }

    public void SetTjArtifact(Dictionary<string, string> attributes)
    {
        var json = FlatJson(attributes);
        if (attributes.Count > 0)
        {
            CoreManager.Instance?.Log("TJ", "SetTjArtifact = " + json);
        }

        Tj.SetTjArtifact(json);
    }

    public void SetTjExtraData(Dictionary<string, string> attributes)
    {
        var json = FlatJson(attributes);
        if (attributes.Count > 0)
        {
            CoreManager.Instance?.Log("TJ", "SetTjExtraData = " + json);
        }

        Tj.SetTjExtraData(json);
    }

    public void SetCommonParameter(Dictionary<string, string> dic) => Tj.SetCommonParameter(FlatJson(dic));

    public void SetALiYunUpData(string data) => Tj.SetALiYunUpData(data);

    /// <summary>A flat JSON object of the entries in order, keys and values as texts (the host's analytics read them so).</summary>
    private static string FlatJson(Dictionary<string, string> attributes)
    {
        ArgumentNullException.ThrowIfNull(attributes);
        return Json.Serialize(attributes);
    }
}
