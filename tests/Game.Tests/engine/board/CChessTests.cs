/*
 * Checks chariot targets in generated order: left, right, up, down, nearest cell first. An enemy
 * ends a line as a capture; a friend ends it one cell earlier.
 */
namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class CChessTests
{
    [Theory]
    [InlineData(BoardFixtures.Start, 0, 9, "0,8 0,7")]
    [InlineData(BoardFixtures.Start, 8, 0, "8,1 8,2")]
    [InlineData("4k4/9/9/9/1p2R2P1/9/9/9/9/3K5", 4, 4, "3,4 2,4 1,4x 5,4 6,4 4,3 4,2 4,1 4,0x 4,5 4,6 4,7 4,8 4,9")]
    [InlineData("R3k4/9/9/9/9/9/9/9/9/3K5", 0, 0, "1,0 2,0 3,0 4,0x 0,1 0,2 0,3 0,4 0,5 0,6 0,7 0,8 0,9")]
    public void Targets_RunAlongLines_UpToTheFirstPiece(string fen, int x, int y, string expected)
    {
        Assert.Equal(expected, BoardFixtures.TargetsOf(BoardFixtures.Grid(fen), x, y));
    }
}
