using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>Builds the rematch invitation (hidden): the opponent's question with accept and refuse buttons.</summary>
public static class RematchInvitationBuilder
{
    public const string Name = "layeryaoqing";

    // The paths of the nodes others find, from the popup's node.
    public const string Accept = UiParts.Body + "/bt_jieshou";
    public const string Decline = UiParts.Body + "/bt_no";

    private const float Width = 560;
    private const float Height = 400;

    /// <summary>Builds the invitation under <paramref name="parent"/> and wires its buttons.</summary>
    public static layeryaoqing Build(Node parent)
    {
        var tree = UiBuilder.Below(parent, Name)
            .PopupBody(Width, Height, "再战一局")
            .Text("text_show", "").At(0, 40).Size(480, 120).Font(Label.SansFont, UiParts.BodySize).Color(UiLook.Ink).Wrap().Keep("text")
            .CaptionButton(Accept, "接受", -120, -120, "accept")
            .CaptionButton(Decline, "拒绝", 120, -120, "refuse", sprite: UiLook.ButtonGrey)
            .End()
            .Build();

        var popup = tree.Root.AddComponent<layeryaoqing>();
        popup.rootnode = tree["rootnode"];
        popup.text_show = tree.Get<Label>("text");
        tree.Get<Button>("accept").OnClick.AddListener(popup.click_jieshou);
        tree.Get<Button>("refuse").OnClick.AddListener(popup.click_no);
        return popup;
    }
}
