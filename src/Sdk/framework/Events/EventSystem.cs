namespace Qv;

/// <summary>The process-wide publish and subscribe table: callbacks registered under a key are called, in registration order, by every send under that key.</summary>
/// <remarks>
/// Keys compare by type and value: the enumeration member with value 1 and the integer 1 are different keys.
/// Main thread only; nothing is locked.
/// </remarks>
public sealed class EventSystem : Singleton<EventSystem>
{
    private readonly Dictionary<object, ListenerWrap> mAllListenerMap = new(50);

    private EventSystem()
    {
    }

    /// <summary>Adds <paramref name="fun"/> under <paramref name="key"/> unless it is there already.</summary>
    public void Register(object key, OnEvent fun)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(fun);
        if (!mAllListenerMap.TryGetValue(key, out var wrap))
        {
            wrap = new ListenerWrap();
            mAllListenerMap.Add(key, wrap);
        }

        wrap.Add(fun);
    }

    /// <summary>Removes <paramref name="fun"/> from <paramref name="key"/>; the key itself stays, possibly with no callback.</summary>
    public void UnRegister(object key, OnEvent fun)
    {
        if (key is not null && fun is not null && mAllListenerMap.TryGetValue(key, out var wrap))
        {
            wrap.Remove(fun);
        }
    }

    /// <summary>Removes <paramref name="key"/> with all its callbacks.</summary>
    public void UnRegister(object key)
    {
        if (key is not null && mAllListenerMap.Remove(key, out var wrap))
        {
            wrap.RemoveAll();
        }
    }

    /// <summary>Calls every callback of <paramref name="key"/> with the key and <paramref name="param"/>; a key nobody listens to is not an error.</summary>
    public void Send(object key, params object?[] param)
    {
        if (key is not null && mAllListenerMap.TryGetValue(key, out var wrap))
        {
            wrap.Fire(key, param ?? []);
        }
    }

    /// <summary>Removes every key and callback.</summary>
    public void UnRegisterAll()
    {
        foreach (var wrap in mAllListenerMap.Values)
        {
            wrap.RemoveAll();
        }

        mAllListenerMap.Clear();
    }

    /// <summary>Whether <paramref name="key"/> has been registered and not removed as a whole.</summary>
    public bool HasKey(object key) => mAllListenerMap.ContainsKey(key);

    /// <summary>The number of callbacks under <paramref name="key"/>; 0 when it is absent.</summary>
    public int ListenerCount(object key) => mAllListenerMap.TryGetValue(key, out var wrap) ? wrap.Count : 0;

    /// <summary><see cref="Register"/> on the one table.</summary>
    public static void RegisterEvent(object key, OnEvent fun) => Instance.Register(key, fun);

    /// <summary><see cref="UnRegister(object, OnEvent)"/> on the one table.</summary>
    public static void UnRegisterEvent(object key, OnEvent fun) => Instance.UnRegister(key, fun);

    /// <summary><see cref="UnRegister(object)"/> on the one table.</summary>
    public static void UnRegisterEvent(object key) => Instance.UnRegister(key);

    /// <summary><see cref="Send"/> on the one table.</summary>
    public static void SendEvent(object key, params object?[] param) => Instance.Send(key, param);

    /// <summary><see cref="UnRegisterAll"/> on the one table.</summary>
    public static void UnRegisterAllEvent() => Instance.UnRegisterAll();
}
