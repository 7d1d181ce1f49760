/*
 * Shows the result of a finished game on one reused node: OnEnable fills and picks the panel, and
 * the click methods take the player onward. DataManager's gameType splits the work, GameType.CJ
 * going to ShowPuzzle and anything else to ShowMatch; within CJ, enterMrtzLevel tells the daily
 * challenge from a puzzle of a series. Enabling the node also records the result in the profile
 * and sends an analytics event, so showing it twice counts twice. The click methods share touchkey
 * through Touch, and OnEnable clears it for the next showing.
 */
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The shared win popup with one panel per mode: a solved puzzle, a won daily challenge, or a versus-computer
/// win or draw. It takes one button per showing.</summary>
/// <remarks>The texts of each panel stand at fixed child positions under the panel's first child.</remarks>
public sealed class layer_win : Component
{
    /// <summary>
    /// The panels for a win, a draw, a puzzle and the daily challenge, in that order; OnEnable
    /// leaves one of them active and hides the others.
    /// </summary>
    public Node? xqnode;
    public Node? hjnode;
    public Node? cjnode;
    public Node? tznode;

    /// <summary>The title group (children 2, 3 and 4: the puzzle, win and daily-challenge banners) and the draw title.</summary>
    public Node? titlenode1;
    public Node? titlenode2;

    public Node? adrect;

    /// <summary>Set by the first button used; every button does nothing while it is set.</summary>
    public bool touchkey;

    /// <summary>The beaten line of a puzzle solved in <paramref name="seconds"/>: quicker solutions beat more players.</summary>
    public static string getInfoStr(int seconds)
    {
        // The first matching arm wins, so each arm needs only its upper limit. Rng.Range leaves
        // out its upper end: 30 seconds give 76 plus -4 to 3, so 72 to 79, and 40 seconds give 61
        // to 70. The bands never overlap, so a slower band cannot show a higher share.
        var share = seconds switch
        {
            < 15 => 98 + Rng.Range(-1, 1),
            < 25 => 86 + Rng.Range(-3, 3),
            < 35 => 76 + Rng.Range(-4, 4),
            < 60 => 66 + Rng.Range(-5, 5),
            < 90 => 56 + Rng.Range(-5, 5),
            _ => 45 + Rng.Range(-5, 5),
        };
        return "你超过了" + Decimal(share) + "%的棋友,厉害了!";
    }

    /// <summary>
    /// Replays the same level: cjLevel stays as it is, whereas click_next stores the next level
    /// before it calls RePlay.
    /// </summary>
    public void click_zlyj()
    {
        if (!Touch())
        {
            return;
        }

        ResultShow.ChannelVideo("role_mfzs");
        GameLogic.closeAd("load_msg");
        SharedResults.SendEntry("2");
        AudioManager.Instance?.PlaySound("button");
        ChessManager.Instance?.RePlay();
        Node.SetActive(false);
    }

    public void click_next()
    {
        if (!Touch())
        {
            return;
        }

        var data = DataManager.Instance;
        if (data.gameType == GameType.CJ)
        {
            SharedResults.SendLevelEntry("3");
        }

        GameLogic.closeAd("load_msg");
        AudioManager.Instance?.PlaySound("button");
        var series = GameLogic.GetInstance().cjlevel;
        var max = GameData.getInstance().MAXLEVEL;
        // Series count from 1 and the array from 0, hence series - 1; the range test comes first
        // so that a series outside the array is never used as an index. With a maximum of 50,
        // level 49 leads to 50 and level 50 stays at 50.
        var next = series >= 1 && series <= max.Length && data.cjLevel < max[series - 1] ? data.cjLevel + 1 : data.cjLevel;
        // Tested before cjLevel is written, so a refused puzzle leaves the current level number
        // unchanged.
        if (data.gameType == GameType.CJ && !PlayableContent.Puzzle(series, next))
        {
            // The card stays, with its way home.
            GameLogic.gameTip(PlayableContent.PuzzleUnreadable);
            return;
        }

        data.cjLevel = next;
        ChessManager.Instance?.RePlay();
        Node.SetActive(false);
    }

    public void click_home()
    {
        if (Touch())
        {
            SharedResults.GoHome();
        }
    }

    public void click_fhzy() => click_home();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        touchkey = false;
        AudioManager.Instance?.StopMusic();
        // Only the sound and the native ad wait for the delay; the texts, panels and counts below
        // are handled at once.
        CallAfter(ResultShow.BodyDelay, () =>
        {
            AudioManager.Instance?.PlaySound("win");
            GameLogic.OpenNativeAd(adrect);
        });
        var game = GameLogic.GetInstance();
        var data = DataManager.Instance;
        var logic = GameManagerLogic.Instance;
        if (data.gameType == GameType.CJ)
        {
            ShowPuzzle(game, data);
        }
        else
        {
            ShowMatch(game, logic);
        }

        if (logic is not null)
        {
            logic.repalynum = 0;
        }

        // ShowPuzzle only fills texts, while ShowMatch switches its own panels and titles, so
        // those of the puzzle modes are switched here.
        if (data.gameType == GameType.CJ)
        {
            var profile = PlayInfoManager.Instance;
            profile.setCjHighLevel(profile.cjhighlevel + 1, game.game_step, game.cjlevel);
            xqnode?.SetActive(false);
            hjnode?.SetActive(false);
            cjnode?.SetActive(!game.enterMrtzLevel);
            tznode?.SetActive(game.enterMrtzLevel);
            SharedResults.ShowOnly(titlenode1, game.enterMrtzLevel ? 4 : 2, 2, 3, 4);
            titlenode2?.SetActive(false);
            if (game.enterMrtzLevel)
            {
                GameLogic.umTj("lt_challenge_success", "1");
            }
            else
            {
                GameLogic.umTj3("level_success", new Dictionary<string, string> { ["level_id"] = Decimal(data.cjLevel), ["time"] = Decimal(game.game_time) });
            }
        }
    }

    private void ShowPuzzle(GameLogic game, DataManager data)
    {
        if (game.enterMrtzLevel)
        {
            GameLogic.openAd("level_win", "null", null, null);
            SharedResults.SetText(tznode, 0, "每日挑战");
            SharedResults.SetText(tznode, 1, ResultShow.TimeLine());
            SharedResults.SetText(tznode, 2, SharedResults.StepsLine());
            return;
        }

        GameLogic.openAd("game_win", "null", null, null);
        // The numbers are child positions and must follow the panel's layout: title, time, steps,
        // beaten line, level number. A level without a table gets an empty title.
        SharedResults.SetText(cjnode, 0, data.GetCurCjTable()?.titleStr ?? "");
        SharedResults.SetText(cjnode, 1, ResultShow.TimeLine());
        SharedResults.SetText(cjnode, 2, SharedResults.StepsLine());
        SharedResults.SetText(cjnode, 3, getInfoStr(game.game_time));
        SharedResults.SetNumber(cjnode, 4, data.cjLevel);
    }

    private void ShowMatch(GameLogic game, GameManagerLogic? logic)
    {
        // A draw needs a manager whose alltime is exactly 0; with no manager, or with any other
        // value, the game counts as won.
        var won = logic is not { alltime: 0 };
        var profile = PlayInfoManager.Instance;
        if (won)
        {
            profile.changeXqWinNum(1);
        }
        else
        {
            profile.changeXqDrawNum(1);
        }

        SharedResults.FillMatchPanel(won ? xqnode : hjnode);
        cjnode?.SetActive(false);
        tznode?.SetActive(false);
        if (won)
        {
            SharedResults.ShowOnly(titlenode1, 3, 2, 3, 4);
        }
        else
        {
            titlenode1?.SetActive(false);
        }

        titlenode2?.SetActive(!won);
        xqnode?.SetActive(won);
        hjnode?.SetActive(!won);
        GameLogic.umTj3("battle_success", new Dictionary<string, string> { ["type_id"] = Decimal(game.chessLevel), ["time"] = Decimal(game.game_time) });
    }

    /// <summary>
    /// Returns true to the first caller after OnEnable and false to later ones, so a quick second
    /// press cannot start a second replay or leave twice.
    /// </summary>
    private bool Touch()
    {
        if (touchkey)
        {
            return false;
        }

        touchkey = true;
        return true;
    }
}
