using Xiangqi.Desktop.Smoke;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Desktop.Tests.Smoke;

public class MatchRoadTests
{
    [Fact]
    public void EveryStepOfTheGameRoad_HoldsHeadless()
    {
        using var host = new HeadlessHost();
        host.Scenes.Register(GameSceneBuilder.SceneName, GameSceneBuilder.Build);
        var context = new SmokeContext(host.Runtime);

        foreach (var step in MatchRoad.Road())
        {
            var frames = step.Play(context, () => host.Step());

            Assert.Null(step.Verdict(context, frames));
        }
    }
}
