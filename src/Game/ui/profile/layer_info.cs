using Xiangqi.Game.Ui.Popups;
using Xiangqi.Game.Ui.Screens;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Profile;

/// <summary>The player's own page: avatar, editable name, score and rank emblem, the record against the computer with
/// the national rank, the endgame progress with its rank, and the doors to the avatar chooser, the region picker and
/// the WeChat login.</summary>
/// <remarks>Refreshes its content each time it is shown; the name line follows the profile every frame.</remarks>
public sealed class layer_info : GamePrompt
{
    /// <summary>The longest name the player may give, in UTF-16 units.</summary>
    public const int MaxNameLength = 10;

    /// <summary>Only the first words of the list also refuse a name that holds their characters scattered.</summary>
    public const int ScatteredWordCount = 99;

    public const string NameTooLong = "玩家名字不能多于十个字";
    public const string NameSensitive = "玩家名字不能含有敏感词";
    public const string NameChanged = "改名成功";

    /// <summary>What a rank outside the top places shows.</summary>
    public const string Unranked = "999+";

    private const int LastShownRank = 998;

    /// <summary>The avatar chooser, the region picker and the region question.</summary>
    public Node? layer_txchoose;
    public dropdownnode? layer_city;
    public Node? layer_surepos;

    public Image? image_tx;
    public Label? text_name;
    public Label? text_score;
    public Image? process_score;
    public Image? image_duanwei;

    /// <summary>The record against the computer: win rate, wins, losses, draws, escapes and the national rank.</summary>
    public Label? text_xq_sl;
    public Label? text_xq_sc;
    public Label? text_xq_fc;
    public Label? text_xq_pj;
    public Label? text_xq_tp;
    public Label? text_xq_pm;

    /// <summary>The highest endgame level passed and the endgame rank.</summary>
    public Label? text_cj_dq;
    public Label? text_cj_pm;

    /// <summary>The name editor; its placeholder shows the name.</summary>
    public InputField? inputnode;

    /// <summary>The name shown last.</summary>
    public string namestr = "";

    /// <summary>The win rate as shown: "0%" without a win, else wins over all games, escapes included, truncated.</summary>
    public static string WinRateText(int wins, int losses, int draws, int escapes)
    {
        if (wins == 0)
        {
            return "0%";
        }

        var games = wins + losses + draws + escapes;
        return Decimal((int)(wins * 100.0 / games)) + "%";
    }

    /// <summary>The player's place in a leaderboard: 1 to 998 as the number; no list, 0 or 999 and above "999+".</summary>
    public static string RankText(RankInfo? list)
    {
        var rank = list?.curr_list?.user_rank ?? 0;
        return rank is >= 1 and <= LastShownRank ? Decimal(rank) : Unranked;
    }

    /// <summary>Whether <paramref name="name"/> must be refused: it holds a word of the list whole, or all the
    /// characters of one of the first 99 words anywhere and in any order. Words of one character never refuse.</summary>
    public static bool containSentiWords(string name)
    {
        var words = GameLogic.SentiWords;
        if (words is null || string.IsNullOrEmpty(name))
        {
            return false;
        }

        for (var i = 0; i < words.Length; i++)
        {
            // The list file may end its last word with a line break.
            var word = words[i].Trim();
            if (word.Length < 2)
            {
                continue;
            }

            if (name.Contains(word, StringComparison.Ordinal))
            {
                return true;
            }

            if (i < ScatteredWordCount && word.All(c => name.Contains(c, StringComparison.Ordinal)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The end of name editing: too long or sensitive is refused with its tip, empty is ignored, anything
    /// else becomes the stored name.</summary>
    public void endEdit(string s)
    {
        s ??= "";
        if (s.Length > MaxNameLength)
        {
            GameLogic.gameTip(NameTooLong);
            return;
        }

        if (containSentiWords(s))
        {
            if (inputnode is not null)
            {
                inputnode.Text = "";
            }

            GameLogic.gameTip(NameSensitive);
            return;
        }

        if (s.Length == 0)
        {
            return;
        }

        GameLogic.gameTip(NameChanged);
        var profile = PlayInfoManager.Instance;
        profile.playername = s;
        profile.setPlayerName(s);
    }

    /// <summary>What the login button says on the computer, where there is no WeChat to log in with.</summary>
    public const string NoLoginHere = "电脑版不支持微信登录";

    public void click_wxload()
    {
        GameLogic.umTj("self_wx_massage_skip", "1");
        ButtonSound();
        if (!GameLogic.IsAndroid)
        {
            // The computer has no WeChat to log in with: the button says so rather than seem to do nothing.
            GameLogic.gameTip(NoLoginHere);
            return;
        }

        GameLogic.WxLoad(() =>
        {
            var profile = PlayInfoManager.Instance;
            if (profile.playerprovince.Length > 0 && profile.playercity.Length > 0)
            {
                layer_surepos?.SetActive(true);
                GameLogic.umTj("self_wx_pm_location_success", "1");
            }

            GameLogic.umTj("self_wx_massage_success", "1");
        });
    }

    public void click_tx()
    {
        GameLogic.umTj("self_pm_tag_click", "1");
        ButtonSound();
        layer_txchoose?.SetActive(true);
    }

    public void click_city()
    {
        GameLogic.umTj("self_pm_district_invite_show", "1");
        GameLogic.umTj("self_pm_retry_click", "1");
        ButtonSound();
        layer_city?.Node.SetActive(true);
    }

    public void click_back() => Close();

    /// <inheritdoc />
    protected override void Start()
    {
        // These channels do not allow players to name themselves.
        if (Qv.CoreManager.Instance?.GetChannel() is "oppo" or "xiaomi")
        {
            inputnode?.Node.SetActive(false);
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        var profile = PlayInfoManager.Instance;
        if (image_tx is not null)
        {
            GameLogic.SetPlayerTx(image_tx, profile.playertx);
        }

        ShowName(profile.playername);
        RankDisplay.ShowProgress(profile.playerscore, text_score, process_score);
        if (image_duanwei is not null)
        {
            image_duanwei.SpriteId = UiLook.RankMedal(profile.getLevelByScore(profile.playerscore).x);
        }

        if (inputnode is not null)
        {
            inputnode.Placeholder = profile.playername;
        }

        var ranks = GameRankData.Instance;
        SetText(text_xq_sl, WinRateText(profile.xqwinnum, profile.xqfaildnum, profile.xqdrawnum, profile.xqrunnum));
        SetText(text_xq_sc, Decimal(profile.xqwinnum) + "场");
        SetText(text_xq_fc, Decimal(profile.xqfaildnum) + "场");
        SetText(text_xq_pj, Decimal(profile.xqdrawnum) + "场");
        SetText(text_xq_tp, Decimal(profile.xqrunnum) + "场");
        SetText(text_xq_pm, RankText(ranks.xqrankdata));
        SetText(text_cj_dq, Decimal(profile.PuzzlesPassed()) + "关");
        SetText(text_cj_pm, RankText(ranks.cjrankdata));
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var name = PlayInfoManager.Instance.playername;
        if (name != namestr)
        {
            ShowName(name);
        }
    }

    private void ShowName(string name)
    {
        namestr = name;
        SetText(text_name, name);
    }

    private static void ButtonSound() => AudioManager.Instance?.PlaySound("button");

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
