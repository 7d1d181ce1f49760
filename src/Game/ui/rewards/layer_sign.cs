using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The seven-day sign-in: once a day the coins of the next day of the cycle, or twice as many after a video.
/// A missed day does not restart the cycle; the day after the seventh starts a new one.</summary>
public sealed class layer_sign : Component
{
    public const string Placement = "sign_mfzs";
    public const string Offline = "签到失败，请联网后重试";
    public const int CycleDays = 7;
    private const float DayFrameMargin = 14;

    /// <summary>The coins of days 1 to 7 of the cycle.</summary>
    public readonly int[] onlinecoin = [500, 600, 700, 800, 900, 1000, 2000];

    /// <summary>The popup's body, grown in when shown.</summary>
    public Node? rootnode;

    /// <summary>The seven day plates, day 1 first; child 3 of each is its "signed" mark.</summary>
    public Node?[] node_day = new Node?[CycleDays];

    /// <summary>The frame around the day that today's sign-in counts as.</summary>
    public Node? node_recentday;

    public Node? bt_sign;
    public Node? bt_dsign;
    public Node? handspine;

    /// <summary>Days signed in the current cycle, and the day of the cycle that the next (or today's) sign-in counts as.</summary>
    public int signedday;
    public int signday = 1;

    private static GameLogic Game => GameLogic.GetInstance();

    private static bool SignedToday => Game.getNewSignTime() == Game.getRecentDay();

    /// <summary>Signs in for the day's coins; on a day already signed it only closes.</summary>
    public void click_sign()
    {
        AudioManager.Instance?.PlaySound("button");
        if (!GameLogic.ifneting())
        {
            GameLogic.gameTip(Offline);
            return;
        }

        if (SignedToday)
        {
            Node.SetActive(false);
            return;
        }

        StoreSignIn();
        SignSuccess(signday, dou: false);
    }

    /// <summary>Signs in for twice the day's coins after a video.</summary>
    public void click_doublesign()
    {
        GameLogic.umTj2(VideoOffer.Event, "onVideoPlay", Placement);
        if (!GameLogic.ifneting())
        {
            GameLogic.gameTip(Offline);
            return;
        }

        VideoOffer.Open(Placement, "onVideoCompleted", () =>
        {
            // A video that ends after the day was signed (a second tap, or the plain sign-in meanwhile) pays nothing.
            if (SignedToday)
            {
                return;
            }

            StoreSignIn();
            SignSuccess(signday, dou: true);
            handspine?.SetActive(false);
        });
    }

    public void click_close()
    {
        if (GameLogic.oppoAD)
        {
            GameLogic.openAd("level_fail_mfzs", "video", null, null);
        }

        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <summary>The claim button of the scene, which does nothing.</summary>
    public void click_lq()
    {
    }

    /// <summary>Pays day <paramref name="day"/> of the cycle, doubled when <paramref name="dou"/> is set, and closes.</summary>
    public void SignSuccess(int day, bool dou)
    {
        var coins = onlinecoin[day - 1] * (dou ? 2 : 1);
        GameData.getInstance().changeDataNum((int)GameLogic.Goods.newcoin, coins);
        GlobalLogic.Instance?.GetCoinMotion(coins);
        Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PopIn.Grow(rootnode);
        var game = Game;
        var last = game.getNewSignTime();
        var today = game.getRecentDay();
        Log.Info("lastday=" + Decimal(last));
        Log.Info("recentday=" + Decimal(today));
        var open = last != today;
        bt_sign?.SetActive(open);
        bt_dsign?.SetActive(open);
        handspine?.SetActive(open);
        // A stored count outside the cycle (a damaged store) counts as the nearest day of it.
        signedday = Math.Clamp(game.getNewSignDay(), 0, CycleDays);
        if (!open)
        {
            signday = signedday;
        }
        else if (signedday >= CycleDays)
        {
            signedday = 0;
            signday = 1;
            game.setNewSignDay(0);
        }
        else
        {
            signday = signedday + 1;
        }

        if (open)
        {
            VideoOffer.Shown(Placement);
        }

        ShowDays();
    }

    private void StoreSignIn()
    {
        Game.setNewSignDay(signedday + 1);
        Game.setNewSignTime(Game.getRecentDay());
    }

    private void ShowDays()
    {
        var current = node_day[Math.Clamp(signday, 1, CycleDays) - 1];
        if (node_recentday is not null && current is not null)
        {
            node_recentday.LocalPosition = current.LocalPosition;
            node_recentday.Size = current.Size + new System.Numerics.Vector2(DayFrameMargin, DayFrameMargin);
        }

        for (var i = 1; i <= CycleDays; i++)
        {
            if (node_day[i - 1] is { ChildCount: > 3 } plate)
            {
                plate.GetChild(3).SetActive(i <= signedday);
            }
        }
    }
}
