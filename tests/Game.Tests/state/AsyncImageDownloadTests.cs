/*
 * Runs avatar downloads against a real HTTP server on the loopback address, one server for each
 * test. Tests hand GameLogic.SetPlayerTx or the loader itself an address on that server, and Serve
 * picks its answer from the path, so the address chooses the scenario. Serve works off the test's
 * thread and counts requests in _hits, while the test steps frames through StepUntil until the
 * image or the log shows the outcome. The checks then compare the sprite, the cache file and the
 * number of requests.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Xiangqi.Game.State;
using Xiangqi.Platform.Imaging;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Testing;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Game.Tests.State;

public sealed class AsyncImageDownloadTests : StateTestBase
{
    /// <summary>
    /// Two by two pixels, the size the cache test reads back from disk. Cut also sends the first
    /// ten bytes of it as a broken answer.
    /// </summary>
    private static readonly byte[] Picture = Png.Encode(new RgbaImage(2, 2));

    // A real picture of noise, too large to compress below the download limit.
    private static readonly byte[] HugePicture = Noise(1200);

    // A few kilobytes that state 64 MB of pixels.
    private static readonly byte[] Bomb = PictureBomb.Png(4096, 4096);

    /// <summary>
    /// Completing this in Dispose must not run the rest of a waiting Stall handler on the disposing
    /// thread, hence the asynchronous continuations.
    /// </summary>
    private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private readonly LoopbackHttpServer _server;
    /// <summary>
    /// Server workers write here while the test thread reads, so the dictionary is concurrent. Keys
    /// keep the leading slash, as in "/a.png", and a path nobody asked for has no entry, which is
    /// why the tests read with GetValueOrDefault.
    /// </summary>
    private readonly ConcurrentDictionary<string, int> _hits = new();
    private readonly string _baseUrl;

    public AsyncImageDownloadTests()
    {
        _server = new LoopbackHttpServer(Serve);
        _baseUrl = _server.BaseUrl;
    }

    protected override void Dispose(bool disposing)
    {
        // Released before the server is disposed, so that a handler still waiting in Stall can
        // finish.
        _release.TrySetResult();
        _server.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>
    /// The image starts without a sprite, and a SpriteId that is no longer null is how most of the
    /// tests see that a picture has arrived.
    /// </summary>
    private Image NewImage(string name = "avatar") => new Node(name, Host.Scenes.ActiveScene).AddComponent<Image>();

    [Fact]
    public async Task APicture_IsDownloadedOnce_CachedAsPngUnderItsHash_AndReadFromTheCacheAfterwards()
    {
        var url = _baseUrl + "a.png";
        var first = NewImage();

        GameLogic.SetPlayerTx(first, url);
        await StepUntil(() => first.SpriteId is not null);

        var loader = AsyncImageDownload.GetInstance();
        // The expected name is worked out here independently: the lowercase hex SHA-256 of the
        // address in UTF-8. A change of the naming rule would stop already cached files from being
        // found, and this makes it fail.
        var file = Path.Combine(Host.Runtime.DataDirectory, "ImageCache", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))));
        Assert.Equal(file, loader.CacheFile(url));
        Assert.True(Png.TryDecode(File.ReadAllBytes(file), out var cached));
        Assert.Equal((2, 2), (cached.Width, cached.Height));
        Assert.Equal(new Uri(file).AbsoluteUri, first.SpriteId);
        Assert.Equal(first.SpriteId, loader.myWxPic);
        Assert.Equal("AsyncImageDownload", loader.Name);
        Assert.Contains(LogLines, l => l.Message == "downloading new image:" + file);

        var second = NewImage("again");
        GameLogic.SetPlayerTx(second, url);
        await StepUntil(() => second.SpriteId is not null);

        Assert.Equal(first.SpriteId, second.SpriteId);
        // Still one request after the second image, which was therefore filled from the cache
        // file.
        Assert.Equal(1, _hits.GetValueOrDefault("/a.png"));
        Assert.Contains(LogLines, l => l.Message == "getting local image:" + new Uri(file).AbsoluteUri);
    }

    [Fact]
    public async Task ImagesAskingForOneAddressAtOnce_ShareOneDownload()
    {
        var url = _baseUrl + "a.png";
        var images = Enumerable.Range(0, 3).Select(i => NewImage("row" + i)).ToList();

        foreach (var image in images)
        {
            // No frame is stepped between the three calls, so the later two ask before the first
            // answer can have reached an image.
            AsyncImageDownload.GetInstance().SetAsyncImage(url, image);
        }

        await StepUntil(() => images.All(i => i.SpriteId is not null));
        Assert.Equal(1, _hits.GetValueOrDefault("/a.png"));
    }

    /// <summary>Hostile answers to an avatar's fetch: the built-in avatar stays and nothing is cached; an answer that
    /// can never be a picture is not asked for again in the run, one that got no answer only after a minute.</summary>
    [Theory]
    [InlineData("missing", true)]
    [InlineData("notpng", true)]
    [InlineData("huge.png", true)]
    [InlineData("endless", true)]
    [InlineData("bomb", true)]
    [InlineData("wide", true)]
    [InlineData("tall", true)]
    [InlineData("error", false)]
    [InlineData("cut", false)]
    [InlineData("slow", false)]
    public async Task AHostileAnswer_KeepsTheBuiltInAvatar_AndIsNotFetchedInALoop(string path, bool forTheRun)
    {
        // Short, so that the "slow" path, which gets no answer before the test ends, fails by
        // timeout quickly.
        AsyncImageDownload.GetInstance().Timeout = TimeSpan.FromMilliseconds(300);
        var url = _baseUrl + path;
        var image = NewImage();
        // Set beforehand, so that any change made by a failed download would show in the checks
        // below.
        image.SpriteId = "touxiang/tx_2";

        GameLogic.SetPlayerTx(image, url);
        // Waits for the logged failure, so that the next ask comes after the first attempt is over
        // and cannot simply join it.
        await StepUntil(() => LogLines.Any(l => l.Message.StartsWith("头像下载失败", StringComparison.Ordinal)));
        Host.StepFrames(2);
        GameLogic.SetPlayerTx(image, url);
        Host.StepFrames(10);

        Assert.Equal("touxiang/tx_2", image.SpriteId);
        Assert.False(File.Exists(AsyncImageDownload.GetInstance().CacheFile(url)));
        Assert.Equal(1, _hits.GetValueOrDefault("/" + path));

        // A minute later (by the game's clock) the screens ask again, as a scene load does.
        Host.StepSeconds(AsyncImageDownload.RetrySeconds);
        GameLogic.SetPlayerTx(image, url);
        // Only a temporary failure brings a second request to wait for. For a lasting refusal
        // there is nothing to wait for, so the frames below give an unwanted request the chance to
        // show up in the count.
        if (!forTheRun)
        {
            await StepUntil(() => _hits.GetValueOrDefault("/" + path) == 2);
        }

        Host.StepFrames(10);
        Assert.Equal(forTheRun ? 1 : 2, _hits.GetValueOrDefault("/" + path));
        Assert.Equal("touxiang/tx_2", image.SpriteId);
    }

    [Fact]
    public async Task APictureOfTheLargestAvatarSize_IsShown_AndKeptAtTheSizeItIsDrawn()
    {
        var url = _baseUrl + "largest";
        var image = NewImage();

        GameLogic.SetPlayerTx(image, url);
        await StepUntil(() => image.SpriteId is not null);

        Assert.True(Png.TryDecode(File.ReadAllBytes(AsyncImageDownload.GetInstance().CacheFile(url)), out var cached));
        // The server sends 1024 by 1024, the largest side accepted, since the "wide" and "tall"
        // cases are refused at 1025. The cache holds the picture scaled down to 256 by 256.
        Assert.Equal((256, 256), (cached.Width, cached.Height));
    }

    [Fact]
    public async Task ADamagedCacheFile_IsFetchedAgain()
    {
        var url = _baseUrl + "a.png";
        var file = AsyncImageDownload.GetInstance().CacheFile(url);
        // Planted under the exact cache name before anything asks for the address, so the loader
        // meets a file that exists but does not decode. WriteAllText creates no folder, so the
        // cache folder must exist by now.
        File.WriteAllText(file, "not a picture");
        var image = NewImage();

        GameLogic.SetPlayerTx(image, url);
        await StepUntil(() => image.SpriteId is not null);

        Assert.Equal(1, _hits.GetValueOrDefault("/a.png"));
        Assert.True(Png.TryDecode(File.ReadAllBytes(file), out _));
    }

    [Theory]
    [InlineData("tx_", "touxiang/tx_9")]
    [InlineData("tx", "touxiang/tx_9")]
    [InlineData("tx_3", "touxiang/tx_3")]
    [InlineData("tx_12", "touxiang/tx_12")]
    [InlineData("tx_../x", "touxiang/tx_9")]
    [InlineData("tx_3a", "touxiang/tx_9")]
    [InlineData("tx_a", "touxiang/tx_9")]
    [InlineData("file:///etc/passwd", "touxiang/tx_9")]
    [InlineData("ftp://127.0.0.1/a.png", "touxiang/tx_9")]
    [InlineData("not an address", "touxiang/tx_9")]
    public void AvatarIds_ArePackagedPicturesOrWebAddressesOnly(string id, string shown)
    {
        var image = NewImage();
        // Preset so that a refused id can be told from an accepted one: the rows expecting tx_9
        // show that the sprite was left alone, while "tx_3" replaces it with touxiang/tx_3.
        image.SpriteId = "touxiang/tx_9";

        GameLogic.SetPlayerTx(image, id);
        Host.StepFrames(3);

        Assert.Equal(shown, image.SpriteId);
        Assert.Empty(_hits);
    }

    private static byte[] Noise(int side)
    {
        // Four bytes a pixel, so a side of 1200 gives 5,760,000 bytes. The fixed seed yields the
        // same picture on each run.
        var pixels = new byte[side * side * 4];
        new Random(7).NextBytes(pixels);
        var png = Png.Encode(new RgbaImage(side, side, pixels));
        // The huge.png case means something only if the picture is valid and refused for its size
        // alone, so both are checked. This runs while the static fields are initialised, so a
        // failure here surfaces as a type initialisation error.
        Assert.True(png.Length > AsyncImageDownload.MaxPictureBytes && Png.TryDecode(png, out _));
        return png;
    }

    private async Task StepUntil(Func<bool> done)
    {
        // The loopback server answers on a worker; frames go on until the answer has been delivered.
        await OffFrameWork.StepUntilAsync(done, () => Host.Step(), "The awaited answer");
    }

    private Task Serve(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        // Counted before any answer is sent, so requests that are cut off, stalled or abandoned
        // count as well.
        _hits.AddOrUpdate(path, 1, (_, n) => n + 1);
        // "/slow", "/cut" and "/endless" fall to the 404 entry here, but the second switch answers
        // them without using status or body.
        var (status, body) = path switch
        {
            "/a.png" => (200, Picture),
            "/notpng" => (200, Encoding.UTF8.GetBytes("<html>hello</html>")),
            "/huge.png" => (200, HugePicture),
            "/bomb" => (200, Bomb),
            "/wide" => (200, PictureBomb.Png(1025, 1)),
            "/tall" => (200, PictureBomb.Png(1, 1025)),
            "/largest" => (200, PictureBomb.Png(1024, 1024)),
            "/error" => (500, Encoding.UTF8.GetBytes("{}")),
            _ => (404, []),
        };
        return path switch
        {
            "/slow" => Stall(),
            "/cut" => Cut(context.Response),
            "/endless" => Endless(context.Response),
            _ => LoopbackHttpServer.ReplyAsync(context.Response, status, body),
        };
    }

    // No answer until the test ends.
    private async Task Stall() => await _release.Task;

    // A length is promised and the connection closes after a few bytes of it.
    private static async Task Cut(HttpListenerResponse response)
    {
        response.ContentLength64 = 1000;
        await response.OutputStream.WriteAsync(Picture.AsMemory(0, 10));
        response.Abort();
    }

    // Bytes without end, until the client gives up.
    private static async Task Endless(HttpListenerResponse response)
    {
        // Chunked transfer announces no length, so the client can only notice the excess by
        // counting what it receives.
        response.SendChunked = true;
        var chunk = new byte[64 * 1024];
        // The way out is WriteAsync throwing once the client has dropped the connection; the
        // exception then ends the returned task.
        while (true)
        {
            await response.OutputStream.WriteAsync(chunk);
        }
    }
}
