using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>The opponent's decision: it seizes the first move in 39 draws of 99 (the multiplier triples and it begins),
/// else the player begins.</summary>
public sealed class ffqtiplayer2 : Component
{
    /// <summary>Draws from 1 to 99 below this seize the first move.</summary>
    public const int SeizeBelow = 40;

    public Node? rootnode;
    public Label? text_1;
    public Label? text_2;

    private int _showing;

    /// <summary>Runs when shown.</summary>
    public void began()
    {
        var showing = ++_showing;
        PopIn.Grow(rootnode);
        var seized = Rng.Range(1, 100) < SeizeBelow;
        if (text_1 is not null)
        {
            text_1.Text = seized ? "对方抢先成功" : "对方放弃抢先";
        }

        if (text_2 is not null)
        {
            text_2.Text = seized ? "倍率x3" : "倍率x1";
        }

        CallAfter(1, () =>
        {
            if (showing != _showing || !Node.ActiveInHierarchy)
            {
                return;
            }

            FlipPopups.Shrink(this, rootnode, () =>
            {
                if (seized)
                {
                    FfqManager.instance?.changeSide();
                }
                else
                {
                    FfqManager.instance?.beganGame();
                }
            });
        });
    }

    /// <inheritdoc />
    protected override void OnEnable() => began();
}
