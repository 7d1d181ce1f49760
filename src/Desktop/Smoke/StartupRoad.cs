using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The road from the start: the loading bar, the home scene, the shared tip and coin popup.</summary>
internal static class StartupRoad
{
    private const string Loading = ScenePaths.Loading;
    private const string Home = ScenePaths.Home;
    private const string Services = ScenePaths.Services;
    private const string SignIn = ScenePaths.HomePopups + "/" + SignInPopupBuilder.RootName;
    private const string CoinGain = Services + "/" + SceneServicesBuilder.CoinGain;
    private const string Tip = "欢迎回来，棋盘已摆好";

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        new("loading", _ => { })
        {
            Frames = 45,
            Expect = c => c.IsShown(Loading + "/" + LoadingScreenBuilder.Progress)
                && c.Require<Label>(Loading + "/" + LoadingScreenBuilder.Percent).Text.EndsWith('%')
                ? null
                : "the loading bar is not shown",
        },
        new("home", _ => { })
        {
            Frames = 10,
            // The screen has started once it shows the players online.
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene
                && c.Find(Home + "/" + HomeScreenBuilder.Online)?.GetComponent<Label>()?.Text.Length > 0,
            Expect = c => !c.IsShown(Home + "/" + HomeScreenBuilder.Title1) ? "the home scene shows no title"
                : GameLogic.TESTMODEL ? "the game plays in test mode: its videos and ads do not go through the host"
                : null,
        },
        new("tip", _ => GlobalLogic.Instance?.GameTip(Tip))
        {
            Frames = 30,
            Expect = c => c.IsShown(Services + "/" + SceneServicesBuilder.Tip) && c.Require<Label>(Services + "/" + SceneServicesBuilder.TipText).Text == Tip
                ? null
                : "the tip is not shown",
        },
        new("coin-gain", _ => GlobalLogic.Instance?.GetCoinMotion(700))
        {
            Frames = 60,
            Expect = c => c.IsShown(Services + "/" + SceneServicesBuilder.CoinGainBody)
                && c.Require<Label>(Services + "/" + SceneServicesBuilder.CoinGainAmount).Text == "700"
                ? null
                : "the coin-gain popup does not show 700",
        },
        new("coins-fly", c => c.Tap(Services + "/" + SceneServicesBuilder.CoinGainClaim))
        {
            // The last coin lands after 1.7 s.
            Frames = 110,
            Expect = c => c.IsShown(CoinGain) ? "the coin-gain popup did not close" : null,
        },
    ];

    /// <summary>Closes the sign-in, which opens by itself over the home doors on the first visit of a day; every road
    /// that goes on from the home screen's doors takes this step first.</summary>
    public static SmokeStep SignInClosed() => new("sign-in-closed", c => c.Tap(SignIn + "/" + SignInPopupBuilder.Close))
    {
        Frames = 10,
        Expect = c => c.IsShown(SignIn) ? "the sign-in that opened by itself did not close" : null,
    };

    /// <summary>Coming home again before signing in, the sign-in opens by itself once more: waits for it and closes it.</summary>
    public static IReadOnlyList<SmokeStep> SignInClosedAgain(string name) =>
    [
        new(name + "-sign-in", _ => { }) { Frames = 1, MaxFrames = 120, Until = c => c.IsShown(SignIn) },
        // It pops in for a moment before its close button takes taps.
        new(name + "-sign-in-shown", _ => { }) { Frames = 30 },
        SignInClosed() with { Name = name + "-sign-in-closed" },
    ];
}
