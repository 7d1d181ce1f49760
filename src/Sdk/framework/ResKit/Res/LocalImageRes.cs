using System.Collections;
using Xiangqi.Platform;
using Xiangqi.Platform.Imaging;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Net;

namespace Qv;

/// <summary>A picture from a file of the game's folders, named "localimage:" followed by its path.</summary>
public sealed class LocalImageRes : AbstractRes, IDownloadTask
{
    private string mFullPath = "";
    private string mHashCode = "";
    private Texture2D? mRawAsset;
    private Task<FetchResponse>? mUwr;

    /// <summary>The picture's file.</summary>
    public string FullPath => mFullPath;

    /// <inheritdoc />
    public string Url => "file://" + mFullPath;

    /// <inheritdoc />
    public string LocalResPath => FilePath.PersistentDataPathPhoto + mHashCode;

    /// <inheritdoc />
    public bool NeedDownload => RefCount > 0;

    /// <summary>A record from the pool for <paramref name="name"/>.</summary>
    public static LocalImageRes Allocate(string name)
    {
        var res = SafeObjectPool<LocalImageRes>.Instance.Allocate();
        res.Reuse(name);
        var path = name.Length > "localimage:".Length ? name["localimage:".Length..] : "";
        if (path.Length > 0)
        {
            res.mFullPath = path;
            res.mHashCode = NetImageRes.PhotoName(path);
        }

        return res;
    }

    /// <inheritdoc />
    public override void LoadAsync()
    {
        if (!CheckLoadAble() || string.IsNullOrEmpty(AssetName))
        {
            return;
        }

        State = ResState.Loading;
        OnDownLoadResult(true);
    }

    /// <inheritdoc />
    public void OnDownLoadResult(bool result)
    {
        if (!result)
        {
            OnResLoadFaild();
            return;
        }

        if (RefCount <= 0)
        {
            State = ResState.Waiting;
            return;
        }

        ResMgr.Instance.PushIEnumeratorTask(this);
    }

    /// <inheritdoc />
    public void DeleteOldResFile()
    {
    }

    /// <inheritdoc />
    public override IEnumerator DoLoadAsync(Action finishCallback)
    {
        // The file is read through the web requests, which serve file addresses from the game's own folders only.
        var request = GameRuntime.RequireCurrent.Web.SendAsync(FetchRequest.Get(Url));
        mUwr = request;
        yield return request;
        mUwr = null;
        var response = request.Result;
        if (!response.IsSuccess || !Png.TryDecode(response.Body, out var image))
        {
            Log.Error(response.Error ?? "not a picture: " + mFullPath);
            OnResLoadFaild();
        }
        else
        {
            mRawAsset = new Texture2D(AssetName, image);
            Asset = mRawAsset;
            State = ResState.Ready;
        }

        finishCallback();
    }

    /// <inheritdoc />
    public override void OnRecycled()
    {
        base.OnRecycled();
        mFullPath = "";
        mHashCode = "";
    }

    /// <inheritdoc />
    public override void RecycleToCache() => SafeObjectPool<LocalImageRes>.Instance.Recycle(this);

    /// <inheritdoc />
    protected override float CalculateProgress() => mUwr is { IsCompleted: true } ? 1 : 0;

    /// <inheritdoc />
    protected override void OnReleaseRes()
    {
        mRawAsset?.Unload();
        mRawAsset = null;
        Asset = null;
    }
}
