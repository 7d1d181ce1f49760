using Xiangqi.Platform.Logging;

namespace Qv.Extend;

/// <summary>Makes the instances of the facade family's plain singletons (the bridge to the host).</summary>
public static class SingletonCreator
{
    /// <summary>
    /// Makes a new T through its public parameterless constructor and runs its <see cref="ISingleton.OnSingletonInit"/>;
    /// none, with an information line, when T has no such constructor.
    /// </summary>
    public static T? CreateSingleton<T>() where T : class, ISingleton
    {
        var constructor = ConstructorLookup.PublicParameterless(typeof(T));
        if (constructor is null)
        {
            Log.Info(ConstructorLookup.MissingNonPublicMessage(typeof(T)));
            return null;
        }

        var instance = ConstructorLookup.Construct<T>(constructor);
        instance.OnSingletonInit();
        return instance;
    }
}
