/*
 * Runs the leaderboards against a local HTTP server whose replies each test controls. Serve
 * decodes the requested project, maps it to a tab and answers from _answers, or holds the request
 * until _release is set. On the game's side Drain waits for the request in flight and steps the
 * host so that the reply is taken in, and further frames build the rows. The tests then compare
 * the rows, the player's own row and the box texts. The last tests need no replies and check
 * single rows and score lines.
 */
using static Xiangqi.Platform.Serialization.InvariantNumbers;
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Profile;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Game.Tests.Ui.Profile;

/// <summary>The leaderboards against a ranking server of the test's own on 127.0.0.1: lists that come at once, late,
/// with an error or as garbage, and how each row draws an entry.</summary>
public sealed class layer_phbTests : HomeSceneTestBase
{
    private const string Leaderboards = HomeSceneBuilder.Popups + "/" + LeaderboardBuilder.RootName;

    /// <summary>
    /// Maps the project id in a request to the tab it fills: 0 for puzzles passed, 1 for the versus
    /// score, 2 for the daily time. The ids do not run in tab order.
    /// </summary>
    private static readonly Dictionary<string, int> Projects = new()
    {
        ["27865020002"] = 0, ["27865020001"] = 1, ["27865020003"] = 2,
    };

    private readonly LoopbackHttpServer _server;
    /// <summary>
    /// Counts requests per tab. Like _answers it is used by the server's tasks and the test at
    /// once, hence the concurrent dictionaries.
    /// </summary>
    private readonly ConcurrentDictionary<int, int> _asked = new();
    /// <summary>
    /// Holds the reply body per tab, or the words "error" or "garbage" for a failing reply. A tab
    /// without an entry keeps its request waiting.
    /// </summary>
    private readonly ConcurrentDictionary<int, string> _answers = new();
    /// <summary>
    /// Continuations run asynchronously so that setting the result does not run the held server
    /// reply on the test's own thread.
    /// </summary>
    private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public layer_phbTests()
    {
        // The server must exist before the device starts, because the device gets its address as a
        // setting.
        _server = new LoopbackHttpServer(Serve);
        StartDevice(new Dictionary<string, string> { [GameRankData.ServerSetting] = _server.BaseUrl });
        for (var tab = 0; tab < 3; tab++)
        {
            _answers[tab] = List(tab == 1 ? 40 : 2, ownRank: 37);
        }
    }

    protected override void Dispose(bool disposing)
    {
        // Lets a request that is still held go on before the server is closed. The Try form is
        // needed because some tests have already released it.
        _release.TrySetResult();
        _server.Dispose();
        base.Dispose(disposing);
    }

    private layer_phb Board => Host.Scenes.FindComponent<layer_phb>(includeInactive: true) ?? throw new InvalidOperationException("no leaderboards");

    private static GameRankData Ranks => GameRankData.Instance;

    private Node[] Rows(int tab) =>
        Board.content_xq[tab].Children.Where(r => r.ActiveSelf).ToArray();

    /// <summary>
    /// The children of a row have fixed places: 0 the name, 1 the title, 2 the score line, 3 the
    /// portrait, 4 the rank box, 5 the medal. Without a grandchild the label sits on the child
    /// itself.
    /// </summary>
    private static string TextIn(Node row, int child, int grandchild = -1)
    {
        var node = row.GetChild(child);
        return (grandchild < 0 ? node : node.GetChild(grandchild)).GetComponent<Label>()!.Text;
    }

    private static string List(int count, int ownRank) =>
        new JsonObject
        {
            ["top_list"] = new JsonArray(Enumerable.Range(1, count).Select(i => (JsonNode)new JsonObject
            {
                // The name carries a second number after the hash, and it differs from user_score
                // on purpose: entry 1 has the score 4999 but the name's number 2999, so a test can
                // tell which one a label used.
                ["user_score"] = 5000 - i, ["user_name"] = "棋友<b>" + Decimal(i) + "#" + Decimal(3000 - i), ["user_icon"] = "tx_2", ["user_rank"] = i,
            }).ToArray()),
            ["curr_list"] = new JsonObject { ["user_score"] = 15, ["user_name"] = "棋王#15", ["user_icon"] = "tx_1", ["user_rank"] = ownRank },
        }.ToJsonString();

    /// <summary>
    /// Finishing one request may start the next, so this goes on until none is in flight, at most
    /// 50 times. It waits without a timeout, so a held request must be released before it is
    /// called.
    /// </summary>
    private async Task Drain()
    {
        for (var guard = 0; Ranks.InFlight is { } request && guard < 50; guard++)
        {
            await request;
            Host.Step();
        }

        Host.Step();
    }

    private async Task OpenBoard()
    {
        LoadHome();
        // Home's own ranking requests are finished before the board is opened, so those the board
        // makes come after them.
        await Drain();
        Tap(Find(HomeScreenBuilder.LeaderboardDoor));
        Host.StepSeconds(0.3f);
        Assert.True(Board.Node.ActiveSelf);
    }

    [Fact]
    public async Task TheLists_AreFilledFromTheServer_WithTheOwnRowUnderEach()
    {
        // The score the server has is the one the game posted: the profile's.
        SetProfile(15);
        await OpenBoard();

        Assert.Equal(1, Board.recentrankindex);
        Assert.Equal([false, true, false], Board.view_xq.Select(v => v.ActiveSelf));
        var rows = Rows(1);
        Assert.Equal(40, rows.Length);
        Assert.Equal((layer_phb.RowX, -3160f), (rows[^1].LocalPosition.X, rows[^1].LocalPosition.Y));
        // The title comes from the 2999 after the hash and the score line from user_score. The <b>
        // in the name must stay visible as text.
        Assert.Equal(("棋友<b>1", "地方大师", "4999分"), (TextIn(rows[0], 0), TextIn(rows[0], 1, 0), TextIn(rows[0], 2)));
        var own = Board.item_me[1];
        Assert.True(own.ActiveSelf);
        // The own row shows 自己 in place of the name that the server sent.
        Assert.Equal(("自己", "37", "15分", "业余二级"), (TextIn(own, 0), TextIn(own, 4, 0), TextIn(own, 2), TextIn(own, 1, 0)));

        Tap(Board.togglebt[0].Node);
        Assert.Equal([true, false, false], Board.view_xq.Select(v => v.ActiveSelf));
        Assert.Equal([true, false, false], Board.item_me.Select(v => v.ActiveSelf));
        Assert.Equal([false, true, true], Board.togglebt.Select(t => t.Interactable));
        // The same score of 4999 reads differently per tab: 4999 / 1000 gives 4 puzzles here, and
        // (100000 - 4999) / 100 gives 950.01 seconds on the daily tab.
        Assert.Equal("4关", TextIn(Rows(0)[0], 2));

        Tap(Board.togglebt[2].Node);
        Assert.Equal(2, Board.recentrankindex);
        Assert.Equal("950.01秒", TextIn(Rows(2)[0], 2));
    }

    [Fact]
    public async Task ALateList_LeavesTheScreenUsable_AndIsBuiltOnceItArrives()
    {
        // Without an answer the server holds the request for tab 0, so the list stays on its way
        // while the player switches tabs.
        _answers.TryRemove(0, out _);
        LoadHome();
        Tap(Find(HomeScreenBuilder.LeaderboardDoor));
        Tap(Board.togglebt[0].Node);

        Assert.Empty(Rows(0));
        Assert.Equal("999+", TextIn(Board.item_me[0], 4, 0));
        Tap(Board.togglebt[1].Node);
        Assert.True(Board.view_xq[1].ActiveSelf);

        // The answer must be stored before the release, because the waiting server task reads it
        // as soon as it goes on.
        _answers[0] = List(2, ownRank: 5);
        _release.SetResult();
        await Drain();
        Host.StepFrames(60);

        Assert.Equal(2, Rows(0).Length);
        Assert.Equal("5", TextIn(Board.item_me[0], 4, 0));
    }

    [Theory]
    [InlineData("error")]
    [InlineData("garbage")]
    public async Task AFailedList_StaysEmpty_AndIsAskedForAgain(string failure)
    {
        _answers[1] = failure;
        await OpenBoard();
        await Drain();
        // One request came from home and one from the board. Neither failure may leave rank data
        // behind, so the own row keeps 999+.
        Assert.Equal(2, _asked[1]);
        Assert.Empty(Rows(1));
        Assert.Null(Ranks.xqrankdata);
        Assert.Equal("999+", TextIn(Board.item_me[1], 4, 0));

        _answers[1] = List(3, ownRank: 2);
        // The retry comes after some time, so frames and finished requests alternate until rows
        // appear, for at most eight rounds.
        for (var i = 0; i < 8 && Rows(1).Length == 0; i++)
        {
            Host.StepFrames(60);
            await Drain();
        }

        Assert.Equal(3, Rows(1).Length);
        Assert.True(_asked[1] >= 3, "home, the board, and at least one retry");
        Tap(Find(Leaderboards + "/" + LeaderboardBuilder.Close));
        Assert.False(Board.Node.ActiveSelf);
    }

    [Fact]
    public void WithoutARankingServer_EachBoxSaysTheListCannotBeHad_AndTheOwnRowShowsTheProfilesScores()
    {
        // Starts the device again without the server setting that the constructor gave it. The
        // profile values are set after this restart.
        StartDevice([]);
        SetProfile(-25);
        Profile.setCjHighLevel(12, 0, 1);
        // The best time is kept in hundredths of a second: 2345 is shown as 23.45.
        GameData.getInstance().setMrtzBestTime(2345);
        LoadHome();
        Tap(Find(HomeScreenBuilder.LeaderboardDoor));
        Host.StepSeconds(0.3f);

        for (var tab = 0; tab < 3; tab++)
        {
            Assert.Empty(Rows(tab));
            Assert.True(Board.text_empty[tab].Node.ActiveSelf);
            Assert.Equal(layer_phb.Unavailable, Board.text_empty[tab].Text);
        }

        // As the profile shows it: the score -25 and its title; the puzzles passed; the best daily time.
        Assert.Equal(("自己", "-25分", "业余一级", "999+"), (TextIn(Board.item_me[1], 0), TextIn(Board.item_me[1], 2), TextIn(Board.item_me[1], 1, 0), TextIn(Board.item_me[1], 4, 0)));
        Assert.Equal("12关", TextIn(Board.item_me[0], 2));
        Assert.Equal("23.45秒", TextIn(Board.item_me[2], 2));
    }

    /// <summary>
    /// A list that arrived empty gets the same text as one that cannot be had, while a list still
    /// awaited gets the fetching text. Tab 2 has rows, so its text is hidden.
    /// </summary>
    [Fact]
    public async Task AnEmptyList_SaysSoInItsBox_AndAListOnItsWay_SaysItIsComing()
    {
        _answers[1] = List(0, ownRank: 1000);
        _answers.TryRemove(0, out _);
        await OpenBoard();

        Assert.Equal(layer_phb.Unavailable, Board.text_empty[1].Text);
        Assert.True(Board.text_empty[1].Node.ActiveSelf);
        Assert.Equal(layer_phb.Fetching, Board.text_empty[0].Text);
        Assert.False(Board.text_empty[2].Node.ActiveSelf);

        _answers[0] = List(2, ownRank: 5);
        _release.SetResult();
        await Drain();
        Host.StepFrames(60);
        Assert.False(Board.text_empty[0].Node.ActiveSelf);
    }

    /// <summary>Lists far past what a board shows, inside the reply limit: only the shown rows are kept and built, a
    /// few a frame, and the log says how many were sent.</summary>
    [Theory]
    [InlineData(12620)]
    [InlineData(340000)]
    public async Task AHugeList_KeepsOnlyTheRowsABoardShows_BuiltAFewAFrame(int sent)
    {
        // Entries as short as they come: empty ones, or a score, a place and a name.
        var entry = sent > 100000 ? "{}" : """{"user_score":9,"user_rank":5,"user_name":"棋友#9"}""";
        _answers[1] = """{"top_list":[""" + string.Join(",", Enumerable.Repeat(entry, sent)) + "]}";
        // Makes sure that the reply is not turned away for its size, so the cut to 40 rows is what
        // the test sees.
        Assert.True(Encoding.UTF8.GetByteCount(_answers[1]) <= GameRankData.ReplyLimit);
        LoadHome();
        await Drain();
        Tap(Find(HomeScreenBuilder.LeaderboardDoor));
        Host.Step();

        // After one frame some rows must exist but not all 40, which shows that the building is
        // spread over frames.
        Assert.InRange(Rows(1).Length, 1, 39);
        Host.StepSeconds(0.5f);

        Assert.Equal(40, Ranks.xqrankdata!.top_list.Count);
        Assert.Equal(40, Rows(1).Length);
        Assert.Equal(40, Board.xqranknum);
        Assert.Contains(LogLines, l => l.Message == "排行榜回复有" + Decimal(sent) + "名，只保留前40名");
    }

    public static TheoryData<int, string?, string?> RankCells => new()
    {
        // Rank, the medal shown (none: hidden), the rank box's text (none: hidden).
        { 1, "phb/medal_1", null },
        { 2, "phb/medal_2", null },
        { 3, "phb/medal_3", null },
        { 4, null, "4" },
        { 999, null, "999" },
        { 1000, null, "999+" },
        { 0, null, "999+" },
        { -1, null, "999+" },
    };

    [Theory]
    [MemberData(nameof(RankCells))]
    public void ARowsRankCell_ShowsAMedalForTheFirstThree_ElseTheRankBox(int rank, string? medal, string? box)
    {
        LoadHome();
        // The versus board's own row serves as a sample, and its RankItem is filled directly, so
        // no server reply is involved.
        var row = Find(Leaderboards + "/" + LeaderboardBuilder.OwnRow(1));

        row.GetComponent<RankItem>()!.setRankInfo(new signalInfo { user_rank = rank, user_name = "某人#1200", user_icon = "tx_4" });

        Assert.Equal(medal, row.GetChild(5).ActiveSelf ? row.GetChild(5).GetComponent<Image>()!.SpriteId : null);
        Assert.Equal(box, row.GetChild(4).ActiveSelf ? TextIn(row, 4, 0) : null);
        Assert.Equal(("某人", "八级棋士", "touxiang/dw_2"), (TextIn(row, 0), TextIn(row, 1, 0), row.GetChild(1).GetChild(1).GetChild(0).GetComponent<Image>()!.SpriteId));
        Assert.Equal("touxiang/tx_4", row.GetChild(3).GetChild(0).GetComponent<Image>()!.SpriteId);
    }

    /// <summary>
    /// Without a hash the whole text is the name. A missing or unreadable number gives 业余一级, the
    /// title that a score of -25 also gets. A hash at the start leaves the name empty.
    /// </summary>
    [Theory]
    [InlineData("纯名字", "纯名字", "业余一级")]
    [InlineData("无名#abc", "无名", "业余一级")]
    [InlineData("高手#5000", "高手", "特级大师")]
    [InlineData("#300", "", "一级棋士")]
    public void ARowsName_IsThePartBeforeTheHash_AndTheScoreAfterItGivesTheTitle(string posted, string name, string title)
    {
        LoadHome();
        var row = Find(Leaderboards + "/" + LeaderboardBuilder.OwnRow(1));

        row.GetComponent<RankItem>()!.setRankInfo(new signalInfo { user_rank = 8, user_name = posted });

        Assert.Equal((name, title), (TextIn(row, 0), TextIn(row, 1, 0)));
    }

    /// <summary>
    /// Puzzles are score / 1000 without the remainder, so 5980 gives 5. The daily score counts down
    /// from 100000 in hundredths of a second: 97655 leaves 2345, or 23.45. Times below one second,
    /// a score of 0 and scores above 100000 show the unit alone.
    /// </summary>
    [Theory]
    [InlineData(0, 5980, "5关")]
    [InlineData(0, 999, "0关")]
    [InlineData(1, 1200, "1200分")]
    [InlineData(2, 97655, "23.45秒")]
    [InlineData(2, 99900, "1.00秒")]
    [InlineData(2, 99901, "秒")]
    [InlineData(2, 0, "秒")]
    [InlineData(2, 100001, "秒")]
    public void TheScoreLine_IsTheLeaderboardsOwn(int tab, int score, string line)
    {
        RankItem item = tab switch
        {
            0 => new cjrankitem(),
            1 => new xqrankitem(),
            _ => new mrtzrankitem(),
        };

        Assert.Equal(line, item.ScoreLine(score));
    }

    private async Task Serve(HttpListenerContext context)
    {
        var raw = context.Request.RawUrl!;
        // The value is cut from the raw URL, 7 being the length of "?value=", because a parsed
        // query would turn a plus sign in the base64 text into a space.
        var value = raw[(raw.IndexOf("?value=", StringComparison.Ordinal) + 7)..];
        var project = (string?)JsonNode.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(value)))!["project_id"] ?? "";
        if (!Projects.TryGetValue(project, out var tab))
        {
            // Requests for other projects get a plain success and are not counted, so they cannot
            // disturb the numbers in _asked.
            await LoopbackHttpServer.ReplyAsync(context.Response, 200, "ok");
            return;
        }

        // Counted before any waiting, so a held request is already included.
        _asked.AddOrUpdate(tab, 1, (_, n) => n + 1);
        if (!_answers.TryGetValue(tab, out var answer))
        {
            await _release.Task;
            answer = _answers[tab];
        }

        await (answer switch
        {
            "error" => LoopbackHttpServer.ReplyAsync(context.Response, 500, "{}"),
            "garbage" => LoopbackHttpServer.ReplyAsync(context.Response, 200, "<html>维护中</html>"),
            _ => LoopbackHttpServer.ReplyAsync(context.Response, 200, answer, "application/json"),
        });
    }
}
