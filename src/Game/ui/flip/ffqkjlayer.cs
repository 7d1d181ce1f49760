using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>The seize offer: the computer would move first, and the player may seize the first move, which triples
/// the multiplier.</summary>
public sealed class ffqkjlayer : Component
{
    public Node? rootnode;

    private bool _closing;

    /// <summary>Seize the first move.</summary>
    public void click_qxs()
    {
        AudioManager.Instance?.PlaySound("button");
        close(() => FfqManager.instance?.changeSide());
    }

    /// <summary>Let the computer begin.</summary>
    public void click_bq()
    {
        AudioManager.Instance?.PlaySound("button");
        close(() => FfqManager.instance?.beganGame());
    }

    /// <summary>The body shrinks away, the popup hides, then <paramref name="action"/> runs; once per showing.</summary>
    public void close(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (_closing)
        {
            return;
        }

        _closing = true;
        FlipPopups.Shrink(this, rootnode, action);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _closing = false;
        PopIn.Grow(rootnode);
    }
}
