/*
 * Opens a bundle of the catalogue, either at once in LoadSync or across frames in DoLoadAsync, and
 * passes the outcome to TakeLoaded. Allocate must come first, because it names the pooled record
 * and looks up the bundles this one depends on. AssetRes and SceneRes then reach the open bundle
 * through assetBundle. On release the bundle is closed with the flag that UnloadImage last left.
 */
using System.Collections;

namespace Qv;

/// <summary>An asset bundle of the catalogue, opened from its folder or zip file.</summary>
public sealed class AssetBundleRes : AbstractRes
{
    /// <summary>
    /// Passed to Unload on release. It is true unless UnloadImage changed it while a bundle was
    /// open.
    /// </summary>
    private bool mUnloadFlag = true;
    private string[]? mDependResList;
    /// <summary>
    /// Set only while DoLoadAsync waits, so progress reads 0 until the task completes and 1 until
    /// the coroutine resumes.
    /// </summary>
    private Task<AssetBundle?>? mAssetBundleCreateRequest;

    /// <summary>The open bundle, or none.</summary>
    public AssetBundle? assetBundle => Asset as AssetBundle;

    /// <summary>A record from the pool for bundle <paramref name="name"/>, with its dependencies from the catalogue.</summary>
    public static AssetBundleRes Allocate(string name)
    {
        var res = SafeObjectPool<AssetBundleRes>.Instance.Allocate();
        res.Reuse(name);
        res.mDependResList = ResDatas.Instance.GetAllDependenciesByUrl(name);
        return res;
    }

    /// <inheritdoc />
    public override string[]? GetDependResList() => mDependResList;

    /// <inheritdoc />
    public override bool LoadSync()
    {
        if (!CheckLoadAble())
        {
            return false;
        }

        State = ResState.Loading;
        var bundle = AssetBundle.LoadFromFile(ResKitUtil.AssetBundleNameToUrl(AssetName));
        // The record may have been loaded before, so a flag set for the earlier bundle must not
        // decide how this one is closed.
        mUnloadFlag = true;
        return TakeLoaded(bundle, "Failed Load AssetBundle: " + AssetName);
    }

    /// <inheritdoc />
    public override void LoadAsync() => QueueLoad(true);

    /// <inheritdoc />
    public override IEnumerator DoLoadAsync(Action finishCallback)
    {
        if (GaveUpUnreferenced(finishCallback))
        {
            yield break;
        }

        var request = AssetBundle.LoadFromFileAsync(ResKitUtil.AssetBundleNameToUrl(AssetName));
        mAssetBundleCreateRequest = request;
        yield return request;
        mAssetBundleCreateRequest = null;
        TakeLoaded(Outcome(request), "AssetBundleCreateRequest Not Done! Path:" + AssetName);
        finishCallback();
    }

    /// <inheritdoc />
    public override bool UnloadImage(bool flag)
    {
        // Without an open bundle the flag is ignored, yet the answer is still true, so
        // UnloadAllInstantiateRes releases the record either way.
        if (assetBundle is not null)
        {
            mUnloadFlag = flag;
        }

        return true;
    }

    /// <inheritdoc />
    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) => strategy.OnSyncLoadFinish(loader, this);

    /// <inheritdoc />
    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) => strategy.OnAsyncLoadFinish(loader, this);

    /// <inheritdoc />
    public override void OnRecycled()
    {
        base.OnRecycled();
        mUnloadFlag = true;
        mDependResList = null;
    }

    /// <inheritdoc />
    public override void RecycleToCache() => SafeObjectPool<AssetBundleRes>.Instance.Recycle(this);

    /// <inheritdoc />
    public override string ToString() => $"Type:AssetBundle\t {base.ToString()}";

    /// <inheritdoc />
    protected override float CalculateProgress() => mAssetBundleCreateRequest is { IsCompleted: true } ? 1 : 0;

    /// <inheritdoc />
    protected override void OnReleaseRes()
    {
        // Unload must come before Asset is cleared, since assetBundle is only a view of Asset.
        assetBundle?.Unload(mUnloadFlag);
        Asset = null;
    }
}
