using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Platform.Scenes;
using Xiangqi.Game.Ui;

namespace Xiangqi.Game.Tests.Match;

/// <summary>The move clock, the total clock and the flip-chess clocks of the match logic, and what a clock that runs
/// out decides.</summary>
public sealed class GameManagerLogicClockTests : MatchTestBase
{
    [Theory]
    [InlineData(0, 30)]
    [InlineData(6, 30)]
    [InlineData(7, 90)]
    public void TheMoveClock_Is30sForTheFirstSixMoves_Then90s(int movesPlayed, int length)
    {
        StartGame(1);
        Game.game_step = movesPlayed;

        Logic.SetGameState(false);

        Assert.Equal(length, Logic.signaltime);
        Assert.True(GameManager.isNextAi);
        Assert.True(Logic.timechange);
    }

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
        Logic.GameState = 0;
        Logic.SetGameState(true);
        Host.StepSeconds(9.5f);
        Assert.False(hint.Enabled);
        Host.StepSeconds(1);
        Assert.True(hint.Enabled);
    }

    [Theory]
    // A tick comes once more than a second has gathered.
    [InlineData(1f, 0)]
    [InlineData(1.01f, 1)]
    public void TheClocks_TickOnceMoreThanASecondHasGathered(float seconds, int ticks)
    {
        StartGame(1);
        var (move, total) = (Logic.signaltime, Logic.alltime);

        Host.Step(seconds);

        Assert.Equal((move - ticks, total - ticks), (Logic.signaltime, Logic.alltime));
    }

    [Fact]
    public void ALongFrame_GivesOneTick()
    {
        StartGame(1);
        var (move, total) = (Logic.signaltime, Logic.alltime);

        Host.Step(3f);

        Assert.Equal((move - 1, total - 1), (Logic.signaltime, Logic.alltime));
    }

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
        const int huiqi = (int)GameLogic.Goods.huiqi;
        goods.SettPrefsPayCoinNum(huiqi, 0);
        goods.SetPrefsAdNum((int)GameLogic.Goods.tishi, 0);
        goods.SetPrefsHQTipNum(huiqi, 0);

        Logic.reSetTime();

        Assert.Equal((total, total, 720, 720), (Logic.alltime, Logic.allTime_LT, Logic.alltime_me, Logic.alltime_other));
        Assert.Equal((0, 0, 0), (goods.GetPrefsPayCoinNum(huiqi), goods.GetPrefsAdNum((int)GameLogic.Goods.tishi), goods.GetPrefsHQTipNum(huiqi)));
    }
}
