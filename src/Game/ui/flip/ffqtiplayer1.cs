using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>The opponent is deciding whether to seize the first move: shown for 2 or 3 seconds, then its decision.</summary>
public sealed class ffqtiplayer1 : Component
{
    public Node? rootnode;

    /// <summary>The decision popup.</summary>
    public Node? layer_tip2;

    private int _showing;

    /// <summary>Runs when shown.</summary>
    public void began()
    {
        var showing = ++_showing;
        PopIn.Grow(rootnode);
        CallAfter(Rng.Range(2, 4), () =>
        {
            // Closed or shown afresh meanwhile (a new game): this showing's decision does not follow.
            if (showing == _showing && Node.ActiveInHierarchy)
            {
                FlipPopups.Shrink(this, rootnode, () => layer_tip2?.SetActive(true));
            }
        });
    }

    /// <inheritdoc />
    protected override void OnEnable() => began();
}
