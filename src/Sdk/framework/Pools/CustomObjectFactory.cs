namespace Qv;

/// <summary>Makes elements with a function given at construction.</summary>
public class CustomObjectFactory<T> : IObjectFactory<T>
{
    private readonly Func<T> mFactoryMethod;

    public CustomObjectFactory(Func<T> factoryMethod)
    {
        ArgumentNullException.ThrowIfNull(factoryMethod);
        mFactoryMethod = factoryMethod;
    }

    /// <inheritdoc />
    public virtual T Create() => mFactoryMethod();
}
