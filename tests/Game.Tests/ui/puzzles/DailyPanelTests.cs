/*
 * Seeds the store and the clock, loads the home screen and reads its two daily panels by child
 * index. In both panels child 9 is the claim and child 10 the mark of a reward already taken; the
 * challenge panel shows its date in child 1 or its result in child 3, the token panel its progress
 * in child 4. Daily state is kept as a day number beside a value, so the helpers stamp Today, and
 * they run before LoadHome, which fills the panels. ShowChallenge comes after it, since it needs
 * Home.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Puzzles;

/// <summary>The home screen's daily-challenge and general's-token panels: their texts, today's challenge over the
/// three series, the token door, and rewards paid at most once a day.</summary>
public sealed class DailyPanelTests : HomeSceneTestBase
{
    // The challenge starts only from a puzzle that can be read.
    public DailyPanelTests()
    {
        // Series count from one and Sizes from zero, hence s - 1.
        for (var s = 1; s <= 3; s++)
        {
            Package("Level/cjlevel/level" + s, PuzzleFixtures.Table(s, PuzzleFixtures.Sizes[s - 1]));
        }
    }

    /// <summary>
    /// Worked out on each use, so after SetLocalTime it gives the new day; the clock has to be set
    /// before anything is stamped with it.
    /// </summary>
    private int Today => Game.getRecentDay();

    private Node Challenge => Home.node_mrtz!;

    private Node Tokens => Home.node_jjl!;

    private static int Coins => GameData.getInstance().getDataNum((int)GameLogic.Goods.newcoin);

    private static string Text(Node panel, int child) => panel.GetChild(child).GetComponent<Label>()!.Text;

    private static bool[] Shown(Node panel, params int[] children) => [.. children.Select(c => panel.GetChild(c).ActiveSelf)];

    private void SolvedToday(int steps = 12, int rank = 35)
    {
        Store.SetInt("mrtz_finish", Today);
        Store.SetInt("mrtz_step", steps);
        Store.SetInt("mrtz_rank", rank);
    }

    private void EnteredToday(int times)
    {
        // The count of entries goes with the day stored beside it, so both are written together.
        Store.SetInt("mrtz_num_today", Today);
        Store.SetInt("mrtz_num_enter", times);
    }

    // 500 solvers today and the success-rate draw d.
    private void ShowChallenge(int rateDraw)
    {
        Store.SetInt("mrtz_people", 500);
        // The draws are queued right before the call that uses them, after LoadHome, and their
        // order matters: the rate comes second.
        Host.Random.EnqueueInts(5, rateDraw);
        Home.showMrtzInfo();
    }

    /// <summary>
    /// The rate is cut to whole percent first and the challengers are worked out from that: 699
    /// gives 69%, and 500 / 0.69 = 724.6 is cut to 724. Likewise 452 gives 45% and 1111, where an
    /// uncut 45.2% would give 1106.
    /// </summary>
    [Theory]
    [InlineData(452, "", "1111人挑战，45%成功率", "仅500人能破")]
    [InlineData(400, "杭州", "1250人挑战，40%成功率", "杭州仅500人能破")]
    [InlineData(699, "", "724人挑战，69%成功率", "仅500人能破")]
    public void TheChallengePanel_BeforeTodaysSolve_ShowsTheDateAndTheMadeUpFigures(int rateDraw, string city, string challengers, string rare)
    {
        Profile.playercity = city;
        LoadHome();
        ShowChallenge(rateDraw);

        Assert.Equal("每日残局挑战(2024-5-20)", Text(Challenge, 1));
        Assert.Equal(challengers, Text(Challenge, 8));
        Assert.Equal(rare, Text(Challenge, 2));
        // The door on the home screen repeats the panel's line, so the two texts must agree.
        Assert.Equal(rare, Home.bt_mrtz!.GetChild(0).GetChild(0).GetComponent<Label>()!.Text);
        Assert.Equal([true, false, false, false], Shown(Challenge, 1, 3, 9, 10));
        Assert.True(Tokens.GetChild(4).ActiveSelf);
        Assert.False(Home.bt_mrtz.GetChild(2).ActiveSelf);
    }

    [Theory]
    [InlineData("", false, "棋王 12步完成今日第35名")]
    [InlineData("杭州", false, "棋王 12步完成杭州第35名")]
    [InlineData("", true, "棋王 12步完成今日第35名")]
    public void TheChallengePanel_AfterTodaysSolve_ShowsTheResult_AndTheClaimUntilTaken(string city, bool claimed, string result)
    {
        Profile.playername = "棋王";
        Profile.playercity = city;
        SolvedToday();
        if (claimed)
        {
            Store.SetInt("mrtz_getday", Today);
        }

        LoadHome();
        ShowChallenge(452);

        Assert.Equal(result, Text(Challenge, 3));
        // The result replaces the date, and exactly one of the claim and the taken mark is shown.
        Assert.Equal([false, true, !claimed, claimed], Shown(Challenge, 1, 3, 9, 10));
        Assert.False(Home.bt_mrtz!.GetChild(0).ActiveSelf);
        Assert.Equal(claimed ? 0 : 2, Events.Count(e => e == "ad_video_cp1 {onVideoShow=item_mfzs}"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheVideoMark_ShowsOnceTheFreeChallengeOfTheDayIsUsed(int entries, bool mark)
    {
        EnteredToday(entries);
        LoadHome();

        Assert.Equal(mark, Home.bt_mrtz!.GetChild(2).ActiveSelf);
    }

    /// <summary>
    /// The finishers' figure follows the hour and not the tokens: 0.7 at hour 0, 4.2 at 5 and 17 at
    /// 23, with whole figures printed without a decimal. The token count is not capped, so six
    /// tokens read "6/5" and still offer the reward.
    /// </summary>
    [Theory]
    [InlineData(4, 9, false, "4/5", "7万人完成", true, false, false)]
    [InlineData(5, 0, false, "5/5", "0.7万人完成", false, true, false)]
    [InlineData(6, 23, false, "6/5", "17万人完成", false, true, false)]
    [InlineData(0, 5, false, "0/5", "4.2万人完成", true, false, false)]
    [InlineData(5, 12, true, "5/5", "9.2万人完成", false, false, true)]
    public void TheTokenPanel_CountsTheDaysTokens_AndOffersTheRewardAtFive(
        int tokens, int hour, bool claimed, string count, string finishers, bool progress, bool claims, bool mark)
    {
        // The clock moves first, so that the tokens, the claim's stamp and the panel all belong to
        // the same day.
        SetLocalTime(new DateTime(2024, 5, 21, hour, 30, 0));
        GameData.getInstance().changeJiangjunlingNum(tokens);
        if (claimed)
        {
            Store.SetInt("jiangjunling_getday", Today);
        }

        LoadHome();

        Assert.Equal((count, finishers), (Text(Tokens, 2), Text(Tokens, 8)));
        Assert.Equal([progress, claims, mark], Shown(Tokens, 4, 9, 10));
        Assert.Equal(claims, Events.Contains("self_lt_prize_ready_show 1"));
    }

    [Theory]
    [InlineData(4, true, null)]
    [InlineData(5, false, "今日将令已收集完成")]
    public void TheTokenDoor_OpensTheRoomsUntilFiveTokens(int tokens, bool rooms, string? tip)
    {
        GameData.getInstance().changeJiangjunlingNum(tokens);
        LoadHome();
        Tap(Home.node_jjl!.GetChild(0));

        Assert.Equal(rooms, Rooms.Node.ActiveSelf);
        Assert.Equal(tip, ShownTip);
        // The event is logged for either outcome, also when the door only shows the tip.
        Assert.Contains("self_prize_enter_click 1", Events);
    }

    /// <summary>
    /// The series hold 120, 61 and 188 puzzles, so they end at 120, 181 and 369. Number 182 is
    /// therefore puzzle 182 - 181 = 1 of series 3. Numbers outside the range go to the nearest end:
    /// 370 to the last puzzle, 0 to the first.
    /// </summary>
    [Theory]
    [InlineData(120, 1, 120)]
    [InlineData(121, 2, 1)]
    [InlineData(181, 2, 61)]
    [InlineData(182, 3, 1)]
    [InlineData(349, 3, 168)]
    [InlineData(350, 3, 169)]
    [InlineData(369, 3, 188)]
    [InlineData(370, 3, 188)]
    [InlineData(0, 1, 1)]
    public void TodaysChallenge_IsAPuzzleOfTheThreeSeriesLaidEndToEnd(int today, int series, int puzzle)
    {
        // Stamping the number with today makes the home screen take it as today's challenge, which
        // lets the test choose the puzzle.
        Store.SetInt("Mrtz_levelday", Today);
        Store.SetInt("Mrtz_level", today);
        LoadHome();
        Tap(Home.bt_mrtz!);

        Assert.Equal((series, puzzle), (Game.cjlevel, DataManager.Instance.cjLevel));
        Assert.Equal((GameType.CJ, true, false, 4), (DataManager.Instance.gameType, Game.enterMrtzLevel, Game.postMrtzLevel, Game.RecentLevel));
        Assert.True(GameStarting);
        Assert.Contains("self_lik_enter_click_home challenge_free", Events);
        Assert.Contains("lt_challenge_enter 1", Events);
    }

    [Theory]
    [InlineData("ready", true)]
    [InlineData("not-ready", false)]
    public void AFurtherChallengeTheSameDay_NeedsAVideo(string adMode, bool starts)
    {
        StartDevice(new() { ["host.ad-mode"] = adMode });
        // One entry today uses up the free challenge, so the tap below has to go through a video.
        EnteredToday(1);
        LoadHome();
        Tap(Home.bt_mrtz!);
        Host.StepFrames(2);
        Assert.Equal(starts, GameStarting);
        // Without a video the challenge flag must stay off too, or a later game could be taken for
        // the daily one.
        Assert.Equal(starts, Game.enterMrtzLevel);
        Assert.Contains("self_lik_enter_click_home challenge_video", Events);
        Assert.Equal(starts ? null : "视频尚未准备好", ShownTip);
    }

    // The claim, its coins, and the taps after it that are told the reward was taken: a second tap of a video claim
    // comes while its video plays, which opens nothing and so tells nothing.
    public static TheoryData<string, int, int> Claims => new()
    {
        { nameof(homeview.click_mrtz_lq), 388, 3 },
        { nameof(homeview.click_mrtz_threelq), 1164, 2 },
        { nameof(homeview.click_jjl_lq), 466, 3 },
        { nameof(homeview.click_jjl_threelq), 1398, 2 },
    };

    /// <summary>
    /// A plain claim pays on the first call, so the second call and both taps of the loop are told
    /// it was taken: three. A video claim pays only after its video; the second call falls within
    /// it and is silent, which leaves two. The video pays three times the plain reward: 388 × 3 =
    /// 1164 and 466 × 3 = 1398.
    /// </summary>
    [Theory]
    [MemberData(nameof(Claims))]
    public void EachReward_IsPaidOnceADay_WhateverIsTappedAfter(string claim, int coins, int toldTaken)
    {
        var challenge = claim.Contains("mrtz", StringComparison.Ordinal);
        SolvedToday();
        GameData.getInstance().changeJiangjunlingNum(5);
        LoadHome();
        var before = Coins;
        Action[] panel = challenge
            ? [Home.click_mrtz_lq, Home.click_mrtz_threelq]
            : [Home.click_jjl_lq, Home.click_jjl_threelq];
        // The theory data carries only the method's name, since Home does not exist until
        // LoadHome; the name is bound to it here.
        var first = (Action)Delegate.CreateDelegate(typeof(Action), Home, claim);

        first();
        first();
        // Gives a started video the frames it needs to end and pay before the other claims are
        // tried.
        Host.StepFrames(3);
        foreach (var tap in panel)
        {
            tap();
            Host.StepFrames(3);
        }

        Assert.Equal(before + coins, Coins);
        Assert.Equal(toldTaken, LogLines.Count(l => l.Message.EndsWith("奖励今日已领取", StringComparison.Ordinal)));
        var node = challenge ? Challenge : Tokens;
        Assert.Equal([false, true], Shown(node, 9, 10));
    }

    [Theory]
    [InlineData(nameof(homeview.click_mrtz_lq))]
    [InlineData(nameof(homeview.click_mrtz_threelq))]
    [InlineData(nameof(homeview.click_jjl_lq))]
    [InlineData(nameof(homeview.click_jjl_threelq))]
    public void ARewardNotEarnedYet_PaysNothing(string claim)
    {
        // Four tokens are one short, and no solve is stored, so neither panel's reward is earned.
        GameData.getInstance().changeJiangjunlingNum(4);
        LoadHome();
        var before = Coins;

        ((Action)Delegate.CreateDelegate(typeof(Action), Home, claim))();
        Host.StepFrames(3);

        Assert.Equal(before, Coins);
        Assert.Equal(homeview.NotEarnedTip, ShownTip);
    }

    [Fact]
    public void ClaimingTheChallengeReward_LeavesTheTokenPanelAsItWas()
    {
        SolvedToday();
        GameData.getInstance().changeJiangjunlingNum(2);
        LoadHome();
        Home.click_mrtz_lq();

        // Two tokens leave the token panel at its progress, which a claim in the other panel must
        // not turn into a taken mark.
        Assert.Equal([true, false, false], Shown(Tokens, 4, 9, 10));
        Assert.Equal("2/5", Text(Tokens, 2));
    }

    [Fact]
    public void TheTokenReward_IsPaidAgainOnANewDayWithFiveNewTokens()
    {
        GameData.getInstance().changeJiangjunlingNum(5);
        LoadHome();
        Home.click_jjl_lq();
        SetLocalTime(new DateTime(2024, 5, 21, 9, 0, 0));
        // Yesterday's tokens do not count on the new day, so this claim pays nothing. Had it paid,
        // today's reward would be used up and the claim after the five new tokens could not add
        // 466.
        Home.click_jjl_lq();
        var afterFirstDay = Coins;

        GameData.getInstance().changeJiangjunlingNum(5);
        Home.click_jjl_lq();

        Assert.Equal(afterFirstDay + 466, Coins);
        Assert.Equal(Today, Store.GetInt("jiangjunling_getday"));
    }
}
