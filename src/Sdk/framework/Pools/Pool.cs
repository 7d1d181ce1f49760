namespace Qv;

/// <summary>Base of the SDK's pools: a stack of free elements and a factory for new ones.</summary>
/// <remarks>No lock: a pool is used by one thread at a time. The stack has no upper bound.</remarks>
public abstract class Pool<T> : IPool<T>
{
    /// <summary>Makes the new elements.</summary>
    protected IObjectFactory<T> mFactory;

    /// <summary>The free elements.</summary>
    protected readonly Stack<T> mCacheStack = new();

    protected Pool(IObjectFactory<T> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        mFactory = factory;
    }

    /// <summary>The number of free elements.</summary>
    public int CurCount => mCacheStack.Count;

    /// <inheritdoc />
    public virtual T Allocate() => mCacheStack.Count == 0 ? mFactory.Create() : mCacheStack.Pop();

    /// <inheritdoc />
    public abstract bool Recycle(T obj);
}
