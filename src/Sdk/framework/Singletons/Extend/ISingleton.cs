namespace Qv.Extend;

/// <summary>A class made by the facade family's plain creator.</summary>
public interface ISingleton
{
    /// <summary>Runs once on each instance the creator makes.</summary>
    void OnSingletonInit();
}
