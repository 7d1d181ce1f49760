using System.Collections;
using Xiangqi.Platform;
using Xiangqi.Platform.Imaging;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Net;
using Xiangqi.Platform.Timing;

namespace Qv;

/// <summary>What the web and file pictures share: the stored file named by a hash, the fetch through the web
/// requests, the decoded picture as the asset, and its release.</summary>
public abstract class ImageRes : AbstractRes, IDownloadTask
{
    private string mHashCode = "";
    private Texture2D? mRawAsset;
    private Task<FetchResponse>? mUwr;

    /// <inheritdoc />
    public abstract string Url { get; }

    /// <inheritdoc />
    public string LocalResPath => FilePath.PersistentDataPathPhoto + mHashCode;

    /// <inheritdoc />
    public bool NeedDownload => RefCount > 0;

    /// <inheritdoc />
    public long MaxBytes => FetchRequest.PictureMaxBytes;

    /// <summary>The stored file's name, empty before an address is set.</summary>
    protected string PhotoHash => mHashCode;

    /// <summary>The address or path named in the log when the fetch gives no picture.</summary>
    protected abstract string PictureName { get; }

    /// <summary>Whether the fetch gives up when nobody references the record any more.</summary>
    protected virtual bool NeedsReference => true;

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
        if (NeedsReference && GaveUpUnreferenced(finishCallback))
        {
            yield break;
        }

        var request = GameRuntime.RequireCurrent.Web.SendAsync(FetchRequest.Get(Url) with { MaxBytes = FetchRequest.PictureMaxBytes });
        mUwr = request;
        yield return request;
        mUwr = null;
        var response = request.FinishedResult();

        // Decoded off the frame, and refused from its header when it states a picture past a texture's size.
        var decode = response.IsSuccess
            ? Task.Run(() => Png.TryDecode(response.Body, PictureLimit.Texture, out var decoded) ? decoded : null)
            : Task.FromResult<RgbaImage?>(null);
        yield return decode;
        if (decode.FinishedResult() is not { } image)
        {
            Log.Error(response.Error ?? "not a picture of at most " + PictureLimit.Texture.MaxWidth + "×" + PictureLimit.Texture.MaxHeight + ": " + PictureName);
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
        mHashCode = "";
    }

    /// <summary>Names the stored file after <paramref name="address"/>.</summary>
    protected void SetPhoto(string address) => mHashCode = NetImageRes.PhotoName(address);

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
