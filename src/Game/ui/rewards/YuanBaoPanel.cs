using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;
using static Xiangqi.Game.State.YuanBaoConfig;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The four coin packs: the first three pay after one, two or three videos; the fourth fills up with every video
/// watched for the others and pays 15,000 coins by its own button once it is full.</summary>
public sealed class YuanBaoPanel : Component
{
    public const string Claim = "领取";
    public const string ShortOfSteps = "条件不满足";

    public Button? ButYuanBaoAd1000;
    public Button? ButYuanBaoAd3000;
    public Button? ButYuanBaoAd5000;
    public Button? ButYuanBaoAd15000;

    public Label? TxtYuanBaoAd1000;
    public Label? TxtYuanBaoAd3000;
    public Label? TxtYuanBaoAd5000;
    public Label? TxtYuanBaoAd15000;

    /// <summary>The progress bar of the fourth pack.</summary>
    public Image? ImgYuanBaoAd15000;

    /// <summary>The body of the popup that hosts the packs, grown in when shown.</summary>
    public Node? rootnode;

    /// <summary>The shop, where the popup has a way to it.</summary>
    public Node? shop;

    /// <summary>The video placement of each of the first three packs.</summary>
    public static string PlacementOf(YuanBaoItem item) => item switch
    {
        YuanBaoItem.YB1000 => "shop_mfzs",
        YuanBaoItem.YB3000 => "skin_mfzs",
        YuanBaoItem.YB5000 => "gift_mfzs",
        _ => "",
    };

    public void OnClickButYuanBaoAd1000() => WatchFor(YuanBaoItem.YB1000);

    public void OnClickButYuanBaoAd3000() => WatchFor(YuanBaoItem.YB3000);

    public void OnClickButYuanBaoAd5000() => WatchFor(YuanBaoItem.YB5000);

    /// <summary>Claims the fourth pack once twenty videos were counted for it; steps past twenty are not carried over.</summary>
    public void OnClickButYuanBaoAd15000()
    {
        if (GetAdItemNum(YuanBaoItem.YB15000) < GetAdNumMax(YuanBaoItem.YB15000))
        {
            Log.Info(ShortOfSteps);
            return;
        }

        SetAdItemNum(YuanBaoItem.YB15000, 1);
        Flush();
    }

    /// <summary>Closes the packs' popup.</summary>
    public void click_close()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
    }

    /// <summary>Leaves the packs for the shop.</summary>
    public void click_shop()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
        shop?.SetActive(true);
    }

    /// <summary>Shows the packs' counts and lets the fourth be claimed only when it is full.</summary>
    public void Flush()
    {
        if (TxtYuanBaoAd1000 is not null)
        {
            TxtYuanBaoAd1000.Text = Claim;
        }

        if (TxtYuanBaoAd3000 is not null)
        {
            TxtYuanBaoAd3000.Text = Claim + "\n" + Steps(YuanBaoItem.YB3000);
        }

        if (TxtYuanBaoAd5000 is not null)
        {
            TxtYuanBaoAd5000.Text = Claim + "\n" + Steps(YuanBaoItem.YB5000);
        }

        if (TxtYuanBaoAd15000 is not null)
        {
            TxtYuanBaoAd15000.Text = Steps(YuanBaoItem.YB15000);
        }

        var fill = GetAdItemNum(YuanBaoItem.YB15000) / (float)GetAdNumMax(YuanBaoItem.YB15000);
        if (ImgYuanBaoAd15000 is not null)
        {
            ImgYuanBaoAd15000.FillAmount = Math.Min(fill, 1);
        }

        if (ButYuanBaoAd15000 is not null)
        {
            ButYuanBaoAd15000.Interactable = fill >= 1;
            // Greyed while it cannot be claimed, so that it does not invite a tap.
            if (ButYuanBaoAd15000.GetComponent<Image>() is { } look)
            {
                look.SpriteId = fill >= 1 ? UiLook.Button : UiLook.ButtonGrey;
            }
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Popups.PopIn.Grow(rootnode);
        Flush();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        ButYuanBaoAd1000?.OnClick.AddListener(OnClickButYuanBaoAd1000);
        ButYuanBaoAd3000?.OnClick.AddListener(OnClickButYuanBaoAd3000);
        ButYuanBaoAd5000?.OnClick.AddListener(OnClickButYuanBaoAd5000);
        ButYuanBaoAd15000?.OnClick.AddListener(OnClickButYuanBaoAd15000);
    }

    private static string Steps(YuanBaoItem item) => "(" + Decimal(GetAdItemNum(item)) + "/" + Decimal(GetAdNumMax(item)) + ")";

    private void WatchFor(YuanBaoItem item)
    {
        var placement = PlacementOf(item);
        VideoOffer.Open(placement, "onVideoComplete", () =>
        {
            SetAdItemNum(item, 1);
            SetAdItemNum(YuanBaoItem.YB15000, 0);
            Flush();
        });
    }
}
