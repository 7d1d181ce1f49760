/*
 * Checks how the player's profile is created, loaded, changed and saved: name, avatar, region,
 * score, game counts and puzzle progress. Tests seed the key-value store, call initPlayInfo or a
 * change method, then compare the manager's fields with what the store holds. Restart stands for a
 * new launch, as it drops the singleton while the store stays. Score and puzzle posts are observed
 * through log lines, which Posts filters down to the leaderboard names.
 */
using Xiangqi.Game.State;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Game.Tests.State;

public sealed class PlayInfoManagerTests : StateTestBase
{
    // The leaderboards the ranking client was asked to post to, oldest first.
    private string[] Posts => [.. LogLines.Select(l => l.Message).Where(m => m.StartsWith("postscore = ", StringComparison.Ordinal)).Select(m => m[(m.IndexOf(" type=", StringComparison.Ordinal) + 6)..])];

    /// <summary>
    /// Creates a second manager over the same store, so a value found in it afterwards must have
    /// been saved and loaded. References to the earlier instance keep their old fields.
    /// </summary>
    private static PlayInfoManager Restart()
    {
        PlayInfoManager.ResetForTests();
        var profile = PlayInfoManager.Instance;
        profile.initPlayInfo();
        return profile;
    }

    [Fact]
    public void AFirstStart_MakesUpAName_AndTakesTheFirstAvatar()
    {
        var draws = 0;
        // The counter makes the draws 0, 1, 2 and so on, so the seven digits of the name come out
        // as 0123456.
        var source = ScriptRandom((_, _) => draws++ % 9);
        var profile = PlayInfoManager.Instance;

        profile.initPlayInfo();

        // Seven digits, each drawn from 0 to 8.
        Assert.Equal(Enumerable.Repeat((0, 9), 7), source.IntDraws.Take(7));

        Assert.Equal("棋王0123456", profile.playername);
        Assert.Equal("tx_1", profile.playertx);
        // The made-up name and avatar are written at once, not just kept in memory, which the
        // restart at the end relies on.
        Assert.Equal(("棋王0123456", "tx_1"), (Store.GetString("playerinfo_name"), Store.GetString("playerinfo_tx")));
        Assert.Equal((0, 1, 0, 1), (profile.playerscore, profile.cjhighlevel, profile.cjlevelstep, profile.xqstreak));
        Assert.Equal([0, 0, 0], profile.cjpostlevel);
        Assert.Contains((LogLevel.Info, "----initplayinfo-----"), LogLines);
        // A later start must find the stored name and not draw another one.
        Assert.Equal("棋王0123456", Restart().playername);
    }

    /// <summary>
    /// Twelve characters is the longest name shown whole; the thirteenth causes both the cut and
    /// the warning. The million-character row shows that the size of the stored text does not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData(12, 12, false)]
    [InlineData(13, 12, true)]
    [InlineData(1_000_000, 12, true)]
    public void AStoredName_LongerThanTheGameAllows_IsShownCut_AndKeptInTheStore(int stored, int shown, bool warned)
    {
        var name = string.Concat(Enumerable.Repeat("棋", stored));
        Store.SetString("playerinfo_name", name);
        // The city is made twice as long as the name, so even the shortest row gives 24
        // characters, and it must come out at exactly RegionLength.
        Store.SetString("playerinfo_city", string.Concat(Enumerable.Repeat("城", stored * 2)));

        var profile = Restart();

        Assert.Equal(name[..shown], profile.playername);
        Assert.Equal(PlayInfoManager.RegionLength, profile.playercity.Length);
        // Cutting happens on the loaded copy only; the stored text keeps its full length.
        Assert.Equal(name, Store.GetString("playerinfo_name"));
        Assert.Equal(warned, LogLines.Any(l => l.Level == LogLevel.Warning && l.Message.Contains("'playerinfo_name'", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheProfile_IsSavedAsItChanges_AndLoadedBack()
    {
        var profile = PlayInfoManager.Instance;
        profile.initPlayInfo();
        profile.setPlayerName("象棋少年");
        // Written straight to the store, past the manager, so the avatar can only show up through
        // the load after the restart.
        Store.SetString("playerinfo_tx", "tx_3");
        profile.setProvinceAndCity("浙江", "杭州");
        profile.changePlayerScore(120);
        profile.changeXqWinNum(3);
        // Counts add up instead of being replaced: 3 and then 1 gives the 4 wins expected below.
        profile.changeXqWinNum(1);
        profile.changeXqFailNum(2);
        profile.changeXqDrawNum(1);
        profile.changeXqRunNum(5);
        profile.setXqStreak(4);
        profile.setCjHighLevel(12, 30, 1);
        profile.setCjHighLevel(3, 10, 2);

        // No explicit save is called before this, so each change above must have reached the store
        // by itself.
        var loaded = Restart();

        Assert.Equal(("象棋少年", "tx_3", "浙江", "杭州"), (loaded.playername, loaded.playertx, loaded.playerprovince, loaded.playercity));
        Assert.Equal((120, 4, 2, 1, 5, 4), (loaded.playerscore, loaded.xqwinnum, loaded.xqfaildnum, loaded.xqdrawnum, loaded.xqrunnum, loaded.xqstreak));
        Assert.Equal([12, 3, 0], loaded.cjpostlevel);
        Assert.Equal((1, 1), (loaded.cjhighlevel, loaded.cjlevelstep));
        // The score change to 120 posts once to xqmodel, and each of the two puzzle results posts
        // once to cjmodel, in call order.
        Assert.Equal(["xqmodel", "cjmodel", "cjmodel"], Posts);
    }

    /// <summary>
    /// The floor applies to the sum: 10 - 50 is -40 and becomes -30. Posting depends on the
    /// resulting score and not on the direction of the change, so a loss from 100 to 80 still
    /// posts, while a result of -30 does not.
    /// </summary>
    [Theory]
    [InlineData(10, -50, -30, new string[0])]
    [InlineData(-30, -1, -30, new string[0])]
    [InlineData(100, -20, 80, new[] { "xqmodel" })]
    [InlineData(0, 15, 15, new[] { "xqmodel" })]
    public void ChangePlayerScore_AddsToTheStoredScore_NeverBelowMinusThirty_AndPostsAScoreAboveZero(int stored, int delta, int expected, string[] posts)
    {
        // The score is seeded without calling initPlayInfo, so the change has to start from the
        // stored value.
        Store.SetInt("playerinfo_score", stored);
        var profile = PlayInfoManager.Instance;

        profile.changePlayerScore(delta);

        Assert.Equal((expected, expected), (profile.playerscore, Store.GetInt("playerinfo_score")));
        Assert.Equal(posts, Posts);
    }

    /// <summary>
    /// This setter skips both the floor of -30 and the leaderboard post that changePlayerScore
    /// applies.
    /// </summary>
    [Fact]
    public void SetPlayerScore_StoresTheScoreAsItIs_WithoutPosting()
    {
        PlayInfoManager.Instance.setPlayerScore(-100);

        Assert.Equal(-100, Store.GetInt("playerinfo_score"));
        Assert.Empty(Posts);
    }

    /// <summary>
    /// The rate is wins over wins, losses and draws, as a whole percent rounded down: 1 of 3 gives
    /// 33. With 3 wins, 1 loss and 4 resignations it is 75; counting the resignations would give
    /// 37. No wins gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0, 4, 75)]
    [InlineData(0, 5, 0, 0, 0)]
    [InlineData(1, 1, 1, 0, 33)]
    [InlineData(2, 0, 0, 9, 100)]
    public void WinRate_CountsWinsLossesAndDraws_NotResignations(int wins, int losses, int draws, int resigned, int rate)
    {
        var profile = PlayInfoManager.Instance;
        profile.changeXqWinNum(wins);
        profile.changeXqFailNum(losses);
        profile.changeXqDrawNum(draws);
        profile.changeXqRunNum(resigned);

        Assert.Equal(rate, profile.getXqWinRate());
    }

    /// <summary>
    /// The series hold 120, 61 and 188 puzzles. The stored count becomes the larger of the old and
    /// new values, capped at the length: 189 in series 3 gives 188, and solving puzzle 3 after 50
    /// leaves 50.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, 5)]
    [InlineData(50, 3, 1, 50)]
    [InlineData(0, 119, 1, 119)]
    [InlineData(0, 120, 1, 120)]
    [InlineData(119, 120, 1, 120)]
    [InlineData(0, 60, 2, 60)]
    [InlineData(0, 61, 2, 61)]
    [InlineData(0, 187, 3, 187)]
    [InlineData(0, 188, 3, 188)]
    [InlineData(0, 189, 3, 188)]
    [InlineData(188, 5, 3, 188)]
    public void PuzzleProgress_CountsEverySolvedPuzzle_TheLastOneToo_AndNeverGoesBack(int passed, int solved, int series, int expected)
    {
        Store.SetInt("playerinfo_cjpostlevel_" + series, passed);
        // A 7 differs from the 1 expected at the end, so the check proves that the stored step was
        // really overwritten.
        Store.SetInt("playerinfo_cjlevelstep", 7);
        var profile = PlayInfoManager.Instance;
        profile.initPlayInfo();

        profile.setCjHighLevel(solved, 40, series);

        // Series are numbered from 1, while the array of counts starts at 0.
        Assert.Equal(expected, profile.cjpostlevel[series - 1]);
        Assert.Equal(expected, Store.GetInt("playerinfo_cjpostlevel_" + series));
        Assert.Equal((1, 1), (profile.cjlevelstep, Store.GetInt("playerinfo_cjlevelstep")));
        Assert.Equal(1, Store.GetInt("playerinfo_cjhighlevel"));
        // One post goes out in every row, even where the count did not rise.
        Assert.Equal(["cjmodel"], Posts);
    }

    /// <summary>
    /// A count outside the series is pulled to its nearest end when read: 121 of 120 reads as 120
    /// and finished, and -4 reads as 0.
    /// </summary>
    [Theory]
    [InlineData(1, 119, 119, false)]
    [InlineData(1, 120, 120, true)]
    [InlineData(1, 121, 120, true)]
    [InlineData(2, 60, 60, false)]
    [InlineData(2, 61, 61, true)]
    [InlineData(3, 187, 187, false)]
    [InlineData(3, 188, 188, true)]
    [InlineData(3, -4, 0, false)]
    public void APuzzleSeries_ReadsFinishedOnceItsLastPuzzleIsPassed_AndAStoredCountIsReadWithinTheSeries(int series, int stored, int passed, bool finished)
    {
        Store.SetInt("playerinfo_cjpostlevel_" + series, stored);
        // Gives 7 passed puzzles to a different series (1 to 2, 2 to 3, 3 to 1), so the total
        // without an argument can be told apart from the count of one series.
        Store.SetInt("playerinfo_cjpostlevel_" + (series % 3 + 1), 7);
        var profile = PlayInfoManager.Instance;

        profile.initPlayInfo();

        Assert.Equal((passed, finished), (profile.PuzzlesPassed(series), profile.IsSeriesFinished(series)));
        Assert.Equal(passed + 7, profile.PuzzlesPassed());
        // Loading corrects the value in memory only; an out-of-range count stays in the store as
        // it was.
        Assert.Equal(stored, Store.GetInt("playerinfo_cjpostlevel_" + series));
    }

    /// <summary>
    /// Series 4 lies just past the last one, so the call must neither create a key nor post.
    /// </summary>
    [Fact]
    public void PuzzleProgress_OfAnUnknownSeries_ChangesNothing()
    {
        PlayInfoManager.Instance.setCjHighLevel(5, 1, 4);

        Assert.False(Store.HasKey("playerinfo_cjpostlevel_4"));
        Assert.Empty(Posts);
    }
}
