using Xiangqi.Game.Engine;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Engine.Board;
using Xiangqi.Game.Tests.Match;

namespace Xiangqi.Game.Tests.Engine.Ai;

/// <summary>How the computer player's results reach the match: dropped when the game they were made for is gone,
/// and "no move" when a side has none.</summary>
public sealed class ComputerHandOverTests : MatchTestBase
{
    // The top side's general is boxed in by the chariot: every move it has would be taken. The other way round below.
    private const string BlackCannotMove = "3k5/4R4/9/9/9/9/9/9/9/5K3";
    private const string RedCannotMove = "5k3/9/9/9/9/9/9/9/4r4/3K5";

    public ComputerHandOverTests()
    {
        Host.Store.SetInt("chessplaynum", 10);
        Game.chessLevel = 4;
    }

    public enum Source
    {
        TagMapSearch,
        Engine,
        DelayedLineMove,
    }

    [Theory]
    [InlineData(Source.TagMapSearch, "丢弃过期的遍历着法")]
    [InlineData(Source.Engine, "丢弃过期的引擎着法")]
    [InlineData(Source.DelayedLineMove, "新的一局已开始")]
    public void ResultForAnEarlierGame_IsDropped(Source source, string dropped)
    {
        if (source == Source.Engine)
        {
            PlayInfoManager.Instance.xqwinnum = 9;
        }

        StartGame(1);
        Game.game_step = 1;
        Manager.isBlackTurn.Value = true;
        if (source == Source.DelayedLineMove)
        {
            Manager.AIMove(new AIMovesData(7, 0, 6, 2, "bm1", false), 3);
        }
        else
        {
            // No line begins so: the computer searches.
            Ai.SearchAGoodMove(1, "0001");
        }

        // The player starts a new game while the computer is still thinking.
        StartGame(1);
        StepUntilSearchesEnd(searchesTakeTime: source == Source.Engine);
        Host.StepSeconds(5);

        Assert.Equal(0, Game.game_step);
        Assert.Equal(BoardFixtures.Grid(BoardFixtures.Start), Manager.chessLogicMap.map);
        Assert.False(Ai.aimovekey);
        Assert.Equal(0, CountLog("ai_move=>end"));
        Assert.Equal(0, Logic.GameState);
        Assert.Equal(1, CountLog(dropped));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ComputerWithoutAMove_LosesThroughTheMainThread(bool engine)
    {
        if (engine)
        {
            PlayInfoManager.Instance.xqwinnum = 9;
        }

        StartGame(1);
        SetBoard(BlackCannotMove, blackToMove: true);

        Ai.SearchAGoodMove(1, "0001");
        StepUntil(() => Logic.GameState != 0, searchesTakeTime: engine);

        Assert.Equal(1, Logic.GameState);
        Assert.Equal(2, Manager.endstate);
    }

    [Fact]
    public void HintWithoutAMove_LeavesThePlayerFreeToMove()
    {
        StartGame(1);
        SetBoard(RedCannotMove, blackToMove: false);

        Manager.DoTip();
        Assert.True(Manager.isAiThinging);
        StepUntil(() => !Manager.isAiThinging);
        StepUntilSearchesEnd();

        Assert.False(Manager.isAiTiping);
        Assert.Null(Manager.tipMoveData);
        Assert.Equal(1, CountLog("你输了~"));
    }
}
