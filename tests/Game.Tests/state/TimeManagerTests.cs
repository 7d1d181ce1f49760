/*
 * Steps the host with chosen frame lengths and compares GameLogic's localtime and game_time with
 * the seconds that should have passed. StartClock must run first: it sets the local time to two
 * seconds before midnight, adds a TimeManager to the active scene and hands back the starting
 * second. The frame rates lie close to sixty, where small errors in adding up fractions would
 * show.
 */
using Xiangqi.Game.State;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Tests.State;

/// <summary>The global clock and the game time: whole seconds of frame time, the rest carried, long frames counted whole.</summary>
public sealed class TimeManagerTests : StateTestBase
{
    private const float Frame60 = 1f / 60f;

    private (GameLogic Game, int Start, TimeManager Ticker) StartClock()
    {
        var game = SetLocalTime(new DateTime(2024, 3, 10, 23, 59, 58));
        var ticker = new Node("clock", Host.Scenes.ActiveScene).AddComponent<TimeManager>();
        return (game, game.localtime, ticker);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.999f, 0)]
    [InlineData(1f, 1)]
    [InlineData(1.001f, 1)]
    [InlineData(1.999f, 1)]
    [InlineData(2f, 2)]
    [InlineData(2.001f, 2)]
    [InlineData(3f, 3)]
    [InlineData(75.25f, 75)]
    public void AFrame_CountsEveryWholeSecondItHeld_AndCarriesTheRest(float frame, int seconds)
    {
        var (game, start, ticker) = StartClock();

        Host.Step(frame);

        Assert.Equal((start + seconds, seconds), (game.localtime, game.game_time));
        // Compared to three decimals, since subtracting whole seconds from a float leaves rounding
        // noise: 75.25 leaves about 0.25.
        Assert.Equal(frame - seconds, ticker.timeindex, 3);
    }

    [Fact]
    public void TheCarriedRest_CompletesTheNextSecond()
    {
        var (game, start, _) = StartClock();
        Host.Step(1.75f);

        Host.Step(0.2f);
        // 1.75 counted one second and left 0.75; with 0.2 that is 0.95, still short. The next 0.05
        // completes it.
        Assert.Equal(start + 1, game.localtime);
        Host.Step(0.05f);
        Assert.Equal(start + 2, game.localtime);

        // The clock passes midnight on the second it should.
        Assert.Equal(19793, game.getRecentDay());
    }

    /// <summary>
    /// The frame counts stop one short of a whole second or go one past it, because fractions such
    /// as 1/59 do not add up to exactly one.
    /// </summary>
    [Theory]
    [InlineData(59, 58, 0)]
    [InlineData(59, 60, 1)]
    [InlineData(60, 59, 0)]
    [InlineData(60, 61, 1)]
    [InlineData(60, 121, 2)]
    [InlineData(61, 60, 0)]
    [InlineData(61, 62, 1)]
    [InlineData(60, (60 * 600) + 1, 600)]
    public void AtAnyFrameRate_ASecondLastsASecond_OverAWholeSession(int framesPerSecond, int frames, int seconds)
    {
        var (game, start, _) = StartClock();

        for (var i = 0; i < frames; i++)
        {
            Host.Step(1f / framesPerSecond);
        }

        Assert.Equal((start + seconds, seconds), (game.localtime, game.game_time));
    }

    [Fact]
    public void LongFramesAmongShortOnes_KeepTheClockOnTheTimePlayed_AfterEveryFrame()
    {
        var (game, start, _) = StartClock();
        float[] pattern = [Frame60, Frame60, 2.5f, Frame60, 0.375f, 1.875f, Frame60, 2.125f, 7f, 0.25f];
        var played = 0.0;

        for (var i = 0; i < 200; i++)
        {
            var frame = pattern[i % pattern.Length];
            Host.Step(frame);
            // Summed as a double, so the expected time drifts less than a float sum would.
            played += frame;
            Assert.Equal(start + (int)Math.Floor(played), game.localtime);
        }

        Assert.Equal((int)Math.Floor(played), game.game_time);
    }
}
