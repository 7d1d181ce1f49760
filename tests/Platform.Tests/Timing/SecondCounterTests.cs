/*
 * Checks a counter that gathers frame lengths: Add returns how many whole seconds the new frame
 * completed and carries the remainder to the next call. Gathered and UntilNext expose that
 * remainder and its complement to one second.
 */
using Xiangqi.Platform.Timing;

namespace Xiangqi.Platform.Tests.Timing;

public sealed class SecondCounterTests
{
    /// <summary>
    /// 0.75 and then 3.5 make 4.25, so one call can return several seconds and 0.25 is carried.
    /// Negative and NaN frames add nothing: 0.5 and 0.25 still make 0.75.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.4, 0.4 }, 0, 0.8)]
    [InlineData(new[] { 0.4, 0.4, 0.2 }, 1, 0)]
    [InlineData(new[] { 0.4, 0.4, 0.4 }, 1, 0.2)]
    [InlineData(new[] { 0.999 }, 0, 0.999)]
    [InlineData(new[] { 1.0 }, 1, 0)]
    [InlineData(new[] { 1.999 }, 1, 0.999)]
    [InlineData(new[] { 2.0 }, 2, 0)]
    [InlineData(new[] { 2.001 }, 2, 0.001)]
    [InlineData(new[] { 0.75, 3.5 }, 4, 0.25)]
    [InlineData(new[] { 0.5, -3, double.NaN, 0.25 }, 0, 0.75)]
    public void WholeSeconds_AreCounted_AndTheRestCarried(double[] frames, int seconds, double rest)
    {
        var counter = new SecondCounter();
        var counted = 0;

        foreach (var frame in frames)
        {
            counted += counter.Add(frame);
        }

        Assert.Equal(seconds, counted);
        Assert.Equal(rest, counter.Gathered, 9);
        Assert.Equal(1 - rest, counter.UntilNext, 9);
    }

    [Fact]
    public void TenFramesOfATenthMakeASecond_ThoughTheirSumFallsAHairShort()
    {
        var counter = new SecondCounter();
        var counted = 0;

        // A tenth has no exact binary form: ten of them sum to a hair below 1.
        for (var i = 0; i < 10; i++)
        {
            counted += counter.Add(0.1);
        }

        Assert.Equal(1, counted);
        // The second must also leave the remainder near 0; a carried 0.999… would bring the next
        // second far too early.
        Assert.Equal(0, counter.Gathered, 9);
    }

    [Fact]
    public void ARestart_DropsWhatWasGathered()
    {
        var counter = new SecondCounter();
        counter.Add(0.9);

        counter.Restart();

        // Without the restart, 0.9 + 0.5 would already complete a second on this call.
        Assert.Equal(0, counter.Add(0.5));
        Assert.Equal(1, counter.Add(0.5));
    }
}
