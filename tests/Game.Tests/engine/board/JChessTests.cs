/*
 * Tests the general's moves and the helpers behind the facing-generals rule. BjP and RjP find the
 * black and red general, and IsLine tells whether two cells face each other along an open column.
 * Targets list the palace steps left, right, up, down, then the facing general as a capture.
 */
using Xiangqi.Game.Engine;

namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class JChessTests
{
    /// <summary>
    /// From (3,7) the step up leaves the palace rows and the step left its columns, so two steps
    /// remain, plus the capture at (3,2).
    /// </summary>
    [Theory]
    [InlineData(BoardFixtures.Start, 4, 9, "4,8")]
    [InlineData(BoardFixtures.Start, 4, 0, "4,1")]
    [InlineData(BoardFixtures.GeneralsAlone, 4, 9, "3,9 5,9 4,8 4,0x")]
    [InlineData(BoardFixtures.GeneralsAlone, 4, 0, "3,0 5,0 4,1 4,9x")]
    [InlineData("4k4/9/9/9/4P4/9/9/9/9/4K4", 4, 9, "3,9 5,9 4,8")]
    [InlineData("3k5/9/9/9/9/9/9/9/9/4K4", 4, 9, "3,9 5,9 4,8")]
    [InlineData("9/9/3k5/9/9/9/9/3K5/9/9", 3, 7, "4,7 3,8 3,2x")]
    [InlineData("9/9/3k5/9/9/9/9/3K5/9/9", 3, 2, "4,2 3,1 3,7x")]
    [InlineData("4k4/4a4/9/9/9/9/9/9/4r4/3RK4", 4, 9, "5,9 4,8x")]
    public void Targets_StayInThePalace_AndTakeAFacingGeneral(string fen, int x, int y, string expected)
    {
        Assert.Equal(expected, BoardFixtures.TargetsOf(BoardFixtures.Grid(fen), x, y));
    }

    [Fact]
    public void GeneralFinders_SearchOnlyThePalaces()
    {
        var start = BoardFixtures.Grid(BoardFixtures.Start);
        // Rows 3 and 6 lie just outside the palaces, so both finders return null.
        var outside = BoardFixtures.GridWith("4,3 bj0", "4,6 rj0");

        Assert.Equal((4, 0), Cell(JChess.BjP(start)));
        Assert.Equal((4, 9), Cell(JChess.RjP(start)));
        Assert.Null(JChess.BjP(outside));
        Assert.Null(JChess.RjP(outside));
    }

    [Fact]
    public void IsLine_NeedsBothGeneralsInOneOpenColumn()
    {
        var alone = BoardFixtures.Grid(BoardFixtures.GeneralsAlone);
        var start = BoardFixtures.Grid(BoardFixtures.Start);

        Assert.True(JChess.IsLine(new Point(4, 0), new Point(4, 9), alone));
        Assert.False(JChess.IsLine(new Point(4, 0), new Point(4, 9), start));
        Assert.False(JChess.IsLine(new Point(4, 0), new Point(3, 9), alone));
        // A missing general is accepted and means no line.
        Assert.False(JChess.IsLine(null, new Point(4, 9), alone));
    }

    /// <summary>
    /// Turns the point into a tuple so that cells compare by value, and keeps null as null.
    /// </summary>
    private static (int, int)? Cell(Point? p) => p is null ? null : (p.x, p.y);
}
