using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Keys;

/// <summary>What the keys do on one kind of popup or screen: Escape (back), Enter and Space (the main button), and the
/// left and right arrows (a replay's step back and forward). Each key tries its actions in order until one acts.</summary>
public class KeyBindings
{
    private protected KeyBindings(Type owner, bool screen)
    {
        Owner = owner;
        IsScreen = screen;
    }

    /// <summary>The component type of the popup or screen (subclasses share it).</summary>
    public Type Owner { get; }

    /// <summary>Whether it is a screen, which answers the keys when no popup lies above it.</summary>
    public bool IsScreen { get; }

    public IReadOnlyList<KeyAction> Back => BackActions;

    public IReadOnlyList<KeyAction> Main => MainActions;

    public IReadOnlyList<KeyAction> Previous => PreviousActions;

    public IReadOnlyList<KeyAction> Next => NextActions;

    private protected List<KeyAction> BackActions { get; } = [];

    private protected List<KeyAction> MainActions { get; } = [];

    private protected List<KeyAction> PreviousActions { get; } = [];

    private protected List<KeyAction> NextActions { get; } = [];

    /// <summary>Runs the first of <paramref name="actions"/> that acts on <paramref name="owner"/>.</summary>
    public static bool RunFirst(IReadOnlyList<KeyAction> actions, Component owner)
    {
        ArgumentNullException.ThrowIfNull(actions);
        foreach (var action in actions)
        {
            if (action.TryRun(owner))
            {
                return true;
            }
        }

        return false;
    }
}
