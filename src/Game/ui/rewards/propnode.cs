using System.Collections;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Rewards;

/// <summary>The stock and the coin price of an undo or hint button, refreshed every second while it lives.</summary>
public sealed class propnode : Component
{
    /// <summary>The goods kind of the button.</summary>
    public int goods;

    /// <summary>The count badge; child 0 is its text.</summary>
    public Node? numnode;

    /// <summary>The coin-price mark, the video mark and the free-undo timer, each of which may be absent.</summary>
    public Node? coinnode;
    public Node? videonode;
    public Node? hqtime;

    public Node? hqsp;

    /// <summary>The price, when the button has one.</summary>
    public Label? text_paycoin;

    /// <summary>Kept from the scene; it has no behaviour.</summary>
    public int propindex = 1;

    /// <inheritdoc />
    protected override void Start() => StartRoutine(Refresh());

    /// <summary>Shows the stock and the price of <see cref="goods"/> once.</summary>
    public void Flush()
    {
        var stock = GameData.getInstance().getDataNum(goods);
        ShowPrice();
        if (numnode is not null)
        {
            numnode.SetActive(stock > 0);
            if (stock > 0 && numnode.ChildCount > 0 && numnode.GetChild(0).GetComponent<Label>() is { } count)
            {
                count.Text = Decimal(stock);
            }
        }

        hqsp?.SetActive(false);
        HideMarks();
    }

    private IEnumerator Refresh()
    {
        HideMarks();

        // The price tag is on the button from the first frame; an empty tag would stand there for the first second.
        ShowPrice();
        yield return new WaitForSeconds(1);
        while (true)
        {
            Flush();
            yield return new WaitForSeconds(1);
        }
    }

    private void ShowPrice()
    {
        if (text_paycoin is not null)
        {
            var data = GameData.getInstance();
            text_paycoin.Text = Decimal(data.GetPayCoin(data.GetPrefsPayCoinNum(goods)));
        }
    }

    private void HideMarks()
    {
        coinnode?.SetActive(false);
        videonode?.SetActive(false);
        hqtime?.SetActive(false);
    }
}
