namespace Qv;

/// <summary>A plain reference count; <see cref="OnZeroRef"/> runs when it comes down to 0.</summary>
public class SimpleRC : IRefCounter
{
    /// <inheritdoc />
    public virtual int RefCount { get; private set; }

    /// <inheritdoc />
    public virtual void Retain(object? refOwner = null) => RefCount++;

    /// <inheritdoc />
    public virtual void Release(object? refOwner = null)
    {
        RefCount--;
        if (RefCount == 0)
        {
            OnZeroRef();
        }
    }

    /// <summary>Runs when the count becomes 0; nothing in the base.</summary>
    protected virtual void OnZeroRef()
    {
    }
}
