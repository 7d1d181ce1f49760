/*
 * Checks the values that GameLogic and GameData keep for each day, with time, random draws and the
 * store under the test's control. The Cases table feeds one theory that reads a value fresh, marks
 * it, reads it again that day and once more after midnight; the other tests pin down ranges,
 * thresholds and store keys. Time moves in two steps: Clock.Advance shifts the clock, then
 * initTime makes the game take the new time in. ScriptRandom fixes what a draw returns and records
 * the bounds that were asked for.
 */
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.State;

public sealed class DailyCountersTests : StateTestBase
{
    /// <summary>
    /// 10 March 2024 in whole days since 1 January 1970: 19723 up to the start of 2024, then 31 +
    /// 29 + 9.
    /// </summary>
    private const int Today = 19792;

    /// <summary>
    /// Each entry gives the read, the mark, and the values expected fresh, after the mark and on
    /// the next day. Where the mark is empty, nothing but reading and the passing of time changes
    /// the value: "home statistics sent" answers false on its first read of a day and true from
    /// then on.
    /// </summary>
    private static readonly Dictionary<string, DailyCase> Cases = new()
    {
        ["wheel spins"] = new(s => s.Game.getZpNum(), s => s.Game.changezpNum(2), 0, 2, 0),
        ["challenge unfinished"] = new(s => s.Game.getMrtz(), s => s.Game.setMrtzFinish(), true, false, true),
        ["challenge entries"] = new(s => s.Game.getMrtzEnterNum(), s => s.Game.addMrtzEnterNum(1), 0, 1, 0),
        ["home statistics sent"] = new(s => s.Game.ifUmUpToday(), _ => { }, false, true, false),
        ["days opened"] = new(s => s.Game.getUserLoadDay(), _ => { }, 1, 1, 2),
        ["token reward taken"] = new(s => s.Game.ifGetJiangjunling(), s => s.Game.getJiangjunling(), false, true, false),
        ["challenge reward taken"] = new(s => s.Game.ifGetMrtz(), s => s.Game.getMrtzDay(), false, true, false),
        ["online reward stage"] = new(s => s.Game.getOnlineLevel(), s => s.Game.setOnlineLevel(3), 0, 3, 0),
        ["online time"] = new(
            s =>
            {
                // Called before every read because it brings the two fields to the values of the
                // current day. They are returned as a tuple, which Assert.Equal compares by value.
                s.Game.InitOnLineTime();
                return (s.Game.onlinetime, s.Game.onlinealltime);
            },
            s =>
            {
                (s.Game.onlinetime, s.Game.onlinealltime) = (45, 15);
                // Takes no arguments, so the fields have to be set before it is called.
                s.Game.setOnlineTime();
            },
            (60, 0),
            (45, 15),
            (60, 0)),
        ["challenge level"] = new(s => s.Game.getMrtzLevel(), _ => { }, 30, 30, 31),
        ["challenge players"] = new(s => s.Game.getMrtzPeople(), _ => { }, 300, 300, 303),
        ["tokens earned"] = new(s => s.Data.getJiangjunlingNum(), s => s.Data.changeJiangjunlingNum(2), 0, 2, 0),
        ["idle income claimed"] = new(s => s.Data.getOnlineTimeToday(), s => s.Data.addOnlineTimeToDay(300), 0, 300, 0),
        ["invitation offered today"] = new(s => s.Game.getYaoQinDay() == s.Game.getRecentDay(), s => s.Game.setYaoQinDay(), false, true, false),
        ["online popup opened today"] = new(s => s.Game.getCqgDay() == s.Game.getRecentDay(), s => s.Game.setCqgDay(), false, true, false),
        ["first launch day"] = new(s => s.Data.getFirstTime(), _ => { }, Today, Today, Today),
    };

    /// <summary>
    /// Only the names go to the theory, since the delegates in a case cannot be serialised as test
    /// data; the test looks the case up by its name.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void OnceADayValue_HoldsThroughTheDay_AndStartsAfreshAtMidnight(string name)
    {
        var draws = 0;
        // Each draw returns one more than the last offset, so a value drawn again differs from the
        // one held. The challenge level is 30 and then 31. The challenge players go from 300 to
        // 303 because two draws that leave the day's count unchanged come in between.
        ScriptRandom((min, _) => min + draws++);
        var c = Cases[name];
        var game = SetLocalTime(new DateTime(2024, 3, 10, 23, 59, 30));
        var state = new State(game, GameData.getInstance());
        Assert.Equal(Today, game.getRecentDay());

        Assert.Equal(c.Fresh, c.Read(state));
        c.Mark(state);
        // 23:59:30 plus 29 seconds is 23:59:59, the last second of the same day.
        Clock.Advance(TimeSpan.FromSeconds(29));
        game.initTime();
        Assert.Equal(c.Marked, c.Read(state));
        // Read a second time because some reads also record something, and a held value must
        // survive that.
        Assert.Equal(c.Marked, c.Read(state));

        // Reaches 00:00:00 exactly, so the new day has to start at midnight itself and not a
        // second later.
        Clock.Advance(TimeSpan.FromSeconds(1));
        game.initTime();
        Assert.Equal(Today + 1, game.getRecentDay());
        Assert.Equal(c.NextDay, c.Read(state));
    }

    [Theory]
    // The day starts with 300 to 799 players, and 5 to 9 more come each hour.
    [InlineData(false, 300, 315)]
    [InlineData(true, 799, 826)]
    public void ChallengePlayers_GrowWithTheHoursOfTheDay(bool highest, int first, int later)
    {
        var draws = ScriptRandom((min, max) => highest ? max - 1 : min);
        var game = SetLocalTime(new DateTime(2024, 3, 10, 9, 0, 0));
        Assert.Equal(first, game.getMrtzPeople());

        Clock.Advance(TimeSpan.FromHours(3));
        game.initTime();

        // One draw covers all the hours passed and is multiplied by them: 300 + 3 * 5 = 315 and
        // 799 + 3 * 9 = 826.
        Assert.Equal(later, game.getMrtzPeople());
        // The hour of the last count, 9 + 3, is stored so that the next read adds only the hours
        // since then.
        Assert.Equal(12, Store.GetInt("mrtz_hours"));
        Assert.Equal(later, Store.GetInt("mrtz_people"));
        Assert.Equal([(300, 800), (5, 10)], draws.IntDraws);
    }

    [Fact]
    public void FreeUndo_IsAvailableAtOnceOnAFreshInstall_AndTakingOneStoresNow()
    {
        var game = SetLocalTime(new DateTime(2024, 3, 10, 9, 0, 0));

        game.init();
        // Starting 1800 seconds in the past makes the half hour of waiting already over.
        Assert.Equal(game.localtime - 1800, game.freehqtime);
        Assert.Equal(game.freehqtime, Store.GetInt("freehqtime"));

        Clock.Advance(TimeSpan.FromMinutes(5));
        game.initTime();
        game.setFreeHqTime();
        // Drops the shared instance, so the restarted game can know the time only from the store.
        // The old object keeps its own localtime of 9:05, which is the value expected below
        // although the new game runs at 10:00.
        GameLogic.ResetForTests();
        var restarted = SetLocalTime(new DateTime(2024, 3, 10, 10, 0, 0));
        restarted.init();
        Assert.Equal(game.localtime, restarted.freehqtime);
    }

    [Theory]
    [InlineData(1, "cjtipshow_7")]
    [InlineData(2, "cjtipshow_2_7")]
    [InlineData(3, "cjtipshow_3_7")]
    public void PuzzleIntroduction_IsShownOncePerPuzzleOfEachSeries(int series, string key)
    {
        var game = GameLogic.GetInstance();
        foreach (var other in new[] { 1, 2, 3 }.Where(s => s != series))
        {
            game.cjlevel = other;
            // The same puzzle number is shown in the other two series first; neither may write the
            // key of the series under test, which is still 0 below.
            Assert.False(game.cjTipShow(7));
        }

        game.cjlevel = series;
        Assert.Equal(0, Store.GetInt(key));

        // The call returns whether the introduction was shown before and records it as shown, so
        // the same call answers false and then true.
        Assert.False(game.cjTipShow(7));
        Assert.True(game.cjTipShow(7));
        Assert.False(game.cjTipShow(8));
        Assert.Equal(1, Store.GetInt(key));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void PuzzleIntroduction_StoredBeforeUnderThePuzzleNumberAlone_CountsForSeries1(int series, bool shownBefore)
    {
        Store.SetInt("cjtipshow_7", 1);
        var game = GameLogic.GetInstance();
        game.cjlevel = series;

        // Series 1 uses the bare puzzle number as its key and finds the stored 1. The other series
        // have keys of their own, so their first call answers false and records, and the second is
        // true in every row.
        Assert.Equal(shownBefore, game.cjTipShow(7));
        Assert.True(game.cjTipShow(7));
    }

    [Fact]
    public void RankLists_AreFetchedAtMostOnceInTenMinutes()
    {
        // A server of the test's own, so that the lists are asked for (without one nothing is asked).
        using var server = new Xiangqi.Platform.Testing.LoopbackHttpServer(c => Xiangqi.Platform.Testing.LoopbackHttpServer.ReplyAsync(c.Response, 404, ""));
        RestartHost(new Dictionary<string, string> { [GameRankData.ServerSetting] = server.BaseUrl });
        var game = SetLocalTime(new DateTime(2024, 3, 10, 9, 0, 0));

        Assert.True(game.ifFlushRankData());
        // Exactly 600 seconds is still too early; the interval has to be exceeded, which the extra
        // second below does.
        Clock.Advance(TimeSpan.FromSeconds(600));
        game.initTime();
        Assert.False(game.ifFlushRankData());
        Clock.Advance(TimeSpan.FromSeconds(1));
        game.initTime();
        Assert.True(game.ifFlushRankData());

        // Each fetch asks for the three leaderboards.
        Assert.Equal(6, LogLines.Count(l => l.Message.StartsWith("url " + server.BaseUrl.TrimEnd('/') + "/pelmor/top?value=", StringComparison.Ordinal)));
        Assert.Equal(game.localtime, Store.GetInt("lastrankflush"));
    }

    [Fact]
    public void ChallengePlayers_OfNoneYetToday_StartAfresh()
    {
        var draws = ScriptRandom((min, _) => min);
        var game = SetLocalTime(new DateTime(2024, 3, 10, 9, 0, 0));
        Store.SetInt("mrtz_day", game.getRecentDay());
        Store.SetInt("mrtz_hours", 9);
        // Day and hour match the current time, so the zero alone must cause the fresh draw.
        // Otherwise the stored 0 would be taken as today's count.
        Store.SetInt("mrtz_people", 0);

        Assert.Equal(300, game.getMrtzPeople());
        Assert.Contains((300, 800), draws.IntDraws);
    }

    [Fact]
    public void ChallengeLevel_IsDrawnFrom30To349()
    {
        var draws = ScriptRandom((_, max) => max - 1);
        var game = SetLocalTime(new DateTime(2024, 3, 10, 9, 0, 0));

        Assert.Equal(349, game.getMrtzLevel());
        // The upper bound of a draw is exclusive, so 350 makes 349 the highest level.
        Assert.Equal([(30, 350)], draws.IntDraws);
    }

    [Fact]
    public void ChallengeLevel_OfADayWhoseLevelWasNeverStored_Is10()
    {
        var game = SetLocalTime(new DateTime(2024, 3, 10, 9, 0, 0));
        // Only the day is stored, so the level counts as already drawn and no new one is made. The
        // fallback of 10 lies below the drawn range, which tells the two apart.
        Store.SetInt("Mrtz_levelday", game.getRecentDay());

        Assert.Equal(10, game.getMrtzLevel());
    }

    /// <summary>
    /// The rows sit on both sides of each boundary, 6 and 7, 10 and 11, 15 and 16, so moving a
    /// limit by one step fails.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 5)]
    [InlineData(6, 2, 5)]
    [InlineData(7, 6, 15)]
    [InlineData(10, 6, 15)]
    [InlineData(11, 16, 30)]
    [InlineData(15, 16, 30)]
    [InlineData(16, 50, 150)]
    public void ChallengeStep_StoresAMadeUpRankForTheSteps(int step, int min, int maxExclusive)
    {
        // One above the lower bound fits every range here and shows that the stored rank is the
        // draw itself, not one of its bounds.
        var draws = ScriptRandom((lo, _) => lo + 1);

        GameLogic.GetInstance().setMrtzStep(step);

        Assert.Equal([(min, maxExclusive)], draws.IntDraws);
        Assert.Equal((step, min + 1), (Store.GetInt("mrtz_step"), Store.GetInt("mrtz_rank")));
    }

    [Theory]
    [InlineData(11, 80000, 110000)]
    [InlineData(12, 140000, 180000)]
    [InlineData(23, 140000, 180000)]
    [InlineData(0, 80000, 110000)]
    public void OnlinePeople_AreMoreFromNoon(int hour, int min, int maxExclusive)
    {
        var draws = ScriptRandom((_, hi) => hi - 1);
        var game = SetLocalTime(new DateTime(2024, 3, 10, hour, 30, 0));

        Assert.Equal(maxExclusive - 1, game.getOnlinePeople());
        Assert.Equal([(min, maxExclusive)], draws.IntDraws);
        // The drawn number is also kept in localpeople, not just returned.
        Assert.Equal(maxExclusive - 1, game.localpeople);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 0)]
    [InlineData(999, 0)]
    [InlineData(1, 1)]
    [InlineData(20, 9)]
    [InlineData(998, 498)]
    public void CityRank_IsAboutHalfTheLeaderboardPlace(int? place, int expected)
    {
        // The draw is 1, the smallest deduction: 20 / 2 - 1 = 9 and 998 / 2 - 1 = 498. Place 1
        // halves to 0 and is raised to 1. No data, place 0 and place 999 all count as unranked and
        // give 0.
        ScriptRandom((min, _) => min);
        GameRankData.Instance.xqrankdata = place is int rank ? new RankInfo { curr_list = new signalInfo { user_rank = rank } } : null;

        Assert.Equal(expected, GameLogic.GetInstance().getCityRank());
    }

    [Theory]
    // Half the place less a draw of 1 to 4, never below 1.
    [InlineData(1, 1)]
    [InlineData(20, 6)]
    [InlineData(998, 495)]
    public void CityRank_TakesUpToFourOffHalfThePlace_ButStaysAtLeast1(int place, int expected)
    {
        // The draw is 4, the largest deduction: 10 - 4 = 6 and 499 - 4 = 495.
        var draws = ScriptRandom((_, max) => max - 1);
        GameRankData.Instance.xqrankdata = new RankInfo { curr_list = new signalInfo { user_rank = place } };

        Assert.Equal(expected, GameLogic.GetInstance().getCityRank());
        Assert.Equal([(1, 5)], draws.IntDraws);
    }

    /// <summary>
    /// Bundles both instances so that the delegates of a case need only one argument.
    /// </summary>
    private sealed record State(GameLogic Game, GameData Data);

    /// <summary>
    /// The values are objects so that numbers, flags and tuples fit in one table. Mark runs after
    /// the first read, so a Read that records something has already done so by then.
    /// </summary>
    private sealed record DailyCase(Func<State, object> Read, Action<State> Mark, object Fresh, object Marked, object NextDay);
}
