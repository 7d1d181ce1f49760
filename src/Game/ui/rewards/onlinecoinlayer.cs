using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The idle-income popup: the coins gathered since the last claim, paid single or tripled after a video.</summary>
public sealed class onlinecoinlayer : Component
{
    public const string Placement = "sign_mfzs";

    public Label? text_coin;
    public Node? rootnode;
    public Node? bt_lq;
    public Node? bt_sblq;

    /// <summary>The coins on offer, and the last claim time they count from.</summary>
    public int coinnum;
    public int lasttime;

    // Counts the showings, so that a video asked for in one showing pays nothing in a later one.
    private int _showing;

    public void click_lq()
    {
        GameLogic.umTj("self_lik_enter_click_home", "reward_get");
        AudioManager.Instance?.PlaySound("button");
        Pay(1);
    }

    public void click_threelq()
    {
        GameLogic.umTj("self_lik_enter_click_home", "reward_treble");
        var showing = _showing;
        VideoOffer.Play(Placement, "onVideoComplete", () =>
        {
            if (showing == _showing)
            {
                Pay(3);
            }
        });
    }

    public void click_close()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _showing++;
        PopIn.Grow(rootnode);
        lasttime = IdleIncome.LastClaim();
        VideoOffer.Shown(Placement);
        coinnum = -1; // no amount shown yet in this showing
        Count();
    }

    /// <inheritdoc />
    protected override void Update() => Count();

    // Counted every frame, but the text is made again only when the amount changes (once in four seconds at most).
    private void Count()
    {
        var coins = IdleIncome.Coins(IdleIncome.SecondsSince(lasttime));
        if (coins == coinnum)
        {
            return;
        }

        coinnum = coins;
        if (text_coin is not null)
        {
            text_coin.Text = "日常收益可领取" + Decimal(coinnum) + "金币";
        }
    }

    // The income counted from one claim time is paid once: a second tap, or a video that ends after a claim, finds the
    // stored claim time moved on.
    private void Pay(int factor)
    {
        var data = GameData.getInstance();
        if (data.getLastOnlineTime() != lasttime || !Node.ActiveSelf)
        {
            return;
        }

        var amount = factor * coinnum;
        data.setLastOnlineTime(GameLogic.GetInstance().localtime);
        data.changeDataNum((int)GameLogic.Goods.newcoin, amount);
        GlobalLogic.Instance?.GetCoinMotion(amount);
        data.addOnlineTimeToDay(1);
        Node.SetActive(false);
    }
}
