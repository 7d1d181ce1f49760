/*
 * Counts frames to show that the marker is refreshed by a timer: still hidden 58 frames after
 * loading, shown two frames later, and hidden again within 60 frames of setMrtzFinish.
 */
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Profile;

/// <summary>The marker on the daily-challenge door.</summary>
public sealed class mrtztipTests : HomeSceneTestBase
{
    [Fact]
    public void TheMarker_ShowsWhileTodaysChallengeIsOpen_LookedAtOnceASecond()
    {
        LoadHome();
        var tip = Find(HomeSceneBuilder.ChallengeMarker);
        Host.StepFrames(58);
        Assert.False(tip.ActiveSelf);

        Host.StepFrames(2);
        Assert.True(tip.ActiveSelf);

        Game.setMrtzFinish();
        Host.StepFrames(60);
        Assert.False(tip.ActiveSelf);
    }
}
