/*
 * Loads the game scene for one game type after another and reads the header's labels. The type,
 * level and puzzle or record tables are set before LoadScreen, since the header takes its texts
 * from them when the screen starts. The title stands in one of several labels: puzzles and
 * tournament stages use levelnamefnt, the daily challenge, room and mode names use levelsprite,
 * and opening records use sfname. Where a game has no title of its own, the mode's name takes its
 * place. The coin label and the clock change later, so those tests step the host on.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Screens;

/// <summary>The header above the board for each game type.</summary>
public sealed class GameHeaderTests : GameScreenTestBase
{
    /// <summary>
    /// Four digits stay without a comma, and the larger counts are grouped by thousands.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(12345, "12,345")]
    [InlineData(999999, "999,999")]
    [InlineData(1234567, "1,234,567")]
    public void HowManySolvedAPuzzle_IsWrittenWithCommas(int n, string text)
    {
        Assert.Equal(text, View_game.SolvedCount(n));
    }

    [Fact]
    public void TheCoinLabel_ShowsTheStockFromTheStart_AndFollowsItEverySecond()
    {
        Coins = 1234;

        LoadScreen(GameType.CJ);
        Host.Step();
        Assert.Equal("1234", View.txtCoin!.Text);

        Coins = 77;
        // Slightly more than a second, so that one refresh of the label surely falls within it.
        Host.StepSeconds(1.1f);
        Assert.Equal("77", View.txtCoin.Text);
    }

    [Fact]
    public void APuzzle_ShowsItsTitleAndHowManySolvedIt_WithoutPanelsOrClock()
    {
        // Levels count from 1 while the table counts from 0, so the puzzle inserted at index 0 is
        // level 1.
        TableManager.Instance.cjTables[0].Insert(0, new PGNMapData { titleStr = "单车杀王", fenStr = "3k5/9/9/9/9/9/9/9/4R4/4K4" });
        (Game.cjlevel, DataManager.Instance.cjLevel) = (1, 1);
        // The number of solvers is read from the store under a key that ends in the level, here 1.
        Host.Store.SetInt("cjpostnum_1", 1234567);

        LoadScreen(GameType.CJ);

        Assert.Equal("单车杀王", Header.levelnamefnt!.Text);
        Assert.Equal("1,234,567棋友已过关", Header.leveltip!.GetComponentInChildren<Label>()!.Text);
        Assert.False(Header.alltime!.Node.ActiveSelf);
        Assert.False(SelfPanel.Node.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector2(250, 91), Header.bgimage!.Size);
    }

    [Fact]
    public void TheDailyChallenge_ShowsItsLargeTitleInsideThePlate()
    {
        // The puzzle has a title of its own, yet the daily flag must win and show the challenge's
        // name.
        TableManager.Instance.cjTables[0].Insert(0, new PGNMapData { titleStr = "单车杀王", fenStr = "3k5/9/9/9/9/9/9/9/4R4/4K4" });
        (Game.cjlevel, DataManager.Instance.cjLevel, Game.enterMrtzLevel) = (1, 1, true);

        LoadScreen(GameType.CJ);

        var title = Header.levelsprite!;
        Assert.Equal("每日挑战", title.Text);
        // The label is enlarged through its node's scale, which PreferredSize leaves out, so the
        // width check below multiplies by it.
        Assert.True(title.Node.LocalScale.X > 1);
        // Inside the plate's carved frame, which takes about 20 units on each side.
        Assert.InRange(title.PreferredSize.X * title.Node.LocalScale.X, 0, Header.bgimage!.Size.X - 40);
    }

    /// <summary>
    /// The title is the first side's opening, not always a plain cut of the name: the first record
    /// keeps the words before 对, while the second becomes 顺炮局.
    /// </summary>
    [Theory]
    [InlineData("过宫炮对左中炮", "过宫炮")]
    [InlineData("顺炮直车对缓开车", "顺炮局")]
    public void TheLastOpeningOfTheRecords_IsNamedByItsRecord(string record, string title)
    {
        TableManager.Instance.gqDatas[8] = [new GQMapData { name = record, buzhu = ["炮二平五"] }];
        (DataManager.Instance.gqLevel, DataManager.Instance.gqRecentMap, DataManager.Instance.gqRecentStep) = (8, 1, 0);

        LoadScreen(GameType.GQ);

        Assert.Equal(title, Header.sfname!.Text);
        Assert.False(Header.turnnode!.ActiveSelf);
    }

    /// <summary>
    /// 16 players left means a round from 16 to 8, and 2 the final. 3 fits no stage, so the general
    /// name is shown.
    /// </summary>
    [Theory]
    [InlineData(16, "16进8")]
    [InlineData(2, "决赛")]
    [InlineData(3, "象棋比赛")]
    public void ATournamentGame_ShowsItsStage(int playersLeft, string stage)
    {
        Game.bsleftpeople = playersLeft;

        LoadScreen(GameType.BS);

        Assert.Equal(stage, Header.levelnamefnt!.Text);
        Assert.False(Header.levelsprite!.Node.ActiveSelf);
        Assert.True(Header.alltime!.Node.ActiveSelf);
        // The stage stands in the title's place inside the header's box, above the total time.
        var box = Header.levelnamefnt.Node.Parent!;
        Assert.InRange(Header.levelnamefnt.Node.LocalPosition.Y, Header.alltime.Node.LocalPosition.Y + 1, box.Size.Y / 2);
    }

    [Fact]
    public void AGameAgainstTheComputer_ShowsTheRoomAndTheTotalTime()
    {
        Game.chessLevel = 3;
        LoadScreen(GameType.AI);
        StartAsRed();

        // Together with the 0.3 seconds in StartAsRed this passes one full second but not two, so
        // the total time has dropped from 25:00 to 24:59.
        Host.StepSeconds(1.1f);

        Assert.Equal("强者对决", Header.levelsprite!.Text);
        Assert.Equal("总时长:24:59", Header.alltime!.Text);
    }

    /// <summary>
    /// Level 9 has no room name and falls back to the mode's, while level 1 has one. 揭棋 is named by
    /// its mode although a level is set.
    /// </summary>
    [Theory]
    [InlineData(GameType.JQ, 2, "揭棋")]
    [InlineData(GameType.AI, 9, "人机对弈")]
    [InlineData(GameType.AI, 1, "新手上路")]
    public void TheHeaderTitle_NamesTheModeWhereTheGameHasNoTitleOfItsOwn(GameType type, int level, string title)
    {
        Game.chessLevel = level;

        LoadScreen(type);

        Assert.True(Header.levelsprite!.Node.ActiveInHierarchy);
        Assert.Equal(title, Header.levelsprite.Text);
    }

    [Fact]
    public void APuzzleWithoutATitle_IsNamedByTheMode_AndTheHeaderFollowsAPuzzleSetUpOnTheBoard()
    {
        TableManager.Instance.cjTables[0].Insert(0, new PGNMapData { titleStr = "", fenStr = "3k5/9/9/9/9/9/9/9/4R4/4K4" });
        (Game.cjlevel, DataManager.Instance.cjLevel) = (1, 1);
        LoadScreen(GameType.CJ);
        Assert.Equal("残局闯关", Header.levelnamefnt!.Text);

        // Index 1 is level 2. RePlay sets that puzzle up in the running scene, so the header has
        // to notice the change without a new load.
        TableManager.Instance.cjTables[0].Insert(1, new PGNMapData { titleStr = "演示", fenStr = "3k5/9/9/9/9/9/9/9/4R4/4K4" });
        DataManager.Instance.cjLevel = 2;
        Xiangqi.Game.Match.ChessManager.Instance!.RePlay();
        Host.Step();

        Assert.Equal("演示", Header.levelnamefnt.Text);
        Assert.True(Header.levelnamefnt.Node.ActiveInHierarchy);
    }
}
