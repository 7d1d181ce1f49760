using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui;

/// <summary>Keeps the shown children of its node in one evenly spaced, centred row: the buttons a game type hides
/// leave no gaps.</summary>
public sealed class ButtonRow : Component
{
    /// <summary>The distance between the centres of two neighbours.</summary>
    public float spacing = 150;

    private int _shown = -1;
    private int _mask;

    /// <inheritdoc />
    protected override void Update()
    {
        var mask = 0;
        var shown = 0;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            if (Node.GetChild(i).ActiveSelf)
            {
                mask |= 1 << (i % 31);
                shown++;
            }
        }

        if (shown == _shown && mask == _mask)
        {
            return;
        }

        (_shown, _mask) = (shown, mask);
        var index = 0;
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var child = Node.GetChild(i);
            if (child.ActiveSelf)
            {
                child.SetLocalPosition((index++ - ((shown - 1) / 2f)) * spacing, child.LocalPosition.Y);
            }
        }
    }
}
