namespace Xiangqi.Game.Tests.Engine.Search;

using Microsoft.Extensions.Time.Testing;
using Xiangqi.Game.Engine;
using Xiangqi.Platform.Timing;
using static Xiangqi.Game.Tests.Engine.Search.SearchFixtures;

// The engine's choice, score and tree at a fixed depth and random seed. Speed work on the board or the search
// must leave all three unchanged: the same tree searched faster.
public class SearchPinnedResultsTests
{
    [Theory]
    [InlineData(Start, 5, 43978, 9, 20471)]
    [InlineData(Start, 6, 43466, 8, 96589)]
    [InlineData(Middle, 5, 43174, -47, 41444)]
    [InlineData(Developed, 5, 31113, -3, 37556)]
    [InlineData(Developed, 6, 31113, 2, 75083)]
    [InlineData(BlackAttacks, 5, 26453, 97, 16121)]
    public void SearchMain_AtFixedDepth_KeepsItsMoveScoreAndNodeCount(string fen, int depth, int move, int score, int nodes)
    {
        var search = new Search(Board(fen), 16, new FakeTimeProvider(), new SeededRandomSource(1));

        Assert.Equal(move, search.searchMain(depth, float.MaxValue));
        Assert.Equal(score, search.LastScore);
        Assert.Equal(nodes, search.allNodes);
    }
}
