using Xiangqi.Platform.Logging;

namespace Qv.Extend;

/// <summary>Base of the facade family's plain singletons: the one T, made on first read through its public constructor.</summary>
/// <remarks>Creation is locked per T and safe from any thread.</remarks>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    private static readonly SingletonSlot<T> mInstance = new();

    /// <summary>The instance, made on first read.</summary>
    /// <exception cref="MissingMethodException">T has no public parameterless constructor.</exception>
    public static T Instance => mInstance.GetOrCreate(Create);

    /// <summary>Forgets the instance; the next read of <see cref="Instance"/> makes a new one.</summary>
    public virtual void Dispose() => mInstance.Clear();

    /// <summary>Runs once on the new instance; does nothing in the base.</summary>
    public virtual void OnSingletonInit()
    {
    }

    /// <summary>Sets the instance up; a derived class that needs it overrides it.</summary>
    /// <exception cref="NotImplementedException">Always, in the base.</exception>
    public virtual void init() => throw new NotImplementedException($"{typeof(T).FullName} declares no init of its own.");

    private static T Create()
    {
        var made = SingletonCreator.CreateSingleton<T>();
        if (made is not null)
        {
            return made;
        }

        // The creator found no public parameterless constructor, so this construction fails with an
        // error that reaches the reader; it is kept so that the reader learns which class is at fault.
        Log.Info("new Instance()");
        return (T)Activator.CreateInstance(typeof(T))!;
    }
}
