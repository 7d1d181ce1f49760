using Xiangqi.Game.Ui.Popups;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Tweens;

namespace Xiangqi.Game.Ui.Flip;

/// <summary>The exit the flip-chess popups share: the body shrinks in 0.2 s, the popup hides, then the action runs.</summary>
public static class FlipPopups
{
    public static void Shrink(Component popup, Node? body, Action then)
    {
        ArgumentNullException.ThrowIfNull(popup);
        ArgumentNullException.ThrowIfNull(then);
        void Done()
        {
            popup.Node.SetActive(false);
            then();
        }

        if (body is null)
        {
            Done();
            return;
        }

        body.ScaleTo(0, PopIn.Seconds).OnComplete(Done);
    }
}
