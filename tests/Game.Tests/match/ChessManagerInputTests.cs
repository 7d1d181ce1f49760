/*
 * Sends touches to pieces and target markers and checks what the chess manager does with them:
 * touching an own piece selects it and marks its targets, and touching a marker plays the move or
 * refuses it with a tip. The selection is held in cChess, markers on empty cells in ruleSelectList
 * and captures separately in attackSelectList. The position is chessLogicMap.map, indexed by row
 * and then column. A refusal shows in what stays unchanged, so those tests also check the
 * selection or the piece's cell.
 */
using System.Numerics;
using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.Match;

/// <summary>The player's touches through the hit test: selecting, putting down, the guards, moves and refusals.</summary>
public sealed class ChessManagerInputTests : MatchTestBase
{
    [Fact]
    public void TouchingAPiece_LiftsItAndMarksItsTargets_TouchingItAgain_PutsItDown()
    {
        StartGame(1);
        var cannon = Piece(7, 7);

        Assert.True(TouchPiece(7, 7));

        // Along its row to the other cannon and down its file, and a capture over the screen on the horse.
        Assert.Same(cannon, Manager.cChess);
        // Eleven empty cells: five to the left, one to the right, one below and four above. The
        // capture on 7,0 is not counted here.
        Assert.Equal(11, Manager.ruleSelectList.Count);
        Assert.NotNull(Manager.attackSelectList.SingleOrDefault(m => Marker(7, 0) == m));
        // The piece's own picture is shrunk to nothing in X and Y, and chessspine_move takes its
        // place on the cell until the piece is put down.
        Assert.Equal(Vector3.Zero with { Z = 1 }, cannon.rootsp!.Node.LocalScale);
        Assert.Equal(ChessManager.GetMapPosition(7, 7), Manager.chessspine_move!.Node.LocalPosition);

        Assert.True(TouchPiece(7, 7));

        Assert.Null(Manager.cChess);
        Assert.Empty(Manager.ruleSelectList);
        Assert.Null(Marker(4, 7));
        Assert.Equal(Vector3.One, cannon.rootsp.Node.LocalScale);
        Assert.NotEqual(ChessManager.GetMapPosition(7, 7), Manager.chessspine_move.Node.LocalPosition);
    }

    [Fact]
    public void Targets_AreMoveMarkers_AndCaptureMarkersOverThePieceTheyTake_EachTakingItsTouch()
    {
        StartGame(1);
        TouchPiece(7, 7);

        Assert.All(Manager.ruleSelectList, m => Assert.Contains("ruleSelect", m.Name, StringComparison.Ordinal));
        Assert.All(Manager.ruleSelectList, m => Assert.NotNull(m.GetComponent<RuleSelect>()));
        var capture = Assert.Single(Manager.attackSelectList);
        Assert.Contains("attackSelect", capture.Name, StringComparison.Ordinal);
        var marker = capture.GetComponent<AttackSelect>()!;
        // A marker carries one of the two components, never both, so a capture cannot be taken for
        // a plain move.
        Assert.Null(capture.GetComponent<RuleSelect>());
        Assert.Equal((7, 0), (marker.logicP.x, marker.logicP.y));
        Assert.Same(capture.GetComponent<Xiangqi.Platform.Widgets.Image>(), marker.uiImage);

        TouchMarker(7, 0);

        Assert.Equal("rp1", Manager.chessLogicMap.map[0][7]);
    }

    [Fact]
    public void TouchingAnotherOwnPiece_MovesTheSelection_AComputerPieceIsNeverSelected()
    {
        StartGame(1);
        TouchPiece(7, 7);

        TouchPiece(1, 9);
        Assert.Same(Piece(1, 9), Manager.cChess);
        Assert.Equal(Vector3.One, Piece(7, 7).rootsp!.Node.LocalScale);
        // The horse on 1,9 reaches 0,7 and 2,7; the way to 3,8 is blocked by the elephant on 2,9.
        Assert.Equal(2, Manager.ruleSelectList.Count);

        TouchPiece(1, 0);
        Assert.Same(Piece(1, 9), Manager.cChess);
    }

    public static TheoryData<string> LockedBoards => ["moves locked", "animating", "computer thinking", "record replay", "decided", "not begun"];

    [Theory]
    [MemberData(nameof(LockedBoards))]
    public void ALockedBoard_TakesNoTouch(string lockedBy)
    {
        StartGame(1);
        // Set for every case, so that "not begun" differs from the others by this flag alone.
        Manager.gamebegan = true;
        // The horse is selected before the lock is applied, so that both a change of selection and
        // a move to one of its markers can be tried on the locked board.
        TouchPiece(1, 9);
        switch (lockedBy)
        {
            case "moves locked": Manager.ChessCanMove = false; break;
            case "animating": Manager.isAnimationing = true; break;
            case "computer thinking": Manager.isAiThinging = true; break;
            case "record replay": DataManager.Instance.gameType = GameType.GQ; break;
            case "decided": Manager.GameJueSha(true, EndReason.Checkmate); break;
            case "not begun": Manager.gamebegan = false; break;
        }

        TouchPiece(7, 7);
        // 2,7 is a real target of the selected horse, so only the lock can keep this move from
        // being played.
        TouchMarker(2, 7);

        Assert.Same(Piece(1, 9), Manager.cChess);
        Assert.Equal(0, Game.game_step);
    }

    [Fact]
    public void TouchingATarget_PlaysTheMove_WithItsLogLine_ThenTheComputersTurn()
    {
        StartGame(1);
        TouchPiece(7, 7);

        TouchMarker(4, 7);

        Assert.Equal("rp1", Manager.chessLogicMap.map[7][4]);
        Assert.Equal(ChessManager.GetMapPosition(4, 7), Piece(4, 7).Node.LocalPosition);
        // The files count from the player's right: x = 7 is 9 - 7 = 二 and x = 4 is 9 - 4 = 五.
        Assert.Equal(["红：炮二平五"], Manager.chessmoveinfo);
        Assert.Equal("红：炮二平五", Board.MoveLines.redtip!.Text);
        Assert.Contains("drop1", Sounds);
        Assert.True(Manager.isBlackTurn.Value);
        // The computer's turn begins within the same touch, without a step of the host.
        Assert.True(Manager.isAiThinging);
        Assert.Empty(Manager.ruleSelectList);
    }

    [Fact]
    public void ACaptureMarker_OverAnEnemyPiece_TakesTheTouch()
    {
        StartGame(1);
        SetBoard("3k5/9/n8/9/9/R8/9/9/9/4K4", blackToMove: false);
        TouchPiece(0, 5);

        TouchMarker(0, 2);

        Assert.Equal("rc0", Manager.chessLogicMap.map[2][0]);
        // The chariot goes from row 5 to row 2, hence three steps forward, and the piece taken is
        // added in brackets.
        Assert.Equal(["红：车九进三 吃[马]"], Manager.chessmoveinfo);
    }

    [Fact]
    public void AMoveThatOpensTheGeneral_IsRefused_AndNothingMoves()
    {
        StartGame(1);
        // The horse on 4,5 is all that stands between the chariot on 4,0 and the general on 4,9,
        // so any jump of it opens the file.
        SetBoard("3kr4/9/9/9/9/4N4/9/9/9/4K4", blackToMove: false);
        TouchPiece(4, 5);

        TouchMarker(3, 3);

        Assert.Equal("正在送将,请变招", ShownTip);
        Assert.Equal("rm0", Manager.chessLogicMap.map[5][4]);
        Assert.Same(Piece(4, 5), Manager.cChess);
        // The marker was offered although the move is not allowed: the general's exposure is
        // tested when the move is played, not when targets are marked.
        Assert.NotNull(Marker(3, 3));
        Assert.Equal(10, Game.game_step);
    }

    [Fact]
    public void InCheck_AMoveThatLeavesTheCheck_IsRefused_AndAnAnswerIsPlayed()
    {
        StartGame(1);
        SetBoard("r2k5/9/9/9/9/9/9/9/9/4K3R", blackToMove: true);
        // On 4,0 the chariot attacks the general down the open file 4, which gives the check the
        // player must answer.
        Manager.AIMove(new AIMovesData(0, 0, 4, 0, "bc0", false), 0);
        Host.StepSeconds(0.5f);
        Assert.False(Manager.isBlackTurn.Value);
        Assert.True(Manager.ifblackjiang);

        TouchPiece(8, 9);
        // Moving the chariot up file 8 neither blocks file 4 nor moves the general, so the check
        // would stand.
        TouchMarker(8, 5);
        Assert.Equal("正在被将,请应将", ShownTip);
        Assert.Equal("rc0", Manager.chessLogicMap.map[9][8]);
        // Gives the first tip time to disappear, because the last assertion expects none after the
        // valid answer.
        Host.StepSeconds(1.3f);

        // The general steps off the chariot's file (not onto the other general's).
        TouchPiece(4, 9);
        TouchMarker(5, 9);
        Assert.Equal("rj0", Manager.chessLogicMap.map[9][5]);
        Assert.Null(ShownTip);
    }

    [Fact]
    public void AHintGhost_LetsTouchesThroughToThePieceBelow()
    {
        StartGame(1);
        // The ghost starts on the cell of the very piece it hints at, so the touch below hits
        // both.
        Manager.beganTipMotion(new AIMovesData(7, 7, 4, 7, "rp1", false));

        Assert.True(TouchPiece(7, 7));

        Assert.Same(Piece(7, 7), Manager.cChess);
        // Selecting a piece also ends the hint.
        Assert.False(Manager.isAiTiping);
    }

    [Fact]
    public void AHintWithoutAMove_LeavesTheBoardUsable()
    {
        StartGame(1);
        Manager.DoTip();
        Assert.True(Manager.tiping!.ActiveSelf);

        // A null move means that no hint was found; it still has to hide the sign DoTip put up and
        // leave pieces selectable.
        Manager.DoTipMove(null);
        TouchPiece(7, 7);

        Assert.False(Manager.tiping.ActiveSelf);
        Assert.Same(Piece(7, 7), Manager.cChess);
    }
}
