using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The prize popup of a tournament place: the place's medal, the coins, and the plain and doubled claims.</summary>
public static class RewardLayerBuilder
{
    public const string RootName = "rewardlayer";

    // The paths of the nodes others find, from the popup's node.
    public const string Amount = UiParts.Body + "/textnum";
    public const string Claim = UiParts.Body + "/bt_lq";
    public const string DoubleClaim = UiParts.Body + "/bt_zblq";

    /// <summary>The prize medals of places 1 to 4.</summary>
    public static readonly IReadOnlyList<string> PlacePictures = [PlacePicture(1), PlacePicture(2), PlacePicture(3), PlacePicture(4)];

    private const float BodyWidth = 520;
    private const float BodyHeight = 520;

    /// <summary>The prize medal of <paramref name="place"/> (1 to 4).</summary>
    public static string PlacePicture(int place) => "bs/place" + Decimal(place);

    /// <summary>Builds the hidden popup under <paramref name="parent"/>.</summary>
    /// <returns>The tree, keeping "rootnode", "imageindex", "textnum", "bt_lq" and "bt_zblq".</returns>
    public static UiTree Build(Node parent) =>
        UiBuilder.Below(parent, RootName).PopupBody(BodyWidth, BodyHeight, "恭喜获得")
            .Image("imageindex", PlacePictures[0]).At(0, 90).Size(150, 150).Keep("imageindex")
            .Image("coin", InGameLook.Coin).At(-70, -30).Size(56, 56)
            .Text(Amount, "0").At(62, -30).Size(200, 64).Font(Label.SansFont, 48).Color(UiLook.Red).Align(TextAlignment.Left).Keep("textnum")
            .CaptionButton(Claim, "领取", -120, -170, "bt_lq", sprite: UiLook.ButtonGrey)
            .CaptionButton(DoubleClaim, "双倍领取", 120, -170, "bt_zblq")
            .End()
            .Build();

    /// <summary>Puts <see cref="rewardlayer"/> on the popup and binds its buttons.</summary>
    public static rewardlayer Wire(UiTree tree)
    {
        ArgumentNullException.ThrowIfNull(tree);
        var popup = tree.Root.AddComponent<rewardlayer>();
        popup.spindex = [.. PlacePictures];
        popup.imageindex = tree.Get<Image>("imageindex");
        popup.textnum = tree.Get<Label>("textnum");
        tree.Get<Button>("bt_lq").OnClick.AddListener(popup.click_lq);
        tree.Get<Button>("bt_zblq").OnClick.AddListener(popup.click_zblq);
        return popup;
    }
}
