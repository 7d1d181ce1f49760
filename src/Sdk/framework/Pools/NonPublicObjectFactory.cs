namespace Qv;

/// <summary>Makes elements through their non-public parameterless constructor.</summary>
public class NonPublicObjectFactory<T> : IObjectFactory<T> where T : class
{
    /// <inheritdoc />
    /// <exception cref="MissingMethodException">T has no non-public parameterless constructor.</exception>
    public virtual T Create()
    {
        var constructor = ConstructorLookup.NonPublicParameterless(typeof(T))
            ?? throw new MissingMethodException(ConstructorLookup.MissingNonPublicMessage(typeof(T)));
        return ConstructorLookup.Construct<T>(constructor);
    }
}
