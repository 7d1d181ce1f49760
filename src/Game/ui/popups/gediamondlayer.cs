using System.Globalization;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Popups;

/// <summary>The coin-gain popup: shows the coins received; closing it sends the coins flying to the counter.</summary>
public sealed class gediamondlayer : Component
{
    /// <summary>The popup's body, which grows in when shown.</summary>
    public Node? rootnode;

    /// <summary>The amount received.</summary>
    public Label? textnum;

    /// <summary>Shows <paramref name="num"/> as the amount.</summary>
    public void setNum(int num)
    {
        if (textnum is not null)
        {
            textnum.Text = num.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The popup's button: hides it and plays the coin flight.</summary>
    public void click()
    {
        AudioManager.Instance?.PlaySound("button");
        Node.SetActive(false);
        GlobalLogic.Instance?.SetMotion(1);
    }

    /// <inheritdoc />
    protected override void OnEnable() => PopIn.Grow(rootnode);
}
