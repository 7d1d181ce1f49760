namespace Qv;

/// <summary>The platform interface of the bridge facade: every host operation, with the answer of a host that lacks it.</summary>
/// <remarks>
/// Holds no state. A platform implementation overrides the operations it supports (<see cref="CoreAndroid"/> calls
/// the host's Java side by name); every other one answers as here: nothing for an operation without a result,
/// -1 for the network state, true for the cutout check, the audit switch, redeeming and the module test, "zh" and
/// "CN" for the language and country, and the empty text, false or 0 otherwise.
/// </remarks>
public abstract partial class CoreBase
{
    public virtual void init()
    {
    }

    public virtual void UseCDKey(string dhm)
    {
    }

    public virtual void GetCDKeyInfo(string dhm)
    {
    }

    public virtual bool CDKeyIsSupport() => false;

    public virtual void OpenActivityPage()
    {
    }

    public virtual void OpenActivityNotice()
    {
    }

    public virtual void OpenRank()
    {
    }

    public virtual void OpenUserAgreement()
    {
    }

    public virtual void OpenPrivacyPolicy()
    {
    }

    public virtual void OpenUserAgreementByWeb()
    {
    }

    public virtual void OpenUserAgreementNoCompany()
    {
    }

    public virtual void OpenFeedback()
    {
    }

    public virtual void OpenFeedback(string loginId, string title)
    {
    }

    public virtual void OpenMarketPlus(string url, string param)
    {
    }

    public virtual void SumbitRankData(string userId, int level, int score, int usedCoins, int leftCoins)
    {
    }

    public virtual void SetGameName(string gameName)
    {
    }

    public virtual string GetAppName() => "";

    public virtual string GetChannel() => "";

    public virtual string GetPrjid() => "";

    public virtual string GetAppid() => "";

    public virtual string GetLsn() => "";

    public virtual string GetCLsn() => "";

    public virtual string GetUuid() => "";

    public virtual string GetImsi() => "";

    public virtual string GetImei() => "";

    public virtual string GetOaid() => "";

    public virtual string GetAndroidId() => "";

    public virtual string GetAppKey() => "";

    public virtual int GetNetState() => -1;

    public virtual string GetScreenSafeRect() => "";

    public virtual bool SpecialScreenCheck() => true;

    public virtual string GetPackageName() => "";

    public virtual string GetVerName() => "";

    public virtual bool GetAuditSwitch() => true;

    public virtual string GetCustomSwitch(string key) => "";

    public virtual bool GetIsHarmonyOs() => false;

    public virtual void OpenUrl(string url)
    {
    }

    public virtual void OpenInnerUrl(string url)
    {
    }

    public virtual void OpenDialogWeb(string url, string title)
    {
    }

    public virtual void OpenActivityWeb(string url, string title)
    {
    }

    public virtual void NotifyNotification(int id, string body, long fireDate, int unitInterval, Dictionary<string, string>? userinfo)
    {
    }

    public virtual void CancleNotification(int id)
    {
    }

    public virtual void CancleNotificationAll()
    {
    }

    public virtual bool Fastmark() => false;

    public virtual void JumpComment()
    {
    }

    public virtual bool IsSupportJumpComment() => false;

    public virtual void CloseAccount()
    {
    }

    public virtual void InitGameConfig(int version)
    {
    }

    public virtual string GetConfigValue(string key) => "";

    public virtual void GetIntegralData()
    {
    }

    public virtual void ReportIntegral(string json)
    {
    }

    public virtual void OpenIntegralActivity()
    {
    }

    public virtual void wordFilterUpdate()
    {
    }

    public virtual string wordFilter(string sentence) => "";

    public virtual void setSceneName(string name)
    {
    }

    public virtual bool isRedeemEnable() => true;

    public virtual void getOrderData(string outOrderId)
    {
    }

    public virtual void getProductData()
    {
    }

    public virtual void getLostOrderData()
    {
    }

    public virtual void updateOrderState(string orderList)
    {
    }

    public virtual void openNewIntegralActivity(string actJson)
    {
    }

    public virtual void openQuestionH5(string winId)
    {
    }

    public virtual void getQuestionWinConfig()
    {
    }

    public virtual int getQuestionResState() => 0;

    public virtual void getVerForNet()
    {
    }

    public virtual void openSurveyH5(string winId)
    {
    }

    public virtual void getSurveyWinConfig()
    {
    }

    public virtual int getSurveyResState() => 0;

    public virtual void getSurveyVerForNet()
    {
    }

    public virtual string getBuyChannel() => "";

    public virtual string getBuyUserId() => "";

    public virtual void getOrderDataV3(string outOrderId)
    {
    }

    public virtual void getProductDataV3()
    {
    }

    public virtual void getLostOrderDataV3()
    {
    }

    public virtual void updateOrderStateV3(string orderList)
    {
    }

    public virtual void openNewIntegralActivityV3(string actJson)
    {
    }

    public virtual string getAssetsFileData(string fileName) => "";

    public virtual string getUpdateInfo() => "";

    public virtual string getConfigTasuneValue(string key) => "";

    public virtual void setNodeInfo(string nodeInfo)
    {
    }

    public virtual string getOpenGLVersion() => "";

    public virtual int openDeepLink(string openUrl) => 0;

    public virtual int openZfbDp() => 0;

    public virtual string getQzid() => "";

    public virtual void setIsShowLog(bool flag)
    {
    }

    public virtual void ReportUserData(string openId, string json)
    {
    }

    public virtual void GetReportUserData(string openId)
    {
    }

    public virtual string getTasksActivities() => "";
}
