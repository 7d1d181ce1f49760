/*
 * Plays the sign-in popup on a clock moved by SetDay, calling its click handlers directly. Two
 * stored values carry the state between openings: the number of days signed in the current cycle
 * and the day of the last sign-in. Showing the popup works out from them which day is due, so each
 * test stores its values or moves the clock before Show. A plain sign-in pays at once, a doubled
 * one only when the video has been watched, and both store the same result.
 */
using Xiangqi.Game.Ui.Rewards;

namespace Xiangqi.Game.Tests.Ui.Rewards;

/// <summary>The seven-day sign-in: the cycle and its reset after day 7, missed days, the doubled sign-in after a video,
/// and what the popup shows.</summary>
public sealed class SignInTests : RewardsTestBase
{
    private layer_sign Sign => Home.layer_sign!.GetComponent<layer_sign>()!;

    [Fact]
    public void SevenSignIns_PayTheCycle_AndTheNextDayStartsAgainAtDay1()
    {
        StartHome();
        var paid = new List<int>();
        // Nine days run past the end of the cycle: the eighth pays 500 and the ninth 600 again,
        // which leaves a stored count of 2.
        for (var day = 0; day < 9; day++)
        {
            if (day > 0)
            {
                SetDay(day);
            }

            var before = Coins;
            Show(Home.layer_sign);
            Sign.click_sign();
            paid.Add(Coins - before);
            Assert.Equal(paid[^1].ToString(System.Globalization.CultureInfo.InvariantCulture), CoinGainShown);
            Assert.False(Home.layer_sign!.ActiveSelf);
        }

        Assert.Equal([500, 600, 700, 800, 900, 1000, 2000, 500, 600], paid);
        Assert.Equal(2, Game.getNewSignDay());
    }

    [Fact]
    public void OpeningOnTheDayAfterTheSeventh_ResetsTheStoredCycleBeforeAnySignIn()
    {
        StartHome();
        Game.setNewSignDay(7);
        // Puts the last sign-in on yesterday, so a full cycle of seven meets a day that is not
        // signed yet.
        Game.setNewSignTime(Game.getRecentDay() - 1);

        Show(Home.layer_sign);

        Assert.Equal(0, Game.getNewSignDay());
        Assert.Equal([0, 1], [Sign.signedday, Sign.signday]);
        Assert.Equal(Sign.node_day[0]!.LocalPosition, Sign.node_recentday!.LocalPosition);
        // The fourth child of a day's node is its seal, and after the reset none may show.
        Assert.All(Sign.node_day, d => Assert.False(d!.GetChild(3).ActiveSelf));
    }

    [Fact]
    public void AMissedDay_DoesNotRestartTheCycle()
    {
        StartHome();
        Show(Home.layer_sign);
        Sign.click_sign();
        // Jumps from the first day to the third. The second sign-in still pays 600, so the total
        // is 500 + 600 = 1100.
        SetDay(2);
        Show(Home.layer_sign);
        Sign.click_sign();

        Assert.Equal(1100, Coins);
        Assert.Equal(2, Game.getNewSignDay());
        Assert.Equal(Game.getRecentDay(), Game.getNewSignTime());
    }

    [Fact]
    public void ADaySigned_ShowsItsSealsAndNoSignIn_AndASecondSignInOnlyCloses()
    {
        StartHome();
        Game.setNewSignDay(2);
        Game.setNewSignTime(Game.getRecentDay() - 1);
        Show(Home.layer_sign);
        Assert.Equal([true, true, true], [Sign.bt_sign!.ActiveSelf, Sign.bt_dsign!.ActiveSelf, Sign.handspine!.ActiveSelf]);
        // With two days signed the third is due, which is index 2 in the zero-based day nodes.
        Assert.Equal(Sign.node_day[2]!.LocalPosition, Sign.node_recentday!.LocalPosition);
        Sign.click_sign();

        Show(Home.layer_sign);
        Assert.Equal([false, false, false], [Sign.bt_sign.ActiveSelf, Sign.bt_dsign.ActiveSelf, Sign.handspine.ActiveSelf]);
        Assert.Equal([true, true, true, false, false, false, false], Sign.node_day.Select(d => d!.GetChild(3).ActiveSelf));
        // The button is hidden by now, but the handler must still close the popup without paying:
        // the coins stay at the third day's 700.
        Sign.click_sign();

        Assert.False(Home.layer_sign!.ActiveSelf);
        Assert.Equal(700, Coins);
        Assert.Equal(3, Game.getNewSignDay());
    }

    /// <summary>
    /// The first number is the count of days already signed, so the next day is paid: 3 signed
    /// means day 4, 2 x 800 = 1600.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(3, 1600)]
    [InlineData(6, 4000)]
    public void TheDoubleSignIn_AfterAVideo_PaysTwiceTheDay_AndStoresAsThePlainOne(int signed, int coins)
    {
        StartHome();
        Game.setNewSignDay(signed);
        Show(Home.layer_sign);

        Sign.click_doublesign();
        // Nothing is paid when the video opens, only when it comes back as watched.
        Assert.Equal(0, Coins);
        AwaitVideo();

        Assert.Equal(coins, Coins);
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), CoinGainShown);
        Assert.Equal([signed + 1, Game.getRecentDay()], [Game.getNewSignDay(), Game.getNewSignTime()]);
        Assert.Equal(["sign_mfzs"], Videos);
        Assert.False(Home.layer_sign!.ActiveSelf);
    }

    [Fact]
    public void TheDoubleSignIn_PaysOnlyOnADayNotYetSigned_WhateverIsTappedTwice()
    {
        StartHome();
        Show(Home.layer_sign);
        Sign.click_doublesign();
        Sign.click_doublesign();
        AwaitVideo();
        Assert.Equal(1000, Coins);

        // A video that ends after the plain sign-in of the same day pays nothing either.
        SetDay(1);
        Show(Home.layer_sign);
        Sign.click_doublesign();
        Sign.click_sign();
        AwaitVideo();

        // The first day's doubled 1000 plus the second day's plain 600; the second day's video
        // adds nothing.
        Assert.Equal(1600, Coins);
        Assert.Equal(2, Game.getNewSignDay());
    }

    [Theory]
    [InlineData("not-ready", "视频尚未准备好")]
    [InlineData("failed", null)]
    public void TheDoubleSignIn_WithoutAWatchedVideo_PaysAndStoresNothing(string adMode, string? tip)
    {
        StartHome(adMode);
        Show(Home.layer_sign);

        Sign.click_doublesign();
        AwaitVideo();

        Assert.Equal(tip, ShownTip);
        // A sign-in time of 0 shows that no day was stored, so the player can still sign in today.
        Assert.Equal([0, 0, 0], [Coins, Game.getNewSignDay(), Game.getNewSignTime()]);
        Assert.True(Home.layer_sign!.ActiveSelf);
    }

    /// <summary>
    /// -3 counts as 0, so day 1 is due. 12 counts as 7, a finished cycle, which starts again at day
    /// 1. Both therefore pay 500 and store 1.
    /// </summary>
    [Theory]
    [InlineData(-3, 500)]
    [InlineData(12, 500)]
    public void ADamagedStoredCount_CountsAsTheNearestDayOfTheCycle(int stored, int coins)
    {
        StartHome();
        Game.setNewSignDay(stored);
        Show(Home.layer_sign);

        Sign.click_sign();

        Assert.Equal(coins, Coins);
        Assert.Equal(1, Game.getNewSignDay());
    }
}
