namespace Qv;

/// <summary>The same marker as <see cref="MonoSingletonPath"/>, under its other name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class QMonoSingletonPath : MonoSingletonPath
{
    public QMonoSingletonPath(string pathInHierarchy)
        : base(pathInHierarchy)
    {
    }
}
