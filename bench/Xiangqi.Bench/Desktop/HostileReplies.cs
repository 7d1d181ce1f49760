using System.Net;
using System.Net.Sockets;
using System.Text;
using Xiangqi.Game.State;
using Xiangqi.Platform.Imaging;
using Xiangqi.Platform.Net;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Bench.Desktop;

/// <summary>What a hostile server on 127.0.0.1 answers: slow, an error, cut short, garbage, oversized, a picture bomb,
/// a list of hundreds of thousands of rows, a wrong range, a body without end; and a socket server that floods.</summary>
internal static class HostileReplies
{
    /// <summary>A real avatar of the game's size.</summary>
    public static readonly Lazy<byte[]> Picture = new(() => Png.Encode(Noise(200, 7)));

    /// <summary>A quarter of a megabyte that states a 16000 × 16000 picture: a gigabyte of pixels.</summary>
    public static readonly Lazy<byte[]> Bomb = new(() => PictureBomb.Png(16000, 16000));

    /// <summary>A real picture past the picture download limit (noise does not compress).</summary>
    public static readonly Lazy<byte[]> OversizedPicture = new(() =>
    {
        var bytes = new byte[FetchRequest.PictureMaxBytes + (64 * 1024)];
        new Random(3).NextBytes(bytes);
        return bytes;
    });

    public static Task Bytes(HttpListenerResponse response, byte[] body) => LoopbackHttpServer.ReplyAsync(response, 200, body);

    public static Task Text(HttpListenerResponse response, string body) => LoopbackHttpServer.ReplyAsync(response, 200, body, "application/json");

    public static Task Error(HttpListenerResponse response) => LoopbackHttpServer.ReplyAsync(response, 500, "{}");

    public static Task Garbage(HttpListenerResponse response)
    {
        var bytes = new byte[256 * 1024];
        new Random(5).NextBytes(bytes);
        return Bytes(response, bytes);
    }

    /// <summary>No answer until the server is stopped.</summary>
    public static Task Slow(CancellationToken stop) => Task.Delay(Timeout.Infinite, stop);

    /// <summary>A length promised, a part of it sent, the connection closed.</summary>
    public static async Task Cut(HttpListenerResponse response, byte[] body)
    {
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body.AsMemory(0, body.Length / 3));
        response.Abort();
    }

    /// <summary>Bytes without a length and without end, until the client gives up.</summary>
    public static async Task Endless(HttpListenerResponse response, byte[] chunk)
    {
        response.SendChunked = true;
        try
        {
            while (true)
            {
                await response.OutputStream.WriteAsync(chunk);
            }
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The client gave up, as it should.
        }
    }

    /// <summary>A top list of <paramref name="rows"/> entries, each the text <paramref name="entry"/> makes of its index.</summary>
    public static string List(int rows, Func<int, string> entry) =>
        """{"top_list":[""" + string.Join(",", Enumerable.Range(1, rows).Select(entry))
        + """],"curr_list":{"user_score":15,"user_name":"棋王#15","user_icon":"tx_1","user_rank":37}}""";

    /// <summary>An ordinary row: a name, a score, an avatar id, a place.</summary>
    public static string Row(int i, string icon = "tx_2") =>
        $$"""{"user_score":{{5000 - i}},"user_name":"棋友{{i}}#{{3000 - i}}","user_icon":"{{icon}}","user_rank":{{i}}}""";

    /// <summary>A valid list padded with white space to one byte past the ranking reply limit.</summary>
    public static string OversizedList()
    {
        var list = List(40, i => Row(i));
        return list[..^1] + new string(' ', (int)GameRankData.ReplyLimit + 1 - Encoding.UTF8.GetByteCount(list)) + "}";
    }

    /// <summary>A file part that starts at byte 0 whatever range was asked.</summary>
    public static async Task WrongRange(HttpListenerResponse response, byte[] file)
    {
        response.StatusCode = 206;
        response.AddHeader("Content-Range", $"bytes 0-{file.Length - 1}/{file.Length}");
        response.ContentLength64 = file.Length;
        await response.OutputStream.WriteAsync(file);
        response.Close();
    }

    /// <summary>A length far past any download's limit, then bytes until the client gives up.</summary>
    public static async Task DeclaredHuge(HttpListenerResponse response)
    {
        response.ContentLength64 = 4L * 1024 * 1024 * 1024;
        try
        {
            var chunk = new byte[64 * 1024];
            while (true)
            {
                await response.OutputStream.WriteAsync(chunk);
            }
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The client gave up, as it should.
        }
    }

    /// <summary>Accepts one client on <paramref name="listener"/> and writes <paramref name="chunk"/> to it until it
    /// is dropped or <paramref name="stop"/> is cancelled.</summary>
    public static async Task Flood(TcpListener listener, byte[] chunk, CancellationToken stop)
    {
        try
        {
            using var client = await listener.AcceptTcpClientAsync(stop);
            var stream = client.GetStream();
            while (!stop.IsCancellationRequested)
            {
                await stream.WriteAsync(chunk, stop);
            }
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // Dropped by the game, as it should be, or the case is over.
        }
    }

    private static RgbaImage Noise(int side, int seed)
    {
        var pixels = new byte[side * side * 4];
        new Random(seed).NextBytes(pixels);
        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }

        return new RgbaImage(side, side, pixels);
    }
}
