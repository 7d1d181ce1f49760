/*
 * Forwards statistics events from TjManager to the host, one CallFun per override, with the Java
 * method given as a string. TjManager.init creates the instance and keeps it as a TjBase, so calls
 * arrive through virtual dispatch. Attribute dictionaries are first turned into a host hash map by
 * the two helpers at the end; other arguments go through as given. Operations not overridden here,
 * such as QzCallFunc, TjPayPurchase and SetTjExtraData, land in the empty bodies of TjBase and
 * send nothing.
 */
using Xiangqi.Platform.Host;

namespace Qv;

/// <summary>The Android statistics: each event the host's analytics take is one Java call by name; the rest do nothing.</summary>
public class TjAndroid : TjBase
{
    /// <summary>
    /// Read again on each call, so this class holds no bridge reference of its own.
    /// </summary>
    private static AndroidBridge Bridge => AndroidBridge.Instance;

    public override void TJCustomEvent(string eventId) => Bridge.CallFun("TJCustomEvent", eventId);

    public override void TJCustomEvent(string eventId, string label) => Bridge.CallFun("TJCustomEvent", eventId, label);

    /// <summary>
    /// Uses the same Java name as the text overloads; only the arguments after the name tell them
    /// apart.
    /// </summary>
    public override void TJCustomEvent(string eventId, Dictionary<string, object> attributes) => Bridge.CallFun("TJCustomEvent", eventId, DicToMapObject(attributes));

    public override void TJEventValue(string eventId, Dictionary<string, object> attributes, int duration) => Bridge.CallFun("TJEventValue", eventId, DicToMapObject(attributes), duration);

    public override void TJCustomEvent(string eventId, Dictionary<string, string> attributes) => Bridge.CallFun("TJCustomEvent", eventId, DicToMap(attributes));

    public override void TJEventValue(string eventId, Dictionary<string, string> attributes, int duration) => Bridge.CallFun("TJEventValue", eventId, DicToMap(attributes), duration);

    public override void StartLevel(string level) => Bridge.CallFun("startLevel", level);

    public override void FinishLevel(string level, string score) => Bridge.CallFun("finishLevel", level, score);

    public override void FailLevel(string level, string score) => Bridge.CallFun("failLevel", level, score);

    public override void TJPay(double money, double coin, int source) => Bridge.CallFun("TJPay", money, coin, source);

    public override void TJPayAndBuy(double money, string item, int number, double price, int source) => Bridge.CallFun("TJPayAndBuy", money, item, number, price, source);

    public override void onPageStart(string sid) => Bridge.CallFun("onPageStart", sid);

    public override void onPageEnd(string sid) => Bridge.CallFun("onPageEnd", sid);

    /// <summary>
    /// Reached from both TJChargeResult and TjPayOnAccount of TjManager, so the host cannot tell
    /// the two apart.
    /// </summary>
    public override void ChargeResult(string tradeId) => Bridge.CallFun("TJChargeResult", tradeId);

    public override void TjPayCharge(string orderId, int payStatus, int isReplenish) => Bridge.CallFun("TJPayCharge", orderId, payStatus, isReplenish);

    public override void TjPayCharge(string json) => Bridge.CallFun("TJPayCharge", json);

    /// <summary>
    /// Carries both the level id and the activity progress: TjManager wraps each in its own object,
    /// such as {"level_id":"3"}, and sends it in a separate call.
    /// </summary>
    public override void SetTjParameter(string json) => Bridge.CallFun("setTjParameter", json);

    /// <summary>
    /// The Java name differs from the C# one and must keep this spelling, because the call goes by
    /// name.
    /// </summary>
    public override void SetTjArtifact(string json) => Bridge.CallFun("setTrackArtifact", json);

    public override void SetCommonParameter(string json) => Bridge.CallFun("setCommonParameter", json);

    public override void SetALiYunUpData(string data) => Bridge.CallFun("setALiYunUpData", data);

    /// <summary>The host hash map of attributes whose values go to Java in their own form (text, number or bool).</summary>
    public HostObject? DicToMapObject(Dictionary<string, object>? dictionary) => AndroidBridge.DicToMap(dictionary);

    /// <summary>The host hash map of text attributes.</summary>
    public HostObject? DicToMap(Dictionary<string, string>? dictionary) => AndroidBridge.DicToMap(dictionary);
}
