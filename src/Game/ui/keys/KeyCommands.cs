using Xiangqi.Platform;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Keys;

/// <summary>Carries out the keys on what answers them now: the popup on top, or, with no popup, the topmost screen.</summary>
/// <remarks>The popup on top is the input's topmost modal layer, the one the hit test gives every tap to, so a key
/// always acts on the popup a tap would reach. Main thread only.</remarks>
public static class KeyCommands
{
    /// <summary>Escape: the popup's way out, or the screen's way back.</summary>
    public static bool Back() => Act(b => b.Back);

    /// <summary>Enter and Space: the main button of the popup on top (a screen has none).</summary>
    public static bool Confirm() => Act(b => b.Main, popupsOnly: true);

    /// <summary>The arrows: one step back (<paramref name="forward"/> false) or on in the replay on the screen.</summary>
    public static bool Step(bool forward) => Act(b => forward ? b.Next : b.Previous);

    /// <summary>What answers the keys now, with its bindings: the popup on top, else the topmost screen shown; none
    /// when a popup without bindings is on top.</summary>
    public static (Component Owner, KeyBindings Bindings)? Target()
    {
        var runtime = GameRuntime.Current;
        if (runtime is null)
        {
            return null;
        }

        if (runtime.Input.TopmostModal() is { } modal)
        {
            return PopupOf(modal);
        }

        var shown = runtime.Scenes.FindComponents<Component>();
        foreach (var bindings in KeyTable.All.Where(b => b.IsScreen))
        {
            if (shown.FirstOrDefault(c => c.IsActiveAndEnabled && bindings.Owner.IsInstanceOfType(c)) is { } screen)
            {
                return (screen, bindings);
            }
        }

        return null;
    }

    /// <summary>The popup a modal layer belongs to: the nearest component at or above it with bindings.</summary>
    public static (Component Owner, KeyBindings Bindings)? PopupOf(Node modal)
    {
        ArgumentNullException.ThrowIfNull(modal);
        for (var node = modal; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (KeyTable.Of(component) is { IsScreen: false } bindings)
                {
                    return (component, bindings);
                }
            }
        }

        return null;
    }

    private static bool Act(Func<KeyBindings, IReadOnlyList<KeyAction>> actions, bool popupsOnly = false)
    {
        if (Target() is not { } target || (popupsOnly && target.Bindings.IsScreen))
        {
            return false;
        }

        return KeyBindings.RunFirst(actions(target.Bindings), target.Owner);
    }
}
