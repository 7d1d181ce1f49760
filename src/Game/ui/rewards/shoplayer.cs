using System.Numerics;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The shop: two offers of coins and tokens; the second also removes the ads and leaves the shop once bought.</summary>
public sealed class shoplayer : Component
{
    public const int Coins = 8888;
    public const int Tokens = 3;
    public const float ShownScale = 1.15f;

    /// <summary>The size of the body once only the first offer is left.</summary>
    public static readonly Vector2 SingleOfferSize = new(522, 230);

    /// <summary>The popup's body.</summary>
    public Node? rootnode;

    /// <summary>The two offers; the second removes the ads.</summary>
    public Node? item1;
    public Node? item2;

    /// <summary>Buys offer <paramref name="index"/> (1 or 2); its goods are stored at once.</summary>
    public void click_item(int index)
    {
        AudioManager.Instance?.PlaySound("button");
        GameLogic.orderPay(index, paid =>
        {
            if (!paid)
            {
                return;
            }

            Node.SetActive(false);
            if (index is not (1 or 2))
            {
                return;
            }

            var goods = GameData.getInstance();
            goods.changeDataNum((int)GameLogic.Goods.newcoin, Coins);
            goods.changeDataNum((int)GameLogic.Goods.huiqi, Tokens);
            goods.changeDataNum((int)GameLogic.Goods.tishi, Tokens);
            GlobalLogic.Instance?.GetCoinMotion(Coins);
            if (index == 2)
            {
                GameLogic.setNoAd(1);
                GameLogic.closeAd(Qv.ADManager.Banner);
            }

            Prefs.Save();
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
        if (rootnode is not null)
        {
            rootnode.SetScale(0);
            rootnode.ScaleTo(ShownScale, PopIn.Seconds);
        }

        if (!GameLogic.isGetNoAd())
        {
            return;
        }

        if (item1 is not null)
        {
            item1.LocalPosition = Vector3.Zero;
        }

        item2?.SetActive(false);
        if (rootnode is not null)
        {
            rootnode.Size = SingleOfferSize;
        }
    }
}
