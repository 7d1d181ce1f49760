using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.Match;

/// <summary>The hint's ghost: onto an empty cell it glides all the way; onto a piece it stops short and rings that
/// piece, so that both characters stay readable.</summary>
public sealed class ChessManagerHintTests : MatchTestBase
{
    private Xiangqi.Platform.Scenes.Node? Ring => Manager.chessboard!.Find("hintTarget");

    [Theory]
    // A puzzle started with free hints spends one on each of the player's turns while any are left.
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void APuzzlesFreeHints_OnePerTurnOfThePlayer_WhileAnyAreLeft(int free, int left)
    {
        StartGame(1);
        DataManager.Instance.gameType = GameType.CJ;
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
        Host.StepSeconds(0.5f);

        var ghost = Manager.tipmovechess!;
        var gap = (ghost.Node.LocalPosition - target).Length();
        Assert.Equal(takes, Ring is { ActiveSelf: true });
        if (takes)
        {
            Assert.Equal(target, Ring!.LocalPosition);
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
}
