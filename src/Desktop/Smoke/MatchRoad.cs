using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The road through a game against the computer: the board, the first move chosen, a piece selected with
/// its targets, the player's move and the computer's reply.</summary>
/// <remarks>Until the in-game screen and its first-move popup exist, the steps start the game and choose the first
/// move as those screens will: <see cref="ChessManager.RePlay"/>, then <see cref="ChessManager.BeganMap"/>.</remarks>
internal static class MatchRoad
{
    /// <summary>Frames the computer may take for its reply: its wait, its think time and the move.</summary>
    private const int ReplyFrames = 60 * 45;

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        new("game-board", c =>
        {
            if (c.Runtime.Scenes.ActiveScene.Name != GameScenes.Game)
            {
                c.Runtime.Scenes.LoadScene(GameScenes.Game);
            }
        })
        {
            Until = _ => ChessManager.Instance is not null,
        },
        new("game-start", _ =>
        {
            DataManager.Instance.gameType = GameType.AI;
            var manager = Manager();
            manager.gamebegan = true;
            manager.RePlay();
        })
        {
            Frames = 40,
            Expect = c => c.IsShown("GameScene/chessboardroot/chesstip/kaiju") ? null : "the opening banner is not shown",
        },
        new("first-move", _ =>
        {
            // The player takes red and moves first, as the first-move popup lets them.
            var manager = Manager();
            manager.begankey = 1;
            manager.BeganMap();
        })
        {
            Frames = 30,
            Expect = _ => Pieces() == 32 ? null : $"{Pieces()} pieces on the board instead of 32",
        },
        new("select-cannon", c => c.Runtime.Input.Tap(Manager().chessMap[7, 7]!.Node))
        {
            Expect = _ => Manager() is { cChess: not null } m && m.ruleSelectList.Count > 0 && m.attackSelectList.Count == 1
                ? null
                : "the cannon is not selected with its targets",
        },
        new("move-cannon", c => c.Runtime.Input.Tap(Target(4, 7)))
        {
            Frames = 20,
            Until = _ => Manager() is { isAnimationing: false } m && m.isBlackTurn.Value,
            Expect = _ => LastLine() == "红：炮二平五" ? null : $"the move log shows \"{LastLine()}\"",
        },
        new("computer-reply", _ => { })
        {
            MaxFrames = ReplyFrames,
            Until = _ => Manager() is { isAnimationing: false } m && !m.isBlackTurn.Value && GameLogic.GetInstance().game_step == 2,
            Expect = _ => LastLine().StartsWith("黑：", StringComparison.Ordinal) ? null : $"the move log shows \"{LastLine()}\"",
        },
    ];

    private static ChessManager Manager() => ChessManager.Instance ?? throw new SmokeFailure("no match controller in the scene");

    private static int Pieces() => Manager().chessMap.Cast<Chess?>().Count(p => p is not null);

    private static string LastLine() => Manager().chessmoveinfo.LastOrDefault() ?? "";

    // The move marker the player touches to move the selected piece to (x, y).
    private static Node Target(int x, int y) =>
        Manager().ruleSelectList.Concat(Manager().attackSelectList)
            .FirstOrDefault(n => n.GetComponent<Xiangqi.Game.Ui.chessmovetip>() is { } tip && tip.logicP.x == x && tip.logicP.y == y)
        ?? throw new SmokeFailure($"no target marker on ({x}, {y})");
}
