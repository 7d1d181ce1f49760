using System.Numerics;
using Xiangqi.Game.Match;
using Xiangqi.Game.Tests.Match;

namespace Xiangqi.Game.Tests.Ui;

/// <summary>A piece dragged to its cell through the real input: the drag picks it up, letting go on a target plays the
/// move, and letting go anywhere else leaves it picked up on its own cell.</summary>
public sealed class PieceDragTests : MatchTestBase
{
    [Theory]
    // From, to, whether it is picked up first by a tap, then the move log afterwards.
    [InlineData(7, 7, 4, 7, false, "红：炮二平五")]
    [InlineData(7, 7, 4, 7, true, "红：炮二平五")]
    [InlineData(1, 9, 2, 7, false, "红：马八进七")]
    public void APieceDraggedOntoATarget_PlaysTheMove(int fromX, int fromY, int toX, int toY, bool tappedFirst, string line)
    {
        StartGame(1);
        if (tappedFirst)
        {
            TouchPiece(fromX, fromY);
        }

        Drag(fromX, fromY, toX, toY);

        Assert.Equal([line], Manager.chessmoveinfo);
        Assert.Equal(ChessManager.GetMapPosition(toX, toY), Piece(toX, toY).Node.LocalPosition);
    }

    [Fact]
    public void APieceDraggedOntoAnEnemyPiece_TakesIt()
    {
        StartGame(1);
        SetBoard("3k5/9/n8/9/9/R8/9/9/9/4K4", blackToMove: false);

        Drag(0, 5, 0, 2);

        Assert.Equal(["红：车九进三 吃[马]"], Manager.chessmoveinfo);
    }

    [Theory]
    // Drops beside the target on (4, 7), in cells: within half a cell of its centre the move is played, from half a
    // cell on (between two cells) it is not; and a cell the cannon cannot reach.
    [InlineData(4.49f, 7f, true)]
    [InlineData(4f, 6.51f, true)]
    [InlineData(4f, 7.5f, false)]
    [InlineData(4f, 6.5f, false)]
    [InlineData(6f, 6f, false)]
    public void ADrop_CountsOnTheTargetsCell_WithinHalfACell(float toX, float toY, bool moved)
    {
        StartGame(1);

        Host.Drag(CellPoint(7, 7), CellPoint(toX, toY));
        Host.StepSeconds(0.5f);

        Assert.Equal(moved ? ["红：炮二平五"] : [], Manager.chessmoveinfo);
        if (!moved)
        {
            // The piece stays picked up, back over its own cell.
            Assert.Same(Piece(7, 7), Manager.cChess);
            Assert.Equal(ChessManager.GetMapPosition(7, 7), Manager.chessspine_move!.Node.LocalPosition);
        }
    }

    [Fact]
    public void TheLiftedPiece_FollowsThePointer()
    {
        StartGame(1);
        Host.Input.PointerMove(CellPoint(7, 7));
        Host.Input.PointerDown();
        Host.Step();
        Host.Input.PointerMove(CellPoint(5, 6));
        Host.Step();

        Assert.Equal(CellPoint(5, 6), Vector2.Transform(new Vector2(Manager.chessspine_move!.Node.LocalPosition.X, Manager.chessspine_move.Node.LocalPosition.Y), Manager.chessboard!.WorldMatrix), new NearVector());
        Host.Input.PointerUp();
        Host.Step();
    }

    [Fact]
    public void TheComputersPiece_CannotBeDragged()
    {
        StartGame(1);

        Drag(1, 0, 2, 2);

        Assert.Null(Manager.cChess);
        Assert.Empty(Manager.chessmoveinfo);
    }

    private void Drag(int fromX, int fromY, int toX, int toY)
    {
        Host.Drag(CellPoint(fromX, fromY), CellPoint(toX, toY));
        Host.StepSeconds(0.5f);
    }

    // The canvas point of a cell (fractions fall between cells).
    private Vector2 CellPoint(float x, float y) =>
        Vector2.Transform(new Vector2((63 * x) - 253, 286 - (63 * y)), Manager.chessboard!.WorldMatrix);

    private sealed class NearVector : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        public int GetHashCode(Vector2 v) => 0;
    }
}
