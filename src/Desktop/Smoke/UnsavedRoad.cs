using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The start on a data folder that cannot hold the store (full, read-only): the game plays from memory, and
/// the home screen tells the player once that progress is not saved.</summary>
internal static class UnsavedRoad
{
    private const string Services = ScenePaths.Services;

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        // A store that opened but cannot write finds out at its first write, which may come after the loading bar.
        new("loading", _ => { }) { Frames = 45 },
        new("home-unsaved", _ => { })
        {
            Frames = 20,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene
                && c.Find(ScenePaths.Home + "/" + HomeScreenBuilder.Online)?.GetComponent<Label>()?.Text.Length > 0,
            Expect = c => c.IsShown(Services + "/" + SceneServicesBuilder.Tip) && c.Require<Label>(Services + "/" + SceneServicesBuilder.TipText).Text == GameLogic.UnsavedTip
                ? null
                : "the home screen does not tell that progress is not saved",
        },
    ];
}
