/*
 * Pins the target cells that the second engine's movement rules give, order included, since the
 * expected text is compared whole. Cells are written x,y with row 0 at the top, so lower-case
 * pieces advance towards smaller y. A rule is reached through the piece's record in com.mans,
 * which the start position or Board has to supply first.
 */
using Xiangqi.Game.Engine.Second;

namespace Xiangqi.Game.Tests.Engine.Second;

public sealed class BylawTests : SecondEngineTest
{
    /// <summary>
    /// The piece's own cell comes from its record; the board passed in shows what stands around it.
    /// </summary>
    private static string Targets(string key, string[][] board)
    {
        var man = com.mans[key];
        return Cells(man.bl(board));
    }

    [Theory]
    [InlineData("m0", "2,7 0,7")]
    [InlineData("c0", "0,8 0,7")]
    [InlineData("p0", "0,7 2,7 3,7 4,7 5,7 6,7 1,6 1,5 1,4 1,3 1,0 1,8")]
    [InlineData("x0", "4,7 0,7")]
    [InlineData("s0", "4,8")]
    [InlineData("j0", "4,8")]
    [InlineData("z2", "4,5")]
    [InlineData("M1", "8,2 6,2")]
    public void OnTheStartPosition_EachRuleListsItsTargetsInItsOrder(string key, string targets) =>
        Assert.Equal(targets, Targets(key, com.arr2Clone(com.initMap)));

    [Fact]
    public void AHorseWithAPieceOnItsLeg_HasNoTargetThere()
    {
        var board = com.arr2Clone(com.initMap);
        // The soldier z0 moves from 0,6 to 1,8, the leg for both 0,7 and 2,7. The jump to 3,8 is
        // already blocked by the elephant on 2,9.
        board[8][1] = "z0";
        board[6][0] = "";

        Assert.Equal("", Targets("m0", board));
    }

    /// <summary>
    /// Rows 5 to 9 are the bottom half: from 4,5 the jumps to 2,3 and 6,3 are left out.
    /// </summary>
    [Theory]
    [InlineData("x0@2,9", "4,7 0,7")]
    [InlineData("x0@4,5", "6,7 2,7")]
    [InlineData("X0@2,0", "4,2 0,2")]
    [InlineData("X0@4,4", "6,2 2,2")]
    public void AnElephant_NeverCrossesTheRiver(string piece, string targets)
    {
        var board = Board("j0@3,9", "J0@5,0", piece);

        Assert.Equal(targets, Targets(piece[..2], board));
    }

    /// <summary>
    /// A bottom soldier on row 5 has only its forward step, on row 4 it gains the sideways ones,
    /// and on row 0 only those remain.
    /// </summary>
    [Theory]
    [InlineData("z0@4,5", "4,4")]
    [InlineData("z0@4,4", "4,3 5,4 3,4")]
    [InlineData("z0@0,0", "1,0")]
    [InlineData("Z0@4,4", "4,5")]
    [InlineData("Z0@4,5", "4,6 5,5 3,5")]
    [InlineData("Z0@8,9", "7,9")]
    [InlineData("Z0@6,8", "6,9 7,8 5,8")]
    [InlineData("z0@7,3", "7,2 8,3 6,3")]
    [InlineData("z0@1,3", "1,2 2,3 0,3")]
    public void ASoldierStepsSideways_OnlyOnceItHasCrossedTheRiver(string piece, string targets)
    {
        var board = Board("j0@3,9", "J0@5,0", piece);

        Assert.Equal(targets, Targets(piece[..2], board));
    }

    /// <summary>
    /// In the second case 3,9 is listed although it would face the general on 3,0: the rule does
    /// not filter out steps that expose the mover.
    /// </summary>
    [Theory]
    [InlineData("j0@4,9", "J0@4,0", "4,8 4,0 5,9 3,9")]
    [InlineData("j0@4,9", "J0@3,0", "4,8 5,9 3,9")]
    [InlineData("j0@4,7", "J0@4,2", "4,8 4,2 5,7 3,7")]
    public void AGeneral_CanTakeTheOtherAcrossAnOpenFile(string bottom, string top, string targets)
    {
        var board = Board(bottom, top);

        Assert.Equal(targets, Targets("j0", board));
    }

    [Fact]
    public void ARuleKeyOfNoKind_GivesNoList() =>
        Assert.Null(com.bylaw.classFunc("q", 0, 0, com.initMap, 1));
}
