/*
 * Sends the game-system account requests (login, query, report, bind) to the host, along with
 * identity checks, permissions, notices, push, dialogs and lookups such as city or language. The
 * members pass their arguments by position to a named Java method through the shared Bridge
 * property. The void ones only hand the request over, so their outcome is not known when they
 * return; the typed ones wait for the host's answer and give false, 0 or empty text when the call
 * fails. Item lists given as dictionaries are first copied into a Java map by DicToMap.
 */
namespace Qv;

public partial class CoreAndroid
{
    /// <summary>
    /// The item list travels as text here and as a Java map in the dictionary form. Both call the
    /// same Java name with eleven arguments, so the type of the eighth is what tells them apart on
    /// the host side.
    /// </summary>
    public override void gameSystemLogin(string pwd, string email, string userName, int lv, int level, int gold, int accountType, string itemList, string wxId, string wxName, string wxHead, bool force) => Bridge.CallFun("gameSystemLogin", pwd, email, userName, lv, level, gold, accountType, itemList, wxId, wxName, wxHead);

    /// <summary>
    /// A null itemList, or a map the host could not build, becomes a null eighth argument and the
    /// login is still sent. On Android an empty dictionary gives an empty map instead, so "no list"
    /// and "nothing in the list" reach the host differently.
    /// </summary>
    public override void gameSystemLogin(string pwd, string email, string userName, int lv, int level, int gold, int accountType, Dictionary<string, string>? itemList, string wxId, string wxName, string wxHead) => Bridge.CallFun("gameSystemLogin", pwd, email, userName, lv, level, gold, accountType, DicToMap(itemList), wxId, wxName, wxHead);

    /// <summary>The query of a login id alone: the text form with every other text empty and every number 0.</summary>
    public override void gameSystemQuery(string loginId) => gameSystemQuery(loginId, "", "", "", 0, 0, 0, 0, "", "", "", "");

    /// <summary>
    /// The login's arguments with loginId put in front, which makes the item list the ninth. Keep
    /// the order: the neighbouring texts share one type, so the compiler would not notice a swap.
    /// </summary>
    public override void gameSystemQuery(string loginId, string pwd, string email, string userName, int lv, int level, int gold, int accountType, Dictionary<string, string>? itemList, string wxId, string wxName, string wxHead) => Bridge.CallFun("gameSystemQuery", loginId, pwd, email, userName, lv, level, gold, accountType, DicToMap(itemList), wxId, wxName, wxHead);

    /// <summary>
    /// The login-id-only query ends up here, because the empty text it passes for itemList selects
    /// this overload and not the dictionary one.
    /// </summary>
    public override void gameSystemQuery(string loginId, string pwd, string email, string userName, int lv, int level, int gold, int accountType, string itemList, string wxId, string wxName, string wxHead) => Bridge.CallFun("gameSystemQuery", loginId, pwd, email, userName, lv, level, gold, accountType, itemList, wxId, wxName, wxHead);

    /// <summary>
    /// The map is built before the call. If a "put" fails, that is logged and the report still goes
    /// out, with null in place of the whole list and not with a half-filled map.
    /// </summary>
    public override void gameSystemReport(string loginId, int lv, int level, int gold, Dictionary<string, string>? itemList, string goldLog, string toolLog) => Bridge.CallFun("gameSystemReport", loginId, lv, level, gold, DicToMap(itemList), goldLog, toolLog);

    /// <summary>
    /// A bare null for itemList fits this form and the dictionary form equally, and the compiler
    /// rejects it as ambiguous; give the null a type to choose one.
    /// </summary>
    public override void gameSystemReport(string loginId, int lv, int level, int gold, string itemList, string goldLog, string toolLog) => Bridge.CallFun("gameSystemReport", loginId, lv, level, gold, itemList, goldLog, toolLog);

    /// <summary>
    /// accountType goes out as a bare number. Taken from AccountType, WeChat and DouYin both arrive
    /// as 1, so the host cannot tell them apart by this argument.
    /// </summary>
    public override void gameSystemBind(string loginId, string accountId, string verifyCode, string accountHead, string accountName, int accountType) => Bridge.CallFun("gameSystemBind", loginId, accountId, verifyCode, accountHead, accountName, accountType);

    /// <summary>Sends the version only when it sorts after "2" as text (so "10" does not), the url always ending in "/".</summary>
    public override void setGameSystemUrl(string url, string? version)
    {
        // Looks at the last character only: "a/b" becomes "a/b/", "a/b/" stays as it is, and empty
        // text becomes "/". A null url throws here, before anything is sent.
        if (!url.EndsWith('/'))
        {
            url += "/";
        }

        // Compares by character code. Null sorts before any text and "2" is equal to itself, so
        // both take the url-only call below, while "2.1" and "3" sort after it and are sent.
        if (string.CompareOrdinal(version, "2") > 0)
        {
            Bridge.CallFun("setGameSystemUrl", url, version);
        }
        else
        {
            Bridge.CallFun("setGameSystemUrl", url);
        }
    }

    public override void gameSystemFlushAesKey() => Bridge.CallFun("gameSystemFlushAesKey");

    /// <summary>
    /// The Java name has no "Get" in it, and no time is returned here: the call only asks for it.
    /// </summary>
    public override void gameSystemGetServerTime() => Bridge.CallFun("gameSystemServerTime");

    /// <summary>
    /// False means either that the host said no or that the call failed; only the error log tells
    /// the two apart.
    /// </summary>
    public override bool IsExistModule(string moduleName) => Bridge.CallFun<bool>("isExistModule", moduleName);

    public override void ShowZRDebugDialog() => Bridge.CallFun("showZRDebugDialog");

    public override void SetLoginId(string accountId) => Bridge.CallFun("setAccountId", accountId);

    public override void GetMailConfig(string userId) => Bridge.CallFun("getMailConfig", userId);

    public override void GetBlackConfig(string userId) => Bridge.CallFun("getBlackConfig", userId);

    public override void SetAuthForceClose(bool isForce) => Bridge.CallFun("setAuthForceClose", isForce);

    /// <summary>
    /// A failed call gives 0, which looks the same as a host that answers 0.
    /// </summary>
    public override int GetAuthState() => Bridge.CallFun<int>("authState");

    public override void AuthCertify(string name, string cardId) => Bridge.CallFun("certification", name, cardId);

    public override void GameHolidays() => Bridge.CallFun("gameHolidays");

    public override void PullLaunchAppList(string url) => Bridge.CallFun("pullLaunchAppList", url);

    public override void OpenWebGLGame(string url) => Bridge.CallFun("OpenWebGLGame", url);

    public override void ReportAbTestAction(string action) => Bridge.CallFun("reportAbTestAction", action);

    /// <summary>
    /// False is also the answer when the host method is missing or throws, so it does not prove
    /// that the number was rejected.
    /// </summary>
    public override bool IdentityCardVerification(string cardId) => Bridge.CallFun<bool>("identityCardVerification", cardId);

    public override void RequestPermission(string per) => Bridge.CallFun("requestPermissions", per);

    public override bool GrantedPermission(string per) => Bridge.CallFun<bool>("grantedPermission", per);

    public override string GetLaunchOption() => Bridge.CallFun<string>("getLaunchOption");

    /// <summary>
    /// The host method takes a third argument, which is fixed to true here and is not open to
    /// callers.
    /// </summary>
    public override void OpenClientCenter(string title, string loginId) => Bridge.CallFun("openClientCenter", title, loginId, true);

    public override void GetLocationInfo() => Bridge.CallFun("getLocationInfo");

    public override void OpenQuestionnaire(string url) => Bridge.CallFun("openQuestionnaire", url);

    public override bool OpenNotificationSettings() => Bridge.CallFun<bool>("openNotificationSettings");

    public override void OpenDB() => Bridge.CallFun("openDB");

    public override string GetCity() => Bridge.CallFun<string>("getCity");

    public override string GetIp() => Bridge.CallFun<string>("getIp");

    public override void GetLoginNoticeConfig() => Bridge.CallFun("getLoginNoticeConfig");

    public override void GetGameNoticeConfig() => Bridge.CallFun("getGameNoticeConfig");

    public override void GetAccountLevel() => Bridge.CallFun("getAccountLevel");

    public override void GetAccountInfo() => Bridge.CallFun("getAccountInfo");

    public override string GetHostUrl(string host, string pro) => Bridge.CallFun<string>("getHostUrl", host, pro);

    public override void SetDebug(bool isDebug) => Bridge.CallFun("setDebug", isDebug);

    /// <summary>
    /// Forwards to the Java method "d". If that call fails, AndroidBridge reports it through its
    /// own Log.Error and the message itself is not repeated there.
    /// </summary>
    public override void Log(string tag, string msg) => Bridge.CallFun("d", tag, msg);

    public override void PushSubscribe(string pushId, string pushMsg, string pushPolicy) => Bridge.CallFun("pushSubscribe", pushId, pushMsg, pushPolicy);

    public override void PushCancel(string pushId) => Bridge.CallFun("pushCancel", pushId);

    public override void OpenRealNameAuth() => Bridge.CallFun("openAuth");

    public override void MiruloGetAbConfig(string key) => Bridge.CallFun("miruloGetAbConfig", key);

    public override void MiruloSetInitCallback() => Bridge.CallFun("miruloSetInitCallback");

    public override void ShowBlackDialog() => Bridge.CallFun("checkAndShowDialogIfBlacklist");

    public override void ShowCdKeyDialog(string cdKey) => Bridge.CallFun("showCdKeyDialog", cdKey);

    public override void ShowTipDialog(string title, string tipContent) => Bridge.CallFun("showTipDialog", title, tipContent);

    public override string GetLanguage() => Bridge.CallFun<string>("getLanguage");

    public override string GetCountry() => Bridge.CallFun<string>("getCountry");

    /// <summary>
    /// The destination comes first and the source second. Both are texts, so swapped arguments
    /// would compile and go to the host unnoticed.
    /// </summary>
    public override void UpLoadFile(string dstPath, string srcFile) => Bridge.CallFun("upLoadFile", dstPath, srcFile);

    /// <summary>
    /// Check for empty text before using the result as an address, since that is what a failed call
    /// returns.
    /// </summary>
    public override string GetRemoteUrl(string dstPath, string url) => Bridge.CallFun<string>("getRemoteUrl", dstPath, url);
}
