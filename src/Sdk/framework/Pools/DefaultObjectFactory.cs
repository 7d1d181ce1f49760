namespace Qv;

/// <summary>Makes elements through their public parameterless constructor.</summary>
public class DefaultObjectFactory<T> : IObjectFactory<T> where T : new()
{
    /// <inheritdoc />
    public virtual T Create() => new();
}
