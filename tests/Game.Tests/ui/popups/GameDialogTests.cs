/*
 * Tests the ways out of a running game: the leave dialog, the resign dialog and the settings panel
 * that leads to both. Each test loads a screen in one mode, opens a dialog through View, fetches
 * the live component with Find and calls its click handlers directly. The results are read from
 * the shared singletons and the static Game flags, so scores, coins and flags are set before the
 * dialog acts. Opening a dialog stops the game clock.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Popups;

/// <summary>The leave and resign dialogs and the settings panel of a game.</summary>
public sealed class GameDialogTests : GameScreenTestBase
{
    /// <summary>
    /// The cost stops at the balance: 1000 leaves 500, while 300 leaves 0 and not -200.
    /// </summary>
    [Theory]
    // Leaving flip chess takes 500 coins, never leaving fewer than none.
    [InlineData(1000, 500)]
    [InlineData(500, 0)]
    [InlineData(300, 0)]
    public void LeavingFlipChess_Takes500Coins(int coins, int left)
    {
        LoadScreen(GameType.FFQ);
        Coins = coins;

        View.ViewLeft();
        Find<Xiangqi.Game.Ui.Popups.View_left>().click_queding();
        Host.Step();

        Assert.Equal(left, Coins);
    }

    /// <summary>
    /// Starting from a score of 100, only the AI and JQ modes cost 10 points, and only AI also
    /// counts an escape. The penalty line is null where the dialog hides its tip. BS shows a line
    /// although neither score nor coins change.
    /// </summary>
    [Theory]
    [InlineData(GameType.AI, 90, 1, "enterXqLevel", "（将扣除10积分）")]
    [InlineData(GameType.JQ, 90, 0, null, "（将扣除10积分）")]
    [InlineData(GameType.CJ, 100, 0, "enterCjLevel", null)]
    [InlineData(GameType.SF, 100, 0, "enterSfLevel", null)]
    [InlineData(GameType.GQ, 100, 0, "enterGqLevel", null)]
    [InlineData(GameType.CD, 100, 0, "enterCdLevel", null)]
    [InlineData(GameType.BS, 100, 0, "enterBsLevel", "入场费不会退还")]
    [InlineData(GameType.FFQ, 100, 0, null, "( 将扣除500金币 )")]
    public void Leaving_AppliesTheModesPenalty_RaisesItsReturnFlag_AndGoesHome(GameType type, int scoreAfter, int escapes, string? flag, string? penaltyLine)
    {
        PlayInfoManager.Instance.setPlayerScore(100);
        Coins = 300;
        // Three return flags are raised beforehand, so the test also proves that stale ones are
        // cleared by the time the home scene is reached, not just that the right one is set.
        Game.enterGqLevel = Game.enterBsLevel = Game.enterCdLevel = true;
        LoadScreen(type);

        View.ViewLeft();
        var leave = Find<Xiangqi.Game.Ui.Popups.View_left>();
        Assert.True(leave.Node.ActiveSelf);
        Assert.True(Logic.gametimestop);
        Assert.Equal(penaltyLine is not null, leave.lefttip!.ActiveSelf);
        if (penaltyLine is not null)
        {
            Assert.Equal(penaltyLine, leave.lefttip.GetComponentInChildren<Label>()!.Text);
        }

        leave.click_queding();
        Host.Step();

        Assert.Equal(scoreAfter, PlayInfoManager.Instance.playerscore);
        Assert.Equal(escapes, PlayInfoManager.Instance.xqrunnum);
        // Flip chess asks for 500 of the 300 coins and ends at 0; the other modes leave the 300
        // alone.
        Assert.Equal(type == GameType.FFQ ? 0 : 300, Coins);
        var raised = new Dictionary<string, bool>
        {
            ["enterXqLevel"] = Game.enterXqLevel, ["enterCjLevel"] = Game.enterCjLevel, ["enterGqLevel"] = Game.enterGqLevel,
            ["enterBsLevel"] = Game.enterBsLevel, ["enterCdLevel"] = Game.enterCdLevel, ["enterSfLevel"] = Game.enterSfLevel,
        }.Where(f => f.Value).Select(f => f.Key);
        // Compares the whole set of raised flags, so an extra flag fails the case as surely as a
        // missing one.
        Assert.Equal(flag is null ? [] : [flag], raised);
        Assert.Equal(GameScenes.HomeScene, Host.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Resigning_EndsTheGameAsALoss_WithTheLossPopupAfterThePause()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        var loss = StandIn("layer_score_faild", n => Logic.layer_score_faild = n);

        View.ViewRenshu();
        var resign = Find<Xiangqi.Game.Ui.Popups.View_renshu>();
        Assert.True(Logic.gametimestop);
        resign.click_renshu();

        // The result is set within the click itself: source 1 marks the resignation and state 2
        // the loss. The popup follows later, hence the 1.6 seconds stepped before it is checked.
        Assert.Equal((1, 2), (Logic.failsource, Logic.GameState));
        Assert.False(resign.Node.ActiveSelf);
        Host.StepSeconds(1.6f);
        Assert.True(loss.ActiveSelf);
    }

    [Fact]
    public void TheMusicSwitch_TakesEffectAtOnce_AndIsStored()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        View.ViewSet();
        var settings = Find<Xiangqi.Game.Ui.Popups.View_set>();
        Host.Step();
        Assert.True(settings.videobt!.IsOn);
        Assert.Equal("video/music", Host.Audio.CurrentMusic);

        // Setting IsOn is enough to run the switch's handler. No frame is stepped before the
        // checks, so storing the state, stopping the music and showing the off picture must all
        // happen synchronously.
        settings.videobt.IsOn = false;
        Assert.Equal(0, GameData.Instance.getMusicState());
        Assert.Null(Host.Audio.CurrentMusic);
        Assert.True(settings.videodi!.ActiveSelf);

        settings.videobt.IsOn = true;
        Assert.Equal(1, GameData.Instance.getMusicState());
        Assert.Equal("video/music", Host.Audio.CurrentMusic);
        Assert.False(settings.videodi.ActiveSelf);

        settings.click_quxiao();
        Assert.False(Logic.gametimestop);
        Assert.False(settings.Node.ActiveSelf);
    }

    [Fact]
    public void TheSettingsWayToLeaveOrResign_IsClosedOnceTheGameIsDecided()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        View.ViewSet();
        var settings = Find<Xiangqi.Game.Ui.Popups.View_set>();
        // A nonzero endstate means the game is decided; both handlers must then return without
        // closing the settings or opening their dialog.
        Manager.endstate = 1;

        settings.click_renshu();
        settings.click_left();

        Assert.True(settings.Node.ActiveSelf);
        Assert.False(Find<Xiangqi.Game.Ui.Popups.View_left>().Node.ActiveSelf);
        Assert.False(Find<Xiangqi.Game.Ui.Popups.View_renshu>().Node.ActiveSelf);

        // The same call with endstate back at 0 opens the resign dialog, which shows that the
        // refusal above came from endstate and not from a broken handler.
        Manager.endstate = 0;
        settings.click_renshu();
        Assert.True(Find<Xiangqi.Game.Ui.Popups.View_renshu>().Node.ActiveSelf);
        Assert.True(Logic.gametimestop);
    }

    [Fact]
    public void AStoredGamesSettings_OfferNoResignation()
    {
        LoadScreen(GameType.CD);

        View.ViewSet();
        var settings = Find<Xiangqi.Game.Ui.Popups.View_set>();

        // With the resign button hidden, the two remaining buttons are placed at 50 and -80.
        Assert.False(settings.bt_2!.ActiveSelf);
        Assert.Equal((50f, -80f), (settings.bt_1!.LocalPosition.Y, settings.bt_3!.LocalPosition.Y));
    }
}
