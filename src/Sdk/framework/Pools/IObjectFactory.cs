namespace Qv;

/// <summary>Makes the new elements of a pool.</summary>
public interface IObjectFactory<T>
{
    /// <summary>A new element.</summary>
    T Create();
}
