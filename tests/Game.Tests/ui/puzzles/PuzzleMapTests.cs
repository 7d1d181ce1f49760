/*
 * Opens the puzzle selection from the home screen and checks its map, series picker and entry
 * popup against generated tables whose titles name series and puzzle. OpenMap puts the progress in
 * the store, has the profile load it, loads the home screen and taps the door, in that order.
 * Nodes then lists what the map shows, and Puzzle fetches one node to click. A click either starts
 * the game or opens the popup, whose buttons start it with or without hints.
 */
using static Xiangqi.Platform.Serialization.InvariantNumbers;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Puzzles;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Puzzles;

/// <summary>The puzzle selection: the series picker, the map's pages, kinds of puzzle and scroll position, how a puzzle
/// starts, and a table that cannot be read.</summary>
public sealed class PuzzleMapTests : HomeSceneTestBase
{
    public PuzzleMapTests()
    {
        for (var s = 1; s <= 3; s++)
        {
            Package("Level/cjlevel/level" + s, PuzzleFixtures.Table(s, PuzzleFixtures.Sizes[s - 1]));
        }
    }

    /// <summary>
    /// Inactive nodes are included, since the map and the popup are also read while they are
    /// closed.
    /// </summary>
    private cjLevel Map => Host.Scenes.FindComponent<cjLevel>(includeInactive: true)!;

    private cjguidelayer Entry => Host.Scenes.FindComponent<cjguidelayer>(includeInactive: true)!;

    private Node Picker => Find(SeriesPickerBuilder.RootName);

    /// <summary>The puzzle nodes of the map, by number: the template each was made from and its title.</summary>
    private List<(int Page, string Kind, string Title, int Number)> Nodes() =>
    [
        .. Map.content!.Children.Where(p => p.Name == cjLevel.PageName)
            .SelectMany(p => p.GetComponent<cjlevelitem>()!.rootitem!.Children.Select(n => (
                p.GetComponent<cjlevelitem>()!.mapindex,
                n.Name,
                n.GetChild(1).GetChild(0).GetComponent<Label>()!.Text,
                n.GetComponent<cjselectitem>()?.indexid ?? 0)))
            .OrderBy(n => n.Item3.Length).ThenBy(n => n.Item3, StringComparer.Ordinal),
    ];

    private void OpenMap(int series, int progress)
    {
        GameData.getInstance().setRecentCjLevel(series);
        Store.SetInt("playerinfo_cjpostlevel_" + series, progress);
        // Loads the progress just written to the store; without it the profile would go on with
        // the values it had before.
        Profile.initPlayInfo();
        LoadHome();
        Tap(Find(HomeScreenBuilder.PuzzlesDoor));
    }

    /// <summary>
    /// Only solved puzzles and the next one carry a number, so asking for a locked puzzle makes
    /// Single throw.
    /// </summary>
    private cjselectitem Puzzle(int number) =>
        Map.content!.GetComponentsInChildren<cjselectitem>().Single(i => i.indexid == number);

    /// <summary>
    /// Pages are rounded up: 61 / 8 gives 8 and 188 / 8 gives 24. The map scrolls to the next
    /// puzzle, or to the last one when none is left, so progress 60 and 61 of series 2 share a
    /// position. A progress of 180 is cut to the 61 puzzles the series has.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 8, 0, -568f)]
    [InlineData(2, 59, 8, 59, -11338f)]
    [InlineData(2, 60, 8, 60, -11428f)]
    [InlineData(2, 61, 8, 61, -11428f)]
    [InlineData(2, 180, 8, 61, -11428f)]
    [InlineData(1, 0, 15, 0, -568f)]
    [InlineData(1, 9, 15, 9, -2158f)]
    [InlineData(1, 119, 15, 119, -22198f)]
    [InlineData(1, 120, 15, 120, -22198f)]
    [InlineData(3, 187, 24, 187, -35338f)]
    [InlineData(3, 188, 24, 188, -35338f)]
    public void TheMap_HasAPagePerEightPuzzles_MarksTheProgress_AndScrollsToIt(int series, int progress, int pages, int solved, float scrollY)
    {
        OpenMap(series, progress);
        var nodes = Nodes();
        var size = PuzzleFixtures.Sizes[series - 1];

        Assert.True(Map.Node.ActiveSelf);
        Assert.Equal(pages, Map.content!.Children.Count(p => p.Name == cjLevel.PageName && p.ActiveSelf));
        Assert.False(Map.item!.Node.ActiveSelf);
        Assert.Equal(cjLevel.PageHeight * pages, Map.content.Size.Y);
        // Nodes sorts by title length and then by text, which puts "2-9" before "2-10" and so
        // gives the order of the numbers.
        Assert.Equal(Enumerable.Range(1, size).Select(n => PuzzleFixtures.Title(series, n)), nodes.Select(n => n.Title));
        // Whole-number division puts puzzles 1 to 8 on page 0 and puzzle 9 on page 1.
        Assert.Equal(Enumerable.Range(1, size).Select(n => (n - 1) / 8), nodes.Select(n => n.Page));
        // chessnode1 is a solved puzzle, chessnode2 the next one and chessnode3 a locked one; a
        // finished series has no chessnode2.
        Assert.Equal(
            Enumerable.Range(1, size).Select(n => n <= solved ? "chessnode1" : n == solved + 1 ? "chessnode2" : "chessnode3"),
            nodes.Select(n => n.Kind));
        // Locked puzzles have no cjselectitem and are listed with number 0.
        Assert.Equal(Enumerable.Range(1, size).Select(n => n <= solved + 1 ? n : 0), nodes.Select(n => n.Number));
        Assert.Equal(new System.Numerics.Vector2(-320, scrollY), Map.scrollposition);
    }

    [Fact]
    public void PagesClimbFromTheFirst_AndTheLastPageOfSeries2HoldsItsLastFivePuzzles()
    {
        OpenMap(2, 0);
        var pages = Map.content!.Children.Where(p => p.Name == cjLevel.PageName).ToDictionary(p => p.GetComponent<cjlevelitem>()!.mapindex);
        // Positions are measured from the middle of the content, so its lower edge lies half its
        // height below zero; page 0 is centred half a page above that edge.
        var bottom = -Map.content.Size.Y / 2;

        Assert.All(pages, p => Assert.Equal(cjLevel.PageHeight * (p.Key + 0.5f), p.Value.LocalPosition.Y - bottom, 0.01f));
        var last = pages[7].GetComponent<cjlevelitem>()!;
        Assert.Equal(["2-57", "2-58", "2-59", "2-60", "2-61"], last.rootitem!.Children.Select(n => n.GetChild(1).GetChild(0).GetComponent<Label>()!.Text));
        // Seven full pages hold 56 puzzles, and the remaining five take the page's first five
        // places.
        Assert.Equal(last.posnode.Take(5).Select(m => m!.LocalPosition), last.rootitem.Children.Select(n => n.LocalPosition));
    }

    [Fact]
    public void ShowingTheMapAgain_RebuildsItWithTheNewProgress()
    {
        OpenMap(2, 3);
        PlayInfoManager.Instance.setCjHighLevel(4, 9, 2);
        // Hiding and showing the map is what makes it read the progress again.
        Map.Node.SetActive(false);
        Map.Node.SetActive(true);

        // Still eight pages and not sixteen: the old ones are gone once the new ones are built.
        Assert.Equal(8, Map.content!.Children.Count(p => p.Name == cjLevel.PageName));
        Assert.Equal(["chessnode1", "chessnode2"], Nodes().Where(n => n.Number is 4 or 5).Select(n => n.Kind));
    }

    [Fact]
    public void MissingOrShortTables_ShowTheFailureText_AndSayWhatIsMissing()
    {
        // Replaces the full table from the constructor with one two puzzles short; this has to
        // happen before the map reads it.
        Package("Level/cjlevel/level2", PuzzleFixtures.Table(2, 59));
        OpenMap(2, 0);

        // The map keeps its 61 nodes, and the two without a row show the failure text, which sorts
        // behind the numbered titles.
        Assert.Equal(["2-58", "2-59", cjlevelitem.NoData, cjlevelitem.NoData], Nodes().Skip(57).Select(n => n.Title));
        Assert.Contains(LogLines, l => l.Message == "残局: 第2套残局表只有59关, 没有第61关");
    }

    [Fact]
    public void SolvingTheLastPuzzle_FinishesTheSeries_OnTheMapThePickerAndTheProfile()
    {
        OpenMap(2, 60);
        // The list counts from zero, so index 60 is puzzle 61, the last and only unsolved one.
        Assert.Equal("chessnode2", Nodes()[60].Kind);

        PlayInfoManager.Instance.setCjHighLevel(61, 12, 2);
        Map.click_back();

        Assert.Equal(["已过0关", cjSelectLayer.Finished, "已过0关"], Enumerable.Range(1, 3).Select(s => Find(SeriesPickerBuilder.RootName + "/series" + Decimal(s) + "/progress").GetComponent<Label>()!.Text));
        Tap(Find(SeriesPickerBuilder.RootName + "/series2"));
        Assert.All(Nodes(), n => Assert.Equal("chessnode1", n.Kind));
        Assert.Equal(Enumerable.Range(1, 61), Nodes().Select(n => n.Number));
        // The profile's figure adds up the three series: 0 + 61 + 0.
        Assert.Equal(61, PlayInfoManager.Instance.PuzzlesPassed());
    }

    [Theory]
    [InlineData(1, 119, "已过119关")]
    [InlineData(1, 120, cjSelectLayer.Finished)]
    [InlineData(3, 187, "已过187关")]
    [InlineData(3, 188, cjSelectLayer.Finished)]
    public void ThePicker_ShowsEachSeriesProgress_AndAFinishedSeriesAsFinished(int series, int passed, string shown)
    {
        Store.SetInt("playerinfo_cjpostlevel_" + series, passed);
        Profile.initPlayInfo();
        LoadHome();

        // The picker is shown directly, so it must fill in the progress by itself on becoming
        // active.
        Picker.SetActive(true);

        Assert.Equal(shown, Find(SeriesPickerBuilder.RootName + "/series" + Decimal(series) + "/progress").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void TheBackButton_LeadsToThePicker_WhichRemembersTheSeriesAndOpensItsMap()
    {
        OpenMap(2, 0);
        Tap(Find(PuzzleMapBuilder.RootName + "/header/bt_back"));
        Assert.False(Map.Node.ActiveSelf);
        Assert.True(Picker.ActiveSelf);

        Tap(Find(SeriesPickerBuilder.RootName + "/series3"));

        // The tap sets both the series in play and the stored one that the puzzles door opens next
        // time.
        Assert.Equal((3, 3), (Game.cjlevel, GameData.getInstance().getRecentCjLevel()));
        Assert.False(Picker.ActiveSelf);
        Assert.Equal(188, Nodes().Count);
    }

    [Theory]
    [InlineData(1, 15, false)]
    [InlineData(1, 16, true)]
    [InlineData(2, 1, true)]
    [InlineData(3, 9, true)]
    public void APuzzle_StartsAtOnceOnlyAmongTheFirstFifteenOfSeries1(int series, int number, bool popup)
    {
        // With 20 solved, puzzles 15 and 16 are both open to a click, so only the limit of fifteen
        // tells them apart.
        OpenMap(series, 20);
        // Left over as if from a daily challenge; a click on the map has to clear it, whereas the
        // hints set below must stay as they are.
        Game.enterMrtzLevel = true;
        Game.cj_gjjr = 2;
        Puzzle(number).click_chess();
        Host.Step();

        Assert.Equal((number, 4, false), (DataManager.Instance.cjLevel, Game.RecentLevel, Game.enterMrtzLevel));
        Assert.Equal(popup, Entry.Node.ActiveSelf);
        Assert.Equal(!popup, GameStarting);
        Assert.Equal(2, Game.cj_gjjr);
        // With the popup open no level has been entered yet, so the event is logged only for a
        // direct start.
        Assert.Equal(popup ? [] : [$"level_enter {{level_id={number}, source=4}}"], Events.Where(e => e.StartsWith("level_enter", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(PuzzleMapBuilder.EntryPlain, "game1_start", 0)]
    [InlineData(PuzzleMapBuilder.EntryWithHints, "game1_video", 3)]
    public void TheEntryPopup_StartsWithoutHints_OrWithThreeAfterAVideo(string button, string source, int hints)
    {
        OpenMap(2, 20);
        // Starting from one hint shows that the buttons set the number and do not add to it: 0 and
        // 3, not 1 and 4.
        Game.cj_gjjr = 1;
        Puzzle(7).click_chess();
        Host.StepSeconds(0.3f);
        // The popup grows as it opens, and after 0.3 seconds it must have reached full size.
        Assert.Equal(1, Entry.rootnode!.LocalScale.X, 0.001f);

        Tap(Find(PuzzleMapBuilder.RootName + "/" + button));
        Host.StepFrames(2);

        Assert.Equal(hints, Game.cj_gjjr);
        Assert.True(GameStarting);
        Assert.False(Entry.Node.ActiveSelf);
        Assert.Contains("self_lik_enter_click_home " + source, Events);
        Assert.Contains("level_enter {level_id=7, source=4}", Events);
    }

    [Fact]
    public void AVideoStartWithNoVideoReady_KeepsThePopupOpen_AndGrantsNothing()
    {
        StartDevice(new() { ["host.ad-mode"] = "not-ready" });
        OpenMap(3, 0);
        Game.cj_gjjr = 0;
        Puzzle(1).click_chess();
        Entry.click_spjr();
        Host.StepFrames(2);

        Assert.Equal("视频尚未准备好", ShownTip);
        Assert.True(Entry.Node.ActiveSelf);
        Assert.False(GameStarting);
        Assert.Equal(0, Game.cj_gjjr);
        // The video offer is logged although no video can be played, so this event does not mean
        // that one was seen.
        Assert.Contains("ad_video_cp1 {onVideoShow=mission_mfzs}", Events);
    }
}
