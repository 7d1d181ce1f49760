namespace Qv;

/// <summary>The singleton instance of a class that cannot derive from <see cref="Singleton{T}"/>.</summary>
/// <remarks>Made as <see cref="Singleton{T}.Instance"/> is: on first read, under a lock per T.</remarks>
public static class SingletonProperty<T> where T : class, ISingleton
{
    private static readonly SingletonSlot<T> mInstance = new();

    /// <summary>The instance, made on first read.</summary>
    public static T Instance => mInstance.GetOrCreate(SingletonCreator.CreateSingleton<T>);

    /// <summary>Forgets the instance; the next read makes a new one.</summary>
    public static void Dispose() => mInstance.Clear();
}
