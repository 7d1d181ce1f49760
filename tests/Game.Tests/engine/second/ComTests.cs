/*
 * Covers the static data the second engine shares: the notation that createMove returns, the value
 * grids, the settings in args and the piece records. createMove also plays the move on the array
 * it receives, so a test on the start position works on a clone of com.initMap.
 */
using Xiangqi.Game.Engine.Second;

namespace Xiangqi.Game.Tests.Engine.Second;

public sealed class ComTests : SecondEngineTest
{
    /// <summary>
    /// The bottom side numbers files from the right, so x = 7 becomes 9 - 7 = 2 (二); the top side's
    /// number is x + 1, so x = 1 becomes ２.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0, 7, "车九进二")]
    [InlineData(7, 7, 4, 7, "炮二平五")]
    [InlineData(1, 9, 2, 7, "马八进七")]
    [InlineData(1, 0, 2, 2, "馬２进３")]
    [InlineData(0, 0, 0, 1, "車１进１")]
    [InlineData(4, 9, 4, 8, "将五进一")]
    [InlineData(8, 3, 8, 4, "卒９进１")]
    public void AMoveOnTheStartPosition_IsWrittenInChineseNotation_AndPlayedOnTheBoardGiven(int x, int y, int newX, int newY, string notation)
    {
        var board = com.arr2Clone(com.initMap);
        var key = board[y][x];

        Assert.Equal(notation, com.createMove(board, x, y, newX, newY));
        Assert.Equal((key, ""), (board[newY][newX], board[y][x]));
        Assert.Equal(key, com.initMap[y][x]);
    }

    /// <summary>
    /// For M0 from 4,4 to 5,2 the last figure is the target file, 5 + 1 = ６, and the smaller y
    /// makes it a retreat for the top side. For c0 from row 6 to row 4 it is the two steps.
    /// </summary>
    [Theory]
    [InlineData("c0@5,6", 5, 4, "车四进二")]
    [InlineData("C0@8,3", 3, 3, "車９平４")]
    [InlineData("X0@2,0", 4, 2, "象３进５")]
    [InlineData("x1@6,9", 4, 7, "相三进五")]
    [InlineData("M0@4,4", 5, 2, "馬５退６")]
    public void PiecesThatMoveDiagonallyName_TheirTargetFile_OthersTheirSteps(string piece, int newX, int newY, string notation)
    {
        var board = Board("j0@4,9", "J0@3,0", piece);
        var man = com.mans[piece[..2]];

        Assert.Equal(notation, com.createMove(board, man.x, man.y, newX, newY));
    }

    [Fact]
    public void TheKindGrids_AreTheBottomSidesOwnAndTheTopSidesMirrored()
    {
        // A lower-case key returns the stored grid itself, whereas an upper-case key builds a new
        // one on each call, with the rows turned over: row 3 of Z is row 9 - 3 = 6 of z.
        Assert.Same(com.value["c"], com.valuekey("c"));
        Assert.Same(com.value["c"], com.args["c"].value);
        Assert.Equal([194, 206, 204, 212, 200, 212, 204, 206, 194], com.valuekey("C")[0]);
        Assert.Equal(com.value["z"][6], com.valuekey("Z")[3]);
        Assert.NotSame(com.valuekey("C"), com.valuekey("C"));
        Assert.Equal(("帅", -1, "j"), (com.args["J"].text, com.args["J"].my, com.args["J"].bl));
        Assert.Equal(32, com.mans.Count);
    }

    [Fact]
    public void TheStartPositionsRecords_StandOnTheirCells_AndAreShownInTheLog()
    {
        com.show();

        Assert.Equal((1, 9, 1), (com.mans["m0"].x, com.mans["m0"].y, com.mans["m0"].my));
        Assert.Equal((4, 0, -1), (com.mans["J0"].x, com.mans["J0"].y, com.mans["J0"].my));
        Assert.Contains("显示棋子 ：r_m x=1   y=9", LogLines);
        Assert.Equal(32, LogLines.Count(l => l.StartsWith("显示棋子 ：", StringComparison.Ordinal)));
    }
}
