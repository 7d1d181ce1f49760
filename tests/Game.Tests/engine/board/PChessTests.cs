/*
 * Checks cannon targets: quiet steps up to the first piece, then a capture of the next piece if it
 * is an enemy. With soldiers on columns 3 and 4, the horse on column 6 is out of reach.
 */
namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class PChessTests
{
    [Theory]
    [InlineData(BoardFixtures.Start, 1, 7, "0,7 2,7 3,7 4,7 5,7 6,7 1,6 1,5 1,4 1,3 1,0x 1,8")]
    [InlineData(BoardFixtures.Start, 1, 2, "0,2 2,2 3,2 4,2 5,2 6,2 1,1 1,3 1,4 1,5 1,6 1,9x")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/C2PP1n1K", 0, 9, "1,9 2,9 0,8 0,7 0,6 0,5 0,4 0,3 0,2 0,1 0,0")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/C2P2n1K", 0, 9, "1,9 2,9 6,9x 0,8 0,7 0,6 0,5 0,4 0,3 0,2 0,1 0,0")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/C2P2N1K", 0, 9, "1,9 2,9 0,8 0,7 0,6 0,5 0,4 0,3 0,2 0,1 0,0")]
    public void Targets_MoveLikeAChariot_CaptureOverExactlyOneScreen(string fen, int x, int y, string expected)
    {
        Assert.Equal(expected, BoardFixtures.TargetsOf(BoardFixtures.Grid(fen), x, y));
    }
}
