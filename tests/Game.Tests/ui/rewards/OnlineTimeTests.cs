/*
 * Drives the online-time rewards through the loaded home scene, mostly by setting the stage and
 * the seconds left and then showing the popup. The seconds in Game.onlinetime and the stage from
 * getOnlineLevel are the state that the entry and the popup share: a claim pays for the stage,
 * raises it by one and sets the next wait. The count has to be set before Show, because the
 * popup's texts and buttons are read once it has grown in. Doubled claims pay only after
 * AwaitVideo has let the video come back.
 */
using Xiangqi.Game.Ui.Rewards;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Rewards;

/// <summary>The online-time rewards: the home entry's countdown, the popup's texts, the five rewards of a day single or
/// doubled, and the day's end.</summary>
public sealed class OnlineTimeTests : RewardsTestBase
{
    /// <summary>
    /// Searched for again at each use, hidden nodes included, because the entry switches itself off
    /// after the fifth reward.
    /// </summary>
    private signnode Entry => Host.Scenes.FindComponent<signnode>(includeInactive: true)!;

    private onlinelayer Popup => Host.Scenes.FindComponent<onlinelayer>(includeInactive: true)!;

    [Fact]
    public void AFreshDay_WaitsAMinute_ThenOffers188Now_And288ThreeMinutesLater()
    {
        StartHome();
        Assert.Equal("01:00", Entry.text_time!.Text);
        Assert.False(Entry.node_klq!.ActiveSelf);

        // The entry refreshes once a second, so it may show the count a second late.
        Host.StepSeconds(59);
        Assert.Contains(Entry.text_time.Text, new[] { "00:01", "00:02" });
        Host.StepSeconds(2);
        Assert.Equal(signnode.Ready, Entry.text_time.Text);
        Assert.True(Entry.node_klq.ActiveSelf);

        // Puts the sign-in panel away first, so it is not up together with the popup that the tap
        // opens.
        Home.layer_sign!.SetActive(false);
        Tap(Find(HomeScreenBuilder.TitleBlock + "/" + OnlineRewardsBuilder.OnlineEntryName + "/" + OnlineRewardsBuilder.EntryButton));
        Assert.True(Popup.Node.ActiveSelf);
        Assert.Equal(["x188", "x288", "3分钟后领取", "已在线1分钟"],
            [Popup.reward_num!.Text, Popup.nextreward_num!.Text, Popup.nextreward_time!.Text, Popup.reward_time!.Text]);
        // A reward that is ready shows both claim buttons and hides the closing one; the next test
        // checks the reverse.
        Assert.Equal([true, false, true, true, false], Shown(Popup.reward_klq, Popup.reward_lqtime!.Node, Popup.bt_lq, Popup.bt_doublelq, Popup.bt_qd));
    }

    [Fact]
    public void TheEntry_RefreshesEvery60Frames()
    {
        StartHome();
        // Starts the frame count at zero with the wait already over, so only the refresh itself is
        // timed: 59 frames leave the old text and the 60th changes it.
        Entry.timeindex = 0;
        Game.onlinetime = 0;

        Host.StepFrames(59);
        Assert.NotEqual(signnode.Ready, Entry.text_time!.Text);
        Host.Step();
        Assert.Equal(signnode.Ready, Entry.text_time.Text);
    }

    /// <summary>
    /// The minutes are the whole minutes left plus one: 150 seconds give 2 + 1 = 3, and 59 give 0 +
    /// 1 = 1. The case of 60 seconds gives 2, which plain rounding up would not.
    /// </summary>
    [Theory]
    [InlineData(150, "3分钟后领取")]
    [InlineData(60, "2分钟后领取")]
    [InlineData(59, "1分钟后领取")]
    [InlineData(1, "1分钟后领取")]
    public void WhileTheWaitRuns_ThePopupSaysWhenAndOffersOnlyClosing(int left, string when)
    {
        StartHome();
        Game.onlinetime = left;
        Show(Popup.Node);

        Assert.Equal([when, onlinelayer.NextReward], [Popup.reward_lqtime!.Text, Popup.nextreward_time!.Text]);
        Assert.Equal([false, true, false, false, true], Shown(Popup.reward_klq, Popup.reward_lqtime.Node, Popup.bt_lq, Popup.bt_doublelq, Popup.bt_qd));
        // Calls the handler directly although its button is hidden, so the claim itself has to
        // refuse while the wait runs.
        Popup.click_lq();
        Assert.Equal(0, Coins);
    }

    /// <summary>
    /// The coins are the stage's reward times the factor, so the doubled rows stand for 388 (776 /
    /// 2) and 688 (1376 / 2). The wait is in seconds and belongs to the stage after the claimed
    /// one; it is 0 after the last, as nothing follows.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 188, 180)]
    [InlineData(1, 1, 288, 480)]
    [InlineData(2, 2, 776, 900)]
    [InlineData(3, 1, 488, 1680)]
    [InlineData(4, 2, 1376, 0)]
    public void AClaim_PaysTheStagesRewardTimesItsFactor_AndStartsTheNextWait(int stage, int factor, int coins, int wait)
    {
        StartHome();
        Game.getOnlineLevel();
        Game.setOnlineLevel(stage);
        Game.onlinetime = 0;
        Show(Popup.Node);

        if (factor == 1)
        {
            Popup.click_lq();
        }
        else
        {
            Popup.click_doublelq();
            AwaitVideo();
        }

        Assert.Equal(coins, Coins);
        Assert.Equal("领取成功，恭喜获得元宝 * " + coins, ShownTip);
        Assert.Equal([stage + 1, wait], [Game.getOnlineLevel(), Game.onlinetime]);
        Assert.False(Popup.Node.ActiveSelf);
        // Only the claim at stage 4, the fifth reward, takes the entry off the home screen.
        Assert.Equal(stage < 4, Entry.Node.ActiveSelf);
    }

    [Fact]
    public void AfterTheFifthReward_ThePopupSaysTheDayIsDone_AndOffersNoClaim()
    {
        StartHome();
        Game.getOnlineLevel();
        Game.setOnlineLevel(5);
        Game.onlinetime = 0;
        Show(Popup.Node);

        Assert.Equal(onlinelayer.AllClaimed, Popup.reward_lqtime!.Text);
        Assert.Equal([false, false, true, false, false, true, false],
            Shown(Popup.reward_num!.Node, Popup.reward_klq, Popup.reward_lqtime.Node, Popup.bt_lq, Popup.bt_doublelq, Popup.bt_qd, Popup.nextreward));
        Popup.click_lq();
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void EachRewardPaysOnce_WhateverIsTappedTwice()
    {
        StartHome();
        Game.onlinetime = 0;
        Show(Popup.Node);
        // Both taps come before the video's answer, so two requests may be pending while one
        // reward is due: 2 x 188 = 376.
        Popup.click_doublelq();
        Popup.click_doublelq();
        AwaitVideo();
        Assert.Equal([376, 1], [Coins, Game.getOnlineLevel()]);

        Game.onlinetime = 0;
        Show(Popup.Node);
        Popup.click_lq();
        Popup.click_lq();
        // The plain second reward adds 288 to 376, and the second tap finds the stage already
        // moved on with a new wait.
        Assert.Equal([664, 2], [Coins, Game.getOnlineLevel()]);

        // A video that ends after the same reward was claimed plainly pays nothing.
        Game.onlinetime = 0;
        Show(Popup.Node);
        Popup.click_doublelq();
        Popup.click_lq();
        AwaitVideo();
        // Only the plain 388 is added to 664; the late video neither pays nor raises the stage
        // again.
        Assert.Equal([1052, 3], [Coins, Game.getOnlineLevel()]);
    }

    /// <summary>
    /// A video that is not ready is announced with a tip, while one that fails after opening ends
    /// silently, hence the null.
    /// </summary>
    [Theory]
    [InlineData("not-ready", "视频尚未准备好")]
    [InlineData("failed", null)]
    public void TheDoubleClaim_WithoutAWatchedVideo_PaysNothing_AndStaysOpen(string adMode, string? tip)
    {
        StartHome(adMode);
        Game.onlinetime = 0;
        Show(Popup.Node);

        Popup.click_doublelq();
        AwaitVideo();

        Assert.Equal(tip, ShownTip);
        Assert.Equal([0, 0], [Coins, Game.getOnlineLevel()]);
        Assert.True(Popup.Node.ActiveSelf);
    }

    [Fact]
    public void ANewDay_StartsAgainAtTheFirstRewardWithAMinutesWait()
    {
        StartHome();
        Game.getOnlineLevel();
        Game.setOnlineLevel(5);
        Game.onlinetime = 0;
        // Refreshes the entry at once instead of waiting for its next turn, to show that the
        // finished day hides it.
        Entry.flushInfo();
        Assert.False(Entry.Node.ActiveSelf);

        SetDay(1);
        Show(Popup.Node);

        Assert.Equal([0, 60], [Game.getOnlineLevel(), Game.onlinetime]);
        Assert.Equal("x188", Popup.reward_num!.Text);
    }

    /// <summary>
    /// Gives the nodes' own active flags in argument order, so the expected array must list them in
    /// the same order. A null node throws instead of counting as hidden.
    /// </summary>
    private static bool[] Shown(params Xiangqi.Platform.Scenes.Node?[] nodes) => [.. nodes.Select(n => n!.ActiveSelf)];
}
