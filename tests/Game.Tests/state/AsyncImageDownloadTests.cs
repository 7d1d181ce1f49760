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
    private static readonly byte[] Picture = Png.Encode(new RgbaImage(2, 2));

    // A real picture of noise, too large to compress below the download limit.
    private static readonly byte[] HugePicture = Noise(1200);

    private readonly LoopbackHttpServer _server;
    private readonly ConcurrentDictionary<string, int> _hits = new();
    private readonly string _baseUrl;

    public AsyncImageDownloadTests()
    {
        _server = new LoopbackHttpServer(Serve);
        _baseUrl = _server.BaseUrl;
    }

    protected override void Dispose(bool disposing)
    {
        _server.Dispose();
        base.Dispose(disposing);
    }

    private Image NewImage(string name = "avatar") => new Node(name, Host.Scenes.ActiveScene).AddComponent<Image>();

    [Fact]
    public async Task APicture_IsDownloadedOnce_CachedAsPngUnderItsHash_AndReadFromTheCacheAfterwards()
    {
        var url = _baseUrl + "a.png";
        var first = NewImage();

        GameLogic.SetPlayerTx(first, url);
        await StepUntil(() => first.SpriteId is not null);

        var loader = AsyncImageDownload.GetInstance();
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
            AsyncImageDownload.GetInstance().SetAsyncImage(url, image);
        }

        await StepUntil(() => images.All(i => i.SpriteId is not null));
        Assert.Equal(1, _hits.GetValueOrDefault("/a.png"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("notpng")]
    [InlineData("huge.png")]
    public async Task AFailedDownload_LeavesTheImage_AndIsNotCached(string path)
    {
        var url = _baseUrl + path;
        var image = NewImage();
        image.SpriteId = "touxiang/tx_2";

        GameLogic.SetPlayerTx(image, url);
        await StepUntil(() => LogLines.Any(l => l.Message.StartsWith("头像下载失败", StringComparison.Ordinal)));
        GameLogic.SetPlayerTx(image, url);
        await StepUntil(() => _hits.GetValueOrDefault("/" + path) == 2);
        Host.StepFrames(2);

        Assert.Equal("touxiang/tx_2", image.SpriteId);
        Assert.False(File.Exists(AsyncImageDownload.GetInstance().CacheFile(url)));
    }

    [Fact]
    public async Task ADamagedCacheFile_IsFetchedAgain()
    {
        var url = _baseUrl + "a.png";
        var file = AsyncImageDownload.GetInstance().CacheFile(url);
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
        image.SpriteId = "touxiang/tx_9";

        GameLogic.SetPlayerTx(image, id);
        Host.StepFrames(3);

        Assert.Equal(shown, image.SpriteId);
        Assert.Empty(_hits);
    }

    private static byte[] Noise(int side)
    {
        var pixels = new byte[side * side * 4];
        new Random(7).NextBytes(pixels);
        var png = Png.Encode(new RgbaImage(side, side, pixels));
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
        _hits.AddOrUpdate(path, 1, (_, n) => n + 1);
        var (status, body) = path switch
        {
            "/a.png" => (200, Picture),
            "/notpng" => (200, Encoding.UTF8.GetBytes("<html>hello</html>")),
            "/huge.png" => (200, HugePicture),
            _ => (404, []),
        };
        return LoopbackHttpServer.ReplyAsync(context.Response, status, body);
    }
}
