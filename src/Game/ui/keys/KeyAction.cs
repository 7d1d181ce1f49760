using Xiangqi.Platform;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Ui.Keys;

/// <summary>What one key does on a popup or screen: it presses the button bound to one of the owner's handlers, as a
/// tap on it would (only while a tap there would reach it), or it runs a piece of the owner's code.</summary>
public sealed class KeyAction
{
    private readonly Func<Component, Action>? _handler;
    private readonly Func<Component, bool>? _code;

    private KeyAction(string name, Func<Component, Action>? handler, Func<Component, bool>? code)
    {
        Name = name;
        _handler = handler;
        _code = code;
    }

    /// <summary>The handler's name, or what the code does, as the key map's table shows it.</summary>
    public string Name { get; }

    /// <summary>Presses the owner's button whose tap calls <paramref name="handler"/>.</summary>
    public static KeyAction Press(string name, Func<Component, Action> handler) => new(name, handler, null);

    /// <summary>Runs <paramref name="code"/> on the owner; it says whether it did anything.</summary>
    public static KeyAction Run(string name, Func<Component, bool> code) => new(name, null, code);

    /// <summary>Whether the action presses a button (rather than running code).</summary>
    public bool PressesButton => _handler is not null;

    /// <summary>Acts on <paramref name="owner"/>; false when it could not (its button hidden, switched off or missing).</summary>
    public bool TryRun(Component owner)
    {
        if (_code is not null)
        {
            return _code(owner);
        }

        // Only what a tap at the button's centre would press: a covered button, or one still growing in, is not.
        var button = ButtonOf(owner);
        if (button is null || !button.IsInteractable() || !ReferenceEquals(GameRuntime.Current?.Input.InteractableAt(button.Node.WorldPosition), button))
        {
            return false;
        }

        button.Click();
        return true;
    }

    /// <summary>The button under <paramref name="owner"/> whose tap calls the handler, shown or not; none when there is
    /// no such button (or the action runs code).</summary>
    public Button? ButtonOf(Component owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (_handler is null)
        {
            return null;
        }

        var handler = _handler(owner);
        var buttons = owner.Node.GetComponentsInChildren<Button>(includeInactive: true);

        // A handler may be bound to a button shown in one state and to another shown in the next: the shown one wins.
        return buttons.FirstOrDefault(b => b.OnClick.Calls(handler) && b.IsInteractable()) ?? buttons.FirstOrDefault(b => b.OnClick.Calls(handler));
    }
}
