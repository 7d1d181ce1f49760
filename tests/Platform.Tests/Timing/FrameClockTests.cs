/*
 * Checks how one step turns a raw frame length into the clock's deltas, first on a bare
 * GameRuntime and then through HeadlessHost. The bare runtime clamps motion deltas to a third of a
 * second, while the headless host lets a long step through whole.
 */
using Microsoft.Extensions.Time.Testing;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Platform.Tests.Timing;

public sealed class FrameClockTests
{
    /// <summary>
    /// A 5 s frame at scale 1 gives motion 1/3 s but clocks the full 5 s; at scale 0 only the
    /// unscaled delta stays at 1/3. NaN, infinite and negative lengths count as 0, yet the frame
    /// itself is still counted.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, 0.5f, 0.125f, 0.125)]
    [InlineData(1f / 60, 1f / 60, 0f, 0f, 0)]
    [InlineData(0.3f, 0.3f, 1f, 0.3f, 0.3)]
    [InlineData(0.34f, 1f / 3, 1f, 1f / 3, 0.34)]
    [InlineData(5f, 1f / 3, 1f, 1f / 3, 5)]
    [InlineData(5f, 1f / 3, 0f, 0f, 0)]
    [InlineData(float.NaN, 0f, 1f, 0f, 0)]
    [InlineData(float.PositiveInfinity, 0f, 1f, 0f, 0)]
    [InlineData(-1f, 0f, 1f, 0f, 0)]
    public void Step_ScalesTheDelta_ClampsLongOrBrokenFramesForMotion_AndKeepsTheWholeFrameForClocks(float dt, float unscaled, float timeScale, float scaled, double whole)
    {
        using var runtime = new GameRuntime(new GameRuntimeOptions { WallClock = new FakeTimeProvider() });
        runtime.Start();
        runtime.Clock.TimeScale = timeScale;

        runtime.Step(dt);

        Assert.Equal(unscaled, runtime.Clock.UnscaledDeltaTime, 5);
        Assert.Equal(scaled, runtime.Clock.DeltaTime, 5);
        Assert.Equal(whole, runtime.Clock.WholeDeltaTime, 5);
        Assert.Equal(1, runtime.Clock.FrameCount);
        Assert.Equal(scaled, runtime.Clock.Time, 5);
    }

    [Fact]
    public void HeadlessHost_StepsLongFramesExactly_AndMovesTheWallClockWithThem()
    {
        using var host = new HeadlessHost();
        var before = host.Clock.GetUtcNow();

        host.Step(2f);

        Assert.Equal(2, host.Runtime.Clock.Time, 5);
        Assert.Equal(TimeSpan.FromSeconds(2), host.Clock.GetUtcNow() - before);
        Assert.Equal(2, host.Runtime.Clock.RealtimeSinceStartup, 5);
    }
}
