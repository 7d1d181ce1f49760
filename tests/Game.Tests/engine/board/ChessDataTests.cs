/*
 * Guards the constant board data against slips: the piece value tables and the start grid. The
 * tables are checked for key order, 10 by 9 shape and mirror symmetry, the grid for refusing
 * writes.
 */
using Xiangqi.Game.Engine;

namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class ChessDataTests
{
    [Fact]
    public void ValueTables_AreTheSevenRedKindsInOrder_TenRowsOfNine()
    {
        Assert.Equal(["rc", "rm", "rx", "rs", "rj", "rp", "rz"], ChessData.chessValueDt.Keys.Take(7));
        Assert.All(ChessData.chessValueDt.Values, t => Assert.Equal((10, 9), (t.GetLength(0), t.GetLength(1))));
    }

    [Fact]
    public void ValueTables_AreSymmetricLeftToRight()
    {
        // Every table of the game is symmetric about the middle file; a slip in one cell breaks that.
        foreach (var (key, table) in ChessData.chessValueDt)
        {
            for (var row = 0; row < 10; row++)
            {
                // Four columns are enough: 0 pairs with 8 and 3 with 5, while the middle column 4
                // mirrors itself.
                for (var column = 0; column < 4; column++)
                {
                    Assert.True(table[row, column] == table[row, 8 - column], $"{key} row {row} column {column}");
                }
            }
        }
    }

    [Fact]
    public void DefaultMap_CannotBeChangedThroughItsRows()
    {
        // The cast exposes the list setter, which a plain array would honour.
        var row = Assert.IsAssignableFrom<IList<string>>(ChessData.defaultMap[0]);

        Assert.Throws<NotSupportedException>(() => row[0] = "");
        Assert.Equal("bc0", ChessData.defaultMap[0][0]);
    }
}
