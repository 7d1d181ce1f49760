/*
 * Loads an asset from the game's packaged content by path, without any bundle or dependency.
 * Allocate cuts the prefix off the name to get the path, while AssetName keeps the full name.
 * LoadSync decodes on the calling thread, and DoLoadAsync decodes on a pool thread and resumes
 * when the task is done. Both hand the result to TakeLoaded.
 */
using System.Collections;
using Xiangqi.Platform;

namespace Qv;

/// <summary>A packaged resource, named "resources/path" or "resources://path".</summary>
public sealed class ResourcesRes : AbstractRes
{
    private Task<Asset?>? mResourceRequest;
    /// <summary>
    /// Not cleared on recycling here; Allocate overwrites it on each use, with an empty string if
    /// need be.
    /// </summary>
    private string mPath = "";

    /// <summary>The packaged path, without its prefix.</summary>
    public string Path => mPath;

    /// <summary>A record from the pool for <paramref name="name"/>; prefix type 1 cuts "resources/", 0 cuts "resources://".</summary>
    public static ResourcesRes Allocate(string name, int prefixType)
    {
        var res = SafeObjectPool<ResourcesRes>.Instance.Allocate();
        res.Reuse(name);
        var cut = prefixType == 0 ? "resources://".Length : "resources/".Length;
        res.mPath = name.Length > cut ? name[cut..] : "";
        return res;
    }

    /// <inheritdoc />
    public override bool LoadSync()
    {
        if (!CheckLoadAble() || string.IsNullOrEmpty(AssetName))
        {
            return false;
        }

        State = ResState.Loading;
        return TakeLoaded(AssetDecoder.LoadPackaged(GameRuntime.RequireCurrent.Content, mPath), "Failed to Load Asset From Resources:" + mPath);
    }

    /// <inheritdoc />
    public override void LoadAsync() => QueueLoad(!string.IsNullOrEmpty(AssetName));

    /// <inheritdoc />
    public override IEnumerator DoLoadAsync(Action finishCallback)
    {
        if (GaveUpUnreferenced(finishCallback))
        {
            yield break;
        }

        // Content and path are copied to locals here, so the pool thread reads neither the current
        // runtime nor this record, whose path changes when it is reused.
        var content = GameRuntime.RequireCurrent.Content;
        var path = mPath;
        var request = Task.Run(() => AssetDecoder.LoadPackaged(content, path));
        mResourceRequest = request;
        yield return request;
        mResourceRequest = null;
        TakeLoaded(Outcome(request), "Failed to Load Resources:" + AssetName);
        // Called after TakeLoaded, so the outcome is already recorded when the caller is told.
        finishCallback();
    }

    /// <inheritdoc />
    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) => strategy.OnSyncLoadFinish(loader, this);

    /// <inheritdoc />
    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) => strategy.OnAsyncLoadFinish(loader, this);

    /// <inheritdoc />
    public override void RecycleToCache() => SafeObjectPool<ResourcesRes>.Instance.Recycle(this);

    /// <inheritdoc />
    public override string ToString() => "Type:Resources " + base.ToString();

    /// <inheritdoc />
    protected override float CalculateProgress() => mResourceRequest is { IsCompleted: true } ? 1 : 0;
}
