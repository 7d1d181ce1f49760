/*
 * Tests the win and loss popups that all modes share. InGame starts a real game against the
 * computer and then overwrites the mode, puzzle, time and step values the popups read, so one path
 * serves every mode. Activating Win or Loss makes the popup choose its panel and banner, update
 * the profile and send its event, and the tests then check these or press its buttons. The last
 * tests call layer_win.getInfoStr directly with scripted or random draws.
 */
using Xiangqi.Game.Match;
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.Ui.Popups;

/// <summary>The shared win and loss popups: the panel and banner of each mode, what they count and send, and their
/// buttons.</summary>
public sealed class SharedResultTests : HomeSceneTestBase
{
    // Series 2 as shipped but for puzzle 9, whose position cannot be read.
    public SharedResultTests() =>
        Package("Level/cjlevel/level2", Puzzles.PuzzleFixtures.Table(2, 61).Replace("9,2-9,3k5/9/9/9/9/9/9/9/R8/4K4,", "9,2-9,garbage,", StringComparison.Ordinal));

    private GameManagerLogic Logic => GameManagerLogic.Instance!;

    /// <summary>
    /// The result popups are inactive until a game ends, so the search has to include inactive
    /// nodes.
    /// </summary>
    private layer_win Win => Host.Scenes.FindComponent<layer_win>(includeInactive: true)!;

    private layer_faild Loss => Host.Scenes.FindComponent<layer_faild>(includeInactive: true)!;

    // A game scene whose game has begun, then the mode whose result is shown.
    private void InGame(GameType type, bool daily = false)
    {
        // The scene is always loaded as an AI game, whose first-move popup gives a fixed way to
        // start; the wanted mode is set only at the end.
        DataManager.Instance.gameType = GameType.AI;
        Host.LoadScene(GameScenes.Game);
        var firstMove = Host.Scenes.FindComponent<kaijulayer>(includeInactive: true)!;
        // Gives up after 1200 frames instead of hanging if the popup does not appear.
        for (var frame = 0; frame < 1200 && !firstMove.Node.ActiveInHierarchy; frame++)
        {
            Host.Step();
        }

        Host.StepSeconds(0.3f);
        // Fixes the player's side as red before starting, so the computer does not move first.
        ChessManager.Instance!.begankey = 1;
        firstMove.click_zjks();
        Host.StepSeconds(0.3f);
        // From here on only the values are changed, not the scene. Time 14 and step count 9 are
        // what the panel texts and events below repeat.
        DataManager.Instance.gameType = type;
        DataManager.Instance.cjLevel = 7;
        Game.cjlevel = 2;
        Game.enterMrtzLevel = daily;
        Game.game_time = 14;
        Game.game_step = 9;
    }

    /// <summary>
    /// Names of the active children of a banner group; a missing group counts as showing nothing.
    /// </summary>
    private static IEnumerable<string> Shown(Node? group) =>
        group is null ? [] : group.Children.Where(c => c.ActiveSelf).Select(c => c.Name);

    /// <summary>
    /// The texts sit under the panel's first child, so the index counts that child's children.
    /// </summary>
    private static string Text(Node? panel, int child) => panel!.GetChild(0).GetChild(child).GetComponent<Label>()!.Text;

    [Fact]
    public void ASolvedPuzzle_ShowsItsPanel_AndStoresTheProgress()
    {
        InGame(GameType.CJ);
        Win.Node.SetActive(true);
        Host.Step();

        // Lists the active panels out of all four, so a second panel left open would fail the test
        // too.
        Assert.Equal(["cjnode"], new[] { Win.xqnode, Win.hjnode, Win.cjnode, Win.tznode }.Where(n => n!.ActiveSelf).Select(n => n!.Name));
        Assert.Equal(["banner2"], Shown(Win.titlenode1));
        Assert.Equal("用时:0分14秒", Text(Win.cjnode, 1));
        Assert.Equal("步数:9步", Text(Win.cjnode, 2));
        // 14 seconds falls into the fastest band, whose random share is 97 or 98.
        Assert.Matches("^你超过了9[78]%的棋友,厉害了!$", Text(Win.cjnode, 3));
        Assert.Equal("7", Win.cjnode!.GetChild(0).GetChild(4).GetChild(2).GetComponent<Label>()!.Text);
        Assert.Equal(2, Store.GetInt("playerinfo_cjpostlevel_2"));
        Assert.Contains("level_success {level_id=7, time=14}", Events);
    }

    [Fact]
    public void AWonDailyChallenge_ShowsTheChallengePanelAndBanner()
    {
        InGame(GameType.CJ, daily: true);
        Win.Node.SetActive(true);
        Host.Step();

        // The daily flag wins over the puzzle mode: the type is still CJ, yet the challenge panel
        // replaces the puzzle panel.
        Assert.True(Win.tznode!.ActiveSelf);
        Assert.False(Win.cjnode!.ActiveSelf);
        Assert.Equal(["banner4"], Shown(Win.titlenode1));
        Assert.Equal("每日挑战", Text(Win.tznode, 0));
        Assert.Contains("lt_challenge_success 1", Events);
    }

    /// <summary>
    /// Time left on the total clock makes the result a win; a clock at 0 makes it a draw, with its
    /// own panel, title group and counter.
    /// </summary>
    [Theory]
    [InlineData(300, "xqnode", "banner3", 1, 0)]
    [InlineData(0, "hjnode", null, 0, 1)]
    public void AVersusComputerResult_IsAWinOrADrawByTheTotalClock(int clockLeft, string panel, string? banner, int wins, int draws)
    {
        InGame(GameType.AI);
        Game.chessLevel = 3;
        Logic.alltime = clockLeft;
        Win.Node.SetActive(true);
        Host.Step();

        Assert.True(Win.Node.Find(panel)!.ActiveSelf);
        // A child can be active inside a hidden group, so the names count only while the group
        // itself is active.
        Assert.Equal(banner is null ? [] : [banner], Shown(Win.titlenode1).Where(_ => Win.titlenode1!.ActiveSelf));
        Assert.Equal(banner is null, Win.titlenode2!.ActiveSelf);
        Assert.Equal((wins, draws), (Profile.xqwinnum, Profile.xqdrawnum));
        Assert.Equal("chesslevel/level3", Win.Node.Find(panel)!.GetChild(0).GetChild(5).GetComponent<Image>()!.SpriteId);
        Assert.Contains("battle_success {type_id=3, time=14}", Events);
    }

    /// <summary>
    /// Puzzle 61 is the last of the series, so it stays where it is.
    /// </summary>
    [Theory]
    [InlineData(6, 7)]
    [InlineData(61, 61)]
    public void Next_GoesOnToTheNextPuzzle_ButNotPastTheLast_AndTakesOneButtonOnly(int puzzle, int after)
    {
        InGame(GameType.CJ);
        DataManager.Instance.cjLevel = puzzle;
        Win.Node.SetActive(true);
        Host.Step();
        Win.click_next();
        Win.Node.SetActive(true);
        // With touchkey set a button has already been taken, so the second click must do nothing;
        // otherwise puzzle 6 would end at 8.
        Win.touchkey = true;
        Win.click_next();

        Assert.Equal(after, DataManager.Instance.cjLevel);
        Assert.Contains($"level_enter {{level_id={puzzle}, source=3}}", Events);
    }

    [Fact]
    public void Next_ToAPuzzleThatCannotBeRead_SaysSo_AndKeepsTheCard()
    {
        InGame(GameType.CJ);
        // The next puzzle is number 9, the one whose position the constructor made unreadable. The
        // click must keep number 8 and the open popup, so the player is not left with an empty
        // board.
        DataManager.Instance.cjLevel = 8;
        Win.Node.SetActive(true);
        Host.Step();

        Win.click_next();

        Assert.Equal(8, DataManager.Instance.cjLevel);
        Assert.True(Win.Node.ActiveSelf);
        Assert.Equal(PlayableContent.PuzzleUnreadable, ShownTip);
    }

    [Fact]
    public void TheLossPopup_OpensAnInterstitialOnEverySecondRetry_AndTellsAResignation()
    {
        InGame(GameType.AI);
        Game.chessLevel = 2;
        // Source 1 marks a resignation; it selects banner0 and is sent along in the event.
        Logic.failsource = 1;
        Loss.Node.SetActive(true);
        Host.Step();
        Assert.Equal(["banner0"], Shown(Loss.titlenode));
        Assert.Contains("battle_fail {type_id=2, source=1, time=14}", Events);
        Assert.Equal(1, Profile.xqfaildnum);

        var interstitials = new List<int>();
        for (var retry = 1; retry <= 4; retry++)
        {
            // A retry closes the popup, so it is shown again for each round.
            Loss.Node.SetActive(true);
            Loss.click_zlyj();
            Host.StepFrames(2);
            // Records the running total after each retry: 0, 1, 1, 2 means that the second and
            // fourth retries opened one.
            interstitials.Add(Calls("openAd").Count(c => c == "openAd(restart_game)"));
        }

        Assert.Equal([0, 1, 1, 2], interstitials);
    }

    [Theory]
    // A row on each side of every bound of the time table, with the lowest and the highest share of its band.
    [InlineData(14, 97, 98)]
    [InlineData(15, 83, 88)]
    [InlineData(24, 83, 88)]
    [InlineData(25, 72, 79)]
    [InlineData(34, 72, 79)]
    [InlineData(35, 61, 70)]
    [InlineData(59, 61, 70)]
    [InlineData(60, 51, 60)]
    [InlineData(89, 51, 60)]
    [InlineData(90, 40, 49)]
    public void TheBeatenLine_DrawsOverItsBandOfTheTimeTable(int seconds, int least, int most)
    {
        int Share(Func<int, int, int> draw)
        {
            // The scripted draw replaces the random source, once with the minimum and once with
            // the maximum less one, since the upper bound is exclusive.
            ScriptRandom(draw);
            // Cuts the number out of the sentence: 4 characters stand before it and 9 after it,
            // counting the percent sign.
            return int.Parse(layer_win.getInfoStr(seconds)[4..^9], System.Globalization.CultureInfo.InvariantCulture);
        }

        Assert.Equal((least, most), (Share((min, _) => min), Share((_, max) => max - 1)));
    }

    [Theory]
    [InlineData(14, 97, 98)]
    [InlineData(15, 83, 88)]
    [InlineData(59, 61, 70)]
    [InlineData(90, 40, 49)]
    public void TheBeatenLine_DependsOnHowQuicklyThePuzzleWasSolved(int seconds, int least, int most)
    {
        // 200 unscripted draws have to stay inside the band; whether both of its ends can be
        // reached is settled by the scripted test above.
        var shares = Enumerable.Range(0, 200).Select(_ => int.Parse(layer_win.getInfoStr(seconds)[4..^9], System.Globalization.CultureInfo.InvariantCulture)).ToList();

        Assert.InRange(shares.Min(), least, most);
        Assert.InRange(shares.Max(), least, most);
    }
}
