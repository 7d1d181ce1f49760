using Xiangqi.Content;

namespace Xiangqi.Tools.Tests;

public sealed class MateSolverTests
{
    /// <summary>The chariot on the second row holds the general while the other drops to its row: mate in one.</summary>
    private const string ChariotsMateInOne = "4k4/8R/9/9/9/9/9/9/9/R2K5";

    /// <summary>A chariot check drives the general up, the second chariot mates: two moves.</summary>
    private const string ChariotsMateInTwo = "2b6/4k4/5a3/1R7/7R1/2B6/9/9/3K3n1/9";

    /// <summary>The horse can take the general's last free cells without check: black has no move left and has lost.</summary>
    private const string HorseStalemates = "3k5/9/9/9/6N2/9/9/9/9/4K4";

    [Theory]
    [InlineData(ChariotsMateInOne, 3, 1)]
    [InlineData(ChariotsMateInTwo, 3, 2)]
    [InlineData(ChariotsMateInTwo, 1, null)]
    [InlineData("4k4/9/9/9/9/9/P8/9/9/3K5", 3, null)]
    [InlineData(HorseStalemates, 1, 1)]
    [InlineData("5k3/6R2/9/9/9/9/9/3K5/9/2BA5", 1, 1)]
    public void ShortestMate_IsTheFewestAttackerMoves(string board, int maxMoves, int? mate)
    {
        var solver = new MateSolver(board + " w");

        Assert.Equal(mate, solver.ShortestMate(maxMoves));
        Assert.False(solver.Aborted);
    }

    [Theory]
    // The general left without a move wins in one; a mate, check included, takes longer.
    [InlineData(HorseStalemates, 1, true, false)]
    [InlineData(ChariotsMateInOne, 1, true, true)]
    // Puzzle 85 of the first series: three moves leave black without a move, but a mate needs more.
    [InlineData("4k2P1/N8/8b/9/9/9/9/5K3/9/2B3B2", 3, true, false)]
    public void CheckmateOnly_CountsOnlyTheDefenderInCheckAsBeaten(string board, int moves, bool wins, bool mates)
    {
        Assert.Equal(wins, new MateSolver(board + " w").Mates(moves));
        Assert.Equal(mates, new MateSolver(board + " w") { CheckmateOnly = true }.Mates(moves));
    }

    [Fact]
    public void NoLegalMoveWithoutCheck_IsAWin()
    {
        var solver = new MateSolver(HorseStalemates + " w");
        var stalemate = new MoveReplay(HorseStalemates, blackToMove: false);
        Assert.Null(stalemate.TryPlay("6452"));
        Assert.False(stalemate.Position.inCheck());
        Assert.Empty(stalemate.LegalMoves().Moves);

        Assert.Contains("6452", solver.MatingMoves(1).Select(MoveReplay.CellText));
        var proof = solver.Tree(1)!;
        Assert.Null(proof.Verify(new MoveReplay(HorseStalemates, blackToMove: false)));
    }

    [Theory]
    // The chariots mate in two, yet one chariot move leaves black without a move at once.
    [InlineData("4k4/3Ra4/9/2R6/9/9/9/9/9/5KB2", "2320(4130 2030)", 2, "is won in fewer than 2 moves")]
    [InlineData(HorseStalemates, "6452", 1, null)]
    [InlineData(ChariotsMateInOne, "0900", 1, null)]
    public void ProofOfAPuzzle_StandsOnlyForItsShortestWin(string board, string proof, int claimed, string? fault)
    {
        var proofs = new Dictionary<(string, int), (string, MateTree)> { [("level1", 1)] = (board, MateTree.Parse(proof)!) };

        var found = ProofFile.Verify(proofs, "level1", 1, board, claimed);

        if (fault is null)
        {
            Assert.Null(found);
        }
        else
        {
            Assert.Contains(fault, found, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void MatingMoves_ListsEveryMoveThatMatesInTime()
    {
        var solver = new MateSolver(ChariotsMateInOne + " w");

        // The second chariot mates on the back row; the first, stepping in front of the general, leaves it no move.
        Assert.Equal(["8151", "0900"], solver.MatingMoves(1).Select(MoveReplay.CellText));
    }

    [Fact]
    public void SearchThatRunsOutOfNodes_SaysSo()
    {
        var solver = new MateSolver(ChariotsMateInTwo + " w") { NodeLimit = 3 };

        Assert.Null(solver.ShortestMate(3));
        Assert.True(solver.Aborted);
    }

    [Fact]
    public void Proof_MeetsEveryDefence_AndReadsBackFromItsText()
    {
        var proof = new MateSolver(ChariotsMateInTwo + " w").Tree(2)!;

        Assert.Equal(2, proof.Depth);
        Assert.Null(proof.Verify(new MoveReplay(ChariotsMateInTwo, blackToMove: false)));
        Assert.Equal(proof.ToString(), MateTree.Parse(proof.ToString())!.ToString());
        Assert.Null(MateTree.Parse(proof + ")"));
    }

    [Fact]
    public void ProofThatMissesADefenceOrMakesAnIllegalMove_Fails()
    {
        var proof = new MateSolver(ChariotsMateInTwo + " w").Tree(2)!;
        var missing = new MateTree(proof.Move, proof.Replies.Skip(1).ToList());
        var illegal = new MateTree("0000", proof.Replies);
        var replay = new MoveReplay(ChariotsMateInTwo, blackToMove: false);

        Assert.Contains("is not met", missing.Verify(replay), StringComparison.Ordinal);
        Assert.Contains("breaks the piece rules", illegal.Verify(replay), StringComparison.Ordinal);

        // A failed replay leaves the position as it found it.
        Assert.Null(proof.Verify(replay));
    }
}
