using System.Diagnostics;
using System.Numerics;
using Xiangqi.Desktop.Hosting;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Keys;
using Xiangqi.Game.Ui.Lessons;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The desktop's own ways, run on request: Escape at every level (a popup, the exit dialog, a list, a game),
/// Enter on a dialog, a quick click through the X server that the window library alone would lose, the arrows in a
/// record replay, a piece dragged to its cell, and the window hidden for 40 s in a game with the clocks unchanged.</summary>
/// <remarks>The hidden window and the quick click run real frames, which read the devices and wait as play does.</remarks>
internal static class DesktopRoad
{
    /// <summary>How long the window stays hidden, in seconds of wall time.</summary>
    public const double HiddenSeconds = 40;

    private const string Home = ScenePaths.Home;
    private const string Sign = ScenePaths.HomePopups + "/" + Xiangqi.Game.Ui.Rewards.SignInPopupBuilder.RootName;
    private const string Help = ScenePaths.HomePopups + "/" + HomeDialogsBuilder.HelpName;
    private const string Exit = ScenePaths.HomePopups + "/" + HomeDialogsBuilder.ExitName;
    private const string Rooms = Home + "/" + RoomScreenBuilder.RootName;
    private const string Records = Home + "/" + RecordListBuilder.RootName;
    private const string Leave = ScenePaths.GamePopups + "/" + GameDialogsBuilder.LeaveName;
    private const string FirstMove = ScenePaths.GamePopups + "/" + GamePromptsBuilder.FirstMoveName;

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        .. StartupRoad.Road(),
        .. HomeKeys(),
        .. RecordReplay(),
        .. RankedGame(),
    ];

    // At home: Escape closes the popup on top, offers to quit with nothing open and takes that back; a quick click
    // opens the help, whose main button Enter presses; Escape leaves a list.
    private static IEnumerable<SmokeStep> HomeKeys() =>
    [
        new("sign-in-opens", _ => { }) { Frames = 30, MaxFrames = 200, Until = c => c.IsShown(Sign) },
        Escape("escape-closes-sign-in", c => c.IsShown(Sign) ? "Escape did not close the sign-in" : null),
        Escape("escape-at-home", c => c.IsShown(Exit) && OnTop() is layer_exit ? null : "Escape at home did not open the exit dialog on top"),
        Escape("escape-closes-exit", c => c.IsShown(Exit) ? "Escape did not close the exit dialog" : null),
        new("quick-click-opens-help", c => QuickClick(c, Home + "/" + HomeScreenBuilder.HelpDoor))
        {
            Frames = 20,
            Expect = c => c.IsShown(Help) ? null : "a quick click (press and release in one frame) did not open the help",
        },
        Key("enter-closes-help", KeyCode.Return, c => c.IsShown(Help) ? "Enter did not press the help's button" : null),
        new("rooms", c => c.Tap(Home + "/" + HomeScreenBuilder.RankedDoor)) { Frames = 20, Until = c => c.IsShown(Rooms) },
        Escape("escape-leaves-the-rooms", c => c.IsShown(Rooms) ? "Escape did not close the rooms" : null),
    ];

    // A record replayed: the arrows step it; in the replay Escape offers to leave, and Enter on that dialog leaves.
    private static IEnumerable<SmokeStep> RecordReplay() =>
    [
        new("record-list", c => c.Tap(Home + "/" + HomeScreenBuilder.RecordsDoor)) { Frames = 20, Until = c => c.IsShown(Records) },
        new("record-group", c => c.Runtime.Input.Tap(Rows<gqitem1>(c).First().Node.Find(RecordListBuilder.GroupRow)!)) { Frames = 20 },
        new("record-replay", c => c.Runtime.Input.Tap(Rows<gqitem2>(c).First().Node))
        {
            // The start banner plays out first.
            Frames = 120,
            MaxFrames = 600,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.Game && ChessManager.Instance is { gamebegan: true },
        },
        Key("arrow-right", KeyCode.RightArrow, _ => RecordStep(1)),
        Key("arrow-right-again", KeyCode.RightArrow, _ => RecordStep(2)),
        Key("arrow-left", KeyCode.LeftArrow, _ => RecordStep(1)),
        Escape("escape-in-the-replay", c => c.IsShown(Leave) ? null : "Escape in the replay did not offer to leave"),
        Escape("escape-closes-leave", c => c.IsShown(Leave) ? "Escape did not close the leave dialog" : null),
        Escape("escape-offers-leave-again", c => c.IsShown(Leave) ? null : "Escape did not offer to leave again"),
        Key("enter-leaves", KeyCode.Return, c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene ? null : "Enter on the leave dialog did not leave")
            with { Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene && c.IsShown(Records), MaxFrames = 300 },
        .. StartupRoad.SignInClosedAgain("record-list"),
        Escape("escape-leaves-the-record-list", c => c.IsShown(Records) ? "Escape did not close the record list" : null),
    ];

    // A ranked game: Enter starts it on the first-move popup, a piece is dragged, and the window is hidden for 40 s.
    private static IEnumerable<SmokeStep> RankedGame() =>
    [
        new("rooms-again", c => c.Tap(Home + "/" + HomeScreenBuilder.RankedDoor)) { Frames = 20, Until = c => c.IsShown(Rooms) },
        new("room-1", c => c.Tap(Rooms + "/" + RoomScreenBuilder.Room(1)))
        {
            Frames = 10,
            MaxFrames = 600,
            Until = c => c.IsShown(FirstMove) && c.Require(FirstMove + "/" + Xiangqi.Game.Ui.UiParts.Body).LocalScale.X >= 1,
        },
        Key("enter-starts-the-game", KeyCode.Return, c => c.IsShown(FirstMove) ? "Enter did not press the first-move popup's button" : null)
            with { Frames = 40, Until = _ => PlayersTurn(), MaxFrames = 60 * 45 },
        new("drag-picks-up", c =>
        {
            c.Runtime.Input.PointerMove(Cell(7, 7));
            c.Runtime.Input.PointerDown();
        })
        {
            Frames = 2,
        },
        new("drag-carries", c => c.Runtime.Input.PointerMove(Vector2.Lerp(Cell(7, 7), Cell(4, 7), 0.6f)))
        {
            Frames = 2,
            Expect = _ => MatchRoad.Manager().cChess is { } picked && picked == MatchRoad.Manager().chessMap[7, 7] ? null : "the drag did not pick the cannon up",
        },
        new("drag-drops", c =>
        {
            c.Runtime.Input.PointerMove(Cell(4, 7));
            c.Runtime.Input.PointerUp();
        })
        {
            Frames = 40,
            Expect = _ => MatchRoad.Manager().chessmoveinfo.LastOrDefault() == "红：炮二平五" ? null : "the dragged cannon did not move to its cell",
        },
        new("window-hidden-40s", HideForAWhile) { Frames = 5, Expect = c => Verdict },
        new("play-goes-on", _ => { }) { Frames = 10, MaxFrames = 60 * 45, Until = _ => PlayersTurn() },
        Escape("escape-in-the-game", c => c.IsShown(Leave) ? null : "Escape in the game did not offer to leave"),
        Escape("escape-keeps-the-game", c => c.IsShown(Leave) || GameManagerLogic.Instance is { gametimestop: true } ? "Escape did not close the leave dialog, or the clocks stand still" : null),
    ];

    /// <summary>What the hidden window left wrong; none when it stood still as it should.</summary>
    private static string? Verdict { get; set; }

    private static SmokeStep Escape(string name, Func<SmokeContext, string?> expect) => Key(name, KeyCode.Escape, expect);

    private static SmokeStep Key(string name, KeyCode key, Func<SmokeContext, string?> expect) =>
        new(name, c => c.Key(key)) { Frames = 30, Expect = expect };

    private static Component? OnTop() => KeyCommands.Target()?.Owner;

    private static string? RecordStep(int step) =>
        DataManager.Instance.gqRecentStep == step ? null : $"the record stands at step {DataManager.Instance.gqRecentStep}, not {step}";

    private static bool PlayersTurn() =>
        ChessManager.Instance is { isAnimationing: false, isAiThinging: false, gamebegan: true, endstate: 0 } m && !m.isBlackTurn.Value
        && GameManagerLogic.Instance is { GameState: 0 };

    private static Vector2 Cell(int x, int y)
    {
        var position = ChessManager.GetMapPosition(x, y);
        return Vector2.Transform(new Vector2(position.X, position.Y), MatchRoad.Manager().chessboard!.WorldMatrix);
    }

    private static IEnumerable<T> Rows<T>(SmokeContext c)
        where T : Component =>
        c.Require(Records).GetComponentsInChildren<T>().Where(r => r.Node.ActiveInHierarchy);

    // The pointer goes over the node, then press and release reach the window at once; real frames read them.
    private static void QuickClick(SmokeContext c, string path)
    {
        var app = App(c);
        XTestInput.MoveTo(app.Window.ScreenPoint(c.Require(path).WorldPosition));
        RealFrames(app, 10);
        XTestInput.QuickClick();
        RealFrames(app, 10);
    }

    // The window hidden as a player minimises it, for 40 s of wall time, then shown: the game must not have stepped
    // nor drawn meanwhile, and its clocks must read as before.
    private static void HideForAWhile(SmokeContext c)
    {
        var app = App(c);
        var logic = GameManagerLogic.Instance ?? throw new SmokeFailure("no match logic");
        var clocks = (logic.signaltime, logic.alltime);
        var (frames, draws) = (app.Runtime.Clock.FrameCount, app.CanvasDraws);
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        GameWindow.SetHidden(true);
        RealFrames(app, 1);
        var hidden = app.InBackground;
        while (wall.Elapsed.TotalSeconds < HiddenSeconds)
        {
            app.NextFrame();
        }

        var used = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds / wall.Elapsed.TotalSeconds;
        var (framesHidden, drawsHidden) = (app.Runtime.Clock.FrameCount - frames, app.CanvasDraws - draws);
        var after = (logic.signaltime, logic.alltime);
        GameWindow.SetHidden(false);
        RealFrames(app, 2);
        Log.Info($"smoke: the window hidden {wall.Elapsed.TotalSeconds:F0} s: {framesHidden} frames stepped, {drawsHidden} drawn, {used:F3} cores");
        Verdict = !hidden ? "the hidden window was not seen as hidden"
            : app.InBackground ? "the window shown again was still seen as hidden"
            : framesHidden != 0 || drawsHidden != 0 ? $"the hidden game stepped {framesHidden} frames and drew {drawsHidden}"
            : after != clocks ? $"the clocks moved from {clocks} to {after}"
            : null;
    }

    private static void RealFrames(DesktopApp app, int count)
    {
        for (var i = 0; i < count; i++)
        {
            app.NextFrame();
        }
    }

    private static DesktopApp App(SmokeContext c) => c.App ?? throw new SmokeFailure("this step needs the game's window");
}
