using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Lessons;

/// <summary>The card of a finished lesson in the game scene, handed to the in-game screen, which shows it after the
/// lesson's last position.</summary>
public static class LessonResultsBuilder
{
    public const string RootName = "layersfwin";

    /// <summary>The continue button, from the card's node.</summary>
    public const string Continue = UiParts.Body + "/bt_jx";

    /// <summary>Builds the card under the context's parent and gives it to the in-game screen.</summary>
    public static void Build(ResultPopupContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var tree = UiBuilder.Below(context.Parent, RootName).PopupBody(540, 440, "恭喜过关")
            .Image("medal", UiLook.IconStar).At(0, 60).Size(140, 140)
            .BodyText("text", "本课已全部学完", 0, -50, 460, 50)
            .CaptionButton(Continue, "继续", 0, -140, "bt_jx")
            .End()
            .Node("adrect").At(0, -600).Size(720, 260).Keep("adrect")
            .Build();
        var card = tree.Root.AddComponent<layersfwin>();
        card.rootnode = tree["rootnode"];
        card.adrect = tree["adrect"];
        tree.Get<Button>("bt_jx").OnClick.AddListener(card.click_jx);
        if (context.Logic.GetComponent<GameView>() is { } view)
        {
            view.sfwinlayer = tree.Root;
        }
    }
}
