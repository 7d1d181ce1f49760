using Xiangqi.Platform.Widgets;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui;

/// <summary>The two lines under the board that show each side's last move; the latest stands in the lower line.</summary>
public sealed class gametipnode : Component
{
    private const float LineX = 80;
    private const float LowerY = -20;
    private const float UpperY = 10;

    /// <summary>The bottom side's last move.</summary>
    public Label? redtip;

    /// <summary>The top side's last move.</summary>
    public Label? blacktip;

    /// <summary>Shows <paramref name="tipstr"/> in the line of its side and moves that line below the other.</summary>
    public void setTip(string tipstr, bool isblack)
    {
        var (shown, other) = isblack ? (blacktip, redtip) : (redtip, blacktip);
        if (shown is not null)
        {
            shown.Text = tipstr;
            shown.Node.SetLocalPosition(LineX, LowerY);
        }

        other?.Node.SetLocalPosition(LineX, UpperY);
    }

    /// <summary>Shows <paramref name="line"/> in both lines (the start of a game).</summary>
    public void SetBoth(string line)
    {
        if (redtip is not null)
        {
            redtip.Text = line;
        }

        if (blacktip is not null)
        {
            blacktip.Text = line;
        }
    }
}
