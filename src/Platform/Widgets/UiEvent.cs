using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets;

/// <summary>A widget event without arguments (a button's click) with listeners added and removed by code.</summary>
/// <remarks>
/// When the widget is copied by <see cref="Node.Instantiate"/>, listeners that are methods of a component of the
/// copied tree are re-bound to that component's copy; other listeners are kept as they are.
/// </remarks>
public sealed class UiEvent : IRebindable
{
    private readonly List<Action> _listeners = [];

    /// <summary>The number of listeners.</summary>
    public int ListenerCount => _listeners.Count;

    /// <summary>Adds a listener; one added twice is called twice.</summary>
    public void AddListener(Action listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    /// <summary>Removes one registration of the listener.</summary>
    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    /// <summary>Whether <paramref name="listener"/> (the same method of the same object) is one of the listeners.</summary>
    public bool Calls(Action listener) => _listeners.Contains(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls the listeners in the order they were added.</summary>
    public void Invoke()
    {
        foreach (var listener in _listeners.ToArray())
        {
            listener();
        }
    }

    object IRebindable.CloneRebound(IReadOnlyDictionary<object, object> map)
    {
        var copy = new UiEvent();
        copy._listeners.AddRange(_listeners.Select(l => ListenerRebinder.Rebind(l, map)));
        return copy;
    }
}
