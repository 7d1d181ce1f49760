using Xiangqi.Game.Engine;

namespace Xiangqi.Game.Tests.Match;

/// <summary>The move log written on the board and read back as a stored game's replay reads it.</summary>
public sealed class ChessManagerNotationTests : MatchTestBase
{
    [Theory]
    [InlineData("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR", false, 7, 7, 4, 7, "红：炮二平五")]
    [InlineData("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR", true, 7, 0, 6, 2, "黑：马8进7")]
    // Two horses on one file: the upper one's leg is blocked, so the move is the lower one's.
    [InlineData("3k5/9/9/9/9/9/2P6/2N6/9/2N1K4", false, 2, 9, 3, 7, "红：马七进六")]
    // Two chariots on one file: only the upper one can reach the far row.
    [InlineData("3k5/9/9/9/9/9/9/9/R8/R3K4", false, 0, 8, 0, 1, "红：车九进七")]
    // Two black cannons on one file: the back one is blocked by the front one.
    [InlineData("3k5/9/1c7/9/1c7/9/9/9/9/4K4", true, 1, 4, 1, 6, "黑：炮2进2")]
    [InlineData("3k5/9/9/9/9/9/p8/R8/9/4K4", false, 0, 7, 0, 6, "红：车九进一 吃[卒]")]
    public void AMoveLogLine_ReadBackOnTheBoard_GivesTheSameMove(string fen, bool black, int x1, int y1, int x2, int y2, string line)
    {
        StartGame(1);
        SetBoard(fen, blackToMove: black);

        Manager.SelectClickByChess(Piece(x1, y1), new Point(x2, y2));
        Assert.Equal([line], Manager.chessmoveinfo);

        SetBoard(fen, blackToMove: black);
        var move = Manager.GetMoveByInfo(line[2..], black);

        Assert.NotNull(move);
        Assert.True(move.isSame(new MovePoint(new Point(x1, y1), new Point(x2, y2))), $"read {line} as ({move.originpoint.x}, {move.originpoint.y}) to ({move.endpoint.x}, {move.endpoint.y})");
    }
}
