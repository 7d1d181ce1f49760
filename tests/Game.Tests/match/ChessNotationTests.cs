using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.Tests.Engine.Board;

namespace Xiangqi.Game.Tests.Match;

public sealed class ChessNotationTests
{
    /// <summary>Both sides have developed their horses; no two pieces of one kind share a file.</summary>
    private const string HorsesOut = "r1bakab1r/9/1cn3nc1/p1p1p1p1p/9/9/P1P1P1P1P/1CN3NC1/9/R1BAKAB1R";

    [Theory]
    [InlineData("rp1", 7, 7, 4, 7, "炮二平五")]
    [InlineData("rm1", 7, 9, 6, 7, "马二进三")]
    [InlineData("rz3", 6, 6, 6, 5, "卒三进一")]
    [InlineData("bp1", 7, 2, 4, 2, "炮8平5")]
    [InlineData("bm1", 7, 0, 6, 2, "马8进7")]
    // A straight mover counts rows, a diagonal mover names the file it reaches; both sides retreat with "退".
    [InlineData("bc0", 0, 0, 0, 2, "车1进2")]
    [InlineData("rc1", 8, 4, 8, 9, "车一退五")]
    [InlineData("rs1", 5, 9, 4, 8, "士四进五")]
    [InlineData("rx1", 6, 9, 4, 7, "象三进五")]
    [InlineData("bx0", 4, 2, 2, 0, "象5退3")]
    [InlineData("bj0", 4, 1, 4, 0, "将5退1")]
    [InlineData("rm0", 2, 7, 1, 9, "马七退八")]
    public void CreateBzInfo_WritesNameFileActionAndNumber(string tag, int x1, int y1, int x2, int y2, string expected)
    {
        Assert.Equal(expected, ChessNotation.CreateBzInfo(tag, new Point(x1, y1), new Point(x2, y2)));
    }

    [Theory]
    [InlineData(BoardFixtures.Start)]
    [InlineData(HorsesOut)]
    [InlineData(BoardFixtures.Puzzle)]
    public void EveryLegalMove_WrittenAndReadBack_GivesTheSameCells(string fen)
    {
        var map = BoardFixtures.Grid(fen);
        var checkedMoves = 0;
        foreach (var black in new[] { false, true })
        {
            foreach (var move in ChessRules.GenerateMoves(map, black).Where(m => BoardMoves.IsLegal(map, m, black)))
            {
                var text = ChessNotation.CreateBzInfo(map[move.y][move.x], new Point(move.x, move.y), new Point(move.newX, move.newY));

                var read = ChessNotation.GetMoveByInfo(map, text, black);

                Assert.True(read is not null, text);
                Assert.Equal((move.x, move.y, move.newX, move.newY), (read.originpoint.x, read.originpoint.y, read.endpoint.x, read.endpoint.y));
                checkedMoves++;
            }
        }

        Assert.True(checkedMoves > 20, $"{checkedMoves} moves");
    }

    [Theory]
    // Two red horses on file 七: the upper one's leg is blocked, so the lower one moves.
    [InlineData("4k4/9/9/9/2P6/2N6/9/9/9/2NK5", "马七进八", false, 2, 9, 1, 7)]
    // Two red horses on file 五: the upper one shields its general from the black chariot.
    [InlineData("4k4/9/9/9/9/9/9/r3NK3/9/4N4", "马五进六", false, 4, 9, 3, 7)]
    // Two black cannons on file 2: the upper one would land on the lower one.
    [InlineData("1c2k4/9/1c7/9/9/9/9/9/9/3K5", "炮2进2", true, 1, 2, 1, 4)]
    // Both red chariots on file 九 may advance one row: the upper one is taken.
    [InlineData("4k4/9/9/9/9/R8/9/9/R8/3K5", "车九进一", false, 0, 5, 0, 4)]
    public void TwoPiecesOfAKindOnAFile_TheOneThatMayMakeTheMoveIsRead(string fen, string text, bool black, int x1, int y1, int x2, int y2)
    {
        var read = ChessNotation.GetMoveByInfo(BoardFixtures.Grid(fen), text, black)!;

        Assert.Equal((x1, y1, x2, y2), (read.originpoint.x, read.originpoint.y, read.endpoint.x, read.endpoint.y));
    }

    [Theory]
    // Red's front horse is the one with the smallest row, whatever its file; black's back cannon the one nearest row 0.
    [InlineData("4k4/9/9/9/9/9/6N2/9/9/1N1K5", "前马进四", false, 6, 6, 5, 4)]
    [InlineData("4k4/9/9/9/9/9/6N2/9/9/1N1K5", "后马进七", false, 1, 9, 2, 7)]
    [InlineData("4k4/9/1c7/9/9/9/9/9/5c3/3K5", "后炮平5", true, 1, 2, 4, 2)]
    // Red's own names for its general, advisors and soldiers read as well.
    [InlineData("4k4/9/9/9/9/9/9/9/9/3K5", "帅六进一", false, 3, 9, 3, 8)]
    [InlineData("4k4/9/9/9/9/9/4P4/9/9/3AK4", "仕六进五", false, 3, 9, 4, 8)]
    [InlineData("4k4/9/9/9/9/9/4P4/9/9/3AK4", "兵五进一", false, 4, 6, 4, 5)]
    public void PositionWordsAndRedNames_AreRead(string fen, string text, bool black, int x1, int y1, int x2, int y2)
    {
        var read = ChessNotation.GetMoveByInfo(BoardFixtures.Grid(fen), text, black)!;

        Assert.Equal((x1, y1, x2, y2), (read.originpoint.x, read.originpoint.y, read.endpoint.x, read.endpoint.y));
    }

    [Theory]
    // A red notation in Arabic digits, a file the piece is not on, a piece the side does not have, a short text.
    [InlineData(BoardFixtures.Start, "炮8平5", false)]
    [InlineData(BoardFixtures.Start, "车三进一", false)]
    [InlineData(BoardFixtures.GeneralsAlone, "前车进一", true)]
    [InlineData(BoardFixtures.Start, "马8", true)]
    public void NotationThatNamesNoPieceOfTheSide_GivesNoMove(string fen, string text, bool black)
    {
        Assert.Null(ChessNotation.GetMoveByInfo(BoardFixtures.Grid(fen), text, black));
    }

    [Theory]
    [InlineData("马二平三")]
    [InlineData("象3平5")]
    [InlineData("车二走一")]
    public void ActionThePieceCannotMake_EndsOnTheCornerCell(string text)
    {
        var end = ChessNotation.getEndPoint(new Point(7, 9), text, text.Any(char.IsAsciiDigit));

        Assert.Equal((0, 0), (end.x, end.y));
    }
}
