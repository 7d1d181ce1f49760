/*
 * Exercises the match's hint: the free hints spent when the player's turn begins, and the ghost
 * that beganTipMotion starts and that endTipMotion or the end of the game stops. The tests set a
 * position, call the manager directly and step the host so that searches and animations advance.
 * Stopping a hint does not cut the pass under way, so the ghost and its ring are checked for
 * removal only after another 1.1 seconds.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.Match;

/// <summary>The hint's ghost: onto an empty cell it glides all the way; onto a piece it stops short and rings that
/// piece, so that both characters stay readable; once the game ends, it glides no more.</summary>
public sealed class ChessManagerHintTests : MatchTestBase
{
    /// <summary>
    /// Looked up anew on each read, so it turns null as soon as the node is gone from the board.
    /// </summary>
    private Xiangqi.Platform.Scenes.Node? Ring => Manager.chessboard!.Find(ChessManager.HintTargetName);

    [Theory]
    // A puzzle started with free hints spends one on each of the player's turns while any are left.
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void APuzzlesFreeHints_OnePerTurnOfThePlayer_WhileAnyAreLeft(int free, int left)
    {
        StartGame(1);
        DataManager.Instance.gameType = GameType.CJ;
        // Black is to move, so the NextTurn below hands the turn to the player, which is when a
        // hint is spent.
        SetBoard("3k5/9/9/p7p/8R/9/9/9/9/R3K4", blackToMove: true);
        Game.cj_gjjr = free;

        Manager.NextTurn();
        StepUntilSearchesEnd();

        Assert.Equal(left, Game.cj_gjjr);
    }

    [Theory]
    [InlineData(0, 9, 0, 5, false)]
    [InlineData(0, 9, 0, 3, true)]
    [InlineData(4, 9, 4, 8, false)]
    [InlineData(8, 4, 8, 3, true)]
    public void TheGhost_EndsOnAnEmptyCell_OrShortOfAPieceItTakes_WhichIsRinged(int x1, int y1, int x2, int y2, bool takes)
    {
        StartGame(1);
        SetBoard("3k5/9/9/p7p/8R/9/9/9/9/R3K4", blackToMove: false);
        var target = ChessManager.GetMapPosition(x2, y2);

        Manager.beganTipMotion(new AIMovesData(x1, y1, x2, y2, Manager.chessLogicMap.map[y1][x1], takes));
        // By half a second the glide must have reached its end point, while the pass itself is
        // still running.
        Host.StepSeconds(0.5f);

        var ghost = Manager.tipmovechess!;
        var gap = (ghost.Node.LocalPosition - target).Length();
        Assert.Equal(takes, Ring is { ActiveSelf: true });
        if (takes)
        {
            Assert.Equal(target, Ring!.LocalPosition);
            // The gap is at least the ghost's width, or the whole distance if the move is shorter
            // than that, as a one-cell capture from 8,4 to 8,3 may be. The 0.01 absorbs rounding.
            Assert.True(gap >= Math.Min(ghost.Node.Size.X, (ChessManager.GetMapPosition(x1, y1) - target).Length()) - 0.01f, $"the ghost stands {gap} from the piece it takes");
            Assert.False(Ring.GetComponent<Xiangqi.Platform.Widgets.Button>()!.Interactable);
        }
        else
        {
            Assert.Equal(0, gap, 2);
        }

        Manager.endTipMotion();
        Host.StepSeconds(1.1f);
        Assert.Null(Manager.tipmovechess);
        Assert.Null(Ring);
    }

    [Theory]
    [InlineData("time")]
    [InlineData("resign")]
    [InlineData("mate")]
    public void AGameThatEnds_EndsItsHintAfterThePass_AndStopsThePulse(string end)
    {
        StartGame(1);
        SetBoard("3k5/9/9/p7p/8R/9/9/9/9/R3K4", blackToMove: false);
        var pulse = new Xiangqi.Platform.Scenes.Node("bt_tishi", Board.Root).AddComponent<Xiangqi.Game.Ui.PulseAnimator>();
        Manager.bt_tishi = pulse;
        Manager.beganTipMotion(new AIMovesData(0, 9, 0, 5, Manager.chessLogicMap.map[9][0], false));
        // The game has to end in the middle of a pass, so the ghost is given 0.3 seconds first.
        Host.StepSeconds(0.3f);

        switch (end)
        {
            case "time":
                (Logic.NextMe, Logic.signaltime) = (true, 1);
                // With signaltime at 1, a step of 1.1 seconds uses up the player's time.
                Host.StepSeconds(1.1f);
                Manager.FlushTimeInfo();
                break;
            case "resign":
                Logic.GameEndShow(false, EndReason.Resigned);
                break;
            default:
                Manager.CheckGameEnd(Piece(4, 9));
                break;
        }

        Assert.Equal(2, Logic.GameState);
        Assert.False(Manager.isAiTiping);
        Assert.False(pulse.Enabled);
        // The pulse must stop at normal size, not at whatever scale it had reached.
        Assert.Equal(1, pulse.Node.LocalScale.X);

        // The pass under way ends within its second, and no other starts: the board behind the result stands still.
        Host.StepSeconds(1.1f);
        Assert.Null(Manager.tipmovechess);
        Assert.Null(Ring);
    }

    [Fact]
    public void AHintFoundAfterTheGameEnded_IsNotShown()
    {
        StartGame(1);
        SetBoard("3k5/9/9/p7p/8R/9/9/9/9/R3K4", blackToMove: false);
        // Stands for a hint search still running when the game ends. Its late result must clear
        // this flag even though no ghost is shown.
        Manager.isAiThinging = true;
        Logic.GameEndShow(false, EndReason.Resigned);

        Manager.DoTipMove(new AIMovesData(0, 9, 0, 5, Manager.chessLogicMap.map[9][0], false));
        Host.StepSeconds(0.5f);

        Assert.Null(Manager.tipmovechess);
        Assert.False(Manager.isAiTiping);
        Assert.False(Manager.isAiThinging);
    }
}
