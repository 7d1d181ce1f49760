/*
 * Tests advisor moves, which depend on the grid and also on DataManager's game mode and
 * hidden-piece flags. The constructor and Dispose reset that shared state, since a leftover JQ
 * mode would widen the targets.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.State;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class SChessTests : IDisposable
{
    private readonly IRandomSource _previousRng = Rng.Source;

    public SChessTests() => DataManager.ResetForTests();

    public void Dispose()
    {
        Rng.Source = _previousRng;
        DataManager.ResetForTests();
    }

    [Theory]
    [InlineData(BoardFixtures.Start, 3, 9, "4,8")]
    [InlineData(BoardFixtures.Start, 5, 0, "4,1")]
    [InlineData("3k5/9/9/9/9/9/9/9/4A4/4K4", 4, 8, "3,7 5,7 3,9 5,9")]
    [InlineData("4k4/4a4/9/9/9/9/9/9/9/3K5", 4, 1, "3,0 5,0 3,2 5,2")]
    [InlineData("3k5/9/9/9/9/9/9/9/4A4/3rK4", 4, 8, "3,7 5,7 3,9x 5,9")]
    [InlineData("3k1a3/4R4/9/9/9/9/9/9/9/4K4", 5, 0, "4,1x")]
    public void Targets_AreDiagonalStepsInsideThePalace(string fen, int x, int y, string expected)
    {
        Assert.Equal(expected, BoardFixtures.TargetsOf(BoardFixtures.Grid(fen), x, y));
    }

    /// <summary>
    /// Flag 0 in JQ mode marks a revealed piece, which may step anywhere diagonally. With flag 1,
    /// or in another mode, only palace cells remain, so from (4,6) just row 7 is left.
    /// </summary>
    [Theory]
    [InlineData(GameType.JQ, 0, "3,5 5,5 3,7 5,7")]
    [InlineData(GameType.JQ, 1, "3,7 5,7")]
    [InlineData(GameType.AI, 0, "3,7 5,7")]
    [InlineData(GameType.CJ, 0, "3,7 5,7")]
    public void OnlyARevealedHiddenPiece_LeavesThePalace(GameType mode, int flag, string expected)
    {
        var data = DataManager.Instance;
        data.gameType = mode;
        // The flag grid must be reset before one cell is set; it is row first, so [6][4] is cell
        // (4,6).
        data.ResetJqData();
        data.jqData![6][4] = flag;
        var grid = BoardFixtures.GridWith("4,6 rs0", "4,0 bj0", "3,9 rj0");

        Assert.Equal(expected, BoardFixtures.TargetsOf(grid, 4, 6));
    }

    [Fact]
    public void FaceDownPieceOnAnAdvisorCell_KeepsToThePalace()
    {
        var data = DataManager.Instance;
        data.gameType = GameType.JQ;
        Rng.Source = new SeededRandomSource(7);
        var board = new ChessMap();
        board.ResetJQMap();

        // A face-down piece moves by its start cell's kind, whatever lies beneath, so the seed
        // does not matter. Once revealed, an advisor here could also reach (2,8).
        Assert.Equal("4,8", BoardFixtures.TargetsOf(board.map, 3, 9));
        Assert.Equal("4,1", BoardFixtures.TargetsOf(board.map, 3, 0));
    }
}
