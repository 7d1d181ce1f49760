namespace Xiangqi.Game.State;

// Stored progress values, flags and statistics counters; the day-based ones compare the stored day
// number with today's at each call.
public sealed partial class GameData
{
    /// <summary>Whether the flip-chess guide was passed.</summary>
    public int getFfqTip() => Prefs.GetInt("ffqtip");

    public void setFfqTip(int state) => Prefs.SetInt("ffqtip", state);

    /// <summary>Sound and music on (1, the default) or off (0).</summary>
    public int getMusicState() => Prefs.GetInt("music", 1);

    public void setMusicState(int key) => Prefs.SetInt("music", key);

    /// <summary>Lessons completed in lesson series <paramref name="level"/>.</summary>
    public int getSfLevelProcess(int level) => Prefs.GetInt("sfprocess_" + Decimal(level));

    /// <summary>Records lesson <paramref name="map"/> of series <paramref name="level"/> completed; progress never goes back.</summary>
    public void setSfCompleteLevel(int level, int map)
    {
        if (map > getSfLevelProcess(level))
        {
            Prefs.SetInt("sfprocess_" + Decimal(level), map);
        }
    }

    /// <summary>The stored middle position of game record <paramref name="map"/> of opening <paramref name="level"/>; empty for none.</summary>
    public string getGqEndMap(int level, int map) => Prefs.GetString(GqEndMapKey(level, map));

    public void setGqEndMap(int level, int map, string text) => Prefs.SetString(GqEndMapKey(level, map), text);

    /// <summary>The privacy consent; the game always counts it as given.</summary>
    public int getYszc() => 1;

    public void setYszc(int key) => Prefs.SetInt("yszckey", key);

    /// <summary>Daily challenges won.</summary>
    public int getMrtzCompleteNum() => Prefs.GetInt("mrtzcompletenum");

    public void addMrtzCompleteNum() => Prefs.SetInt("mrtzcompletenum", getMrtzCompleteNum() + 1);

    /// <summary>The best daily-challenge time in hundredths of a second; 10000000 before the first.</summary>
    public int getMrtzBestTime() => Prefs.GetInt("mrtzbesttime", 10000000);

    public void setMrtzBestTime(int t) => Prefs.SetInt("mrtzbesttime", t);

    /// <summary>The clock time of the last idle-income claim; the first read stores now, so income starts from the first visit.</summary>
    public int getLastOnlineTime()
    {
        var stored = Prefs.GetInt("onlinegettime");
        if (stored == 0)
        {
            stored = GameLogic.GetInstance().localtime;
            Prefs.SetInt("onlinegettime", stored);
        }

        return stored;
    }

    public void setLastOnlineTime(int t) => Prefs.SetInt("onlinegettime", t);

    /// <summary>Idle income claimed today.</summary>
    public int getOnlineTimeToday() => TodayCount("onlinegetnum", "onlinegetnumday");

    public void addOnlineTimeToDay(int t) => Prefs.SetInt("onlinegetnum", getOnlineTimeToday() + t);

    /// <summary>General's tokens earned today.</summary>
    public int getJiangjunlingNum() => TodayCount("jiangjunling_num", "jiangjunling_day");

    public void changeJiangjunlingNum(int n) => Prefs.SetInt("jiangjunling_num", getJiangjunlingNum() + n);

    /// <summary>The day number of the first launch; the first read stores today.</summary>
    public int getFirstTime()
    {
        var stored = Prefs.GetInt("firstloadday");
        if (stored == 0)
        {
            stored = GameLogic.GetInstance().getRecentDay();
            Prefs.SetInt("firstloadday", stored);
        }

        return stored;
    }

    /// <summary>The endgame series entered last.</summary>
    public int getRecentCjLevel() => Prefs.GetInt("cj_recent_level");

    public void setRecentCjLevel(int level) => Prefs.SetInt("cj_recent_level", level);

    /// <summary>Games entered in versus-computer room <paramref name="level"/>.</summary>
    public int tj_enternum(int level) => Prefs.GetInt("tj_enternum_" + Decimal(level));

    public void tj_enteradd(int level, int n) => Prefs.SetInt("tj_enternum_" + Decimal(level), tj_enternum(level) + n);

    /// <summary>Games won in versus-computer room <paramref name="level"/>.</summary>
    public int tj_enterwinnum(int level) => Prefs.GetInt("tj_enterwin_" + Decimal(level));

    public void tj_enterwinadd(int level, int n) => Prefs.SetInt("tj_enterwin_" + Decimal(level), tj_enterwinnum(level) + n);

    /// <summary>The day number of the last win-rate report of room <paramref name="level"/>.</summary>
    public int tj_enterlasttime(int level) => Prefs.GetInt("tj_enterwinnum_" + Decimal(level));

    public void tj_entersettime(int level, int day) => Prefs.SetInt("tj_enterwinnum_" + Decimal(level), day);

    private static string GqEndMapKey(int level, int map) => "gqendmap_" + Decimal(level) + "_" + Decimal(map);

    private static int TodayCount(string countKey, string dayKey)
    {
        var today = GameLogic.GetInstance().getRecentDay();
        if (Prefs.GetInt(dayKey) == today)
        {
            return Prefs.GetInt(countKey);
        }

        Prefs.SetInt(countKey, 0);
        Prefs.SetInt(dayKey, today);
        return 0;
    }
}
