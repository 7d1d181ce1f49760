/*
 * Builds two rank popups as node trees and returns the component that drives each. Both methods
 * work the same way: a fluent chain lays out the nodes and marks some with a Keep key, Build
 * yields the tree, and the kept nodes are then looked up by key and assigned to the component's
 * fields. The keys in the chain and in the lookups must therefore match. Labels start empty, so
 * the texts have to be set before a popup is shown.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>Builds the two rank popups: the promotion popup and the popup of the current rank with its tier picture.
/// The game scene and the home scene each build their own.</summary>
public static class RankPopupBuilder
{
    // The popups' nodes and the path in them that others find.
    public const string UpName = "layer_dwuplayer";
    public const string DownName = "layer_dwdown";
    /// <summary>
    /// Serves both as the button's name in the two chains and as the path for finding it, so both
    /// popups keep their button at the same place below the body.
    /// </summary>
    public const string Continue = UiParts.Body + "/bt_jx";

    public const float Width = 560;
    /// <summary>
    /// Positions count from the body's centre, so the button at -230 sits 80 above the bottom edge
    /// (620 / 2 - 230); a new height means moving the button too.
    /// </summary>
    public const float UpHeight = 620;
    public const float DownHeight = 560;

    /// <summary>Builds the promotion popup (hidden) under <paramref name="parent"/>.</summary>
    public static dwuplayer BuildUp(Node parent)
    {
        var tree = UiBuilder.Below(parent, UpName)
            .PopupBody(Width, UpHeight, "段位提升")
            .Image("image_paizi1", null).At(0, 140).Size(150, 150).Raycast(false).Hidden().Keep("badge1")
            .Text("text_dw1", "").At(0, 38).Size(400, 56).Font(Label.KaiFont, 42).Color(UiLook.Red).Keep("title1")
            .Text("text_dw3", "").At(0, -26).Size(480, 46).Font(Label.SansFont, 30).Color(UiLook.Ink).Keep("title3")
            .Image("image_paizi2", null).At(-192, -96).Size(44, 44).Raycast(false).Hidden().Keep("badge2")
            .Image("bar", UiLook.BarBack).At(0, -96).Size(320, 24).Raycast(false)
            .Begin()
                .Image("image_dwup", UiLook.BarFill).Size(320, 24).Raycast(false).Keep("bar")
            .End()
            .Text("text_dw2", "").At(222, -96).Size(100, 34).Font(Label.SansFont, 22).Color(UiLook.Carving).Keep("title2")
            .Text("text_score", "").At(0, -134).Size(340, 34).Font(Label.SansFont, 24).Color(UiLook.Ink).Keep("score")
            .CaptionButton(Continue, "继续", 0, -230, "continue")
            .End()
            .Build();

        var popup = tree.Root.AddComponent<dwuplayer>();
        popup.rootnode = tree["rootnode"];
        popup.image_paizi1 = tree.Get<Image>("badge1");
        popup.image_paizi2 = tree.Get<Image>("badge2");
        // The key "bar" is the fill image nested in the node named "bar", not that background node
        // itself.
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
        var tree = UiBuilder.Below(parent, DownName)
            .PopupBody(Width, DownHeight, "当前段位")
            .Image("dwsp", UiLook.RankMedal(1)).At(0, 70).Size(220, 220).Raycast(false).Keep("picture")
            .Text("text_dw", "").At(0, -90).Size(420, 56).Font(Label.KaiFont, 40).Color(UiLook.Red).Keep("title")
            .CaptionButton(Continue, "继续", 0, -200, "continue")
            .End()
            .Build();

        var popup = tree.Root.AddComponent<dwdownlayer>();
        popup.rootnode = tree["rootnode"];
        popup.dwsp = tree.Get<Image>("picture");
        // Medals are numbered from 1 but the list from 0, so medal n lies at index n - 1.
        popup.dwsprite = [.. Enumerable.Range(1, InGameLook.Tiers).Select(UiLook.RankMedal)];
        popup.text_dw = tree.Get<Label>("title");
        tree.Get<Button>("continue").OnClick.AddListener(popup.click_jx);
        return popup;
    }
}
