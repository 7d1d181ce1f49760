/*
 * Checks the rules as a whole by counting legal move sequences to a given depth.
 */
using Xiangqi.Game.Engine;

namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class RulesPerftTests
{
    [Theory]
    [InlineData(1, 44)]
    [InlineData(2, 1_920)]
    [InlineData(3, 79_666)]
    public void Perft_StartPosition(int depth, long nodes)
    {
        var board = new ChessMap();
        board.ResetMap();

        Assert.Equal(nodes, RulesPerft.Count(board.map, false, depth));
        // The count must leave the caller's grid as it found it.
        Assert.Equal(ChessData.defaultMap.Select(r => r.ToArray()), board.map);
    }

    /// <summary>
    /// In the last case the horse is pinned between the generals, so only the general's two side
    /// steps count.
    /// </summary>
    [Theory]
    [InlineData("3k5/9/9/9/9/9/9/9/9/4K4", false, 2)]
    [InlineData("3k5/9/9/9/9/9/9/9/4R4/4K4", false, 17)]
    [InlineData("4k4/9/9/9/9/9/9/9/9/3K5", false, 1)]
    [InlineData("4k4/4n4/9/9/9/9/9/9/9/4K4", true, 2)]
    public void LegalMoves_NeverLeaveTheGeneralsFacingOrAttacked(string fen, bool isBlack, long moves)
    {
        Assert.Equal(moves, RulesPerft.Count(BoardFixtures.Grid(fen), isBlack, 1));
    }
}
