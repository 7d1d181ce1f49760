/*
 * Tests elephant moves: two diagonal steps, with the cell between them (the eye) empty. The river
 * limit is lifted by the mode and flags in DataManager, so that shared state is reset around each
 * test.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class XChessTests : IDisposable
{
    public XChessTests() => DataManager.ResetForTests();

    public void Dispose() => DataManager.ResetForTests();

    /// <summary>
    /// A soldier at (3,6) fills the eye between (2,5) and (4,7), leaving (0,7). The red half starts
    /// at row 5 and the black one ends at row 4.
    /// </summary>
    [Theory]
    [InlineData(BoardFixtures.Start, 2, 9, "0,7 4,7")]
    [InlineData(BoardFixtures.Start, 6, 0, "4,2 8,2")]
    [InlineData("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/1P7/RNBAKABNR", 2, 9, "4,7")]
    [InlineData("4k4/9/9/9/9/2B6/9/9/9/4K4", 2, 5, "0,7 4,7")]
    [InlineData("4k4/9/9/9/9/2B6/3P5/9/9/4K4", 2, 5, "0,7")]
    [InlineData("4k4/9/9/9/9/2B6/9/4n4/9/4K4", 2, 5, "0,7 4,7x")]
    [InlineData("4k4/9/9/9/9/2B6/9/4N4/9/4K4", 2, 5, "0,7")]
    [InlineData("4k4/9/9/9/2b6/9/9/9/9/4K4", 2, 4, "0,2 4,2")]
    public void Targets_AreTwoDiagonalStepsOverAnEmptyEye_OnItsOwnHalf(string fen, int x, int y, string expected)
    {
        Assert.Equal(expected, BoardFixtures.TargetsOf(BoardFixtures.Grid(fen), x, y));
    }

    [Theory]
    [InlineData(GameType.JQ, 0, "0,3 4,3 0,7 4,7")]
    [InlineData(GameType.JQ, 1, "0,7 4,7")]
    [InlineData(GameType.AI, 0, "0,7 4,7")]
    public void OnlyARevealedHiddenPiece_CrossesTheRiver(GameType mode, int flag, string expected)
    {
        var data = DataManager.Instance;
        data.gameType = mode;
        data.ResetJqData();
        // Row first: [5][2] is the elephant at (2,5). Flag 0 in JQ mode opens the row 3 targets
        // across the river.
        data.jqData![5][2] = flag;
        var grid = BoardFixtures.GridWith("2,5 rx0", "4,0 bj0", "4,9 rj0");

        Assert.Equal(expected, BoardFixtures.TargetsOf(grid, 2, 5));
    }
}
