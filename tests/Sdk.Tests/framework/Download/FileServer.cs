using System.Collections.Concurrent;
using System.Net;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Sdk.Tests.framework.Download;

/// <summary>A file server on 127.0.0.1 with byte ranges and scripted faults: a stall, a short body, a range ignored or
/// answered wrongly, a body without a length, a body without end.</summary>
public sealed class FileServer : IDisposable
{
    private readonly ConcurrentDictionary<string, byte[]> _files = new();
    private readonly ConcurrentDictionary<string, Script> _scripts = new();
    private readonly LoopbackHttpServer _server;

    public FileServer() => _server = new LoopbackHttpServer(Serve);

    /// <summary>The Range header of every request, or "" when none was asked, in order.</summary>
    public ConcurrentQueue<string> Ranges { get; } = new();

    /// <summary>Ends once a stalled reply has gone on after its release (or failed because the client left).</summary>
    public TaskCompletionSource StalledReplyEnded { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private TaskCompletionSource Release { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public string Url(string name) => _server.BaseUrl + name;

    public void Add(string name, byte[] body, Script script = Script.Plain)
    {
        _files[name] = body;
        _scripts[name] = script;
    }

    /// <summary>Lets a stalled reply send the rest of its body.</summary>
    public void ReleaseStall() => Release.TrySetResult();

    public void Dispose()
    {
        Release.TrySetResult();
        _server.Dispose();
    }

    private async Task Serve(HttpListenerContext context)
    {
        var request = context.Request;
        var response = context.Response;
        var name = request.Url!.AbsolutePath.TrimStart('/');
        var range = request.Headers["Range"] ?? "";
        Ranges.Enqueue(range);
        if (!_files.TryGetValue(name, out var body))
        {
            await LoopbackHttpServer.ReplyAsync(response, 404, "no such file");
            return;
        }

        var script = _scripts[name];
        var start = 0;
        if (script == Script.WrongRange)
        {
            // Whatever was asked, the whole file comes as a part starting at byte 0.
            response.StatusCode = 206;
            response.AddHeader("Content-Range", $"bytes 0-{body.Length - 1}/{body.Length}");
        }
        else if (range.StartsWith("bytes=", StringComparison.Ordinal) && script != Script.IgnoreRange)
        {
            start = int.Parse(range["bytes=".Length..].TrimEnd('-'), System.Globalization.CultureInfo.InvariantCulture);
            response.StatusCode = 206;
            var total = script == Script.LongerTotal ? body.Length + 1000 : body.Length;
            response.AddHeader("Content-Range", $"bytes {start}-{body.Length - 1}/{total}");
        }

        if (script is Script.NoLength or Script.Endless)
        {
            response.SendChunked = true;
        }
        else
        {
            response.ContentLength64 = body.Length - start;
        }

        var rest = body.AsMemory(start);
        switch (script)
        {
            case Script.Endless:
                try
                {
                    while (true)
                    {
                        await response.OutputStream.WriteAsync(rest);
                    }
                }
                catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
                {
                    // The client gave up.
                    return;
                }

            case Script.ShortBody:
                await response.OutputStream.WriteAsync(rest[..(rest.Length / 2)]);
                await response.OutputStream.FlushAsync();
                response.Abort();
                return;
            case Script.Stall:
                var half = rest.Length / 2;
                await response.OutputStream.WriteAsync(rest[..half]);
                await response.OutputStream.FlushAsync();
                await Release.Task;
                try
                {
                    await response.OutputStream.WriteAsync(rest[half..]);
                    response.Close();
                }
                finally
                {
                    StalledReplyEnded.TrySetResult();
                }

                return;
            default:
                await response.OutputStream.WriteAsync(rest);
                response.Close();
                return;
        }
    }

    public enum Script
    {
        Plain,
        Stall,
        ShortBody,
        IgnoreRange,

        /// <summary>A range answered with the whole file as a part from byte 0.</summary>
        WrongRange,

        /// <summary>A range answered with a total longer than the file.</summary>
        LongerTotal,

        /// <summary>The file sent without a length.</summary>
        NoLength,

        /// <summary>The file sent again and again, without a length and without end.</summary>
        Endless,
    }
}
