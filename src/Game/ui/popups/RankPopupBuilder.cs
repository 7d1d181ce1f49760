using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>Builds the two rank popups: the promotion popup and the popup of the current rank with its tier picture.
/// The game scene and the home scene each build their own.</summary>
public static class RankPopupBuilder
{
    public const float Width = 560;
    public const float UpHeight = 620;
    public const float DownHeight = 560;

    /// <summary>Builds the promotion popup (hidden) under <paramref name="parent"/>.</summary>
    public static dwuplayer BuildUp(Node parent)
    {
        var tree = UiBuilder.Below(parent, "layer_dwuplayer")
            .PopupBody(Width, UpHeight, "段位提升")
            .Image("image_paizi1", null).At(-120, 130).Size(120, 120).Raycast(false).Keep("badge1")
            .Image("arrow", InGameLook.Next).At(0, 130).Size(56, 56).Color(UiLook.Accent).Raycast(false)
            .Image("image_paizi2", null).At(120, 130).Size(150, 150).Raycast(false).Keep("badge2")
            .Text("text_dw1", "").At(-120, 40).Size(200, 40).Font(Label.SansFont, 26).Color(UiLook.Ink).Keep("title1")
            .Text("text_dw2", "").At(120, 40).Size(220, 44).Font(Label.KaiFont, 34).Color(UiLook.Red).Keep("title2")
            .Text("text_dw3", "").At(0, -30).Size(480, 50).Font(Label.SansFont, 30).Color(UiLook.Ink).Keep("title3")
            .Image("bar", UiLook.BarBack).At(0, -100).Size(420, 26).Raycast(false)
            .Begin()
                .Image("image_dwup", UiLook.BarFill).Size(420, 26).Raycast(false).Keep("bar")
            .End()
            .Text("text_score", "").At(0, -140).Size(420, 36).Font(Label.SansFont, 26).Color(UiLook.Ink).Keep("score")
            .CaptionButton("bt_jx", "继续", 0, -230, "continue")
            .End()
            .Build();

        var popup = tree.Root.AddComponent<dwuplayer>();
        popup.rootnode = tree["rootnode"];
        popup.image_paizi1 = tree.Get<Image>("badge1");
        popup.image_paizi2 = tree.Get<Image>("badge2");
        popup.image_dwup = tree.Get<Image>("bar");
        popup.text_dw1 = tree.Get<Label>("title1");
        popup.text_dw2 = tree.Get<Label>("title2");
        popup.text_dw3 = tree.Get<Label>("title3");
        popup.text_score = tree.Get<Label>("score");
        tree.Get<Button>("continue").OnClick.AddListener(popup.click_jx);
        return popup;
    }

    /// <summary>Builds the popup of the current rank (hidden) under <paramref name="parent"/>.</summary>
    public static dwdownlayer BuildDown(Node parent)
    {
        var tree = UiBuilder.Below(parent, "layer_dwdown")
            .PopupBody(Width, DownHeight, "当前段位")
            .Image("dwsp", UiLook.RankMedal(1)).At(0, 70).Size(220, 220).Raycast(false).Keep("picture")
            .Text("text_dw", "").At(0, -90).Size(420, 56).Font(Label.KaiFont, 40).Color(UiLook.Red).Keep("title")
            .CaptionButton("bt_jx", "继续", 0, -200, "continue")
            .End()
            .Build();

        var popup = tree.Root.AddComponent<dwdownlayer>();
        popup.rootnode = tree["rootnode"];
        popup.dwsp = tree.Get<Image>("picture");
        popup.dwsprite = [.. Enumerable.Range(1, InGameLook.Tiers).Select(UiLook.RankMedal)];
        popup.text_dw = tree.Get<Label>("title");
        tree.Get<Button>("continue").OnClick.AddListener(popup.click_jx);
        return popup;
    }
}
