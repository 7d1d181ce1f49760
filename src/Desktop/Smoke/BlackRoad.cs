/*
 * Plays a scripted game against the computer as a list of smoke steps, each an action with the
 * conditions it waits for and checks. The steps depend on one another: every one starts from the
 * board the last one left, and game_step counts the moves of both sides, so the computer's are the
 * first, third and fifth. The player's side is stored as red though it is shown as black, so the
 * checks compare the shown line with the stored one. The capture to play or hint is looked up on
 * the live board and passed between steps in _capture.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Desktop.Smoke;

/// <summary>A game in a room with the computer moving first, so that the player's pieces are drawn black: the
/// computer's first move, the player's moves and a capture, an undo, and a hint onto a piece.</summary>
internal static class BlackRoad
{
    /// <summary>
    /// Frame limit for the steps that wait on the engine, whose thinking time varies; a step ends
    /// sooner once its Until holds.
    /// </summary>
    private const int ReplyFrames = 60 * 45;
    private const string Screen = ScenePaths.Game;
    private const string FirstMove = ScenePaths.GamePopups + "/" + GamePromptsBuilder.FirstMoveName;

    // The capture the road plays, found on the board when it comes to it.
    private static AIMovesData? _capture;

    /// <summary>
    /// The lambdas fetch the match controller when they run, not when the list is built, because
    /// the first step has yet to load its scene.
    /// </summary>
    public static IReadOnlyList<SmokeStep> Road() =>
    [
        new("black-game", c =>
        {
            // The game type and level are set before the load, so they are in place when the scene
            // starts.
            DataManager.Instance.gameType = GameType.AI;
            GameLogic.GetInstance().chessLevel = 1;
            c.Runtime.Scenes.LoadScene(GameScenes.Game);
        })
        {
            // Being shown is not enough: the popup's body must also have grown to full scale
            // before the road goes on.
            Until = c => c.IsShown(FirstMove + "/" + GamePromptsBuilder.FirstMoveStart) && c.Require(FirstMove + "/" + UiParts.Body).LocalScale.X >= 1,
            MaxFrames = 60 * 20,
        },
        new("black-drawn", c =>
        {
            // The draw of who moves first fell to the computer.
            Manager().begankey = 2;
            // begankey was written directly, so the popup is refreshed by hand before the step
            // looks for its swap button.
            c.Runtime.Scenes.FindComponent<kaijulayer>(includeInactive: true)?.flushInfo();
        })
        {
            Frames = 10,
            Expect = c => c.IsShown(FirstMove + "/" + GamePromptsBuilder.FirstMoveSwap) ? null : "the first-move popup does not offer red for a video",
        },
        new("black-computer-first", c => c.Tap(FirstMove + "/" + GamePromptsBuilder.FirstMoveStart))
        {
            MaxFrames = ReplyFrames,
            Until = _ => Manager() is { isAnimationing: false } m && !m.isBlackTurn.Value && GameLogic.GetInstance().game_step == 1,
            Expect = _ => Shown(top: true).StartsWith("红：", StringComparison.Ordinal) && LastLine().StartsWith("黑：", StringComparison.Ordinal)
                ? null
                : $"the computer's move reads \"{Shown(top: true)}\" (stored \"{LastLine()}\")",
        },
        new("black-select-cannon", c => c.Runtime.Input.Tap(Manager().chessMap[7, 7]!.Node))
        {
            // Selecting must also produce target markers, since the next step taps one of them.
            Expect = _ => Manager() is { cChess: not null } m && m.ruleSelectList.Count > 0 ? null : "the cannon is not selected",
        },
        new("black-move-cannon", c => c.Runtime.Input.Tap(Target(4, 7)))
        {
            // The turn passing to the computer, with no animation left, marks the move as done.
            // Files count from the player's right as 9 - x, so x 7 to 4 reads as file 2 to file 5.
            Until = _ => Manager() is { isAnimationing: false } m && m.isBlackTurn.Value,
            Expect = _ => Shown(top: false) == "黑：炮2平5" && LastLine() == "红：炮二平五"
                ? null
                : $"the player's move reads \"{Shown(top: false)}\" (stored \"{LastLine()}\")",
        },
        new("black-computer-reply", _ => { })
        {
            MaxFrames = ReplyFrames,
            Until = _ => Manager() is { isAnimationing: false } m && !m.isBlackTurn.Value && GameLogic.GetInstance().game_step == 3,
        },
        new("black-capture-select", c =>
        {
            // The computer's reply is not fixed, so neither is the capture; it is kept for the
            // next step, which taps its destination.
            _capture = FindCapture() ?? throw new SmokeFailure("the player has no capture on the board");
            c.Runtime.Input.Tap(Manager().chessMap[_capture.x, _capture.y]!.Node);
        })
        {
            Expect = _ => Manager().attackSelectList.Count > 0 ? null : "the capture is not offered",
        },
        new("black-capture", c => c.Runtime.Input.Tap(Target(_capture!.newX, _capture.newY)))
        {
            Until = _ => Manager() is { isAnimationing: false } m && m.isBlackTurn.Value,
            Expect = _ => Shown(top: false).Contains(" 吃[", StringComparison.Ordinal) && Shown(top: false).StartsWith("黑：", StringComparison.Ordinal)
                ? null
                : $"the capture reads \"{Shown(top: false)}\"",
        },
        new("black-computer-answers", _ => { })
        {
            MaxFrames = ReplyFrames,
            Until = _ => Manager() is { isAnimationing: false } m && !m.isBlackTurn.Value && GameLogic.GetInstance().game_step == 5,
        },
        new("black-undo", c =>
        {
            // Fixes the coin count first, so the undo starts from a known amount whatever was held
            // before.
            GameData.Instance.setDataNum((int)GameLogic.Goods.newcoin, 5000);
            c.Tap(Screen + "/" + GameScreenBuilder.UndoButton);
        })
        {
            // The undo takes back two of the five moves, the computer's answer and the player's
            // capture, leaving three. Index 2 is then the computer's reply and index 1 the
            // player's cannon move, and the computer's later line must stand lower.
            Frames = 50,
            Expect = _ => Manager().chessmoveinfo.Count == 3
                && Shown(top: true) == Manager().ShownMoveLine(Manager().chessmoveinfo[2])
                && Shown(top: false) == Manager().ShownMoveLine(Manager().chessmoveinfo[1])
                && Lines().blacktip!.Node.LocalPosition.Y < Lines().redtip!.Node.LocalPosition.Y
                    ? null
                    : $"after the undo the bar reads \"{Shown(top: false)}\" / \"{Shown(top: true)}\"",
        },
        new("black-offer-closed", c =>
        {
            // Had the computer taken a chariot or a cannon, its undo offer stands over the board.
            if (c.Runtime.Scenes.FindComponent<gamehuiqitip>() is { } offer)
            {
                c.Runtime.Input.Tap(offer.Node.Find(GamePromptsBuilder.UndoOfferDecline)!);
            }
        })
        {
            // Passes as well when there was no offer to close.
            Frames = 20,
            Expect = c => c.Runtime.Scenes.FindComponent<gamehuiqitip>() is null ? null : "the undo offer did not close",
        },
        new("black-hint", c => c.Tap(Screen + "/" + GameScreenBuilder.HintButton))
        {
            Frames = 30,
            MaxFrames = ReplyFrames,
            Until = _ => Manager().isAiTiping,
        },
        new("black-hint-ended", _ =>
        {
            // The engine's hint need not take a piece: when it does not, it ends and a capture on the board is hinted.
            _capture = Manager().tipMoveData is { isAttack: true } ? null : FindCapture();
            // Null leaves the running hint alone: it takes a piece already, or no capture was
            // found. The next step tests the same field.
            if (_capture is not null)
            {
                Manager().endTipMotion();
            }
        })
        {
            // Waits for the old hint to let go of its piece before another one begins.
            Frames = 10,
            Until = _ => _capture is null || Manager().tipmovechess is null,
        },
        new("black-hint-onto-piece", _ =>
        {
            if (_capture is not null)
            {
                Manager().beganTipMotion(_capture);
            }
        })
        {
            Frames = 45,
            Expect = _ => Manager().chessboard?.Find(ChessManager.HintTargetName) is { ActiveInHierarchy: true } ? null : "the hinted piece is not ringed",
        },
    ];

    /// <summary>
    /// Looked up afresh on each call, so a missing controller fails the step with a clear message.
    /// </summary>
    private static ChessManager Manager() => ChessManager.Instance ?? throw new SmokeFailure("no match controller in the scene");

    private static Xiangqi.Game.Ui.gametipnode Lines() => Manager().gamexqtip ?? throw new SmokeFailure("no move lines");

    /// <summary>
    /// The field names follow the stored sides, not the drawn colours: blacktip holds the
    /// computer's line and redtip the player's.
    /// </summary>
    private static string Shown(bool top) => (top ? Lines().blacktip : Lines().redtip)?.Text ?? "";

    /// <summary>
    /// The stored form of the newest move, or an empty string before the first, so a comparison
    /// fails instead of throwing.
    /// </summary>
    private static string LastLine() => Manager().chessmoveinfo.LastOrDefault() ?? "";

    // A legal capture of the player's, the most valuable piece first.
    private static AIMovesData? FindCapture()
    {
        // Candidates are sorted by the second letter of the target's name, by its place in the
        // string: c gives 0 and beats p, which gives 2. Note that chessMap is indexed by x then y,
        // the logic map by row then column.
        var manager = Manager();
        return manager.GenerateMoves(false)
            .Where(m => m.isAttack && manager.chessMap[m.x, m.y] is not null)
            .Where(m =>
            {
                // Tries the move on the real board and drops it if ifJiang then reports true. It
                // must be taken back before returning, because the next candidates and the sort
                // read the same board.
                manager.NextOneStep(manager.chessMap[m.x, m.y]!, new Point(m.newX, m.newY));
                var legal = !manager.ifJiang(true, false);
                manager.UndoOneStep();
                return legal;
            })
            .OrderBy(m => "cmpxszj".IndexOf(manager.chessLogicMap.map[m.newY][m.newX][1], StringComparison.Ordinal))
            .FirstOrDefault();
    }

    /// <summary>
    /// Searches the plain and the capture markers alike, so it serves both kinds of move. A piece
    /// must be selected first, as the markers belong to the selection.
    /// </summary>
    private static Node Target(int x, int y) =>
        Manager().ruleSelectList.Concat(Manager().attackSelectList)
            .FirstOrDefault(n => n.GetComponent<Xiangqi.Game.Ui.chessmovetip>() is { } tip && tip.logicP.x == x && tip.logicP.y == y)
        ?? throw new SmokeFailure($"no target marker on ({x}, {y})");
}
