namespace Qv;

/// <summary>Names the place in the scene tree where a scene-component singleton is made, as "[Framework]/AudioMgr".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public class MonoSingletonPath : Attribute
{
    private readonly string mPathInHierarchy;

    public MonoSingletonPath(string pathInHierarchy)
    {
        mPathInHierarchy = pathInHierarchy;
    }

    /// <summary>The node path, segments separated by "/".</summary>
    public string PathInHierarchy => mPathInHierarchy;
}
