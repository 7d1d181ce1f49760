/*
 * Checks how GameLogic picks the opponent: whether the strong engine plays, which names opponents
 * carry, and when test mode goes off. The engine choice is read from the profile's win, loss, draw
 * and streak counts together with the room in chessLevel, so those are set before ifUseNewAi is
 * asked. Names come from a packaged text, which a test must supply before initPlayerName reads it.
 */
using Xiangqi.Game.State;

namespace Xiangqi.Game.Tests.State;

public sealed class GameLogicOpponentsTests : StateTestBase
{
    /// <summary>
    /// The rate is wins in a hundred games, draws included, and both limits are exclusive. In room
    /// 4, 56 wins, 40 losses and 10 draws give 56 / 106, about 52.8, and stay below 55; without the
    /// draws it would be 58.3. Room 5 has no rule that lets the strong engine in.
    /// </summary>
    [Theory]
    // Room 1: rate above 65 or streak above 5.
    [InlineData(1, 2, 1, 0, 1, true)]
    [InlineData(1, 65, 35, 0, 5, false)]
    [InlineData(1, 1, 2, 0, 6, true)]
    // Room 2: rate above 70 or streak above 4.
    [InlineData(2, 70, 30, 0, 4, false)]
    [InlineData(2, 71, 29, 0, 1, true)]
    [InlineData(2, 1, 9, 0, 5, true)]
    // Room 3: rate above 60 or streak above 3.
    [InlineData(3, 60, 40, 0, 3, false)]
    [InlineData(3, 61, 39, 0, 1, true)]
    [InlineData(3, 0, 5, 0, 4, true)]
    // Room 4: rate above 55 or streak above 3; draws lower the rate.
    [InlineData(4, 56, 44, 0, 1, true)]
    [InlineData(4, 56, 40, 10, 1, false)]
    [InlineData(4, 0, 3, 0, 4, true)]
    [InlineData(5, 100, 0, 0, 99, false)]
    // Fewer than three games won or lost never count, whatever the rate.
    [InlineData(1, 2, 0, 5, 9, false)]
    public void StrongEngine_PlaysAPlayerWhoKeepsWinningInTheRoom(int room, int wins, int losses, int draws, int streak, bool strong)
    {
        var profile = PlayInfoManager.Instance;
        profile.changeXqWinNum(wins);
        profile.changeXqFailNum(losses);
        profile.changeXqDrawNum(draws);
        profile.setXqStreak(streak);
        var game = GameLogic.GetInstance();
        game.chessLevel = room;

        Assert.Equal(strong, game.ifUseNewAi());
    }

    [Theory]
    [InlineData(GameType.AI, 2)]
    [InlineData(GameType.BS, 1)]
    [InlineData(GameType.JQ, 1)]
    public void StrongEngine_OnlyPlaysVersusComputerGamesThePlayerOpened(GameType type, int firstMover)
    {
        // Ten wins without a loss and a streak of ten pass both limits of room 1, the starting
        // room, so a false result can come just from the game type or the first mover.
        PlayInfoManager.Instance.changeXqWinNum(10);
        PlayInfoManager.Instance.setXqStreak(10);
        DataManager.Instance.gameType = type;
        ServiceLinks.FirstMover = () => firstMover;

        Assert.False(GameLogic.GetInstance().ifUseNewAi());
    }

    [Fact]
    public void OpponentNames_AreTheSecondFieldOfEveryLine()
    {
        // The line "3" has no second field and is skipped, while "4," has an empty one and is kept
        // as an empty name. The carriage returns must not end up in the names.
        Package("playername/playername", "1,云中鹤,x\r\n2,江南客\r\n3\r\n4,\r\n");

        GameLogic.GetInstance().initPlayerName();

        Assert.Equal(["云中鹤", "江南客", ""], GameLogic.PlayerNames);
    }

    [Fact]
    public void TestMode_StaysOnOnTheDesktop_AndGoesOffWhenTheStateIsMadeOnAndroid()
    {
        GameLogic.GetInstance();
        Assert.True(GameLogic.TESTMODEL);

        GameLogic.ResetForTests();
        GameLogic.IsAndroid = true;
        // Setting the platform flag changes nothing by itself; the switch happens while
        // GetInstance makes the state, so the flag has to be set before that call.
        Assert.True(GameLogic.TESTMODEL);
        GameLogic.GetInstance();

        Assert.False(GameLogic.TESTMODEL);
    }
}
