using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Match.Flip;

/// <summary>A captured-piece tile: one kind of one colour, with how many of them were taken.</summary>
public sealed class Ffqzlp : Component
{
    public int colorid;
    public int chessindex;
    public int num;

    public Image? diimage;
    public Image? upimage;
    public Label? numtext;

    /// <summary>Shows the kind <paramref name="index"/> (rank order) of colour <paramref name="color"/> with a count of 0;
    /// a colour other than 1 or 2 keeps the pictures.</summary>
    public void setData(int color, int index)
    {
        colorid = color;
        chessindex = index;
        if (color is FlipKinds.Red or FlipKinds.Black && upimage is not null)
        {
            upimage.SpriteId = UiLook.Piece((color == FlipKinds.Red ? "r" : "b") + FlipKinds.valuelist[index]);
        }

        setNum(0);
    }

    /// <summary>Shows the count; the piece picture only while it is above 0.</summary>
    public void setNum(int n)
    {
        num = n;
        upimage?.Node.SetActive(n != 0);
        numtext?.Node.SetActive(n != 0);
        if (numtext is not null)
        {
            numtext.Text = Decimal(n);
        }
    }
}
