using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>What the two flip-chess stake popups share: the offer entrance, the continue button from the 200th
/// frame, a video offer, and one way on: the first button that acts settles the coins and opens the result card.</summary>
/// <remarks>While the video is open both buttons are hidden, so continue cannot settle too; a video that was not
/// watched brings them back.</remarks>
public abstract class FlipStakeOffer : Component
{
    public ClipPlayer? spinenode;
    public Node? rootnode;
    public Node? node_jx;
    public Node? adrect;

    /// <summary>The video button.</summary>
    public Node? node_video;

    /// <summary>How the game ended.</summary>
    public Label? text_reason;

    /// <summary>Frames since shown.</summary>
    public int updateindex;

    /// <summary>The coins at stake.</summary>
    public int diamondnum;

    private bool _chosen;

    /// <summary>The result card opened on the way on.</summary>
    protected abstract Node? Card { get; }

    /// <summary>The title clip of the entrance.</summary>
    protected abstract string Title { get; }

    /// <summary>Continue: settle the plain stake.</summary>
    public void click_jxjs()
    {
        if (_chosen)
        {
            return;
        }

        _chosen = true;
        ResultShow.ChannelVideo("level_up_mfzs");
        GameLogic.closeAd("load_msg");
        Settle(Continue());
    }

    /// <summary>Opens the video of <paramref name="placement"/>; once watched, <paramref name="watched"/> gives the amount.</summary>
    protected void PlayVideo(string placement, Func<int> watched)
    {
        if (_chosen)
        {
            return;
        }

        VideoOffer.Play(placement, "onVideoComplete", () =>
        {
            GameLogic.closeAd("load_msg");
            Settle(watched());
        }, beforeOpen: () => Choose(true), notWatched: () => Choose(false));
    }

    /// <summary>Settles the continue way and returns the amount the card shows.</summary>
    protected abstract int Continue();

    /// <summary>What the popup does when shown, after the shared entrance.</summary>
    protected abstract void OnShown();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Choose(false);
        updateindex = 0;
        ResultShow.OfferEntrance(this, spinenode, Title, rootnode, node_jx, adrect);
        EndLine.Show(text_reason);
        OnShown();
    }

    /// <inheritdoc />
    protected override void Update() => ResultShow.CountOfferFrame(ref updateindex, _chosen ? null : node_jx);

    private void Choose(bool chosen)
    {
        _chosen = chosen;
        node_video?.SetActive(!chosen);
        if (chosen)
        {
            node_jx?.SetActive(false);
        }
        else if (updateindex >= ResultShow.ContinueFrame)
        {
            node_jx?.SetActive(true);
        }
    }

    private void Settle(int amount)
    {
        if (FfqManager.instance is { } manager)
        {
            manager.adddiamondnum = amount;
        }

        Node.SetActive(false);
        Card?.SetActive(true);
    }
}
