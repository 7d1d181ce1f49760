using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.Tests.Engine.Board;

namespace Xiangqi.Game.Tests.Match;

public sealed class ChessNotationTests
{
    /// <summary>Both sides have developed their horses; no two pieces of one kind share a file.</summary>
    private const string HorsesOut = "r1bakab1r/9/1cn3nc1/p1p1p1p1p/9/9/P1P1P1P1P/1CN3NC1/9/R1BAKAB1R";

    /// <summary>Each side's chariots, horses, cannons, advisors and elephants two to a file; red's soldiers three on one
    /// file and two on another, black's two on each of two files.</summary>
    private const string Crowded = "r2ak1bn1/9/r2aP2n1/2P1Pc3/2P1Pcb2/1CB1p1p1R/4p1p2/1C4N1R/9/2BK2N2";

    /// <summary>Five red soldiers on one file, four black ones on another.</summary>
    private const string Columns = "7P1/4k2P1/7P1/7P1/7P1/1p7/1p7/1p7/1p7/5K3";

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
    // One piece of each kind and side: the names are the same for both sides.
    [InlineData("4k4/9/9/9/9/9/9/9/9/3K5", 3, 9, 3, 8, "将六进一")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/3AK4", 3, 9, 4, 8, "士六进五")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/2B1K4", 2, 9, 4, 7, "象七进五")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/R3K4", 0, 9, 0, 5, "车九进四")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/1N2K4", 1, 9, 2, 7, "马八进七")]
    [InlineData("4k4/9/9/9/9/9/9/1C7/9/4K4", 1, 7, 4, 7, "炮八平五")]
    [InlineData("4k4/9/9/9/9/9/4P4/9/9/3K5", 4, 6, 4, 5, "卒五进一")]
    [InlineData("3k5/9/9/9/9/9/9/9/9/4K4", 3, 0, 3, 1, "将4进1")]
    [InlineData("3ak4/9/9/9/9/9/9/9/9/4K4", 3, 0, 4, 1, "士4进5")]
    [InlineData("2b1k4/9/9/9/9/9/9/9/9/4K4", 2, 0, 4, 2, "象3进5")]
    [InlineData("r3k4/9/9/9/9/9/9/9/9/4K4", 0, 0, 0, 4, "车1进4")]
    [InlineData("1n2k4/9/9/9/9/9/9/9/9/4K4", 1, 0, 2, 2, "马2进3")]
    [InlineData("4k4/9/1c7/9/9/9/9/9/9/4K4", 1, 2, 4, 2, "炮2平5")]
    [InlineData("4k4/9/9/4p4/9/9/9/9/9/3K5", 4, 3, 4, 4, "卒5进1")]
    // Two of a kind on a file: red's front is the upper one, black's the lower one.
    [InlineData("4k4/9/9/R8/9/9/R8/9/9/3K5", 0, 3, 1, 3, "前车平八")]
    [InlineData("4k4/9/9/R8/9/9/R8/9/9/3K5", 0, 6, 0, 5, "后车进一")]
    [InlineData("4k4/9/9/9/9/9/9/2N6/9/2NK5", 2, 7, 3, 5, "前马进六")]
    [InlineData("4k4/9/9/9/9/9/9/2N6/9/2NK5", 2, 9, 1, 7, "后马进八")]
    [InlineData("4k4/9/9/9/9/1C7/9/1C7/9/3K5", 1, 7, 4, 7, "后炮平五")]
    [InlineData("4k4/9/9/4P4/4P4/9/9/9/9/3K5", 4, 3, 3, 3, "前卒平六")]
    [InlineData("r3k4/9/9/9/r8/9/9/9/9/3K5", 0, 0, 1, 0, "后车平2")]
    [InlineData("r3k4/9/9/9/r8/9/9/9/9/3K5", 0, 4, 0, 5, "前车进1")]
    [InlineData("1n2k4/9/1n7/9/9/9/9/9/9/3K5", 1, 2, 2, 4, "前马进3")]
    [InlineData("4k4/9/1c7/9/9/9/1c7/9/9/3K5", 1, 6, 1, 9, "前炮进3")]
    [InlineData("4k4/9/9/9/9/4p4/4p4/9/9/3K5", 4, 5, 3, 5, "后卒平4")]
    // Advisors and elephants sharing a file are told apart by their direction.
    [InlineData("4k4/9/9/9/9/9/9/3A5/9/3AK4", 3, 7, 4, 8, "士六退五")]
    [InlineData("4k4/9/9/9/9/2B6/9/9/9/2B1K4", 2, 5, 0, 7, "象七退九")]
    // Three soldiers on a file: front, middle and back.
    [InlineData("4k4/9/4P4/4P4/4P4/9/9/9/9/3K5", 4, 2, 4, 1, "前卒进一")]
    [InlineData("4k4/9/4P4/4P4/4P4/9/9/9/9/3K5", 4, 3, 3, 3, "中卒平六")]
    [InlineData("4k4/9/4P4/4P4/4P4/9/9/9/9/3K5", 4, 4, 5, 4, "后卒平四")]
    [InlineData("4k4/9/9/9/9/4p4/4p4/4p4/9/3K5", 4, 6, 5, 6, "中卒平6")]
    [InlineData("4k4/9/9/9/9/4p4/4p4/4p4/9/3K5", 4, 7, 4, 8, "前卒进1")]
    // More soldiers on a file are counted from the front.
    [InlineData(Columns, 7, 2, 6, 2, "三卒平三")]
    [InlineData(Columns, 7, 4, 8, 4, "五卒平一")]
    [InlineData(Columns, 1, 6, 0, 6, "三卒平1")]
    // Soldiers share two files: the file stands in place of the name.
    [InlineData("4k4/9/9/2P3P2/2P3P2/9/9/9/9/3K5", 2, 3, 2, 2, "前七进一")]
    [InlineData("4k4/9/9/2P3P2/2P3P2/9/9/9/9/3K5", 6, 4, 5, 4, "后三平四")]
    [InlineData("4k4/9/9/9/9/2p3p2/2p3p2/9/9/3K5", 2, 6, 2, 7, "前3进1")]
    // A soldier further forward on another file does not count: the front one of the shared file moves.
    [InlineData("4k4/P8/9/4P4/4P4/9/9/9/9/3K5", 4, 3, 4, 2, "前卒进一")]
    public void Write_NamesThePieceThatMoves_AndReadsBackToIt(string fen, int x1, int y1, int x2, int y2, string expected)
    {
        var map = BoardFixtures.Grid(fen);
        var black = map[y1][x1][0] == 'b';

        var text = ChessNotation.Write(map, new Point(x1, y1), new Point(x2, y2));
        var read = ChessNotation.GetMoveByInfo(map, text, black);

        Assert.Equal(expected, text);
        Assert.NotNull(read);
        Assert.Equal((x1, y1, x2, y2), (read.originpoint.x, read.originpoint.y, read.endpoint.x, read.endpoint.y));
    }

    [Theory]
    [InlineData(Crowded)]
    [InlineData(Columns)]
    [InlineData(BoardFixtures.Start)]
    public void EveryLegalMove_OnACrowdedBoard_HasItsOwnText_ThatReadsBackToIt(string fen)
    {
        var map = BoardFixtures.Grid(fen);
        foreach (var black in new[] { false, true })
        {
            var moves = ChessRules.GenerateMoves(map, black).Where(m => BoardMoves.IsLegal(map, m, black)).ToList();
            var texts = moves.Select(m => ChessNotation.Write(map, new Point(m.x, m.y), new Point(m.newX, m.newY))).ToList();

            Assert.Equal(texts.Count, texts.Distinct().Count());
            for (var i = 0; i < moves.Count; i++)
            {
                var read = ChessNotation.GetMoveByInfo(map, texts[i], black);
                Assert.True(read is not null, texts[i]);
                Assert.Equal((moves[i].x, moves[i].y, moves[i].newX, moves[i].newY), (read.originpoint.x, read.originpoint.y, read.endpoint.x, read.endpoint.y));
            }

            Assert.True(moves.Count > 10, $"{moves.Count} moves");
        }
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
    // With no file holding two of the kind, red's front horse is the one with the smallest row, whatever its file;
    // black's back cannon the one nearest row 0.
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
    // A middle piece of a file of two, a third piece of a file of two, and a file holding no soldier.
    [InlineData("4k4/9/9/R8/9/9/R8/9/9/3K5", "中车进一", false)]
    [InlineData("4k4/9/9/R8/9/9/R8/9/9/3K5", "三车进一", false)]
    [InlineData("4k4/9/9/2P3P2/2P3P2/9/9/9/9/3K5", "前五进一", false)]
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
