/*
 * Tests the deal of the hidden-piece game, where ResetJQMap leaves face-down tags on the board and
 * puts the shuffled real tags in DataManager.jqMap, with flags in jqData. Draws come from the
 * static Rng.Source, so a test installs its source before dealing. Seeded deals check the general
 * rules, and scripted draws pin the swap order. Both statics are shared, so they are reset or
 * restored around each test.
 */
using System.Globalization;
using Xiangqi.Game.Engine;
using Xiangqi.Game.State;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class ChessMapJqTests : IDisposable
{
    /// <summary>
    /// Read before a test replaces the source, so that Dispose can put the same one back.
    /// </summary>
    private readonly IRandomSource _previous = Rng.Source;

    public ChessMapJqTests() => DataManager.ResetForTests();

    public void Dispose()
    {
        Rng.Source = _previous;
        DataManager.ResetForTests();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(20240601)]
    public void ResetJQMap_HidesEveryPieceButTheGenerals_WithinItsOwnHalf(int seed)
    {
        Rng.Source = new SeededRandomSource(seed);
        var board = new ChessMap();

        board.ResetJQMap();

        var data = DataManager.Instance;
        for (var y = 0; y < ChessMap.Map_H; y++)
        {
            for (var x = 0; x < ChessMap.Map_W; x++)
            {
                var start = ChessData.defaultMap[y][x];
                var hidden = start.Length > 0 && start[1] != 'j';
                // A face-down tag keeps its start kind and adds 5 to its ordinal: "bc0" becomes
                // "bc5" and "bz4" becomes "bz9". Generals and empty cells stay as they are.
                var expected = hidden ? start[..2] + (int.Parse(start[2..], CultureInfo.InvariantCulture) + 5) : start;
                Assert.Equal(expected, board.GetMapData(x, y));
                Assert.Equal(hidden ? 1 : 0, data.jqData![y][x]);
            }
        }

        Assert.Equal("bj0", data.jqMap![0][4]);
        Assert.Equal("rj0", data.jqMap[9][4]);
        // Equal sorted lists mean the shuffle neither loses nor doubles a tag, nor carries one
        // across the river.
        Assert.Equal(HiddenTags(ChessData.defaultMap, 0, 4), HiddenTags(data.jqMap, 0, 4));
        Assert.Equal(HiddenTags(ChessData.defaultMap, 5, 9), HiddenTags(data.jqMap, 5, 9));
    }

    [Fact]
    public void ResetJQMap_DrawsOncePerHiddenPiece_OverEveryStartCellOfItsHalf()
    {
        var random = new RecordingRandomSource((min, _) => min);
        Rng.Source = random;

        new ChessMap().ResetJQMap();

        // Fifteen start cells in each half, the last one included.
        Assert.Equal(Enumerable.Repeat((0, 15), 30), random.IntDraws);
    }

    [Fact]
    public void ResetJQMap_CanDrawTheLastListedCell()
    {
        // Always drawing the last listed cell: the first piece of a half swaps with its last soldier.
        Rng.Source = new RecordingRandomSource((_, max) => max - 1);

        new ChessMap().ResetJQMap();

        var jqMap = DataManager.Instance.jqMap!;
        // Draw 14 swaps "bc0" with "bz4" at the first step; later swaps touch only later cells, so
        // "bz4" stays.
        Assert.Equal("bz4", jqMap[0][0]);
        Assert.Equal(HiddenTags(ChessData.defaultMap, 0, 4), HiddenTags(jqMap, 0, 4));
    }

    [Fact]
    public void ResetJQMap_SwapsEachCellWithTheDrawnStartCellOfItsHalf()
    {
        // Always drawing the first listed cell passes every tag one cell on along the list, the last to the first.
        Rng.Source = new RecordingRandomSource((min, _) => min);

        new ChessMap().ResetJQMap();

        var jqMap = DataManager.Instance.jqMap!;
        // Swapping cell i with cell 0 in turn leaves the previous tag in cell i, and the last tag
        // ends in cell 0. The general is not in the list, so (5,0) follows (3,0) and gets "bs0".
        Assert.Equal("bz4", jqMap[0][0]);
        Assert.Equal("bc0", jqMap[0][1]);
        Assert.Equal("bs0", jqMap[0][5]);
        Assert.Equal("bc1", jqMap[2][1]);
        Assert.Equal("bz3", jqMap[3][8]);
        Assert.Equal("rc1", jqMap[6][0]);
        Assert.Equal("rz4", jqMap[7][1]);
        Assert.Equal("rp1", jqMap[9][0]);
        Assert.Equal("rs0", jqMap[9][5]);
    }

    private static List<string> HiddenTags(IReadOnlyList<IReadOnlyList<string>> grid, int firstRow, int lastRow) =>
        grid.Skip(firstRow).Take(lastRow - firstRow + 1)
            .SelectMany(r => r)
            .Where(t => t.Length > 0 && t[1] != 'j')
            .Order(StringComparer.Ordinal)
            .ToList();
}
