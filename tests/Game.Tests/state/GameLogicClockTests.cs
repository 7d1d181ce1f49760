/*
 * Checks the game's clock and the texts made from times and counts. SetLocalTime puts the test
 * clock at a moment in China and hands back the GameLogic whose day and hour are then read. The
 * field localtime holds Unix seconds in 32 bits and turns negative after 11:14:07 local time on
 * 2038-01-19, while ClockSeconds goes on in 64 bits, so several cases stand on both sides of that
 * second. The text tests at the end call static methods and set no clock.
 */
using Xiangqi.Game.State;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Tests.State;

public sealed class GameLogicClockTests : StateTestBase
{
    /// <summary>
    /// Days count from 1970-01-01 in local time, which runs eight hours ahead of the Unix seconds:
    /// 08:00 on that day is second 0 and gives day 0, hour 8.
    /// </summary>
    [Theory]
    [InlineData("2024-03-10T00:00:00", 19792, 0)]
    [InlineData("2024-03-09T23:59:59", 19791, 23)]
    [InlineData("2024-03-10T12:00:00", 19792, 12)]
    [InlineData("2025-01-01T07:59:59", 20089, 7)]
    [InlineData("1970-01-01T08:00:00", 0, 8)]
    [InlineData("2038-01-19T11:14:07", 24855, 11)] // the last second the clock's 32-bit form counts up to
    [InlineData("2038-01-19T11:14:08", 24855, 11)]
    [InlineData("2040-02-29T23:59:59", 25626, 23)]
    public void DayAndHour_FollowTheLocalCalendar(string local, int day, int hour)
    {
        var game = SetLocalTime(DateTime.Parse(local, System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal((day, hour), (game.getRecentDay(), game.getRecentHour()));
    }

    [Theory]
    [InlineData(600, false)]
    [InlineData(601, true)]
    public void ClockDifferences_HoldAcrossThe2038WrapOfTheStoredForm(int later, bool fetched)
    {
        var game = SetLocalTime(new DateTime(2038, 1, 19, 11, 10, 0));
        // This first call sets the moment the second call measures from; a new fetch is due after
        // more than 600 seconds.
        game.ifFlushRankData();
        var before = game.localtime;

        // 11:10:00 is second 2147483400. With 600 added, localtime reads -2147483296, and the
        // 32-bit difference of the two wraps back to 600.
        SetLocalTime(new DateTime(2038, 1, 19, 11, 10, 0).AddSeconds(later));

        Assert.True(before > 0 && game.localtime < 0);
        Assert.Equal(fetched, game.ifFlushRankData());
    }

    [Fact]
    public void TheClockTicking_OverThe2038Wrap_KeepsCountingInSixtyFourBits()
    {
        var game = SetLocalTime(new DateTime(2038, 1, 19, 11, 14, 5));
        new Node("clock", Host.Scenes.ActiveScene).AddComponent<TimeManager>();

        // From second 2147483645 five whole ticks lead to 2147483650; the extra half second keeps
        // the check away from the edge of a tick.
        Host.StepSeconds(5.5f);

        Assert.True(game.localtime < 0);
        Assert.Equal((2147483648L + 2, 24855, 11), (game.ClockSeconds, game.getRecentDay(), game.getRecentHour()));
    }

    [Fact]
    public void InitTime_ReadsTheLocalNotTheUniversalTime_AndLogsTheClock()
    {
        // 16:00 UTC is already the next day in China.
        Clock.SetUtcNow(new DateTimeOffset(2024, 3, 9, 16, 0, 0, TimeSpan.Zero));
        var game = GameLogic.GetInstance();

        game.initTime();

        Assert.Equal((19792, 0), (game.getRecentDay(), game.getRecentHour()));
        Assert.Contains((LogLevel.Info, "localtime=" + game.localtime), LogLines);
        Assert.Equal("00:00:00 2024/03/10", GameLogic.getDateStr());
    }

    /// <summary>
    /// Minutes do not roll over into hours: 3725 is 62 * 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(0, "0分0秒")]
    [InlineData(59, "0分59秒")]
    [InlineData(60, "1分0秒")]
    [InlineData(61, "1分1秒")]
    [InlineData(3725, "62分5秒")]
    public void TimeStr_WritesMinutesAndSecondsWithoutLeadingZeros(int seconds, string expected)
    {
        Assert.Equal(expected, GameLogic.getTimeStr(seconds));
    }

    /// <summary>
    /// Both parts are padded to two digits, but minutes may grow wider, as 6000 / 60 = 100 shows.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(9, "00:09")]
    [InlineData(10, "00:10")]
    [InlineData(65, "01:05")]
    [InlineData(599, "09:59")]
    [InlineData(600, "10:00")]
    [InlineData(6000, "100:00")]
    public void TimeStrByInt_WritesAClockFace(int seconds, string expected)
    {
        Assert.Equal(expected, GameLogic.GetTimeStrByInt(seconds));
    }

    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10,000")]
    [InlineData(160000, "160,000")]
    [InlineData(1234567, "1234,567")]
    public void OnlineStr_PutsOneCommaBeforeTheLastThreeDigitsFromTenThousand(int n, string expected)
    {
        Assert.Equal(expected, GameLogic.getOnlineStr(n));
    }
}
