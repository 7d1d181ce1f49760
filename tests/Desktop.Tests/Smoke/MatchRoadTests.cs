/*
 * Plays the match, screen and result roads in one go on a headless host. The steps share one host
 * and context, so each starts from the state the earlier ones left, and their order matters.
 */
using Xiangqi.Desktop.Smoke;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Desktop.Tests.Smoke;

public class MatchRoadTests
{
    [Fact]
    public void EveryStepOfTheGameRoad_HoldsHeadless()
    {
        using var host = new HeadlessHost();
        // The road ends on the home screen, which asks the host for its values.
        using var installed = HostApplication.Use(new DesktopHost(host.Runtime));
        SceneBuilders.Register(host.Scenes);
        var context = new SmokeContext(host.Runtime);

        foreach (var step in MatchRoad.Road().Concat(MatchRoad.ScreenRoad()).Concat(ResultRoad.Road()))
        {
            var frames = step.Play(context, () => host.Step());

            // A null verdict is a pass; the name stands on both sides so that a failure shows its
            // step.
            Assert.Equal((step.Name, (string?)null), (step.Name, step.Verdict(context, frames)));
        }
    }
}
