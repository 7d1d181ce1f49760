/*
 * Plays the home screen's reward popups as one continuous session, each step acting on the game
 * and then checking what is shown. A step acts by a tap, a direct write to the game's state or
 * simply by waiting, and its Expect compares node visibility and exact label texts. The steps
 * share one running game and one save, so counts and popups carry over: a pack's count is right
 * only if the packs before it were played, and a coin popup must be closed before the next check.
 * The runner stops at the first step that fails, so a later step can rely on the earlier ones
 * having held.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;
using static Xiangqi.Platform.Serialization.InvariantNumbers;

namespace Xiangqi.Desktop.Smoke;

/// <summary>The road of the rewards from the home screen: the sign-in that opens by itself, the lucky wheel's spin, the
/// coin packs, the shop's two offers, an online-time reward and the idle income.</summary>
internal static class RewardsRoad
{
    private const string Home = ScenePaths.Home;
    private const string Popups = ScenePaths.HomePopups;
    private const string Sign = Popups + "/" + SignInPopupBuilder.RootName;
    private const string Wheel = Popups + "/" + WheelPopupBuilder.RootName;
    private const string Packs = Popups + "/" + CoinPopupsBuilder.PacksName;
    private const string Shop = Popups + "/" + CoinPopupsBuilder.ShopName;
    private const string Online = Popups + "/" + OnlineRewardsBuilder.OnlinePopupName;
    private const string Idle = Popups + "/" + OnlineRewardsBuilder.IdlePopupName;
    /// <summary>
    /// The two entries sit in the home screen's title block, while the popups they open lie under
    /// Popups, so a step taps one path and reads another.
    /// </summary>
    private const string OnlineEntry = Home + "/" + HomeScreenBuilder.TitleBlock + "/" + OnlineRewardsBuilder.OnlineEntryName;
    private const string IdleEntry = Home + "/" + HomeScreenBuilder.TitleBlock + "/" + OnlineRewardsBuilder.IdleEntryName;
    /// <summary>
    /// The root of the shared coin popup, used to tell whether it is open at all; its body below is
    /// used to tell whether it has finished growing.
    /// </summary>
    private const string CoinGain = ScenePaths.Services + "/" + SceneServicesBuilder.CoinGain;
    private const string CoinGainBody = ScenePaths.Services + "/" + SceneServicesBuilder.CoinGainBody;

    /// <summary>Long enough for the host's video, a second by default, and the popup that follows it.</summary>
    private const int VideoFrames = 60 * 5;

    /// <summary>
    /// Needs a save on which the day's sign-in, free spin and pack videos are still unused: the
    /// steps expect the sign-in to open unasked, a spin without a video, and counts that start at
    /// 0. StartupRoad.SignInClosed is left out because the popup it would close is the first one
    /// played here.
    /// </summary>
    public static IReadOnlyList<SmokeStep> Road() =>
    [
        .. StartupRoad.Road(),
        new("sign-in", _ => { })
        {
            // After these 15 frames the step goes on waiting, up to the default 900, until the
            // body has grown to full scale, so the next tap meets a popup at its final size.
            // IsShown is asked first because Require throws on a missing node, which would fail
            // the step instead of letting it wait.
            Frames = 15,
            Until = c => c.IsShown(Sign + "/" + UiParts.Body) && c.Require(Sign + "/" + UiParts.Body).LocalScale.X >= 1,
            Expect = c => c.IsShown(Sign + "/" + SignInPopupBuilder.SignButton) && c.IsShown(Sign + "/" + SignInPopupBuilder.DoubleSignButton)
                ? null
                : "the sign-in offers no sign-in",
        },
        new("sign-in-paid", c => c.Tap(Sign + "/" + SignInPopupBuilder.SignButton))
        {
            Frames = 20,
            Expect = c => CoinGainShows(c, 500) ? null : "the sign-in did not pay 500 coins",
        },
        CloseCoinGain("sign-in-coins-fly"),
        new("wheel", c => c.Tap(Home + "/" + HomeScreenBuilder.WheelDoor))
        {
            Frames = 20,
            Expect = c => c.IsShown(Wheel + "/" + WheelPopupBuilder.Spin) && !c.IsShown(Wheel + "/" + WheelPopupBuilder.SpinVideo)
                ? null
                : "the wheel's first spin is not free",
        },
        new("wheel-turning", c => c.Tap(Wheel + "/" + WheelPopupBuilder.Spin))
        {
            Frames = 60,
            Expect = c => c.IsShown(Wheel + "/" + WheelPopupBuilder.Close) ? "the close button shows while the wheel turns" : null,
        },
        new("wheel-prize", _ => { })
        {
            // Nothing is tapped: the wheel popup has to close by itself before the tip is read.
            // Only the start of the tip is compared, so whichever prize comes up passes, while the
            // tip shown during start-up does not.
            Frames = 5,
            Until = c => !c.IsShown(Wheel),
            Expect = c => c.Require<Label>(ScenePaths.Services + "/" + SceneServicesBuilder.TipText).Text.StartsWith("恭喜你获得了", StringComparison.Ordinal)
                ? null
                : "the wheel did not say what it paid",
        },
        new("packs", c => c.Tap(Home + "/" + HomeScreenBuilder.AddCoins))
        {
            Frames = 20,
            Expect = c => c.Require<Label>(Packs + "/" + CoinPopupsBuilder.PackCaption(3000)).Text == "领取\n(0/2)" ? null : "the packs show no counts",
        },
        // The host's video plays a second before the pack pays; a tap meanwhile opens no second video.
        new("pack-1000-video", c => c.Tap(Packs + "/" + CoinPopupsBuilder.PackButton(1000)))
        {
            // Ten frames are a sixth of a second, well inside the one-second video, and there is
            // no Until to prolong them. A longer wait could outlast the video and make the check
            // fail.
            Frames = 10,
            Expect = c => GameLogic.IsVideoPlaying(YuanBaoPanel.PlacementOf(YuanBaoConfig.YuanBaoItem.YB1000)) && !c.IsShown(CoinGain)
                ? null
                : "the first pack paid before its video played",
        },
        new("pack-1000", c => c.Tap(Packs + "/" + CoinPopupsBuilder.PackButton(1000)))
        {
            // This is the second tap on the same pack, made while its video still runs. The count
            // "(1/20)" proves that the two taps counted as one video. The wait is capped at 300
            // frames, 5 s, instead of the default 900.
            Frames = 20,
            MaxFrames = VideoFrames,
            Until = c => c.IsShown(CoinGain) && c.Require(CoinGainBody).LocalScale.X >= 1,
            Expect = c => CoinGainShows(c, 1000) && LargePackCount(c) == "(1/20)" ? null : "the first pack did not pay 1000 coins once",
        },
        CloseCoinGain("pack-coins-fly"),
        new("pack-3000-half", c => c.Tap(Packs + "/" + CoinPopupsBuilder.PackButton(3000)))
        {
            // The 3000 pack needs two videos, as its "(0/2)" caption showed, so this first one
            // must pay nothing. Its end is seen on the 15000 pack, whose count goes from "(1/20)"
            // to "(2/20)" because the videos of both smaller packs count there too.
            Frames = 10,
            MaxFrames = VideoFrames,
            Until = c => LargePackCount(c) == "(2/20)",
            Expect = c => c.IsShown(CoinGain) ? "the second pack paid after its first video of two" : null,
        },
        new("shop", c => c.Tap(Packs + "/" + CoinPopupsBuilder.ToShop))
        {
            Frames = 20,
            Expect = c => c.IsShown(Shop + "/" + CoinPopupsBuilder.Offer(2)) ? null : "the shop does not show both offers",
        },
        new("shop-offer-2", c => c.Tap(Shop + "/" + CoinPopupsBuilder.OfferBuy(2)))
        {
            // The purchase is checked by both of its effects, the coins and the ad-free flag; the
            // step after the coins checks that the offer has left the shop.
            Frames = 20,
            Expect = c => CoinGainShows(c, shoplayer.Coins) && GameLogic.isGetNoAd() ? null : "the second offer did not pay and remove the ads",
        },
        CloseCoinGain("shop-coins-fly"),
        new("shop-one-offer", c => c.Runtime.Scenes.FindComponent<homeview>()!.click_shop())
        {
            Frames = 20,
            Expect = c => c.IsShown(Shop + "/" + CoinPopupsBuilder.Offer(1)) && !c.IsShown(Shop + "/" + CoinPopupsBuilder.Offer(2))
                ? null
                : "the second offer is still in the shop",
        },
        new("shop-closed", c => c.Tap(Shop + "/" + CoinPopupsBuilder.ShopClose))
        {
            Frames = 10,
            Expect = c => c.IsShown(Shop) ? "the shop did not close" : null,
        },
        // The first reward of the day waits a minute; the road lets its last seconds run.
        new("online-countdown", _ => GameLogic.GetInstance().onlinetime = 3)
        {
            Frames = 10,
            Until = c => c.Require<Label>(OnlineEntry + "/" + OnlineRewardsBuilder.EntryTime).Text == signnode.Ready,
        },
        new("online-reward", c => c.Tap(OnlineEntry + "/" + OnlineRewardsBuilder.EntryButton))
        {
            Frames = 20,
            Expect = c => c.Require<Label>(Online + "/" + OnlineRewardsBuilder.OnlineAmount).Text == "x188"
                && c.Require<Label>(Online + "/" + OnlineRewardsBuilder.OnlineNextAmount).Text == "x288"
                ? null
                : "the online-time popup does not offer x188 and x288 next",
        },
        new("online-claimed", c => c.Tap(Online + "/" + OnlineRewardsBuilder.OnlineClaim))
        {
            Frames = 40,
            Expect = c => c.Require<Label>(OnlineEntry + "/" + OnlineRewardsBuilder.EntryTime).Text == "03:00" ? null : "the next wait did not start at 03:00",
        },
        new("idle-full", _ => GameData.getInstance().setLastOnlineTime(GameLogic.GetInstance().localtime - 2000))
        {
            // At 1/60 s a frame this is about 1.17 s for the entry to show the change. The later
            // steps expect 500 twice, once written out in the popup's text and once as
            // IdleIncome.Cap, so a new cap needs the text changed as well.
            Frames = 70,
            Expect = c => c.Require<Label>(IdleEntry + "/" + OnlineRewardsBuilder.EntryTime).Text == onlinecoin.Full ? null : "the idle income does not read full",
        },
        new("idle-popup", c => c.Tap(IdleEntry + "/" + OnlineRewardsBuilder.EntryButton))
        {
            Frames = 20,
            Expect = c => c.Require<Label>(Idle + "/" + OnlineRewardsBuilder.IdleText).Text == "日常收益可领取500金币" ? null : "the idle income does not offer 500 coins",
        },
        new("idle-claimed", c => c.Tap(Idle + "/" + OnlineRewardsBuilder.IdleClaim))
        {
            Frames = 20,
            Expect = c => CoinGainShows(c, IdleIncome.Cap) ? null : "the idle income did not pay 500 coins",
        },
        CloseCoinGain("idle-coins-fly"),
    ];

    /// <summary>
    /// Reads the 15000 pack's whole caption, such as "(1/20)", which serves as the running count of
    /// videos watched.
    /// </summary>
    private static string LargePackCount(SmokeContext c) => c.Require<Label>(Packs + "/" + CoinPopupsBuilder.PackCaption(15000)).Text;

    /// <summary>
    /// Asks for an open popup first, so an amount left in the label of a closed one does not count
    /// as a payment. The amount must match exactly, so 500 passes only as "500".
    /// </summary>
    private static bool CoinGainShows(SmokeContext c, int coins) =>
        c.IsShown(CoinGain) && c.Require<Label>(ScenePaths.Services + "/" + SceneServicesBuilder.CoinGainAmount).Text == Decimal(coins);

    /// <summary>
    /// Follows each step that checks a payment with CoinGainShows. Without it pack-3000-half would
    /// take the popup still open from the first pack for a payment. The 30 frames cover the popup's
    /// closing only, not the 1.7 s until the last coin lands.
    /// </summary>
    private static SmokeStep CloseCoinGain(string name) => new(name, c => c.Tap(ScenePaths.Services + "/" + SceneServicesBuilder.CoinGainClaim))
    {
        Frames = 30,
        Expect = c => c.IsShown(CoinGain) ? "the coin-gain popup did not close" : null,
    };
}
