/*
 * Runs the ranking client over HTTP and checks what it sends, what it keeps and which scores it
 * posts. Serve notes each request in _requests and answers with the next entry of _replies, so a
 * test queues its replies before it starts the requests. The client takes a reply in during a
 * frame, which is why tests of fetched lists call Drain before they look at the result. Tests of
 * the score rules queue no reply and read the "postscore = " log lines through Posts instead.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Xiangqi.Game.State;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.State;

/// <summary>The ranking client against a ranking server of the test's own on 127.0.0.1.</summary>
public sealed class GameRankDataTests : StateTestBase
{
    /// <summary>
    /// A full reply with two rows and the player's own entry at rank 37. Other tests build on its
    /// text: one swaps a name, one cuts it in half, and one pads it before the closing brace, which
    /// must therefore stay the last character.
    /// </summary>
    private const string Top = """{"top_list":[{"user_score":1200,"user_name":"云中鹤#1200","user_icon":"tx_2","user_rank":1},{"user_score":900,"user_name":"落子#900","user_icon":"tx_3","user_rank":2}],"curr_list":{"user_score":15,"user_name":"棋王#15","user_icon":"tx_1","user_rank":37},"result_status":0}""";

    private readonly LoopbackHttpServer _server;
    /// <summary>
    /// The server's handler fills this queue while the test goes on, hence a concurrent one.
    /// </summary>
    private readonly ConcurrentQueue<(string Method, string RawUrl, long Length, string? Type)> _requests = new();
    /// <summary>
    /// Replies are taken in the order of arrival of the requests, so their order here must match
    /// the order of the calls under test.
    /// </summary>
    private readonly ConcurrentQueue<Func<HttpListenerResponse, Task>> _replies = new();
    /// <summary>
    /// Holds the slow reply back until Dispose. Continuations run asynchronously so that setting
    /// the result does not run the waiting handler inside Dispose.
    /// </summary>
    private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public GameRankDataTests()
    {
        _server = new LoopbackHttpServer(Serve);
        // The server has to exist first, because its address goes into the settings the host
        // starts with. The profile is filled in after the restart.
        RestartHost(new Dictionary<string, string> { [GameRankData.ServerSetting] = _server.BaseUrl });
        // A stored id keeps getUserId from drawing a random one, so the requests carry a known
        // user_id.
        Store.SetString("player_userid", "1234567");
        PlayInfoManager.Instance.playername = "棋王";
        PlayInfoManager.Instance.playertx = "tx_1";
        PlayInfoManager.Instance.playerscore = 15;
    }

    protected override void Dispose(bool disposing)
    {
        // Lets a held reply finish before its server is taken down.
        _release.TrySetResult();
        _server.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>
    /// Looked up at each use, so the tests do not hold on to an instance across RestartHost.
    /// </summary>
    private static GameRankData Ranks => GameRankData.Instance;

    private void Reply(int status, string body) => _replies.Enqueue(r => Write(r, status, body));

    /// <summary>Waits for each request in turn to be answered and hands its reply over, one frame each.</summary>
    private async Task Drain()
    {
        // InFlight is read again in each round, since taking one reply in can send the next
        // waiting request. The guard ends the loop after 20 rounds, and the assertion below then
        // fails instead of the test hanging.
        for (var guard = 0; Ranks.InFlight is { } request && guard < 20; guard++)
        {
            await request;
            Host.Step();
        }

        Assert.Null(Ranks.InFlight);
    }

    private static JsonObject Sent(string rawUrl)
    {
        // The 7 is the length of "?value=". The base64 text stands in the raw query without
        // percent-encoding, so it can be decoded as it is.
        var value = rawUrl[(rawUrl.IndexOf("?value=", StringComparison.Ordinal) + 7)..];
        return JsonNode.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(value)))!.AsObject();
    }

    [Fact]
    public async Task TheThreeTopLists_AreFetchedInOrder_AndKept()
    {
        Reply(200, Top);
        Reply(200, Top.Replace("云中鹤", "残局王", StringComparison.Ordinal));
        Reply(200, """{"top_list":[],"curr_list":{"user_score":0,"user_name":"","user_icon":"","user_rank":1000}}""");

        GameLogic.GetRankData();
        await Drain();

        var sent = _requests.ToArray();
        // The data travels in the query alone: the body is empty, though a JSON content type is
        // sent.
        Assert.All(sent, r => Assert.Equal(("POST", 0L, "application/json"), (r.Method, r.Length, r.Type)));
        Assert.All(sent, r => Assert.StartsWith("/pelmor/top?value=", r.RawUrl, StringComparison.Ordinal));
        Assert.Equal(["27865020001", "27865020002", "27865020003"], sent.Select(r => (string?)Sent(r.RawUrl)["project_id"]));
        // The comparison is on text, so it also fixes the order of the fields.
        Assert.Equal(
            """{"user_id":"1234567","project_id":"27865020001","top_num":"40","provider":"kq"}""",
            Sent(sent[0].RawUrl).ToJsonString());
        Assert.Equal(("云中鹤#1200", 37), (Ranks.xqrankdata!.top_list[0].user_name, Ranks.xqrankdata.curr_list.user_rank));
        Assert.Equal("残局王#1200", Ranks.cjrankdata!.top_list[0].user_name);
        Assert.Empty(Ranks.mrtzrankdata!.top_list);
        Host.Random.EnqueueInts(2);
        // The city rank is half the player's own rank in whole numbers less a random draw: 37 / 2
        // = 18, and 18 - 2 = 16.
        Assert.Equal(37 / 2 - 2, GameLogic.GetInstance().getCityRank());
    }

    [Fact]
    public async Task AScorePost_CarriesTheProfile_AsTheServerReadsItFromTheRawQuery()
    {
        Reply(200, "ok");
        Ranks.PostScore(15999, "cjmodel");
        await Drain();

        var (method, rawUrl, length, _) = Assert.Single(_requests);
        Assert.Equal(("POST", 0L), (method, length));
        Assert.StartsWith("/pelmor/postscore?value=", rawUrl, StringComparison.Ordinal);
        // The name ends in the profile's score, 15, not in the posted 15999. The relaxed encoder
        // is needed because the default one would write the Chinese characters as escapes and the
        // texts would differ.
        Assert.Equal(
            """{"user_score":"15999","user_id":"1234567","project_id":"27865020002","user_icon":"tx_1","user_name":"棋王#15","provider":"kq"}""",
            Sent(rawUrl).ToJsonString(new System.Text.Json.JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
        // The answer to a post is not taken for a list.
        Assert.Null(Ranks.cjrankdata);
    }

    /// <summary>
    /// An error status with valid JSON, a page that is no JSON, a score of the wrong type and an
    /// empty body are all treated alike.
    /// </summary>
    [Theory]
    [InlineData(500, "{}")]
    [InlineData(200, "<html>维护中</html>")]
    [InlineData(200, """{"top_list":[{"user_score":"lots"}]}""")]
    [InlineData(200, "")]
    public async Task AnErrorOrAReplyThatDoesNotParse_KeepsTheListBefore(int status, string body)
    {
        Reply(200, Top);
        Ranks.RequestRankDate("xqmodel");
        await Drain();
        var before = Ranks.xqrankdata;

        Reply(status, body);
        Ranks.RequestRankDate("xqmodel");
        await Drain();

        // Same, not Equal: the earlier object itself must still be there, not a copy or an empty
        // list.
        Assert.Same(before, Ranks.xqrankdata);
        Assert.Contains(LogLines, l => l.Message == "写入数据失败");
    }

    /// <summary>A body cut short of its length, and one without end, fail like any unreadable reply.</summary>
    [Theory]
    [InlineData("cut")]
    [InlineData("endless")]
    public async Task ACutOrEndlessReply_KeepsTheListBefore(string kind)
    {
        Reply(200, Top);
        Ranks.RequestRankDate("xqmodel");
        await Drain();
        var before = Ranks.xqrankdata;

        _replies.Enqueue(kind == "cut" ? Cut : Endless);
        Ranks.RequestRankDate("xqmodel");
        await Drain();

        Assert.Same(before, Ranks.xqrankdata);
        Assert.Contains(LogLines, l => l.Message == "写入数据失败");
    }

    [Fact]
    public async Task ALongList_IsCutToTheRowsABoardShows_WithTheOwnEntryKept()
    {
        // With two dollar signs a value needs double braces, so the single braces of the JSON
        // stand for themselves.
        var rows = string.Join(",", Enumerable.Range(1, 500).Select(i => $$"""{"user_score":{{i}},"user_name":"n{{i}}#1","user_rank":{{i}}}"""));
        Reply(200, """{"top_list":[""" + rows + """],"curr_list":{"user_score":15,"user_name":"棋王#15","user_rank":37}}""");

        Ranks.RequestRankDate("xqmodel");
        await Drain();

        // The first 40 rows stay in the order received, which matches the top_num of 40 in the
        // request. The player's own entry comes in curr_list and is not touched by the cut.
        Assert.Equal(Enumerable.Range(1, 40), Ranks.xqrankdata!.top_list.Select(e => e.user_rank));
        Assert.Equal(37, Ranks.xqrankdata.curr_list.user_rank);
        Assert.Contains(LogLines, l => l.Message == "排行榜回复有500名，只保留前40名");
    }

    [Theory]
    [InlineData(1024 * 1024, true)]
    [InlineData(1024 * 1024 + 1, false)]
    public async Task AReply_IsReadUpToOneMegabyte_AndTheLogShowsAtMostItsStart(int length, bool kept)
    {
        // A valid list padded with white space, a line break included, to the length of the row in UTF-8.
        var padded = Top[..^1] + "\n" + new string(' ', length - Encoding.UTF8.GetByteCount(Top) - 1) + "}";
        // Proves the padding sum. With T bytes in Top, the parts are (T - 1) + 1 + (length - T -
        // 1) + 1 = length. Bytes are counted, not characters, because a Chinese character takes
        // three bytes in UTF-8.
        Assert.Equal(length, Encoding.UTF8.GetByteCount(padded));
        Reply(200, padded);

        Ranks.RequestRankDate("xqmodel");
        await Drain();

        Assert.Equal(kept, Ranks.xqrankdata is not null);
        // The message is cut to 80 characters for the failure report, so that a megabyte in the
        // log would not flood it.
        Assert.All(LogLines, l => Assert.True(l.Message.Length < 400 && !l.Message.Contains('\n', StringComparison.Ordinal), l.Message[..Math.Min(80, l.Message.Length)]));
    }

    [Fact]
    public async Task ASlowServer_NeitherHoldsAFrame_NorStopsTheRequestsBehindIt()
    {
        Ranks.Timeout = TimeSpan.FromMilliseconds(150);
        // This reply waits for _release, which is set in Dispose, so during the test the request
        // can end just by its time-out.
        _replies.Enqueue(async r =>
        {
            await _release.Task;
            await Write(r, 200, Top);
        });
        Reply(200, Top);

        Ranks.RequestRankDate("xqmodel");
        Ranks.RequestRankDate("cjmodel");

        // Only the slow request is sent with the short time-out; the one behind it, sent once the first has failed,
        // has all the time a busy machine needs.
        Ranks.Timeout = TimeSpan.FromSeconds(30);
        var frame = Time.FrameCount;
        Host.StepFrames(10);

        // Ten frames went by with the first request still unanswered, so a step does not wait for
        // the network.
        Assert.Equal(frame + 10, Time.FrameCount);
        await Drain();
        // The first list failed by time-out, and the second still arrived because a failure lets
        // the next request go out.
        Assert.Null(Ranks.xqrankdata);
        Assert.NotNull(Ranks.cjrankdata);
        Assert.Contains(LogLines, l => l.Message == "timeout");
    }

    [Fact]
    public void WithNoServerSet_NoRequestIsTried_AndNothingIsLoggedAboutIt()
    {
        // A setting of blanks counts as no server.
        RestartHost(new Dictionary<string, string> { [GameRankData.ServerSetting] = "  " });
        // A score above zero, so that a missing post is not owed to the score rule.
        PlayInfoManager.Instance.playerscore = 15;

        GameLogic.GetRankData();
        GameLogic.GetInstance().UpRankData("xqmodel");

        Assert.Null(Ranks.InFlight);
        Assert.Null(Ranks.xqrankdata);
        Assert.Empty(_requests);
        Assert.DoesNotContain(LogLines, l => l.Message is "写入数据失败" or "像服务器发出请求" || l.Message.StartsWith("url ", StringComparison.Ordinal)
            || l.Message.StartsWith("no ranking server", StringComparison.Ordinal));
    }

    /// <summary>
    /// The score is 1000 for each passed puzzle of the three groups plus 1000 less the steps: 12 +
    /// 3 puzzles and 1 step give 15000 + 999 = 15999. Zero steps count as one, hence 1999 for a
    /// single puzzle. With 1000 steps or more nothing is left to add and nothing is posted, and the
    /// same goes for no puzzle passed.
    /// </summary>
    [Theory]
    [InlineData(12, 3, 0, 1, 15999)]
    [InlineData(1, 0, 0, 0, 1999)]
    [InlineData(5, 5, 5, 999, 15001)]
    [InlineData(5, 0, 0, 1000, null)]
    [InlineData(0, 0, 0, 1, null)]
    public void ThePuzzleScore_CountsPassedPuzzlesInThousands_LessTheSteps(int first, int second, int third, int steps, int? posted)
    {
        var profile = PlayInfoManager.Instance;
        profile.cjpostlevel[0] = first;
        profile.cjpostlevel[1] = second;
        profile.cjpostlevel[2] = third;
        profile.cjlevelstep = steps;

        GameLogic.GetInstance().UpRankData("cjmodel");

        Assert.Equal(posted is int score ? [$"postscore = score={score} type=cjmodel"] : [], Posts());
    }

    [Theory]
    [InlineData(15, "postscore = score=15 type=xqmodel")]
    [InlineData(0, null)]
    [InlineData(-30, null)]
    public void TheVersusScore_IsPostedOnlyAboveZero(int score, string? post)
    {
        PlayInfoManager.Instance.playerscore = score;

        GameLogic.GetInstance().UpRankData("xqmodel");
        // A type that is none of the known models posts nothing, whatever the score.
        GameLogic.GetInstance().UpRankData("tournament");

        Assert.Equal(post is null ? [] : [post], Posts());
    }

    [Fact]
    public void TheDailyChallenge_PostsANewBestTimeInverted_AndNothingForSlowerOrTooQuickSolves()
    {
        var game = GameLogic.GetInstance();
        void Solve(float seconds)
        {
            game.mrtzranktime = seconds;
            game.UpRankData("mrtzmodel");
        }

        // The times are taken in hundredths and the score is 100000 less them: 12.5 s is 1250 and
        // posts 98750. Then 13 s is slower, 1 s is exactly the 100 that does not count, and 11 s
        // posts 98900.
        Solve(12.5f);
        Solve(13f);
        Solve(1f);
        Solve(11f);

        Assert.Equal(["postscore = score=98750 type=mrtzmodel", "postscore = score=98900 type=mrtzmodel"], Posts());
        Assert.Equal(1100, GameData.getInstance().getMrtzBestTime());
    }

    /// <summary>
    /// Seconds such as 19.9901 lie a little above the hundredth they mean, so that a float error
    /// cannot turn 1999 into 1998.
    /// </summary>
    [Theory]
    // Times in hundredths of a second: 100 or less does not count, a time equal to the best is no new best, and a new
    // best of 99000 or more is stored without being posted.
    [InlineData(2000, 1f, 2000, null)]
    [InlineData(2000, 1.0101f, 101, 99899)]
    [InlineData(2000, 20f, 2000, null)]
    [InlineData(2000, 19.9901f, 1999, 98001)]
    [InlineData(100000, 990f, 99000, null)]
    [InlineData(100000, 989.9901f, 98999, 1001)]
    public void TheDailyChallenge_CountsASolveAtTheBoundsOfItsTime(int best, float seconds, int bestAfter, int? posted)
    {
        GameData.getInstance().setMrtzBestTime(best);
        GameLogic.GetInstance().mrtzranktime = seconds;

        GameLogic.GetInstance().UpRankData("mrtzmodel");

        Assert.Equal(bestAfter, GameData.getInstance().getMrtzBestTime());
        Assert.Equal(posted is { } score ? ["postscore = score=" + score + " type=mrtzmodel"] : [], Posts());
    }

    [Fact]
    public void TheDailyChallenge_StoresAVerySlowBest_WithoutPostingIt()
    {
        // No best time is set beforehand, so this also shows that a first solve counts as a new
        // best. It would score 100000 - 99500 = 500, which is not posted.
        GameLogic.GetInstance().mrtzranktime = 995f;

        GameLogic.GetInstance().UpRankData("mrtzmodel");

        Assert.Equal(99500, GameData.getInstance().getMrtzBestTime());
        Assert.Empty(Posts());
    }

    [Fact]
    public void ThePlayersId_IsTenDigitsUpToEight_MadeOnce()
    {
        // Removes the id the constructor stored; otherwise no digit would be drawn.
        Store.DeleteKey("player_userid");
        Host.Random.EnqueueInts(8, 0, 1, 2, 3, 4, 5, 6, 7, 8);

        Assert.Equal("8012345678", Ranks.getUserId());
        // The ten queued digits are used up by now, so the same id must come from the store.
        Assert.Equal("8012345678", Ranks.getUserId());
        Assert.Equal("8012345678", Store.GetString("player_userid"));
    }

    [Fact]
    public void ThePlayersId_DrawsEachDigitFrom0To8()
    {
        Store.DeleteKey("player_userid");
        var draws = ScriptRandom((_, max) => max - 1);

        Assert.Equal("8888888888", Ranks.getUserId());
        // The upper bound of a draw is exclusive: (0, 9) gives 0 to 8, and the script's max - 1
        // picks the 8.
        Assert.Equal(Enumerable.Repeat((0, 9), 10), draws.IntDraws);
    }

    /// <summary>
    /// The score changes just when the part after the hash is a number. In "a#b#3" it is not, so
    /// the 7 set beforehand stays, as it does without a hash.
    /// </summary>
    [Theory]
    [InlineData("云中鹤#1200", "云中鹤", 1200)]
    [InlineData("无名", "无名", 7)]
    [InlineData("a#b#3", "a", 7)]
    [InlineData("#", "", 7)]
    public void LeaderboardNames_SplitAtTheirFirstHash(string text, string name, int score)
    {
        var info = new ScoreInfo { recentscore = 7 };

        info.getScoreByData(text);

        Assert.Equal((name, score), (info.name, info.recentscore));
    }

    [Fact]
    public void Base64_OfAnUnknownEncoding_IsTheTextItself() =>
        Assert.Equal(("5qOL", "棋"), (GameRankData.EncodeBase64("棋", "UTF-8"), GameRankData.EncodeBase64("棋", "no-such-encoding")));

    /// <summary>
    /// Keeps the order of the log, so a test can compare a series of posts at once.
    /// </summary>
    private string[] Posts() => [.. LogLines.Select(l => l.Message).Where(m => m.StartsWith("postscore = ", StringComparison.Ordinal))];

    private static Task Write(HttpListenerResponse response, int status, string body) =>
        LoopbackHttpServer.ReplyAsync(response, status, body, "application/json");

    // A length is promised and the connection closes after a part of it.
    private static async Task Cut(HttpListenerResponse response)
    {
        var body = Encoding.UTF8.GetBytes(Top);
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body.AsMemory(0, body.Length / 2));
        // Drops the connection with half the promised bytes unsent, so the client sees a broken
        // body and not a short but complete one.
        response.Abort();
    }

    // White space without end, until the client gives up.
    private static async Task Endless(HttpListenerResponse response)
    {
        // Chunked sending announces no length, so the client cannot turn the reply down by its
        // header and has to stop while reading.
        response.SendChunked = true;
        var chunk = Encoding.UTF8.GetBytes("{\"top_list\":[" + new string(' ', 64 * 1024));
        while (true)
        {
            await response.OutputStream.WriteAsync(chunk);
        }
    }

    private Task Serve(HttpListenerContext context)
    {
        var request = context.Request;
        // Noted before the reply goes out, so a request is in the queue by the time its answer has
        // been drained.
        _requests.Enqueue((request.HttpMethod, request.RawUrl ?? "", request.ContentLength64, request.ContentType));
        // Without a scripted reply the answer is an empty 404, which the client handles as a
        // failed request.
        var reply = _replies.TryDequeue(out var scripted) ? scripted : r => Write(r, 404, "");
        return reply(context.Response);
    }
}
