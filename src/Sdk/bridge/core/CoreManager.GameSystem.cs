namespace Qv;

public partial class CoreManager
{
    // The user-data and game-system account requests: each queues its callback under its action word in
    // reportUserDataCallback, then asks the host.

    public void ReportUserData(string userId, string json, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("update", callFun);
        Core.ReportUserData(userId, json);
    }

    public void GetReportUserData(string userId, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("getinfo", callFun);
        Core.GetReportUserData(userId);
    }

    public void gameSystemLogin(string openId, string wxName, string wxHead, AccountType accountType, int lv, int level, int gold, Dictionary<string, string>? itemList, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("login", callFun);
        Core.gameSystemLogin("", "", "", lv, level, gold, (int)accountType, itemList, openId, wxName, wxHead);
    }

    public void gameSystemLogin(string openId, string wxName, string wxHead, AccountType accountType, int lv, int level, int gold, string itemList, bool force, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("login", callFun);
        Core.gameSystemLogin("", "", "", lv, level, gold, (int)accountType, itemList, openId, wxName, wxHead, force);
    }

    public void gameSystemExchangeData(string newLoginId, int oldLv, int oldLevel, int oldGold, string oldItemList, string newOpenId, string newWxName, string newWxHead, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("exchange", callFun);
        Core.gameSystemExchangeData(newLoginId, oldLv, oldLevel, oldGold, oldItemList, newOpenId, newWxName, newWxHead);
    }

    public void gameSystemQuery(string loginId, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("login", callFun);
        Core.gameSystemQuery(loginId);
    }

    public void gameSystemQuery(string loginId, AccountType accountType, string itemList, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("login", callFun);
        Core.gameSystemQuery(loginId, "", "", "", 0, 0, 0, (int)accountType, itemList, "", "", "");
    }

    public void gameSystemQuery(string loginId, Dictionary<string, string>? itemList, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("login", callFun);
        Core.gameSystemQuery(loginId, "", "", "", 0, 0, 0, 0, itemList, "", "", "");
    }

    public void gameSystemReport(string loginId, int lv, int level, int gold, Dictionary<string, string>? itemList, string goldLog, string toolLog, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("report", callFun);
        Core.gameSystemReport(loginId, lv, level, gold, itemList, goldLog, toolLog);
    }

    public void gameSystemReport(string loginId, int lv, int level, int gold, string itemList, string goldLog, string toolLog, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("report", callFun);
        Core.gameSystemReport(loginId, lv, level, gold, itemList, goldLog, toolLog);
    }

    public void gameSystemReport(string loginId, int lv, int level, int gold, string itemList, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("report", callFun);
        Core.gameSystemReport(loginId, lv, level, gold, itemList, "", "");
    }

    public void gameSystemBind(string loginId, string accountId, string verifyCode, string accountHead, string accountName, AccountType accountType, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("bind", callFun);
        Core.gameSystemBind(loginId, accountId, verifyCode, accountHead, accountName, (int)accountType);
    }

    public void gameSystemInviteShare(string loginId, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("inviteShare", callFun);
        Core.gameSystemInviteShare(loginId);
    }

    public void gameSystemInviteAward(string loginId, string posId, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("inviteAward", callFun);
        Core.gameSystemInviteAward(loginId, posId);
    }

    public void gameSystemGiftPanel(string loginId, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("giftPanel", callFun);
        Core.gameSystemGiftPanel(loginId);
    }

    public void gameSystemGiftShare(string loginId, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("giftShare", callFun);
        Core.gameSystemGiftShare(loginId);
    }

    public void gameSystemGiftEnter(string loginId, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("giftEnter", callFun);
        Core.gameSystemGiftEnter(loginId);
    }

    public void gameSystemGiftAward(string loginId, string awardType, string giftId, string shareGiftInfo, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("giftAward", callFun);
        Core.gameSystemGiftAward(loginId, awardType, giftId, shareGiftInfo);
    }

    public void gameSystemUpdateWxInfo(string loginId, string wxName, string wxHead, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("updateWxInfo", callFun);
        Core.gameSystemUpdateWxInfo(loginId, wxName, wxHead);
    }

    public void gameSystemGetRankConfig(string loginId, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("rankConfig", callFun);
        Core.gameSystemGetRankConfig(loginId);
    }

    public void gameSystemUpdateRankScore(string loginId, string rankId, int score, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("rankUpScore", callFun);
        Core.gameSystemUpdateRankScore(loginId, rankId, score);
    }

    public void gameSystemGetRankList(string loginId, string rankId, int pageNum, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("rankList", callFun);
        Core.gameSystemGetRankList(loginId, rankId, pageNum);
    }

    public void gameSystemLockLogin(string loginId, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("lock", callFun);
        Core.gameSystemLockLogin(loginId);
    }

    public void gameSystemGetServerTime(ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("getTime", callFun);
        Core.gameSystemGetServerTime();
    }

    public void gameSystemFlushAesKey(ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("aes", callFun);
        Core.gameSystemFlushAesKey();
    }

    public void GetMailConfig(string userId, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("mail", callFun);
        Core.GetMailConfig(userId);
    }

    public void GetBlackConfig(string userId, ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("black", callFun);
        Core.GetBlackConfig(userId);
    }

    public void GetLoginNoticeConfig(ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("loginNotice", callFun);
        Core.GetLoginNoticeConfig();
    }

    public void GetGameNoticeConfig(ReportUserDataCallback callFun)
    {
        SetReportUserDataCallback("gameNotice", callFun);
        Core.GetGameNoticeConfig();
    }
}
