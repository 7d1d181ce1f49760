/*
 * Tests the prompts that appear over a running game: video offers for undo and hint, the puzzle
 * introduction, the two-page rules of the hidden start, and the opponent's speech bubble. Prompts
 * are found in the loaded scene and driven through click handlers or simulated drags, while Host
 * steps frames, because several of them count frames or seconds before they react. Speech tests
 * swap Rng.Source for a recording source, which both fixes the phrase and proves the range it was
 * drawn from. Undo tests first play a pair of moves, so there are two entries in chessmoveinfo to
 * take back.
 */
using Xiangqi.Game.State;
using Xiangqi.Game.Tests.Ui.Screens;
using Xiangqi.Game.Ui.Panels;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Game.Tests.Ui.Popups;

/// <summary>The in-game prompts: the three video offers, the puzzle introduction, the rules of the hidden start and
/// the speech bubbles.</summary>
public sealed class GamePromptTests : GameScreenTestBase
{
    private const int Undo = (int)GameLogic.Goods.huiqi;

    [Fact]
    public void TheUndoOffers_Video_GrantsAToken_FreeUndo_TakesBackTwoMoves()
    {
        StartAndPlayAPair();
        var offer = Find<gamehuiqitip>();
        offer.Node.SetActive(true);

        offer.click_huiqi();
        Assert.Equal(1, GameData.Instance.getDataNum(Undo));
        // The video only earns a token; both moves stay on the record until the token is used.
        Assert.Equal(2, Manager.chessmoveinfo.Count);
        Assert.False(offer.Node.ActiveSelf);

        offer.Node.SetActive(true);
        // A recognisable clock value, so the check on freehqtime proves that the free undo stamps
        // the current time.
        Game.localtime = 123_456;
        offer.click_freehq();
        Host.StepSeconds(0.6f);
        Assert.Empty(Manager.chessmoveinfo);
        // Still the one token from the video: the free undo does not spend it.
        Assert.Equal(1, GameData.Instance.getDataNum(Undo));
        Assert.Equal(123_456, Game.freehqtime);
    }

    [Fact]
    public void TheUndoByVideo_TakesBackTwoMoves_AndCountsTowardTheGamesThreeVideos()
    {
        StartAndPlayAPair();
        var offer = Find<gamefreehq>();
        offer.Node.SetActive(true);

        offer.click_huiqi();
        // The undo is not finished when the click returns, so time is stepped before the move list
        // is checked.
        Host.StepSeconds(0.6f);

        Assert.Empty(Manager.chessmoveinfo);
        Assert.Equal(1, GameData.Instance.GetPrefsAdNum(Undo));
        Assert.False(Logic.gametimestop);
    }

    [Fact]
    public void TheHintByVideo_ShowsAHint_AndCountsAHintVideo()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        var offer = Find<gametishitip>();
        offer.Node.SetActive(true);

        offer.click_tishi();
        // The hint comes out of a search, so the test waits for the flag and not for a fixed
        // number of frames.
        StepUntil(() => Manager.isAiTiping, searchesTakeTime: true);

        Assert.Equal(1, GameData.Instance.GetPrefsAdNum((int)GameLogic.Goods.tishi));
        Assert.False(offer.Node.ActiveSelf);
    }

    [Fact]
    public void APuzzleIntroduction_ShowsItsCloseButtonOnThe240thFrame_AndClosesToTheOpeningBanner()
    {
        // Placed at index 0 of the first series, so that series 1, puzzle 1, selected on the next
        // line, loads this title and text.
        TableManager.Instance.cjTables[0].Insert(0, new PGNMapData { titleStr = "小试牛刀", mapinfo = "红先胜", fenStr = "3k5/9/9/9/9/9/9/9/4R4/4K4" });
        (Game.cjlevel, DataManager.Instance.cjLevel) = (1, 1);
        LoadScreen(GameType.CJ);
        var intro = Find<layer_cjtip>();
        Assert.True(intro.Node.ActiveSelf);
        Assert.Equal(("小试牛刀", "红先胜"), (intro.titlename!.Text, intro.info!.Text));

        // Switching the popup off and on restarts its frame count, which the frames spent loading
        // would otherwise have advanced. Counting from here, 239 frames leave the button hidden
        // and one more shows it.
        intro.Node.SetActive(false);
        intro.Node.SetActive(true);
        Host.StepFrames(239);
        Assert.False(intro.bt_click!.ActiveSelf);
        Host.Step();
        Assert.True(intro.bt_click.ActiveSelf);

        intro.click_close();
        Assert.False(intro.Node.ActiveSelf);
        Assert.True(Board.Banners.kaiju!.ActiveSelf);
    }

    [Fact]
    public void TheHiddenStartRules_TurnOnlyAfterASecond_AndOnlyForASwipeInTheMiddle()
    {
        Game.initTime();
        LoadScreen(GameType.JQ);
        var rules = Find<layer_jqtip>();
        Assert.True(rules.Node.ActiveSelf);
        Assert.False(Matching.Node.ActiveSelf);

        // Clicked while the page lock still runs, so the page index stays 0.
        rules.click_right();
        Assert.Equal(0, rules.index_);

        Host.StepFrames(60);
        // This drag is long enough to turn the page but starts at x 300, outside the middle box.
        // The next one starts at 100 and turns it without further waiting, so the refused swipe
        // starts no new lock.
        Host.Drag(new(300, 0), new(100, 0));
        Assert.Equal(0, rules.index_);

        Host.Drag(new(100, 0), new(-100, 0));
        Assert.Equal(1, rules.index_);
        Assert.True(rules.bt_ksyx!.ActiveSelf);
        Assert.False(rules.bt_right!.ActiveSelf);

        // A swipe the other way turns back to the first page.
        Host.StepFrames(60);
        Host.Drag(new(-100, 0), new(100, 0));
        Assert.Equal(0, rules.index_);
        Host.StepFrames(60);
        Host.Drag(new(100, 0), new(-100, 0));
        Assert.Equal(1, rules.index_);

        // The start button, shown only on the last page, closes the rules and lets the matching
        // begin, which was held back until now.
        rules.click_ksyx();
        Assert.False(rules.Node.ActiveSelf);
        Assert.True(Matching.Node.ActiveSelf);
    }

    [Fact]
    public void TheHiddenStartRules_SlideEachPageToItsPlaceIn0Point3Seconds_534Apart()
    {
        Game.initTime();
        LoadScreen(GameType.JQ);
        var rules = Find<layer_jqtip>();

        rules.setContentIndex(1);
        Host.StepSeconds(0.25f);
        // At 0.25 seconds the slide must still be under way; the 0.05 after it complete the 0.3
        // seconds.
        Assert.NotEqual(250, rules.contentimage[1].LocalPosition.X);
        Host.StepSeconds(0.05f);

        // Page 1 rests at x 250 and page 0 one page width to its left: 250 - 534 = -284.
        Assert.Equal([(-284f, -350f), (250f, -350f)], rules.contentimage.Select(p => (p.LocalPosition.X, p.LocalPosition.Y)));
    }

    [Theory]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    public void TheHiddenStartRules_StayLockedFor60FramesAfterAPageChange(int frames, int page)
    {
        Game.initTime();
        LoadScreen(GameType.JQ);
        var rules = Find<layer_jqtip>();
        // Setting the page it already shows restarts the lock, so the frames are counted from here
        // and not from the loading of the screen.
        rules.setContentIndex(0);

        Host.StepFrames(frames);
        rules.click_right();

        Assert.Equal(page, rules.index_);
    }

    /// <summary>
    /// The bounds themselves are outside: x must lie strictly between -250 and 250, and y strictly
    /// between -400 and 400.
    /// </summary>
    [Theory]
    [InlineData(249, 0, 1)]
    [InlineData(250, 0, 0)]
    [InlineData(-249, 0, 1)]
    [InlineData(-250, 0, 0)]
    [InlineData(0, 399, 1)]
    [InlineData(0, 400, 0)]
    [InlineData(0, -399, 1)]
    [InlineData(0, -400, 0)]
    public void TheHiddenStartRules_TurnForASwipeStartingInsideTheMiddleBox(float x, float y, int page)
    {
        Game.initTime();
        LoadScreen(GameType.JQ);
        var rules = Find<layer_jqtip>();
        Host.StepFrames(60);

        // Each drag goes 100 to the left, so only its starting point decides whether page 1 comes
        // up.
        Host.Drag(new(x, y), new(x - 100, y));

        Assert.Equal(page, rules.index_);
    }

    [Theory]
    // A touch that ends where it began turns nothing, on either page.
    [InlineData(0)]
    [InlineData(1)]
    public void TheHiddenStartRules_DoNotTurnForATouchThatEndsWhereItBegan(int page)
    {
        Game.initTime();
        LoadScreen(GameType.JQ);
        var rules = Find<layer_jqtip>();
        // Brings the rules to the wanted page, waiting out the lock before each click.
        for (var turn = 0; turn < page; turn++)
        {
            Host.StepFrames(60);
            rules.click_right();
        }

        Host.StepFrames(60);
        Host.Drag(new(50, 0), new(50, 0));

        Assert.Equal(page, rules.index_);
    }

    [Fact]
    public void TurningTheRulesOffForToday_AndOnAgain_LeavesNoDayStored()
    {
        Game.initTime();
        LoadScreen(GameType.JQ);
        var rules = Find<layer_jqtip>();
        Host.Step();

        // The handler stores today's day number when switched on and 0 when switched off, so no
        // stale day can suppress the rules later.
        rules.toggle_tip!.IsOn = true;
        Assert.Equal(Game.getRecentDay(), Game.getJqNoTipDay());
        rules.toggle_tip.IsOn = false;

        Assert.Equal(0, Game.getJqNoTipDay());
    }

    [Theory]
    // The greeting in the game's second second is drawn from phrases 1 to 3; after a loss 6 or 8.
    [InlineData(false, "很高兴与你对局")]
    [InlineData(true, "多多指教")]
    public void TheOpponentsGreeting_IsOneOfTheFirstThreePhrases(bool highest, string phrase)
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        var bubble = Logic.player_other!.Node.GetComponentInChildren<talknode>()!;
        // The upper bound of a draw is exclusive, so the lowest answer for (1, 4) is 1 and the
        // highest is 3, the two ends of the greeting's range.
        var draws = new RecordingRandomSource((min, max) => highest ? max - 1 : min);
        Rng.Source = draws;

        // Just past two seconds, so that the greeting is drawn; the source had to be replaced
        // before this.
        Host.StepSeconds(2.1f);

        Assert.Equal(phrase, bubble.text_show!.Text);
        Assert.Contains((1, 4), draws.IntDraws);
    }

    [Theory]
    [InlineData(0, "这盘杀的好不热闹")]
    [InlineData(1, "来日再战300回合")]
    public void AfterALoss_TheOpponentsSayIsDrawnFromTwo(int draw, string phrase)
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        var bubble = Logic.player_other!.Node.GetComponentInChildren<talknode>()!;
        // Only the two-way draw gets the scripted answer; other draws in the same frame receive
        // their minimum and cannot disturb the case.
        var draws = new RecordingRandomSource((min, max) => (min, max) == (0, 2) ? draw : min);
        Rng.Source = draws;

        Logic.GameState = 2;
        Host.Step();

        Assert.Equal(phrase, bubble.text_show!.Text);
        Assert.Contains((0, 2), draws.IntDraws);
    }

    [Theory]
    [InlineData(true, new[] { "棋高一着！厉害" })]
    [InlineData(false, new[] { "这盘杀的好不热闹", "来日再战300回合" })]
    public void AfterTheGame_TheOpponentsBubbleHasItsSay(bool won, string[] phrases)
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        var bubble = Logic.player_other!.Node.GetComponentInChildren<talknode>()!;

        Logic.GameState = won ? 1 : 2;
        Host.Step();

        // The loss phrase is random here, so either one passes; a win has a single phrase.
        Assert.Contains(bubble.text_show!.Text, phrases);
        Assert.True(bubble.end);
    }

    [Fact]
    public void TheOpponentsBubble_UrgesWhen100SecondsOfTheMoveAreLeft_ThenFiveSecondsLaterOnEachLaterTurn()
    {
        LoadScreen(GameType.AI);
        StartAsRed();
        var bubble = Logic.player_other!.Node.GetComponentInChildren<talknode>()!;
        string[] urges = ["兵贵神速阿", " 我等的茶都凉了"];
        // Lets the opening greeting pass first, so it cannot be mistaken for an urge or overwrite
        // one.
        Host.StepSeconds(3);

        // The move clock held at each value for a second of frames that take no time, so that the bubble looks at it
        // once and the clock does not tick meanwhile.
        (int Wait, bool Urged) Hold(int left)
        {
            for (var frame = 0; frame < 60; frame++)
            {
                // Written again before each frame, so the bubble sees this value whatever else
                // touches the clock.
                Logic.signaltime = left;
                Host.Step(0f);
            }

            return (bubble.delaytime, urges.Contains(bubble.text_show!.Text));
        }

        var draws = new RecordingRandomSource((min, _) => min);
        Rng.Source = draws;
        // The bubble waits for 20 seconds of the move to pass, which is when 100 are left; 101 is
        // one too early. The urge then raises the wait to 25, to be reached at 95.
        Assert.Equal((20, false), Hold(101));
        Assert.Equal((25, true), Hold(100));
        // Reaching 95 in the same turn changes nothing, for one turn gets one urge. The broadcast
        // below stands for the next turn and arms the bubble again.
        Assert.Equal((25, true), Hold(95));
        bubble.ReceiveBroadcastMessage("");
        // The wait is still 25, so no new urge was made at 96; the second value is true only
        // because the earlier phrase is still in the label.
        Assert.Equal((25, true), Hold(96));
        Assert.Equal((30, true), Hold(95));

        // Each urge is phrase 4 or 5.
        Assert.Equal([(4, 6), (4, 6)], draws.IntDraws.Where(d => d.Min == 4));
    }
}
