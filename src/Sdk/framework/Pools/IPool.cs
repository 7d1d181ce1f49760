namespace Qv;

/// <summary>A pool of reusable elements.</summary>
public interface IPool<T>
{
    /// <summary>A free element, or a new one when none is free.</summary>
    T Allocate();

    /// <summary>Returns an element to the pool; false when the pool refused it.</summary>
    bool Recycle(T obj);
}
