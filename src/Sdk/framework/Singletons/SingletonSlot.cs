namespace Qv;

/// <summary>The one instance of a plain singleton class, made under a lock of its own.</summary>
/// <remarks>
/// One slot per class: creation takes the slot's reentrant lock, so two threads that read at the same
/// time get the same object. The creation function runs inside the lock; reading the same slot again
/// from inside it is a programmer's error that would otherwise make a second object.
/// </remarks>
internal sealed class SingletonSlot<T> where T : class
{
    private readonly object _lock = new();
    private T? _instance;
    private bool _creating;

    public SingletonSlot() => SingletonRegistry.Track(Clear);

    public T GetOrCreate(Func<T> create)
    {
        var current = Volatile.Read(ref _instance);
        if (current is not null)
        {
            return current;
        }

        lock (_lock)
        {
            if (_instance is not null)
            {
                return _instance;
            }

            if (_creating)
            {
                throw new InvalidOperationException(
                    $"{typeof(T).FullName} read its own Instance while it was being made; " +
                    "move that work out of OnSingletonInit and its constructor.");
            }

            _creating = true;
            try
            {
                // A failed creation leaves the slot empty, so the next read tries again.
                Volatile.Write(ref _instance, create());
            }
            finally
            {
                _creating = false;
            }

            return _instance;
        }
    }

    public void Clear()
    {
        lock (_lock)
        {
            Volatile.Write(ref _instance, null);
        }
    }
}
