using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The buttons the reward popups share, as steps of a <see cref="UiBuilder"/> chain.</summary>
public static class RewardParts
{
    /// <summary>The grey close button with its "×", kept as "close".</summary>
    public static UiBuilder CloseButton(this UiBuilder b, string name, float x, float y) =>
        b.Button(name, UiLook.ButtonGrey).At(x, y).Size(64, 64).Keep("close")
            .Begin()
                .Text("label", "×").Size(60, 60).Font(Label.SansFont, 40).Color(UiLook.Paper)
            .End();

    /// <summary>A button of the usual size whose caption follows the video mark, kept as <paramref name="keep"/>.</summary>
    public static UiBuilder VideoButton(this UiBuilder b, string name, string caption, float x, float y, string keep) =>
        b.Button(name, UiLook.Button).At(x, y).Size(UiParts.ButtonWidth, UiParts.ButtonHeight).Keep(keep)
            .Begin()
                .Text("label", caption).At(18, 2).Size(170, 60).Font(Label.SansFont, UiParts.ButtonTextSize).Color(UiLook.Paper)
                .Image("video", RewardLook.Video).At(-80, 0).Size(40, 40).Raycast(false)
            .End();
}
