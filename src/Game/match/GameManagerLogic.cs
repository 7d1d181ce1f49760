using System.Globalization;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Match;

/// <summary>The match logic of the game scene: whose turn it is, whether the game runs or how it ended.</summary>
/// <remarks>Main thread only; one per game scene, registered when it wakes.</remarks>
public sealed partial class GameManagerLogic : Component
{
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
