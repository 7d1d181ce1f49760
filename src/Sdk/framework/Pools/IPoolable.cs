namespace Qv;

/// <summary>An element that knows whether it is in its pool.</summary>
public interface IPoolable
{
    /// <summary>Called when the element goes back to its pool.</summary>
    void OnRecycled();

    /// <summary>True while the element is free in its pool.</summary>
    bool IsRecycled { get; set; }

    /// <summary>Returns the element to its own pool.</summary>
    void RecycleToCache();
}
