namespace Qv;

public partial class CoreManager
{
    // Pages, dialogs and web views.

    public void OpenActivityPage() => Core.OpenActivityPage();

    public void OpenActivityNotice() => Core.OpenActivityNotice();

    public void OpenRank() => Core.OpenRank();

    public void OpenUserAgreement() => Core.OpenUserAgreement();

    public void OpenPrivacyPolicy() => Core.OpenPrivacyPolicy();

    public void OpenUserAgreementByWeb() => Core.OpenUserAgreementByWeb();

    public void OpenUserAgreementNoCompany() => Core.OpenUserAgreementNoCompany();

    public void OpenFeedback() => Core.OpenFeedback();

    public void OpenFeedback(string loginId, string title) => Core.OpenFeedback(loginId, title);

    public void OpenMarketPlus(string url, string param) => Core.OpenMarketPlus(url, param);

    public void OpenUrl(string url) => Core.OpenUrl(url);

    public void OpenInnerUrl(string url) => Core.OpenInnerUrl(url);

    public void OpenDialogWeb(string url, string title) => Core.OpenDialogWeb(url, title);

    public void OpenActivityWeb(string url, string title) => Core.OpenActivityWeb(url, title);

    public void OpenClientCenter(string title, string loginId) => Core.OpenClientCenter(title, loginId);

    public bool OpenNotificationSettings() => Core.OpenNotificationSettings();

    public void OpenDB() => Core.OpenDB();

    public void OpenRealNameAuth() => Core.OpenRealNameAuth();

    public void ShowBlackDialog() => Core.ShowBlackDialog();

    public void ShowCdKeyDialog(string cdKey) => Core.ShowCdKeyDialog(cdKey);

    public void ShowTipDialog(string title, string tipContent) => Core.ShowTipDialog(title, tipContent);

    public void ShowZRDebugDialog() => Core.ShowZRDebugDialog();

    public void JumpComment() => Core.JumpComment();

    public bool IsSupportJumpComment() => Core.IsSupportJumpComment();

    public bool Fastmark() => Core.Fastmark();

    public void CloseAccount() => Core.CloseAccount();

    public void GameHolidays() => Core.GameHolidays();

    public void PullLaunchAppList(string url) => Core.PullLaunchAppList(url);

    // Device, app and account data.

    public string GetAppName() => Core.GetAppName();

    public string GetChannel() => Core.GetChannel();

    public string GetPrjid() => Core.GetPrjid();

    public string GetAppid() => Core.GetAppid();

    public string GetLsn() => Core.GetLsn();

    public string GetCLsn() => Core.GetCLsn();

    public string GetUuid() => Core.GetUuid();

    public string GetImsi() => Core.GetImsi();

    public string GetImei() => Core.GetImei();

    public string GetOaid() => Core.GetOaid();

    public string GetAndroidId() => Core.GetAndroidId();

    public string GetAppKey() => Core.GetAppKey();

    public int GetNetState() => Core.GetNetState();

    public string GetPackageName() => Core.GetPackageName();

    public string GetVerName() => Core.GetVerName();

    public bool GetAuditSwitch() => Core.GetAuditSwitch();

    public string GetCustomSwitch(string key) => Core.GetCustomSwitch(key);

    public bool GetIsHarmonyOs() => Core.GetIsHarmonyOs();

    public string getOpenGLVersion() => Core.getOpenGLVersion();

    public string GetCity() => Core.GetCity();

    public string GetIp() => Core.GetIp();

    public string GetLanguage() => Core.GetLanguage();

    public string GetCountry() => Core.GetCountry();

    public string GetHostUrl(string host, string pro) => Core.GetHostUrl(host, pro);

    public string GetRemoteUrl(string dstPath, string url) => Core.GetRemoteUrl(dstPath, url);

    public bool SpecialScreenCheck() => Core.SpecialScreenCheck();

    public bool IsExistModule(string moduleName) => Core.IsExistModule(moduleName);

    public bool IdentityCardVerification(string cardId) => Core.IdentityCardVerification(cardId);

    public bool GrantedPermission(string per) => Core.GrantedPermission(per);

    // Configuration and settings.

    public string GetConfigValue(string key) => Core.GetConfigValue(key);

    public string getConfigTasuneValue(string key) => Core.getConfigTasuneValue(key);

    public string getAssetsFileData(string fileName) => Core.getAssetsFileData(fileName);

    public void InitMockConfig(string appid, string prjId, string appKey) => Core.InitMockConfig(appid, prjId, appKey);

    public void wordFilterUpdate() => Core.wordFilterUpdate();

    public string wordFilter(string sentence) => Core.wordFilter(sentence);

    public bool isRedeemEnable() => Core.isRedeemEnable();

    public void setIsShowLog(bool flag) => Core.setIsShowLog(flag);

    public void SetDebug(bool isDebug) => Core.SetDebug(isDebug);

    public void SetGameName(string gameName) => Core.SetGameName(gameName);

    public void SumbitRankData(string userId, int level, int score, int usedCoins, int leftCoins) => Core.SumbitRankData(userId, level, score, usedCoins, leftCoins);

    public void SetLoginId(string accountId) => Core.SetLoginId(accountId);

    public void setGameSystemUrl(string url, string? version) => Core.setGameSystemUrl(url, version);

    public void SetServeTimeUrl(string url) => Core.SetServeTimeUrl(url);

    public void SetAuthForceClose(bool isForce) => Core.SetAuthForceClose(isForce);

    public void ReportAbTestAction(string action) => Core.ReportAbTestAction(action);

    // Notifications and the integral service.

    public void NotifyNotification(int id, string body, long fireDate, int unitInterval, Dictionary<string, string>? userinfo) => Core.NotifyNotification(id, body, fireDate, unitInterval, userinfo);

    public void CancleNotification(int id) => Core.CancleNotification(id);

    public void CancleNotificationAll() => Core.CancleNotificationAll();

    public void ReportIntegral(string json) => Core.ReportIntegral(json);

    public void openNewIntegralActivity(string actJson) => Core.openNewIntegralActivity(actJson);

    public void openNewIntegralActivityV3(string actJson) => Core.openNewIntegralActivityV3(actJson);

    // Under another name or with a changed result.

    public string GetGameConfigValue(string key) => Core.GetConfigValue(key);

    public string GetRedPacketSwitch() => Core.GetCustomSwitch("redpacket");

    public int GetAuthSwith() => Core.GetAuthState();

    public string GetTasksActivities() => Core.getTasksActivities();

    public string GetBuyChannel() => Core.getBuyChannel();

    public string GetBuyUserId() => Core.getBuyUserId();

    public string GetQzid() => Core.getQzid();

    public void CloseAutoAlertUserAuth() => Core.closeAutoAlertUserAuth();

    public void RealNameAuthStart() => Core.realNameAuthStart();

    public bool openDeepLink(string openUrl) => Core.openDeepLink(openUrl) == 1;

    public bool openZfbDp() => Core.openZfbDp() == 1;

    public SurveyResState getQuestionResState() => (SurveyResState)Core.getQuestionResState();

    public SurveyResState getSurveyResState() => (SurveyResState)Core.getSurveyResState();
}
