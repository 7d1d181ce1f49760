/*
 * Walks the full move tree from three positions to depths 1 to 4 and compares the leaf totals with
 * fixed counts, so move generation, making and taking back are exercised together.
 */
namespace Xiangqi.Game.Tests.Engine.Search;

using Xiangqi.Game.Engine;
using static Xiangqi.Game.Tests.Engine.Search.SearchFixtures;

// Published perft counts; the deeper start-position counts run in the perft benchmark.
public class PerftTests
{
    [Theory]
    [InlineData(Start, 1, 44L)]
    [InlineData(Start, 2, 1_920L)]
    [InlineData(Start, 3, 79_666L)]
    [InlineData(Start, 4, 3_290_240L)]
    [InlineData(Middle, 1, 38L)]
    [InlineData(Middle, 2, 1_128L)]
    [InlineData(Middle, 3, 43_929L)]
    [InlineData(Middle, 4, 1_339_047L)]
    [InlineData(Ending, 1, 25L)]
    [InlineData(Ending, 2, 424L)]
    [InlineData(Ending, 3, 9_850L)]
    [InlineData(Ending, 4, 202_884L)]
    public void Perft_MatchesPublishedCounts(string fen, int depth, long nodes)
    {
        var pos = Board(fen);
        var before = Snapshot(pos);

        Assert.Equal(nodes, pos.Perft(depth));
        // Perft plays on this same board, so a move not fully taken back shows here even if the
        // count matches.
        Assert.Equal(before, Snapshot(pos));
    }
}
