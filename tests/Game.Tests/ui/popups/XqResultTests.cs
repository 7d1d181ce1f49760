/*
 * Plays ranked games to their end and checks the popups that follow. EndGame builds a finished
 * match from a profile score, an opponent's score and the clocks; this opens a score offer, or the
 * draw card at once. Continue then waits for the offer's button and taps it, which stores the new
 * score and opens the win or loss card. The tests read results from three places: the popup's
 * labels, the stored player values and the list of sent events.
 */
using System.Globalization;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Popups;

/// <summary>The result popups of ranked games: the score won or lost and its video, the cards with the rank line and
/// rewards, the draw, and what each sends.</summary>
public sealed class XqResultTests : HomeSceneTestBase
{
    // An offer's continue button shows on its 200th frame; a card's body half a second after it opens.
    private const int ContinueFrame = 200;
    private const float BodyDelay = 0.5f;

    private GameManagerLogic Logic => GameManagerLogic.Instance ?? throw new InvalidOperationException("no match logic");

    /// <summary>
    /// Inactive nodes are searched too, so a test can fetch a popup before it opens or after it
    /// closes and assert on its active state.
    /// </summary>
    private T Popup<T>()
        where T : Component => Host.Scenes.FindComponent<T>(includeInactive: true) ?? throw new InvalidOperationException("no " + typeof(T).Name);

    /// <summary>A ranked game in room <paramref name="room"/> has ended against an opponent of <paramref name="opponent"/>.</summary>
    private void EndGame(int score, int opponent, bool? win, int room = 2, int secondsUsed = 300, int wins = 0, int losses = 0)
    {
        SetProfile(score, wins, losses);
        Game.chessLevel = room;
        DataManager.Instance.gameType = GameType.AI;
        Host.LoadScene(GameScenes.Game);
        StartAsRed();
        Game.game_time = 125;
        Game.game_step = 42;
        Logic.otherplayer = new SigelPlayInfo { name = "对手", tx = "tx_2", score = opponent };
        Logic.allTime_LT = 1200;
        // The remaining total time decides the draw: null leaves 0 of the 1200 seconds, and the
        // draw card opens even though GameEnd is then passed true. With 300 seconds used, 900
        // remain.
        Logic.alltime = win is null ? 0 : 1200 - secondsUsed;
        Logic.GameEnd(win ?? true);
        Host.Step();
    }

    // The matching screen finds an opponent, then the player takes red in the first-move popup.
    private void StartAsRed()
    {
        var firstMove = Popup<kaijulayer>();
        // Waits for the matching to finish and for the popup to reach full scale, giving up after
        // 1200 frames so that a stuck screen cannot hang the run.
        for (var frame = 0; frame < 1200 && !(firstMove.Node.ActiveInHierarchy && firstMove.rootnode!.LocalScale.X >= 1); frame++)
        {
            Host.Step();
        }

        // 1 selects red; it has to be set before the start button's handler runs.
        ChessManager.Instance!.begankey = 1;
        firstMove.click_zjks();
        Host.StepSeconds(0.3f);
    }

    /// <summary>
    /// Takes a selector instead of a node because the win and loss offers are different types that
    /// each hold their own button. The button is hidden until its frame comes, so the tap must
    /// follow the steps.
    /// </summary>
    private void Continue<T>(Func<T, Node?> button)
        where T : Component
    {
        Host.StepFrames(ContinueFrame);
        Tap(button(Popup<T>())!);
    }

    /// <summary>
    /// The fraction is dropped: a gap of 17 gives 17 * 2 / 5 = 6.8, cut to 6, plus 2 makes 8. An
    /// equal opponent still gives the 2.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 2)]
    [InlineData(100, 110, 6)]
    [InlineData(100, 117, 8)]
    public void AWin_GainsTwoFifthsOfTheGapAndTwo(int score, int opponent, int gain)
    {
        EndGame(score, opponent, win: true);
        var offer = Popup<layer_score_win>();

        Assert.True(offer.Node.ActiveSelf);
        Assert.Equal("+" + gain + "分", offer.text_addjf!.Text);
        Assert.Equal(1, Profile.xqwinnum);
        // The win is counted as soon as the game ends, but the score stays unchanged until the
        // player leaves the offer.
        Assert.Equal(score, Profile.playerscore);

        Continue<layer_score_win>(p => p.node_jx);
        Assert.Equal(score + gain, Store.GetInt("playerinfo_score"));
        Assert.Equal(gain, Logic.endscorechangenum);
        Assert.True(Popup<layerxqwin>().Node.ActiveSelf);
        Assert.Equal(gain.ToString(CultureInfo.InvariantCulture), Popup<layerxqwin>().text_addscore!.Text);
    }

    [Fact]
    public void TheOffer_ShowsItsContinueButtonOnThe200thFrameAfterItOpened()
    {
        EndGame(100, 110, win: true);
        var offer = Popup<layer_score_win>();

        // EndGame has already stepped the scene, so the offer's own counter is subtracted to land
        // exactly on frame 199, the last one without the button.
        Host.StepFrames(199 - offer.updateindex);
        Assert.Equal(199, offer.updateindex);
        Assert.False(offer.node_jx!.ActiveSelf);
        Host.Step();
        Assert.True(offer.node_jx.ActiveSelf);
    }

    /// <summary>
    /// The expected gains fit 20 divided by the minutes used, with anything up to one minute
    /// counted as one: 120 seconds give 20 / 2 = 10 and 600 give 20 / 10 = 2. At 11 minutes the
    /// gain is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(59, 20)]
    [InlineData(60, 20)]
    [InlineData(120, 10)]
    [InlineData(600, 2)]
    [InlineData(660, 0)]
    public void AQuickWinOverAWeakerOpponent_EarnsMoreTheQuickerItIs(int secondsUsed, int gain)
    {
        Assert.Equal(gain, layer_score_win.Gain(500, 480, secondsUsed));
    }

    /// <summary>
    /// The plain gain for a gap of 10 is 6, so the video gives 12 and the score goes from 100 to
    /// 112, not to 118. The events must come in exactly this order, with no others for this video.
    /// </summary>
    [Fact]
    public void TheDoublingVideo_GivesTwiceTheGain_InPlaceOfThePlainOne()
    {
        EndGame(100, 110, win: true);
        Host.StepSeconds(BodyDelay);
        Tap(Popup<layer_score_win>().Node.Find(ScoreOfferBuilder.WinVideo)!);
        Host.StepFrames(2);

        Assert.Equal(112, Store.GetInt("playerinfo_score"));
        Assert.Equal(12, Logic.endscorechangenum);
        Assert.True(Popup<layerxqwin>().Node.ActiveSelf);
        Assert.Equal(
            ["ad_video_cp1 {onVideoShow=double_mfzs}", "ad_video_cp1 {onVideoPlay=double_mfzs}", "ad_video_cp1 {onVideoFinish=double_mfzs}", "ad_video_cp1 {onVideoComplete=double_mfzs}"],
            Events.Where(e => e.Contains("=double_mfzs", StringComparison.Ordinal)));
    }

    [Fact]
    public void AVideoThatEndsAfterThePlayerWentOn_AddsNothingMore()
    {
        // The video now takes half a second, which leaves time to tap continue while it is still
        // playing. The device is started before EndGame so that the game runs with this setting.
        StartDevice(new() { ["host.ad-delay"] = "0.5" });
        EndGame(100, 110, win: true);
        var offer = Popup<layer_score_win>();
        Host.StepFrames(ContinueFrame);
        Tap(offer.Node.Find(ScoreOfferBuilder.WinVideo)!);
        Tap(offer.node_jx!);
        Host.StepSeconds(1);

        // Only the plain 6 is added. The video's completion is still reported as an event, but it
        // no longer changes the score once the offer has been left.
        Assert.Equal(106, Store.GetInt("playerinfo_score"));
        Assert.Equal(6, Logic.endscorechangenum);
        Assert.Contains("ad_video_cp1 {onVideoComplete=double_mfzs}", Events);
    }

    /// <summary>
    /// 95 against 108 gains 5 + 2 = 7 and reaches 102, past the threshold of 100. 90 against 100
    /// gains 6 and stops at 96. 5000 gains 42 without any rise in rank.
    /// </summary>
    [Theory]
    [InlineData(95, 108, true)]
    [InlineData(90, 100, false)]
    [InlineData(5000, 5100, false)]
    public void AWinThatReachesTheNextThreshold_OpensTheRankUpPopupInPlaceOfTheAd(int score, int opponent, bool rankUp)
    {
        EndGame(score, opponent, win: true);
        Continue<layer_score_win>(p => p.node_jx);
        Host.StepSeconds(0.6f);

        Assert.Equal(rankUp, Logic.duanwei_up);
        Assert.Equal(rankUp, Popup<layerxqwin>().layer_dwuplayer!.ActiveSelf);
    }

    /// <summary>
    /// A third of the gap is cut to a whole number and is at least 1, also against a weaker
    /// opponent: a gap of 5 costs 1, a gap of 9 costs 3. The floor then limits it: at -25 a gap of
    /// 27 would cost 9, but only 5 are left above -30, and at -30 the loss is 0.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 1)]
    [InlineData(100, 102, 1)]
    [InlineData(100, 90, 1)]
    [InlineData(100, 105, 1)]
    [InlineData(100, 109, 3)]
    [InlineData(-25, 2, 5)]
    [InlineData(-30, 10, 0)]
    public void ALoss_CostsAThirdOfTheGap_NeverBelowMinus30(int score, int opponent, int loss)
    {
        EndGame(score, opponent, win: false);
        var offer = Popup<layer_score_failed>();
        Assert.Equal("-" + loss + "分", offer.text_score!.Text);
        Assert.Equal(1, Profile.xqfaildnum);
        Assert.Equal(1, Store.GetInt("playerinfo_xqstreak"));

        Continue<layer_score_failed>(p => p.node_jx);
        Assert.Equal(score - loss, Store.GetInt("playerinfo_score"));
        Assert.True(Popup<layerxqfailed>().Node.ActiveSelf);
    }

    /// <summary>
    /// 100 against 200 would lose 33 and fall to 67, below the threshold of 100, so the warning
    /// shows. 120 against 130 loses 3 and stays above it, so the line is hidden and empty.
    /// </summary>
    [Theory]
    [InlineData(100, 200, true, "扣除积分会降级到业余三级")]
    [InlineData(120, 130, false, null)]
    public void ALossThatLowersTheRank_SaysSo_AndOpensTheRankPopup_UnlessWaived(int score, int opponent, bool demoted, string? line)
    {
        EndGame(score, opponent, win: false);
        var offer = Popup<layer_score_failed>();
        Assert.Equal(demoted, offer.offesttext!.Node.ActiveSelf);
        Assert.Equal(line ?? "", offer.offesttext.Text);

        Host.StepSeconds(BodyDelay);
        // Watching the loss video waives the loss: the stored score stays as it was, so no
        // demotion may be flagged even in the case that warned of one.
        Tap(offer.Node.Find(ScoreOfferBuilder.LossVideo)!);
        Host.StepSeconds(0.7f);
        Assert.Equal(score, Store.GetInt("playerinfo_score"));
        Assert.False(Logic.duanwei_down);
        Assert.False(Popup<layerxqfailed>().layer_dwdown!.ActiveSelf);
    }

    [Fact]
    public void AGameEndedByTheTotalClock_ShowsTheDrawCard_WithNoScoreChange()
    {
        // The new draw counts as a game in the win rate: 3 wins out of 3 + 1 + 1 games make 60%.
        EndGame(400, 420, win: null, wins: 3, losses: 1);
        var card = Popup<layerxqdraw>();
        Host.StepSeconds(0.6f);

        Assert.True(card.Node.ActiveSelf);
        Assert.True(card.rootnode!.ActiveSelf);
        Assert.Equal("0", card.text_addscore!.Text);
        Assert.Equal(1, Profile.xqdrawnum);
        Assert.Equal("胜率60%", card.text_shenglv!.Text);
        Assert.Equal(400, Store.GetInt("playerinfo_score"));
        Assert.Contains("battle_draw {type_id=2, time=125}", Events);
    }

    [Fact]
    public void TheWinCard_ShowsTheRankLineAndTheGame_AndGivesAGeneralsToken()
    {
        // The gain of 7 takes 95 to 102, which is 48 short of the next threshold at 150. The 42
        // moves come from EndGame.
        EndGame(95, 108, win: true);
        Continue<layer_score_win>(p => p.node_jx);
        var card = Popup<layerxqwin>();

        Assert.Equal("业余四级", card.text_duanwei!.Text);
        Assert.Equal("102/150", card.text_score!.Text);
        Assert.Equal("还差48积分,升级到业余五级", card.text_scoreinfo!.Text);
        Assert.Equal("对弈，共42步", card.text_step!.Text);
        Assert.Equal(1, GameData.getInstance().getJiangjunlingNum());
        Assert.True(Game.getJiangjunlin);
        Assert.Equal(1, GameData.getInstance().tj_enterwinnum(2));
        Assert.Contains(Events, e => e.StartsWith("battle_success {type_id=2, time=", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSaveButton_StoresTheGameAfterItsVideo_AndGoesAway()
    {
        EndGame(120, 120, win: false);
        Continue<layer_score_failed>(p => p.node_jx);
        var card = Popup<layerxqfailed>();
        Host.StepSeconds(0.6f);
        // The card's body, which holds this button, appears half a second after the card opens,
        // hence the 0.6 seconds before the tap.
        Tap(card.bt_3!);
        Host.StepFrames(2);

        Assert.False(card.bt_3!.ActiveSelf);
        Assert.Single(Game.cdlist);
        // The event key here is onVideoCompleted, while the score offers send onVideoComplete; the
        // two spellings are separate events and must be kept apart.
        Assert.Contains("ad_video_cp1 {onVideoCompleted=rotary_mfzs}", Events);
        Assert.Contains(Events, e => e.StartsWith("battle_fail {type_id=2, source=2, time=", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, "self_game3_success {time=")]
    [InlineData(false, "self_game3_fail {source=2, time=")]
    public void AHiddenStartResult_SendsItsOwnEvents(bool win, string result)
    {
        EndGame(120, 120, win);
        // The match is played as an ordinary AI game and the type is changed before the card
        // opens, so the card must read the type at that moment. For the same reason battle_enter
        // is let through below, while other battle_ events are not.
        DataManager.Instance.gameType = GameType.JQ;
        if (win)
        {
            Continue<layer_score_win>(p => p.node_jx);
        }
        else
        {
            Continue<layer_score_failed>(p => p.node_jx);
        }

        Assert.Contains(Events, e => e.StartsWith(result, StringComparison.Ordinal));
        Assert.DoesNotContain(Events, e => e.StartsWith("battle_", StringComparison.Ordinal) && !e.StartsWith("battle_enter", StringComparison.Ordinal));
        Assert.Equal(0, GameData.getInstance().tj_enterwinnum(2));
    }

    /// <summary>
    /// bt_1 closes the card and starts matching, which sends the enter event. bt_2 leaves the card
    /// open behind the rematch question, and no such event may be sent yet.
    /// </summary>
    [Theory]
    [InlineData("bt_1", true, false)]
    [InlineData("bt_2", false, true)]
    public void TheCardsNextGame_IsANewOpponentOrARematchAskedFor(string button, bool matching, bool asking)
    {
        EndGame(120, 120, win: false);
        Continue<layer_score_failed>(p => p.node_jx);
        Host.StepSeconds(0.6f);
        var card = Popup<layerxqfailed>();
        Tap(card.Node.Find(ResultCardBuilder.BodyButton(button))!);

        Assert.Equal(asking, card.Node.ActiveSelf);
        Assert.Equal(matching, card.layer_pipei!.ActiveSelf);
        Assert.Equal(asking, GlobalLogic.Instance!.onceagainlayer!.ActiveSelf);
        Assert.Equal(matching, Events.Contains("battle_enter {type_id=2, source=1}"));
    }

    [Fact]
    public void TheHomeButton_GoesHomeToTheRooms()
    {
        EndGame(120, 120, win: false);
        Continue<layer_score_failed>(p => p.node_jx);
        Host.StepSeconds(0.6f);
        Tap(Popup<layerxqfailed>().Node.Find(ResultCardBuilder.Home)!);
        Host.Step();

        // The active scene is read one frame after the tap. Rooms must be showing, so the player
        // returns to the room list and not just to the home scene.
        Assert.Equal(GameScenes.HomeScene, Host.Scenes.ActiveScene.Name);
        Assert.True(Rooms.Node.ActiveSelf);
    }
}
