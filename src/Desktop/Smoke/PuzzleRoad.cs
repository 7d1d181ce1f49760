using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Puzzles;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Storage;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>A road, run on request, through the endgame puzzles and the daily challenge: the map of a series, the
/// series picker, a puzzle started with three hints after a video and solved by following the hints, its win card and
/// the next puzzle from the map; then the daily challenge from the home screen's panel, today's puzzle set to one won in
/// two moves, played to its win card, and the panel's reward.</summary>
internal static class PuzzleRoad
{
    private const string Home = ScenePaths.Home;
    private const string Map = Home + "/" + PuzzleMapBuilder.RootName;
    private const string Picker = Home + "/" + SeriesPickerBuilder.RootName;
    private const string Entry = Map + "/" + PuzzleMapBuilder.EntryBody;
    private const string PuzzleWin = ScenePaths.Results + "/" + PuzzleCardsBuilder.PuzzleWinName;
    private const string PuzzleLoss = ScenePaths.Results + "/" + PuzzleCardsBuilder.PuzzleLossName;
    private const string DailyWin = ScenePaths.Results + "/" + PuzzleCardsBuilder.DailyWinName;
    private const string DailyLoss = ScenePaths.Results + "/" + PuzzleCardsBuilder.DailyLossName;
    private const string Guide = ScenePaths.GamePopups + "/" + GamePromptsBuilder.DailyGuideName;

    /// <summary>The day's puzzle the road plays: puzzle 31 of the first series, won in two moves. The chariot's first
    /// move leaves the general a single move, and its taking of the advisor then leaves it none.</summary>
    private const int DailyLevel = 31;

    /// <summary>Long enough for the computer's defences and the hints' searches of a short puzzle.</summary>
    private const int SolveFrames = 60 * 60 * 6;

    /// <summary>Ample for the day's two moves, and short enough that a game that runs on fails here rather than at the
    /// smoke run's own time limit.</summary>
    private const int DailyFrames = 60 * 60 * 2;

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        .. StartupRoad.Road(),
        StartupRoad.SignInClosed(),
        new("puzzle-map", c => c.Tap(Home + "/" + HomeScreenBuilder.PuzzlesDoor))
        {
            Frames = 20,
            Expect = c => c.IsShown(Map) && NextNode(c) is { indexid: 1 } ? null : "the map does not show puzzle 1 to play next",
        },
        new("puzzle-series", c => c.Tap(Map + "/" + PuzzleMapBuilder.Back))
        {
            Frames = 20,
            Expect = c => c.IsShown(Picker) && !c.IsShown(Map) ? null : "the back button did not lead to the series picker",
        },
        new("puzzle-map-series2", c => c.Tap(Picker + "/" + SeriesPickerBuilder.Card(2)))
        {
            Frames = 20,
            Expect = c => c.IsShown(Map) && GameLogic.GetInstance().cjlevel == 2 ? null : "series 2 did not open its map",
        },
        new("puzzle-entry", c => c.Runtime.Input.Tap(NextNode(c)?.Node ?? throw new SmokeFailure("no puzzle to play on the map")))
        {
            Frames = 30,
            Expect = c => c.IsShown(Entry) ? null : "the entry popup is not shown",
        },
        new("puzzle-with-hints", c => c.Tap(Map + "/" + PuzzleMapBuilder.EntryWithHints))
        {
            Frames = 30,
            MaxFrames = 60 * 20,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.Game && ChessManager.Instance is { gamebegan: true, tipMoveData: not null },
            Expect = _ => GameLogic.GetInstance().cj_gjjr == cjguidelayer.VideoHints - 1 ? null : "the video start did not give three hints",
        },
        new("puzzle-solved", c => c.Require(ScenePaths.Game).AddComponent<MatchAutoPlayer>())
        {
            MaxFrames = SolveFrames,
            Until = c => c.IsShown(PuzzleWin + "/" + UiParts.Body) || c.IsShown(PuzzleLoss + "/" + UiParts.Body),
            Expect = c => c.IsShown(PuzzleWin) ? null : "the puzzle was not solved by following the hints",
        },
        new("puzzle-win-card", _ => { })
        {
            Frames = 40,
            Expect = c => c.Require<Label>(PuzzleWin + "/" + PuzzleCardsBuilder.Level).Text == "1关" && c.IsShown(PuzzleWin + "/" + PuzzleCardsBuilder.NextPuzzle)
                ? null
                : "the win card does not show the puzzle and its next button",
        },
        new("next-puzzle-map", c => c.Tap(PuzzleWin + "/" + PuzzleCardsBuilder.NextPuzzle))
        {
            Frames = 20,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene && c.IsShown(Map),
            Expect = c => NextNode(c) is { indexid: 2 } ? null : "the map does not show puzzle 2 to play next",
        },
        new("next-puzzle-entry", c => c.Runtime.Input.Tap(NextNode(c)?.Node ?? throw new SmokeFailure("no puzzle to play on the map")))
        {
            Frames = 30,
            Expect = c => c.IsShown(Entry) ? null : "the entry popup is not shown",
        },
        new("next-puzzle", c => c.Tap(Map + "/" + PuzzleMapBuilder.EntryPlain))
        {
            Frames = 60,
            MaxFrames = 60 * 20,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.Game && ChessManager.Instance is { gamebegan: true },
            Expect = _ => DataManager.Instance.cjLevel == 2 ? null : "puzzle 2 did not start",
        },
        new("back-home", _ => GlobalLogic.Instance?.GoHomeScene())
        {
            Frames = 30,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene && c.IsShown(Home + "/" + DailyPanelsBuilder.Challenge),
            Expect = c => c.Require<Label>(Home + "/" + DailyPanelsBuilder.ChallengeTitle).Text.StartsWith("每日残局挑战(", StringComparison.Ordinal)
                && c.Require<Label>(Home + "/" + DailyPanelsBuilder.TokenCount).Text == "1/5"
                ? null
                : "the daily panels do not show today's challenge and the token won",
        },
        new("daily-challenge", c =>
        {
            PinTodaysPuzzle();
            c.Tap(Home + "/" + DailyPanelsBuilder.ChallengeDoor);
        })
        {
            Frames = 30,
            MaxFrames = 60 * 20,
            // The challenge's guide comes once for a player new to it.
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.Game && c.IsShown(Guide + "/" + UiParts.Body)
                && c.Require(Guide + "/" + UiParts.Body).LocalScale.X >= 1,
            Expect = _ => GameLogic.GetInstance().enterMrtzLevel ? null : "the daily challenge did not start",
        },
        new("daily-guide-closed", c => c.Tap(Guide + "/" + GamePromptsBuilder.DailyGuideClose))
        {
            Frames = 20,
            MaxFrames = 120,
            Until = c => !c.IsShown(Guide),
        },
        new("daily-card", c => c.Require(ScenePaths.Game).AddComponent<MatchAutoPlayer>())
        {
            Frames = 40,
            MaxFrames = DailyFrames,
            Until = c => c.IsShown(DailyWin + "/" + UiParts.Body) || c.IsShown(DailyLoss + "/" + UiParts.Body),
            Expect = c => c.IsShown(DailyWin) ? null : "the day's puzzle was not solved by following the hints",
        },
        new("daily-home", c => c.Tap(DailyWin + "/" + PuzzleCardsBuilder.DailyWinHome))
        {
            Frames = 30,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene && c.IsShown(Home + "/" + DailyPanelsBuilder.Challenge),
        },
        new("daily-reward", c =>
        {
            if (c.IsShown(Home + "/" + DailyPanelsBuilder.ChallengeClaims))
            {
                c.Tap(Home + "/" + DailyPanelsBuilder.ChallengeClaim);
            }
        })
        {
            Frames = 30,
            Expect = c => GameLogic.GetInstance().getMrtz() || c.IsShown(Home + "/" + DailyPanelsBuilder.ChallengeClaimed) ? null : "the solved challenge's reward was not paid",
        },
    ];

    // Today's puzzle is drawn at random, and the hints do not solve every one before the run's time is up: the road
    // stores the day's draw as a puzzle won in two moves whose single defence leaves nothing to the computer's own draws.
    private static void PinTodaysPuzzle()
    {
        Prefs.SetInt("Mrtz_levelday", GameLogic.GetInstance().getRecentDay());
        Prefs.SetInt("Mrtz_level", DailyLevel);
    }

    // The puzzle the map offers to play next.
    private static cjselectitem? NextNode(SmokeContext c) =>
        c.Require(Map).GetComponentsInChildren<cjselectitem>().FirstOrDefault(i => i.Node.Name == PuzzleMapBuilder.NextPuzzle);
}
