using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Panels;

/// <summary>Builds a player card: avatar, name, rank badge and title; the player's own card adds the regional rank
/// line and the score's progress.</summary>
public static class PlayerCardBuilder
{
    /// <summary>The player's name, from the card's node.</summary>
    public const string PlayerName = "text_name";

    public const float Width = 460;
    public const float OwnHeight = 300;
    public const float OtherHeight = 200;
    public const float AvatarSize = 132;

    /// <summary>Builds the card <paramref name="name"/> of the player (<paramref name="isself"/>) or of the opponent.</summary>
    public static playerinfonode Build(Node parent, string name, bool isself)
    {
        var height = isself ? OwnHeight : OtherHeight;

        // The own card's upper part is the whole of the opponent's card.
        var top = isself ? (OwnHeight - OtherHeight) / 2 : 0;
        var b = UiBuilder.Below(parent, name).Size(Width, height)
            .Image("bg", UiLook.Panel).Size(Width, height).Raycast(false)
            .Image("frame", InGameLook.AvatarFrame).At(-140, top).Size(AvatarSize + 14, AvatarSize + 14).Raycast(false)
            .Image("image_tx", InGameLook.Avatar(isself ? 1 : 2)).At(-140, top).Size(AvatarSize, AvatarSize).Raycast(false).Keep("tx")
            .Text(PlayerName, "").At(80, top + 30).Size(260, 46).Font(Label.SansFont, 34).Color(UiLook.Ink).Align(TextAlignment.Left).Keep("name")
            .Image("image_paizi", null).At(-34, top - 30).Size(48, 48).Raycast(false).Hidden().Keep("badge")
            .Text("text_duanwei", "").At(114, top - 30).Size(220, 40).Font(Label.SansFont, 28).Color(UiLook.Carving).Align(TextAlignment.Left).Keep("title");
        if (isself)
        {
            b.Text("text_diqu", "").At(0, -72).Size(400, 34).Font(Label.SansFont, 24).Color(UiLook.Carving).Keep("diqu")
                .Image("process_back", UiLook.BarBack).At(0, -118).Size(380, 22).Raycast(false)
                .Begin()
                    .Image("process_score", UiLook.BarFill).Size(380, 22).Raycast(false).Keep("bar")
                .End()
                .Text("text_score", "").At(0, -118).Size(380, 22).Font(Label.SansFont, 20).Color(UiLook.Ink).Keep("score");
        }

        var tree = b.Build();
        var card = tree.Root.AddComponent<playerinfonode>();
        card.isself = isself;
        card.image_tx = tree.Get<Image>("tx");
        card.image_paizi = tree.Get<Image>("badge");
        card.text_name = tree.Get<Label>("name");
        card.text_duanwei = tree.Get<Label>("title");
        if (isself)
        {
            card.text_diqu = tree.Get<Label>("diqu");
            card.process_score = tree.Get<Image>("bar");
            card.text_score = tree.Get<Label>("score");
        }

        return card;
    }
}
