namespace Qv;

/// <summary>A class made by the SDK's plain or scene-component singleton creators.</summary>
public interface ISingleton
{
    /// <summary>Runs once on each new instance, before it becomes the instance.</summary>
    void OnSingletonInit();
}
