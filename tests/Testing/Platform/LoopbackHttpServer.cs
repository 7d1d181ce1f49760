using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Xiangqi.Platform.Testing;

/// <summary>A real HTTP server on 127.0.0.1 for tests of the game's requests (ranking, payment, pictures, posts).</summary>
/// <remarks>
/// Each request runs <c>handler</c> on a pool thread, so a reply that waits (a time-out test) does not hold up the next
/// one. Every reply closes its connection: the game's shared HTTP client would otherwise keep it alive, and a later test
/// that happens to get the same port would find a dead pooled connection and fail for no reason of its own.
/// </remarks>
public sealed class LoopbackHttpServer : IDisposable
{
    private readonly HttpListener _listener;
    private readonly Func<HttpListenerContext, Task> _handler;

    /// <summary>Starts listening on a free port and answers every request with <paramref name="handler"/>.</summary>
    public LoopbackHttpServer(Func<HttpListenerContext, Task> handler)
    {
        _handler = handler ?? throw new ArgumentNullException(nameof(handler));
        (_listener, BaseUrl) = Listen();
        _ = AcceptLoop();
    }

    /// <summary>The server's address, ending in "/".</summary>
    public string BaseUrl { get; }

    /// <summary>Writes a reply of <paramref name="status"/> with <paramref name="body"/> and closes it.</summary>
    public static Task ReplyAsync(HttpListenerResponse response, int status, string body, string? contentType = null) =>
        ReplyAsync(response, status, Encoding.UTF8.GetBytes(body), contentType);

    /// <summary>Writes a reply of <paramref name="status"/> with <paramref name="body"/> and closes it.</summary>
    public static async Task ReplyAsync(HttpListenerResponse response, int status, byte[] body, string? contentType = null)
    {
        ArgumentNullException.ThrowIfNull(response);
        response.StatusCode = status;
        if (contentType is not null)
        {
            response.ContentType = contentType;
        }

        await response.OutputStream.WriteAsync(body);
        response.Close();
    }

    /// <summary>Reads the request's body as UTF-8 text.</summary>
    public static async Task<string> ReadBodyAsync(HttpListenerRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
        return await reader.ReadToEndAsync();
    }

    public void Dispose() => _listener.Close();

    /// <summary>Stops answering; later requests fail to connect.</summary>
    public void Stop() => _listener.Stop();

    private static (HttpListener Listener, string BaseUrl) Listen()
    {
        // HttpListener cannot pick a free port itself: probe one, and try again if another process takes it first.
        for (var attempt = 0; ; attempt++)
        {
            var baseUrl = $"http://127.0.0.1:{FreePort()}/";
            var listener = new HttpListener();
            listener.Prefixes.Add(baseUrl);
            try
            {
                listener.Start();
                return (listener, baseUrl);
            }
            catch (HttpListenerException) when (attempt < 10)
            {
                listener.Close();
            }
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task AcceptLoop()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            context.Response.KeepAlive = false;
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        try
        {
            await _handler(context);
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
            // The client gave up (a time-out test) or the test ended before the answer went out.
        }
    }
}
