/*
 * Checks horse jumps in leg order left, right, up, down. A piece of either side on the leg blocks
 * both jumps past it: one at (4,4) stops (3,3) and (5,3) from (4,5).
 */
namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class MChessTests
{
    [Theory]
    [InlineData(BoardFixtures.Start, 1, 9, "0,7 2,7")]
    [InlineData(BoardFixtures.Start, 7, 0, "6,2 8,2")]
    [InlineData("4k4/9/9/9/9/4N4/9/9/9/3K5", 4, 5, "2,4 2,6 6,4 6,6 3,3 5,3 3,7 5,7")]
    [InlineData("4k4/9/9/9/4P4/3PN4/9/9/9/3K5", 4, 5, "6,4 6,6 3,7 5,7")]
    [InlineData("4k4/9/9/9/9/4N4/9/3r1R3/9/3K5", 4, 5, "2,4 2,6 6,4 6,6 3,3 5,3 3,7x")]
    [InlineData("N3k4/9/9/9/9/9/9/9/9/3K5", 0, 0, "2,1 1,2")]
    public void Targets_AreHorseJumps_BlockedByTheLeg(string fen, int x, int y, string expected)
    {
        Assert.Equal(expected, BoardFixtures.TargetsOf(BoardFixtures.Grid(fen), x, y));
    }
}
