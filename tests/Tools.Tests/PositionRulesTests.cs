using Xiangqi.Content;

namespace Xiangqi.Tools.Tests;

public sealed class PositionRulesTests
{
    [Theory]
    [InlineData("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR", null)]
    [InlineData("4k4/9/9/9/1P7/9/9/9/9/3K5", null)]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4K4", "generals face")]
    [InlineData("4k4/4R4/9/9/9/9/9/9/9/3K5", "not to move is in check")]
    [InlineData("4k4/3a5/9/9/9/9/9/9/9/3K5", "cannot stand on (3, 1)")]
    [InlineData("4k4/9/9/9/9/2b6/9/9/9/3K5", "cannot stand on (2, 5)")]
    [InlineData("4k4/9/9/9/9/9/1P7/9/9/3K5", "cannot stand on (1, 6)")]
    [InlineData("4k4/9/9/9/9/9/9/RRR6/9/3K5", "3 of 'R'")]
    [InlineData("9/9/9/9/9/9/9/9/9/3K5", "0 of 'k'")]
    public void Fault_NamesWhatNoGameCouldReach(string board, string? fault)
    {
        var found = PositionRules.Fault(board, blackToMove: false);

        if (fault is null)
        {
            Assert.Null(found);
        }
        else
        {
            Assert.Contains(fault, found, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void SwappingSides_TurnsTheBoardAndTheColours()
    {
        const string BlackToMate = "3k5/9/9/9/9/9/9/9/4r4/3AK4";

        var turned = BoardText.SwapSides(BlackToMate);

        Assert.Equal("4ka3/4R4/9/9/9/9/9/9/9/5K3", turned);
        Assert.Equal(BlackToMate, BoardText.SwapSides(turned));
        Assert.Equal(BoardText.Canonical(turned), BoardText.Canonical(BoardText.Mirror(turned)));
    }
}
