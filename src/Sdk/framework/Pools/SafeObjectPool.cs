namespace Qv;

/// <summary>The one pool of each element class T; an element is refused when it is already free.</summary>
/// <remarks>Main thread only; the pool itself is made under the singleton lock.</remarks>
public sealed class SafeObjectPool<T> : Pool<T>, ISingleton where T : class, IPoolable, new()
{
    private SafeObjectPool()
        : base(new DefaultObjectFactory<T>())
    {
    }

    /// <summary>The pool of T, made on first read.</summary>
    public static SafeObjectPool<T> Instance => SingletonProperty<SafeObjectPool<T>>.Instance;

    /// <summary>Forgets the pool; the next read of <see cref="Instance"/> makes an empty one.</summary>
    public static void Dispose() => SingletonProperty<SafeObjectPool<T>>.Dispose();

    /// <inheritdoc />
    public void OnSingletonInit()
    {
    }

    /// <summary>Adds new free elements until <paramref name="initCount"/> are free; never removes any.</summary>
    public void Init(int initCount)
    {
        for (var n = CurCount; n < initCount; n++)
        {
            mCacheStack.Push(new T { IsRecycled = true });
        }
    }

    /// <summary>A free element, or a new one; marked as handed out.</summary>
    public override T Allocate()
    {
        var element = base.Allocate();
        element.IsRecycled = false;
        return element;
    }

    /// <summary>Returns <paramref name="obj"/> to the pool; false, changing nothing, when it is absent or already free.</summary>
    public override bool Recycle(T obj)
    {
        if (obj is null || obj.IsRecycled)
        {
            return false;
        }

        obj.IsRecycled = true;
        obj.OnRecycled();
        mCacheStack.Push(obj);
        return true;
    }
}
