namespace Jx.Scripts.Core;

/// <summary>One shared pool of lists of T; a list comes back empty.</summary>
/// <remarks>
/// Shared by every thread that uses lists of T (the search's worker as well as the main thread), so each
/// call takes the pool's lock; the lists themselves belong to one caller between Get and Release.
/// </remarks>
public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> _ListPool = new(actionOnRelease: list => list.Clear());

    /// <summary>An empty list.</summary>
    public static List<T> Get()
    {
        lock (_ListPool)
        {
            return _ListPool.Get();
        }
    }

    /// <summary>Empties <paramref name="toRelease"/> and returns it to the pool.</summary>
    public static void Release(List<T> toRelease)
    {
        ArgumentNullException.ThrowIfNull(toRelease);
        lock (_ListPool)
        {
            _ListPool.Release(toRelease);
        }
    }
}
