using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui;

/// <summary>How the game opens a popup that comes by itself (a timer, a daily offer, an offer after the computer's
/// move): it waits until the popups on screen have closed, one at a time.</summary>
public static class PopupQueue
{
    /// <summary>Opens <paramref name="popup"/> now when the screen is clear of popups, else once it is; none does nothing.</summary>
    public static void OpenWhenClear(Node? popup)
    {
        if (popup is null)
        {
            return;
        }

        if (popup.Runtime is { } runtime)
        {
            runtime.Popups.OpenWhenClear(popup);
            return;
        }

        popup.SetActive(true);
    }

    /// <summary>Whether a popup covers the screen of <paramref name="node"/>'s runtime.</summary>
    public static bool Covered(Node node) => node.Runtime?.Popups.Top is not null;
}
