using System.Collections;
using System.Security.Cryptography;
using System.Text;
using Xiangqi.Platform;
using Xiangqi.Platform.Imaging;
using Xiangqi.Platform.Net;
using Xiangqi.Platform.Timing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.State;

/// <summary>Shows account pictures from web addresses, kept as PNG files under the data folder's "ImageCache/".</summary>
/// <remarks>
/// Made on first use on a node of its own that survives scene loads. Downloads and file reads run off the frame;
/// their pictures are set on the main thread, in a later frame. Only http and https addresses are fetched, only
/// real pictures of at most 2 MB are cached, and a cached picture is read from its file from then on. Images that ask for an
/// address already on its way all get the one answer.
/// </remarks>
public sealed class AsyncImageDownload : Qv.MonoSingleton<AsyncImageDownload>
{
    /// <summary>The sprite id of the last picture set.</summary>
    public string? myWxPic;

    /// <summary>The largest picture fetched; a longer answer is refused as it streams in and the avatar shown stays.</summary>
    public const long MaxPictureBytes = FetchRequest.PictureMaxBytes;

    private readonly Dictionary<string, List<Image>> _waiting = new(StringComparer.Ordinal);
    private string _cacheDirectory = "";

    /// <summary>The loader, made on first use.</summary>
    public static AsyncImageDownload GetInstance() => Instance;

    /// <summary>The sprite id under which the renderer shows a cached picture: the file's address.</summary>
    public static string PictureSpriteId(string cacheFile) => new Uri(cacheFile).AbsoluteUri;

    /// <inheritdoc />
    public override void OnSingletonInit() => Init();

    /// <summary>Makes the cache folder when it does not exist.</summary>
    public void Init()
    {
        _cacheDirectory = Path.Combine(GameRuntime.RequireCurrent.DataDirectory, "ImageCache");
        try
        {
            Directory.CreateDirectory(_cacheDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full or read-only data folder: pictures are still shown, only not kept (saving one fails and is logged).
            Log.Warn("头像缓存目录无法创建: " + _cacheDirectory + " " + e.Message);
        }
    }

    /// <summary>Shows the picture at <paramref name="url"/> on <paramref name="image"/>: from the cache when it is there, else downloaded.</summary>
    public void SetAsyncImage(string url, Image image)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warn("头像地址不是网址: " + url);
            return;
        }

        var file = CacheFile(url);
        if (_waiting.TryGetValue(file, out var images))
        {
            images.Add(image);
            return;
        }

        _waiting[file] = [image];
        StartRoutine(File.Exists(file) ? LoadLocalImage(url, file) : DownloadImage(url, file));
    }

    /// <summary>The cache file of an address: its SHA-256 in hexadecimal, the same on every run.</summary>
    public string CacheFile(string url) =>
        Path.Combine(_cacheDirectory, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))));

    private IEnumerator DownloadImage(string url, string file)
    {
        Log.Info("downloading new image:" + file);
        FetchResponse? response = null;
        GameRuntime.RequireCurrent.Web.Send(FetchRequest.Get(url) with { MaxBytes = MaxPictureBytes }, answer => response = answer);
        yield return new WaitUntil(() => response is not null);
        if (!response!.IsSuccess || !Png.TryDecode(response.Body, out var picture))
        {
            // Nothing is cached, so the next request for this address tries the network again.
            Log.Warn("头像下载失败: " + url + " " + (response.Error ?? "not a picture"));
            _waiting.Remove(file);
            yield break;
        }

        var save = File.WriteAllBytesAsync(file, Png.Encode(picture));
        yield return save;
        if (save.IsFaulted)
        {
            Log.Warn("头像无法保存: " + file + " " + save.Exception?.GetBaseException().Message);
            _waiting.Remove(file);
            yield break;
        }

        Show(file);
    }

    private IEnumerator LoadLocalImage(string url, string file)
    {
        var local = PictureSpriteId(file);
        Log.Info("getting local image:" + local);
        FetchResponse? read = null;
        GameRuntime.RequireCurrent.Web.Send(FetchRequest.Get(local) with { MaxBytes = MaxPictureBytes }, answer => read = answer);
        yield return new WaitUntil(() => read is not null);
        if (!read!.IsSuccess || !Png.TryDecode(read.Body, out _))
        {
            // A damaged cache file would otherwise hide the account picture for good.
            Log.Warn("头像缓存已损坏: " + file);
            File.Delete(file);
            yield return DownloadImage(url, file);
            yield break;
        }

        Show(file);
    }

    private void Show(string file)
    {
        myWxPic = PictureSpriteId(file);
        if (_waiting.Remove(file, out var images))
        {
            foreach (var image in images.Where(i => !i.IsDestroyed))
            {
                image.SpriteId = myWxPic;
            }
        }
    }
}
