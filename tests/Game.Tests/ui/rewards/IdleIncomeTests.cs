/*
 * Checks how idle income grows with the time since the last claim and how the home entry, its
 * marker and the popup show and pay it. The tests do not wait for the income: they move the stored
 * claim time back from Game.localtime, then refresh the entry or open the popup. A claim pays the
 * coins, sets the claim time to now and adds one to the day's count of claims. That count decides
 * whether the entry opens the popup freely or asks for a video first.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Rewards;

/// <summary>Idle income: one coin per four seconds up to 500, the home entry and its full marker, the claims single or
/// tripled, the day's five free claims, and a clock set back.</summary>
public sealed class IdleIncomeTests : RewardsTestBase
{
    private onlinecoin Entry => Host.Scenes.FindComponent<onlinecoin>(includeInactive: true)!;

    private onlinecoinlayer Popup => Host.Scenes.FindComponent<onlinecoinlayer>(includeInactive: true)!;

    /// <summary>
    /// Coins are the whole fours in the seconds, and the time shown is what is missing to the next
    /// four: 1999 s give 499 coins with 3 s left over, so 1 s remains. From 2000 s on the 500 are
    /// reached and the text for full replaces the time, however long the absence.
    /// </summary>
    [Theory]
    [InlineData(0, "0/500", "00:04")]
    [InlineData(3, "0/500", "00:01")]
    [InlineData(4, "1/500", "00:04")]
    [InlineData(1999, "499/500", "00:01")]
    [InlineData(2000, "500/500", "已满")]
    [InlineData(2001, "500/500", "已满")]
    [InlineData(2002, "500/500", "已满")]
    [InlineData(2003, "500/500", "已满")]
    [InlineData(2004, "500/500", "已满")]
    [InlineData(90000, "500/500", "已满")]
    public void TheEntry_ShowsTheCoinsGathered_AndTheSecondsToTheNext(int seconds, string coins, string time)
    {
        StartHome();
        Goods.setLastOnlineTime(Game.localtime - seconds);

        Entry.Flush();

        Assert.Equal([coins, time], [Entry.text_num!.Text, Entry.text_time!.Text]);
    }

    /// <summary>
    /// A claim time in the future would give a negative span. Refreshing the entry moves it to now,
    /// so the income begins at 0 however far ahead it was.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(5000)]
    public void AClockSetBackBeforeTheLastClaim_CountsFrom0_FromNowOn(int ahead)
    {
        StartHome();
        Goods.setLastOnlineTime(Game.localtime + ahead);

        Entry.Flush();
        Assert.Equal(["0/500", "00:04"], [Entry.text_num!.Text, Entry.text_time!.Text]);
        Assert.Equal(Game.localtime, Goods.getLastOnlineTime());

        Host.StepSeconds(9);
        Entry.Flush();
        // Nine seconds hold two whole fours, so the count runs on from the corrected time.
        Assert.Equal("2/500", Entry.text_num.Text);
    }

    /// <summary>
    /// The marker appears 4 s later than the entry's own text for full, which is there from 2000 s.
    /// </summary>
    [Theory]
    [InlineData(2003, false)]
    [InlineData(2004, true)]
    public void TheFullMarker_ShowsFrom2004Seconds(int seconds, bool shown)
    {
        StartHome();
        var marker = Entry.Node.GetComponent<lxjltip>()!;

        // Half a second apart from the marker's looks, the clock's seconds end in other frames than the one it looks in.
        Host.Step(0.5f);

        // The marker looks every 60th frame: the claim time is set just before it looks.
        Host.StepFrames(59 - (marker.timeindex % 60));
        // The steps above leave timeindex one short of a multiple of 60: at 130, for example, 59 −
        // 10 = 49 frames lead to 179, and the next step is the look at 180.
        var last = Game.localtime - seconds;
        Goods.setLastOnlineTime(last);

        Host.Step();

        // Makes sure the clock did not pass a second during that step; otherwise the marker would
        // have judged another span than the row gives.
        Assert.Equal(seconds, Game.localtime - last);
        Assert.Equal(shown, marker.tipnode!.ActiveSelf);
    }

    [Fact]
    public void ThePopup_ShowsTheIncomeEachTimeItOpens_AndCountsItAsTimeGoesOn()
    {
        StartHome();
        Goods.setLastOnlineTime(Game.localtime);
        Show(Popup.Node);
        Assert.Equal("日常收益可领取0金币", Popup.text_coin!.Text);

        Popup.click_close();
        // 399 s give 99 coins, one second short of the hundredth, so the 1.5 s below must raise
        // the open popup's text to 100.
        Goods.setLastOnlineTime(Game.localtime - 399);
        Show(Popup.Node);
        Assert.Equal("日常收益可领取99金币", Popup.text_coin.Text);

        Host.StepSeconds(1.5f);
        Assert.Equal("日常收益可领取100金币", Popup.text_coin.Text);
    }

    /// <summary>
    /// 2500 s would give 625 coins, but the income stops at 500. The factor applies to that capped
    /// amount: 500 × 3 = 1500.
    /// </summary>
    [Theory]
    [InlineData(1, 500)]
    [InlineData(3, 1500)]
    public void AClaim_PaysTheIncomeTimesItsFactor_AndStartsItAgain(int factor, int coins)
    {
        StartHome();
        Goods.setLastOnlineTime(Game.localtime - 2500);
        Show(Popup.Node);
        Assert.Equal("日常收益可领取500金币", Popup.text_coin!.Text);

        if (factor == 1)
        {
            Popup.click_lq();
        }
        else
        {
            Popup.click_threelq();
            AwaitVideo();
        }

        Assert.Equal(coins, Coins);
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), CoinGainShown);
        // One second of leeway, because the clock may tick between the claim and this check.
        Assert.InRange(Goods.getLastOnlineTime(), Game.localtime - 1, Game.localtime);
        Assert.Equal(1, Goods.getOnlineTimeToday());
        Assert.False(Popup.Node.ActiveSelf);
    }

    [Fact]
    public void TheIncomePaysOnce_WhateverIsTappedTwice()
    {
        StartHome();
        Goods.setLastOnlineTime(Game.localtime - 400);
        Show(Popup.Node);
        Popup.click_lq();
        Popup.click_lq();
        // 400 s give 100 coins. The second press must neither pay nor count as another claim.
        Assert.Equal([100, 1], [Coins, Goods.getOnlineTimeToday()]);

        // A tripling video that ends after the plain claim, or after the popup was shown again, pays nothing.
        Host.StepSeconds(40);
        Show(Popup.Node);
        Popup.click_threelq();
        Popup.click_lq();
        Show(Popup.Node);
        AwaitVideo();
        // The 40 s stepped since the first claim add 10 coins, paid by the plain claim alone: 100
        // + 10 = 110 and two claims. The video's late result adds nothing, although the popup is
        // open again.
        Assert.Equal([110, 2], [Coins, Goods.getOnlineTimeToday()]);
    }

    [Theory]
    [InlineData("not-ready", "视频尚未准备好")]
    [InlineData("failed", null)]
    public void TheTripleClaim_WithoutAWatchedVideo_PaysNothing_AndStaysOpen(string adMode, string? tip)
    {
        StartHome(adMode);
        var last = Game.localtime - 800;
        Goods.setLastOnlineTime(last);
        Show(Popup.Node);

        Popup.click_threelq();
        AwaitVideo();

        Assert.Equal(tip, ShownTip);
        // The claim time must stay too, or the income gathered so far would be lost without
        // payment.
        Assert.Equal([0, last], [Coins, Goods.getLastOnlineTime()]);
        Assert.True(Popup.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("watched", true)]
    [InlineData("not-ready", false)]
    public void TheFirstFiveClaimsOfADay_AreFree_TheSixthOpensOnlyAfterAVideo_AndANewDayIsFreeAgain(string adMode, bool opens)
    {
        StartHome(adMode);
        // The sign-in popup is closed so that the tap further down reaches the entry's button.
        Home.layer_sign!.SetActive(false);
        // Uses up the free claims by raising the day's count directly; coins and claim time are
        // not touched.
        for (var i = 0; i < 5; i++)
        {
            Goods.addOnlineTimeToDay(1);
        }

        Goods.setLastOnlineTime(Game.localtime - 100);
        // The entry refreshes itself within these frames and then shows the video sign, without a
        // call to Flush.
        Host.StepFrames(50);
        Assert.True(Entry.image_video!.ActiveSelf);

        Tap(Find(HomeScreenBuilder.TitleBlock + "/" + OnlineRewardsBuilder.IdleEntryName + "/" + OnlineRewardsBuilder.EntryButton));
        AwaitVideo();
        Assert.Equal(opens, Popup.Node.ActiveSelf);
        Assert.Equal(opens ? ["item_mfzs"] : [], Videos);

        // The count belongs to its day, so on the next day the entry is free again and the sign
        // goes.
        SetDay(1);
        Entry.Flush();
        Assert.False(Entry.image_video.ActiveSelf);
    }

    /// <summary>
    /// At 4 s one coin has already been gathered, yet the entry stays shut. It opens from 5 s on.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TappingTheEntrySoonAfterAClaim_DoesNothing(int seconds, bool opens)
    {
        StartHome();
        Home.layer_sign!.SetActive(false);
        Goods.setLastOnlineTime(Game.localtime - seconds);
        Entry.Flush();

        Tap(Find(HomeScreenBuilder.TitleBlock + "/" + OnlineRewardsBuilder.IdleEntryName + "/" + OnlineRewardsBuilder.EntryButton));

        Assert.Equal(opens, Popup.Node.ActiveSelf);
    }

    [Fact]
    public void TheHomeScreensPopupOfALongAbsence_IsTheIdleIncome()
    {
        StartHome();

        Assert.Same(Popup.Node, Home.onlinelayer);
    }
}
