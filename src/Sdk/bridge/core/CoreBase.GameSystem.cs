namespace Qv;

public abstract partial class CoreBase
{
    // The game-system account service, permissions, notices and the SDK's own log and dialogs.

    public virtual void gameSystemLogin(string pwd, string email, string userName, int lv, int level, int gold, int accountType, string itemList, string wxId, string wxName, string wxHead, bool force)
    {
    }

    public virtual void gameSystemLogin(string pwd, string email, string userName, int lv, int level, int gold, int accountType, Dictionary<string, string>? itemList, string wxId, string wxName, string wxHead)
    {
    }

    public virtual void gameSystemExchangeData(string loginId, int lv, int level, int gold, string itemList, string wxId, string wxName, string wxHead)
    {
    }

    public virtual void gameSystemQuery(string loginId)
    {
    }

    public virtual void gameSystemQuery(string loginId, string pwd, string email, string userName, int lv, int level, int gold, int accountType, Dictionary<string, string>? itemList, string wxId, string wxName, string wxHead)
    {
    }

    public virtual void gameSystemQuery(string loginId, string pwd, string email, string userName, int lv, int level, int gold, int accountType, string itemList, string wxId, string wxName, string wxHead)
    {
    }

    public virtual void gameSystemReport(string loginId, int lv, int level, int gold, Dictionary<string, string>? itemList, string goldLog, string toolLog)
    {
    }

    public virtual void gameSystemReport(string loginId, int lv, int level, int gold, string itemList, string goldLog, string toolLog)
    {
    }

    public virtual void gameSystemBind(string loginId, string accountId, string verifyCode, string accountHead, string accountName, int accountType)
    {
    }

    public virtual void setGameSystemUrl(string url, string? version)
    {
    }

    public virtual void gameSystemInviteShare(string loginId)
    {
    }

    public virtual void gameSystemInviteAward(string loginId, string posId)
    {
    }

    public virtual void gameSystemGiftPanel(string loginId)
    {
    }

    public virtual void gameSystemGiftShare(string loginId)
    {
    }

    public virtual void gameSystemGiftEnter(string loginId)
    {
    }

    public virtual void gameSystemGiftAward(string loginId, string awardType, string giftId, string shareGiftInfo)
    {
    }

    public virtual void gameSystemShareAppMessage(string info)
    {
    }

    public virtual void gameSystemUpdateWxInfo(string loginId, string wxName, string wxHead)
    {
    }

    public virtual void gameSystemGetRankConfig(string loginId)
    {
    }

    public virtual void gameSystemUpdateRankScore(string loginId, string rankId, int score)
    {
    }

    public virtual void gameSystemGetRankList(string loginId, string rankId, int pageNum)
    {
    }

    public virtual void gameSystemLockLogin(string loginId)
    {
    }

    public virtual void gameSystemFlushAesKey()
    {
    }

    public virtual void gameSystemGetServerTime()
    {
    }

    public virtual void closeAutoAlertUserAuth()
    {
    }

    public virtual void realNameAuthStart()
    {
    }

    public virtual bool IsExistModule(string moduleName) => true;

    public virtual void ShowZRDebugDialog()
    {
    }

    public virtual void SetLoginId(string accountId)
    {
    }

    public virtual void GetServerTime()
    {
    }

    public virtual void GetMailConfig(string userId)
    {
    }

    public virtual void GetBlackConfig(string userId)
    {
    }

    public virtual void SetAuthForceClose(bool isForce)
    {
    }

    public virtual int GetAuthState() => 0;

    public virtual void AuthCertify(string name, string cardId)
    {
    }

    public virtual void GameHolidays()
    {
    }

    public virtual void SetServeTimeUrl(string url)
    {
    }

    public virtual void PullLaunchAppList(string url)
    {
    }

    public virtual void OpenWebGLGame(string url)
    {
    }

    public virtual void ReportAbTestAction(string action)
    {
    }

    public virtual bool IdentityCardVerification(string cardId) => false;

    public virtual void RequestPermission(string per)
    {
    }

    public virtual bool GrantedPermission(string per) => false;

    public virtual string GetLaunchOption() => "";

    public virtual void OpenClientCenter(string title, string loginId)
    {
    }

    public virtual void InitMockConfig(string appid, string prjId, string appKey)
    {
    }

    public virtual void GetLocationInfo()
    {
    }

    public virtual void OpenQuestionnaire(string url)
    {
    }

    public virtual bool OpenNotificationSettings() => false;

    public virtual void OpenDB()
    {
    }

    public virtual string GetCity() => "";

    public virtual string GetIp() => "";

    public virtual void GetLoginNoticeConfig()
    {
    }

    public virtual void GetGameNoticeConfig()
    {
    }

    public virtual void GetAccountLevel()
    {
    }

    public virtual void GetAccountInfo()
    {
    }

    public virtual string GetHostUrl(string host, string pro) => "";

    public virtual void SetDebug(bool isDebug)
    {
    }

    public virtual void Log(string tag, string msg)
    {
    }

    public virtual void PushSubscribe(string pushId, string pushMsg, string pushPolicy)
    {
    }

    public virtual void PushCancel(string pushId)
    {
    }

    public virtual void OpenRealNameAuth()
    {
    }

    public virtual void MiruloGetAbConfig(string key)
    {
    }

    public virtual void MiruloSetInitCallback()
    {
    }

    public virtual void MiruloSetLoginCallback()
    {
    }

    public virtual void ShowBlackDialog()
    {
    }

    public virtual void ShowCdKeyDialog(string cdKey)
    {
    }

    public virtual void ShowTipDialog(string title, string tipContent)
    {
    }

    public virtual string GetLanguage() => "zh";

    public virtual string GetCountry() => "CN";

    public virtual void UpLoadFile(string dstPath, string srcFile)
    {
    }

    public virtual string GetRemoteUrl(string dstPath, string url) => "";
}
