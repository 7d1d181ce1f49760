using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.Match;

/// <summary>The move log written on the board and read back as a stored game's replay reads it.</summary>
public sealed class ChessManagerNotationTests : MatchTestBase
{
    [Theory]
    [InlineData("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR", false, 7, 7, 4, 7, "红：炮二平五")]
    [InlineData("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR", true, 7, 0, 6, 2, "黑：马8进7")]
    // Two of a kind on one file: the line says which of them moved.
    [InlineData("3k5/9/9/9/9/9/2P6/2N6/9/2N1K4", false, 2, 9, 3, 7, "红：后马进六")]
    [InlineData("3k5/9/9/9/9/9/9/9/R8/R3K4", false, 0, 8, 0, 1, "红：前车进七")]
    [InlineData("3k5/9/1c7/9/1c7/9/9/9/9/4K4", true, 1, 4, 1, 6, "黑：前炮进2")]
    // Three soldiers on one file, and a black soldier taking one of them.
    [InlineData("3k5/9/4P4/4P4/4P4/9/9/9/9/3K5", false, 4, 3, 3, 3, "红：中卒平六")]
    [InlineData("3k5/9/9/9/9/3Pp4/4p4/9/9/3K5", true, 4, 5, 3, 5, "黑：后卒平4 吃[卒]")]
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

    private const string Start = "rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR";

    [Theory]
    // The player moves first: the pieces are drawn as the board's inner sides.
    [InlineData(1, Start, false, 7, 7, 4, 7, "红：炮二平五", "红：炮二平五")]
    [InlineData(1, Start, true, 7, 0, 6, 2, "黑：马8进7", "黑：马8进7")]
    // The computer moves first: the player's bottom pieces are drawn black, the computer's red.
    [InlineData(2, Start, false, 7, 7, 4, 7, "黑：炮2平5", "红：炮二平五")]
    [InlineData(2, Start, true, 7, 0, 6, 2, "红：马八进七", "黑：马8进7")]
    [InlineData(2, Start, true, 1, 2, 1, 9, "红：炮二进七 吃[马]", "黑：炮2进7 吃[马]")]
    [InlineData(2, "3k5/9/9/9/9/9/9/9/9/R3K4", false, 0, 9, 1, 9, "黑：车9平8", "红：车九平八")]
    [InlineData(2, "3k5/9/9/9/9/9/9/9/9/R3K4", false, 0, 9, 0, 2, "黑：车9进7", "红：车九进七")]
    // Each side's general, advisors, elephants and soldiers by the names of the colour they are drawn in.
    [InlineData(1, "3k5/9/9/9/9/9/4P4/9/9/3AK4", false, 4, 6, 4, 5, "红：兵五进一", "红：卒五进一")]
    [InlineData(1, "3k5/9/9/9/9/9/4P4/9/9/3AK4", false, 3, 9, 4, 8, "红：仕六进五", "红：士六进五")]
    [InlineData(1, "2bk5/9/9/p8/9/9/9/9/9/4K4", true, 3, 0, 3, 1, "黑：将4进1", "黑：将4进1")]
    [InlineData(2, "3k5/9/9/9/9/9/4P4/9/9/2B1K4", false, 2, 9, 4, 7, "黑：象7进5", "红：象七进五")]
    [InlineData(2, "2bk5/9/9/p8/9/9/9/9/9/4K4", true, 0, 3, 0, 4, "红：兵一进一", "黑：卒1进1")]
    [InlineData(2, "2bk5/9/9/9/9/9/9/9/9/3K5", false, 3, 9, 4, 9, "黑：将6平5", "红：将六平五")]
    // A capture caption names the piece taken by its own colour; place words stay as they are.
    [InlineData(1, "3k5/9/9/9/9/9/p8/R8/9/4K4", false, 0, 7, 0, 6, "红：车九进一 吃[卒]", "红：车九进一 吃[卒]")]
    [InlineData(1, "3k5/9/9/9/9/9/9/4p4/4P4/3K5", true, 4, 7, 4, 8, "黑：卒5进1 吃[兵]", "黑：卒5进1 吃[卒]")]
    [InlineData(2, "3k5/9/9/9/9/9/9/4p4/4A4/3K5", true, 4, 7, 4, 8, "红：兵五进一 吃[士]", "黑：卒5进1 吃[士]")]
    [InlineData(2, "3k5/9/9/9/9/9/3Pp4/9/9/4K4", true, 4, 6, 3, 6, "红：兵五平四 吃[卒]", "黑：卒5平4 吃[卒]")]
    [InlineData(2, "3k5/9/9/9/9/9/9/R8/9/R3K4", false, 0, 7, 1, 7, "黑：前车平8", "红：前车平八")]
    public void TheMoveBar_NamesSidesAndNumbersByTheDrawnColours_AndTheLogKeepsItsStoredForm(
        int begankey, string fen, bool top, int x1, int y1, int x2, int y2, string shown, string stored)
    {
        StartGame(begankey);
        SetBoard(fen, blackToMove: top);

        Manager.SelectClickByChess(Piece(x1, y1), new Point(x2, y2));

        var lines = Board.MoveLines;
        Assert.Equal(shown, (top ? lines.blacktip : lines.redtip)!.Text);
        Assert.Equal([stored], Manager.chessmoveinfo);
    }

    [Fact]
    public void InTheHiddenStart_AFaceDownPieceIsNamedByTheKindItMovesAs()
    {
        DataManager.Instance.gameType = GameType.JQ;
        Manager.gamebegan = true;
        Manager.RePlay();

        Manager.SelectClickByChess(Piece(0, 6), new Point(0, 5));
        Host.StepSeconds(1);
        Manager.SelectClickByChess(Piece(8, 3), new Point(8, 4));

        Assert.Equal(["红：卒九进一", "黑：卒9进1"], Manager.chessmoveinfo);
        Assert.Equal(("红：兵九进一", "黑：卒9进1"), (Board.MoveLines.redtip!.Text, Board.MoveLines.blacktip!.Text));
    }
}
