namespace Qv;

/// <summary>One resource record of the resource kit, shared by name and counted by reference.</summary>
public interface IRes : IRefCounter
{
    object? Asset { get; }

    string AssetName { get; }

    string? OwnerBundleName { get; set; }

    float Progress { get; }

    ResState State { get; }

    bool LoadSync();

    void LoadAsync();

    void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy);

    void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy);

    void RegisteResListener(Action<bool, IRes>? listener);

    void UnRegisteResListener(Action<bool, IRes>? listener);

    string[]? GetDependResList();

    bool IsDependResLoadFinish();

    bool ReleaseRes();

    bool UnloadImage(bool flag);
}
