using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;
using static Xiangqi.Platform.Serialization.InvariantNumbers;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The road of the rewards from the home screen: the sign-in that opens by itself, the lucky wheel's spin, the
/// coin packs, the shop's two offers, an online-time reward and the idle income.</summary>
internal static class RewardsRoad
{
    private const string Home = HomeScreenBuilder.RootName;
    private const string Popups = Home + "/popups";
    private const string Sign = Popups + "/layer_sign/rootnode";
    private const string Wheel = Popups + "/layer_zp";
    private const string Packs = Popups + "/layer_adddiamond";
    private const string Shop = Popups + "/layer_shop";
    private const string Online = Popups + "/onlinelayer/rootnode";
    private const string Idle = Popups + "/onlinecoinlayer/rootnode";
    private const string OnlineEntry = Home + "/fixed_title/signnode";
    private const string IdleEntry = Home + "/fixed_title/onlinecoin";
    private const string CoinGain = SceneServicesBuilder.RootName + "/onlinecoinlayer";

    /// <summary>Long enough for the host's video, a second by default, and the popup that follows it.</summary>
    private const int VideoFrames = 60 * 5;

    public static IReadOnlyList<SmokeStep> Road() =>
    [
        .. StartupRoad.Road(),
        new("sign-in", _ => { })
        {
            Frames = 15,
            Until = c => c.IsShown(Sign) && c.Require(Sign).LocalScale.X >= 1,
            Expect = c => c.IsShown(Sign + "/bt_sign") && c.IsShown(Sign + "/bt_dsign") ? null : "the sign-in offers no sign-in",
        },
        new("sign-in-paid", c => c.Tap(Sign + "/bt_sign"))
        {
            Frames = 20,
            Expect = c => CoinGainShows(c, 500) ? null : "the sign-in did not pay 500 coins",
        },
        CloseCoinGain("sign-in-coins-fly"),
        new("wheel", c => c.Tap(Home + "/fixed_downnode/bt_xyzp"))
        {
            Frames = 20,
            Expect = c => c.IsShown(Wheel + "/rootnode/bt_ks") && !c.IsShown(Wheel + "/rootnode/bt_ks/video") ? null : "the wheel's first spin is not free",
        },
        new("wheel-turning", c => c.Tap(Wheel + "/rootnode/bt_ks"))
        {
            Frames = 60,
            Expect = c => c.IsShown(Wheel + "/rootnode/bt_cha") ? "the close button shows while the wheel turns" : null,
        },
        new("wheel-prize", _ => { })
        {
            Frames = 5,
            Until = c => !c.IsShown(Wheel),
            Expect = c => c.Require<Label>(SceneServicesBuilder.RootName + "/tipnode/text").Text.StartsWith("恭喜你获得了", StringComparison.Ordinal)
                ? null
                : "the wheel did not say what it paid",
        },
        new("packs", c => c.Tap(Home + "/topbar/coinbar/bt_add"))
        {
            Frames = 20,
            Expect = c => c.Require<Label>(Packs + "/rootnode/ButYuanBaoAd3000/TxtYuanBaoAd3000").Text == "领取\n(0/2)" ? null : "the packs show no counts",
        },
        // The host's video plays a second before the pack pays; a tap meanwhile opens no second video.
        new("pack-1000-video", c => c.Tap(Packs + "/rootnode/ButYuanBaoAd1000"))
        {
            Frames = 10,
            Expect = c => GameLogic.IsVideoPlaying(YuanBaoPanel.PlacementOf(YuanBaoConfig.YuanBaoItem.YB1000)) && !c.IsShown(CoinGain)
                ? null
                : "the first pack paid before its video played",
        },
        new("pack-1000", c => c.Tap(Packs + "/rootnode/ButYuanBaoAd1000"))
        {
            Frames = 20,
            MaxFrames = VideoFrames,
            Until = c => c.IsShown(CoinGain) && c.Require(CoinGain + "/rootnode").LocalScale.X >= 1,
            Expect = c => CoinGainShows(c, 1000) && LargePackCount(c) == "(1/20)" ? null : "the first pack did not pay 1000 coins once",
        },
        CloseCoinGain("pack-coins-fly"),
        new("pack-3000-half", c => c.Tap(Packs + "/rootnode/ButYuanBaoAd3000"))
        {
            Frames = 10,
            MaxFrames = VideoFrames,
            Until = c => LargePackCount(c) == "(2/20)",
            Expect = c => c.IsShown(CoinGain) ? "the second pack paid after its first video of two" : null,
        },
        new("shop", c => c.Tap(Packs + "/rootnode/bt_shop"))
        {
            Frames = 20,
            Expect = c => c.IsShown(Shop + "/rootnode/item2") ? null : "the shop does not show both offers",
        },
        new("shop-offer-2", c => c.Tap(Shop + "/rootnode/item2/bt_buy"))
        {
            Frames = 20,
            Expect = c => CoinGainShows(c, shoplayer.Coins) && GameLogic.isGetNoAd() ? null : "the second offer did not pay and remove the ads",
        },
        CloseCoinGain("shop-coins-fly"),
        new("shop-one-offer", c => c.Runtime.Scenes.FindComponent<homeview>()!.click_shop())
        {
            Frames = 20,
            Expect = c => c.IsShown(Shop + "/rootnode/item1") && !c.IsShown(Shop + "/rootnode/item2") ? null : "the second offer is still in the shop",
        },
        new("shop-closed", c => c.Tap(Shop + "/rootnode/item1/bt_close"))
        {
            Frames = 10,
            Expect = c => c.IsShown(Shop) ? "the shop did not close" : null,
        },
        // The first reward of the day waits a minute; the road lets its last seconds run.
        new("online-countdown", _ => GameLogic.GetInstance().onlinetime = 3)
        {
            Frames = 10,
            Until = c => c.Require<Label>(OnlineEntry + "/text_time").Text == signnode.Ready,
        },
        new("online-reward", c => c.Tap(OnlineEntry + "/bt"))
        {
            Frames = 20,
            Expect = c => c.Require<Label>(Online + "/reward_num").Text == "x188" && c.Require<Label>(Online + "/nextreward/nextreward_num").Text == "x288"
                ? null
                : "the online-time popup does not offer x188 and x288 next",
        },
        new("online-claimed", c => c.Tap(Online + "/bt_lq"))
        {
            Frames = 40,
            Expect = c => c.Require<Label>(OnlineEntry + "/text_time").Text == "03:00" ? null : "the next wait did not start at 03:00",
        },
        new("idle-full", _ => GameData.getInstance().setLastOnlineTime(GameLogic.GetInstance().localtime - 2000))
        {
            Frames = 70,
            Expect = c => c.Require<Label>(IdleEntry + "/text_time").Text == onlinecoin.Full ? null : "the idle income does not read full",
        },
        new("idle-popup", c => c.Tap(IdleEntry + "/bt"))
        {
            Frames = 20,
            Expect = c => c.Require<Label>(Idle + "/text_coin").Text == "日常收益可领取500金币" ? null : "the idle income does not offer 500 coins",
        },
        new("idle-claimed", c => c.Tap(Idle + "/bt_lq"))
        {
            Frames = 20,
            Expect = c => CoinGainShows(c, IdleIncome.Cap) ? null : "the idle income did not pay 500 coins",
        },
        CloseCoinGain("idle-coins-fly"),
    ];

    private static string LargePackCount(SmokeContext c) => c.Require<Label>(Packs + "/rootnode/ButYuanBaoAd15000/TxtYuanBaoAd15000").Text;

    private static bool CoinGainShows(SmokeContext c, int coins) =>
        c.IsShown(CoinGain) && c.Require<Label>(CoinGain + "/rootnode/textnum").Text == Decimal(coins);

    private static SmokeStep CloseCoinGain(string name) => new(name, c => c.Tap(CoinGain + "/rootnode/bt_get"))
    {
        Frames = 30,
        Expect = c => c.IsShown(CoinGain) ? "the coin-gain popup did not close" : null,
    };
}
