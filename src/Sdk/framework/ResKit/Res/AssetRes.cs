/*
 * Loads one asset out of a bundle that must already be open. Setup finds the bundle's name in the
 * catalogue and offers it as the only dependency, which lets a ResLoader add and load the bundle
 * first. LoadSync and DoLoadAsync then fetch the open bundle through LoadedBundle, hold the
 * dependency during the load and give the outcome to TakeLoaded. SceneRes shares Setup but
 * replaces the loading.
 */
using System.Collections;
using Xiangqi.Platform.Logging;

namespace Qv;

/// <summary>An asset inside a bundle of the catalogue; its bundle is its one dependency.</summary>
public class AssetRes : AbstractRes
{
    /// <summary>
    /// Null until Setup finds the bundle, otherwise an array of exactly one name, so reading index
    /// 0 needs only the null check.
    /// </summary>
    private string[]? mAssetBundleArray;
    private Task<Asset?>? mAssetBundleRequest;

    /// <summary>The owning bundle's name, or none when the catalogue does not list the asset.</summary>
    public string? AssetBundleName => mAssetBundleArray?[0];

    /// <summary>A record from the pool for asset <paramref name="name"/>, of <paramref name="ownerBundleName"/> when given.</summary>
    public static AssetRes Allocate(string name, string? ownerBundleName)
    {
        var res = SafeObjectPool<AssetRes>.Instance.Allocate();
        res.Setup(name, ownerBundleName);
        return res;
    }

    /// <inheritdoc />
    public override string[]? GetDependResList() => mAssetBundleArray;

    /// <inheritdoc />
    public override bool LoadSync()
    {
        // The name check has to precede LoadedBundle, which uses AssetBundleName without testing
        // it.
        if (!CheckLoadAble() || string.IsNullOrEmpty(AssetBundleName))
        {
            return false;
        }

        // The bundle is looked up, not opened. When it is missing the method returns before State
        // becomes Loading.
        if (LoadedBundle() is not { } bundle)
        {
            return false;
        }

        HoldDependRes();
        State = ResState.Loading;
        var asset = bundle.LoadAsset(AssetName);
        UnHoldDependRes();
        return TakeLoaded(asset, "Failed Load Asset:" + AssetName);
    }

    /// <inheritdoc />
    public override void LoadAsync() => QueueLoad(!string.IsNullOrEmpty(AssetBundleName));

    /// <inheritdoc />
    public override IEnumerator DoLoadAsync(Action finishCallback)
    {
        // The reference count is tested first, so an abandoned record fails without a bundle
        // lookup or its error in the log. The callback is called on failure too, because the
        // caller waits for it.
        if (RefCount <= 0 || LoadedBundle() is not { } bundle)
        {
            OnResLoadFaild();
            finishCallback();
            yield break;
        }

        // The load spans frames, so the hold lasts until the request is done, to keep the bundle
        // from being released in between.
        HoldDependRes();
        var request = bundle.LoadAssetAsync(AssetName);
        mAssetBundleRequest = request;
        yield return request;
        mAssetBundleRequest = null;
        UnHoldDependRes();
        TakeLoaded(Outcome(request), "Failed Load Asset:" + AssetName);
        finishCallback();
    }

    /// <inheritdoc />
    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) => strategy.OnSyncLoadFinish(loader, this);

    /// <inheritdoc />
    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) => strategy.OnAsyncLoadFinish(loader, this);

    /// <inheritdoc />
    public override void OnRecycled()
    {
        base.OnRecycled();
        mAssetBundleArray = null;
    }

    /// <inheritdoc />
    public override void RecycleToCache() => SafeObjectPool<AssetRes>.Instance.Recycle(this);

    /// <inheritdoc />
    public override string ToString() => $"Type:Asset\t {base.ToString()}\t FromAssetBundle:{AssetBundleName}";

    /// <inheritdoc />
    protected override float CalculateProgress() => mAssetBundleRequest is { IsCompleted: true } ? 1 : 0;

    /// <summary>Names the record and finds its bundle in the catalogue.</summary>
    protected void Setup(string name, string? ownerBundleName)
    {
        Reuse(name);
        OwnerBundleName = ownerBundleName;
        // Cleared before the lookups, so when either of them fails AssetBundleName stays null and
        // LoadSync returns false.
        mAssetBundleArray = null;
        using var rule = new RuleScope(name, ownerBundleName);
        var data = ResDatas.Instance.GetAssetData(rule.Rule);
        if (data is null)
        {
            Log.Error("Not Find AssetData For Asset:" + name);
            return;
        }

        // The owner passed on is the one in the catalogue's entry, which is known even when the
        // caller gave none.
        var bundleName = ResDatas.Instance.GetAssetBundleName(name, data.AssetBundleIndex, data.OwnerBundleName);
        if (string.IsNullOrEmpty(bundleName))
        {
            Log.Error("Not Find AssetBundle In Config:" + data.AssetBundleIndex + ownerBundleName);
            return;
        }

        mAssetBundleArray = [bundleName];
    }

    /// <summary>
    /// Gives the owning bundle if it is open, or logs an error and gives null. Callers must have
    /// made sure that AssetBundleName is set.
    /// </summary>
    private AssetBundle? LoadedBundle()
    {
        var bundle = ResMgr.Instance.GetRes<AssetBundleRes>(AssetBundleName!)?.assetBundle;
        if (bundle is null)
        {
            Log.Error("Failed to Load Asset, Not Find AssetBundleImage:" + AssetBundleName);
        }

        return bundle;
    }
}
