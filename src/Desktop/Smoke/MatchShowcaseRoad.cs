using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>A longer road through match play, run on request: a whole game against the computer from the first-move
/// choice to its end with the player following hints, then set positions for the refusals, a capture, a check and a
/// mate, and the hidden-piece start with its reveal and its peek.</summary>
/// <remarks>The set positions are played as endgame puzzles, the board's own way of starting from a position; the
/// computer's checking move there is handed to the board as the computer player hands its moves.</remarks>
internal static class MatchShowcaseRoad
{
    private const int GameFrames = 60 * 60 * 20;
    private const string Pinned = "3kr4/9/9/9/9/4N4/9/9/9/4K4";
    private const string ChariotChecks = "r2k5/9/9/9/9/9/9/9/9/4K3R";
    private const string Capture = "3k5/9/n8/9/9/R8/9/9/9/4K4";
    private const string CheckingCapture = "n2k5/9/9/9/9/R8/9/9/9/4K4";
    private const string MateInOne = "3k5/8R/9/9/9/R8/9/9/9/4K4";
    private const string Board = ScenePaths.Game + "/" + GameBoardBuilder.RootName;

    public static IReadOnlyList<SmokeStep> Road() => [.. WholeGame(), .. Positions()];

    /// <summary>The set positions and the hidden start only, after the first moves of a game: the quick part.</summary>
    public static IReadOnlyList<SmokeStep> PositionsRoad() => [.. MatchRoad.Road(), .. Positions()];

    private static IEnumerable<SmokeStep> WholeGame() =>
    [
        .. MatchRoad.Road(),
        new("hint", _ => Manager().DoTip())
        {
            Frames = 10,
            MaxFrames = 60 * 20,
            Until = _ => Manager().tipmovechess is { } ghost && ghost.Node.LocalPosition != ChessManager.GetMapPosition(Manager().tipMoveData!.x, Manager().tipMoveData!.y),
        },
        new("autoplay-capture", c => c.Require(ScenePaths.Game).AddComponent<MatchAutoPlayer>())
        {
            MaxFrames = GameFrames,
            Until = c => Playing(c, GameBoardBuilder.CaptureBanner) || Ended(),
        },
        new("autoplay-check", _ => { })
        {
            MaxFrames = GameFrames,
            Until = c => Playing(c, GameBoardBuilder.CheckBanner) || Ended(),
        },
        new("autoplay-end", _ => { })
        {
            MaxFrames = GameFrames,
            Until = _ => GameManagerLogic.Instance is { GameState: not 0 },
            Expect = _ =>
            {
                var outcome = GameManagerLogic.Instance!.GameState == 1 ? "won" : "lost";
                Xiangqi.Platform.Logging.Log.Info($"smoke: the game ended after {GameLogic.GetInstance().game_step} moves; the player {outcome}");
                return null;
            },
        },
        new("game-over", c => c.Require(ScenePaths.Game).GetComponent<MatchAutoPlayer>()?.DestroyImmediate())
        {
            Frames = 150,
        },
    ];

    private static IEnumerable<SmokeStep> Positions() =>
    [
        // The set positions are played as puzzles on a fresh game scene.
        new("positions-board", c =>
        {
            DataManager.Instance.gameType = GameType.CJ;
            c.Runtime.Scenes.LoadScene(GameScenes.Game);
        })
        {
            Frames = 30,
            Until = _ => ChessManager.Instance is { gamebegan: true },
        },
        new("refused-exposing", c =>
        {
            SetPosition(Pinned);
            c.Runtime.Input.Tap(Manager().chessMap[4, 5]!.Node);
        })
        {
            Frames = 2,
            Until = _ => Manager().cChess is not null,
        },
        new("refused-exposing-tip", c => c.Runtime.Input.Tap(Target(3, 3)))
        {
            Frames = 10,
            Expect = c => Tip(c) == "正在送将,请变招" ? null : $"the tip shows \"{Tip(c)}\"",
        },
        new("refused-in-check", c =>
        {
            SetPosition(ChariotChecks);
            Manager().isBlackTurn.Value = true;
            Manager().AIMove(new AIMovesData(0, 0, 4, 0, "bc0", false), 0);
        })
        {
            // Long enough for the last tip to have gone: a tip that comes while another shows is dropped.
            Frames = 90,
            Until = _ => !Manager().isBlackTurn.Value && !Manager().isAnimationing,
        },
        new("refused-in-check-select", c => c.Runtime.Input.Tap(Manager().chessMap[8, 9]!.Node))
        {
            Frames = 2,
            Until = _ => Manager().cChess is not null,
        },
        new("refused-in-check-tip", c => c.Runtime.Input.Tap(Target(8, 5)))
        {
            Frames = 10,
            Expect = c => Tip(c) == "正在被将,请应将" ? null : $"the tip shows \"{Tip(c)}\"",
        },
        .. PlayerMove("capture", Capture, (0, 5), (0, 2), GameBoardBuilder.CaptureBanner),
        .. PlayerMove("check", CheckingCapture, (0, 5), (0, 0), GameBoardBuilder.CheckBanner),
        .. PlayerMove("mate", MateInOne, (0, 5), (0, 0), GameBoardBuilder.MateBanner),
        new("mate-general-falls", _ => { })
        {
            Frames = 90,
            Expect = _ => Manager().chessspine_jiang is { CurrentClipName: "death" or "common" } ? null : "the mated general does not fall",
        },
        new("mate-game-over", _ => { })
        {
            Frames = 30,
            Expect = _ => GameManagerLogic.Instance is { GameState: 1 } ? null : "the mate did not end the game as a win",
        },
        new("hidden-start", _ =>
        {
            // The puzzle's win popup is put away, as its play-again button would.
            GameManagerLogic.Instance?.layer_cj_win?.SetActive(false);
            DataManager.Instance.gameType = GameType.JQ;
            Manager().RePlay();
        })
        {
            Frames = 100,
            Expect = _ => Pictures().Count(p => p == "chess/nullsp") == 30 ? null : "the hidden start shows no face-down pieces",
        },
        new("hidden-select", c => c.Runtime.Input.Tap(Manager().chessMap[2, 6]!.Node))
        {
            Expect = _ => Manager().cChess is not null && Manager().ruleSelectList.Count == 1 ? null : "the face-down soldier is not selected",
        },
        new("hidden-revealed", c => c.Runtime.Input.Tap(Target(2, 5)))
        {
            Frames = 40,
            Expect = _ => Manager().chessMap[2, 5]?.rootsp?.SpriteId is { } sprite && sprite != "chess/nullsp" ? null : "the moved piece is still face down",
        },
        new("hidden-peek", c =>
        {
            // The in-game screen arms the peek after its video.
            Manager().t_ckaz = true;
            c.Runtime.Input.Tap(Manager().chessMap[1, 0]!.Node);
        })
        {
            Frames = 20,
            Expect = _ => Manager().chessMap[1, 0]?.rootsp?.SpriteId is { } sprite && sprite != "chess/nullsp" ? null : "the peek shows nothing",
        },
        new("hidden-peek-over", _ => { })
        {
            Frames = 60,
            Expect = _ => Manager().chessMap[1, 0]?.rootsp?.SpriteId == "chess/nullsp" && !Manager().t_ckaz ? null : "the peeked piece stays face up",
        },
    ];

    // Sets a position, selects the piece, touches its target, and shows the moment the move's banner plays.
    private static IEnumerable<SmokeStep> PlayerMove(string name, string fen, (int X, int Y) from, (int X, int Y) to, string banner) =>
    [
        new(name + "-select", c =>
        {
            SetPosition(fen);
            c.Runtime.Input.Tap(Manager().chessMap[from.X, from.Y]!.Node);
        })
        {
            Frames = 40,
            Until = _ => Manager().cChess is not null,
        },
        new(name + "-lift", c => c.Runtime.Input.Tap(Target(to.X, to.Y)))
        {
            Frames = 10,
        },
        new(name, _ => { })
        {
            Frames = 25,
            Expect = c => Playing(c, banner) ? null : $"the banner {banner} is not shown",
        },
    ];

    // A position on the board as an endgame puzzle: the board builds it, the player moves first, the computer answers.
    private static void SetPosition(string fen)
    {
        TableManager.Instance.cjTables[0].Insert(0, new PGNMapData { titleStr = "演示", fenStr = fen });
        GameLogic.GetInstance().cjlevel = 1;
        DataManager.Instance.cjLevel = 1;
        DataManager.Instance.gameType = GameType.CJ;
        Manager().RePlay();
    }

    // Whether the banner (a path from the board's node) is in the middle of its clip.
    private static bool Playing(SmokeContext c, string banner) =>
        c.Find(Board + "/" + banner) is { ActiveInHierarchy: true } node && node.GetComponent<ClipPlayer>() is { NormalizedTime: > 0.2f and < 0.7f };

    private static bool Ended() => GameManagerLogic.Instance is { GameState: not 0 } || Manager().isJuesha;

    private static string? Tip(SmokeContext c) =>
        GlobalLogic.Instance?.tipnode is { ActiveSelf: true } tip ? tip.GetComponentInChildren<Label>()?.Text : null;

    private static IEnumerable<string?> Pictures() => Manager().chessMap.Cast<Chess?>().Select(p => p?.rootsp?.SpriteId);

    private static ChessManager Manager() => ChessManager.Instance ?? throw new SmokeFailure("no match controller in the scene");

    private static Node Target(int x, int y) =>
        Manager().ruleSelectList.Concat(Manager().attackSelectList)
            .FirstOrDefault(n => n.GetComponent<chessmovetip>() is { } tip && tip.logicP.x == x && tip.logicP.y == y)
        ?? throw new SmokeFailure($"no target marker on ({x}, {y})");
}
