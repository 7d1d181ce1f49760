using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The offer to a player short of coins for an entry fee: 200 coins for one video.</summary>
public sealed class layer_diamond : Component
{
    public const string Placement = "add_energy_mfzs";
    public const int Coins = 200;

    /// <summary>The popup's body, grown in when shown.</summary>
    public Node? rootnode;

    /// <summary>The coin-gain popup that shows the 200 coins.</summary>
    public Node? diamondlayer;

    // Each showing pays at most once, however often its video is asked for.
    private bool _paid;

    public void click_sure()
    {
        AudioManager.Instance?.PlaySound("button");
        GameLogic.umTj2(VideoOffer.Event, "onVideoPlay", Placement);
        VideoOffer.Open(Placement, "onVideoComplete", () =>
        {
            if (_paid || !Node.ActiveSelf)
            {
                return;
            }

            _paid = true;
            diamondlayer?.SetActive(true);
            GameData.getInstance().changeDataNum((int)GameLogic.Goods.newcoin, Coins);
            diamondlayer?.GetComponent<gediamondlayer>()?.setNum(Coins);
            Node.SetActive(false);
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
        _paid = false;
        PopIn.Grow(rootnode);
        VideoOffer.Shown(Placement);
    }
}
