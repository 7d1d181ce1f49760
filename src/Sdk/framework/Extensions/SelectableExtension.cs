using Xiangqi.Platform.Widgets;

namespace Qv;

/// <summary>Switches whether a control takes input, chained on the control.</summary>
public static class SelectableExtension
{
    /// <summary>Lets the control take input.</summary>
    public static T EnableInteract<T>(this T selfSelectable) where T : Selectable
    {
        selfSelectable.Interactable = true;
        return selfSelectable;
    }

    /// <summary>Stops the control taking input.</summary>
    public static T DisableInteract<T>(this T selfSelectable) where T : Selectable
    {
        selfSelectable.Interactable = false;
        return selfSelectable;
    }
}
