/*
 * Scripts a flip-chess game from start-up to the opening of a second game, as steps that act, wait
 * on Until and check with Expect. They share the live game through FfqManager and
 * GameManagerLogic, so each step relies on the screen the one before it left. A FlipAutoPlayer
 * added to the game node plays the own side; it is taken off for the peek, put back, and taken off
 * again before the result card. Either side may win, so Stake and Card pick the win or loss paths
 * while the road runs.
 */
using Xiangqi.Game.Match;
using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Flip;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The flip-chess road: the home door's guide, the matching screen, the opening popup, a whole game played by
/// touches (with a peek), the stake popup, the result card and play again.</summary>
internal static class FlipRoad
{
    private const string Guide = ScenePaths.HomePopups + "/" + FlipGuideBuilder.RootName;
    private const string Screen = ScenePaths.Game + "/" + FlipScreenBuilder.Name;
    private const string Seize = ScenePaths.GamePopups + "/" + FlipOpeningBuilder.SeizeName;
    private const string Deciding = ScenePaths.GamePopups + "/" + FlipOpeningBuilder.DecidingName;
    private const string Decision = ScenePaths.GamePopups + "/" + FlipOpeningBuilder.DecisionName;
    private const string Results = ScenePaths.Results;
    private const string WinOffer = Results + "/" + FlipResultsBuilder.WinOfferName;
    private const string LossOffer = Results + "/" + FlipResultsBuilder.LossOfferName;
    private const string WinCard = Results + "/" + FlipResultsBuilder.WinCardName;
    private const string LossCard = Results + "/" + FlipResultsBuilder.LossCardName;

    /// <summary>A whole game at two seconds a computer turn, with room to spare.</summary>
    private const int GameFrames = 60 * 60 * 12;

    /// <summary>
    /// Starts with the start-up steps and the closing of the sign-in, because the guide step taps a
    /// door on the home screen.
    /// </summary>
    public static IReadOnlyList<SmokeStep> Road() =>
    [
        .. StartupRoad.Road(),
        StartupRoad.SignInClosed(),
        new("ffq-guide", c =>
        {
            // Sets a known amount before the door is tapped, so the road does not hang on what the
            // count was before.
            GameData.Instance.setDataNum((int)GameLogic.Goods.newcoin, 3000);
            c.Tap(ScenePaths.Home + "/" + HomeScreenBuilder.FlipDoor);
        })
        {
            // The first page is told by its arrows: there is a right one to go on, but no left one
            // to go back.
            Frames = 30,
            Expect = c => c.IsShown(Guide + "/" + FlipGuideBuilder.Right) && !c.IsShown(Guide + "/" + FlipGuideBuilder.Left) ? null : "the guide does not open on its first page",
        },
        new("ffq-guide-page2", c => c.Tap(Guide + "/" + FlipGuideBuilder.Right))
        {
            Frames = 70,
            Expect = c => c.IsShown(Guide + "/" + FlipGuideBuilder.Left) ? null : "the right arrow turned no page",
        },
        new("ffq-guide-last", c => c.Tap(Guide + "/" + FlipGuideBuilder.Skip))
        {
            Frames = 30,
            Expect = c => c.IsShown(Guide + "/" + FlipGuideBuilder.Start) ? null : "the last page shows no start button",
        },
        new("ffq-matching", c => c.Tap(Guide + "/" + FlipGuideBuilder.Start))
        {
            Frames = 40,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.Game,
        },
        new("ffq-opening", _ => { })
        {
            Frames = 20,
            Until = OpeningShown,
            Expect = NewDealShown,
        },
        new("ffq-dealt", c =>
        {
            // The opening may show either the seize popup or the deciding one. Only the first has
            // a button to tap; with the other, the step does nothing but wait.
            if (c.IsShown(Seize + "/" + UiParts.Body))
            {
                c.Tap(Seize + "/" + FlipOpeningBuilder.Seize);
            }
        })
        {
            // Play can start only when all three opening popups are gone and the game time is no
            // longer stopped.
            Frames = 30,
            Until = c => !OpeningOpen(c) && GameManagerLogic.Instance is { gametimestop: false },
        },
        new("ffq-colours", c => c.Require(ScenePaths.Game).AddComponent<FlipAutoPlayer>())
        {
            Frames = 60,
            MaxFrames = GameFrames,
            Until = _ => Flip() is { Game.ColoursDecided: true, PropsOpen: true, Game.moveinfolist.Count: > 0 } || Ended(),
        },
        new("ffq-peek", c =>
        {
            // The auto player goes first, or it could touch the board between the peek button and
            // the piece the next step taps.
            c.Require(ScenePaths.Game).GetComponent<FlipAutoPlayer>()?.DestroyImmediate();
            c.Tap(Screen + "/" + FlipScreenBuilder.PeekButton);
        })
        {
            Frames = 10,
            Until = _ => Flip() is { t_ckaz: true },
            Expect = c => c.IsShown(Screen + "/" + FlipScreenBuilder.PeekNote) && !c.IsShown(Screen + "/" + FlipScreenBuilder.TurnCaption)
                ? null
                : "the peek hint does not stand in the turn caption's place",
        },
        new("ffq-peeked", c => c.Runtime.Input.Tap(Flip()!.PieceOf(Flip()!.Game.Board.FaceDown()[0])!.Node))
        {
            // A peek differs from a flip in that the face is shown while the piece's own chessopen
            // stays false, so both are checked.
            Frames = 20,
            Expect = _ => Flip()!.chesslist.Any(p => p.ShowsFace && p.Piece is { chessopen: false }) ? null : "the peeked piece does not show its face",
        },
        new("ffq-midgame", c => c.Require(ScenePaths.Game).AddComponent<FlipAutoPlayer>())
        {
            MaxFrames = GameFrames,
            Until = _ => Flip() is { } f && f.Game.score_me + f.Game.score_other >= 30 && !f.IsAnimating || Ended(),
        },
        new("ffq-stake", _ => { })
        {
            // No action is needed: the auto player added in the step before is still attached and
            // plays on until the win or the loss offer shows its body.
            Frames = 30,
            MaxFrames = GameFrames,
            Until = c => c.IsShown(WinOffer + "/" + UiParts.Body) || c.IsShown(LossOffer + "/" + UiParts.Body),
        },
        new("ffq-card", c =>
        {
            // The game is decided, so from here on only the script's own taps are wanted; the
            // null-conditional call lets the step pass if the component is already gone.
            c.Require(ScenePaths.Game).GetComponent<FlipAutoPlayer>()?.DestroyImmediate();
        })
        {
            // Waits for the continue button and not just the offer's body, because the next step
            // taps that button.
            Frames = 10,
            Until = c => c.IsShown(Stake(c) + "/" + FlipResultsBuilder.OfferContinue),
        },
        new("ffq-card-shown", c => c.Tap(Stake(c) + "/" + FlipResultsBuilder.OfferContinue))
        {
            // The scale test waits until the card has grown to full size. Only the start of the
            // text is compared, since the number of moves differs from game to game.
            Frames = 60,
            Until = c => (c.IsShown(WinCard + "/" + UiParts.Body) || c.IsShown(LossCard + "/" + UiParts.Body)) && c.Require(Card(c) + "/" + UiParts.Body).LocalScale.X >= 1,
            Expect = c => c.Require<Label>(Card(c) + "/" + FlipResultsBuilder.CardMoves).Text.StartsWith("对弈，共", StringComparison.Ordinal)
                ? null
                : "the card shows no move count",
        },
        new("ffq-play-again", c => c.Tap(Card(c) + "/" + FlipResultsBuilder.CardAgain))
        {
            // Allows up to 1800 frames for the new opening. The 720 seconds checked for each side
            // are the 12:00 that NewDealShown reads from the two clock labels.
            Frames = 60,
            MaxFrames = 60 * 30,
            Until = OpeningShown,
            Expect = c => GameManagerLogic.Instance is { alltime_me: 720, alltime_other: 720 } && GameLogic.GetInstance().game_step == 0
                ? NewDealShown(c)
                : "the next game did not start with full clocks",
        },
    ];

    /// <summary>
    /// Read afresh at each call and not kept, so the steps see the current manager. It can be null,
    /// which is why the waits use patterns that simply fail then.
    /// </summary>
    private static FfqManager? Flip() => FfqManager.instance;

    // An opening popup has grown in.
    private static bool OpeningShown(SmokeContext c) =>
        new[] { Seize, Deciding }.Any(p => c.IsShown(p + "/" + UiParts.Body) && c.Require(p + "/" + UiParts.Body).LocalScale.X >= 1);

    /// <summary>
    /// Looser than OpeningShown: it takes in the decision popup and ignores size, so its negation
    /// means that no opening popup is left, not even one still growing.
    /// </summary>
    private static bool OpeningOpen(SmokeContext c) => new[] { Seize, Deciding, Decision }.Any(c.IsShown);

    // Behind the opening popup the new game's 32 pieces stand face down in their cells, under full game clocks.
    private static string? NewDealShown(SmokeContext c) =>
        Flip() is { chesslist: { Count: 32 } pieces } && pieces.All(p => p.Node.ActiveSelf && !p.ShowsFace)
            && c.Require<Label>(Screen + "/" + FlipScreenBuilder.OwnClock).Text == "局时:12:00"
            && c.Require<Label>(Screen + "/" + FlipScreenBuilder.OtherClock).Text == "局时:12:00"
            ? null
            : "the opening popup does not stand over the new game's face-down pieces and full clocks";

    /// <summary>
    /// Joined with "or" to the waits during play, so a game that finishes early ends the wait
    /// instead of using up its frames. A missing instance counts as not ended.
    /// </summary>
    private static bool Ended() => GameManagerLogic.Instance is { GameState: not 0 };

    /// <summary>
    /// Asks the screen each time, as the outcome is not known beforehand. With neither offer shown
    /// it gives the loss path, so a wait built on it stays unmet.
    /// </summary>
    private static string Stake(SmokeContext c) => c.IsShown(WinOffer) ? WinOffer : LossOffer;

    /// <summary>
    /// Chosen like Stake. Require on this path needs a card that is really there, so the card step
    /// tests IsShown on both bodies before it reads the scale.
    /// </summary>
    private static string Card(SmokeContext c) => c.IsShown(WinCard) ? WinCard : LossCard;
}
