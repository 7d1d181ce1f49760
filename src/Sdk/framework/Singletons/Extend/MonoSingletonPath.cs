namespace Qv.Extend;

/// <summary>A scene path marker for facade classes; the facade family makes its node by class name and does not read it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class MonoSingletonPath : Attribute
{
    private readonly string mPathInHierarchy;

    public MonoSingletonPath(string pathInHierarchy)
    {
        mPathInHierarchy = pathInHierarchy;
    }

    /// <summary>The node path, segments separated by "/".</summary>
    public string PathInHierarchy => mPathInHierarchy;
}
