/*
 * Fills the bridge table with the general calls a game makes to its host: identity and
 * configuration values read from the settings, fixed answers for services the desktop lacks, and a
 * long list of calls that are accepted and ignored. The constructor runs the registration once;
 * afterwards Invoke looks up each static call by name, arguments and result type, runs the handler
 * and hands its return value straight back. The one handler here with a callback, initGameConfig,
 * sends it through Answer, so it arrives in a later frame than the call.
 */
using Xiangqi.Platform.Serialization;

namespace Xiangqi.Platform.Host;

public sealed partial class DesktopHost
{
    /// <summary>The scene object of the SDK's bridge facade, which takes the configuration and account answers.</summary>
    public const string CoreFacade = "CoreManager";

    /// <summary>
    /// Registration only stores the handlers; each lambda reads Settings when the game calls it, so
    /// nothing is looked up here. In a handler, a holds the arguments in the order of the
    /// descriptor: for getHostUrl(String,String) a[0] is the first string and a[1] the second. The
    /// "as string" casts let a null argument through as null instead of throwing, and leave it to
    /// the Settings method to deal with.
    /// </summary>
    private void AddCoreMethods()
    {
        // The text of a descriptor is its key, so parameter types and result type must agree with
        // what the game asks for. That is why openFeedback is listed with no, one and two strings,
        // and gameSystemLogin twice, with a String or a Map as its eighth parameter. A call that
        // finds no entry ends in a HostException, so even a method that does nothing has to be
        // listed: dropping it turns an ignored call into a failing one. The getAppKey handler
        // returns the real key to the game; only the log and the recording show it masked.
        BridgeMethods
            // The host's values and the remote configuration, from the settings.
            .Add("getAppName():String", _ => Settings.AppName)
            .Add("getChannel():String", _ => Settings.Channel)
            .Add("getPrjid():String", _ => Settings.ProjectId)
            .Add("getAppid():String", _ => Settings.AppId)
            .Add("getPkgName():String", _ => Settings.PackageName)
            .Add("getVerName():String", _ => Settings.Version)
            .Add("getAppKey():String", _ => Settings.AppKey?.Reveal() ?? string.Empty)
            .Add("getConfigValue(String):String", a => Settings.ConfigValue(a[0] as string))
            .Add("getConfigTasuneValue(String):String", a => Settings.ConfigValue(a[0] as string))
            .Add("getHostUrl(String,String):String", a => Settings.HostUrl(a[0] as string, a[1] as string))
            .Add("isExistModule(String):boolean", a => Settings.HasModule(a[0] as string))
            .Add("getScreenSafeRect():String", _ => SafeRectJson())
            .Add("initGameConfig(int)", _ =>
            {
                // The desktop's configuration is the settings file, loaded before the game starts: always there.
                Answer(CoreFacade, "GetGameConfigCallBack", "0");
                // The method has no result of its own, and null stands for that. The caller gets
                // control back before GetGameConfigCallBack runs, because Answer only queues the
                // "0" for a later frame; code after the call must not expect the configuration
                // callback to have happened yet.
                return null;
            })
            // No filtering service on the desktop: the sentence stands as it is.
            .Add("wordFilter(String):String", a => a[0] as string ?? string.Empty)
            .Add("d(String,String)", a =>
            {
                // Writes the game's own debug line to the log, first argument as the tag:
                // d("Level", "start") gives "[Level] start". Going through Note rather than Log
                // matters, since the game may print the app key or the access token it was given
                // and Note masks both. A null argument is formatted as empty text, so d(null, "x")
                // gives "[] x" and does not throw.
                Note($"[{a[0]}] {a[1]}");
                return null;
            })
            // What a host without the service answers.
            .Add("CDKeyIsSupport():boolean", _ => false)
            .Add("getLsn():String", _ => string.Empty)
            .Add("getCLsn():String", _ => string.Empty)
            .Add("getUuid():String", _ => string.Empty)
            .Add("getImsi():String", _ => string.Empty)
            .Add("getImei():String", _ => string.Empty)
            .Add("getOaid():String", _ => string.Empty)
            .Add("getAndroidId():String", _ => string.Empty)
            .Add("getNetState():int", _ => -1)
            .Add("checkHasCutout():boolean", _ => true)
            .Add("getAuditSwitch():boolean", _ => true)
            .Add("getCustomSwitch(String):String", _ => string.Empty)
            .Add("getIsHarmonyOs():int", _ => 0)
            .Add("isCommentSupport():boolean", _ => false)
            .Add("redeemEnable():boolean", _ => true)
            .Add("getQuestionResState():int", _ => 0)
            .Add("getSurveyResState():int", _ => 0)
            .Add("getBuyChannel():String", _ => string.Empty)
            .Add("getBuyUserId():String", _ => string.Empty)
            .Add("getAssetsFileData(String):String", _ => string.Empty)
            .Add("getUpdateInfo():String", _ => string.Empty)
            .Add("getOpenGLVersion():String", _ => string.Empty)
            .Add("openDeepLink(String):int", _ => 0)
            .Add("openZfbDp():int", _ => 0)
            .Add("getQzid():String", _ => string.Empty)
            .Add("getTasksActvitys():String", _ => string.Empty)
            .Add("authState():int", _ => 0)
            .Add("identityCardVerification(String):boolean", _ => false)
            .Add("grantedPermission(String):boolean", _ => false)
            .Add("getLaunchOption():String", _ => string.Empty)
            .Add("openNotificationSettings():boolean", _ => false)
            .Add("getCity():String", _ => string.Empty)
            .Add("getIp():String", _ => string.Empty)
            .Add("getLanguage():String", _ => "zh")
            .Add("getCountry():String", _ => "CN")
            .Add("getRemoteUrl(String,String):String", _ => string.Empty)
            .AddNothing(
                "useCDKey(String)", "getDhmInfo(String)",
                "openActivityPage()", "openActivityNotice()", "openRank()",
                "openUserAgreementNoCompany()", "openFeedback()", "openFeedback(String)",
                "openFeedback(String,String)", "openMarketPlus(String,String)", "sumbitRankData(String,int,int,int,int)",
                "setGameName(String)", "openUrl(String)", "openInnerUrl(String)", "openDialogWeb(String,String)",
                "openActivityWeb(String,String)", "notifyNotification(int,String,long,int,Map)", "cancleNotification(int)",
                "launchAppComment()", "closeAccount()", "getIntegralData()", "reportIntegral(String)", "openIntegralActivity()",
                "wordFilterUpdate()", "setSceneName(String)", "getOrderData(String)", "getProdouctData()", "getLostOrderData()",
                "updateOrderState(String)", "openNewIntegralActivity(String)", "openQuestionH5(String)", "getQuestionWinConfig()",
                "getVerForNet()", "openSurveyH5(String)", "getSurveyWinConfig()", "getSurveyVerForNet()", "getOrderDataV3(String)",
                "getProdouctDataV3()", "getLostOrderDataV3()", "updateOrderStateV3(String)", "openNewIntegralActivityV3(String)",
                "setNodeInfo(String)", "setLogFlag(boolean)", "reportUserData(String)", "getReportUserData()",
                "gameSystemLogin(String,String,String,int,int,int,int,String,String,String,String)",
                "gameSystemLogin(String,String,String,int,int,int,int,Map,String,String,String)",
                "gameSystemQuery(String,String,String,String,int,int,int,int,Map,String,String,String)",
                "gameSystemQuery(String,String,String,String,int,int,int,int,String,String,String,String)",
                "gameSystemReport(String,int,int,int,Map,String,String)", "gameSystemReport(String,int,int,int,String,String,String)",
                "gameSystemBind(String,String,String,String,String,int)", "setGameSystemUrl(String,String)", "setGameSystemUrl(String)",
                "gameSystemFlushAesKey()", "gameSystemServerTime()", "showZRDebugDialog()", "setAccountId(String)",
                "getMailConfig(String)", "getBlackConfig(String)", "setAuthForceClose(boolean)", "certification(String,String)",
                "gameHolidays()", "pullLaunchAppList(String)", "OpenWebGLGame(String)", "reportAbTestAction(String)",
                "requestPermissions(String)", "openClientCenter(String,String,boolean)", "getLocationInfo()",
                "openQuestionnaire(String)", "openDB()", "getLoginNoticeConfig()", "getGameNoticeConfig()", "getAccountLevel()",
                "getAccountInfo()", "setDebug(boolean)", "pushSubscribe(String,String,String)", "pushCancel(String)", "openAuth()",
                "miruloGetAbConfig(String)", "miruloSetInitCallback()", "checkAndShowDialogIfBlacklist()", "showCdKeyDialog(String)",
                "showTipDialog(String,String)", "upLoadFile(String,String)");
    }

    /// <summary>The whole window is safe: the desktop has no notch or rounded corners.</summary>
    private static string SafeRectJson()
    {
        // The size is read anew at each call and not kept, so the answer follows whatever
        // HostScreen reports at that moment. The values are edges, not a position with a size;
        // they equal the width and height only because left and top are 0. A window of 1280 by 720
        // gives left 0, top 0, right 1280, bottom 720.
        var (width, height) = HostScreen.Size;
        return Json.Serialize(new { left = 0, top = 0, right = width, bottom = height });
    }
}
