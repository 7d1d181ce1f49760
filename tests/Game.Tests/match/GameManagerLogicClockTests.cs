/*
 * Checks the clocks of the match logic by playing frames of chosen length through Host and reading
 * the counters on Logic afterwards. A test first starts a game or sets the game type and state by
 * hand, then sets the clocks, because starting a game or passing the turn refills them. signaltime
 * is the move clock, alltime the total clock, and alltime_me and alltime_other are the two
 * flip-chess clocks. GameState 0 means the game runs. A clock at zero ends it with 2 when the
 * player's own time is up, and with 1 when the opponent's or the total clock is.
 */
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Platform.Scenes;
using Xiangqi.Game.Ui;

namespace Xiangqi.Game.Tests.Match;

/// <summary>The move clock, the total clock and the flip-chess clocks of the match logic, and what a clock that runs
/// out decides.</summary>
public sealed class GameManagerLogicClockTests : MatchTestBase
{
    /// <summary>
    /// The limit includes move six: a count of 6 still gives 30 s and 7 is the first to give 90 s.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(6, 30)]
    [InlineData(7, 90)]
    public void TheMoveClock_Is30sForTheFirstSixMoves_Then90s(int movesPlayed, int length)
    {
        StartGame(1);
        Game.game_step = movesPlayed;

        // Passing the turn is what refills the move clock, so game_step has to be set before this
        // call.
        Logic.SetGameState(false);

        Assert.Equal(length, Logic.signaltime);
        Assert.True(GameManager.isNextAi);
        Assert.True(Logic.timechange);
    }

    /// <summary>
    /// The prompt hangs on the value of the move clock, not on time passed: a 90 s clock must count
    /// down to 80, which a 30 s clock starts below.
    /// </summary>
    [Fact]
    public void TheHintPrompt_StartsTenSecondsIntoA90sMoveClock_AndNeverInTheFirstMoves()
    {
        StartGame(1);
        var hint = new Node("bt_tishi", Board.Root).AddComponent<PulseAnimator>();
        hint.Enabled = false;
        Manager.bt_tishi = hint;

        // With the 30 s clock of the first six moves the 80 s mark is never reached.
        Host.StepSeconds(31);
        Assert.False(hint.Enabled);

        Game.game_step = 7;
        // The 31 s above used up the 30 s move clock and decided the game, so the state goes back
        // to running before the next turn starts.
        Logic.GameState = 0;
        Logic.SetGameState(true);
        // After 9.5 s the clock has ticked nine times and shows 81. One more second brings it to
        // 80, where the prompt starts.
        Host.StepSeconds(9.5f);
        Assert.False(hint.Enabled);
        Host.StepSeconds(1);
        Assert.True(hint.Enabled);
    }

    /// <summary>
    /// From 82 the prompt needs two ticks. A frame of 1.999 s gives one and stops at 81, 2 s lands
    /// on 80, and 4 s runs on to 78 in a single frame, so a check of only the final value would
    /// miss the mark.
    /// </summary>
    [Theory]
    [InlineData(1.999f, false)]
    [InlineData(2f, true)]
    [InlineData(4f, true)]
    public void TheHintPrompt_StartsAlsoWhenOneLongFramePassesItsSecond(float frame, bool prompted)
    {
        StartGame(1);
        var hint = new Node("bt_tishi", Board.Root).AddComponent<PulseAnimator>();
        hint.Enabled = false;
        Manager.bt_tishi = hint;
        Game.game_step = 7;
        Logic.SetGameState(true);
        // Set after SetGameState, which would otherwise overwrite it with a full 90 s.
        Logic.signaltime = 82;

        Host.Step(frame);

        Assert.Equal(prompted, hint.Enabled);
    }

    /// <summary>
    /// Whole seconds are taken off both clocks and the rest waits in offesttime for the next frame:
    /// 5.5 s gives five ticks and leaves 0.5. The rest is compared to three decimals because it is
    /// a float difference.
    /// </summary>
    [Theory]
    [InlineData(0.999f, 0)]
    [InlineData(1f, 1)]
    [InlineData(1.999f, 1)]
    [InlineData(2f, 2)]
    [InlineData(2.001f, 2)]
    [InlineData(5.5f, 5)]
    public void AFrame_TicksEveryWholeSecondItHeld(float frame, int ticks)
    {
        StartGame(1);
        var (move, total) = (Logic.signaltime, Logic.alltime);

        Host.Step(frame);

        Assert.Equal((move - ticks, total - ticks), (Logic.signaltime, Logic.alltime));
        Assert.Equal(frame - ticks, Logic.offesttime, 3);
    }

    /// <summary>
    /// Each case stops one frame before or after a whole second, such as 119 and 121 frames at 60 a
    /// second for the second tick. The frame that lands exactly on the second is left out, since
    /// rounding in the summed fractions could tip it either way.
    /// </summary>
    [Theory]
    [InlineData(59, 58, 0)]
    [InlineData(59, 60, 1)]
    [InlineData(60, 59, 0)]
    [InlineData(60, 61, 1)]
    [InlineData(60, 119, 1)]
    [InlineData(60, 121, 2)]
    [InlineData(60, 601, 10)]
    [InlineData(61, 60, 0)]
    [InlineData(61, 62, 1)]
    [InlineData(61, 123, 2)]
    [InlineData(61, 611, 10)]
    public void AtAnyFrameRate_AClockSecondLastsASecond(int framesPerSecond, int frames, int ticks)
    {
        StartGame(1);
        Game.game_step = 10;
        Logic.SetGameState(true);
        var (move, total) = (Logic.signaltime, Logic.alltime);

        for (var i = 0; i < frames; i++)
        {
            Host.Step(1f / framesPerSecond);
        }

        Assert.Equal((move - ticks, total - ticks), (Logic.signaltime, Logic.alltime));
    }

    /// <summary>
    /// The two clocks keep separate part seconds. After 0.6 s, a turn change and another 0.6 s, the
    /// total clock has gathered 1.2 s and ticked once, while the move clock holds only 0.6 s and
    /// still shows 90.
    /// </summary>
    [Fact]
    public void TheMoveClock_StartsAFullSecondWithEachTurn_WhileTheTotalClockCarriesItsSecondAcross()
    {
        StartGame(1);
        Game.game_step = 10;
        Logic.SetGameState(true);
        var total = Logic.alltime;

        Host.Step(0.6f);
        Logic.SetGameState(false);
        Host.Step(0.6f);

        Assert.Equal((90, total - 1), (Logic.signaltime, Logic.alltime));
        // This brings the move clock to its first full second, while the total clock's carried
        // rest only grows from 0.2 to 0.6 s.
        Host.Step(0.4f);
        Assert.Equal((89, total - 1), (Logic.signaltime, Logic.alltime));
    }

    /// <summary>
    /// At 60 frames a second, 54,000 frames are exactly 900 s, and one frame fewer must leave a
    /// second on the clock. The turn changes 43 times, each time about 0.57 s into a second;
    /// dropping that rest would put the total clock some 24 s behind. Turns of 20.57 s also keep
    /// the 90 s move clock from ending the game first.
    /// </summary>
    [Theory]
    [InlineData(53_999, 1, 0)]
    [InlineData(54_000, 0, 1)]
    public void AWholeGame_WithTurnsChangingMidSecond_EndsOnTheTotalClockAtItsTimeOfPlay(int frames, int totalLeft, int state)
    {
        StartGame(1);
        Game.game_step = 10;
        Assert.Equal(900, Logic.alltime);

        // A move every 1234 frames (20.57 s), each turn starting the move clock afresh.
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Step();
            if (frame % 1234 == 0 && Logic.GameState == 0)
            {
                Logic.SetGameState(!Logic.NextMe);
            }
        }

        Assert.Equal((totalLeft, state), (Logic.alltime, Logic.GameState));
    }

    /// <summary>
    /// The 5 s frame is played second by second and stops at the first clock to reach zero. With 2
    /// and 3 left, two ticks leave 0 and 1 and the player loses. When both reach zero on the same
    /// tick, the total clock decides, giving state 1.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, 1, 2)]
    [InlineData(3, 2, 1, 0, 1)]
    [InlineData(2, 2, 0, 0, 1)]
    public void ALongFrame_DecidesByTheClockThatRanOutFirst(int move, int total, int moveAfter, int totalAfter, int state)
    {
        StartGame(1);
        Logic.NextMe = true;
        (Logic.signaltime, Logic.alltime) = (move, total);

        Host.Step(5f);

        Assert.Equal((moveAfter, totalAfter, state), (Logic.signaltime, Logic.alltime, Logic.GameState));
    }

    /// <summary>
    /// The last two rows begin with a clock already at zero: it stays there instead of going
    /// negative, and the total clock takes precedence over the move clock whoever is to move.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 100, 0, 99, 2)]
    [InlineData(false, 1, 100, 0, 99, 1)]
    [InlineData(true, 50, 1, 49, 0, 1)]
    [InlineData(true, 1, 0, 0, 0, 1)]
    [InlineData(false, 0, 0, 0, 0, 1)]
    public void AClockThatRunsOut_DecidesTheGame_AndNoClockGoesBelowZero(bool playersTurn, int move, int total, int moveAfter, int totalAfter, int state)
    {
        StartGame(1);
        Logic.NextMe = playersTurn;
        (Logic.signaltime, Logic.alltime) = (move, total);

        Host.Step(1.5f);

        Assert.Equal((moveAfter, totalAfter, state), (Logic.signaltime, Logic.alltime, Logic.GameState));
    }

    [Fact]
    public void AStoppedClock_StandsStill()
    {
        StartGame(1);
        var move = Logic.signaltime;
        Logic.gametimestop = true;

        Host.StepSeconds(5);

        Assert.Equal(move, Logic.signaltime);
    }

    /// <summary>
    /// The daily challenge adds up its time in mrtzranktime during both 2 s stretches, with
    /// gametimestop on and then off, so it reaches about 4 s. An ordinary puzzle stays at 0, and
    /// neither touches the move clock.
    /// </summary>
    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 0f)]
    public void APuzzle_KeepsNoClock_ButTheDailyChallengeIsTimedWhileADialogIsOpen(bool daily, float timed)
    {
        Game.enterMrtzLevel = daily;
        DataManager.Instance.gameType = GameType.CJ;
        Logic.GameState = 0;
        Logic.gametimestop = true;
        var move = Logic.signaltime;

        Host.StepSeconds(2);
        Logic.gametimestop = false;
        Host.StepSeconds(2);

        Assert.Equal(move, Logic.signaltime);
        Assert.InRange(Game.mrtzranktime, timed * 2 - 0.05f, (timed * 2) + 0.05f);
    }

    /// <summary>
    /// A frame of 1.5 s costs the side to move one second and the waiting side nothing. Whoever
    /// reaches zero loses, so the same last second gives state 2 on the player's turn and 1 on the
    /// opponent's.
    /// </summary>
    [Theory]
    [InlineData(true, 720, 0)]
    [InlineData(true, 1, 2)]
    [InlineData(false, 1, 1)]
    public void FlipChess_TheSideToMoveLosesASecondOfItsGameClock(bool playersTurn, int before, int state)
    {
        DataManager.Instance.gameType = GameType.FFQ;
        Logic.GameState = 0;
        Logic.gametimestop = false;
        Logic.NextMe = playersTurn;
        Logic.alltime_me = Logic.alltime_other = before;

        Host.Step(1.5f);

        Assert.Equal(before - 1, playersTurn ? Logic.alltime_me : Logic.alltime_other);
        Assert.Equal(before, playersTurn ? Logic.alltime_other : Logic.alltime_me);
        Assert.Equal(state, Logic.GameState);
    }

    [Fact]
    public void FlipChess_EachSideClockCarriesItsOwnSecondAcrossItsTurns()
    {
        DataManager.Instance.gameType = GameType.FFQ;
        Logic.reSetTime();
        Logic.GameState = 0;
        Logic.gametimestop = false;

        // Each side plays twice for 0.6 s, which makes 1.2 s: one tick each, with 0.2 s carried
        // over.
        foreach (var playersTurn in new[] { true, false, true, false })
        {
            Logic.SetGameState(playersTurn);
            Host.Step(0.6f);
        }

        Assert.Equal((719, 719), (Logic.alltime_me, Logic.alltime_other));
        Logic.SetGameState(true);
        // The carried 0.2 s makes this 0.95 s, just short of a tick; the next 0.05 s completes the
        // second.
        Host.Step(0.75f);
        Assert.Equal((719, 719), (Logic.alltime_me, Logic.alltime_other));
        Host.Step(0.05f);
        Assert.Equal((718, 719), (Logic.alltime_me, Logic.alltime_other));
    }

    /// <summary>
    /// The total grows by 300 s a room from 900 to 1800, and a room outside 1 to 4 gets 900.
    /// allTime_LT receives the same total, as the starting point for working out the time played.
    /// The flip-chess clocks are 720 s in every room here.
    /// </summary>
    [Theory]
    [InlineData(1, 900)]
    [InlineData(2, 1200)]
    [InlineData(3, 1500)]
    [InlineData(4, 1800)]
    [InlineData(7, 900)]
    public void AReset_RefillsTheClocksByRoom_AndStartsThePerGameCountsAgain(int room, int total)
    {
        Game.chessLevel = room;
        var goods = GameData.Instance;
        const int Undo = (int)GameLogic.Goods.huiqi;
        goods.SettPrefsPayCoinNum(Undo, 0);
        goods.SetPrefsAdNum((int)GameLogic.Goods.tishi, 0);
        goods.SetPrefsHQTipNum(Undo, 0);

        Logic.reSetTime();

        Assert.Equal((total, total, 720, 720), (Logic.alltime, Logic.allTime_LT, Logic.alltime_me, Logic.alltime_other));
        Assert.Equal((0, 0, 0), (goods.GetPrefsPayCoinNum(Undo), goods.GetPrefsAdNum((int)GameLogic.Goods.tishi), goods.GetPrefsHQTipNum(Undo)));
    }
}
