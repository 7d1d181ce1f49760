/*
 * Handles taps on the home screen by logging them, checking what the mode needs and then opening a
 * layer or changing scene. Game modes test PrivacyAgreed, and those that need a connection also
 * test NetworkUp; both helpers show their own tip, so a handler just stops on false. State such as
 * gameType or the level is written before the next screen opens, because that screen works from
 * it. Open answers a player's tap and reports a missing layer on screen, while OpenBySelf serves
 * popups nobody asked for and queues them.
 */
using System.Globalization;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Screens;

// The buttons of the home screen: each mode's entry screen, the economy, profile and help popups, the web pages
// and the developer's test buttons.
public sealed partial class homeview
{
    /// <summary>
    /// The tap is logged and the small video ad closed before the privacy test, so both happen even
    /// when the player is turned away.
    /// </summary>
    public void click_xq()
    {
        GameLogic.closeAd("mini_video");
        GameLogic.umTj("self_lik_enter_click_home", "rank_start");
        GameLogic.umTj("game1_enter_click", "1");
        if (!PrivacyAgreed())
        {
            return;
        }

        // Puts the counter one past InvitationFrame, so that frame number is already behind when
        // the level list opens; click_cj does the same.
        Game.maindelaytime = InvitationFrame + 1;
        ButtonSound();
        DataManager.Instance.gameType = GameType.AI;
        Open(view_xqlevel, nameof(view_xqlevel));
    }

    public void click_cj()
    {
        if (GameLogic.oppoAD)
        {
            GameLogic.openAd("gold_mfzs", "video", null, null);
        }

        GameLogic.closeAd("mini_video");
        GameLogic.umTj("self_lik_enter_click_home", "game1");
        GameLogic.umTj("game2_enter_click", "1");
        if (!PrivacyAgreed())
        {
            return;
        }

        Game.maindelaytime = InvitationFrame + 1;
        ButtonSound();
        DataManager.Instance.gameType = GameType.CJ;
        var recent = GameData.getInstance().getRecentCjLevel();
        // Returns to the series played last; a stored value of zero or below falls back to series
        // 2.
        Game.cjlevel = recent > 0 ? recent : 2;
        Open(view_cjlevel, nameof(view_cjlevel));
    }

    /// <summary>
    /// Goes straight to the game scene without a level list, so the computer's strength has to be
    /// chosen here.
    /// </summary>
    public void click_jq()
    {
        GameLogic.closeAd("mini_video");
        GameLogic.umTj("self_lik_enter_click_home", "game2");
        GameLogic.umTj("self_game3_enter_click", "1");
        if (!PrivacyAgreed())
        {
            return;
        }

        ButtonSound();
        if (!NetworkUp())
        {
            return;
        }

        var rate = PlayInfoManager.Instance.getXqWinRate();
        // The win rate picks the strength: 80 and up gives 4, 65 to 79 gives 3, anything lower
        // gives 2.
        Game.RecentLevel = rate >= 80 ? 4 : rate >= 65 ? 3 : 2;
        GameLogic.umTj3("self_game3_enter", new Dictionary<string, string> { ["source"] = "2" });
        DataManager.Instance.gameType = GameType.JQ;
        GameEntry.Go(gogamescene);
    }

    /// <summary>
    /// Only opens the selection layer; unlike click_xq it leaves gameType untouched.
    /// </summary>
    public void click_Bs()
    {
        GameLogic.closeAd("mini_video");
        GameLogic.umTj("self_lik_enter_click_home", "game4");
        if (!PrivacyAgreed())
        {
            return;
        }

        ButtonSound();
        Open(view_bsselect, nameof(view_bsselect));
    }

    public void click_ffq()
    {
        ButtonSound();
        GameLogic.umTj("self_lik_enter_click_home", "game3");
        // The network is asked only after the privacy test passes, so a refused tap shows one tip
        // and not two.
        if (PrivacyAgreed() && NetworkUp())
        {
            Open(layer_ffqguide, nameof(layer_ffqguide));
        }
    }

    public void click_sf()
    {
        GameLogic.umTj("self_learning_enter_click", "1");
        ButtonSound();
        if (!PrivacyAgreed())
        {
            return;
        }

        // The strength is set before the lesson list opens, replacing whatever an earlier mode
        // left in RecentLevel.
        Game.RecentLevel = 4;
        Open(view_sfselect, nameof(view_sfselect));
    }

    public void click_gq()
    {
        GameLogic.umTj("self_tv_enter_click", "1");
        ButtonSound();
        if (PrivacyAgreed())
        {
            Open(view_gqselect, nameof(view_gqselect));
        }
    }

    /// <summary>
    /// Opens without a privacy or network test.
    /// </summary>
    public void click_cdselect()
    {
        ButtonSound();
        Open(layer_cdselect, nameof(layer_cdselect));
    }

    public void click_sign()
    {
        GameLogic.closeAd("mini_video");
        GameLogic.umTj("self_lik_enter_click_home", "signin");
        GameLogic.umTj("signin_enter_click", "1");
        ButtonSound();
        Open(layer_sign, nameof(layer_sign));
    }

    /// <summary>The online-reward button opens the sign-in popup.</summary>
    public void click_zxjl()
    {
        GameLogic.umTj("online_enter_click", "1");
        ButtonSound();
        Open(layer_sign, nameof(layer_sign));
    }

    public void click_xyzp()
    {
        GameLogic.umTj("self_lik_enter_click_home", "guide");
        GameLogic.umTj("turntable_enter_click", "1");
        ButtonSound();
        Open(layer_zp, nameof(layer_zp));
    }

    public void click_phb()
    {
        GameLogic.umTj("self_lik_enter_click_home", "rank");
        GameLogic.umTj("self_rank_enter_click", "1");
        ButtonSound();
        // Tests the connection directly instead of through NetworkUp, because the ranking has its
        // own wording for being offline.
        if (GameLogic.ifneting())
        {
            Open(layer_phb, nameof(layer_phb));
        }
        else
        {
            GameLogic.gameTip("无法获取排行数据，请联网后重试");
        }
    }

    public void click_playerinfo()
    {
        GameLogic.umTj("self_lik_enter_click_home", "message");
        ButtonSound();
        GameLogic.umTj("self_message_enter_click", "1");
        Open(layer_info, nameof(layer_info));
    }

    public void click_help()
    {
        GameLogic.umTj("set2_enter_click", "1");
        ButtonSound();
        Open(layer_help, nameof(layer_help));
    }

    public void click_jdgg()
    {
        ButtonSound();
        Open(layer_jdgg, nameof(layer_jdgg));
    }

    /// <summary>
    /// There is no privacy test here: the player must be able to read the policy before agreeing to
    /// it. The same holds for click_yhxx.
    /// </summary>
    public void click_yszc()
    {
        Log.Info("隐私政策=>>>>>>");
        ButtonSound();
        Qv.CoreManager.Instance?.OpenPrivacyPolicy();
    }

    public void click_yhxx()
    {
        Log.Info("用户协议=>>>>>>");
        ButtonSound();
        Qv.CoreManager.Instance?.OpenUserAgreementByWeb();
    }

    public void zlyj()
    {
        ButtonSound();
        Open(layer_adddiamond, nameof(layer_adddiamond));
    }

    public void click_shop()
    {
        ButtonSound();
        Open(layer_shop, nameof(layer_shop));
    }

    public void click_moregame() => Qv.PayManager.Instance?.OpenMoreGame();

    /// <summary>Developer's button: stores the typed number as the score.</summary>
    public void click_test()
    {
        // Text that is not a whole number, an empty or missing field, zero and negatives are
        // ignored: " 120 " stores 120, "-5" stores nothing.
        if (int.TryParse(fieldtext1?.Text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var score) && score > 0)
        {
            PlayInfoManager.Instance.setPlayerScore(score);
        }
    }

    /// <summary>Developer's button: the share call.</summary>
    public void click_wxsharetest() => GameLogic.WxShare();

    /// <summary>Developer's hidden button: six quick taps ask the host for its lock-screen test.</summary>
    public void click_zrtest()
    {
        // Each tap restarts the time since the last one, which is what the count of quick taps is
        // measured against.
        testclicktime = 0;
        // Five taps raise the count to 5; the sixth finds 5, makes the call and moves it to 6.
        // Further taps then match neither branch, so the call is not repeated until the count is
        // lowered elsewhere.
        if (testclick == 5)
        {
            testclick++;
            try
            {
                // A missing host application or class skips the call, and a HostException is only
                // logged, so the button does nothing visible on hosts without this test.
                HostApplication.Current?.FindClass(DesktopHost.ActivityClassName)?.CallStatic("lockscreenTest");
            }
            catch (HostException e)
            {
                Log.Info("lockscreenTest: " + e.Message);
            }

            return;
        }

        if (testclick < 5)
        {
            testclick++;
        }
    }

    private static void ButtonSound() => AudioManager.Instance?.PlaySound("button");

    /// <summary>
    /// Refuses only when the toggle exists and is off; a screen with no toggle assigned counts as
    /// agreed.
    /// </summary>
    private bool PrivacyAgreed()
    {
        if (xiyinode is { IsOn: false })
        {
            GameLogic.gameTip(GlobalLogic.PrivacyTip);
            return false;
        }

        return true;
    }

    /// <summary>
    /// Shows the offline tip itself, so callers return without a message of their own.
    /// </summary>
    private static bool NetworkUp()
    {
        if (GameLogic.ifneting())
        {
            return true;
        }

        GameLogic.gameTip(NoNetwork);
        return false;
    }

    // A door the player opened: a missing screen says so.
    private static void Open(Node? layer, string name)
    {
        // The name is passed separately because a null layer cannot supply one for the log.
        if (layer is null)
        {
            Log.Warn("主页: 尚无界面 " + name);
            GameLogic.gameTip(ComingSoon);
            return;
        }

        layer.SetActive(true);
    }

    // A popup the screen opens by itself waits for the popups on screen to close: a missing one is only logged.
    private static void OpenBySelf(Node? layer, string name)
    {
        if (layer is null)
        {
            Log.Info("主页: 尚无界面 " + name);
            return;
        }

        // The queue shows the layer later if other popups are open, so code after this call must
        // not assume it is already visible.
        PopupQueue.OpenWhenClear(layer);
    }
}
