using R3;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using MoveTip = Xiangqi.Game.Ui.chessmovetip;

namespace Xiangqi.Game.Match;

/// <summary>The match controller of the game scene: the logical board and the grid of board pieces of one game, the
/// player's touches and moves, the computer's turns and hints, the move effects and the end of the game.</summary>
/// <remarks>
/// Main thread only. The computer player's searches run on copies of the boards; while a computer move or a hint is
/// pending (<see cref="isAiThinging"/>) the board takes no touches and nothing here changes the boards. Scene
/// references are set by the scene's builder; each may be missing in a scene that has no use for it.
/// </remarks>
public sealed partial class ChessManager : Component
{
    /// <summary>Frames between the decision of a game and its end.</summary>
    private const int EndDelayFrames = 60;

    /// <summary>The parent of the pieces, markers and the hint's ghost; the controller's own node when none is set.</summary>
    public Node? chessboard;

    /// <summary>The banners over the board.</summary>
    public Chesstip? chesstip;

    /// <summary>Turn indicators: 1 while the bottom side is to move, 2 while the top side is.</summary>
    public Node? hhtip1;
    public Node? hhtip2;

    /// <summary>The move-text bar: the last move of each side.</summary>
    public gametipnode? gamexqtip;

    /// <summary>Templates of the move marker and the capture marker.</summary>
    public Node? chessmovetip;
    public Node? chessattacktip;

    /// <summary>Last-move markers: 1 on the cell a move left, 2 on the cell it reached.</summary>
    public MoveTip? chessblacktip1;
    public MoveTip? chessblacktip2;

    /// <summary>The lifted-piece view.</summary>
    public chessspine1? chessspine_move;

    /// <summary>Cell effects: the glow on the last moved piece, the capture burst, the mate flash.</summary>
    public chessspinetx? chessspine_pick;
    public chessspinetx? chessspine_front;
    public chessspinetx? chessspine_back;

    /// <summary>The falling general after a mate.</summary>
    public ClipPlayer? chessspine_jiang;

    /// <summary>The undo and hint buttons; the pulse on either draws the player's eye to it.</summary>
    public PulseAnimator? bt_huiqi;
    public PulseAnimator? bt_tishi;

    /// <summary>Shown while a hint is being computed.</summary>
    public Node? tiping;

    /// <summary>The puzzle introduction popup.</summary>
    public Node? layer_cjtip;

    /// <summary>The who-moves-first popup; it calls <see cref="BeganMap"/> once the player has chosen.</summary>
    public Node? layer_qxs;

    /// <summary>The top side's last move gave check.</summary>
    public bool ifblackjiang;

    /// <summary>The top-side piece that gave that check.</summary>
    public Chess? jiangpoint;

    /// <summary>Set by the in-game screen when a game starts; board touches reach nothing while it is false.</summary>
    public bool gamebegan;

    /// <summary>1 when the player moves first, 2 when the computer does (every piece is then drawn in the other colour).</summary>
    public int begankey = 1;

    /// <summary>The logical board of the game on screen.</summary>
    public ChessMap chessLogicMap = new();

    /// <summary>The board piece on each cell, indexed [column, row]; none for an empty cell.</summary>
    public Chess?[,] chessMap = new Chess?[ChessMap.Map_W, ChessMap.Map_H];

    /// <summary>True while the top side ("b") is to move.</summary>
    public readonly ReactiveProperty<bool> isBlackTurn = new(false);

    /// <summary>The selected piece, or none.</summary>
    public Chess? cChess;

    /// <summary>The move and capture markers on screen.</summary>
    public List<Node> ruleSelectList = [];
    public List<Node> attackSelectList = [];

    /// <summary>The moving piece of every step made on the board, oldest first (real and trial steps).</summary>
    public List<Chess> paceChessList = [];

    /// <summary>The top side is the computer's; set when the component starts.</summary>
    public bool isAi;

    /// <summary>A computer move or a hint is being computed.</summary>
    public bool isAiThinging;

    /// <summary>A piece is moving; touches on the board are ignored meanwhile.</summary>
    public bool isAnimationing;

    /// <summary>The player may select pieces; cleared in lesson replays and during a peek.</summary>
    public bool ChessCanMove = true;

    /// <summary>The move log: one line per move, oldest first.</summary>
    public List<string> chessmoveinfo = [];

    /// <summary>The game is decided and its end is pending.</summary>
    public bool isJuesha;

    /// <summary>Frames counted since the game was decided.</summary>
    public int timeindex;

    /// <summary>0 undecided, 1 the player lost, 2 the player won.</summary>
    public int endstate;

    /// <summary>A peek at a face-down piece is armed (the hidden-piece start).</summary>
    public bool t_ckaz;

    /// <summary>The peek's instruction overlay.</summary>
    public Node? node_anzitip;

    /// <summary>Shown for the side to move: <see cref="spine_self"/> for the bottom side.</summary>
    public Node? spine_self;
    public Node? spine_other;

    /// <summary>A hint's ghost is gliding.</summary>
    public bool isAiTiping;

    /// <summary>A test entry read at every turn: "1" wins the game, "2" loses it.</summary>
    public InputField? textfield;

    /// <summary>The hint's ghost: a half-transparent copy of the piece to move.</summary>
    public Chess? tipmovechess;

    /// <summary>The move the hint shows, until the hint ends.</summary>
    public AIMovesData? tipMoveData;

    /// <summary>Kind letters of the pieces drawn red and drawn black, filled by <see cref="GetDatas"/>.</summary>
    public List<char> playQipan = [];
    public List<char> aiQipan = [];

    /// <summary>The piece removed by the latest step made on the board, real or trial, or none.</summary>
    public Chess? cEatChess;

    private IDisposable? _turnSubscription;

    /// <summary>The match controller of the running game scene, or none outside it.</summary>
    public static ChessManager? Instance { get; private set; }

    /// <inheritdoc />
    protected override void Awake()
    {
        Instance = this;
        _turnSubscription = isBlackTurn.Subscribe(OnTurnChanged);
        ServiceLinks.FirstMover = () => begankey;
    }

    /// <inheritdoc />
    protected override void Start() => isAi = true;

    /// <inheritdoc />
    protected override void Update()
    {
        TakeEngineMove();
        if (isJuesha && ++timeindex == EndDelayFrames)
        {
            GameEnd();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        _turnSubscription?.Dispose();
        isBlackTurn.Dispose();
        if (Instance == this)
        {
            Instance = null;
            ServiceLinks.FirstMover = null;
        }
    }

    // Every change of turn, and the turn at subscription: the indicators follow, and the match logic restarts the
    // mover's clock (puzzles and stored-game replays keep no clock).
    private void OnTurnChanged(bool blackTurn)
    {
        hhtip1?.SetActive(!blackTurn);
        hhtip2?.SetActive(blackTurn);
        var type = DataManager.Instance.gameType;
        if (type is GameType.CD or GameType.CJ)
        {
            return;
        }

        GameManagerLogic.Instance?.SetGameState(!blackTurn);
        spine_self?.SetActive(!blackTurn);
        spine_other?.SetActive(blackTurn);
    }
}
