namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class ZChessTests
{
    [Theory]
    [InlineData(BoardFixtures.Start, 4, 6, "4,5")]
    [InlineData(BoardFixtures.Start, 4, 3, "4,4")]
    // The river lies between rows 4 and 5: a soldier on its own side's last row goes forward only.
    [InlineData("3k5/9/9/9/4p4/9/9/9/9/5K3", 4, 4, "4,5")]
    [InlineData("3k5/9/9/9/9/4P4/9/9/9/5K3", 4, 5, "4,4")]
    [InlineData("3k5/9/9/9/4P4/9/9/9/9/5K3", 4, 4, "4,3 3,4 5,4")]
    [InlineData("P2k5/9/9/9/9/9/9/9/9/5K3", 0, 0, "1,0")]
    [InlineData("3k5/9/9/9/9/4p4/9/9/9/5K3", 4, 5, "4,6 3,5 5,5")]
    [InlineData("3k5/9/9/9/9/9/9/9/9/3K1p3", 5, 9, "4,9 6,9")]
    [InlineData("3k5/9/9/4r4/3RP4/9/9/9/9/5K3", 4, 4, "4,3x 5,4")]
    public void Targets_GoForward_AndSidewaysOnlyOverTheRiver(string fen, int x, int y, string expected)
    {
        Assert.Equal(expected, BoardFixtures.TargetsOf(BoardFixtures.Grid(fen), x, y));
    }
}
