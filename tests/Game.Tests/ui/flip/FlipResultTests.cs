/*
 * Tests what follows the end of a flip-chess game, from the stake popup over the result card to
 * the next game. EndGame starts a game and sets its result by hand, then lets one frame pass. The
 * tests press the popup's continue or video button, which settles the coins and leads to the card,
 * and read the amounts there. Coins have to be set after EndGame, because opening the game resets
 * them to 10,000.
 */
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Flip;
using Xiangqi.Game.Ui.Popups;

namespace Xiangqi.Game.Tests.Ui.Flip;

/// <summary>The stake popups after a flip-chess game, the win and loss cards, and the two ways into the next game.</summary>
public sealed class FlipResultTests : FlipTestBase
{
    // An offer's continue button shows on its 200th frame; a card's body half a second after it opens.
    private const int ContinueFrame = 200;
    private const float BodyDelay = 0.5f;

    /// <summary>
    /// Ends a game without playing it out. The seized argument is the stake multiplier wanted: 1
    /// for a first move that nobody seized, 3 for a seized one.
    /// </summary>
    private void EndGame(bool win, int seized = 1)
    {
        StartFlip(playerFirst: seized == 1);
        // The computer can begin with or without a seizure, depending on which opening popup came
        // up. The side is changed only while the multiplier is still 1, so both paths end at 3.
        if (seized == 3 && Model.recentBl == 1)
        {
            Model.changeSide();
        }

        // An arbitrary step count that the win card must repeat in its text.
        Game.game_step = 42;
        // 1 is a win for the player and 2 a loss.
        Logic.GameState = win ? 1 : 2;
        ChessManager.Instance!.FlushTimeInfo();
        Host.Step();
    }

    [Theory]
    [InlineData(false, 1000)] // continue: 500
    [InlineData(true, 1000)]  // the video: 1000, not 1500
    public void Win_GrantsFiveHundred_OrAThousandWithTheVideo(bool video, int start)
    {
        EndGame(win: true);
        Coins = start;
        var offer = Popup<layer_diamond_win>();
        Assert.Equal("+500", offer.text_addjf!.Text);
        Host.StepFrames(ContinueFrame);
        Tap(video ? offer.node_video! : offer.node_jx!);
        Host.StepFrames(2);
        // The video replaces the plain gain instead of adding to it: from 1000 coins, continue
        // leads to 1500 and the video to 2000.
        var gain = video ? 1000 : 500;
        Assert.Equal(start + gain, Coins);
        Assert.True(Shown<layerffqwin>());
        Host.StepSeconds(BodyDelay);
        Assert.Equal("+" + gain, Popup<layerffqwin>().text_diamond!.Text);
        Assert.Equal("对弈，共42步", Popup<layerffqwin>().text_step!.Text);
    }

    [Fact]
    public void TheStakePopup_ShowsItsContinueButtonOnThe200thFrameAfterItOpened()
    {
        EndGame(win: true);
        var offer = Popup<layer_diamond_win>();

        // The popup has already counted some frames when EndGame returns, so only the rest up to
        // 199 is stepped; one more frame reaches the limit.
        Host.StepFrames(199 - offer.updateindex);
        Assert.Equal(199, offer.updateindex);
        Assert.False(offer.node_jx!.ActiveSelf);
        Host.Step();
        Assert.True(offer.node_jx.ActiveSelf);
    }

    /// <summary>
    /// The stake is 500 times the multiplier. With 3 and 2000 coins, 1500 go and 500 remain; with 3
    /// and 1000 coins the result would be -500 and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2000, 500, 1500)]
    [InlineData(3, 2000, 1500, 500)]
    [InlineData(3, 1000, 1500, 0)] // never below 0
    public void Loss_TakesTheMultiplierTimesFiveHundred(int multiplier, int start, int stake, int after)
    {
        EndGame(win: false, seized: multiplier);
        Coins = start;
        var offer = Popup<layer_diamond_failed>();
        Assert.Equal("-" + stake, offer.text_score!.Text);
        Host.StepFrames(ContinueFrame);
        Tap(offer.node_jx!);
        Assert.Equal(after, Coins);
        Host.StepSeconds(BodyDelay);
        // The card names the full stake even where the balance could not cover it, as with "-1500"
        // from 1000 coins.
        Assert.Equal("-" + stake, Popup<layerffqfailed>().text_diamond!.Text);
    }

    [Fact]
    public void Loss_WaivedByVideo_TakesNothing_AndTheCardShowsZero()
    {
        EndGame(win: false);
        Coins = 2000;
        // No wait for the continue frame: the video button can be used before the continue button
        // appears.
        Host.StepSeconds(BodyDelay);
        Tap(Popup<layer_diamond_failed>().node_video!);
        Host.StepFrames(2);
        Assert.Equal(2000, Coins);
        Host.StepSeconds(BodyDelay);
        Assert.Equal("-0", Popup<layerffqfailed>().text_diamond!.Text);
    }

    [Fact]
    public void StakePopup_TheFirstButtonActs_TheOtherCannot()
    {
        // The delay keeps the video running for half a second, long enough to try the other button
        // meanwhile. The device is started first, since EndGame plays on it.
        StartDevice(new() { ["host.ad-delay"] = "0.5" });
        EndGame(win: true);
        Coins = 0;
        var offer = Popup<layer_diamond_win>();
        Host.StepFrames(ContinueFrame);
        Tap(offer.node_video!);
        Assert.False(offer.node_jx!.ActiveSelf);
        offer.click_jxjs(); // continue while the video plays does nothing
        Host.StepSeconds(1);
        // Had continue acted as well, the total would be 1500.
        Assert.Equal(1000, Coins);

        EndGame(win: true);
        Coins = 0;
        offer = Popup<layer_diamond_win>();
        Host.StepFrames(ContinueFrame);
        Tap(offer.node_jx!);
        // Called directly, past the hit test. The second stepped next is longer than the video's
        // delay, so a video started here would have paid out before the check.
        offer.click_sbjf();
        Host.StepSeconds(1);
        Assert.Equal(500, Coins);
    }

    [Fact]
    public void StakePopup_AVideoNotWatched_LeavesContinueAsTheWayOn()
    {
        StartDevice(new() { ["host.ad-mode"] = "failed" });
        EndGame(win: false);
        Coins = 2000;
        var offer = Popup<layer_diamond_failed>();
        Host.StepFrames(ContinueFrame);
        Tap(offer.node_video!);
        Host.StepFrames(2);
        // A failed video must not settle the stake: the popup stays, the coins are untouched and
        // continue still takes its 500.
        Assert.True(offer.Node.ActiveSelf);
        Assert.True(offer.node_jx!.ActiveSelf);
        Assert.Equal(2000, Coins);
        Tap(offer.node_jx);
        Assert.Equal(1500, Coins);
        Assert.True(Shown<layerffqfailed>());
    }

    [Fact]
    public void WinCard_GrantsItsTokenOncePerGame()
    {
        EndGame(win: true);
        var tokens = GameData.Instance.getJiangjunlingNum();
        var card = Popup<layerffqwin>();
        // Showing the card again runs its opening code a second time, which must not grant a
        // second token.
        card.Node.SetActive(true);
        card.Node.SetActive(false);
        card.Node.SetActive(true);
        Assert.Equal(tokens + 1, GameData.Instance.getJiangjunlingNum());
        Assert.True(Game.getJiangjunlin);
    }

    [Theory]
    [InlineData(1, "1")] // resigned from the leave dialog
    [InlineData(0, "2")] // on points or on a clock
    public void LossCard_SendsTheSourceOfTheLoss(byte failsource, string source)
    {
        EndGame(win: false);
        // Set before the card opens, because the card's opening event carries the source.
        Logic.failsource = failsource;
        Host.StepSeconds(BodyDelay);
        Tap(Popup<layer_diamond_failed>().node_video!);
        Host.StepFrames(2);
        Assert.Contains(Events, e => e.StartsWith("self_game3_fail {source=" + source, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]  // play again, accepted: the same screen
    [InlineData(false)] // a new opponent: the matching screen
    public void BothWaysIntoTheNextGame_StartAfresh(bool rematch)
    {
        EndGame(win: false);
        // Values that a fresh game cannot have, so that anything left over from the old game shows
        // up in the checks below.
        Logic.alltime_me = 100;
        Logic.alltime_other = 200;
        Logic.failsource = 1;
        Game.game_time = 300;
        var card = Popup<layerffqfailed>();
        // Opens the card directly, skipping the stake popup, since only its two buttons matter
        // here.
        card.Node.SetActive(true);
        if (rematch)
        {
            card.zlyj();
        }
        else
        {
            card.hgds();
            StepUntil(() => !Popup<Xiangqi.Game.Ui.Screens.layer_pipei>().Node.ActiveSelf);
        }

        Host.Step();
        Assert.False(card.Node.ActiveSelf);
        Assert.True(Shown<ffqkjlayer>() || Shown<ffqtiplayer1>());
        // 720 seconds are the full twelve minutes of each side.
        Assert.Equal((720, 720), (Logic.alltime_me, Logic.alltime_other));
        Assert.Equal((0, 0, (byte)0, 0), (Game.game_step, Game.game_time, Logic.failsource, Logic.GameState));
        Assert.Equal(32, Model.Board.getNumOfAnzi());
        Assert.Equal(1, Model.recentBl);
    }
}
