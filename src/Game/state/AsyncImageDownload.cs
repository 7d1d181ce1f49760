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
/// Made on first use on a node of its own that survives scene loads. Downloads, file reads and the decoding of a
/// picture run off the frame; the picture is set on the main thread, in a later frame. Only http and https addresses
/// are fetched; only answers of at most 5 MB holding a picture of at most 1024 × 1024 (told from its header, before
/// any pixel is decoded) are accepted, and each is kept shrunk to fit 256 × 256, the largest an avatar is drawn. A
/// picture refused (too large, not a picture, an address the server does not have) is not asked for again in the run,
/// and a fetch that got no answer is tried again a minute later at the soonest, so no screen fetches in a loop; the
/// image keeps the avatar it showed. Images that ask for an address already on its way all get the one answer.
/// </remarks>
public sealed class AsyncImageDownload : Qv.MonoSingleton<AsyncImageDownload>
{
    /// <summary>The sprite id of the last picture set.</summary>
    public string? myWxPic;

    /// <summary>The largest picture fetched; a longer answer is refused as it streams in and the avatar shown stays.</summary>
    public const long MaxPictureBytes = FetchRequest.PictureMaxBytes;

    /// <summary>Seconds of play before an address whose fetch got no answer (or a server error) is asked for again.</summary>
    public const float RetrySeconds = 60;

    private readonly Dictionary<string, List<Image>> _waiting = new(StringComparer.Ordinal);
    private readonly HashSet<string> _refused = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _failedAt = new(StringComparer.Ordinal);
    private string _cacheDirectory = "";

    /// <summary>How long a fetch may take.</summary>
    internal TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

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

        if (_refused.Contains(url) || (_failedAt.TryGetValue(url, out var failed) && Time.Elapsed - failed < RetrySeconds))
        {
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
        GameRuntime.RequireCurrent.Web.Send(FetchRequest.Get(url) with { MaxBytes = MaxPictureBytes, Timeout = Timeout }, answer => response = answer);
        yield return new WaitUntil(() => response is not null);
        if (!response!.IsSuccess)
        {
            // An address the server does not have, or an answer too long to be a picture, is not asked for again;
            // no answer, or a server error, may be tried again later.
            var lasting = response.IsTooLarge || response.StatusCode is >= 400 and < 500;
            GiveUp(url, file, "头像下载失败: " + url + " " + response.Error, lasting);
            yield break;
        }

        var keep = Task.Run(() => Keep(response.Body, file));
        yield return keep;
        if (!keep.IsCompletedSuccessfully)
        {
            GiveUp(url, file, "头像无法保存: " + file + " " + keep.Exception?.GetBaseException().Message, lasting: false);
        }
        else if (!keep.FinishedResult())
        {
            GiveUp(url, file, "头像下载失败: " + url + " not a picture of at most " + Size(PictureLimit.Avatar), lasting: true);
        }
        else
        {
            Show(file);
        }
    }

    private IEnumerator LoadLocalImage(string url, string file)
    {
        var local = PictureSpriteId(file);
        Log.Info("getting local image:" + local);
        FetchResponse? read = null;
        GameRuntime.RequireCurrent.Web.Send(FetchRequest.Get(local) with { MaxBytes = MaxPictureBytes }, answer => read = answer);
        yield return new WaitUntil(() => read is not null);
        var check = read!.IsSuccess ? Task.Run(() => Keep(read.Body, file)) : Task.FromResult(false);
        yield return check;
        if (!check.IsCompletedSuccessfully || !check.FinishedResult())
        {
            // A damaged cache file would otherwise hide the account picture for good: fetched once more, and
            // remembered as refused when that fails too.
            Log.Warn("头像缓存已损坏: " + file);
            TryDelete(file);
            yield return DownloadImage(url, file);
            yield break;
        }

        Show(file);
    }

    // Off the frame: the picture told from its header, decoded, shrunk to the size it is drawn at and written
    // (through a side file, so a cut write never leaves a damaged picture under the cache name). A file that
    // already holds such a picture is left as it is. False for bytes that are no picture of the avatar's size.
    private static bool Keep(byte[] bytes, string file)
    {
        if (!Png.TryDecode(bytes, PictureLimit.Avatar, out var picture))
        {
            return false;
        }

        var kept = picture.ShrunkToFit(PictureLimit.CachedAvatar);
        if (ReferenceEquals(kept, picture) && File.Exists(file))
        {
            return true;
        }

        var side = file + ".part";
        File.WriteAllBytes(side, Png.Encode(kept));
        File.Move(side, file, overwrite: true);
        return true;
    }

    private void GiveUp(string url, string file, string why, bool lasting)
    {
        Log.Warn(why);
        if (lasting)
        {
            _refused.Add(url);
        }
        else
        {
            _failedAt[url] = Time.Elapsed;
        }

        // The images asking for it keep the avatar they show.
        _waiting.Remove(file);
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

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("头像缓存无法删除: " + file + " " + e.Message);
        }
    }

    private static string Size(PictureLimit limit) => Decimal(limit.MaxWidth) + "×" + Decimal(limit.MaxHeight);
}
