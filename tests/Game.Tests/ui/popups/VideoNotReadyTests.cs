/*
 * Checks what happens when a player asks for a rewarded video and the host reports none ready. The
 * constructor's settings make the host answer "not-ready", each test swaps in a desktop host for
 * its own duration, loads a game screen, waits for the relevant popup state and then calls the
 * click handler directly.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Platform.Host;

namespace Xiangqi.Game.Tests.Ui.Popups;

/// <summary>Video offers on a host that has no video ready: the player is told, and nothing is granted.</summary>
public sealed class VideoNotReadyTests : GameScreenTestBase
{
    public VideoNotReadyTests()
        : base(new Dictionary<string, string> { ["host.ad-mode"] = "not-ready" })
    {
        GameLogic.TESTMODEL = false;
        GameLogic.IsAndroid = true;
    }

    [Fact]
    public void TakingRedByVideo_WithNoVideoReady_KeepsThePopupOpenWithBlack()
    {
        using var host = HostApplication.Use(new DesktopHost(Host.Runtime));
        LoadScreen(GameType.AI);
        // The popup counts as open only at full scale, so the click does not land during its
        // opening animation.
        StepUntil(() => FirstMove.Node.ActiveInHierarchy && FirstMove.rootnode!.LocalScale.X >= 1);
        // 2 stands for black here; finding it still 2 afterwards proves that the video's reward,
        // red, was not given.
        Manager.begankey = 2;
        FirstMove.flushInfo();

        FirstMove.click_qhf();
        Host.StepSeconds(0.5f);

        Assert.Equal("视频尚未准备好", ShownTip);
        Assert.True(FirstMove.Node.ActiveSelf);
        Assert.Equal(2, Manager.begankey);
    }

    [Fact]
    public void ThePeekVideo_WithNoVideoReady_LeavesTheClocksRunning()
    {
        using var host = HostApplication.Use(new DesktopHost(Host.Runtime));
        Game.initTime();
        Game.setJqNoTipDay(Game.getRecentDay());
        LoadScreen(GameType.JQ);
        StepUntil(() => Manager.gamebegan && !Matching.Node.ActiveSelf);

        View.click_ckaz();

        Assert.Equal("视频尚未准备好", ShownTip);
        Assert.False(Manager.t_ckaz);
        Assert.False(Logic.gametimestop);
    }
}
