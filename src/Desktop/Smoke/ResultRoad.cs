/*
 * Walks from the loss popup to the loss card and then to the rooms on the home screen, checking
 * the texts on the way. It starts no game itself: a ranked game must already be lost, and its
 * first step only waits for the popup's continue button.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The road from a lost ranked game back home: the loss popup's continue button, the loss card with the
/// rank line, and the card's way home, where the rooms open again.</summary>
internal static class ResultRoad
{
    /// <summary>
    /// Public, like the card's path below, because `NewcomerRoad` builds its own loss steps on
    /// both.
    /// </summary>
    public const string LossOffer = ScenePaths.Results + "/" + ScoreOfferBuilder.LossName;
    public const string LossCard = ScenePaths.Results + "/" + ResultCardBuilder.LossName;
    /// <summary>
    /// The last step waits for the rooms as well as the home scene, since it reads the score label
    /// inside them.
    /// </summary>
    private const string Rooms = ScenePaths.Home + "/" + RoomScreenBuilder.RootName;

    /// <summary>
    /// The final check reads the player's score when it runs, so it follows whatever the loss cost
    /// instead of a fixed number.
    /// </summary>
    public static IReadOnlyList<SmokeStep> Road() =>
    [
        new("loss-continue-shown", _ => { })
        {
            // The next step taps this button, so the road must not move on before it shows.
            Frames = 10,
            Until = c => c.IsShown(LossOffer + "/" + ScoreOfferBuilder.Continue),
        },
        new("loss-card", c => c.Tap(LossOffer + "/" + ScoreOfferBuilder.Continue))
        {
            Readme = "result",
            Frames = 50,
            Until = c => c.IsShown(LossCard + "/" + UiParts.Body),
            Expect = c => c.Require<Label>(LossCard + "/" + ResultCardBuilder.Rank).Text.Length > 0
                && c.Require<Label>(LossCard + "/" + ResultCardBuilder.Score).Text.Contains('/')
                ? null
                : "the loss card shows no rank line",
        },
        new("home-again", c => c.Tap(LossCard + "/" + ResultCardBuilder.Home))
        {
            Frames = 20,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene && c.IsShown(Rooms),
            Expect = c => c.Require<Label>(Rooms + "/" + RoomScreenBuilder.Score).Text == "当前积分：" + PlayInfoManager.Instance.playerscore
                ? null
                : "the rooms do not show the score after the loss",
        },
    ];
}
