using R3;
using Xiangqi.Platform.Reactive;
using Xiangqi.Platform.Scenes;
using PlatformInput = Xiangqi.Platform.Input.Input;
using KeyCode = Xiangqi.Platform.Input.KeyCode;

namespace Qv;

/// <summary>Per-frame input watchers and event-system listeners, each bound to the life of the component that registers it.</summary>
/// <remarks>
/// Main thread only. A watcher runs once a frame from the frame it is registered until its handle is disposed or
/// the owner's node is destroyed, and reports at most one key or button a frame: the first of its list that counts.
/// </remarks>
public static class EventExtension
{
    /// <summary>Reports the first listed key that went down this frame.</summary>
    public static IDisposable RegisterKeyDownEvent(this Component owner, Action<KeyCode> callback, params KeyCode[] keyCodes) =>
        owner.Register(static () => PlatformInput.AnyKeyDown, callback, PlatformInput.GetKeyDown, KeyCode.None, keyCodes);

    /// <summary>Reports the first listed key name that went down this frame.</summary>
    public static IDisposable RegisterKeyDownEvent(this Component owner, Action<string> callback, params string[] keyNames) =>
        owner.Register(static () => PlatformInput.AnyKeyDown, callback, PlatformInput.GetKeyDown, "", keyNames);

    /// <summary>Reports the first listed key that went up this frame.</summary>
    public static IDisposable RegisterKeyUpEvent(this Component owner, Action<KeyCode> callback, params KeyCode[] keyCodes) =>
        owner.Register(Always, callback, PlatformInput.GetKeyUp, KeyCode.None, keyCodes);

    /// <summary>Reports the first listed key name that went up this frame.</summary>
    public static IDisposable RegisterKeyUpEvent(this Component owner, Action<string> callback, params string[] keyNames) =>
        owner.Register(Always, callback, PlatformInput.GetKeyUp, "", keyNames);

    /// <summary>Reports, every frame, the first listed key that is held.</summary>
    public static IDisposable RegisterKeyEvent(this Component owner, Action<KeyCode> callback, params KeyCode[] keyCodes) =>
        owner.Register(static () => PlatformInput.AnyKey, callback, PlatformInput.GetKey, KeyCode.None, keyCodes);

    /// <summary>Reports, every frame, the first listed key name that is held.</summary>
    public static IDisposable RegisterKeyEvent(this Component owner, Action<string> callback, params string[] keyNames) =>
        owner.Register(static () => PlatformInput.AnyKey, callback, PlatformInput.GetKey, "", keyNames);

    /// <summary>Reports the first listed mouse button that went down this frame (once per press).</summary>
    public static IDisposable RegisterMouseDownEvent(this Component owner, Action<MouseKeyCode> callback, params MouseKeyCode[] keyCodes) =>
        owner.Register(static () => PlatformInput.AnyKeyDown, callback, static b => PlatformInput.GetMouseButtonDown((int)b), MouseKeyCode.None, keyCodes);

    /// <summary>Reports the first listed mouse button that went up this frame.</summary>
    public static IDisposable RegisterMouseUpEvent(this Component owner, Action<MouseKeyCode> callback, params MouseKeyCode[] keyCodes) =>
        owner.Register(Always, callback, static b => PlatformInput.GetMouseButtonUp((int)b), MouseKeyCode.None, keyCodes);

    /// <summary>Reports, every frame, the first listed mouse button that is held.</summary>
    public static IDisposable RegisterMouseEvent(this Component owner, Action<MouseKeyCode> callback, params MouseKeyCode[] keyCodes) =>
        owner.Register(static () => PlatformInput.AnyKey, callback, static b => PlatformInput.GetMouseButton((int)b), MouseKeyCode.None, keyCodes);

    /// <summary>Calls <paramref name="callback"/> every frame with each listed axis, in list order, and its value.</summary>
    public static IDisposable RegisterAxisEvent(this Component owner, Action<string, float> callback, params string[] axisNames)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var names = axisNames.ToArray();
        return EveryFrame(owner)
            .Subscribe(_ =>
            {
                foreach (var name in names)
                {
                    callback(name, PlatformInput.GetAxis(name));
                }
            })
            .AddTo(owner);
    }

    /// <summary>Registers <paramref name="callback"/> under <paramref name="key"/> with the event system until the owner's node is destroyed or the handle disposed.</summary>
    public static EventIDisposable RegisterCustomEvent(this Component owner, object key, OnEvent callback)
    {
        ArgumentNullException.ThrowIfNull(owner);
        EventSystem.RegisterEvent(key, callback);
        return new EventIDisposable(key, callback).AddTo(owner);
    }

    /// <summary>Sends <paramref name="key"/> with <paramref name="param"/> through the event system; the owner plays no part.</summary>
    public static void SendEvent(this Component owner, object key, params object?[] param) => EventSystem.SendEvent(key, param);

    /// <summary>
    /// The general watcher: on each frame that passes <paramref name="gate"/>, reports the first entry of
    /// <paramref name="keys"/> that passes <paramref name="isActive"/>, unless that is <paramref name="none"/>.
    /// </summary>
    public static IDisposable Register<T>(this Component owner, Func<bool> gate, Action<T> callback, Func<T, bool> isActive, T none, IReadOnlyList<T> keys)
    {
        ArgumentNullException.ThrowIfNull(gate);
        ArgumentNullException.ThrowIfNull(callback);
        ArgumentNullException.ThrowIfNull(isActive);
        var list = keys.ToArray();
        var comparer = EqualityComparer<T>.Default;
        return EveryFrame(owner)
            .Where(_ => gate())
            .Select(_ => Pick(list, isActive, none))
            .Where(key => !comparer.Equals(key, none))
            .Subscribe(callback)
            .AddTo(owner);
    }

    private static bool Always() => true;

    private static T Pick<T>(T[] keys, Func<T, bool> isActive, T none)
    {
        foreach (var key in keys)
        {
            if (isActive(key))
            {
                return key;
            }
        }

        return none;
    }

    private static Observable<Unit> EveryFrame(Component owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var frames = owner.Runtime?.Frames ?? throw new InvalidOperationException("Input watchers need an owner inside a running game runtime.");
        return Observable.EveryUpdate(frames);
    }
}
