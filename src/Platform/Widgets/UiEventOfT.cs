using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets;

/// <summary>A widget event with one argument (a toggle's new state, an input field's text).</summary>
/// <remarks>Copied with its widget as <see cref="UiEvent"/> describes.</remarks>
public sealed class UiEvent<T> : IRebindable
{
    private readonly List<Action<T>> _listeners = [];

    /// <summary>The number of listeners.</summary>
    public int ListenerCount => _listeners.Count;

    /// <summary>Adds a listener; one added twice is called twice.</summary>
    public void AddListener(Action<T> listener) => _listeners.Add(listener ?? throw new ArgumentNullException(nameof(listener)));

    /// <summary>Removes one registration of the listener.</summary>
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls the listeners in the order they were added.</summary>
    public void Invoke(T value)
    {
        foreach (var listener in _listeners.ToArray())
        {
            listener(value);
        }
    }

    object IRebindable.CloneRebound(IReadOnlyDictionary<object, object> map)
    {
        var copy = new UiEvent<T>();
        copy._listeners.AddRange(_listeners.Select(l => ListenerRebinder.Rebind(l, map)));
        return copy;
    }
}
