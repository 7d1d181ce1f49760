using Xiangqi.Game.Engine;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.Match;

public sealed class ChessManagerTurnTests : MatchTestBase
{
    [Fact]
    public void TakingTheComputersGeneral_EndsTheGameAtOnce()
    {
        StartGame(1);
        SetBoard("3k5/9/9/9/9/9/9/9/9/3R1K3", blackToMove: false);

        Manager.SelectClickByChess(Manager.chessMap[3, 9]!, new Point(3, 0));
        Host.StepSeconds(0.45f);

        Assert.Equal(1, Logic.GameState);
        Assert.Equal(0, Manager.endstate);
        Assert.False(Manager.isBlackTurn.Value);
    }

    [Fact]
    public void PlayerWithoutAMove_LosesOneAndAHalfSecondsLater()
    {
        StartGame(1);
        SetBoard("5k3/9/9/9/9/9/9/9/4r4/3K5", blackToMove: true);

        Manager.NextTurn();
        Host.StepSeconds(1.4f);
        Assert.False(Manager.isJuesha);
        Host.StepSeconds(0.2f);
        Assert.True(Manager.isJuesha);
        Host.StepFrames(61);

        Assert.Equal(1, CountLog("tip: 无棋子可走"));
        Assert.Equal(2, Logic.GameState);
    }

    [Theory]
    [InlineData(GameType.AI, 2)]
    [InlineData(GameType.CJ, 1)]
    public void StepLimit_EndsTheGame_AsADrawOrALostPuzzle(GameType type, int endstate)
    {
        StartGame(1);
        SetBoard("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR", blackToMove: true, movesPlayed: 240);
        DataManager.Instance.gameType = type;

        Manager.NextTurn();

        Assert.Equal(endstate, Manager.endstate);
        Assert.Equal(0, Logic.alltime);
    }

    [Fact]
    public void HintGhost_GlidesUntilTheHintEnds_AndAnotherHintWaits()
    {
        StartGame(1);
        Manager.beganTipMotion(new AIMovesData(7, 7, 4, 7, "rp1", false));
        var ghost = Manager.tipmovechess!;
        Assert.Equal(0.7f, ghost.rootsp!.Alpha, 3);

        Manager.DoTip();
        Host.StepSeconds(2.5f);
        Assert.False(Manager.isAiThinging);
        Assert.False(ghost.Node.IsDestroyed);
        Assert.Equal(ChessManager.GetMapPosition(7, 7), Manager.chessMap[7, 7]!.Node.LocalPosition);

        Manager.endTipMotion();
        Host.StepSeconds(1f);

        Assert.True(ghost.Node.IsDestroyed);
        Assert.Null(Manager.tipmovechess);
    }
}
