using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The road from a lost ranked game back home: the loss popup's continue button, the loss card with the
/// rank line, and the card's way home, where the rooms open again.</summary>
internal static class ResultRoad
{
    public const string Results = "GameScene/popups/results";
    public const string LossOffer = Results + "/" + ScoreOfferBuilder.LossName;
    private const string LossCard = Results + "/" + ResultCardBuilder.LossName;

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        new("loss-continue-shown", _ => { })
        {
            Frames = 10,
            Until = c => c.IsShown(LossOffer + "/node_jx"),
        },
        new("loss-card", c => c.Tap(LossOffer + "/node_jx"))
        {
            Readme = "result",
            Frames = 50,
            Until = c => c.IsShown(LossCard + "/rootnode"),
            Expect = c => c.Require<Label>(LossCard + "/rootnode/text_duanwei").Text.Length > 0
                && c.Require<Label>(LossCard + "/rootnode/text_score").Text.Contains('/')
                ? null
                : "the loss card shows no rank line",
        },
        new("home-again", c => c.Tap(LossCard + "/bt_home"))
        {
            Frames = 20,
            Until = c => c.Runtime.Scenes.ActiveScene.Name == GameScenes.HomeScene && c.IsShown(HomeScreenBuilder.RootName + "/" + RoomScreenBuilder.RootName),
            Expect = c => c.Require<Label>(HomeScreenBuilder.RootName + "/" + RoomScreenBuilder.RootName + "/scorebar/text_score").Text == "当前积分：" + PlayInfoManager.Instance.playerscore
                ? null
                : "the rooms do not show the score after the loss",
        },
    ];
}
