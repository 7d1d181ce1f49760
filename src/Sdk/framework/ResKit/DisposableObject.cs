namespace Qv;

/// <summary>Base of objects that free what they hold once, by <see cref="Dispose"/> or, failing that, when collected.</summary>
public abstract class DisposableObject : IDisposable
{
    private bool mDisposed;

    ~DisposableObject()
    {
        if (!mDisposed)
        {
            DisposeNGC();
            mDisposed = true;
        }
    }

    /// <inheritdoc />
    public virtual void Dispose()
    {
        if (mDisposed)
        {
            return;
        }

        DisposeGC();
        DisposeNGC();
        mDisposed = true;
        GC.SuppressFinalize(this);
    }

    /// <summary>Frees managed state; nothing in the base.</summary>
    protected virtual void DisposeGC()
    {
    }

    /// <summary>Frees what the collector does not; nothing in the base.</summary>
    protected virtual void DisposeNGC()
    {
    }
}
