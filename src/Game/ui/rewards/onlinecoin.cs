using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The home screen's idle-income entry: the coins gathered and the seconds to the next one, or "已满". The first
/// five claims of a day are free; every later one needs a video before the popup opens.</summary>
public sealed class onlinecoin : Component
{
    public const string Full = "已满";
    public const string Placement = "item_mfzs";
    public const int FreeClaims = 5;
    public const int RefreshFrames = 50;

    /// <summary>Taps this soon after a claim do nothing.</summary>
    public const int RestSeconds = 5;

    public Label? text_time;
    public Label? text_num;

    /// <summary>The video mark, shown once the day's free claims are used.</summary>
    public Node? image_video;

    /// <summary>The idle-income popup.</summary>
    public Node? onlinelayer;

    /// <summary>The last claim time and today's claims, as last read.</summary>
    public int lastgettime;
    public int gettime;

    public int timeindex;

    /// <summary>Shows the income gathered so far.</summary>
    public void Flush()
    {
        lastgettime = IdleIncome.LastClaim();
        var seconds = IdleIncome.SecondsSince(lastgettime);
        var coins = IdleIncome.Coins(seconds);
        if (text_num is not null)
        {
            text_num.Text = Decimal(coins) + "/" + Decimal(IdleIncome.Cap);
        }

        if (text_time is not null)
        {
            text_time.Text = coins == IdleIncome.Cap ? Full : "00:0" + Decimal(IdleIncome.SecondsPerCoin - (seconds % IdleIncome.SecondsPerCoin));
        }

        gettime = GameData.getInstance().getOnlineTimeToday();
        var video = gettime >= FreeClaims;
        image_video?.SetActive(video);
        if (video)
        {
            VideoOffer.Shown(Placement);
        }
    }

    public void click()
    {
        AudioManager.Instance?.PlaySound("button");
        GameLogic.umTj("self_lik_enter_click_home", "reward");
        if (IdleIncome.SecondsSince(lastgettime) < RestSeconds)
        {
            return;
        }

        if (gettime < FreeClaims)
        {
            onlinelayer?.SetActive(true);
            return;
        }

        VideoOffer.Play(Placement, "onVideoComplete", () => onlinelayer?.SetActive(true), sound: false);
    }

    /// <inheritdoc />
    protected override void OnEnable() => Flush();

    /// <inheritdoc />
    protected override void Update()
    {
        if (++timeindex < RefreshFrames)
        {
            return;
        }

        timeindex = 0;
        Flush();
    }
}
