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
        Assert.Equal(("红：卒九进一", "黑：卒9进1"), (Board.MoveLines.redtip!.Text, Board.MoveLines.blacktip!.Text));
    }

    [Theory]
    [InlineData("黑：炮2进7 吃[马]", false, "黑：炮2进7 吃[马]")]
    [InlineData("黑：炮2进7 吃[马]", true, "红：炮二进七 吃[马]")]
    [InlineData("红：马二进三", true, "黑：马2进3")]
    [InlineData("红：前马进七", true, "黑：前马进7")]
    [InlineData("", true, "")]
    [InlineData("炮二平五", true, "炮二平五")]
    public void AShownLine_SwapsTheLabelAndTheNumberForm_OnlyWhenTheColoursAreSwapped(string line, bool swapped, string shown)
    {
        Assert.Equal(shown, ChessNotation.ShownLine(line, swapped));
    }
}
