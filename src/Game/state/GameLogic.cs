using System.Globalization;

namespace Xiangqi.Game.State;

/// <summary>The global game state, made on first use and kept for the whole run; every scene reads and writes it directly.</summary>
public sealed partial class GameLogic : Qv.Singleton<GameLogic>
{
    /// <summary>Seconds between two free undos.</summary>
    public const int FREEHQTIME = 1800;

    /// <summary>Test mode: no ad opens, videos count as ready and succeed at once, purchases say "支付成功".</summary>
    /// <remarks>On from the start; creating the global state switches it off under the host (<see cref="IsAndroid"/>),
    /// so that only tests play in it.</remarks>
    public static bool TESTMODEL = true;

    /// <summary>Login with the social account is offered at start-up.</summary>
    public static bool HAVEWX;

    /// <summary>The old layout: the home scene is "Home_old" and the screens keep their old behaviours.</summary>
    public static bool OLDVERSION = true;

    /// <summary>Channel flag: many buttons also ask for an extra video.</summary>
    public static bool oppoAD;

    /// <summary>Whether the game runs under its host application: the phone's, or the desktop game's stand-in for it.</summary>
    /// <remarks>The desktop game sets it before its first scene, so that test mode goes off; tests set it to play as the game does.</remarks>
    public static bool IsAndroid;

    /// <summary>The sensitive words that names are checked against; none until the loading scene has read them.</summary>
    public static string[]? SentiWords;

    /// <summary>The names given to generated opponents.</summary>
    public static List<string> PlayerNames = [];

    /// <summary>The names of the versus-computer rooms 1 to 4.</summary>
    public readonly string[] cdlevelname = ["新手上路", "高手过招", "强者对决", "神仙打架"];

    /// <summary>The clock: seconds since 1970-01-01 on the device's local calendar, minus 28800, in the 32-bit form the
    /// store keeps (it wraps around in 2038: compare readings by their difference; <see cref="ClockSeconds"/> has the whole count).</summary>
    public int localtime;

    /// <summary>The last made-up count of players online.</summary>
    public int localpeople;

    /// <summary>The search depth of the computer's moves; screens set it through <see cref="RecentLevel"/>.</summary>
    public int recentLevel = 1;

    /// <summary>The room of the versus-computer mode, 1 to 4.</summary>
    public int chessLevel = 1;

    /// <summary>The endgame puzzle series, 1 to 3.</summary>
    public int cjlevel = 1;

    /// <summary>The tournament room, 1 to 3.</summary>
    public int bslevel = 1;

    /// <summary>Players still in the tournament.</summary>
    public int bsleftpeople;

    /// <summary>Free automatic hints left for the next puzzles.</summary>
    public int cj_gjjr;

    /// <summary>An invitation was accepted: the next matching pairs the player with <see cref="yaoqinname"/>.</summary>
    public bool yaoqinenter;

    /// <summary>The name of the invited player.</summary>
    public string yaoqinname = "";

    /// <summary>Seconds of the running game.</summary>
    public int game_time;

    /// <summary>Moves played in the current game by both sides; one less for every move taken back.</summary>
    public int game_step;

    /// <summary>Set when a game starts, so that the speech bubbles restart their timing; they clear it.</summary>
    public bool ResetTalk = true;

    /// <summary>The <see cref="localtime"/> of the last free undo.</summary>
    public int freehqtime;

    /// <summary>Frames since the home screen started.</summary>
    public int maindelaytime;

    // Hand-over flags: the mode just played, so that the home screen reopens its entry screen after the game.
    public bool enterXqLevel;
    public bool enterCjLevel;

    /// <summary>The daily challenge is being played.</summary>
    public bool enterMrtzLevel;

    public bool enterGqLevel;
    public bool enterBsLevel;
    public bool enterSfLevel;
    public bool enterCdLevel;

    /// <summary>The last daily challenge was won.</summary>
    public bool postMrtzLevel;

    /// <summary>A general's token was just earned; the home screen plays its animation and clears the flag.</summary>
    public bool getJiangjunlin;

    /// <summary>Seconds spent on the current daily challenge.</summary>
    public float mrtzranktime;

    /// <summary>Online-time ticks left before the next reward step; 60 at the start of each day.</summary>
    public int onlinetime;

    /// <summary>Online-time ticks counted today.</summary>
    public int onlinealltime;

    /// <summary>The stored games, oldest first.</summary>
    public List<CdData> cdlist = [];

    private GameLogic()
    {
        if (IsAndroid)
        {
            TESTMODEL = false;
        }
    }

    /// <summary>The computer's strength; setting it writes a log line.</summary>
    public int RecentLevel
    {
        get => recentLevel;
        set
        {
            // A trace of the strength chosen, not a fault.
            Log.Info(" RecentLevel 当前等级 = " + value.ToString(CultureInfo.InvariantCulture));
            recentLevel = value;
        }
    }

    /// <summary>The single global game state.</summary>
    public static GameLogic GetInstance() => Instance;

    /// <summary>The device counts as online.</summary>
    public static bool ifneting() => true;

    /// <summary>The profile score is always the stored one, never a server's.</summary>
    public static bool ifnetenter() => false;

    /// <summary>Reads the free-undo time, storing one that lets the first undo be free.</summary>
    public void init() => getFreeHqTime();

    /// <summary>The online-time reward is never claimed through this path.</summary>
    public bool onlineRewardGet() => false;

    /// <summary>Forgets the instance and puts the build flags and shared lists back as a fresh start has them.</summary>
    internal static void ResetForTests()
    {
        Instance.Dispose();
        TESTMODEL = true;
        HAVEWX = false;
        OLDVERSION = true;
        oppoAD = false;
        IsAndroid = false;
        SentiWords = null;
        PlayerNames = [];
    }
}
