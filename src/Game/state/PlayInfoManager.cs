using System.Globalization;

namespace Xiangqi.Game.State;

/// <summary>The stored player profile: name, avatar, region, score, puzzle progress and the record against the computer.</summary>
/// <remarks>Loaded once by <see cref="initPlayInfo"/>; every setter stores its change at once.</remarks>
public sealed partial class PlayInfoManager : Qv.Singleton<PlayInfoManager>
{
    /// <summary>The longest name, in characters as shown, that the game keeps and shows.</summary>
    public const int NameLength = 12;

    /// <summary>The longest province or city name read from the store.</summary>
    public const int RegionLength = 16;

    /// <summary>The longest avatar id or picture address read from the store.</summary>
    public const int AddressLength = 2048;

    private const int LowestScore = -30;

    /// <summary>The social account's record.</summary>
    public Wxinfo wxinfo = new();

    /// <summary>The shown name.</summary>
    public string playername = "";

    /// <summary>The avatar id: "tx_" and a number for a packaged picture, else a picture's web address.</summary>
    public string playertx = "";

    /// <summary>The region, in the names of the region table.</summary>
    public string playerprovince = "";

    public string playercity = "";

    /// <summary>The ranked score of the versus-computer mode.</summary>
    public int playerscore;

    /// <summary>The highest puzzle reached, shown with "关".</summary>
    public int cjhighlevel = 1;

    /// <summary>Puzzles passed in series 1, 2 and 3; a series' size once its last puzzle was solved.</summary>
    public readonly int[] cjpostlevel = new int[3];

    /// <summary>The step figure of the puzzle ranking score.</summary>
    public int cjlevelstep;

    /// <summary>Wins against the computer.</summary>
    public int xqwinnum;

    /// <summary>Losses against the computer.</summary>
    public int xqfaildnum;

    /// <summary>Draws against the computer.</summary>
    public int xqdrawnum;

    /// <summary>Resignations against the computer.</summary>
    public int xqrunnum;

    /// <summary>The current winning streak.</summary>
    public int xqstreak = 1;

    private PlayInfoManager()
    {
    }

    /// <summary>Reads the stored profile; a first start gets a made-up name and the first packaged avatar.</summary>
    public void initPlayInfo()
    {
        playername = getPlayerName();
        playertx = getPlayerTx();
        playerprovince = Prefs.GetText("playerinfo_province", RegionLength);
        playercity = Prefs.GetText("playerinfo_city", RegionLength);
        playerscore = Prefs.GetInt("playerinfo_score");
        cjhighlevel = Prefs.GetInt("playerinfo_cjhighlevel", 1);
        var sizes = GameData.getInstance().MAXLEVEL;
        for (var s = 1; s <= cjpostlevel.Length; s++)
        {
            // A stored count outside the series is read as the nearest one it can be; the store keeps what it has.
            cjpostlevel[s - 1] = Math.Clamp(Prefs.GetInt(CjPostLevelKey(s)), 0, sizes[s - 1]);
        }

        cjlevelstep = Prefs.GetInt("playerinfo_cjlevelstep");
        xqwinnum = Prefs.GetInt("playerinfo_xqwinnum");
        xqfaildnum = Prefs.GetInt("playerinfo_xqfaildnum");
        xqdrawnum = Prefs.GetInt("playerinfo_xqdrawnum");
        xqrunnum = Prefs.GetInt("playerinfo_xqrunnum");
        xqstreak = Prefs.GetInt("playerinfo_xqstreak", 1);
        Log.Info("----initplayinfo-----");
    }

    /// <summary>The account's nickname, else the stored name, else a new made-up one.</summary>
    public string getPlayerName()
    {
        if (wxinfo.nickname.Length > 0)
        {
            return wxinfo.nickname;
        }

        var stored = Prefs.GetText("playerinfo_name", NameLength);
        return stored.Length > 0 ? stored : createPlayerName();
    }

    /// <summary>Makes and stores a name "棋王" followed by seven digits from 0 to 8.</summary>
    public string createPlayerName()
    {
        var name = "棋王";
        for (var i = 0; i < 7; i++)
        {
            name += Decimal(Rng.Range(0, 9));
        }

        Prefs.SetString("playerinfo_name", name);
        return name;
    }

    /// <summary>The stored avatar id, else the first packaged avatar.</summary>
    public string getPlayerTx()
    {
        var stored = Prefs.GetText("playerinfo_tx", AddressLength);
        return stored.Length > 0 ? stored : createPlayerTx();
    }

    /// <summary>Stores and answers the first packaged avatar, "tx_1".</summary>
    public string createPlayerTx()
    {
        Prefs.SetString("playerinfo_tx", "tx_1");
        return "tx_1";
    }

    /// <summary>Stores the name the player chose; the caller shows it.</summary>
    public void setPlayerName(string name) => Prefs.SetString("playerinfo_name", name);

    /// <summary>Stores and shows the region the player chose.</summary>
    public void setProvinceAndCity(string province, string city)
    {
        GameLogic.umTj("self_pm_retry_success", "1");
        Prefs.SetString("playerinfo_province", province);
        Prefs.SetString("playerinfo_city", city);
        playerprovince = province;
        playercity = city;
    }

    public void changeXqWinNum(int n) => xqwinnum = Add("playerinfo_xqwinnum", xqwinnum, n);

    public void changeXqFailNum(int n) => xqfaildnum = Add("playerinfo_xqfaildnum", xqfaildnum, n);

    public void changeXqDrawNum(int n) => xqdrawnum = Add("playerinfo_xqdrawnum", xqdrawnum, n);

    public void changeXqRunNum(int n) => xqrunnum = Add("playerinfo_xqrunnum", xqrunnum, n);

    public void setXqStreak(int k)
    {
        xqstreak = k;
        Prefs.SetInt("playerinfo_xqstreak", k);
    }

    /// <summary>Wins in percent of the games won, lost and drawn (resignations do not count); 0 without a win.</summary>
    public int getXqWinRate() => xqwinnum == 0 ? 0 : xqwinnum * 100 / (xqwinnum + xqfaildnum + xqdrawnum);

    /// <summary>Changes the ranked score, never below −30, and posts it to the leaderboard.</summary>
    public void changePlayerScore(int delta)
    {
        playerscore = Math.Max(LowestScore, Prefs.GetInt("playerinfo_score") + delta);
        Prefs.SetInt("playerinfo_score", playerscore);
        GameLogic.GetInstance().UpRankData("xqmodel");
    }

    /// <summary>Sets the ranked score as it stands.</summary>
    public void setPlayerScore(int score)
    {
        playerscore = score;
        Prefs.SetInt("playerinfo_score", score);
    }

    /// <summary>Records puzzle <paramref name="level"/> of series <paramref name="type"/> solved and posts the puzzle ranking score.</summary>
    /// <remarks>Solving the last puzzle stores the series' size, so the series reads finished (it once stored one less,
    /// which is what a series finished before still holds: its last puzzle shows as the next to play until solved again).
    /// Solving an earlier puzzle again never takes the progress back.</remarks>
    public void setCjHighLevel(int level, int step, int type)
    {
        var max = GameData.getInstance().MAXLEVEL;
        if (type < 1 || type > max.Length)
        {
            Log.Error("没有这个残局系列: " + Decimal(type));
            return;
        }

        cjpostlevel[type - 1] = Math.Max(cjpostlevel[type - 1], Math.Min(level, max[type - 1]));
        cjlevelstep = 1;
        Prefs.SetInt("playerinfo_cjhighlevel", cjhighlevel);
        Prefs.SetInt(CjPostLevelKey(type), cjpostlevel[type - 1]);
        Prefs.SetInt("playerinfo_cjlevelstep", 1);
        GameLogic.GetInstance().UpRankData("cjmodel");
    }

    private static int Add(string key, int current, int n)
    {
        var value = current + n;
        Prefs.SetInt(key, value);
        return value;
    }

    private static string CjPostLevelKey(int series) => "playerinfo_cjpostlevel_" + Decimal(series);


    internal static void ResetForTests() => Instance.Dispose();
}
