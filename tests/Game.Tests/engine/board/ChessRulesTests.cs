/*
 * Tests the rule entry points that work across piece kinds: Select picks targets by a tag's kind,
 * GenerateMoves gathers them for one side, and FindJiang looks for a move that takes a general.
 * The bool names the side that moves, true for black.
 */
using Xiangqi.Game.Engine;

namespace Xiangqi.Game.Tests.Engine.Board;

public sealed class ChessRulesTests
{
    [Fact]
    public void Select_GivesNothingForAnUnknownKind()
    {
        // "rq0" has an unknown kind letter and "r" has none at all; both must give an empty
        // result, not an exception.
        var grid = BoardFixtures.GridWith("4,4 rq0", "0,0 r");

        Assert.Empty(ChessRules.Select(grid, 4, 4, false));
        Assert.Empty(ChessRules.Select(grid, 0, 0, false));
    }

    [Fact]
    public void GenerateMoves_ListsPiecesFromTheTop_WithTheTagOnEachTarget()
    {
        var grid = BoardFixtures.Grid("4k4/9/9/9/9/9/9/9/4r4/3RK4");

        var moves = ChessRules.GenerateMoves(grid, false)
            .Select(m => $"{m.x},{m.y}>{m.newX},{m.newY}:{m.tagStr}{(m.isAttack ? "x" : "")}");

        Assert.Equal(
            ["3,9>2,9:", "3,9>1,9:", "3,9>0,9:", "3,9>3,8:", "4,9>5,9:", "4,9>4,8:bc0x"],
            moves.Take(4).Concat(moves.TakeLast(2)));
    }

    /// <summary>
    /// With two possible captures the upper piece wins: the chariot on row 2 is reported, not the
    /// cannon behind it on row 7. With a horse on row 2 instead, the cannon takes over it.
    /// </summary>
    [Theory]
    [InlineData(BoardFixtures.Start, false, null)]
    [InlineData(BoardFixtures.Start, true, null)]
    [InlineData(BoardFixtures.GeneralsAlone, false, "4,9>4,0:bj0")]
    [InlineData(BoardFixtures.GeneralsAlone, true, "4,0>4,9:rj0")]
    [InlineData("4k4/9/9/9/9/9/9/9/4r4/3RK4", true, "4,8>4,9:rj0")]
    [InlineData("3k5/4P4/9/9/9/9/9/9/4P4/4K4", false, null)]
    [InlineData("3k5/3P5/9/9/9/9/9/9/9/4K4", false, "3,1>3,0:bj0")]
    [InlineData("3k5/9/3R5/9/9/9/9/3C5/9/4K4", false, "3,2>3,0:bj0")]
    [InlineData("3k5/9/3N5/9/9/9/9/3C5/9/4K4", false, "3,7>3,0:bj0")]
    [InlineData("3k5/9/9/9/9/9/9/9/9/r2PK4", true, null)]
    public void FindJiang_ReportsTheFirstCaptureOfAGeneral(string fen, bool isBlack, string? expected)
    {
        var hit = ChessRules.FindJiang(BoardFixtures.Grid(fen), isBlack);

        Assert.Equal(expected, hit is null ? null : $"{hit.x},{hit.y}>{hit.newX},{hit.newY}:{hit.tagStr}");
    }
}
