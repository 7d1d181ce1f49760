using System.Numerics;
using Xiangqi.Game.Match;
using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.Ui.Flip;
using Xiangqi.Game.Ui.Popups;

namespace Xiangqi.Game.Tests.Ui.Flip;

/// <summary>The start of a flip-chess game: from the first frame of the opening popup the board shows the new game's
/// 32 pieces face down in their cells, the clocks show the new game's times and the caption names the side that decides
/// about the first move; a rematch leaves nothing of the last game behind the popup.</summary>
public sealed class FlipStartTests : FlipTestBase
{
    private const string FullGameClock = "局时:12:00";

    // The move clock of the first six moves, and the full bar's time that the other side's panel shows.
    private const string FirstMoveClock = "00:30";
    private const string PanelLength = "02:00";

    [Fact]
    public void TheFirstGame_ShowsItsDealAndFullClocks_OnTheOpeningPopupsFirstFrame()
    {
        OpenFlip();

        AssertNewDealShown();
        AssertNewClocksShown();
        AssertDeciderNamed(playerDecides: Shown<ffqkjlayer>());
    }

    [Theory]
    [InlineData(1, false)] // the player would begin: the opponent decides whether to seize
    [InlineData(2, true)]  // the computer would begin: the seize offer asks the player
    public void ThePopupsFirstFrame_NamesTheSideThatDecides(int drawn, bool playerDecides)
    {
        OpenFlip();
        PlayOutTheOpening();
        Host.Random.EnqueueInts(drawn);
        Screen.beganMotion();
        Host.Step();

        Assert.Equal(playerDecides, Shown<ffqkjlayer>());
        Assert.Equal(!playerDecides, Shown<ffqtiplayer1>());
        AssertDeciderNamed(playerDecides);
        AssertNewDealShown();
    }

    [Theory]
    [InlineData(2, true, "自己(-)选先手")]               // the player seizes and begins
    [InlineData(2, false, "对手(-)选先手,请稍后")]        // the player lets the computer begin
    [InlineData(1, true, "对手(-)选先手,请稍后")]         // the opponent seizes and begins
    [InlineData(1, false, "自己(-)选先手")]              // the opponent lets the player begin
    public void TheDealShownBehindThePopup_IsTheOnePlayed(int drawn, bool seized, string caption)
    {
        OpenFlip();
        PlayOutTheOpening();
        Host.Random.EnqueueInts(drawn);
        Screen.beganMotion();
        var dealt = Model.Board.chesslist.Select(p => (p.chessid, p.chesspos)).ToList();
        var shown = Flip.chesslist.ToList();
        if (drawn == 2)
        {
            (seized ? (Action)Popup<ffqkjlayer>().click_qxs : Popup<ffqkjlayer>().click_bq)();
        }
        else
        {
            Host.Random.EnqueueInts(seized ? 1 : 99); // the opponent seizes on a draw below 40
        }

        StepUntil(() => Playing);

        Assert.Equal(dealt, Model.Board.chesslist.Select(p => (p.chessid, p.chesspos)));
        Assert.Equal(shown, Flip.chesslist);
        Assert.Equal(caption, Flip.text_step_info!.Text);
    }

    [Fact]
    public void ARematchAfterAFinishedGame_ShowsTheNewDealAndFullClocks_OnTheOpeningPopupsFirstFrame()
    {
        StartFlip(playerFirst: true);
        Touch(Model.Board.chesslist[5]);
        ComputerPlays();
        var oldPieces = Flip.chesslist.ToList();
        Logic.alltime_me = 1;
        StepUntil(() => Shown<layer_diamond_failed>());
        Host.StepFrames(ResultShow.ContinueFrame);
        Tap(Popup<layer_diamond_failed>().node_jx!);
        Assert.Equal("局时:00:00", Screen.text_time_me!.Text);

        // Play again: the opponent answers after 200 − 60 frames and accepts on a draw of 4 or less.
        Host.Random.EnqueueInts(200, 0);
        Popup<layerffqfailed>().click_zlyj();
        StepUntil(() => OpeningShown);

        AssertNewDealShown();
        AssertNewClocksShown();
        Assert.All(oldPieces, p => Assert.True(p.Node.IsDestroyed));
        Assert.False(Flip.node_score_me!.ActiveSelf);
        Assert.False(Flip.node_chesstip!.ActiveSelf);
        Assert.Empty(Flip.zlp_me);
    }

    // The opening popup of the current game closes and its game begins, so that a new one can be started.
    private void PlayOutTheOpening()
    {
        if (Shown<ffqkjlayer>())
        {
            Popup<ffqkjlayer>().click_bq();
        }

        StepUntil(() => Playing);
    }

    private void AssertNewDealShown()
    {
        Assert.Equal(32, Flip.chesslist.Count);
        Assert.Equal(32, Flip.node_map!.Children.Count(n => n.ActiveSelf));
        Assert.Equal(32, Flip.chesslist.Select(p => p.Piece!.chesspos).Distinct().Count());
        Assert.Equal(16, Flip.chesslist.Count(p => p.Piece!.chessid[0] == 'r'));
        foreach (var shown in Flip.chesslist)
        {
            var cell = shown.Piece!.chesspos;
            Assert.False(shown.Piece.chessopen);
            Assert.False(shown.ShowsFace);
            Assert.Equal(new Vector3(-116.5f + (74 * cell.X), -245.5f + (74 * cell.Y), 0), shown.Node.LocalPosition);
            Assert.Equal(1, shown.Node.LocalScale.X);
        }
    }

    private void AssertNewClocksShown()
    {
        Assert.Equal((720, 720), (Logic.alltime_me, Logic.alltime_other));
        Assert.Equal(FullGameClock, Screen.text_time_me!.Text);
        Assert.Equal(FullGameClock, Screen.text_time_other!.Text);
        Assert.Equal("1", Screen.text_bl!.Text);
        Assert.True(Logic.gametimestop);
    }

    private void AssertDeciderNamed(bool playerDecides)
    {
        Assert.Equal(playerDecides ? "自己(-)选先手" : "对手(-)选先手,请稍后", Flip.text_step_info!.Text);
        Assert.Equal((playerDecides, !playerDecides), (Flip.spine_self!.ActiveSelf, Flip.spine_other!.ActiveSelf));
        var (deciding, waiting) = playerDecides ? (Logic.player_ffqself!, Logic.player_ffqother!) : (Logic.player_ffqother!, Logic.player_ffqself!);
        Assert.Equal(FirstMoveClock, deciding.timetext!.Text);
        Assert.Equal(PanelLength, waiting.timetext!.Text);
    }
}
