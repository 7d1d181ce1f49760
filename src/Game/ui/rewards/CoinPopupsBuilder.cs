using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>Builds the coin popups (all hidden): the four coin packs, the shop's two offers and the offer of 200 coins
/// to a player short of an entry fee.</summary>
public static class CoinPopupsBuilder
{
    /// <summary>The home screen's coin packs, below its popups (the in-game packs are named by their screen).</summary>
    public const string PacksName = "layer_adddiamond";

    // The paths of the nodes others find, from each popup's node.
    public const string ToShop = UiParts.Body + "/bt_shop";
    public const string PacksClose = UiParts.Body + "/bt_close";
    public const string ShopName = "layer_shop";
    public const string ShopClose = UiParts.Body + "/item1/bt_close";
    public const string DiamondName = "layer_diamond";
    public const string DiamondTake = UiParts.Body + "/bt_sure";
    public const string DiamondClose = UiParts.Body + "/bt_close";

    public const float Width = 640;
    private const float PackRowHeight = 130;
    private const float PackTopY = 200;
    private const float OfferWidth = 480;
    private const float OfferHeight = 200;

    /// <summary>The packs: the coins they pay (the handles' suffix), their caption, how they fill.</summary>
    private static readonly (int Pack, string Coins, string How)[] PackRows =
    [
        (1000, "1000元宝", "看1次视频"), (3000, "3000元宝", "看2次视频"), (5000, "5000元宝", "看3次视频"),
        (15000, "15000元宝", "每看1次视频进度+1"),
    ];

    /// <summary>The button of the pack of <paramref name="coins"/>, from the packs' node.</summary>
    public static string PackButton(int coins) => UiParts.Body + "/ButYuanBaoAd" + Decimal(coins);

    /// <summary>The caption of the pack of <paramref name="coins"/> (its count of videos), from the packs' node.</summary>
    public static string PackCaption(int coins) => PackButton(coins) + "/TxtYuanBaoAd" + Decimal(coins);

    /// <summary>The shop's offer <paramref name="index"/> (1 or 2), from the shop's node.</summary>
    public static string Offer(int index) => UiParts.Body + "/item" + Decimal(index);

    /// <summary>The buy button of the shop's offer <paramref name="index"/>, from the shop's node.</summary>
    public static string OfferBuy(int index) => Offer(index) + "/bt_buy";

    /// <summary>The coin packs; with <paramref name="withShop"/> the popup also leads to the shop.</summary>
    public static YuanBaoPanel Packs(Node parent, string name, bool withShop)
    {
        var b = UiBuilder.Below(parent, name)
            .PopupBody(Width, 820, "免费元宝");
        for (var i = 0; i < PackRows.Length; i++)
        {
            var (pack, coins, how) = PackRows[i];
            var y = PackTopY - (i * PackRowHeight);
            b.Image("row" + Decimal(pack), UiLook.Field).At(0, y).Size(Width - 60, PackRowHeight - 14).Raycast(false)
                .Begin()
                    .Image("icon", RewardLook.Coins).At(-230, 0).Size(84, 84).Raycast(false)
                    .Text("coins", coins).At(-50, 24).Size(240, 44).Font(Label.KaiFont, 34).Color(UiLook.Red).Align(TextAlignment.Left)
                    .Text("how", how).At(-50, -18).Size(240, 34).Font(Label.SansFont, 24).Color(UiLook.Ink).Align(TextAlignment.Left)
                .End();
            if (pack == 15000)
            {
                b.Image("bar" + Decimal(pack), UiLook.BarBack).At(-50, y - 46).Size(240, 14).Raycast(false)
                    .Begin()
                        .Image("fill", UiLook.BarFill).Size(240, 14).Fill(0).Raycast(false).Keep("fill")
                    .End();
            }

            b.Button(PackButton(pack), UiLook.Button).At(200, y).Size(170, 84).Keep("but" + Decimal(pack))
                .Begin()
                    .Text(PackCaption(pack), YuanBaoPanel.Claim).Size(160, 76).Font(Label.SansFont, 26).Color(UiLook.Paper).Keep("txt" + Decimal(pack))
                .End();
        }

        if (withShop)
        {
            b.CaptionButton(ToShop, "商城", 0, -330, "shop");
        }

        var tree = b.CloseButton(PacksClose, (Width / 2) - 50, 360)
            .End()
            .Build();

        var panel = tree.Root.AddComponent<YuanBaoPanel>();
        panel.rootnode = tree["rootnode"];
        panel.ButYuanBaoAd1000 = tree.Get<Button>("but1000");
        panel.ButYuanBaoAd3000 = tree.Get<Button>("but3000");
        panel.ButYuanBaoAd5000 = tree.Get<Button>("but5000");
        panel.ButYuanBaoAd15000 = tree.Get<Button>("but15000");
        panel.TxtYuanBaoAd1000 = tree.Get<Label>("txt1000");
        panel.TxtYuanBaoAd3000 = tree.Get<Label>("txt3000");
        panel.TxtYuanBaoAd5000 = tree.Get<Label>("txt5000");
        panel.TxtYuanBaoAd15000 = tree.Get<Label>("txt15000");
        panel.ImgYuanBaoAd15000 = tree.Get<Image>("fill");
        tree.Get<Button>("close").OnClick.AddListener(panel.click_close);
        if (withShop)
        {
            tree.Get<Button>("shop").OnClick.AddListener(panel.click_shop);
        }

        return panel;
    }

    /// <summary>The shop with its two offers.</summary>
    public static shoplayer Shop(Node parent)
    {
        var b = UiBuilder.Below(parent, ShopName).Hidden()
            .Blocker("veil", Palette.Get(UiLook.Dim))
            .Image(UiParts.Body, UiLook.Panel).Size(522, 460).Keep("rootnode")
            .Begin();
        Offer(b, 1, 105, "超值礼包", "8888元宝 悔棋x3 提示x3");
        Offer(b, 2, -105, "去广告礼包", "8888元宝 悔棋x3 提示x3\n永久去除广告");
        var tree = b.End().Build();

        var shop = tree.Root.AddComponent<shoplayer>();
        shop.rootnode = tree["rootnode"];
        shop.item1 = tree["item1"];
        shop.item2 = tree["item2"];
        tree.Get<Button>("buy1").OnClick.AddListener(() => shop.click_item(1));
        tree.Get<Button>("buy2").OnClick.AddListener(() => shop.click_item(2));
        tree.Get<Button>("close").OnClick.AddListener(shop.click_close);
        return shop;
    }

    /// <summary>The offer of 200 coins for a video; <paramref name="coinGain"/> is the coin-gain popup that shows them.</summary>
    public static layer_diamond Diamond(Node parent, Node? coinGain)
    {
        var tree = UiBuilder.Below(parent, DiamondName)
            .PopupBody(560, 460, "元宝不足")
            .Image("icon", RewardLook.Coins).At(0, 50).Size(110, 110).Raycast(false)
            .BodyText("text", "观看视频免费领取" + Decimal(layer_diamond.Coins) + "元宝", 0, -40, 500, 44)
            .Button(DiamondTake, UiLook.Button).At(0, -140).Size(260, UiParts.ButtonHeight).Keep("sure")
            .Begin()
                .Text("label", "免费领取").At(20, 2).Size(200, 60).Font(Label.SansFont, UiParts.ButtonTextSize).Color(UiLook.Paper)
                .Image("video", RewardLook.Video).At(-90, 0).Size(40, 40).Raycast(false)
            .End()
            .CloseButton(DiamondClose, 230, 180)
            .End()
            .Build();

        var popup = tree.Root.AddComponent<layer_diamond>();
        popup.rootnode = tree["rootnode"];
        popup.diamondlayer = coinGain;
        tree.Get<Button>("sure").OnClick.AddListener(popup.click_sure);
        tree.Get<Button>("close").OnClick.AddListener(popup.click_close);
        return popup;
    }

    // An offer: its picture, name and goods, and its buy button; the first carries the shop's close button, since it
    // is the one offer left once the ads are removed.
    private static void Offer(UiBuilder b, int index, float y, string name, string goods)
    {
        var item = "item" + Decimal(index);
        b.Image(Offer(index), UiLook.Field).At(0, y).Size(OfferWidth, OfferHeight).Keep(item)
            .Begin()
                .Image("icon", RewardLook.Coins).At(-175, 10).Size(100, 100).Raycast(false)
                .Text("name", name).At(30, 50).Size(300, 44).Font(Label.KaiFont, 34).Color(UiLook.Carving)
                .Text("goods", goods).At(30, -6).Size(300, 70).Font(Label.SansFont, 22).Color(UiLook.Ink).Wrap()
                .CaptionButton(OfferBuy(index), "领取", 30, -66, "buy" + Decimal(index), width: 180, height: 56);
        if (index == 1)
        {
            b.Button(ShopClose, UiLook.ButtonGrey).At((OfferWidth / 2) - 26, (OfferHeight / 2) - 26).Size(48, 48).Keep("close")
                .Begin()
                    .Text("label", "×").Size(44, 44).Font(Label.SansFont, 32).Color(UiLook.Paper)
                .End();
        }

        b.End();
    }
}
