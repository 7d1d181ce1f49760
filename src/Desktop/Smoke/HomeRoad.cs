/*
 * Walks from the home screen through the ranked rooms into the game scene and checks what each
 * screen shows. It begins by closing the sign-in and holds no start-up steps, so the program must
 * already have come that far. The order matters: the locked room's popup is opened and closed
 * again before room 2 is tapped.
 */
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The road from the home screen into a game: the ranked rooms, a locked room's popup, a room entered and the
/// game's loading bar into the game scene.</summary>
internal static class HomeRoad
{
    private const string Home = ScenePaths.Home;
    private const string Rooms = Home + "/" + RoomScreenBuilder.RootName;
    private const string Tip = Rooms + "/" + RoomScreenBuilder.LockedRoom;

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        StartupRoad.SignInClosed() with { Readme = "home" },
        new("rooms", c => c.Tap(Home + "/" + HomeScreenBuilder.RankedDoor))
        {
            Frames = 20,
            Expect = c => c.IsShown(Rooms) && c.Require<Label>(Rooms + "/" + RoomScreenBuilder.Score).Text == "当前积分：0"
                ? null
                : "the rooms are not shown with the score",
        },
        new("room-locked", c => c.Tap(Rooms + "/" + RoomScreenBuilder.Room(3)))
        {
            // The step before saw a score of 0, below the 2000 that room 3 asks for, so the tap
            // must bring up the popup.
            Frames = 20,
            Expect = c => c.IsShown(Tip) && c.Require<Label>(Rooms + "/" + RoomScreenBuilder.LockedRoomText).Text == "需要积分2000分以上，才能进入该场次"
                ? null
                : "room 3 does not say what it needs",
        },
        new("room-locked-closed", c => c.Tap(Rooms + "/" + RoomScreenBuilder.LockedRoomClose))
        {
            Frames = 10,
            Expect = c => c.IsShown(Tip) ? "the locked-room popup did not close" : null,
        },
        new("game-loading", c => c.Tap(Rooms + "/" + RoomScreenBuilder.Room(2)))
        {
            // The level is checked as well, because the loading bar alone would not tell which
            // room was entered.
            Frames = 25,
            Expect = c => c.IsShown(Home + "/" + GameLoadingBarBuilder.RootName + "/" + GameLoadingBarBuilder.Panel) && GameLogic.GetInstance().chessLevel == 2
                ? null
                : "room 2 did not start its game",
        },
        new("game", _ => { })
        {
            // Taps nothing: the loading begun in the step before brings up the game scene, and the
            // manager is looked for once that scene is active.
            Frames = 10,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.Game,
            Expect = c => c.Runtime.Scenes.FindComponent<GameManager>() is null ? "the game scene has no manager" : null,
        },
    ];
}
