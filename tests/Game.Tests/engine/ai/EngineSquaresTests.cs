using Xiangqi.Game.Engine;
using Xiangqi.Game.Tests.Engine.Board;

namespace Xiangqi.Game.Tests.Engine.Ai;

public sealed class EngineSquaresTests
{
    [Theory]
    // A cell is the engine square x + 16y + 51, and back.
    [InlineData(0, 0, 51)]
    [InlineData(8, 0, 59)]
    [InlineData(0, 9, 195)]
    [InlineData(8, 9, 203)]
    public void ACell_IsItsEngineSquare_AndBack(int x, int y, int square)
    {
        Assert.Equal(square, EngineSquares.Square(x, y));
        Assert.Equal((x, y), (EngineSquares.Cell(square).x, EngineSquares.Cell(square).y));
    }

    [Theory]
    [InlineData(BoardFixtures.Start, true, " b")]
    // Rows that end on a piece and rows that end empty.
    [InlineData("3k4r/9/9/9/9/9/9/9/9/R3K4", false, " w")]
    [InlineData("r3k4/9/9/9/9/9/9/9/9/4K3R", true, " b")]
    public void TheEnginesPositionText_OfAGrid_IsItsBoardFieldAndTheSideToMove(string fen, bool blackToMove, string side)
    {
        Assert.Equal(fen + side, EngineSquares.BoardFen(BoardFixtures.Grid(fen), blackToMove));
    }
}
