/*
 * Covers the list of the player's own stored games. OpenList puts the records into Game.cdlist,
 * oldest first, and opens the list from the home screen; the rows come out in reverse. A row keeps
 * the record's place in the store, counted from 1, and hands that number to DataManager when
 * tapped, so display order and stored order must not be confused. Damaged records go through the
 * same path but end in a tip instead of a game.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Lessons;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Lessons;

/// <summary>The stored-game list: newest first, the notice of an empty list, the result as the row says it, and a
/// damaged record kept but not opened.</summary>
public sealed class StoredGameListTests : HomeSceneTestBase
{
    private cdSelectLayer List => Host.Scenes.FindComponent<cdSelectLayer>(includeInactive: true)!;

    private cditem[] Rows => [.. List.content!.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<cditem>()!)];

    /// <summary>
    /// The defaults make a record that opens, so a test changes just the field it is about. The day
    /// must be a single digit, as the date text puts a 0 before it.
    /// </summary>
    private static CdData Record(int day, int level = 2, string result = "10", int step = 4) => new()
    {
        data = "[25/03/0" + day + "]", level = level, result = result, step = step,
        info = ["红：炮二平五", "黑：马8进7", "红：马二进三", "黑：车9平8"],
    };

    private void OpenList(params CdData[] records)
    {
        LoadHome();
        // Set once the home scene is loaded and before the door is tapped, so the list opens on
        // exactly these records.
        Game.cdlist = [.. records];
        Tap(Find(HomeScreenBuilder.StoredGamesDoor));
        Host.Step();
        Assert.True(List.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(3, new[] { 3, 2, 1 })]
    [InlineData(1, new[] { 1 })]
    [InlineData(0, new int[0])]
    public void TheRows_ShowTheNewestFirst_AndTheNoticeOnlyWhenThereAreNone(int stored, int[] order)
    {
        OpenList([.. Enumerable.Range(1, stored).Select(d => Record(d))]);

        Assert.Equal(order, Rows.Select(r => r.index));
        Assert.Equal(order.Select(d => "[25/03/0" + d + "]"), Rows.Select(r => r.text_data!.Text));
        Assert.Equal(stored == 0, List.tipnode!.ActiveSelf);
        // Each row adds 120 to a fixed 60, so three rows give 420 and an empty list still has a
        // height of 60.
        Assert.Equal(120 * stored + 60, List.content!.Size.Y);
    }

    /// <summary>
    /// The first digit says whether the player moved first (1 is 先, 0 is 后), the second whether the
    /// player won (1 is 胜, 0 is 败). "01" is thus a win moving second.
    /// </summary>
    [Theory]
    [InlineData("10", "先败")]
    [InlineData("01", "后胜")]
    [InlineData("11", "先胜")]
    [InlineData("00", "后败")]
    public void ARow_SaysWhoMovedFirstAndHowItEnded(string result, string shown)
    {
        // The step count of 57 is shown as stored, although the record lists four moves.
        OpenList(Record(1, level: 3, result: result, step: 57));

        Assert.Equal((shown, "强者对决", "57"), (Rows[0].text_result!.Text, Rows[0].text_level!.Text, Rows[0].text_hh!.Text));
    }

    /// <summary>
    /// Levels 1 and 4 are the ends of the accepted range; 0 and 5 are among the damaged records
    /// below.
    /// </summary>
    [Theory]
    [InlineData(1, "新手上路")]
    [InlineData(4, "神仙打架")]
    public void AGameOfTheFirstOrTheLastRoom_IsShownAndReplayed(int level, string room)
    {
        OpenList(Record(1, level: level));

        Assert.Equal(room, Rows[0].text_level!.Text);
        Tap(Rows[0].Node);
        Assert.True(GameStarting);
    }

    [Fact]
    public void ARow_ReplaysItsStoredGameFromTheFirstMove()
    {
        OpenList(Record(1), Record(2), Record(3));
        Tap(Rows[1].Node);

        var data = DataManager.Instance;
        // The middle row of three is number 2 in either order; the damaged-record test taps the
        // last row to tell the orders apart.
        Assert.Equal((2, 0, GameType.CD), (data.cdLevel, data.cdRecentStep, data.gameType));
        Assert.True(GameStarting);
    }

    /// <summary>
    /// One fault in each case: a result that is too short, a level above or below the range, a
    /// second result character that is no digit, a move without its side, and a side without its
    /// move.
    /// </summary>
    [Theory]
    [InlineData(2, "1", new[] { "红：炮二平五" })]
    [InlineData(5, "10", new[] { "红：炮二平五" })]
    [InlineData(0, "10", new[] { "红：炮二平五" })]
    [InlineData(2, "1x", new[] { "红：炮二平五" })]
    [InlineData(2, "10", new[] { "炮二平五" })]
    [InlineData(2, "10", new[] { "红：" })]
    public void ADamagedStoredGame_KeepsItsRowWithItsDate_AndIsNotOpened_TheOthersStay(int level, string result, string[] moves)
    {
        var damaged = new CdData { data = "[25/03/02]", level = level, result = result, step = 1, info = [.. moves] };
        OpenList(Record(1), damaged, Record(3));

        Assert.Equal(["[25/03/03]", "[25/03/02]", "[25/03/01]"], Rows.Select(r => r.text_data!.Text));
        Assert.Equal(("棋谱已损坏", ""), (Rows[1].text_level!.Text, Rows[1].text_result!.Text));
        Tap(Rows[1].Node);
        Assert.Equal(cditem.Damaged, ShownTip);
        Assert.False(GameStarting);

        // The bottom row is the oldest record, number 1, and still opens after the refused tap.
        Tap(Rows[2].Node);
        Assert.Equal((1, GameType.CD), (DataManager.Instance.cdLevel, DataManager.Instance.gameType));
        Assert.True(GameStarting);
        // The damaged record stays in the store, so the numbers of the others do not move.
        Assert.Equal(3, Game.cdlist.Count);
    }

    [Fact]
    public void TheBackButton_ClosesTheList()
    {
        OpenList();
        Tap(List.Node.Find(ListLayout.Back)!);

        Assert.False(List.Node.ActiveSelf);
        Assert.NotNull(Home.layer_cdselect);
        // Opening the list must have reached a real screen, neither recorded as missing nor
        // answered with the coming-soon tip.
        Assert.Empty(MissingScreens);
        Assert.NotEqual(homeview.ComingSoon, ShownTip);
    }
}
