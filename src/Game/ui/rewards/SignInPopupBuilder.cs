using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>Builds the seven-day sign-in (hidden): the day plates with their coins and signed seals, the frame on today's
/// day, the sign-in and double sign-in buttons, the pointing hand and the close button.</summary>
public static class SignInPopupBuilder
{
    /// <summary>The popup's node, below the home screen's popups.</summary>
    public const string RootName = "layer_sign";

    // The paths of the nodes others find, from the popup's node.
    public const string SignButton = UiParts.Body + "/bt_sign";
    public const string DoubleSignButton = UiParts.Body + "/bt_dsign";
    public const string Close = UiParts.Body + "/bt_close";

    public const float Width = 640;
    public const float Height = 780;
    private const float PlateWidth = 130;
    private const float PlateHeight = 160;
    private const float PlateGap = 144;
    private const float TopRowY = 150;
    private const float BottomRowY = -30;
    private const float ButtonsY = -230;

    public static layer_sign Build(Node parent)
    {
        var coins = new layer_sign().onlinecoin;
        var b = UiBuilder.Below(parent, RootName)
            .PopupBody(Width, Height, "每日签到");
        for (var day = 1; day <= layer_sign.CycleDays; day++)
        {
            var (x, y, width) = day switch
            {
                <= 4 => ((day - 2.5f) * PlateGap, TopRowY, PlateWidth),
                7 => (PlateGap, BottomRowY, PlateWidth + PlateGap),
                _ => ((day - 6.5f) * PlateGap, BottomRowY, PlateWidth),
            };
            // Children in the popup's order: the day, the coin, the amount, then the signed seal (child 3).
            b.Image("day" + Decimal(day), UiLook.Field).At(x, y).Size(width, PlateHeight).Raycast(false).Keep("day" + Decimal(day))
                .Begin()
                    .Text("name", "第" + Decimal(day) + "天").At(0, 52).Size(width - 10, 40).Font(Label.KaiFont, 30).Color(UiLook.Carving)
                    .Image("coin", day == 7 ? RewardLook.Coins : InGameLook.Coin).At(0, 0).Size(56, 56).Raycast(false)
                    .Text("num", Decimal(coins[day - 1])).At(0, -52).Size(width - 10, 36).Font(Label.SansFont, 28).Color(UiLook.Red)
                    .Image("signed", RewardLook.Signed).At(0, 0).Size(110, 110).Raycast(false).Hidden()
                .End();
        }

        var tree = b
            .Image("node_recentday", RewardLook.DayFrame).At(0, TopRowY).Size(PlateWidth + 14, PlateHeight + 14).Raycast(false).Keep("today")
            .CaptionButton(SignButton, "签到", -140, ButtonsY, "sign")
            .VideoButton(DoubleSignButton, "双倍签到", 140, ButtonsY, "double")
            .Image("handspine", RewardLook.Hand).At(220, ButtonsY - 60).Size(80, 80).Raycast(false).Keep("hand")
            .CloseButton(Close, (Width / 2) - 50, (Height / 2) - 50)
            .End()
            .Build();

        var popup = tree.Root.AddComponent<layer_sign>();
        popup.rootnode = tree["rootnode"];
        for (var day = 1; day <= layer_sign.CycleDays; day++)
        {
            popup.node_day[day - 1] = tree["day" + Decimal(day)];
        }

        popup.node_recentday = tree["today"];
        popup.bt_sign = tree["sign"];
        popup.bt_dsign = tree["double"];
        popup.handspine = tree["hand"];
        tree.Get<Button>("sign").OnClick.AddListener(popup.click_sign);
        tree.Get<Button>("double").OnClick.AddListener(popup.click_doublesign);
        tree.Get<Button>("close").OnClick.AddListener(popup.click_close);
        return popup;
    }
}
