/*
 * Plays a puzzle to its end on a simulated device and checks the result card, the stored values,
 * the logged events and the requests sent to a local ranking server. The constructor starts the
 * server and then the device, because the device's settings carry the server's address. A test
 * calls EndPuzzle to bring up a card, then presses the card's buttons by calling their handlers or
 * tapping their nodes, and steps frames until the effect shows. Ranking requests run alongside the
 * frames: Serve records them in a shared queue, and Posted waits for the running requests before
 * it reads that queue.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Puzzles;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Game.Tests.Ui.Puzzles;

/// <summary>The result cards of puzzles and of the daily challenge: what they store, pay and post (to a ranking server
/// of the test's own on 127.0.0.1), where their buttons lead, and the buttons placed for the last puzzle.</summary>
public sealed class PuzzleResultTests : HomeSceneTestBase
{
    private readonly LoopbackHttpServer _server;
    /// <summary>
    /// Serve adds to this queue while a test may be stepping frames, hence a concurrent collection.
    /// Its order is the order of arrival, which the tests on posts compare exactly.
    /// </summary>
    private readonly ConcurrentQueue<string> _posts = new();

    /// <summary>
    /// The order matters: BaseUrl exists only once the server does, and Start copies Settings, so
    /// an address added after Start would not reach the device.
    /// </summary>
    public PuzzleResultTests()
    {
        _server = new LoopbackHttpServer(Serve);
        Settings = new() { [GameRankData.ServerSetting] = _server.BaseUrl };
        Start();
    }

    /// <summary>
    /// The settings shared by each device a test starts. Start works on a copy, so the ad mode of
    /// one start does not stay here for the next.
    /// </summary>
    private Dictionary<string, string> Settings { get; }

    private GameManagerLogic Logic => GameManagerLogic.Instance!;

    /// <summary>
    /// Inactive nodes are searched too, so a card is also found while it is hidden, as after a
    /// retry. A card missing from the scene comes back as null despite the "!".
    /// </summary>
    private T Card<T>()
        where T : Component => Host.Scenes.FindComponent<T>(includeInactive: true)!;

    private bool AtHome => Host.Scenes.ActiveScene.Name == GameScenes.HomeScene;

    protected override void Dispose(bool disposing)
    {
        _server.Dispose();
        base.Dispose(disposing);
    }

    // A device with the ranking server, a player, and puzzle tables of the series' sizes.
    private void Start(string adMode = "ready")
    {
        // A second call from a test replaces the constructor's device with one of another ad mode.
        // The player and the tables below are therefore set up again on each start.
        StartDevice(new(Settings) { ["host.ad-mode"] = adMode });
        Store.SetString("player_userid", "1234567");
        Profile.playername = "棋王";
        Profile.playertx = "tx_1";
        Profile.setPlayerScore(100);
        for (var s = 1; s <= 3; s++)
        {
            // Series count from 1 and Sizes from 0, so series 3 takes Sizes[2].
            Package("Level/cjlevel/level" + s, PuzzleFixtures.Table(s, PuzzleFixtures.Sizes[s - 1]));
        }
    }

    /// <summary>Plays puzzle <paramref name="puzzle"/> of <paramref name="series"/> (the day's challenge when
    /// <paramref name="daily"/>) to a win or a loss in 9 moves and 14 seconds, and shows its card.</summary>
    private void EndPuzzle(int series, int puzzle, bool win, bool daily = false)
    {
        (Game.cjlevel, DataManager.Instance.cjLevel, DataManager.Instance.gameType, Game.enterMrtzLevel) = (series, puzzle, GameType.CJ, daily);
        // The choice of puzzle is written before the scene loads, so that the scene starts with
        // it.
        Host.LoadScene(GameScenes.Game);
        // The game needs some frames before it begins. The pattern also counts a missing
        // ChessManager as not begun, and the limit of 600 frames keeps a game that never starts
        // from hanging the test.
        for (var frame = 0; frame < 600 && ChessManager.Instance is not { gamebegan: true }; frame++)
        {
            Host.Step();
        }

        (Game.game_step, Game.game_time, Game.mrtzranktime) = (9, 14, 12.5f);
        // The moves and times are set only now, after the starting frames, so those frames can't
        // change the numbers the card reports. The 0.6 s that follow give the card time to appear.
        Logic.GameEnd(win);
        Host.StepSeconds(0.6f);
    }

    /// <summary>
    /// Waits for the ranking requests and returns what the server received. After each awaited
    /// request one frame is stepped, so the game can take in the answer and start another request,
    /// which the loop then finds in InFlight. It gives up after 20 rounds.
    /// </summary>
    private async Task<string[]> Posted()
    {
        for (var guard = 0; GameRankData.Instance.InFlight is { } request && guard < 20; guard++)
        {
            await request;
            Host.Step();
        }

        return [.. _posts];
    }

    /// <summary>
    /// Records a posted score as "project_id user_score" and answers any request with 200 and an
    /// empty JSON object, so other paths succeed without leaving an entry.
    /// </summary>
    private Task Serve(HttpListenerContext context)
    {
        var raw = context.Request.RawUrl ?? "";
        if (raw.StartsWith("/pelmor/postscore?value=", StringComparison.Ordinal))
        {
            // The payload is base64 of a JSON text. The cut is made at the first '=', the one
            // after "value", so '=' padding at the end of the base64 stays in the payload.
            var sent = JsonNode.Parse(Encoding.UTF8.GetString(Convert.FromBase64String(raw[(raw.IndexOf('=') + 1)..])))!;
            _posts.Enqueue($"{sent["project_id"]} {sent["user_score"]}");
        }

        return LoopbackHttpServer.ReplyAsync(context.Response, 200, "{}", "application/json");
    }

    /// <summary>
    /// Each pair of rows takes a series' last puzzle but one and its last: 119 and 120, 60 and 61,
    /// 187 and 188. On the last one the next-puzzle button is hidden, the play-again button moves
    /// from x = −145 to 0, and the series counts as finished.
    /// </summary>
    [Theory]
    [InlineData(1, 119, -145f, true)]
    [InlineData(1, 120, 0f, false)]
    [InlineData(2, 60, -145f, true)]
    [InlineData(2, 61, 0f, false)]
    [InlineData(3, 187, -145f, true)]
    [InlineData(3, 188, 0f, false)]
    public void TheWinCard_CentresPlayAgainOnTheLastPuzzle_AndStoresTheProgress(int series, int puzzle, float againX, bool next)
    {
        EndPuzzle(series, puzzle, win: true);
        var card = Card<layercjwin>();

        Assert.Same(card.Node, Logic.layer_cj_win);
        Assert.True(card.Node.ActiveSelf);
        Assert.Equal((againX, next), (card.bt_cxks!.LocalPosition.X, card.bt_xyg!.ActiveSelf));
        Assert.Equal((puzzle + "关", "对弈，共9步", "棋王"), (card.text_level!.Text, card.text_info1!.Text, card.text_name!.Text));
        Assert.Equal(puzzle, Store.GetInt("playerinfo_cjpostlevel_" + series));
        Assert.Equal(!next, PlayInfoManager.Instance.IsSeriesFinished(series));
        Assert.Equal(1, GameData.getInstance().getJiangjunlingNum());
        Assert.True(Game.getJiangjunlin);
        Assert.Contains($"level_success {{level_id={puzzle}, time=14}}", Events);
    }

    [Fact]
    public async Task ASolvedPuzzle_PostsThePuzzleRankingOnce()
    {
        EndPuzzle(2, 7, win: true);

        // Comparing the whole list also fails on a second post, which is how "once" is checked.
        Assert.Equal(["27865020002 7999"], await Posted());
    }

    [Fact]
    public void PlayingASolvedPuzzleAgain_RestartsItOnTheBoard()
    {
        EndPuzzle(2, 7, win: true);
        Card<layercjwin>().click_zwyc();
        Host.Step();

        Assert.False(Card<layercjwin>().Node.ActiveSelf);
        // GameState 0 is the state of a running game here; series and puzzle must be the same as
        // before the win.
        Assert.Equal(0, Logic.GameState);
        Assert.Equal((2, 7), (Game.cjlevel, DataManager.Instance.cjLevel));
        Assert.Contains("level_enter {level_id=7, source=2}", Events);
    }

    [Fact]
    public void TheNextPuzzle_IsChosenOnTheMap_WhichShowsItAsNext()
    {
        EndPuzzle(2, 7, win: true);
        Card<layercjwin>().click_xyg();
        Host.StepFrames(3);

        var map = Host.Scenes.FindComponent<cjLevel>(includeInactive: true)!;
        Assert.True(AtHome);
        Assert.True(map.Node.ActiveSelf);
        // After puzzle 7 the map's node "chessnode2" must stand for puzzle 8. Single also fails if
        // that name is missing or occurs twice.
        Assert.Equal(8, map.content!.GetComponentsInChildren<cjselectitem>().Single(i => i.Node.Name == "chessnode2").indexid);
    }

    [Fact]
    public void TheLossCard_RetriesThePuzzle_OrLeadsBackToTheMap()
    {
        EndPuzzle(3, 5, win: false);
        var card = Card<layercjfailed>();
        Assert.True(card.Node.ActiveSelf);
        Assert.Contains("level_fail {level_id=5, time=14}", Events);
        Assert.Equal(0, GameData.getInstance().getJiangjunlingNum());

        card.click_zwyc();
        Host.Step();
        Assert.False(card.Node.ActiveSelf);
        Assert.Contains("level_enter {level_id=5, source=1}", Events);

        // The retried game is lost as well, which brings the same card back so that its home
        // button can be tried.
        Logic.GameEnd(false);
        Host.StepSeconds(0.6f);
        Host.Tap(card.Node.Find(PuzzleCardsBuilder.Home)!);
        Host.StepFrames(3);
        Assert.True(AtHome);
        Assert.True(Host.Scenes.FindComponent<cjLevel>(includeInactive: true)!.Node.ActiveSelf);
    }

    [Fact]
    public async Task TheDaysFirstChallengeSolution_EarnsFiftyPoints_StoresTheSolve_AndPostsItsTime()
    {
        EndPuzzle(3, 40, win: true, daily: true);
        var card = Card<layermrtzwin>();

        Assert.Same(card.Node, Logic.layer_mrtz_win);
        // The player starts with 100 points, so the reward of 50 makes 150.
        Assert.Equal(("50", true, 150), (card.text_addscore!.Text, card.image_addscore!.ActiveSelf, Profile.playerscore));
        // A solve turns getMrtz to false; a failed challenge leaves it true.
        Assert.False(Game.getMrtz());
        Assert.Equal((9, 1), (Store.GetInt("mrtz_step"), GameData.getInstance().getMrtzCompleteNum()));
        Assert.Contains("self_challenge_analysis {num=1, level_id=40, result=success}", Events);
        Assert.Contains("lt_challenge_success 1", Events);
        Assert.Contains("ad_video_cp1 {onVideoShow=item_mfzs}", Events);
        // The new total of 150 goes out before the challenge's own ranking value, and both must
        // arrive in this order.
        Assert.Equal(["27865020001 150", "27865020003 98750"], await Posted());
    }

    [Fact]
    public void ALaterSolutionTheSameDay_EarnsNothing()
    {
        EndPuzzle(3, 40, win: true, daily: true);
        var card = Card<layermrtzwin>();
        // Hiding the card and putting GameState back to 0 lets a second win end the same game
        // without loading the scene again.
        card.Node.SetActive(false);
        Logic.GameState = 0;
        Logic.GameEnd(true);
        Host.StepSeconds(0.6f);

        Assert.Equal(("", false, 150), (card.text_addscore!.Text, card.image_addscore!.ActiveSelf, Profile.playerscore));
        // The solve is still counted, from 1 to 2, although it pays no points.
        Assert.Equal(2, GameData.getInstance().getMrtzCompleteNum());
    }

    /// <summary>
    /// With a video ready, the 50 points are paid once more: 100 + 50 + 50 = 200, although the
    /// button is pressed twice. With none ready the score stays at 150, the card does not lead home
    /// and a tip appears.
    /// </summary>
    [Theory]
    [InlineData("ready", 200, true, null)]
    [InlineData("not-ready", 150, false, "视频尚未准备好")]
    public void DoublePoints_PaysOnceAfterItsVideo_ThenGoesHome(string adMode, int score, bool home, string? tip)
    {
        Start(adMode);
        EndPuzzle(3, 40, win: true, daily: true);
        var card = Card<layermrtzwin>();
        card.click_sbjf();
        card.click_sbjf();
        Host.StepFrames(3);

        Assert.Equal(score, Profile.playerscore);
        Assert.Equal(home, AtHome);
        Assert.Equal(tip, ShownTip);
    }

    [Fact]
    public void AFailedChallenge_ChangesNoScore_AndLeadsHomeOrAgainAfterAVideo()
    {
        EndPuzzle(1, 90, win: false, daily: true);
        var card = Card<layermrtzfailed>();
        Assert.True(card.Node.ActiveSelf);
        Assert.Equal(100, Profile.playerscore);
        Assert.True(Game.getMrtz());
        Assert.Contains("self_challenge_analysis {num=1, level_id=90, result=fail}", Events);

        card.click_onceAgain();
        Host.StepFrames(2);
        Assert.False(card.Node.ActiveSelf);
        Assert.Equal(0, Logic.GameState);
        // The first entry was made by EndPuzzle; trying again counts as the second.
        Assert.Equal(2, Game.getMrtzEnterNum());

        Logic.GameEnd(false);
        Host.StepSeconds(0.6f);
        Host.Tap(card.Node.Find(PuzzleCardsBuilder.Home)!);
        Host.StepFrames(3);
        Assert.True(AtHome);
    }
}
