/*
 * Tests pieces on a running match: tag and picture, drawn place, and the timing of a move.
 * StartGame builds the match, the manager's chessMap holds its pieces, and the Host steps drive
 * the animations. A piece has both a logical cell (logicP) and a drawn node position, which some
 * moves change separately. Times are checked at points before and after a stage ends, so changing
 * a duration can break them.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Match;
using Xiangqi.Game.Ui;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class ChessTests : MatchTestBase
{
    /// <summary>
    /// With begankey 2 the tag "rc0" is drawn as "bc", yet it stays a red piece and moves up from
    /// row 9. Side and targets follow the tag, only typeStr and the sprite follow the swap.
    /// </summary>
    [Theory]
    [InlineData("rc0", 1, "rc", false, "0,8 0,7")]
    [InlineData("rc0", 2, "bc", false, "0,8 0,7")]
    [InlineData("bj0", 2, "rj", true, "4,1")]
    public void ComputerFirst_SwapsTheDrawnColour_NotTheSide(string tag, int begankey, string picture, bool black, string targets)
    {
        StartGame(1);
        Manager.begankey = begankey;
        // chessMap is indexed column first, so "rc0" is found at [0, 9], whereas the text grids
        // use [y][x].
        var piece = Manager.chessMap[tag == "rc0" ? 0 : 4, tag == "rc0" ? 9 : 0]!;

        piece.SetChessTag(tag);

        Assert.Equal(picture, piece.chessGoodData.typeStr);
        Assert.Equal(UiLook.Piece(picture), piece.rootsp!.SpriteId);
        Assert.Equal(black, piece.IsBlackChess());
        Assert.Equal(targets, BoardFixtures.Describe(piece.CheckRule(Manager.chessLogicMap.map)));
    }

    [Fact]
    public void TagWithoutAnOrdinal_IsRefused()
    {
        StartGame(1);

        Assert.Throws<ArgumentException>(() => Manager.chessMap[0, 9]!.SetChessTag("rc"));
    }

    [Fact]
    public void History_KeepsItsOwnCopyOfTheCell()
    {
        var cell = new Point(4, 9);
        var entry = new PaceData(cell, null);

        // Point is mutable, so an entry that kept the reference would have its history rewritten
        // by this line.
        cell.x = 0;

        Assert.Equal(4, entry.logicP.x);
    }

    [Theory]
    // A cell stands at (63x − 253, 286 − 63y) on the drawn board.
    [InlineData(0, 0, -253f, 286f)]
    [InlineData(8, 9, 251f, -281f)]
    public void ACell_StandsAtItsPlaceOnTheDrawnBoard(int x, int y, float left, float up)
    {
        // For (8, 9): 63 × 8 − 253 = 251 and 286 − 63 × 9 = −281. Up is positive, so higher rows
        // stand lower.
        var at = ChessManager.GetMapPosition(x, y);

        Assert.Equal((left, up), (at.X, at.Y));
    }

    [Fact]
    public void Move_IsClosedOnceWhenTheGlideEnds()
    {
        StartGame(1);
        var cannon = Manager.chessMap[7, 7]!;

        Manager.SelectClickByChess(cannon, new Point(4, 7));
        // After 0.3 s the glide is still running and the turn has not passed; at 0.45 s it is
        // over, the turn is black's and one move "7747" (from 7,7 to 4,7) is recorded.
        Host.StepSeconds(0.3f);
        Assert.True(Manager.isAnimationing);
        Assert.False(Manager.isBlackTurn.Value);
        Host.StepSeconds(0.15f);

        Assert.False(Manager.isAnimationing);
        Assert.True(Manager.isBlackTurn.Value);
        Assert.Equal(ChessManager.GetMapPosition(4, 7), cannon.Node.LocalPosition);
        Assert.Equal("7747", Manager.GetChessPaceStr());
    }

    [Fact]
    public void TheLiftedView_LandsBeforeThePiece_AndIsParkedWhenItArrives()
    {
        StartGame(1);
        var cannon = Manager.chessMap[7, 7]!;
        var lift = Manager.chessspine_move!;
        cannon.MoveUp();
        // MoveUp dresses the lifted view as this piece, and MoveTo then glides with it.
        Assert.Equal("red_pao", lift.spinenode!.Skin);

        cannon.MoveTo(4, 7, attack: false);
        Host.StepSeconds(0.25f);
        Assert.Equal("move", lift.spinenode.CurrentClipName);
        Host.StepSeconds(0.1f);
        Assert.Equal("fall", lift.spinenode.CurrentClipName);
        // The piece's own sprite is scaled to 0 while the lifted view stands in for it, so the two
        // are not drawn together.
        Assert.Equal(0, cannon.rootsp!.Node.LocalScale.X);
        Host.StepSeconds(0.1f);

        Assert.Equal(1, cannon.rootsp.Node.LocalScale.X);
        Assert.Null(lift.spinenode.CurrentClipName);
    }

    [Fact]
    public void AHintGlide_KeepsTheCell_ATrialStep_KeepsTheDrawnPlace()
    {
        StartGame(1);
        var cannon = Manager.chessMap[7, 7]!;

        // TipMoveTo moves only the drawn node, so logicP stays at column 7.
        cannon.TipMoveTo(4, 7);
        Host.StepSeconds(0.45f);
        Assert.Equal(ChessManager.GetMapPosition(4, 7), cannon.Node.LocalPosition);
        Assert.Equal(7, cannon.chessGoodData.logicP.x);

        // posMoveTo does the opposite: logicP becomes column 2 while the node stays where the hint
        // left it.
        cannon.posMoveTo(2, 7);
        Host.Step();
        Assert.Equal(2, cannon.chessGoodData.logicP.x);
        Assert.Equal(ChessManager.GetMapPosition(4, 7), cannon.Node.LocalPosition);
    }

    [Fact]
    public void APeekedPiece_ShowsItsRealPicture_KeepingItsTagAndType()
    {
        // The mode is set before RePlay, so that the replay deals the hidden board and fills
        // jqMap.
        DataManager.Instance.gameType = GameType.JQ;
        Manager.RePlay();
        var piece = Manager.chessMap[0, 9]!;
        var (tag, type) = (piece.chessGoodData.tagStr, piece.chessGoodData.typeStr);

        piece.SetChessSelfSp();

        // jqMap is row first, so [9][0] is the real tag under chessMap[0, 9]; the first two
        // characters drop the ordinal.
        Assert.Equal(UiLook.Piece(DataManager.Instance.jqMap![9][0][..2]), piece.rootsp!.SpriteId);
        Assert.Equal((tag, type), (piece.chessGoodData.tagStr, piece.chessGoodData.typeStr));
    }
}
