/*
 * Checks what the coin popups pay, count and show when their videos are watched, fail or are not
 * ready, and when their offers are bought. The tests start the home screen, open a popup and press
 * its buttons, either through Tap on a node or by calling the handler directly. AwaitVideo lets a
 * started video reach its result before coins, labels and counters are compared. The small packs
 * share one counter, which fills the large pack, so several tests read it next to the coins.
 */
using System.Numerics;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Rewards;
using static Xiangqi.Game.State.YuanBaoConfig;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Rewards;

/// <summary>The coin packs, the shop's two offers and the offer of 200 coins for a video.</summary>
public sealed class CoinPopupsTests : RewardsTestBase
{
    /// <summary>
    /// The popups are looked up anew on each use, so these properties follow the current home
    /// screen but work only after it has been loaded.
    /// </summary>
    private YuanBaoPanel Packs => Home.layer_adddiamond!.GetComponent<YuanBaoPanel>()!;

    private shoplayer Shop => Home.layer_shop!.GetComponent<shoplayer>()!;

    private layer_diamond Diamond => Host.Scenes.FindComponent<layer_diamond>(includeInactive: true)!;

    /// <summary>
    /// A pack pays nothing until its last video: the 3000 pack goes from (0/2) to (1/2), then pays
    /// and shows (0/2) again. Each video also adds one to the large pack's count, so three videos
    /// for the 5000 pack leave that at 3/20.
    /// </summary>
    [Theory]
    [InlineData(YuanBaoItem.YB1000, "shop_mfzs", 1, 1000, "领取")]
    [InlineData(YuanBaoItem.YB3000, "skin_mfzs", 2, 3000, "领取\n(0/2)")]
    [InlineData(YuanBaoItem.YB5000, "gift_mfzs", 3, 5000, "领取\n(0/3)")]
    public void AVideoPack_PaysOnItsLastVideo_AndStartsAgain(YuanBaoItem pack, string placement, int videos, int coins, string text)
    {
        StartHome();
        Tap(Find(HomeScreenBuilder.AddCoins));
        Assert.True(Home.layer_adddiamond!.ActiveSelf);
        var label = pack switch
        {
            YuanBaoItem.YB1000 => Packs.TxtYuanBaoAd1000,
            YuanBaoItem.YB3000 => Packs.TxtYuanBaoAd3000,
            _ => Packs.TxtYuanBaoAd5000,
        };

        // Runs for the videos before the paying one, so not at all for the pack that needs a
        // single video.
        for (var watched = 1; watched < videos; watched++)
        {
            Watch(pack);
            Assert.Equal(0, Coins);
            Assert.Equal("领取\n(" + watched + "/" + videos + ")", label!.Text);
        }

        // The coin-gain popup stays open this time, because the amount it shows is compared below.
        Watch(pack, keepCoinGain: true);
        Assert.Equal(coins, Coins);
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), CoinGainShown);
        Assert.Equal(text, label!.Text);
        Assert.Equal(Enumerable.Repeat(placement, videos), Videos);
        Assert.Equal("(" + videos + "/20)", Packs.TxtYuanBaoAd15000!.Text);
    }

    /// <summary>
    /// Five videos give 5 × 1000 coins, and 5 of 20 steps fill the bar to 0.25.
    /// </summary>
    [Fact]
    public void FiveVideosOfTheFirstPack_PayItFiveTimes_AndFillTheLargePackToAQuarter()
    {
        StartHome();
        Show(Home.layer_adddiamond);
        for (var i = 0; i < 5; i++)
        {
            Watch(YuanBaoItem.YB1000);
        }

        Assert.Equal(5000, Coins);
        Assert.Equal("(5/20)", Packs.TxtYuanBaoAd15000!.Text);
        Assert.Equal(0.25f, Packs.ImgYuanBaoAd15000!.FillAmount);
    }

    /// <summary>
    /// One video short, exactly enough, and three too many. The 23 end at 0 and not at 3: a claim
    /// clears the count instead of subtracting 20.
    /// </summary>
    [Theory]
    [InlineData(19, false, 0, 19)]
    [InlineData(20, true, 15000, 0)]
    [InlineData(23, true, 15000, 0)]
    public void TheLargePack_IsClaimedByItsButtonFromTwentyVideosOn_WithoutCarryingOver(int counted, bool tappable, int coins, int left)
    {
        StartHome();
        Store.SetInt("XIANGQI_YB15000", counted);
        Show(Home.layer_adddiamond);
        Assert.Equal(tappable, Packs.ButYuanBaoAd15000!.Interactable);
        Assert.Equal(tappable ? Xiangqi.Game.Ui.UiLook.Button : Xiangqi.Game.Ui.UiLook.ButtonGrey, Packs.ButYuanBaoAd15000.GetComponent<Xiangqi.Platform.Widgets.Image>()!.SpriteId);

        // Calling the handler directly gets past the greyed button, so the row with 19 checks that
        // the handler itself refuses, keeps the count and logs the reason.
        Packs.OnClickButYuanBaoAd15000();

        Assert.Equal(coins, Coins);
        Assert.Equal(left, GetAdItemNum(YuanBaoItem.YB15000));
        Assert.Equal("(" + left + "/20)", Packs.TxtYuanBaoAd15000!.Text);
        Assert.Equal(!tappable, LogLines.Any(l => l.Message == YuanBaoPanel.ShortOfSteps));
    }

    [Fact]
    public void APackVideo_NotReady_SaysSo_AndCountsNothing()
    {
        StartHome("not-ready");
        Show(Home.layer_adddiamond);

        Watch(YuanBaoItem.YB3000);

        Assert.Equal(VideoOfferNotReady, ShownTip);
        // Neither the pack's own counter nor the large pack's may move without a video.
        Assert.Equal([0, 0], [GetAdItemNum(YuanBaoItem.YB3000), GetAdItemNum(YuanBaoItem.YB15000)]);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AnOffer_StoresItsGoodsAtOnce_AndTheSecondAlsoRemovesTheAdsAndTheBanner(int offer, bool noAds)
    {
        StartHome();
        // One undo is in stock beforehand, so the totals below can tell goods that are added from
        // goods that overwrite the stock.
        Goods.setDataNum((int)GameLogic.Goods.huiqi, 1);
        Tap(Find(HomeScreenBuilder.AddCoins));
        Tap(Packs.Node.Find(CoinPopupsBuilder.ToShop)!);
        // The change from the packs to the shop takes some frames; after it only the shop may be
        // open.
        Host.StepFrames(15);
        Assert.True(Home.layer_shop!.ActiveSelf);
        Assert.False(Home.layer_adddiamond!.ActiveSelf);

        Tap(Shop.Node.Find(CoinPopupsBuilder.OfferBuy(offer))!);

        Assert.False(Home.layer_shop.ActiveSelf);
        Assert.Equal([8888, 4, 3], [Store.GetInt("data_4"), Store.GetInt("data_2"), Store.GetInt("data_3")]);
        Assert.Equal("8888", CoinGainShown);
        Assert.Equal(noAds, GameLogic.isGetNoAd());
        Assert.Equal(noAds ? ["closeAd(banner)"] : [], Calls("closeAd").Where(c => c.Contains("banner", StringComparison.Ordinal)));

        // The shop is opened again because its layout depends on what was bought. After the second
        // offer that one is hidden, the first moves to the centre and the frame shrinks to fit one
        // offer.
        Show(Home.layer_shop);
        Assert.Equal(!noAds, Shop.item2!.ActiveSelf);
        Assert.Equal(noAds ? Vector3.Zero : new Vector3(0, 105, 0), Shop.item1!.LocalPosition);
        Assert.Equal(noAds ? shoplayer.SingleOfferSize : new Vector2(522, 460), Shop.rootnode!.Size);
    }

    /// <summary>
    /// Only offers 1 and 2 give goods. Number 3 still closes the shop, but coins, hints and the ads
    /// stay as they were.
    /// </summary>
    [Fact]
    public void AnOfferOutsideTheShop_GrantsNothing()
    {
        StartHome();
        Show(Home.layer_shop);

        Shop.click_item(3);

        Assert.False(Home.layer_shop!.ActiveSelf);
        Assert.Equal([0, 0], [Coins, Goods.getDataNum((int)GameLogic.Goods.tishi)]);
        Assert.False(GameLogic.isGetNoAd());
    }

    /// <summary>
    /// The second tap comes at once, shortly before the video's end, or after its result. The first
    /// two fall within the running video and are ignored; the third starts a new video and brings 2
    /// × 1000 coins.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(56, 1000)]
    [InlineData(60, 2000)]
    public void APackTappedAgainWhileItsVideoPlays_PaysOnce_AndATapAfterItPaysAgain(int framesBetween, int coins)
    {
        // The desktop host's own video, a second long: 60 frames from the tap's frame to its result.
        StartDevice(new() { ["host.ad-delay"] = "1" });
        LoadHome();
        Show(Home.layer_adddiamond);
        var button = Packs.ButYuanBaoAd1000!.Node;

        Tap(button);
        Host.StepFrames(framesBetween);
        // Closes the coin-gain popup the first payment may have opened, so that it does not lie
        // over the button for the second tap.
        GlobalLogic.Instance!.onlinecoinlayer!.SetActive(false);
        Tap(button);
        // Long enough for a second one-second video to end, so a payment too many would be seen.
        Host.StepSeconds(2.5f);

        Assert.Equal(coins, Coins);
        Assert.Equal(coins / 1000, Videos.Count());
        Assert.Equal(coins / 1000, GetAdItemNum(YuanBaoItem.YB15000));
    }

    [Fact]
    public void TheOfferOf200Coins_PaysOnceAfterItsVideo_HoweverOftenItIsTapped()
    {
        StartHome();
        Show(Diamond.Node);

        Diamond.click_sure();
        Diamond.click_sure();
        AwaitVideo();

        Assert.Equal(200, Coins);
        Assert.Equal("200", CoinGainShown);
        Assert.False(Diamond.Node.ActiveSelf);
        Assert.Equal(["add_energy_mfzs"], Videos);
    }

    /// <summary>
    /// Both cases leave the offer open, so the player can try again. Only a video that isn't ready
    /// brings a tip; a failed one ends silently, hence the null.
    /// </summary>
    [Theory]
    [InlineData("not-ready", "视频尚未准备好")]
    [InlineData("failed", null)]
    public void TheOfferOf200Coins_WithoutAWatchedVideo_PaysNothing(string adMode, string? tip)
    {
        StartHome(adMode);
        Show(Diamond.Node);

        Diamond.click_sure();
        AwaitVideo();

        Assert.Equal(tip, ShownTip);
        Assert.Equal(0, Coins);
        Assert.True(Diamond.Node.ActiveSelf);
    }

    private const string VideoOfferNotReady = "视频尚未准备好";

    /// <summary>
    /// Presses a pack's button and waits for the video's result, then closes the coin-gain popup so
    /// it can't disturb the next step. With keepCoinGain the popup keeps its state: it stays open
    /// if the payment opened it, but is not opened here.
    /// </summary>
    private void Watch(YuanBaoItem pack, bool keepCoinGain = false)
    {
        var button = pack switch
        {
            YuanBaoItem.YB1000 => Packs.ButYuanBaoAd1000,
            YuanBaoItem.YB3000 => Packs.ButYuanBaoAd3000,
            _ => Packs.ButYuanBaoAd5000,
        };
        button!.Click();
        AwaitVideo();
        GlobalLogic.Instance!.onlinecoinlayer!.SetActive(keepCoinGain && GlobalLogic.Instance.onlinecoinlayer.ActiveSelf);
    }
}
