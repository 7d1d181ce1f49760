/*
 * Tests the live board grid: filling it from a position text or the start layout, reading and
 * writing cells, side queries and copying. ResetFenMap and getMapInfoByFen read the same text but
 * report failure differently, by exception and by null. Methods take x before y, while the raw
 * grid is indexed row first.
 */
using Xiangqi.Game.Engine;

namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class ChessMapTests
{
    [Fact]
    public void StartText_ReadsAsDefaultMap()
    {
        var grid = BoardFixtures.Grid(BoardFixtures.Start);

        Assert.Equal(ChessData.defaultMap.Select(r => r.ToArray()), grid);
    }

    /// <summary>
    /// Ordinals count per tag kind from the top left, so the upper of two red soldiers is "rz0". A
    /// zero skips no column, one closing slash is accepted, and empty text gives an empty grid.
    /// </summary>
    [Theory]
    [InlineData(BoardFixtures.GeneralsAlone, new[] { "4,0 bj0", "4,9 rj0" })]
    [InlineData(BoardFixtures.TwoSoldiers, new[] { "3,0 bj0", "4,1 rz0", "4,8 rz1", "4,9 rj0" })]
    [InlineData(BoardFixtures.Puzzle, new[]
    {
        "3,0 bs0", "4,0 bj0", "5,0 bs1", "6,0 bx0", "4,2 bx1", "0,3 bz0", "8,3 bz1", "4,7 rp0", "3,9 rj0", "5,9 rc0",
    })]
    [InlineData(BoardFixtures.Lesson, new[] { "3,0 bj0", "0,8 rc0", "0,9 rc1", "4,9 rj0" })]
    [InlineData("40k4/9/9/9/9/9/9/9/9/9/", new[] { "4,0 bj0" })]
    [InlineData("", new string[0])]
    public void ResetFenMap_PlacesTagsNumberedInReadingOrder(string fen, string[] cells)
    {
        var board = new ChessMap();

        board.ResetFenMap(fen);

        Assert.Equal(BoardFixtures.GridWith(cells), board.map);
        Assert.Equal(board.map, ChessMap.getMapInfoByFen(fen));
    }

    /// <summary>
    /// The refused forms are text after the last row, an eleventh row, a row wider than nine
    /// columns and an unknown letter.
    /// </summary>
    [Theory]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4K4 w")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4K4 w - - 0 1")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4K4w")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4K4/1P7")]
    [InlineData("4k5/9/9/9/9/9/9/9/9/4K4")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4K3R1")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4K4R")]
    [InlineData("4k4/9/9/9/9/9/9/9/9/4X4")]
    public void MalformedText_IsRefused_KeepingTheCellsPlacedSoFar(string fen)
    {
        var board = new ChessMap();

        Assert.Throws<FormatException>(() => board.ResetFenMap(fen));
        Assert.Null(ChessMap.getMapInfoByFen(fen));
        // The general was placed before the reader met the error, and the failed reset does not
        // roll it back. A caller that catches the exception holds a partly filled board.
        Assert.Equal("bj0", board.GetMapData(4, 0));
    }

    [Fact]
    public void ResetMap_InstallsAFreshStart_ThatLaterEditsDoNotReach()
    {
        var board = new ChessMap();
        board.ResetMap();
        board.SetMapData(4, 9, "");
        board.SetMapData(0, 0, "rc0");

        // The second reset must undo both edits, which it could not do if the board shared its
        // rows with defaultMap.
        board.ResetMap();

        Assert.Equal("rj0", board.GetMapData(4, 9));
        Assert.Equal("bc0", board.GetMapData(0, 0));
        Assert.Equal("bc0", ChessData.defaultMap[0][0]);
    }

    [Fact]
    public void NoCell_RowMinusOne_HoldsNothingAndTakesNothing()
    {
        var board = new ChessMap();
        board.ResetMap();
        // A copy is needed here, because board.map is the live grid and would change along with a
        // wrong write.
        var before = board.CopyCMap();

        board.SetMapData(0, -1, "rc9");

        Assert.False(board.IsHaveChess(0, -1));
        Assert.Equal(before, board.map);
    }

    /// <summary>
    /// Columns run from 0 to 8 and rows from 0 to 9, so x = 9 and y = 10 are the first values past
    /// the edges.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(9, 0, false)]
    [InlineData(0, 10, false)]
    [InlineData(0, -1, false)]
    [InlineData(0, 0, true)]
    [InlineData(8, 9, true)]
    public void IsPEnable_TellsCellsOnTheBoard(int x, int y, bool onBoard)
    {
        Assert.Equal(onBoard, ChessMap.IsPEnable(x, y));
    }

    [Fact]
    public void Queries_TellPiecesAndSides()
    {
        var board = new ChessMap();
        board.ResetMap();

        Assert.True(board.IsHaveChess(1, 7));
        Assert.False(board.IsHaveChess(1, 8));
        // Friendship goes by side, not kind: the black chariot and a black soldier are friends,
        // the two chariots on column 0 are not.
        Assert.True(board.IsFriend(0, 0, 4, 3));
        Assert.False(board.IsFriend(0, 0, 0, 9));
        Assert.True(ChessMap.IsFriendByMap(0, 9, 1, 7, board.map));
    }

    [Fact]
    public void CopyCMap_IsIndependentOfTheLiveBoard()
    {
        var board = new ChessMap();
        board.ResetMap();

        var copy = board.CopyCMap();
        // Edits go both ways: (4,6) is cleared on the board and (0,0) in the copy, and neither may
        // show in the other.
        board.SetMapData(4, 6, "");
        copy[0][0] = "";

        Assert.Equal("rz2", copy[6][4]);
        Assert.Equal("bc0", board.GetMapData(0, 0));
    }
}
