using Xiangqi.Platform.Content;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Timing;

namespace Xiangqi.Platform.Net;

/// <summary>Runs web requests off the frame: http(s) through an HTTP client, file:// from allowed folders.</summary>
/// <remarks>
/// <see cref="SendAsync"/> may be awaited anywhere and never throws for a failed request; <see cref="Send"/> hands
/// the answer to a callback on the main thread (through the main-thread queue) in a later frame. A routine can
/// yield the task of <see cref="SendAsync"/>. file:// addresses are served only from the content root and the
/// folders given at construction (the data folder); anything else is refused.
/// </remarks>
public sealed class WebRequests : IDisposable
{
    private readonly Lazy<HttpClient> _client;
    private readonly MainThreadQueue _mainThread;
    private readonly ContentStore[] _fileRoots;

    internal WebRequests(MainThreadQueue mainThread, ContentStore content, IEnumerable<string> fileRoots, HttpMessageHandler? handler)
    {
        _mainThread = mainThread;
        _fileRoots = [content, .. fileRoots.Select(r => new ContentStore(r))];
        // Made for the first http(s) request: a game that has no server to talk to never brings the HTTP stack in.
        _client = new Lazy<HttpClient>(() =>
        {
            var client = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
            client.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
            return client;
        });
    }

    /// <summary>Sends <paramref name="request"/> on a worker and gives its answer, a failure included.</summary>
    public Task<FetchResponse> SendAsync(FetchRequest request, CancellationToken cancellation = default)
    {
        ArgumentNullException.ThrowIfNull(request);
        return Task.Run(() => SendCoreAsync(request, cancellation), CancellationToken.None);
    }

    /// <summary>Sends <paramref name="request"/> and calls <paramref name="onDone"/> with the answer on the main thread.</summary>
    public void Send(FetchRequest request, Action<FetchResponse> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        _ = SendAsync(request).ContinueWith(t => _mainThread.Post(() => onDone(t.FinishedResult())), TaskScheduler.Default);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_client.IsValueCreated)
        {
            _client.Value.Dispose();
        }
    }

    private async Task<FetchResponse> SendCoreAsync(FetchRequest request, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri))
        {
            return FetchResponse.Failed(0, "not an address: " + request.Url);
        }

        if (uri.IsFile)
        {
            return await ReadFileAsync(uri.LocalPath, cancellation, request.MaxBytes).ConfigureAwait(false);
        }

        if (uri.Scheme is not ("http" or "https"))
        {
            return FetchResponse.Failed(0, "unsupported address scheme: " + uri.Scheme);
        }

        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        timeout.CancelAfter(request.Timeout);
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(request.Method), uri);
            if (request.Body is { } body)
            {
                message.Content = new ByteArrayContent(body);
                if (request.ContentType is { } type)
                {
                    message.Content.Headers.TryAddWithoutValidation("Content-Type", type);
                }
            }

            foreach (var (name, value) in request.Headers)
            {
                if (!message.Headers.TryAddWithoutValidation(name, value))
                {
                    message.Content?.Headers.TryAddWithoutValidation(name, value);
                }
            }

            using var response = await _client.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            var bytes = await ReadLimitedAsync(response.Content, request.MaxBytes, timeout.Token).ConfigureAwait(false);
            if (bytes is null)
            {
                Log.Warn($"Web request to {uri.GetLeftPart(UriPartial.Path)} failed: the reply is larger than {request.MaxBytes} bytes");
                return FetchResponse.Failed(0, TooLarge(request.MaxBytes)) with { IsTooLarge = true };
            }

            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var header in response.Headers.Concat(response.Content.Headers))
            {
                headers[header.Key] = string.Join(",", header.Value);
            }

            var status = (int)response.StatusCode;
            return new FetchResponse(status, bytes, headers, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException) when (!cancellation.IsCancellationRequested)
        {
            return FetchResponse.Failed(0, "timeout");
        }
        catch (OperationCanceledException)
        {
            return FetchResponse.Failed(0, "cancelled");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or FormatException)
        {
            Log.Warn($"Web request to {uri.GetLeftPart(UriPartial.Path)} failed: {e.Message}");
            return FetchResponse.Failed(0, e.Message);
        }
    }

    private static string TooLarge(long limit) => "reply larger than " + limit.ToString(System.Globalization.CultureInfo.InvariantCulture) + " bytes";

    // The body is read as it streams in and given up at the limit: a server's reply must not be able to fill the
    // memory (or, through a log line, the disk) whatever length it says or does not say.
    private static async Task<byte[]?> ReadLimitedAsync(HttpContent content, long limit, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > limit)
        {
            return null;
        }

        await using var stream = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancellation).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > limit)
            {
                return null;
            }

            await body.WriteAsync(chunk.AsMemory(0, read), cancellation).ConfigureAwait(false);
        }

        return body.ToArray();
    }

    private async Task<FetchResponse> ReadFileAsync(string path, CancellationToken cancellation, long limit)
    {
        if (!File.Exists(path))
        {
            return FetchResponse.Failed(404, "not found: " + path);
        }

        if (!_fileRoots.Any(root => root.ContainsFile(path)))
        {
            Log.Warn($"File address refused (outside the game's folders): {path}");
            return FetchResponse.Failed(403, "refused: outside the game's folders");
        }

        try
        {
            if (new FileInfo(path).Length > limit)
            {
                return FetchResponse.Failed(0, TooLarge(limit)) with { IsTooLarge = true };
            }

            var bytes = await File.ReadAllBytesAsync(path, cancellation).ConfigureAwait(false);
            return new FetchResponse(200, bytes, new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or OperationCanceledException)
        {
            return FetchResponse.Failed(0, e.Message);
        }
    }
}
