using System.Globalization;

namespace Xiangqi.Game.State;

// Every once-a-day value stores the day number of its last count and compares it with today's when it is
// next read, so a day that passes while the game is open takes effect at the next call.
public sealed partial class GameLogic
{
    private const int OnlineTicksPerDay = 60;

    /// <summary>Reads the time of the last free undo; a fresh install stores one half an hour back, so the first undo is free.</summary>
    public int getFreeHqTime()
    {
        var stored = Prefs.GetInt("freehqtime");
        if (stored == 0)
        {
            stored = unchecked(localtime - FREEHQTIME);
            Prefs.SetInt("freehqtime", stored);
        }

        freehqtime = stored;
        return stored;
    }

    /// <summary>Marks a free undo taken now and flushes the store at once.</summary>
    public void setFreeHqTime()
    {
        Prefs.SetInt("freehqtime", localtime);
        freehqtime = localtime;
        Prefs.Save();
    }

    /// <summary>Sign-in days counted in the current cycle.</summary>
    public int getNewSignDay() => Prefs.GetInt("newsign_day");

    public void setNewSignDay(int day) => Prefs.SetInt("newsign_day", day);

    /// <summary>The day number of the last sign-in.</summary>
    public int getNewSignTime() => Prefs.GetInt("newsign_time");

    public void setNewSignTime(int day) => Prefs.SetInt("newsign_time", day);

    /// <summary>Lucky-wheel spins today; a new day starts again from 0.</summary>
    public int getZpNum()
    {
        var today = getRecentDay();
        var stored = Prefs.GetInt("fhzptime");
        Log.Info("zptime=" + today.ToString(CultureInfo.InvariantCulture));
        Log.Info("zpt=" + stored.ToString(CultureInfo.InvariantCulture));
        if (stored == today)
        {
            return Prefs.GetInt("fhzpnum");
        }

        Prefs.SetInt("fhzpnum", 0);
        Prefs.SetInt("fhzptime", today);
        return 0;
    }

    public void setzpNum(int n) => Prefs.SetInt("fhzpnum", n);

    public void changezpNum(int n) => Prefs.SetInt("fhzpnum", getZpNum() + n);

    /// <summary>Whether today's daily challenge is still unfinished.</summary>
    public bool getMrtz() => Prefs.GetInt("mrtz_finish") != getRecentDay();

    /// <summary>Marks today's daily challenge finished.</summary>
    public void setMrtzFinish() => Prefs.SetInt("mrtz_finish", getRecentDay());

    /// <summary>Daily-challenge games started today.</summary>
    public int getMrtzEnterNum()
    {
        var today = getRecentDay();
        if (Prefs.GetInt("mrtz_num_today") == today)
        {
            return Prefs.GetInt("mrtz_num_enter");
        }

        Prefs.SetInt("mrtz_num_today", today);
        Prefs.SetInt("mrtz_num_enter", 0);
        return 0;
    }

    /// <summary>Counts one more daily-challenge game today; the argument is not read.</summary>
    public void addMrtzEnterNum(int num) => Prefs.SetInt("mrtz_num_enter", getMrtzEnterNum() + 1);

    /// <summary>Hidden-start games entered, for the rules popup.</summary>
    public int getJqEnterNum() => Prefs.GetInt("jq_tipenter");

    public void setJqEnterNum(int n) => Prefs.SetInt("jq_tipenter", n);

    /// <summary>The day on which the player turned the hidden-start rules off.</summary>
    public int getJqNoTipDay() => Prefs.GetInt("jq_notipday");

    public void setJqNoTipDay(int day) => Prefs.SetInt("jq_notipday", day);

    /// <summary>Visits of the home screen.</summary>
    public int getHomeNum() => Prefs.GetInt("enterhomenum");

    public void addHomeNum() => Prefs.SetInt("enterhomenum", getHomeNum() + 1);

    /// <summary>Fetches the three leaderboards when the last fetch is more than 600 s old.</summary>
    /// <returns>Whether a fetch was started.</returns>
    public bool ifFlushRankData()
    {
        if (unchecked(localtime - Prefs.GetInt("lastrankflush")) <= 600)
        {
            return false;
        }

        GetRankData();
        Prefs.SetInt("lastrankflush", localtime);
        return true;
    }

    /// <summary>Whether the home screen's once-a-day statistics were already sent today; marks today when not.</summary>
    public bool ifUmUpToday()
    {
        var today = getRecentDay();
        if (Prefs.GetInt("umtjtoday") == today)
        {
            return true;
        }

        Prefs.SetInt("umtjtoday", today);
        return false;
    }

    /// <summary>The number of days on which the game was opened, counting today once.</summary>
    public int getUserLoadDay()
    {
        var today = getRecentDay();
        var count = Prefs.GetInt("loadday_num");
        if (Prefs.GetInt("loadday_lastday") != today)
        {
            count++;
            Prefs.SetInt("loadday_num", count);
            Prefs.SetInt("loadday_lastday", today);
        }

        return count;
    }

    /// <summary>Whether the player confirmed the region.</summary>
    public bool ifSureUserPos() => Prefs.GetInt("sureuserpos") == 1;

    public void sureUserPos() => Prefs.SetInt("sureuserpos", 1);

    /// <summary>Whether the introduction of puzzle <paramref name="level"/> of the current series was shown before; marks it shown.</summary>
    public bool cjTipShow(int level)
    {
        var key = PuzzleKey.Of("cjtipshow_", PuzzleKey.CurrentSeries(), level);
        if (Prefs.GetInt(key) != 0)
        {
            return true;
        }

        Prefs.SetInt(key, 1);
        return false;
    }

    /// <summary>Whether today's general's-token reward was taken.</summary>
    public bool ifGetJiangjunling() => Prefs.GetInt("jiangjunling_getday") == getRecentDay();

    public void getJiangjunling() => Prefs.SetInt("jiangjunling_getday", getRecentDay());

    /// <summary>Whether today's daily-challenge reward was taken.</summary>
    public bool ifGetMrtz() => Prefs.GetInt("mrtz_getday") == getRecentDay();

    public void getMrtzDay() => Prefs.SetInt("mrtz_getday", getRecentDay());

    /// <summary>Loads today's online-time counters, or starts them afresh on a new day.</summary>
    public void InitOnLineTime()
    {
        if (!ResetOnlineOnNewDay())
        {
            onlinetime = Prefs.GetInt("online_time");
            onlinealltime = Prefs.GetInt("online_alltime");
        }
    }

    /// <summary>Today's online-reward stage; 0 on a new day, which also restarts the online-time counters.</summary>
    public int getOnlineLevel() => ResetOnlineOnNewDay() ? 0 : Prefs.GetInt("online_level");

    public void setOnlineLevel(int n) => Prefs.SetInt("online_level", n);

    /// <summary>Stores the online-time counters.</summary>
    public void setOnlineTime()
    {
        Prefs.SetInt("online_time", onlinetime);
        Prefs.SetInt("online_alltime", onlinealltime);
    }

    /// <summary>Marks the invitation popup offered today.</summary>
    public void setYaoQinDay() => Prefs.SetInt("yaoqinday", getRecentDay());

    /// <summary>The day the invitation popup was last offered.</summary>
    public int getYaoQinDay() => Prefs.GetInt("yaoqinday");

    /// <summary>Marks the online-reward popup opened by itself today.</summary>
    public void setCqgDay() => Prefs.SetInt("qcgday", getRecentDay());

    /// <summary>The day the online-reward popup last opened by itself.</summary>
    public int getCqgDay() => Prefs.GetInt("qcgday");

    /// <summary>Counts one more computer move search on this device; the count survives restarts.</summary>
    public void addChessPlayNum() => Prefs.SetInt("chessplaynum", getChessPlayNum() + 1);

    /// <summary>The computer move searches ever made on this device, 0 at first.</summary>
    public int getChessPlayNum() => Prefs.GetInt("chessplaynum");

    private bool ResetOnlineOnNewDay()
    {
        var today = getRecentDay();
        if (Prefs.GetInt("oneline_day") == today)
        {
            return false;
        }

        onlinetime = OnlineTicksPerDay;
        onlinealltime = 0;
        Prefs.SetInt("oneline_day", today);
        Prefs.SetInt("online_time", OnlineTicksPerDay);
        Prefs.SetInt("online_alltime", 0);
        Prefs.SetInt("online_level", 0);
        return true;
    }
}
