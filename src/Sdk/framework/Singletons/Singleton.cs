namespace Qv;

/// <summary>Base of a plain singleton: the one T, made on the first read of <see cref="Instance"/>.</summary>
/// <remarks>
/// A derived class declares a non-public parameterless constructor, so that only the creator makes it.
/// Creation is locked per T and safe from any thread; <see cref="OnSingletonInit"/> runs inside the lock,
/// before the object is stored, and must not read <see cref="Instance"/> of its own class.
/// </remarks>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    private static readonly SingletonSlot<T> mInstance = new();

    protected Singleton()
    {
    }

    /// <summary>The instance, made on first read.</summary>
    public static T Instance => mInstance.GetOrCreate(SingletonCreator.CreateSingleton<T>);

    /// <summary>Forgets the instance; the next read of <see cref="Instance"/> makes a new one.</summary>
    public virtual void Dispose() => mInstance.Clear();

    /// <summary>Runs once on the new instance; does nothing in the base.</summary>
    public virtual void OnSingletonInit()
    {
    }
}
