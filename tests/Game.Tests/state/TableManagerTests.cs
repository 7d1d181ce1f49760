/*
 * Checks how TableManager turns packaged texts into puzzle, game record, opening book and lesson
 * tables, and how DataManager, CjSelectItem and ChessMap look entries up in them. Load packages a
 * small set of texts and then touches TableManager.Instance, which reads them; a test that needs
 * other texts packages them itself before that first touch. Several tests mix places counted from
 * zero (table indexes, list rows) with levels, series and lessons counted from one. Bad lines and
 * missing files are expected to give shorter or empty tables and a log line, not an exception.
 */
using Xiangqi.Game.Engine;
using Xiangqi.Game.State;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.State;

public sealed class TableManagerTests : StateTestBase
{
    // Puzzle tables end their lines with LF; line 0 is always the header, even when it looks like a record.
    private const string Series1 =
        "1,header title,9/9/9/9/9/9/9/9/9/9,taken as the header\n" +
        "101,马炮争雄,3ak4/9/9/9/9/9/9/9/9/4K4,先走\n" +
        "short,line\n" +
        "\n" +
        "205,双车胁士,4k4/9/9/9/9/9/9/9/9/3K5,,ignored\n" +
        "7,CR kept,4k4/9/9/9/9/9/9/9/9/4K4,intro\r\n";

    /// <summary>
    /// The fifth puzzle has the id 99, so a lookup by id and a lookup by place cannot give the same
    /// answer.
    /// </summary>
    private const string Series2 =
        "id,title,fen,info\n1,一,f1,\n2,二,f2,\n3,三,f3,\n4,四,f4,\n99,五,f5,\n6,六,f6,\n";

    // The record table ends its lines with CR LF and is split at CR.
    private const string Records =
        "type,player1,xianshou,result,player2,name,clicknum,stepnum,buzhu\r\n" +
        "3,胡荣华,红先,胜,杨官璘,名局一,1200,3,#1炮二平五#2马８进７#3马二进三\r\n" +
        "1,许银川,红先,和,吕钦,名局二,800,2,#1兵七进一 #2卒７进１\r\n" +
        "1,too,few,fields\r\n" +
        "3,柳大华,红先,负,李来群,名局三,5,0,\r\n";

    private const string Book = "100,13398,7\n100,13654,3\r\n250,-1,0\n";

    private const string Lessons =
        """
        [{"fenStr":"3k5/9/9/9/9/9/9/9/9/4K4","titleStr":"第一课",
          "paceDatas":[{"noteStr":"先将","paceCnStr":"车一进九"},{"noteStr":"再将","paceCnStr":"车二进九"}]},
         {"fenStr":"4k4/9/9/9/9/9/9/9/9/4K4","titleStr":"第二课","paceDatas":[]}]
        """;

    /// <summary>
    /// Packaging has to come before Instance, since the tables are read when the singleton is made.
    /// The third puzzle series and sf2 are packaged empty and sf3 onwards are not packaged, so both
    /// the empty and the missing case are covered.
    /// </summary>
    private TableManager Load()
    {
        Package("Level/cjlevel/level1", Series1);
        Package("Level/cjlevel/level2", Series2);
        Package("Level/cjlevel/level3", "");
        Package("Level/gqmap", Records);
        Package("Level/book", Book);
        Package("Level/sflevel/sf1", Lessons);
        Package("Level/sflevel/sf2", "");
        return TableManager.Instance;
    }

    [Fact]
    public void PuzzleTables_SkipTheHeaderAndShortLines_AndKeepFileOrder()
    {
        var tables = Load().cjTables;

        // The header, the two-field line and the blank line drop out; the line with a fifth field
        // stays, and that field is not used.
        Assert.Equal([101, 205, 7], tables[0].Select(p => p.id));
        var first = tables[0][0];
        Assert.Equal(("马炮争雄", "3ak4/9/9/9/9/9/9/9/9/4K4", "先走"), (first.titleStr, first.fenStr, first.mapinfo));
        Assert.Equal("", tables[0][1].mapinfo);
        // The text is split at LF alone, so the CR of a CR LF line stays at the end of its last
        // field.
        Assert.Equal("intro\r", tables[0][2].mapinfo);
        Assert.Equal(6, tables[1].Count);
        Assert.Empty(tables[2]);
        Assert.Equal(3, LogLines.Count(l => l.Message.StartsWith("cjtable.length===", StringComparison.Ordinal)));
        Assert.Contains((LogLevel.Info, "cjtable.length===3"), LogLines);
    }

    [Fact]
    public void CurrentPuzzle_IsAddressedByItsPlaceInTheFile_NotItsId()
    {
        Load();
        GameLogic.GetInstance().cjlevel = 2;
        var data = DataManager.Instance;

        // Both numbers count from one: cjlevel 2 is tables[1], and cjLevel 5 is index 4 in it, the
        // puzzle with id 99.
        data.cjLevel = 5;
        Assert.Equal(("五", 99), (data.GetCurCjTable()!.titleStr, data.GetCurCjTable()!.id));

        // The first and the last of the six.
        data.cjLevel = 1;
        Assert.Equal("一", data.GetCurCjTable()!.titleStr);
        data.cjLevel = 6;
        Assert.Equal("六", data.GetCurCjTable()!.titleStr);

        // One past the six puzzles, and zero below, give null instead of an index error.
        data.cjLevel = 7;
        Assert.Null(data.GetCurCjTable());
        data.cjLevel = 0;
        Assert.Null(data.GetCurCjTable());
    }

    [Fact]
    public void GameRecords_AreNumberedByLine_AndGroupedByOpeningInFirstSeenOrder()
    {
        var tables = Load();

        Assert.Equal([2, 3, 5], tables.gqTables.Select(r => r.id));
        var first = tables.gqTables[0];
        Assert.Equal((3, "胡荣华", "红先", "胜", "杨官璘", "名局一", 1200, 3),
            (first.type, first.player1, first.xianshou, first.result, first.player2, first.name, first.clicknum, first.stepnum));
        Assert.Equal(["炮二平五", "马８进７", "马二进三"], first.buzhu);
        Assert.Equal(["兵七进一", "卒７进１"], tables.gqTables[1].buzhu);
        Assert.Empty(tables.gqTables[2].buzhu);
        // The groups are keyed by the first field, and type 3 comes before type 1 in the text, so
        // the key order is 3, 1 and not sorted.
        Assert.Equal([3, 1], tables.gqDatas.Keys);
        Assert.Equal([2, 5], tables.gqDatas[3].Select(r => r.id));
        Assert.Contains((LogLevel.Info, "gqDatas . length=2"), LogLines);
        Assert.Contains((LogLevel.Info, "gqTables .length=3"), LogLines);
    }

    [Theory]
    [InlineData("#1炮二平五#2马８进７", new[] { "炮二平五", "马８进７" })]
    [InlineData("before#1炮二平五extra", new[] { "炮二平五" })]
    [InlineData("#1炮二#2马８进７", new[] { "马８进７" })]
    [InlineData("#", new string[0])]
    [InlineData("no moves", new string[0])]
    public void MoveList_TakesCharactersTwoToFiveOfEachItem(string field, string[] moves)
    {
        // The field is cut at '#', and whatever stands before the first '#' is dropped. From each
        // item the first character is skipped and the next four are the move: "1炮二平五extra" gives
        // 炮二平五, while "1炮二" is too short and gives nothing.
        Assert.Equal(moves, TableManager.ParseGQBuZhu(field));
    }

    [Fact]
    public void OpeningBook_HasOneEntryPerLine_WithWhiteSpaceAroundNumbers()
    {
        // The second line ends with CR LF, so its last field is "3" with a CR, which must still
        // parse as 3.
        Assert.Equal([[100, 13398, 7], [100, 13654, 3], [250, -1, 0]], Load().booklist);
    }

    [Fact]
    public void OpeningBook_SkipsLinesTheEngineCouldNotRead()
    {
        Package("Level/book", "100,13398,7\n100,x,3\n120,5\n130,6,1\n");

        // The line with a letter and the line with two fields are each logged and skipped, and
        // reading goes on to the last line.
        Assert.Equal([[100, 13398, 7], [130, 6, 1]], TableManager.Instance.booklist);
        Assert.Equal(2, LogLines.Count(l => l.Level == LogLevel.Error && l.Message.StartsWith("Level/book", StringComparison.Ordinal)));
    }

    [Fact]
    public void Lessons_LoadAllTwentyOneSeries_WithTitles_EvenWhenAFileIsEmptyOrMissing()
    {
        var lessons = Load().sfTables;

        // The count is fixed at 21 whatever is packaged, so a series keeps its place and title
        // even without lessons.
        Assert.Equal(21, lessons.Count);
        Assert.Equal(["双车错", "双炮杀", "马后炮"], lessons.Take(3).Select(s => s.title));
        Assert.Equal("抽将战术", lessons[20].title);
        Assert.Equal(["第一课", "第二课"], lessons[0].mapdata.Select(l => l.titleStr));
        Assert.Equal("3k5/9/9/9/9/9/9/9/9/4K4", lessons[0].mapdata[0].fenStr);
        Assert.Equal([("先将", "车一进九"), ("再将", "车二进九")], lessons[0].mapdata[0].paceDatas.Select(p => (p.noteStr, p.paceCnStr)));
        Assert.All(lessons.Skip(1), s => Assert.Empty(s.mapdata));
        Assert.Contains((LogLevel.Info, "sfTables .length=21"), LogLines);
    }

    [Fact]
    public void AnUnreadableLessonFile_LeavesItsSeriesEmpty()
    {
        // The first text is cut off and cannot be parsed at all; the second is valid JSON with
        // nulls in it, so it must lose only its null entries and not the whole series.
        Package("Level/sflevel/sf1", "[{\"fenStr\":");
        Package("Level/sflevel/sf2", """[null,{"titleStr":"只有标题","paceDatas":[null]}]""");

        var lessons = TableManager.Instance.sfTables;

        Assert.Empty(lessons[0].mapdata);
        var only = Assert.Single(lessons[1].mapdata);
        // The lesson has no fenStr in the text, which reads as "" and not as null.
        Assert.Equal(("只有标题", ""), (only.titleStr, only.fenStr));
        Assert.Empty(only.paceDatas);
    }

    [Fact]
    public void MissingTables_GiveEmptyTables_AndLogWhatIsMissing()
    {
        var tables = TableManager.Instance;

        Assert.All(tables.cjTables, Assert.Empty);
        Assert.Empty(tables.gqTables);
        Assert.Empty(tables.booklist);
        Assert.Contains((LogLevel.Error, "缺少资源: Level/book"), LogLines);
    }

    [Theory]
    [InlineData("Level/cjlevel/level1", "", true)]
    [InlineData("Level/cjlevel/level1", "\u0001\u0002 not a table", true)]
    [InlineData("Level/cjlevel/level1", Series2, false)]
    [InlineData("Level/gqmap", "\u0001\u0002 not a table", true)]
    [InlineData("Level/gqmap", Records, false)]
    [InlineData("Level/book", "  \n", true)]
    [InlineData("Level/sflevel/sf3", " ", true)]
    [InlineData("Level/sflevel/sf3", Lessons, false)]
    [InlineData("locationconfig/diqu", "\u0001\u0002 not a table", true)]
    [InlineData("locationconfig/diqu", "id,wp,p,wc,c\r1,北京,北京,北京,东城", false)]
    [InlineData("playername/playername", "", true)]
    [InlineData("playername/playername", "\r1,棋友", false)]
    public void APackagedTable_ThatReadsAsEmptyOrUnreadable_IsAnErrorNamingTheFile(string path, string text, bool error)
    {
        Package(path, text);

        // The paths belong to three different loaders, so all three run in each case, whichever
        // file is being tested.
        _ = TableManager.Instance;
        LocationConfig.Instance.initLocationData();
        GameLogic.GetInstance().initPlayerName();

        // The files not packaged here are logged as missing too, so only an error line that ends
        // with this very path counts.
        Assert.Equal(error, LogLines.Any(l => l.Level == LogLevel.Error && l.Message.EndsWith(": " + path, StringComparison.Ordinal)));
    }

    [Fact]
    public void ALongUnreadableLine_IsLoggedAsItsStartOnly()
    {
        Package("Level/book", "100,13398,7\n" + new string('x', 100_000) + "\n");

        Assert.Single(TableManager.Instance.booklist);

        var line = Assert.Single(LogLines, l => l.Message.StartsWith("Level/book 第2行无法读取: ", StringComparison.Ordinal));
        // The line holds 100,000 characters; the log entry, prefix included, has to stay within
        // 240. The line number in it counts from one.
        Assert.InRange(line.Message.Length, 200, 240);
    }

    [Fact]
    public void LoadingAgain_ReplacesTheTables()
    {
        var tables = Load();

        // A second load must not append: the counts below would double, for instance gqDatas[3] to
        // 4, if the old entries were kept.
        tables.LoadData();
        tables.LoadSfLevel();

        Assert.Equal(3, tables.cjTables[0].Count);
        Assert.Equal(3, tables.gqTables.Count);
        Assert.Equal(2, tables.gqDatas[3].Count);
        Assert.Equal(3, tables.booklist.Count);
        Assert.Equal(21, tables.sfTables.Count);
    }

    [Fact]
    public void PuzzleRows_ShowTheCurrentSeries_AndTheFirstRowPicksPuzzleOne()
    {
        Load();
        GameLogic.GetInstance().cjlevel = 2;
        var row = new Node("row", Host.Scenes.ActiveScene).AddComponent<CjSelectItem>();
        row.infoText = row.Node.AddComponent<Label>();

        // Rows count from zero, so index 5 is the sixth puzzle.
        row.Reload(null, 5);
        Assert.Equal("六", row.infoText.Text);
        // Index 6 is past the last puzzle: the row takes the index but leaves the text it already
        // showed.
        row.Reload(null, 6);
        Assert.Equal(("六", 6), (row.infoText.Text, row.itemIndex));

        row.Reload(null, 0);
        row.Click();

        Assert.Equal("一", row.infoText.Text);
        // A click on row 0 stores cjLevel 1, because the level counts from one while the row
        // counts from zero.
        Assert.Equal((1, GameType.CJ, 3), (DataManager.Instance.cjLevel, DataManager.Instance.gameType, GameLogic.GetInstance().RecentLevel));
        Assert.Equal("一", DataManager.Instance.GetCurCjTable()!.titleStr);
    }

    [Theory]
    [InlineData(1, "双车胁士")]
    [InlineData(3, "三二")]
    public void PuzzleRows_OfTheFirstAndTheLastSeries_ShowTheirPuzzles(int series, string title)
    {
        Package("Level/cjlevel/level1", Series1);
        Package("Level/cjlevel/level2", Series2);
        Package("Level/cjlevel/level3", "id,title,fen,info\n1,三一,f1,\n2,三二,f2,\n");
        // Creates the manager now, after the three texts are in place, so that the row finds these
        // tables.
        _ = TableManager.Instance;
        GameLogic.GetInstance().cjlevel = series;
        var row = new Node("row", Host.Scenes.ActiveScene).AddComponent<CjSelectItem>();
        row.infoText = row.Node.AddComponent<Label>();

        // Index 1 is the second puzzle in either series: 双车胁士 in the first, 三二 in the third.
        row.Reload(null, 1);

        Assert.Equal(title, row.infoText.Text);
    }

    [Fact]
    public void Boards_AreBuiltFromThePuzzleAndLessonTables()
    {
        var tables = Load();
        var board = new ChessMap();

        board.ResetPGNMap(tables.cjTables[0][0]);
        // The first rank "3ak4" means three empty squares, then a on column 3 and k on column 4; K
        // stands on column 4 of the last rank, row 9.
        Assert.Equal(("", "bs0", "bj0", "rj0"), (board.map[0][2], board.map[0][3], board.map[0][4], board.map[9][4]));

        board.ReSetSFMap(1, 2);
        // Series 1, lesson 2, both counted from one. The sum of 2 shows that the piece bs0 of the
        // earlier puzzle was cleared away.
        Assert.Equal(("bj0", "rj0", 2), (board.map[0][4], board.map[9][4], board.map.Sum(r => r.Count(t => t.Length > 0))));

        // Series 1 has two lessons, so lesson 3 throws, and the board is already blank by then:
        // the old position does not survive a failed call.
        Assert.Throws<ArgumentOutOfRangeException>(() => board.ReSetSFMap(1, 3));
        Assert.All(board.map, row => Assert.All(row, tag => Assert.Equal("", tag)));
        // 22 is past the 21 series; series 2 below exists but has no lessons, so even lesson 1 is
        // out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => board.ReSetSFMap(22, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => board.ReSetSFMap(2, 1));
    }

    /// <summary>
    /// Element type for LoadTable, with public fields named like the keys of the JSON.
    /// </summary>
    public sealed class Row
    {
        public int id;
        public string name = "";
    }

    [Theory]
    [InlineData("[{\"id\":7,\"name\":\"七\"},{\"id\":8,\"name\":\"八\"}]", "7 七,8 八", false)]
    [InlineData("[]", "", false)]
    [InlineData("", "1 旧", false)]
    [InlineData(" \n", "1 旧", false)]
    [InlineData("{\"id\":7}", "1 旧", true)]
    [InlineData(null, "1 旧", true)]
    public void LoadTable_ReplacesTheListWithTheArray_AnEmptyOrUnreadableTextKeepsIt(string? text, string rows, bool logged)
    {
        if (text is not null)
        {
            Package("Level/rows", text);
        }

        var table = new List<Row> { new() { id = 1, name = "旧" } };
        // Kept to tell a replaced list from one left alone, which equal contents could not show.
        var before = table;

        TableManager.LoadTable("Level/rows", ref table);

        Assert.Equal(rows, string.Join(",", table.Select(r => $"{r.id} {r.name}")));
        // "[]" is a valid array and replaces the list with an empty one, whereas blank, unreadable
        // or missing text leaves the very same list object.
        Assert.Equal(rows == "1 旧", ReferenceEquals(before, table));
        // Blank text keeps the list silently; an object in place of an array, or a missing file,
        // is also logged.
        Assert.Equal(logged, LogLines.Any(l => l.Level == LogLevel.Error && l.Message.Contains("Level/rows", StringComparison.Ordinal)));
    }
}
