using System.Collections;
using System.Security.Cryptography;
using System.Text;
using Xiangqi.Platform;
using Xiangqi.Platform.Imaging;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Net;

namespace Qv;

/// <summary>A picture from a web address, named "netimage:" followed by the address.</summary>
public sealed class NetImageRes : AbstractRes, IDownloadTask
{
    private string mUrl = "";
    private string mHashCode = "";
    private Texture2D? mRawAsset;
    private Task<FetchResponse>? mUwr;

    /// <inheritdoc />
    public string Url => mUrl;

    /// <summary>The stored file's name: "Photo_" and a hash of the address that is the same on every run.</summary>
    public string HashCode => mHashCode;

    /// <inheritdoc />
    public string LocalResPath => FilePath.PersistentDataPathPhoto + mHashCode;

    /// <inheritdoc />
    public bool NeedDownload => RefCount > 0;

    /// <summary>A record from the pool for <paramref name="name"/>.</summary>
    public static NetImageRes Allocate(string name)
    {
        var res = SafeObjectPool<NetImageRes>.Instance.Allocate();
        res.Reuse(name);
        res.SetUrl(name.Length > "netimage:".Length ? name["netimage:".Length..] : "");
        return res;
    }

    /// <summary>"Photo_" and the decimal form of a stable 64-bit hash of <paramref name="url"/>.</summary>
    /// <remarks>The runtime's string hash differs between runs, so it cannot name a file kept across runs.</remarks>
    public static string PhotoName(string url) =>
        "Photo_" + BitConverter.ToUInt64(SHA256.HashData(Encoding.UTF8.GetBytes(url)), 0).ToString(System.Globalization.CultureInfo.InvariantCulture);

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
        if (RefCount <= 0)
        {
            OnResLoadFaild();
            finishCallback();
            yield break;
        }

        var request = GameRuntime.RequireCurrent.Web.SendAsync(FetchRequest.Get(mUrl));
        mUwr = request;
        yield return request;
        mUwr = null;
        var response = request.Result;
        if (!response.IsSuccess || !Png.TryDecode(response.Body, out var image))
        {
            Log.Error(response.Error ?? "not a picture: " + mUrl);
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
        mUrl = "";
        mHashCode = "";
    }

    /// <inheritdoc />
    public override void RecycleToCache() => SafeObjectPool<NetImageRes>.Instance.Recycle(this);

    /// <inheritdoc />
    protected override float CalculateProgress() => mUwr is { IsCompleted: true } ? 1 : 0;

    /// <inheritdoc />
    protected override void OnReleaseRes()
    {
        mRawAsset?.Unload();
        mRawAsset = null;
        Asset = null;
    }

    private void SetUrl(string url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        mUrl = url;
        mHashCode = PhotoName(url);
    }
}
