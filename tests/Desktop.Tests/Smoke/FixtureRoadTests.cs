/*
 * Plays the fixture scene's smoke steps without a window, and checks how a missing node is
 * reported. The steps share one host and context, so each starts from what the previous one left.
 */
using Xiangqi.Desktop.Smoke;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Desktop.Tests.Smoke;

public class FixtureRoadTests
{
    [Fact]
    public void EveryStepOfTheRoad_HoldsHeadless()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register(FixtureScene.Name, FixtureScene.Build);
        host.LoadScene(FixtureScene.Name);
        var context = new SmokeContext(host.Runtime);

        foreach (var step in FixtureScene.Road())
        {
            var frames = step.Play(context, () => host.Step());

            // A null verdict means the step passed; otherwise it tells what failed.
            Assert.Null(step.Verdict(context, frames));
        }
    }

    [Fact]
    public void AStepThatCannotFindItsNode_FailsWithThePath()
    {
        using var host = new HeadlessHost();
        var context = new SmokeContext(host.Runtime);

        // No scene was loaded, so the path cannot be found.
        var failure = Assert.Throws<SmokeFailure>(() => context.Tap("Nowhere/Button"));

        Assert.Contains("Nowhere/Button", failure.Message);
    }
}
