using Xiangqi.Game.Match.Flip;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Match.Flip;

// The computer plays black against the player's red in every fixture.
public sealed class FlipComputerTests
{
    private static readonly SeededRandomSource Random = new(3);

    private static FlipGame Game(params string[] rows) => FlipFixture.Decided(FlipFixture.Board(rows));

    [Theory]
    [InlineData("rz bc rm .", "rm")]  // the horse (5) before the soldier (2)
    [InlineData("bc rc . .", "rc")]   // equal rank takes
    [InlineData("rm bc rc .", "rm")]  // a chariot (5) and a horse (5): the first pair in scan order wins
    public void Capture_TheMostValuableTarget_EarliestAmongEqual(string row, string taken)
    {
        var game = Game(row, ". . . .");
        var action = FlipComputer.AICompute(game, Random);
        Assert.Equal(FlipActionKind.Capture, action.Kind);
        Assert.Equal(taken, action.Target!.chessid);
        Assert.False(action.Target.active);
        Assert.Equal(action.Target.chessvalue, game.score_other);
        Assert.Equal(1, game.recentLs_other);
    }

    [Fact]
    public void Cannon_NeverTakesAFaceDownPiece_AndNeverSteps()
    {
        var game = Game("bp rz RZ .");
        var action = FlipComputer.AICompute(game, Random);
        Assert.Equal(FlipActionKind.Flip, action.Kind); // no capture, no step: it flips the only face-down piece
        Assert.Equal(new FlipCell(2, 0), action.Cell);
    }

    [Fact]
    public void OnlyCannons_NoCaptureNoFaceDown_LosesTheGame()
    {
        var game = Game("bp . . rz", ". . . .");
        Assert.Equal(FlipActionKind.None, FlipComputer.AICompute(game, Random).Kind);
    }

    [Fact]
    public void ColoursUndecided_OnlyFlips_EvenWithACaptureOpen()
    {
        var board = FlipFixture.Board("bc rz RZ BZ");
        var game = new FlipGame(ifxianshou: true, board);
        var action = FlipComputer.AICompute(game, Random);
        Assert.Equal(FlipActionKind.Flip, action.Kind);
        Assert.True(board.At(0, 0).active && board.At(1, 0).active);
    }

    [Theory]
    [InlineData(2, 0)] // of two face-down pieces the first in deal order
    [InlineData(1, 0)]
    public void Flip_NeverTheLastFaceDownPiece_UnlessItIsTheOnlyOne(int faceDown, int chosen)
    {
        var rows = faceDown == 2 ? new[] { "RZ . . RS" } : new[] { "RS . . ." };
        var game = Game(rows);
        var source = new ScriptedRandomSource().EnqueueInts(0);
        var action = FlipComputer.AICompute(game, source);
        Assert.Equal(chosen, action.Cell.X);
    }

    [Theory]
    // The draw is over all face-down pieces but the last, in deal order; the highest draw takes the one before it.
    [InlineData("RS . . .", 0, 0)]
    [InlineData("RZ . . RS", 1, 0)]
    [InlineData("RZ RS . RC", 2, 1)]
    [InlineData("RZ RS RM RC", 3, 2)]
    public void Flip_DrawsFromAllButTheLastFaceDownPiece(string row, int drawnBelow, int chosen)
    {
        var random = new RecordingRandomSource((min, max) => Math.Max(min, max - 1));

        var action = FlipComputer.AICompute(Game(row), random);

        Assert.Equal([(0, drawnBelow)], random.IntDraws);
        Assert.Equal((FlipActionKind.Flip, new FlipCell(chosen, 0)), (action.Kind, action.Cell));
    }

    [Theory]
    // Steps in the order left, right, down, up; the draw leaves out the last of them.
    [InlineData("bz rc . .", 0, 0, 1)]
    [InlineData("bz . . .", 1, 1, 0)]
    [InlineData(". bz . .", 2, 2, 0)]
    public void RandomStep_DrawsFromAllButTheLastStep(string row, int drawnBelow, int x, int y)
    {
        var game = Game(row, ". . . .", ". . . .", ". . . rc");
        var random = new RecordingRandomSource((min, max) => Math.Max(min, max - 1));

        var action = FlipComputer.AICompute(game, random);

        Assert.Equal([(0, drawnBelow)], random.IntDraws);
        Assert.Equal((FlipActionKind.Step, new FlipCell(x, y)), (action.Kind, action.Cell));
    }

    [Fact]
    public void Approach_StepsToASafeCellFromWhichItThreatens()
    {
        // The black chariot on (0, 0) steps to (1, 0), next to the red horse on (2, 0), where nothing red can take it.
        var game = Game("bc . rm .", ". . . .");
        var action = FlipComputer.AICompute(game, Random);
        Assert.Equal(FlipActionKind.Approach, action.Kind);
        Assert.Equal(new FlipCell(1, 0), action.Cell);
        Assert.Equal(new FlipCell(1, 0), game.movestep_2);
    }

    [Fact]
    public void Approach_AvoidsACellWhereThePlayerCouldTakeIt()
    {
        // Next to the horse the chariot would also stand next to the red general, which takes it: no approach.
        var game = Game("bc . rm .", ". rj . .", "RZ . . .");
        Assert.Equal(FlipActionKind.Flip, FlipComputer.AICompute(game, Random).Kind);
    }

    [Fact]
    public void Threat_AdjacentEnemyCannonCounts_ThoughACannonCannotTakeANeighbour()
    {
        // Kept over-cautious on purpose: the red cannon next to (1, 0) makes that cell unsafe.
        var board = FlipFixture.Board("bc . rm .", ". rp . .");
        var game = FlipFixture.Decided(board);
        board.At(0, 0).chesspos = new FlipCell(1, 0);
        Assert.True(board.ifCanByEat(board.At(1, 0), FlipKinds.Red));
        Assert.DoesNotContain(board.getEatPath(board.At(1, 1), playerTurn: true), p => p.endchess.chessid == "bc");
        board.At(1, 0).chesspos = new FlipCell(0, 0);
        Assert.NotEqual(FlipActionKind.Approach, FlipComputer.AICompute(game, Random).Kind);
    }

    [Theory]
    [InlineData(". . . .", false)]       // nothing beyond the screen
    [InlineData(". rp . .", true)]       // a face-up red cannon one screen away
    [InlineData(". RP . .", false)]      // face down: never a threat
    [InlineData(". bp . .", false)]      // the computer's own cannon
    public void Threat_CannonOneScreenAway(string row2, bool threatened)
    {
        var board = FlipFixture.Board(". bc . .", ". rz . .", row2);
        Assert.Equal(threatened, board.ifCanByEat(board.At(1, 0), FlipKinds.Red));
    }

    [Fact]
    public void ApproachSteps_DoNotReturnToTheCellBeforeTheLatest()
    {
        var game = Game("bc . rm .", ". . . .", ". . . .", ". . . RZ");
        game.movestep_2 = new FlipCell(0, 1);
        game.movestep_1 = new FlipCell(1, 0);
        var action = FlipComputer.AICompute(game, Random);
        Assert.NotEqual(new FlipCell(1, 0), action.Cell);
        Assert.Equal(FlipActionKind.Flip, action.Kind);
        Assert.Equal(FlipCell.None, game.movestep_1); // the flip cleared the memory
    }

    [Fact]
    public void Capture_ClearsTheStepMemory_AndSavesASnapshot()
    {
        var game = Game("bc rz . .");
        game.movestep_1 = game.movestep_2 = new FlipCell(3, 3);
        FlipComputer.AICompute(game, Random);
        Assert.Equal((FlipCell.None, FlipCell.None), (game.movestep_1, game.movestep_2));
        Assert.Single(game.moveinfolist);
    }

    [Fact]
    public void RandomStep_WhenNothingElseIsOpen()
    {
        var game = Game("bz . . .", ". . . .", ". . . rc");
        var action = FlipComputer.AICompute(game, new ScriptedRandomSource().EnqueueInts(0));
        Assert.Equal(FlipActionKind.Step, action.Kind);
        Assert.Equal(new FlipCell(1, 0), action.Cell);
    }
}
