/*
 * Tests the two paid helps of a flip-chess game through the running screen: taking moves back and
 * looking under one face-down piece. CaptureAndAnswer supplies the history they need, a position
 * with two snapshots. The tests then call the click methods of the screen, step frames so that the
 * video answers, and compare the model, the pieces on screen and the recorded events. Both helps
 * depend on shared state: the snapshots taken, a piece still moving, and a peeked piece that has
 * not turned back yet.
 */
using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.Tests.Match.Flip;

namespace Xiangqi.Game.Tests.Ui.Flip;

/// <summary>Undo and peek on the flip-chess screen, each after its video.</summary>
public sealed class FlipPropsTests : FlipTestBase
{
    // The player (red) took the black horse; the computer answered by taking a red soldier: two snapshots.
    private void CaptureAndAnswer()
    {
        // The fixed layout leaves one capture for each side: "rc" takes "bm" at (1, 0), then "bc"
        // takes "rz" at (1, 2). The snapshot is saved by hand after Arrange, so this layout is
        // what an undo returns to.
        StartFlip(playerFirst: true);
        Arrange(FlipKinds.Red, ("rc", 0, 0, true), ("bm", 1, 0, true), ("bc", 0, 2, true), ("rz", 1, 2, true), ("bz", 3, 7, false));
        Model.saveRecentStep();
        Touch(Model.Board.At(0, 0));
        Touch(Model.Board.At(1, 0));
        ComputerPlays();
    }

    /// <summary>
    /// One undo goes back past both the computer's answer and the player's own move, so the
    /// position is the arranged one with all five pieces.
    /// </summary>
    [Fact]
    public void Undo_PutsBothCapturedPiecesBack_AndClearsTheSelection()
    {
        CaptureAndAnswer();
        // The player has 5 for the "bm" and the computer 2 for the "rz"; the undo has to bring
        // both down to 0.
        Assert.Equal((5, 2), (Model.score_me, Model.score_other));
        // Looked up by id because the capture moved the piece from (0, 0) to (1, 0). The touch
        // selects it, which gives the undo a selection to clear.
        Touch(Model.Board.chesslist.First(p => p.chessid == "rc"));
        Assert.NotNull(Flip.prechess);

        Screen.click_huiqi();
        Host.StepFrames(2);

        Assert.Null(Flip.prechess);
        Assert.DoesNotContain(Flip.node_eattip, m => m.ActiveSelf);
        Assert.Equal((0, 0), (Model.score_me, Model.score_other));
        Assert.Equal("bm", Model.Board.At(1, 0).chessid);
        Assert.Equal("rz", Model.Board.At(1, 2).chessid);
        Assert.Equal(5, Flip.chesslist.Count);
        Assert.All(Flip.zlp_me.Concat(Flip.zlp_other), t => Assert.False(t.upimage!.Node.ActiveSelf));
        Assert.False(Logic.gametimestop);
        Assert.Contains("ad_video_cp1 {onVideoComplete=dj_mfzs}", Events);
    }

    /// <summary>
    /// A lone snapshot is the present position itself, so an undo needs at least two. Without any
    /// snapshot the refusal is a different one, about the first move.
    /// </summary>
    [Fact]
    public void Undo_WithOneSnapshot_HasNothingToRestore_AndWithNoneNoFirstMove()
    {
        StartFlip(playerFirst: true);
        Screen.click_huiqi();
        Assert.Equal("未选择先手", ShownTip);
        Host.StepSeconds(4);
        Model.saveRecentStep();
        Screen.click_huiqi();
        Assert.Equal("无可恢复的数据", ShownTip);
    }

    [Fact]
    public void UndoAndPeek_WaitWhileAPieceMoves()
    {
        CaptureAndAnswer();
        Touch(Model.Board.chesslist.First(p => p.chessid == "rc"));
        // The cell (2, 0) is empty and next to the piece at (1, 0), so this starts a plain move.
        // No frame is stepped before the check, which keeps the animation running.
        TouchCell(new FlipCell(2, 0));
        Assert.True(Flip.IsAnimating);
        var before = Model.moveinfolist.Count;
        Screen.click_huiqi();
        Screen.click_ckaz();
        Host.StepFrames(2);
        Assert.Equal(before, Model.moveinfolist.Count);
        Assert.False(Flip.t_ckaz);
        // The refusal must come before the video: a player should not watch one for an undo that
        // is not carried out.
        Assert.DoesNotContain("ad_video_cp1 {onVideoPlay=dj_mfzs}", Events);
    }

    [Fact]
    public void Peek_ShowsOnePieceForASecond_AndTheClocksStayStoppedUntilThen()
    {
        CaptureAndAnswer();
        // Replaces the position but keeps the snapshots, without which a peek is refused. Two
        // face-down pieces are needed to show that a peek covers only one.
        Arrange(FlipKinds.Red, ("rc", 0, 0, true), ("bz", 1, 0, false), ("bs", 2, 0, false), ("bz", 3, 7, true));
        Screen.click_ckaz();
        Host.StepFrames(2);
        Assert.True(Flip.t_ckaz);
        Assert.True(Logic.gametimestop);
        Assert.True(Flip.node_anzitip!.ActiveSelf);
        Assert.False(Flip.text_step_info!.Node.ActiveSelf); // the hint stands in the caption's place

        var first = Model.Board.At(1, 0);
        var second = Model.Board.At(2, 0);
        Touch(first);
        Assert.True(Flip.PieceOf(first)!.ShowsFace);
        // Peeking changes the picture only; in the model the piece stays face down, so it is not
        // played by being looked at.
        Assert.False(first.chessopen);
        Flip.ChessClick(Flip.PieceOf(second)!); // a second touch in the same peek shows nothing more
        Assert.False(Flip.PieceOf(second)!.ShowsFace);

        // Just over the one second that the face stays visible.
        Host.StepSeconds(1.05f);
        Assert.False(Flip.PieceOf(first)!.ShowsFace);
        Assert.False(Logic.gametimestop);
        Assert.False(Flip.node_anzitip!.ActiveSelf);
        Assert.True(Flip.text_step_info.Node.ActiveSelf);
    }

    [Fact]
    public void Peek_AnotherPeekOrUndoWaitsUntilThePeekedPieceTurnsBack()
    {
        CaptureAndAnswer();
        Screen.click_ckaz();
        Host.StepFrames(2);
        // The only face-down piece left is the one at (3, 7). Touching it uses up the peek, so
        // t_ckaz is false while the face still shows.
        Touch(Model.Board.FaceDown()[0]);
        // Counted after the first peek's own video, so that any increase comes from the second
        // press.
        var plays = Events.Count(e => e == "ad_video_cp1 {onVideoPlay=box_mfzs}");

        Screen.click_ckaz();
        Screen.click_huiqi();
        Host.StepFrames(2);
        Assert.False(Flip.t_ckaz);
        Assert.Equal(plays, Events.Count(e => e == "ad_video_cp1 {onVideoPlay=box_mfzs}"));
        Assert.DoesNotContain("ad_video_cp1 {onVideoPlay=dj_mfzs}", Events);

        // Once it has turned back, a new peek keeps the clocks stopped and its hint up until it is used.
        Host.StepSeconds(1.05f);
        Screen.click_ckaz();
        // The same wait as above, but with no piece touched: the second runs from the touch, not
        // from the press, so an unused peek does not expire.
        Host.StepSeconds(1.05f);
        Assert.True(Flip.t_ckaz);
        Assert.True(Logic.gametimestop);
        Assert.True(Flip.node_anzitip!.ActiveSelf);
    }

    [Fact]
    public void PeekRestore_NeverPaintsTheBackOnAPieceFlippedMeanwhile()
    {
        CaptureAndAnswer();
        Screen.click_ckaz();
        Host.StepFrames(2);
        var piece = Model.Board.FaceDown()[0];
        Touch(piece);
        // Set on the model alone, while the face is visible from the peek. When the second ends,
        // the restore has to look at chessopen again instead of covering the piece regardless.
        piece.chessopen = true; // turned over before the second is up
        Host.StepSeconds(1.05f);
        Assert.True(Flip.PieceOf(piece)!.ShowsFace);
    }

    [Fact]
    public void Peek_BeforeAnySnapshot_NoFirstMove_AndWithoutFaceDownPieces_NothingToSee()
    {
        StartFlip(playerFirst: true);
        Screen.click_ckaz();
        Assert.Equal("未选择先手", ShownTip);
        Host.StepSeconds(4);
        // Every piece is open here, and the saved snapshot gets the press past the first-move
        // refusal, so the missing face-down pieces decide the answer.
        Arrange(FlipKinds.Red, ("rc", 0, 0, true), ("bz", 3, 7, true));
        Model.saveRecentStep();
        Screen.click_ckaz();
        Assert.Equal("无暗子可查看", ShownTip);
    }
}
