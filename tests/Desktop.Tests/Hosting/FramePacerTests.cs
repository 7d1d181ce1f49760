/*
 * Tests FramePacer at 60 frames a second without real time passing. The pacer gets its ticks and
 * its wait function from a fake Clock, so a test alternates Work and pacer.Wait, then checks the
 * recorded waits and the reported FrameTime. The pacer counts from its creation, so it must be
 * built before the first Work.
 */
using System.Diagnostics;
using Xiangqi.Desktop.Hosting;

namespace Xiangqi.Desktop.Tests.Hosting;

public class FramePacerTests
{
    private const double Period = 1.0 / 60;

    // A stopwatch the test moves: frame work and waits both advance it.
    private sealed class Clock
    {
        public long Ticks { get; set; } = 1_000_000;

        public List<double> Waits { get; } = [];

        public void Work(double seconds) => Ticks += (long)(seconds * Stopwatch.Frequency);

        public void Wait(double seconds)
        {
            Waits.Add(seconds);
            // A wait moves the clock by just the time asked for, as a real sleep would not, so the
            // expected times can be exact.
            Work(seconds);
        }
    }

    [Theory]
    [InlineData(0.004, Period - 0.004)]
    [InlineData(Period - 0.001, 0.001)]
    public void Wait_FrameShorterThanItsTime_WaitsForTheRest(double work, double expectedWait)
    {
        var clock = new Clock();
        var pacer = new FramePacer(60, () => clock.Ticks, clock.Wait);

        clock.Work(work);
        pacer.Wait();

        // Single also proves that the pacer waited once and did not split the rest.
        Assert.Equal(expectedWait, Assert.Single(clock.Waits), 6);
        Assert.Equal(Period, pacer.FrameTime, 4);
    }

    [Theory]
    [InlineData(Period + 0.002)]
    [InlineData(0.05)]
    public void Wait_FrameLongerThanItsTime_DoesNotWait(double work)
    {
        var clock = new Clock();
        var pacer = new FramePacer(60, () => clock.Ticks, clock.Wait);

        clock.Work(work);
        pacer.Wait();

        Assert.Empty(clock.Waits);
        Assert.Equal(work, pacer.FrameTime, 4);
    }

    [Fact]
    public void Wait_SlightlyLateFrame_IsMadeUpByTheNext()
    {
        var clock = new Clock();
        var pacer = new FramePacer(60, () => clock.Ticks, clock.Wait);

        // The frame ends 3 ms late, but the next deadline stays at two periods from the start.
        // After 4 ms more work the wait is 16.67 - 3 - 4, about 9.67 ms.
        clock.Work(Period + 0.003);
        pacer.Wait();
        clock.Work(0.004);
        pacer.Wait();

        Assert.Equal(Period - 0.003 - 0.004, Assert.Single(clock.Waits), 6);
    }

    [Fact]
    public void Wait_FrameMoreThanAFrameLate_StartsTheCountAgain()
    {
        var clock = new Clock();
        var pacer = new FramePacer(60, () => clock.Ticks, clock.Wait);

        // 100 ms is six periods, too late to make up. The count starts again from here, so the
        // next frame gets its full period and waits about 12.67 ms.
        clock.Work(0.1);
        pacer.Wait();
        clock.Work(0.004);
        pacer.Wait();

        Assert.Equal(Period - 0.004, Assert.Single(clock.Waits), 6);
    }

    [Fact]
    public void Restart_AfterALongUnpacedStretch_MakesTheNextFrameOnePeriodLong()
    {
        var clock = new Clock();
        var pacer = new FramePacer(60, () => clock.Ticks, clock.Wait);

        // A hidden window waits forty seconds without pacing, then shows again.
        clock.Work(40);
        pacer.Restart();
        // The forty seconds must not be reported as a frame time; Restart sets it to one period.
        Assert.Equal(Period, pacer.FrameTime, 6);

        clock.Work(0.004);
        pacer.Wait();
        Assert.Equal(Period, pacer.FrameTime, 4);
        Assert.Equal(Period - 0.004, Assert.Single(clock.Waits), 6);
    }
}
