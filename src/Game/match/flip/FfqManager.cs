using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Match.Flip;

/// <summary>The flip-chess board of the game scene: prepares and deals each game on the board model, takes the
/// player's touches, runs the computer's turns, animates every action and shows the scores, streaks and tiles.</summary>
/// <remarks>Main thread only. The rules and the state live in <see cref="FlipGame"/>; this controller shows them and
/// rebuilds its pieces from the model. Every delayed call carries the number of the game it was made for and does
/// nothing in a later game.</remarks>
public sealed partial class FfqManager : Component
{
    /// <summary>The layout of the cells in the board's space.</summary>
    public static readonly Vector2 originpos = new(-116.5f, -245.5f);
    public const float offestx = 74;
    public const float offesty = 74;

    /// <summary>Seconds the computer waits before it acts.</summary>
    public const float ComputerDelay = 2;

    /// <summary>Seconds of a step or of a capture's glide, and of a captured piece's flight to its tile.</summary>
    public const float MoveSeconds = 0.3f;

    /// <summary>Seconds between a side reaching 60 and the end of the game.</summary>
    public const float EndDelay = 1;

    public Node? node_map;
    public Node? node_ditouch;
    public Node[] node_eattip = [];
    public Node? node_chesstip;
    public Node? node_zlp_me;
    public Node? node_zlp_other;
    public Node? node_anzitip;

    /// <summary>Score panels, hidden until the colours are decided, with their fill, text and colour badge.</summary>
    public Node? node_score_me;
    public Node? node_score_other;
    public Image? image_score_me;
    public Image? image_score_other;
    public Label? text_score_me;
    public Label? text_score_other;
    public Label? badge_me;
    public Label? badge_other;

    public Node? spine_clash;
    public Label? text_clash;
    public Node? spine_self;
    public Node? spine_other;
    public Label? text_step_info;
    public Node? image_fb;
    public Label? ls_me;
    public Label? ls_other;

    /// <summary>The seize offer and the opponent-deciding popup.</summary>
    public Node? layer_qxs;
    public Node? layer_tip1;

    /// <summary>Touches on the board are accepted.</summary>
    public bool cantouch = true;

    /// <summary>Peek mode: the next touch on a face-down piece shows its face for a second.</summary>
    public bool t_ckaz;

    /// <summary>The stake amount the stake popups hand to the result cards.</summary>
    public int adddiamondnum;

    /// <summary>The selected piece, and the cells it may go to.</summary>
    public FfqChess? prechess;
    public List<FlipCell> canmovepos = [];

    private readonly List<FfqChess> _pieces = [];
    private readonly List<Ffqzlp> _zlpMe = [];
    private readonly List<Ffqzlp> _zlpOther = [];
    private int _gameNumber;
    private int _moving;

    // A peeked piece shows its face: the next peek or undo waits for it to turn back.
    private bool _peekShowing;

    /// <summary>The board of the running game scene, or none.</summary>
    public static FfqManager? instance { get; private set; }

    /// <summary>The game on the board model.</summary>
    public FlipGame Game { get; private set; } = new(ifxianshou: true);

    /// <summary>The pieces on screen, in the model's deal order.</summary>
    public IReadOnlyList<FfqChess> chesslist => _pieces;

    /// <summary>The captured-piece tiles of the player's row and of the computer's row, by rank index.</summary>
    public IReadOnlyList<Ffqzlp> zlp_me => _zlpMe;
    public IReadOnlyList<Ffqzlp> zlp_other => _zlpOther;

    /// <summary>Counts up at every new game; delayed calls of an older game do nothing.</summary>
    public int GameNumber => _gameNumber;

    /// <summary>A piece is gliding or flying: undo and peek wait.</summary>
    public bool IsAnimating => _moving > 0;

    /// <summary>Undo and peek may act: the game runs, it is the player's turn, nothing moves and no peeked piece shows
    /// its face.</summary>
    public bool PropsOpen => !IsAnimating && !_peekShowing && cantouch && Game.Winner == 0 && Logic is { GameState: 0, NextMe: true };

    private static GameManagerLogic? Logic => GameManagerLogic.Instance;

    /// <summary>The screen position of a cell in the board's space.</summary>
    public static Vector3 getPositionByPos(FlipCell cell) => new(originpos.X + (cell.X * offestx), originpos.Y + (cell.Y * offesty), 0);

    /// <summary>The one start of every game, however it was reached (a new opponent from the matching screen, a
    /// rematch from a result card, a fresh deal): both clocks full, the move counter, the game time and the
    /// resignation source back to 0; then the board is prepared.</summary>
    public void StartNewGame()
    {
        var game = GameLogic.GetInstance();
        game.game_time = 0;
        game.game_step = 0;
        if (Logic is { } logic)
        {
            logic.GameState = 0;
            logic.failsource = 0;
            logic.reSetTime();
        }

        resetMap();
    }

    /// <summary>Prepares a new game: everything reset and the clocks stopped; a draw decides the nominal first mover,
    /// the new game's pieces are dealt face down, and the seize offer or the opponent-deciding popup opens over them.</summary>
    public void resetMap()
    {
        _gameNumber++;
        _moving = 0;
        _peekShowing = false;
        ClearTiles();
        Game = new FlipGame(ifxianshou: Rng.Range(1, 3) == 1);
        Game.Deal(Rng.Source);
        RebuildPieces();
        t_ckaz = false;
        ShowPeekHint(false);
        SetCaption(ls_me, 0);
        SetCaption(ls_other, 0);
        node_score_me?.SetActive(false);
        node_score_other?.SetActive(false);
        spine_clash?.SetActive(false);
        image_fb?.SetScale(0);
        Deselect();
        setTipPos(FlipCell.Off);
        if (Logic is { } logic)
        {
            logic.GameState = 0;
            logic.gametimestop = true;
        }

        // While the popup is open the side that decides about the first move holds the turn, so that the caption, the
        // turn ring and the move clock name it: the player facing the seize offer, or the opponent deciding whether to
        // seize. The clocks stay stopped until play starts.
        setTurnState(Game.ifxianshou ? 0 : 1);
        (Game.ifxianshou ? layer_tip1 : layer_qxs)?.SetActive(true);
    }

    /// <summary>The second mover seizes the first move: the multiplier triples; then play starts.</summary>
    public void changeSide()
    {
        Game.changeSide();
        beganGame();
    }

    /// <summary>Starts play on the pieces dealt behind the opening popup; the clocks run from now on.</summary>
    public void beganGame()
    {
        if (Logic is { } logic)
        {
            logic.gametimestop = false;
        }

        setTurnState(Game.ifxianshou ? 1 : 0);
        if (!Game.ifxianshou)
        {
            AIMove();
        }

        AudioManager.Instance?.PlaySound("start");
        AudioManager.Instance?.PlayMusic("music");
    }

    /// <summary>Hands the turn to the player (1) or to the computer (0).</summary>
    public void setTurnState(int key)
    {
        var mine = key == 1;
        Logic?.SetGameState(mine);
        setStepInfo();
        cantouch = mine;
        spine_self?.SetActive(mine);
        spine_other?.SetActive(!mine);
    }

    /// <summary>Writes the turn caption by whose turn it is and the player's colour.</summary>
    public void setStepInfo()
    {
        if (text_step_info is null)
        {
            return;
        }

        var mine = Logic?.NextMe ?? true;
        text_step_info.Text = (mine, Game.colorme) switch
        {
            (true, 0) => "自己(-)选先手",
            (true, FlipKinds.Red) => "自己(红方)走棋",
            (true, FlipKinds.Black) => "自己(黑方)走棋",
            (false, 0) => "对手(-)选先手,请稍后",
            (false, FlipKinds.Red) => "对手(黑方)走棋中,请稍后",
            (false, FlipKinds.Black) => "对手(红方)走棋中,请稍后",
            _ => text_step_info.Text,
        };
    }

    /// <inheritdoc />
    protected override void Awake() => instance = this;

    /// <inheritdoc />
    protected override void Start()
    {
        if (DataManager.Instance.gameType == GameType.FFQ)
        {
            initDiChess();
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    // Runs the action after the delay only while the same game is on.
    private void Later(float seconds, Action action)
    {
        var number = _gameNumber;
        CallAfter(seconds, () =>
        {
            if (number == _gameNumber)
            {
                action();
            }
        });
    }

    private static void SetCaption(Label? caption, int streak)
    {
        if (caption is not null)
        {
            caption.Text = streak > 0 ? "连杀x" + Decimal(streak) : "";
        }
    }
}
