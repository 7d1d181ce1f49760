namespace Qv;

/// <summary>A pool built from a creation function, with an optional reset run on every returned element.</summary>
/// <remarks>It does not check what it is given back: returning an element twice puts it on the stack twice.</remarks>
public class SimpleObjectPool<T> : Pool<T>
{
    private readonly Action<T>? mResetMethod;

    public SimpleObjectPool(Func<T> factoryMethod, int initCount = 0, Action<T>? resetMethod = null)
        : base(new CustomObjectFactory<T>(factoryMethod))
    {
        mResetMethod = resetMethod;
        for (var i = 0; i < initCount; i++)
        {
            mCacheStack.Push(mFactory.Create());
        }
    }

    /// <summary>Resets <paramref name="obj"/> and makes it free again; always true.</summary>
    public override bool Recycle(T obj)
    {
        mResetMethod?.Invoke(obj);
        mCacheStack.Push(obj);
        return true;
    }
}
