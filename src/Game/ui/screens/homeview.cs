using System.Globalization;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>The home screen: the coin count and the players online, the doors to every mode and popup, the popups it
/// opens by itself after set numbers of frames, and the entry screen of the last game reopened on the way back.</summary>
/// <remarks>Every popup and entry screen is a node of the home scene: opening one shows it, closing hides it. A door
/// to a screen this build does not have yet shows "敬请期待" and logs which screen is missing.</remarks>
public sealed partial class homeview : Component
{
    /// <summary>The tip of a door whose screen is not in the game yet.</summary>
    public const string ComingSoon = "敬请期待";

    /// <summary>The tip of the network check.</summary>
    public const string NoNetwork = "匹配对手失败，请联网后重试";

    /// <summary>The frame of a visit from which the invitation may come; entering a mode jumps past it.</summary>
    public const int InvitationFrame = 1200;

    private const int SignInFrame = 60;
    private const int IdleIncomeFrame = 300;
    private const int IdleIncomeSeconds = 2000;
    private const int TestTapWindow = 60;

    // Texts.
    public Label? fnt_coin;
    public Label? fnt_online;
    public Label? email;

    /// <summary>The privacy-consent toggle and the hand that points at it.</summary>
    public Toggle? xiyinode;
    public Node? ys_hand;

    // Popups.
    public Node? exitlayer;
    public Node? layer_sign;
    public Node? layer_zp;
    public Node? layer_help;
    public Node? layer_jdgg;
    public Node? layer_phb;
    public Node? layer_info;
    public Node? layer_ffqguide;
    public Node? layer_adddiamond;

    /// <summary>The offer of 200 coins to a player short of an entry fee.</summary>
    public Node? layer_diamond;
    public Node? layer_shop;
    public Node? onlinelayer;
    public Node? layer_cdselect;
    public Node? layer_dwdown;
    public Node? yaoqinlayer1;
    public Node? yaoqinlayer2;

    // Entry screens.
    public Node? view_xqlevel;
    public Node? view_cjlevel;
    public Node? view_sfselect;
    public Node? view_gqselect;
    public Node? view_bsselect;

    // Panels and buttons.
    public Node? node_mrtz;
    public Node? node_jjl;
    public Node? bt_mrtz;
    public Node? bt_gdjc;
    public Node? bt_shop;
    public Node? title1node;
    public Node? title2node;
    public Node? textnode;
    public Node? mrqdpoint;

    // Moved on tall screens.
    public Node? fixed_midnode;
    public Node? fixed_downnode;
    public Node? fixed_title;

    /// <summary>The sound the secondary mouse button plays.</summary>
    public string _audio = "happy";

    /// <summary>The number the score test button stores.</summary>
    public InputField? fieldtext1;

    /// <summary>The game's loading bar: showing it starts the game.</summary>
    public Node? gogamescene;

    /// <summary>Seconds gathered towards the next one-second refresh.</summary>
    public float timeindex;

    /// <summary>Frames since the screen started.</summary>
    public int updateindex;

    /// <summary>Taps on the hidden test button, and frames since the last one.</summary>
    public int testclick;
    public int testclicktime;

    private static GameLogic Game => GameLogic.GetInstance();

    private static int Today => Game.getRecentDay();

    /// <summary>Shows the stored count of the coins in use.</summary>
    public void flushCoin()
    {
        if (fnt_coin is not null)
        {
            fnt_coin.Text = GameData.getInstance().getDataNum((int)GameLogic.Goods.newcoin).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var game = Game;
        game.maindelaytime = 0;
        var mail = Qv.CoreManager.Instance?.getConfigTasuneValue("Email") ?? "";
        if (email is not null)
        {
            email.Text = string.IsNullOrWhiteSpace(mail) ? "" : "客服邮箱:" + mail;
        }

        GameData.getInstance().getFirstTime();
        ShowByHost();
        GameLogic.closeAd("load_msg");
        AudioManager.Instance?.PlayMusic("music");
        game.ifFlushRankData();
        game.addHomeNum();
        game.getOnlineLevel();
        flushCoin();
        var online = game.getOnlinePeople();
        if (fnt_online is not null)
        {
            fnt_online.Text = GameLogic.getOnlineStr(online);
        }

        ListenToPrivacy();
        openSecondLayer();
        showMrtzInfo();
        flushJjl();
        SendDailyFigures();
        FixedScreen();
        game.TellUnsavedOnce();
        game.TellDamagedOnce();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var game = Game;
        testclicktime++;
        game.maindelaytime++;
        if (testclicktime >= TestTapWindow)
        {
            testclick = 0;
        }

        if (Input.GetMouseButtonDown(1))
        {
            Log.Info("playsound");
            AudioManager.Instance?.PlaySound(_audio);
        }

        timeindex += Time.DeltaTime;
        while (timeindex > 1f)
        {
            timeindex -= 1f;
            flushCoin();
            mrqdpoint?.SetActive(game.getNewSignTime() != Today || game.onlineRewardGet());

            // Values read later than the start (a screen opened, a game played) may turn out unreadable too.
            game.TellDamagedOnce();
        }

        updateindex++;
        if (updateindex == SignInFrame && game.getNewSignTime() != Today)
        {
            OpenBySelf(layer_sign, nameof(layer_sign));
        }

        if (updateindex == IdleIncomeFrame
            && game.localtime - GameData.getInstance().getLastOnlineTime() >= IdleIncomeSeconds
            && game.getCqgDay() != Today)
        {
            game.setCqgDay();
            OpenBySelf(onlinelayer, nameof(onlinelayer));
        }

        if (game.maindelaytime == InvitationFrame && game.getYaoQinDay() != Today)
        {
            game.setYaoQinDay();
            showYaoQin();
        }
    }

    // The host decides the title variant, the notice of one project and the more-games button; the shop has no
    // button on the home screen.
    private void ShowByHost()
    {
        var core = Qv.CoreManager.Instance;
        textnode?.SetActive(core?.GetPrjid() == "333311");
        bt_gdjc?.SetActive(Qv.PayManager.Instance?.IsMoreGameBtn() ?? false);
        var vivo = core?.GetChannel() == "vivo";
        title1node?.SetActive(!vivo);
        title2node?.SetActive(vivo);
        bt_shop?.SetActive(false);
    }

    private void ListenToPrivacy()
    {
        if (xiyinode is null)
        {
            return;
        }

        xiyinode.Node.SetActive(false);
        xiyinode.SetIsOnWithoutNotify(GameData.getInstance().getYszc() == 1);
        xiyinode.OnValueChanged.AddListener(on =>
        {
            GameData.getInstance().setYszc(on ? 1 : 0);
            if (on)
            {
                ys_hand?.SetActive(false);
            }
        });
    }

    private static void SendDailyFigures()
    {
        var game = Game;
        if (game.ifUmUpToday())
        {
            return;
        }

        var coins = GameData.getInstance().getDataNum((int)GameLogic.Goods.newcoin);
        GameLogic.umTj3("self_money_analysis", new Dictionary<string, string>
        {
            ["day"] = Decimal(game.getUserLoadDay()),
            ["money"] = Decimal(coins),
        });
        var profile = PlayInfoManager.Instance;
        GameLogic.umTj3("self_rank_analysis", new Dictionary<string, string>
        {
            ["rank"] = Decimal(profile.getLevelByScore(profile.playerscore).x),
        });
    }

    /// <summary>The back key with no popup showing: the exit dialog, above everything on the screen (the keys'
    /// router calls it; a host with an exit dialog of its own answers the key itself).</summary>
    public bool OpenExitDialog()
    {
        Log.Info("False 按返回键 - 退出游戏 " + (Qv.CoreManager.Instance?.GetChannel() ?? ""));
        if (exitlayer is null)
        {
            Log.Warn("主页: 没有退出对话框 exitlayer");
            return false;
        }

        if (exitlayer.ActiveSelf)
        {
            return false;
        }

        exitlayer.SetActive(true);
        return true;
    }

}
