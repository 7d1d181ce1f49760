/*
 * Checks the list of recorded games as an accordion. SetRecords replaces the record tables,
 * OpenList enters through the home screen, and the tests tap a group's row to unfold it before
 * they read or tap its records. Group and RecordRows take group numbers from 1 and look the rows
 * up afresh, so they show the state after the latest tap. RecordRows is empty of use until its
 * group has been unfolded.
 */
using System.Numerics;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Lessons;
using Xiangqi.Platform.Scenes;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Lessons;

/// <summary>The record list: a row per opening, which unfolds into its records and makes room for them, folds away
/// again, and starts a record.</summary>
public sealed class RecordListTests : HomeSceneTestBase
{
    private gqSelectLayer List => Host.Scenes.FindComponent<gqSelectLayer>(includeInactive: true)!;

    /// <summary>Eight openings; opening 2 has five records with the given results, the others two each; each record has
    /// a move.</summary>
    private static void SetRecords(params string[] results)
    {
        var records = new Dictionary<int, List<GQMapData>>();
        for (var group = 1; group <= 8; group++)
        {
            // The given results decide how many records group 2 gets, one for each mark, while the
            // other groups keep two.
            var marks = group == 2 ? results : ["胜", "和"];
            // Click counts rise by 100 per record, so that a group's sum tells how many records
            // went into it: five give 1500, two give 300.
            records[group] = [.. marks.Select((result, i) => new GQMapData
            {
                type = group, name = "名局" + group + "-" + (i + 1), player1 = "红方" + i, player2 = "黑方" + i, result = result,
                clicknum = 100 * (i + 1), stepnum = 30 + i, buzhu = ["7747"],
            })];
        }

        TableManager.Instance.gqDatas = records;
    }

    private void OpenList()
    {
        LoadHome();
        Tap(Find(HomeScreenBuilder.RecordsDoor));
        Host.Step();
        Assert.True(List.Node.ActiveSelf);
    }

    /// <summary>
    /// Measured from the content's centre, so the values change when the content grows even for
    /// rows that keep their distance from its top.
    /// </summary>
    private float[] RowHeights => [.. List.nodelist.Select(r => r.LocalPosition.Y)];

    private gqitem1 Group(int group) => List.nodelist[group - 1].GetComponent<gqitem1>()!;

    /// <summary>
    /// Only active children are taken, which leaves out the hidden one that the unfolding test
    /// counts as the sixth.
    /// </summary>
    private gqitem2[] RecordRows(int group) =>
        [.. Group(group).kuang!.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<gqitem2>()!)];

    [Fact]
    public void TheGroups_AreRowsWithTheirTitleViewersAndCount()
    {
        SetRecords("胜", "负", "和", "胜", "胜");
        OpenList();

        // Eight rows of 120 and a margin of 60 make 1020. The top edge is at 510, the first row 80
        // below it at 430, and the others follow 120 apart down to -410.
        Assert.Equal(new Vector2(ListLayout.Width, 1020), List.content!.Size);
        Assert.Equal(TableManager.Instance.gqtitle, List.nodelist.Select(r => r.GetComponent<gqitem1>()!.text_name!.Text));
        Assert.Equal(("1500人观看", "5"), (Group(2).text_tv!.Text, Group(2).text_num!.Text));
        Assert.Equal(("300人观看", "2"), (Group(1).text_tv!.Text, Group(1).text_num!.Text));
        Assert.Equal([430f, 310f, 190f, 70f, -50f, -170f, -290f, -410f], RowHeights);
        Assert.False(List.itemnode!.ActiveSelf);
    }

    [Fact]
    public void UnfoldingAGroupOfFive_MakesRoomFor410_AndFoldingGivesItBack()
    {
        SetRecords("胜", "负", "和", "胜", "胜");
        OpenList();
        var before = RowHeights;

        Tap(Group(2).Node.Find(RecordListBuilder.GroupRow)!);
        Assert.Equal(1020 + 410, List.content!.Size.Y);
        // The content grows by 410 around its centre, so its top edge rises by 205. Groups 1 and 2
        // rise with it and keep their distance from the top; the groups below drop by 205, which
        // puts them 410 further from the top.
        Assert.Equal(before.Select((y, i) => y + (i < 2 ? 205 : -205)), RowHeights);
        Assert.Equal((false, true, true), (Group(2).bt_open!.ActiveSelf, Group(2).bt_close!.ActiveSelf, Group(2).kuang!.ActiveSelf));
        Assert.Equal(["名局2-1", "名局2-2", "名局2-3", "名局2-4", "名局2-5"], RecordRows(2).Select(r => r.name!.Text));
        Assert.Equal([0f, -80f, -160f, -240f, -320f], RecordRows(2).Select(r => r.Node.LocalPosition.Y));

        Tap(Group(2).Node.Find(RecordListBuilder.GroupRow)!);
        Assert.Equal(1020, List.content.Size.Y);
        Assert.Equal(before, RowHeights);
        Assert.Equal((true, false, false), (Group(2).bt_open!.ActiveSelf, Group(2).bt_close!.ActiveSelf, Group(2).kuang!.ActiveSelf));

        Tap(Group(2).Node.Find(RecordListBuilder.GroupRow)!);
        // Unfolding a second time must reuse the rows. Five active and one hidden child make six;
        // rows added on each unfolding would raise the count.
        Assert.Equal(6, Group(2).kuang!.ChildCount);
        Assert.Equal(5, RecordRows(2).Length);
    }

    /// <summary>
    /// Three results have a mark each. Other text, here one character close to a real result and a
    /// question mark, must leave all three marks hidden and still show the row.
    /// </summary>
    [Theory]
    [InlineData("胜", "sheng")]
    [InlineData("负", "fu")]
    [InlineData("和", "he")]
    [InlineData("对", null)]
    [InlineData("?", null)]
    public void ARecordRow_ShowsOnlyTheMarkOfItsResult_AnUnknownResultShowsNone(string result, string? shown)
    {
        SetRecords(result, "胜", "胜", "胜", "胜");
        OpenList();
        Tap(Group(2).Node.Find(RecordListBuilder.GroupRow)!);
        var row = RecordRows(2)[0];

        Assert.Equal(shown is null ? [] : [shown], new[] { row.sheng!, row.fu!, row.he! }.Where(m => m.ActiveSelf).Select(m => m.Name));
        Assert.Equal(("红方0", "黑方0", "30回合"), (row.name1!.Text, row.name2!.Text, row.huihe!.Text));
    }

    [Theory]
    [InlineData("胡荣华", false)]
    [InlineData("Wacker Real Estate Cup xiangqi Master Champion 2005", true)]
    public void ALongTitle_IsSetSmallerToStayInItsPlace(string title, bool shrunk)
    {
        SetRecords("胜", "负", "和", "胜", "胜");
        // The title is changed before the list opens, so the row is built with it.
        TableManager.Instance.gqDatas[2][0].name = title;
        OpenList();
        Tap(Group(2).Node.Find(RecordListBuilder.GroupRow)!);
        var label = RecordRows(2)[0].name!;
        // The font size on the group's subitem serves as the unshrunk size to compare with.
        var built = Group(2).subitem!.GetComponent<gqitem2>()!.name!.FontSize;

        Assert.Equal(shrunk, label.FontSize < built);
        // Holds for both titles: whether shrunk or not, the text must fit the label's width.
        Assert.InRange(label.PreferredSize.X, 0, label.Node.Size.X);
    }

    [Fact]
    public void ARecordRow_ReplaysItsRecordFromTheFirstMove()
    {
        SetRecords("胜", "负", "和", "胜", "胜");
        OpenList();
        Tap(Group(2).Node.Find(RecordListBuilder.GroupRow)!);
        Tap(RecordRows(2)[3].Node);

        var data = DataManager.Instance;
        // The fourth row gives map 4, counted from 1, while step 0 stands for the start of the
        // record.
        Assert.Equal((2, 4, 0, GameType.GQ), (data.gqLevel, data.gqRecentMap, data.gqRecentStep, data.gameType));
        Assert.True(GameStarting);
    }
}
