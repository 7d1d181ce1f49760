/*
 * Runs the home screen's daily puzzle and token collection, from entry to payout. A tap on the
 * puzzle passes the privacy check, then starts the game directly or after a video; either way
 * enter_mrtz writes the shared game state and changes scene. Claim taps go through MrtzClaimable
 * or TokensClaimable into PayMrtz or PayTokens, which record the claim, add coins and redraw. The
 * two fill methods address panel children by fixed index, so the child order in the scene must
 * match the numbers here. showMrtzInfo also touches the token panel, so flushJjl has to run after
 * it.
 */
using Xiangqi.Game.Ui.Puzzles;
using Xiangqi.Platform;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Screens;

// The daily-challenge and general's-token panels: today's challenge and its figures, the tokens collected, and
// the two rewards, each paid at most once a day whatever is tapped.
public sealed partial class homeview
{
    /// <summary>The tip of a reward already taken today.</summary>
    public const string ClaimedTip = "今日奖励已领取";

    /// <summary>The tip of a reward not earned yet.</summary>
    public const string NotEarnedTip = "完成后才能领取";

    /// <summary>
    /// Starts at once while getMrtzEnterNum is 0; any other value plays a video first and passes
    /// enter_mrtz as the completion callback, so both routes share one starting point.
    /// </summary>
    public void click_mrtz()
    {
        GameLogic.umTj("self_challenge_enter_click", "1");
        if (!PrivacyAgreed())
        {
            return;
        }

        GameLogic.closeAd("mini_video");
        GameLogic.umTj("self_lik_enter_click_home", "challenge");
        ButtonSound();
        if (Game.getMrtzEnterNum() != 0)
        {
            GameLogic.umTj("self_lik_enter_click_home", "challenge_video");
            VideoOffer.Play(DailyChallenge.Video, "onVideoComplete", enter_mrtz, sound: false);
            return;
        }

        GameLogic.umTj("self_lik_enter_click_home", "challenge_free");
        enter_mrtz();
    }

    /// <summary>
    /// Pays the single reward. MrtzClaimable shows the refusal tip itself, so a refused tap only
    /// needs to return.
    /// </summary>
    public void click_mrtz_lq()
    {
        if (!MrtzClaimable())
        {
            return;
        }

        ButtonSound();
        PayMrtz(DailyChallenge.Reward);
    }

    /// <summary>
    /// Pays three times the reward after a video. The claim is tested before the video, to avoid
    /// offering one for nothing, and again when it completes.
    /// </summary>
    public void click_mrtz_threelq()
    {
        if (!MrtzClaimable())
        {
            return;
        }

        ButtonSound();
        VideoOffer.Play(DailyChallenge.Video, "onVideoComplete", () =>
        {
            // A second video watched before the panel refreshed finds the reward taken.
            if (MrtzClaimable())
            {
                PayMrtz(3 * DailyChallenge.Reward);
            }
        }, sound: false);
    }

    /// <summary>
    /// Tokens are sought in ordinary games against the computer, so this opens the level list with
    /// the game type already set to AI. Once the goal is reached it only shows a tip.
    /// </summary>
    public void click_jjl()
    {
        GameLogic.umTj("self_prize_enter_click", "1");
        if (!PrivacyAgreed())
        {
            return;
        }

        if (GameData.getInstance().getJiangjunlingNum() >= DailyChallenge.TokenGoal)
        {
            GameLogic.gameTip("今日将令已收集完成");
            return;
        }

        ButtonSound();
        DataManager.Instance.gameType = GameType.AI;
        Open(view_xqlevel, nameof(view_xqlevel));
    }

    /// <summary>
    /// The tap is logged before the claim test, so refused taps count in the statistics too.
    /// </summary>
    public void click_jjl_lq()
    {
        GameLogic.umTj("self_lt_prize_get_click", "1");
        if (!TokensClaimable())
        {
            return;
        }

        ButtonSound();
        PayTokens(DailyChallenge.TokenReward);
    }

    public void click_jjl_threelq()
    {
        GameLogic.umTj("self_lt_prize_video_click", "1");
        if (!TokensClaimable())
        {
            return;
        }

        VideoOffer.Play(DailyChallenge.TokenVideo, "onVideoComplete", () =>
        {
            // The reward may have been taken while the video ran, so the state is read again
            // instead of relying on the test made before it.
            if (TokensClaimable())
            {
                PayTokens(3 * DailyChallenge.TokenReward);
            }
        });
    }

    /// <summary>Starts today's challenge: its puzzle of the three series, against the strongest computer.</summary>
    public void enter_mrtz()
    {
        GameLogic.umTj("lt_challenge_enter", "1");
        var game = Game;
        // The day's level number is turned into a series and a puzzle within it; both are needed
        // to find the position.
        var (series, puzzle) = DailyChallenge.PuzzleOf(game.getMrtzLevel());
        if (!PlayableContent.Puzzle(series, puzzle))
        {
            // No other position is drawn in its place: the challenge is the same for everyone today.
            GameLogic.gameTip(PlayableContent.DailyUnreadable);
            return;
        }

        // These fields are written before the scene change because the game scene reads them: the
        // header, for one, picks its daily title from gameType CJ together with enterMrtzLevel.
        game.postMrtzLevel = false;
        game.enterMrtzLevel = true;
        game.RecentLevel = 4;
        game.cjlevel = series;
        DataManager.Instance.cjLevel = puzzle;
        DataManager.Instance.gameType = GameType.CJ;
        game.mrtzranktime = 0;
        GameEntry.Go(gogamescene);
    }

    /// <summary>Fills the challenge panel: today's date, the made-up figures, and the player's result once solved.</summary>
    public void showMrtzInfo()
    {
        if (node_mrtz is null)
        {
            return;
        }

        var game = Game;
        var date = GameRuntime.RequireCurrent.WallClock.GetLocalNow().DateTime;
        SetChildText(node_mrtz, 1, "每日残局挑战(" + Decimal(date.Year) + "-" + Decimal(date.Month) + "-" + Decimal(date.Day) + ")");
        var solvers = game.getMrtzPeople();
        // Whole-number division turns 400 to 700 into a percentage of at least 40, so the division
        // below cannot meet zero. Challengers are worked back from solvers: 600 solvers at 50
        // percent give 1200. The rate is drawn again at each fill.
        var rate = Rng.Range(400, 700) / 10;
        SetChildText(node_mrtz, 8, Decimal(solvers * 100 / rate) + "人挑战，" + Decimal(rate) + "%成功率");
        var city = PlayInfoManager.Instance.playercity;
        var rare = city + "仅" + Decimal(solvers) + "人能破";
        SetChildText(node_mrtz, 2, rare);
        // The button's third child appears only when the next entry costs a video, the same test
        // click_mrtz makes.
        var video = bt_mrtz is { ChildCount: > 2 } ? bt_mrtz.GetChild(2) : null;
        var entered = game.getMrtzEnterNum() != 0;
        video?.SetActive(entered);
        if (entered)
        {
            VideoOffer.Shown(DailyChallenge.Video);
        }

        var caption = bt_mrtz is { ChildCount: > 0 } ? bt_mrtz.GetChild(0) : null;
        // getMrtz is true while the challenge is still unsolved. In that state the date line
        // shows, and the result and both claim children (9 and 10) stay hidden.
        if (game.getMrtz())
        {
            ShowChild(node_mrtz, 1, true);
            ShowChild(node_mrtz, 3, false);
            ShowChild(node_mrtz, 9, false);
            ShowChild(node_mrtz, 10, false);
            // This child holds the token progress bar. The value set here is provisional: flushJjl
            // decides it from the tokens and the claim, and must therefore run afterwards.
            ShowChild(node_jjl, 4, true);
            if (GameLogic.OLDVERSION)
            {
                SetChildText(caption, 0, rare);
            }

            return;
        }

        if (GameLogic.OLDVERSION)
        {
            caption?.SetActive(false);
        }

        ShowChild(node_mrtz, 1, false);
        ShowChild(node_mrtz, 3, true);
        SetChildText(node_mrtz, 3, MrtzResult(city));
        ShowChild(node_jjl, 4, false);
        // Children 9 and 10 exclude each other: 9 while the reward waits, 10 once it is taken.
        var claimed = game.ifGetMrtz();
        ShowChild(node_mrtz, 9, !claimed);
        ShowChild(node_mrtz, 10, claimed);
        if (!claimed)
        {
            VideoOffer.Shown(DailyChallenge.Video);
        }
    }

    /// <summary>Fills the token panel: today's tokens, the made-up finishers, and the reward's state.</summary>
    public void flushJjl()
    {
        if (node_jjl is null)
        {
            return;
        }

        var game = Game;
        var tokens = GameData.getInstance().getJiangjunlingNum();
        SetChildText(node_jjl, 2, Decimal(tokens) + "/" + Decimal(DailyChallenge.TokenGoal));
        // The bar is looked up by name inside child 4 and skipped if absent. The float cast keeps
        // fractions, and the clamp holds the bar full when tokens exceed the goal.
        if (node_jjl is { ChildCount: > 4 } && node_jjl.GetChild(4).Find("bar")?.GetComponent<Image>() is { } bar)
        {
            bar.FillAmount = Math.Clamp(tokens / (float)DailyChallenge.TokenGoal, 0, 1);
        }

        // Tenths of ten thousand: 0.7 at midnight growing to 17 in the last hour.
        var tenths = (game.getRecentHour() + 1) * 170 / 24;
        // At hour 11 the sum is 12 * 170 / 24 = 85 tenths, shown as 8.5.
        SetChildText(node_jjl, 8, DecimalTenths(tenths) + "万人完成");
        // A claimed reward settles the panel whatever the token count, so this comes before the
        // test of the goal.
        if (game.ifGetJiangjunling())
        {
            ShowChild(node_jjl, 9, false);
            ShowChild(node_jjl, 10, true);
            ShowChild(node_jjl, 4, false);
            return;
        }

        ShowChild(node_jjl, 10, false);
        // The claim child and the progress child swap places: just one of them shows until the
        // reward is claimed.
        var ready = tokens >= DailyChallenge.TokenGoal;
        ShowChild(node_jjl, 9, ready);
        ShowChild(node_jjl, 4, !ready);
        if (ready)
        {
            GameLogic.umTj("self_lt_prize_ready_show", "1");
            VideoOffer.Shown(DailyChallenge.TokenVideo);
        }
    }

    // The line of a solved challenge: the name and the steps, then today's place, in the player's city when known.
    private static string MrtzResult(string city)
    {
        // Steps and rank come from the stored preferences, not from the running game, so the line
        // can be rebuilt whenever the panel is filled.
        var line = PlayInfoManager.Instance.playername + " " + Decimal(Prefs.GetInt("mrtz_step")) + "步完成";
        var rank = Decimal(Prefs.GetInt("mrtz_rank"));
        return line + (city.Length == 0 ? "今日第" + rank + "名" : city + "第" + rank + "名");
    }

    // A whole number of tenths as a plain number: 7 → "0.7", 170 → "17".
    private static string DecimalTenths(int tenths) =>
        tenths % 10 == 0 ? Decimal(tenths / 10) : Decimal(tenths / 10) + "." + Decimal(tenths % 10);

    /// <summary>
    /// The flag is negated because getMrtz answers true for a challenge not yet solved.
    /// </summary>
    private bool MrtzClaimable() => Claimable(!Game.getMrtz(), Game.ifGetMrtz(), "每日挑战");

    private bool TokensClaimable() =>
        Claimable(GameData.getInstance().getJiangjunlingNum() >= DailyChallenge.TokenGoal, Game.ifGetJiangjunling(), "将军令");

    /// <summary>
    /// Decides both rewards and tells the player why one is refused. A claimed reward gets the
    /// claimed tip even if it also counts as unearned, so the order of the two reasons matters.
    /// </summary>
    private static bool Claimable(bool earned, bool claimed, string what)
    {
        if (earned && !claimed)
        {
            return true;
        }

        Log.Info("主页: " + what + "奖励" + (claimed ? "今日已领取" : "尚未达成"));
        GameLogic.gameTip(claimed ? ClaimedTip : NotEarnedTip);
        return false;
    }

    /// <summary>
    /// Callers must have passed MrtzClaimable; nothing is tested here. getMrtzDay is called for its
    /// effect, as its result is dropped, and it comes before the coins are added.
    /// </summary>
    private void PayMrtz(int coins)
    {
        Game.getMrtzDay();
        GameData.getInstance().changeDataNum((int)GameLogic.Goods.newcoin, coins);
        GameLogic.gameTip("挑战成功，恭喜获得元宝 * " + Decimal(coins));
        GlobalLogic.Instance?.SetMotion(1);
        flushCoin();

        // The challenge panel reaches into the token panel, so both are filled again in the home screen's order.
        showMrtzInfo();
        flushJjl();
    }

    /// <summary>
    /// Callers must have passed TokensClaimable. Only the token panel is filled again, since the
    /// challenge panel shows nothing that depends on this claim.
    /// </summary>
    private void PayTokens(int coins)
    {
        Game.getJiangjunling();
        GameData.getInstance().changeDataNum((int)GameLogic.Goods.newcoin, coins);
        GameLogic.gameTip("领取成功，恭喜获得元宝 * " + Decimal(coins));
        GlobalLogic.Instance?.SetMotion(1);
        flushCoin();
        flushJjl();
    }

    /// <summary>
    /// A missing node, child or label leaves the panel as it is and logs a warning with the index,
    /// which is the first sign that the scene's child order no longer matches.
    /// </summary>
    private static void SetChildText(Node? node, int index, string text)
    {
        if (node is not null && index < node.ChildCount && node.GetChild(index).GetComponent<Label>() is { } label)
        {
            label.Text = text;
        }
        else
        {
            Log.Warn("主页: 面板 " + (node?.Name ?? "?") + " 没有文字 " + Decimal(index));
        }
    }

    /// <summary>
    /// Unlike SetChildText this skips a missing child silently, so callers can pass a panel that
    /// may be absent.
    /// </summary>
    private static void ShowChild(Node? node, int index, bool shown)
    {
        if (node is not null && index < node.ChildCount)
        {
            node.GetChild(index).SetActive(shown);
        }
    }
}
