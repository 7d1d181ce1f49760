using Microsoft.Extensions.Time.Testing;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Platform.Tests.Timing;

public sealed class FrameClockTests
{
    [Theory]
    [InlineData(0.25f, 0.25f, 0.5f, 0.125f)]
    [InlineData(1f / 60, 1f / 60, 0f, 0f)]
    [InlineData(5f, 1f / 3, 1f, 1f / 3)]
    [InlineData(float.NaN, 0f, 1f, 0f)]
    [InlineData(-1f, 0f, 1f, 0f)]
    public void Step_ScalesTheDelta_AndClampsLongOrBrokenFrames(float dt, float unscaled, float timeScale, float scaled)
    {
        using var runtime = new GameRuntime(new GameRuntimeOptions { WallClock = new FakeTimeProvider() });
        runtime.Start();
        runtime.Clock.TimeScale = timeScale;

        runtime.Step(dt);

        Assert.Equal(unscaled, runtime.Clock.UnscaledDeltaTime, 5);
        Assert.Equal(scaled, runtime.Clock.DeltaTime, 5);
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
