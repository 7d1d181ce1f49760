using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Flip;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Profile;
using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>What a new player meets, run on request in a fresh data folder: the first start's popups one at a time, a
/// room game as black from the first frame of its start popup, a move by one of two chariots on a file, a loss on time
/// and its card, the flip-chess guide without coins under the coin offer, an empty leaderboard and a lesson solved.</summary>
internal static class NewcomerRoad
{
    private const int ReplyFrames = 60 * 45;
    private const string Home = ScenePaths.Home;
    private const string HomePopups = ScenePaths.HomePopups;
    private const string SignIn = HomePopups + "/" + SignInPopupBuilder.RootName;
    private const string Rooms = Home + "/" + RoomScreenBuilder.RootName;
    private const string Guide = HomePopups + "/" + FlipGuideBuilder.RootName;
    private const string CoinOffer = HomePopups + "/" + CoinPopupsBuilder.PacksName;
    private const string Leaderboard = HomePopups + "/" + LeaderboardBuilder.RootName;
    private const string FirstMove = ScenePaths.GamePopups + "/" + GamePromptsBuilder.FirstMoveName;
    private const string LossOffer = ResultRoad.LossOffer;
    private const string LossCard = ResultRoad.LossCard;

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        .. StartupRoad.Road().Take(2),
        .. FirstStart(),
        .. BlackGame(),
        .. LossOnTime(),
        .. HomeAgain(),
        .. LessonsRoad.Lesson(),
    ];

    // The sign-in opens by itself; the invitation, due at frame 1200, waits until the sign-in has closed.
    private static IEnumerable<SmokeStep> FirstStart() =>
    [
        new("newcomer-sign-in", _ => { })
        {
            Frames = 15,
            MaxFrames = 200,
            Until = c => c.IsShown(SignIn),
            Expect = c => Top(c) == SignIn ? null : "the sign-in is not the popup on top",
        },
        new("newcomer-invitation-waits", _ => { })
        {
            Frames = 1,
            MaxFrames = 1300,
            Until = _ => GameLogic.GetInstance().maindelaytime > homeview.InvitationFrame + 2,
            Expect = c => Top(c) == SignIn && c.Runtime.Popups.Waiting.Count == 1 && Invitation(c) is null
                ? null
                : "the invitation did not wait for the sign-in",
        },
        new("newcomer-invitation", c => c.Tap(SignIn + "/" + SignInPopupBuilder.Close))
        {
            Frames = 20,
            Until = c => Invitation(c) is not null,
            Expect = c => !c.IsShown(SignIn) && Top(c) == Invitation(c) ? null : "the invitation is not alone on top",
        },
        new("newcomer-invitation-closed", c => c.Tap(Invitation(c)! + "/" + InvitationsBuilder.Decline))
        {
            Frames = 15,
            Expect = c => c.Runtime.Popups.Top is null ? null : "a popup is still open: " + Top(c),
        },
    ];

    // A room game with the computer moving first: its start popup already shows the pieces drawn black and the caption
    // of the side to move; then two chariots brought onto one file and the front one moved.
    private static IEnumerable<SmokeStep> BlackGame() =>
    [
        new("newcomer-rooms", c => c.Tap(Home + "/" + HomeScreenBuilder.RankedDoor)) { Frames = 20 },
        new("newcomer-game", c => c.Tap(Rooms + "/" + RoomScreenBuilder.Room(1)))
        {
            Frames = 1,
            MaxFrames = 60 * 20,
            Until = c => c.IsShown(FirstMove),
            Expect = _ => Pieces() == 32 && Manager().hhtip1!.ActiveSelf == (Manager().begankey == 1)
                ? null
                : "the start popup opened over an empty board or the wrong caption",
        },
        new("newcomer-as-black", c =>
        {
            // The draw of who moves first goes to the computer, as a new game would draw it.
            while (Manager().begankey != 2)
            {
                Manager().RePlay();
            }

            c.Runtime.Scenes.FindComponent<kaijulayer>(includeInactive: true)?.flushInfo();
        })
        {
            Frames = 1,
            Expect = _ => Manager().chessMap[0, 9]?.rootsp?.SpriteId == Xiangqi.Game.Ui.UiLook.Piece("bc")
                && Manager().hhtip2!.ActiveSelf && !Manager().hhtip1!.ActiveSelf
                    ? null
                    : "the start popup's first frame does not show black pieces and the computer to move",
        },
        new("newcomer-popup-open", _ => { })
        {
            Frames = 10,
            Until = c => c.Require(FirstMove + "/" + UiParts.Body).LocalScale.X >= 1,
        },
        new("newcomer-computer-first", c => c.Tap(FirstMove + "/" + GamePromptsBuilder.FirstMoveStart))
        {
            MaxFrames = ReplyFrames,
            Until = _ => PlayersTurnAfter(1),
        },
        .. PlayerMove("newcomer-chariot-up", (8, 9), (8, 8), 3),
        .. PlayerMove("newcomer-chariot-across", (8, 8), (0, 8), 5),
        .. PlayerMove("newcomer-front-chariot", (0, 8), (0, 7), 7),
    ];

    // The player lets the move clock run out: the loss popup and then the card say so.
    private static IEnumerable<SmokeStep> LossOnTime() =>
    [
        new("newcomer-time-runs-out", c =>
        {
            DeclineUndoOffer(c);
            (GameManagerLogic.Instance ?? throw new SmokeFailure("no match logic")).signaltime = 3;
        })
        {
            Frames = 60,
            MaxFrames = 60 * 10,
            Until = c => !DeclineUndoOffer(c) && c.IsShown(LossOffer + "/" + UiParts.Body)
                && c.Require(LossOffer + "/" + UiParts.Body).LocalScale.X >= 1,
            Expect = c => Reason(c, LossOffer) == "步时用完，超时判负" ? null : "the loss popup says \"" + Reason(c, LossOffer) + "\"",
        },
        new("newcomer-loss-continue", _ => { })
        {
            Frames = 10,
            Until = c => c.IsShown(LossOffer + "/" + ScoreOfferBuilder.Continue),
        },
        new("newcomer-loss-card", c => c.Tap(LossOffer + "/" + ScoreOfferBuilder.Continue))
        {
            Frames = 50,
            Until = c => c.IsShown(LossCard + "/" + UiParts.Body),
            Expect = c => Reason(c, LossCard) == "步时用完，超时判负" ? null : "the loss card says \"" + Reason(c, LossCard) + "\"",
        },
    ];

    // Home again: the sign-in comes back over the rooms; the flip guide without coins, whose start opens the coin offer
    // on top; the leaderboard without a server.
    private static IEnumerable<SmokeStep> HomeAgain() =>
    [
        new("newcomer-home", c => c.Tap(LossCard + "/" + ResultCardBuilder.Home))
        {
            Frames = 20,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene && c.IsShown(Rooms),
        },
        .. StartupRoad.SignInClosedAgain("newcomer-home"),
        new("newcomer-rooms-closed", c => c.Tap(Rooms + "/" + RoomScreenBuilder.Back))
        {
            Frames = 20,
            Expect = c => c.Runtime.Popups.Top is null ? null : "a popup is still open: " + Top(c),
        },
        new("newcomer-flip-guide", c =>
        {
            GameData.Instance.setDataNum((int)GameLogic.Goods.newcoin, 0);
            c.Tap(Home + "/" + HomeScreenBuilder.FlipDoor);
        })
        {
            Frames = 30,
        },
        new("newcomer-flip-guide-last-page", c => c.Tap(Guide + "/" + FlipGuideBuilder.Skip)) { Frames = 40 },
        new("newcomer-coin-offer", c => c.Tap(Guide + "/" + FlipGuideBuilder.Start))
        {
            Frames = 30,
            Expect = c => Top(c) == CoinOffer
                && c.Runtime.Input.HitTest(c.Require(Guide + "/" + FlipGuideBuilder.Start).WorldPosition) is { } hit
                && hit.IsSelfOrDescendantOf(c.Require(CoinOffer))
                    ? null
                    : "the coin offer is not on top of the guide",
        },
        new("newcomer-coin-offer-closed", c => c.Tap(CoinOffer + "/" + CoinPopupsBuilder.PacksClose))
        {
            Frames = 15,
            Expect = c => Top(c) == Guide ? null : "the guide is not on top again",
        },
        new("newcomer-flip-guide-closed", c => c.Tap(Guide + "/" + FlipGuideBuilder.Close)) { Frames = 15 },
        new("newcomer-leaderboard", c => c.Tap(Home + "/" + HomeScreenBuilder.LeaderboardDoor))
        {
            Frames = 40,
            Expect = c => c.IsShown(Leaderboard) ? null : "the leaderboard did not open",
        },
        new("newcomer-leaderboard-closed", c => c.Tap(Leaderboard + "/" + LeaderboardBuilder.Close))
        {
            Frames = 15,
            Expect = c => c.IsShown(Leaderboard) ? "the leaderboard did not close" : null,
        },
    ];

    private static IEnumerable<SmokeStep> PlayerMove(string name, (int X, int Y) from, (int X, int Y) to, int stepAfterReply) =>
    [
        new(name + "-select", c => c.Runtime.Input.Tap(Manager().chessMap[from.X, from.Y]?.Node ?? throw new SmokeFailure($"no piece on {from}")))
        {
            Frames = 10,
            Expect = _ => Manager().cChess is not null ? null : $"the piece on {from} is not selected",
        },
        new(name, c => c.Runtime.Input.Tap(MatchRoad.Target(to.X, to.Y)))
        {
            Frames = 10,
            Until = _ => Manager() is { isAnimationing: false } m && m.isBlackTurn.Value,
            Expect = _ => Manager().chessMap[to.X, to.Y] is not null ? null : $"nothing reached {to}",
        },
        new(name + "-reply", _ => { })
        {
            MaxFrames = ReplyFrames,
            Until = _ => PlayersTurnAfter(stepAfterReply),
        },
    ];

    // A computer that took the chariot offers the undo, and the clocks stand still under it. The offer waits for any tip
    // on screen to close, so it can open after the reply: it is declined whenever it shows. Whether it was.
    private static bool DeclineUndoOffer(SmokeContext c)
    {
        if (c.Runtime.Scenes.FindComponent<gamehuiqitip>() is not { Node.ActiveInHierarchy: true } undoOffer)
        {
            return false;
        }

        undoOffer.click_no();
        return true;
    }

    private static bool PlayersTurnAfter(int moves) =>
        Manager() is { isAnimationing: false } m && !m.isBlackTurn.Value && GameLogic.GetInstance().game_step == moves;

    private static ChessManager Manager() => MatchRoad.Manager();

    private static int Pieces() => Manager().chessMap.Cast<Chess?>().Count(p => p is not null);

    private static string? Top(SmokeContext c) => c.Runtime.Popups.Top?.Path;

    private static string? Invitation(SmokeContext c) =>
        new[] { InvitationsBuilder.DailyChallengeName, InvitationsBuilder.GameName }.Select(n => HomePopups + "/" + n).FirstOrDefault(c.IsShown);

    private static string Reason(SmokeContext c, string popup) => c.Find(popup + "/" + UiParts.EndLine)?.GetComponent<Label>()?.Text ?? "";
}
