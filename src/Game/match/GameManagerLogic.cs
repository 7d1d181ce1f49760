using Xiangqi.Game.Ui.Panels;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Match;

/// <summary>The match logic of the game scene: whose turn it is, whether the game runs or how it ended, the move and
/// total clocks, the flip-chess clocks, the current generated opponent, and the values the result popups hand on.</summary>
/// <remarks>Main thread only; one per game scene, registered when it wakes. Scene references are set by the scene's
/// builder; each may be missing (a result popup that is missing sends the player home, see <see cref="GameEnd"/>).</remarks>
public sealed partial class GameManagerLogic : Component
{
    /// <summary>Result popups: the draw, and win and loss of each mode.</summary>
    public Node? drawview;
    public Node? layer_score_win;
    public Node? layer_score_faild;
    public Node? layer_diamond_win;
    public Node? layer_diamond_faild;
    public Node? layer_cj_win;
    public Node? layer_cj_faild;
    public Node? layer_mrtz_win;
    public Node? layer_mrtz_faild;

    /// <summary>Tournament popups: on to the next stage, a prize, eliminated.</summary>
    public Node? layer_bs_jinji;
    public Node? layer_bs_win;
    public Node? layer_bs_fail;

    /// <summary>The undo and hint offers, closed when a game ends.</summary>
    public Node? gamehuititip;
    public Node? gametishitip;

    /// <summary>The player panels of xiangqi and of flip chess.</summary>
    public playerinfo? player_self;
    public playerinfo? player_other;
    public playerinfo? player_ffqself;
    public playerinfo? player_ffqother;

    /// <summary>Turn markers: shown while it is the player's turn, and while it is the opponent's.</summary>
    public Node? djs_me;
    public Node? djs_other;

    /// <summary>True while it is the player's turn.</summary>
    public bool NextMe = true;

    /// <summary>While set the clocks stand still; set from the start until the board controller resets a game.</summary>
    public bool gametimestop = true;

    /// <summary>The current opponent; none until one is generated or taken from a stored game.</summary>
    public SigelPlayInfo? otherplayer;

    /// <summary>The score change of the last result, and whether it raised or lowered the player's rank title.</summary>
    public int endscorechangenum;
    public bool duanwei_up;
    public bool duanwei_down;

    /// <summary>1 when the last loss came from the player resigning, 0 after every reset.</summary>
    public byte failsource;

    /// <summary>The board as it stood when the game ended.</summary>
    public string[][]? mapdate;

    /// <summary>A move of the player is under way.</summary>
    public bool isMoving;

    /// <summary>The board piece touched last.</summary>
    public Chess? recentclickchess;

    /// <summary>Restarts from the in-game screen since it opened.</summary>
    public int repalynum;

    /// <summary>The total clock when the player last declined the undo offer; 0 when never.</summary>
    public int lastfreehq;

    /// <summary>The match logic of the running game scene, or none outside it.</summary>
    public static GameManagerLogic? Instance { get; private set; }

    /// <summary>The same flag as <see cref="gametimestop"/>.</summary>
    public bool Gametimestop
    {
        get => gametimestop;
        set => gametimestop = value;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        Instance = this;
        Log.Info("GameManagerLogic==Awake");
    }

    /// <inheritdoc />
    protected override void Start()
    {
        gametimestop = true;
        reSetTime();
    }

    /// <inheritdoc />
    protected override void Update() => ClockStep(Time.WholeDeltaTime);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
