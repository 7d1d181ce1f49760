namespace Qv;

/// <summary>What a loader offers its strategy and its users.</summary>
public interface IResLoader
{
    void AddToLoad(string assetName, Action<bool, IRes>? listener = null, bool lastOrder = true);

    void AddToLoad(string ownerBundleName, string assetName, Action<bool, IRes>? listener = null, bool lastOrder = true);

    void ReleaseAllRes();

    void UnloadAllInstantiateRes(bool flag);
}
