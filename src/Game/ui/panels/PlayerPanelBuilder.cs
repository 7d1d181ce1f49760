using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Panels;

/// <summary>Builds a player panel beside the board: avatar in its frame with the turn ring, name, rank badge and title,
/// the turn caption's place, the move clock as text and bar, and the speech bubble.</summary>
public static class PlayerPanelBuilder
{
    /// <summary>The speech bubble, from the panel's node.</summary>
    public const string Bubble = "talknode";

    public const float Width = 690;
    public const float Height = 112;
    public const float AvatarX = -282;
    public const float AvatarSize = 84;
    public const float ClockX = 250;

    /// <summary>Where the board's turn caption of the panel's side stands, between the name and the clock.</summary>
    public const float TurnSlotX = 72;
    public const float ClockBarWidth = 150;
    public const float BubbleX = -150;
    public const float BubbleWidth = 320;
    public const float BubbleHeight = 52;

    /// <summary>The opponent's bubble hangs in the strip between its panel and the board's top row; the player's
    /// below its panel, clear of the move lines above it.</summary>
    public const float OpponentBubbleY = -83;
    public const float OwnBubbleY = -78;

    /// <summary>Builds the panel <paramref name="name"/> under <paramref name="parent"/> at height <paramref name="y"/>;
    /// <paramref name="opponent"/> makes it show the current opponent.</summary>
    public static PlayerPanel Build(Node parent, string name, bool opponent, float y)
    {
        var bubbleY = opponent ? OpponentBubbleY : OwnBubbleY;
        var tree = UiBuilder.Below(parent, name).At(0, y).Size(Width, Height)
            .Image("bg", UiLook.Panel).Size(Width, Height).Raycast(false)
            .Image("djs", InGameLook.TurnRing).At(AvatarX, 0).Size(AvatarSize + 34, AvatarSize + 34).Color(UiLook.Accent).Raycast(false).Hidden().Keep("djs")
            .Image("frame", InGameLook.AvatarFrame).At(AvatarX, 0).Size(AvatarSize + 10, AvatarSize + 10).Raycast(false)
            .Image("tx", InGameLook.Avatar(opponent ? 2 : 1)).At(AvatarX, 0).Size(AvatarSize, AvatarSize).Raycast(false).Keep("tx")
            .Text("name", "").At(-128, 22).Size(200, 40).Font(Label.SansFont, 30).Color(UiLook.Ink).Align(TextAlignment.Left).Keep("name")
            .Image("image_dw", null).At(-210, -24).Size(40, 40).Raycast(false).Hidden().Keep("image_dw")
            .Text("text_dw", "").At(-106, -24).Size(156, 34).Font(Label.SansFont, 24).Color(UiLook.Carving).Align(TextAlignment.Left).Keep("text_dw")
            .Node("turn").At(TurnSlotX, 0).Size(170, 48).Keep("turn")
            .Text("timetext", GameLogic.GetTimeStrByInt(120)).At(ClockX, 16).Size(ClockBarWidth, 40).Font(Label.SansFont, 34).Color(UiLook.Ink).Keep("timetext")
            .Image("timeprocess", UiLook.BarBack).At(ClockX, -24).Size(ClockBarWidth, 20).Raycast(false).Keep("timeprocess")
            .Begin()
                .Image("di", UiLook.BarFill).Size(ClockBarWidth, 20).Raycast(false).Keep("di")
            .End()
            .Image(Bubble, InGameLook.Bubble).At(BubbleX, bubbleY).Size(BubbleWidth, BubbleHeight).Raycast(false).Scale(0).Keep("talk")
            .Begin()
                .Text("text_show", "").At(0, 1).Size(BubbleWidth - 30, BubbleHeight - 12).Font(Label.KaiFont, 28).Color(UiLook.Ink).Keep("talk/text")
            .End()
            .Build();

        var info = tree.Root.AddComponent<playerinfo>();
        info.key = opponent;
        info.name = tree.Get<Label>("name");
        info.tx = tree.Get<Image>("tx");
        info.di = tree.Get<Image>("di");
        info.timetext = tree.Get<Label>("timetext");
        info.timeprocess = tree.Get<Image>("timeprocess");
        info.image_dw = tree.Get<Image>("image_dw");
        info.text_dw = tree.Get<Label>("text_dw");

        var talk = tree["talk"].AddComponent<talknode>();
        talk.ifself = !opponent;
        talk.text_show = tree.Get<Label>("talk/text");
        return new PlayerPanel(info, talk, tree["djs"], tree["turn"]);
    }
}
