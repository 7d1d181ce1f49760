namespace Qv;

/// <summary>Makes the instances of plain singletons.</summary>
public static class SingletonCreator
{
    /// <summary>Makes a new T through its non-public parameterless constructor and runs its <see cref="ISingleton.OnSingletonInit"/>.</summary>
    /// <exception cref="MissingMethodException">T has no non-public parameterless constructor.</exception>
    public static T CreateSingleton<T>() where T : class, ISingleton
    {
        var constructor = ConstructorLookup.NonPublicParameterless(typeof(T))
            ?? throw new MissingMethodException(ConstructorLookup.MissingNonPublicMessage(typeof(T)));
        var instance = ConstructorLookup.Construct<T>(constructor);
        instance.OnSingletonInit();
        return instance;
    }
}
