using Xiangqi.Game.Tests.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Profile;

/// <summary>The marker on the daily-challenge door.</summary>
public sealed class mrtztipTests : HomeSceneTestBase
{
    [Fact]
    public void TheMarker_ShowsWhileTodaysChallengeIsOpen_LookedAtOnceASecond()
    {
        LoadHome();
        var tip = Find("fixed_midnode/node_mrtz/bt_mrtz/mrtztip");
        Host.StepFrames(58);
        Assert.False(tip.ActiveSelf);

        Host.StepFrames(2);
        Assert.True(tip.ActiveSelf);

        Game.setMrtzFinish();
        Host.StepFrames(60);
        Assert.False(tip.ActiveSelf);
    }
}
