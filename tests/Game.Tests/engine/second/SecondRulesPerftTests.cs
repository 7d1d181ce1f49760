using Xiangqi.Game.Engine.Second;

namespace Xiangqi.Game.Tests.Engine.Second;

/// <summary>The second engine's rules count the start position's legal moves as every xiangqi engine does, once a move
/// that leaves the mover's general to be taken is filtered out (depth 4, 3,290,240, is the second-perft benchmark).</summary>
public sealed class SecondRulesPerftTests : SecondEngineTest
{
    [Theory]
    [InlineData(1, 44)]
    [InlineData(2, 1920)]
    [InlineData(3, 79666)]
    public void Perft_StartPosition(int depth, long nodes) =>
        Assert.Equal(nodes, SecondPerft.Count(com.arr2Clone(com.initMap), 1, depth));

    [Fact]
    public void Perft_AfterTheTopSidesSoldierReachesRowFive_CountsItsSidewaysSteps()
    {
        // Z2 stands on row 5, on the bottom side's half: one forward and two sideways steps, and the general's two.
        var board = Board("j0@3,9", "J0@5,0", "Z2@4,5");

        Assert.Equal("4,6 5,5 3,5", Cells(com.mans["Z2"].bl(board)));
        Assert.Equal(3 + 2, SecondPerft.Count(board, -1, 1));
    }
}
