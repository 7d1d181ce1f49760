/*
 * Covers what happens between moves: passing the turn, the ways a game ends, the computer's
 * thinking time and the hint's ghost piece. Passing the turn looks for an ending first and hands
 * over only if there is none. An ending is either reported to the match logic at once or marked in
 * endstate and reported 60 frames later. The two numbers run crosswise, endstate 2 becoming state
 * 1, a win, and endstate 1 becoming state 2, a loss. Delays are checked by stepping the host's
 * clock to just before and just after them.
 */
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
        // Taking the general skips the mate's countdown, so endstate keeps its starting value, and
        // the turn does not pass.
        Assert.Equal(0, Manager.endstate);
        Assert.False(Manager.isBlackTurn.Value);
    }

    [Fact]
    public void PlayerWithoutAMove_LosesOneAndAHalfSecondsLater()
    {
        StartGame(1);
        // Black is set as the side to move because NextTurn then hands over to the player. The
        // player's general is not in check, but the chariot on (4, 8) covers both (3, 8) and (4,
        // 9).
        SetBoard("5k3/9/9/9/9/9/9/9/4r4/3K5", blackToMove: true);

        Manager.NextTurn();
        Assert.Equal("无棋子可走", ShownTip);
        // After 1.4 seconds nothing has ended yet; at 1.6 the loss is marked, and the 60 frames to
        // the reported result begin.
        Host.StepSeconds(1.4f);
        Assert.False(Manager.isJuesha);
        Host.StepSeconds(0.2f);
        Assert.True(Manager.isJuesha);
        Host.StepFrames(61);

        Assert.Equal(2, Logic.GameState);
    }

    [Theory]
    [InlineData(GameType.AI, 2)]
    [InlineData(GameType.CJ, 1)]
    public void StepLimit_EndsTheGame_AsADrawOrALostPuzzle(GameType type, int endstate)
    {
        StartGame(1);
        SetBoard("rnbakabnr/9/1c5c1/p1p1p1p1p/9/9/P1P1P1P1P/1C5C1/9/RNBAKABNR", blackToMove: true, movesPlayed: 240);
        // Changed only after the start, so both cases run on the same board and differ just in how
        // the ending is judged.
        DataManager.Instance.gameType = type;

        Manager.NextTurn();

        Assert.Equal(endstate, Manager.endstate);
        Assert.Equal(0, Logic.alltime);
    }

    [Theory]
    [InlineData(GameType.AI, 2)]
    [InlineData(GameType.CJ, 1)]
    public void NoPieceLeftThatCanMate_EndsTheGame_AtThePlayersTurn(GameType type, int endstate)
    {
        StartGame(1);
        // Only generals, advisors and elephants are left, and none of these can mate.
        SetBoard("3k5/4a4/4b4/9/9/9/9/4B4/4A4/3K5", blackToMove: true);
        DataManager.Instance.gameType = type;

        Manager.NextTurn();

        Assert.Equal(endstate, Manager.endstate);
        Assert.Equal(0, Logic.alltime);
        Host.StepFrames(60);
        Assert.Equal(endstate == 2 ? 1 : 2, Logic.GameState);
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("2", 2)]
    [InlineData("3", 0)]
    public void TheTestEntry_EndsTheGameAtTheNextTurn(string entry, int state)
    {
        StartGame(1);
        Manager.textfield!.Text = entry;

        Manager.NextTurn();

        Assert.Equal(state, Logic.GameState);
        // "3" ends nothing, so the turn passes on to black; after "1" or "2" it stays where it
        // was.
        Assert.Equal(state == 0, Manager.isBlackTurn.Value);
    }

    [Theory]
    // The clock's result, the game type and the total clock left: the outcome reported to the match logic.
    [InlineData(1, GameType.AI, 300, 1)]
    [InlineData(1, GameType.AI, 0, 1)]
    [InlineData(1, GameType.BS, 300, 1)]
    [InlineData(1, GameType.BS, 0, 2)]
    [InlineData(2, GameType.AI, 300, 2)]
    [InlineData(0, GameType.AI, 300, 0)]
    public void AClockResult_EndsTheGame(int clockState, GameType type, int alltime, int outcome)
    {
        StartGame(1);
        DataManager.Instance.gameType = type;
        // FlushTimeInfo takes a state other than 0 as the clock's verdict. A 1 is turned into 2
        // only in a BS game whose total clock is at 0; the same empty clock in an AI game leaves
        // it 1.
        Logic.GameState = clockState;
        Logic.alltime = alltime;

        Manager.FlushTimeInfo();

        Assert.Equal(outcome, Logic.GameState);
        Assert.Equal(clockState != 0, Logic.mapdate is not null);
    }

    /// <summary>
    /// Ten seconds need both a step above 10 and a draw of 5; otherwise the wait is one second. The
    /// first move adds one more, so 10 becomes 11 and 1 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(11, 5, false, 10f)]
    [InlineData(10, 5, false, 1f)]
    [InlineData(11, 4, false, 1f)]
    [InlineData(11, 6, false, 1f)]
    [InlineData(11, 5, true, 11f)]
    [InlineData(11, 9, false, 1f)]
    [InlineData(0, 1, true, 2f)]
    public void TheComputer_ThinksTenSecondsOnAboutOneTurnInNine_AfterTheTenthHalfMove(int step, int draw, bool first, float waits)
    {
        StartGame(1);
        Game.game_step = step;
        // Queued as the next random number, so it is the draw the thinking time is chosen by.
        Host.Random.EnqueueInts(draw);

        AssertTheRequestWaits(() => Manager.AISelectClick(first), waits);
    }

    /// <summary>
    /// A draw of 6 waits 6 seconds at strength 3 but 3 seconds at strength 4.
    /// </summary>
    [Theory]
    // Outside the rooms the wait is drawn from 2 to 6 seconds, halved from the fourth strength on.
    [InlineData(1, 2, 2f)]
    [InlineData(3, 6, 6f)]
    [InlineData(4, 2, 1f)]
    [InlineData(4, 6, 3f)]
    public void InAnotherMode_TheComputerWaitsTwoToSixSeconds_HalvedFromTheFourthStrength(int strength, int draw, float waits)
    {
        StartGame(1);
        DataManager.Instance.gameType = GameType.BS;
        Game.RecentLevel = strength;
        Game.game_step = 4;
        Host.Random.EnqueueInts(draw);

        AssertTheRequestWaits(() => Manager.AISelectClick(false), waits);
    }

    // The computer is asked for its move no sooner and no later than the wait.
    private void AssertTheRequestWaits(Action startTurn, float waits)
    {
        // The search writes this text to the log when it is asked for a move, which makes the
        // moment of the request visible to the test.
        const string Request = " SearchAGoodMove = treeDepth:";
        var before = CountLog(Request);

        startTurn();
        // For a wait of 10 seconds this stops at 9.95, where no request may be logged, and the
        // next step goes to 10.05, where exactly one must be.
        Host.StepSeconds(waits - 0.05f);
        var early = CountLog(Request) - before;
        Host.StepSeconds(0.1f);

        Assert.Equal((0, 1), (early, CountLog(Request) - before));
    }

    [Fact]
    public void HintGhost_GlidesUntilTheHintEnds_AndAnotherHintWaits()
    {
        StartGame(1);
        Manager.beganTipMotion(new AIMovesData(7, 7, 4, 7, "rp1", false));
        var ghost = Manager.tipmovechess!;
        Assert.Equal(0.7f, ghost.rootsp!.Alpha, 3);

        // Asked for while a ghost is still gliding: no new search may be left running, and the
        // first ghost stays.
        Manager.DoTip();
        Host.StepSeconds(2.5f);
        Assert.False(Manager.isAiThinging);
        Assert.False(ghost.Node.IsDestroyed);
        // Only the ghost moves; the real cannon stays on its cell.
        Assert.Equal(ChessManager.GetMapPosition(7, 7), Manager.chessMap[7, 7]!.Node.LocalPosition);

        Manager.endTipMotion();
        Host.StepSeconds(1f);

        Assert.True(ghost.Node.IsDestroyed);
        Assert.Null(Manager.tipmovechess);
    }
}
