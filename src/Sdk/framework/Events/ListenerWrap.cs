namespace Qv;

/// <summary>The callbacks of one event key, in registration order, each at most once.</summary>
public sealed class ListenerWrap
{
    private readonly List<OnEvent> mEventList = [];
    private int _version;

    /// <summary>The number of callbacks.</summary>
    public int Count => mEventList.Count;

    /// <summary>Appends <paramref name="listener"/> unless it is there already; true when it was added.</summary>
    public bool Add(OnEvent listener)
    {
        if (mEventList.Contains(listener))
        {
            return false;
        }

        mEventList.Add(listener);
        _version++;
        return true;
    }

    /// <summary>Removes <paramref name="listener"/>; true when it was there.</summary>
    public bool Remove(OnEvent listener)
    {
        if (!mEventList.Remove(listener))
        {
            return false;
        }

        _version++;
        return true;
    }

    /// <summary>Removes every callback.</summary>
    public void RemoveAll()
    {
        mEventList.Clear();
        _version++;
    }

    /// <summary>Calls every callback in order with <paramref name="key"/> and the shared <paramref name="param"/> array.</summary>
    /// <remarks>
    /// Callbacks may register and unregister during the walk: it goes over the callbacks present when it
    /// began, skips those removed meanwhile, and leaves those added meanwhile for the next send. An error
    /// of a callback stops the walk and reaches the sender.
    /// </remarks>
    public void Fire(object key, object?[] param)
    {
        if (mEventList.Count == 0)
        {
            return;
        }

        var version = _version;
        var callbacks = mEventList.ToArray();
        foreach (var callback in callbacks)
        {
            if (version != _version && !mEventList.Contains(callback))
            {
                continue;
            }

            callback(key, param);
        }
    }
}
