/*
 * Carries the game's general platform requests to the Android host: gift codes, web and agreement
 * pages, device and package identifiers, notifications, orders, surveys and configuration values.
 * A call goes from the override through Bridge to AndroidBridge, which runs the Java method on the
 * host's bridge class, or on the activity when there is no such class. Host failures are caught
 * and logged there, so callers here see an empty answer and no HostException. Dictionaries pass
 * through DicToMap on the way. The Java names are plain strings that the compiler cannot check, so
 * a wrong one shows up only at run time as a logged error.
 */
using Xiangqi.Platform.Host;

namespace Qv;

/// <summary>The Android implementation of the platform interface: each operation calls one Java method of the host by name.</summary>
/// <remarks>Holds no state; its <c>init</c> does nothing. The operations the host does not offer keep the interface's answer.</remarks>
public partial class CoreAndroid : CoreBase
{
    /// <summary>
    /// Read anew for each call, so the AndroidBridge is made by the first operation that needs it.
    /// If the engine has no current activity at that moment, its setup throws
    /// InvalidOperationException, which CallFun does not turn into an empty answer because it
    /// catches HostException alone.
    /// </summary>
    private static AndroidBridge Bridge => AndroidBridge.Instance;

    /// <summary>The host hash map of <paramref name="dictionary"/>, filled in its order; none off Android or for none.</summary>
    public HostObject? DicToMap(Dictionary<string, string>? dictionary) => AndroidBridge.DicToMap(dictionary);

    public override void UseCDKey(string dhm) => Bridge.CallFun("useCDKey", dhm);

    /// <summary>
    /// The Java name differs from the C# one, so search for "getDhmInfo" when following this call
    /// into the host.
    /// </summary>
    public override void GetCDKeyInfo(string dhm) => Bridge.CallFun("getDhmInfo", dhm);

    /// <summary>
    /// This Java name starts with a capital, unlike most of its neighbours. Java names are
    /// case-sensitive, so changing it to match them would make the call fail and the answer false.
    /// </summary>
    public override bool CDKeyIsSupport() => Bridge.CallFun<bool>("CDKeyIsSupport");

    public override void OpenActivityPage() => Bridge.CallFun("openActivityPage");

    public override void OpenActivityNotice() => Bridge.CallFun("openActivityNotice");

    public override void OpenRank() => Bridge.CallFun("openRank");

    public override void OpenUserAgreement() => Bridge.CallFun("openUserAgreement");

    public override void OpenPrivacyPolicy() => Bridge.CallFun("openPrivacyPolicy");

    public override void OpenUserAgreementByWeb() => Bridge.CallFun("openUserAgreementByWeb");

    public override void OpenUserAgreementNoCompany() => Bridge.CallFun("openUserAgreementNoCompany");

    public override void OpenFeedback() => Bridge.CallFun("openFeedback");

    /// <summary>An empty title sends the one-argument form.</summary>
    public override void OpenFeedback(string loginId, string title)
    {
        // Null counts as empty. With title "Help" the host gets (loginId, "Help"); with "" or null
        // it gets (loginId) alone, so it never receives a blank title. loginId is passed on as it
        // is, even when empty.
        if (string.IsNullOrEmpty(title))
        {
            Bridge.CallFun("openFeedback", loginId);
        }
        else
        {
            Bridge.CallFun("openFeedback", loginId, title);
        }
    }

    public override void OpenMarketPlus(string url, string param) => Bridge.CallFun("openMarketPlus", url, param);

    /// <summary>
    /// The spelling "sumbitRankData" is the name looked up on the host. Correcting it on this side
    /// alone would turn the call into a logged error.
    /// </summary>
    public override void SumbitRankData(string userId, int level, int score, int usedCoins, int leftCoins) => Bridge.CallFun("sumbitRankData", userId, level, score, usedCoins, leftCoins);

    public override void SetGameName(string gameName) => Bridge.CallFun("setGameName", gameName);

    public override string GetAppName() => Bridge.CallFun<string>("getAppName");

    public override string GetChannel() => Bridge.CallFun<string>("getChannel");

    public override string GetPrjid() => Bridge.CallFun<string>("getPrjid");

    public override string GetAppid() => Bridge.CallFun<string>("getAppid");

    public override string GetLsn() => Bridge.CallFun<string>("getLsn");

    public override string GetCLsn() => Bridge.CallFun<string>("getCLsn");

    public override string GetUuid() => Bridge.CallFun<string>("getUuid");

    public override string GetImsi() => Bridge.CallFun<string>("getImsi");

    public override string GetImei() => Bridge.CallFun<string>("getImei");

    public override string GetOaid() => Bridge.CallFun<string>("getOaid");

    public override string GetAndroidId() => Bridge.CallFun<string>("getAndroidId");

    public override string GetAppKey() => Bridge.CallFun<string>("getAppKey");

    /// <summary>
    /// 0 stands both for a host answer of 0 and for a failed call.
    /// </summary>
    public override int GetNetState() => Bridge.CallFun<int>("getNetState");

    /// <summary>
    /// The rectangle comes as unparsed text and is empty after a failed call, so a caller that
    /// splits it into numbers must handle the empty case first.
    /// </summary>
    public override string GetScreenSafeRect() => Bridge.CallFun<string>("getScreenSafeRect");

    /// <summary>
    /// Asks the host's "checkHasCutout"; a failed call reads as no cutout.
    /// </summary>
    public override bool SpecialScreenCheck() => Bridge.CallFun<bool>("checkHasCutout");

    public override string GetPackageName() => Bridge.CallFun<string>("getPkgName");

    public override string GetVerName() => Bridge.CallFun<string>("getVerName");

    public override bool GetAuditSwitch() => Bridge.CallFun<bool>("getAuditSwitch");

    public override string GetCustomSwitch(string key) => Bridge.CallFun<string>("getCustomSwitch", key);

    /// <summary>
    /// The host answers with a number, not a bool. Only 1 counts as yes: 0, 2 and the 0 of a failed
    /// call all give false. Reading it as bool would ask the bridge for a different Java return
    /// type.
    /// </summary>
    public override bool GetIsHarmonyOs() => Bridge.CallFun<int>("getIsHarmonyOs") == 1;

    public override void OpenUrl(string url) => Bridge.CallFun("openUrl", url);

    public override void OpenInnerUrl(string url) => Bridge.CallFun("openInnerUrl", url);

    public override void OpenDialogWeb(string url, string title) => Bridge.CallFun("openDialogWeb", url, title);

    public override void OpenActivityWeb(string url, string title) => Bridge.CallFun("openActivityWeb", url, title);

    /// <summary>
    /// fireDate stays a long and unitInterval an int on the way to Java, so changing either type
    /// here changes the signature the host must offer. A null userinfo becomes a null last argument
    /// and the notification is still requested.
    /// </summary>
    public override void NotifyNotification(int id, string body, long fireDate, int unitInterval, Dictionary<string, string>? userinfo) => Bridge.CallFun("notifyNotification", id, body, fireDate, unitInterval, DicToMap(userinfo));

    /// <summary>
    /// Keep the spelling of the Java name. The id is passed on unchanged, as in NotifyNotification,
    /// so use the same number in both.
    /// </summary>
    public override void CancleNotification(int id) => Bridge.CallFun("cancleNotification", id);

    /// <summary>
    /// Asks the same host question as IsSupportJumpComment, so a change to "isCommentSupport" on
    /// the host affects both.
    /// </summary>
    public override bool Fastmark() => Bridge.CallFun<bool>("isCommentSupport");

    public override void JumpComment() => Bridge.CallFun("launchAppComment");

    public override bool IsSupportJumpComment() => Bridge.CallFun<bool>("isCommentSupport");

    public override void CloseAccount() => Bridge.CallFun("closeAccount");

    public override void InitGameConfig(int version) => Bridge.CallFun("initGameConfig", version);

    public override string GetConfigValue(string key) => Bridge.CallFun<string>("getConfigValue", key);

    public override void GetIntegralData() => Bridge.CallFun("getIntegralData");

    public override void ReportIntegral(string json) => Bridge.CallFun("reportIntegral", json);

    public override void OpenIntegralActivity() => Bridge.CallFun("openIntegralActivity");

    public override void wordFilterUpdate() => Bridge.CallFun("wordFilterUpdate");

    /// <summary>
    /// A failed call gives empty text, not the unfiltered sentence. A caller that shows the result
    /// directly would then show nothing, so compare with the input if the two cases matter.
    /// </summary>
    public override string wordFilter(string sentence) => Bridge.CallFun<string>("wordFilter", sentence);

    public override void setSceneName(string name) => Bridge.CallFun("setSceneName", name);

    public override bool isRedeemEnable() => Bridge.CallFun<bool>("redeemEnable");

    /// <summary>
    /// Only starts the request; the order is not available when this returns. The V3 form further
    /// down calls a separate Java method with the same argument, so the two can be changed
    /// independently.
    /// </summary>
    public override void getOrderData(string outOrderId) => Bridge.CallFun("getOrderData", outOrderId);

    /// <summary>
    /// "getProdouctData" is spelled as the host is asked for it, and the V3 form uses the same
    /// spelling. Renaming either string needs the same change on the Java side.
    /// </summary>
    public override void getProductData() => Bridge.CallFun("getProdouctData");

    public override void getLostOrderData() => Bridge.CallFun("getLostOrderData");

    public override void updateOrderState(string orderList) => Bridge.CallFun("updateOrderState", orderList);

    public override void openNewIntegralActivity(string actJson) => Bridge.CallFun("openNewIntegralActivity", actJson);

    public override void openQuestionH5(string winId) => Bridge.CallFun("openQuestionH5", winId);

    public override void getQuestionWinConfig() => Bridge.CallFun("getQuestionWinConfig");

    /// <summary>
    /// Read at once, unlike getQuestionWinConfig, which only sends a request. A failed call gives
    /// 0.
    /// </summary>
    public override int getQuestionResState() => Bridge.CallFun<int>("getQuestionResState");

    public override void getVerForNet() => Bridge.CallFun("getVerForNet");

    public override void openSurveyH5(string winId) => Bridge.CallFun("openSurveyH5", winId);

    public override void getSurveyWinConfig() => Bridge.CallFun("getSurveyWinConfig");

    public override int getSurveyResState() => Bridge.CallFun<int>("getSurveyResState");

    public override void getSurveyVerForNet() => Bridge.CallFun("getSurveyVerForNet");

    public override string getBuyChannel() => Bridge.CallFun<string>("getBuyChannel");

    public override string getBuyUserId() => Bridge.CallFun<string>("getBuyUserId");

    public override void getOrderDataV3(string outOrderId) => Bridge.CallFun("getOrderDataV3", outOrderId);

    public override void getProductDataV3() => Bridge.CallFun("getProdouctDataV3");

    public override void getLostOrderDataV3() => Bridge.CallFun("getLostOrderDataV3");

    public override void updateOrderStateV3(string orderList) => Bridge.CallFun("updateOrderStateV3", orderList);

    public override void openNewIntegralActivityV3(string actJson) => Bridge.CallFun("openNewIntegralActivityV3", actJson);

    /// <summary>
    /// Empty text may mean an empty file or a failed call, so check it before parsing the content.
    /// </summary>
    public override string getAssetsFileData(string fileName) => Bridge.CallFun<string>("getAssetsFileData", fileName);

    public override string getUpdateInfo() => Bridge.CallFun<string>("getUpdateInfo");

    public override string getConfigTasuneValue(string key) => Bridge.CallFun<string>("getConfigTasuneValue", key);

    public override void setNodeInfo(string nodeInfo) => Bridge.CallFun("setNodeInfo", nodeInfo);

    public override string getOpenGLVersion() => Bridge.CallFun<string>("getOpenGLVersion");

    /// <summary>
    /// The host's number is returned without being interpreted. As a failed call also gives 0, 0
    /// alone does not show that the host handled the link.
    /// </summary>
    public override int openDeepLink(string openUrl) => Bridge.CallFun<int>("openDeepLink", openUrl);

    public override int openZfbDp() => Bridge.CallFun<int>("openZfbDp");

    public override string getQzid() => Bridge.CallFun<string>("getQzid");

    /// <summary>
    /// Sets the flag on the host through "setLogFlag"; nothing is remembered here, so there is no
    /// value to read back.
    /// </summary>
    public override void setIsShowLog(bool flag) => Bridge.CallFun("setLogFlag", flag);

    public override void ReportUserData(string openId, string json) => Bridge.CallFun("reportUserData", json);

    public override void GetReportUserData(string openId) => Bridge.CallFun("getReportUserData");

    /// <summary>
    /// The answer is the host's raw text, empty when the call fails. The unusual spelling of the
    /// Java name is part of the lookup and must stay in step with the host.
    /// </summary>
    public override string getTasksActivities() => Bridge.CallFun<string>("getTasksActvitys");
}
