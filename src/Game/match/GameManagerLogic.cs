using System.Globalization;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Match;

/// <summary>The match logic of the game scene: whose turn it is, whether the game runs or how it ended.</summary>
/// <remarks>Main thread only; one per game scene, registered when it wakes.</remarks>
public sealed partial class GameManagerLogic : Component
{
    private const int FlipChessClock = 720;

    /// <summary>Length of the move clock, in seconds.</summary>
    public int stepTime = 90;

    /// <summary>Length of the move clock while six or fewer moves have been played.</summary>
    public int stepTime_Begin_6 = 30;

    /// <summary>True while it is the player's turn.</summary>
    public bool NextMe = true;

    /// <summary>0 while the game runs, 1 once the player has won, 2 once the player has lost.</summary>
    public int GameState;

    /// <summary>While set the clocks stand still; set from the start until the board controller resets a game.</summary>
    public bool gametimestop = true;

    /// <summary>1 when the last loss came from the player resigning, 0 after every reset.</summary>
    public byte failsource;

    /// <summary>The board as it stood when the game ended.</summary>
    public string[][]? mapdate;

    /// <summary>A move of the player is under way.</summary>
    public bool isMoving;

    /// <summary>The board piece touched last.</summary>
    public Chess? recentclickchess;

    /// <summary>Seconds left on the move clock of the side to move.</summary>
    public int signaltime = 90;

    /// <summary>Seconds left on the total clock of the game.</summary>
    public int alltime = 900;

    /// <summary>The total clock as the game began.</summary>
    public int allTime_LT = 900;

    /// <summary>Seconds left on the player's and the opponent's flip-chess game clocks.</summary>
    public int alltime_me = FlipChessClock;
    public int alltime_other = FlipChessClock;

    /// <summary>Time gathered towards the next tick of the clocks.</summary>
    public float offesttime;

    /// <summary>Set at every tick and change of turn, so that the header redraws the clocks.</summary>
    public bool timechange;

    /// <summary>The match logic of the running game scene, or none outside it.</summary>
    public static GameManagerLogic? Instance { get; private set; }

    /// <summary>The turn has changed to the player (true) or to the opponent (false).</summary>
    public void SetGameState(bool nextme)
    {
        GameManager.isNextAi = !nextme;
        timechange = true;
        offesttime = 0;
        NextMe = nextme;
        signaltime = GameLogic.GetInstance().game_step <= 6 ? stepTime_Begin_6 : stepTime;
        Log.Info(GameManager.isNextAi + " ==SetGameState = " + timechange);
        Log.Info("signaltime=>" + signaltime.ToString(CultureInfo.InvariantCulture) + ";  nextme=>" + nextme);
    }

    /// <summary>Refills the clocks for a new game (the total clock by the room level) and sets the per-game counters of
    /// paid and video undos and hints, and of undo offers, back to 0.</summary>
    public void reSetTime()
    {
        var game = GameLogic.GetInstance();
        signaltime = game.game_step <= 6 ? stepTime_Begin_6 : stepTime;
        alltime = game.chessLevel switch
        {
            2 => 1200,
            3 => 1500,
            4 => 1800,
            _ => 900,
        };
        allTime_LT = alltime;
        alltime_me = alltime_other = FlipChessClock;
        var goods = GameData.Instance;
        const int reset = 1;
        foreach (var kind in new[] { (int)GameLogic.Goods.huiqi, (int)GameLogic.Goods.tishi })
        {
            goods.SettPrefsPayCoinNum(kind, reset);
            goods.SetPrefsAdNum(kind, reset);
        }

        goods.SetPrefsHQTipNum((int)GameLogic.Goods.huiqi, reset);
    }

    /// <summary>The game has ended with a win (true) or a loss (false) of the player.</summary>
    public void GameEndShow(bool win) => GameState = win ? 1 : 2;

    /// <inheritdoc />
    protected override void Awake()
    {
        Instance = this;
        Log.Info("GameManagerLogic==Awake");
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
