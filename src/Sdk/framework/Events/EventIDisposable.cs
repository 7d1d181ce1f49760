namespace Qv;

/// <summary>The handle of one registration: disposing it removes exactly that callback from its key.</summary>
public class EventIDisposable : IDisposable
{
    public EventIDisposable(object key, OnEvent fun)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(fun);
        this.key = key;
        this.fun = fun;
    }

    /// <summary>The key the callback is registered under.</summary>
    public object key { get; }

    /// <summary>The registered callback.</summary>
    public OnEvent fun { get; }

    /// <summary>Removes the callback; a second call finds nothing to remove.</summary>
    public virtual void Dispose()
    {
        EventSystem.UnRegisterEvent(key, fun);
        GC.SuppressFinalize(this);
    }
}
