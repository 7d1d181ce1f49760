/*
 * Checks the runtime's web requests against a loopback server and against files on disk. The
 * constructor starts the server, whose replies come from Serve, and points the headless host's
 * content root at a temporary folder. Most tests await SendAsync directly; the callback form,
 * Send, needs frames to be stepped before its answer arrives. Failures come back as response
 * values with a status or an error text, so the tests inspect them and catch nothing.
 */
using System.Net;
using System.Text;
using Xiangqi.Platform.Net;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Platform.Tests.Net;

public sealed class WebRequestsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("xiangqi-web-").FullName;
    private readonly LoopbackHttpServer _server;
    private readonly string _baseUrl;
    private readonly HeadlessHost _host;

    public WebRequestsTests()
    {
        _server = new LoopbackHttpServer(Serve);
        _baseUrl = _server.BaseUrl;
        Directory.CreateDirectory(Path.Combine(_folder, "Content"));
        File.WriteAllText(Path.Combine(_folder, "Content", "SensitiveWords1.txt"), "甲,乙");
        // Placed beside the content root and not in it, to be the file that a file address must
        // not reach.
        File.WriteAllText(Path.Combine(_folder, "elsewhere.txt"), "private");
        _host = new HeadlessHost(contentRoot: Path.Combine(_folder, "Content"));
    }

    public void Dispose()
    {
        // The host goes before the server it may still be talking to, and the folder goes last,
        // once nothing uses it.
        _host.Dispose();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public async Task Get_GivesStatusHeadersAndBody()
    {
        var response = await _host.Runtime.Web.SendAsync(FetchRequest.Get(_baseUrl + "top?value=abc"));

        Assert.True(response.IsSuccess);
        Assert.Equal("GET /top?value=abc", response.Text);
        Assert.Equal("yes", response.Headers["X-Test"]);
    }

    [Fact]
    public async Task Post_SendsItsBody_AndAnErrorStatusIsAFailedValue()
    {
        var posted = await _host.Runtime.Web.SendAsync(FetchRequest.Post(_baseUrl + "echo", "{\"名\":1}"));
        var missing = await _host.Runtime.Web.SendAsync(FetchRequest.Get(_baseUrl + "missing"));

        Assert.Equal("POST /echo {\"名\":1}", posted.Text);
        Assert.Equal(404, missing.StatusCode);
        Assert.False(missing.IsSuccess);
    }

    [Fact]
    public async Task SlowServer_TimesOut()
    {
        // The server waits five seconds before answering, so the 50 ms limit passes first; status
        // 0 means no answer was received.
        var response = await _host.Runtime.Web.SendAsync(FetchRequest.Get(_baseUrl + "slow") with { Timeout = TimeSpan.FromMilliseconds(50) });

        Assert.Equal((0, "timeout"), (response.StatusCode, response.Error));
    }

    /// <summary>
    /// The limit is inclusive: 1000 bytes pass and 1001 fail, whether the length is announced ahead
    /// or the reply comes in chunks.
    /// </summary>
    [Theory]
    [InlineData(1000, false, false, true)]
    [InlineData(1001, false, false, false)]
    [InlineData(1000, true, false, true)]
    [InlineData(1001, true, false, false)]
    [InlineData(1001, true, true, false)]
    public async Task AReply_IsReadUpToItsLimit_AsItStreamsIn(int length, bool chunked, bool heldOpen, bool read)
    {
        // A reply held open after its bytes passed the limit fails at once, not when the reply ends or times out.
        var request = FetchRequest.Get($"{_baseUrl}big?n={length}&chunked={chunked}&held={heldOpen}") with { MaxBytes = 1000 };

        var response = await _host.Runtime.Web.SendAsync(request);

        Assert.Equal(read, response.IsSuccess);
        // A reply over the limit gives no partial body, only the error.
        Assert.Equal(read ? length : 0, response.Body.Length);
        Assert.Equal(read ? null : "reply larger than 1000 bytes", response.Error);
    }

    [Theory]
    [InlineData(7, true)] // "甲,乙" is seven bytes of UTF-8
    [InlineData(6, false)]
    public async Task AFileAddress_IsReadUpToItsLimit(long limit, bool read)
    {
        // The address is built from the host's own content root, so only the byte limit decides
        // the result.
        var address = new Uri(Path.Combine(_host.Runtime.Content.Root, "SensitiveWords1.txt")).AbsoluteUri;

        var response = await _host.Runtime.Web.SendAsync(FetchRequest.Get(address) with { MaxBytes = limit });

        Assert.Equal(read, response.IsSuccess);
    }

    [Fact]
    public async Task FileAddresses_ServeOnlyTheGamesFolders()
    {
        var packaged = await _host.Runtime.Web.SendAsync(FetchRequest.Get(new Uri(Path.Combine(_host.Runtime.Content.Root, "SensitiveWords1.txt")).AbsoluteUri));
        var outside = await _host.Runtime.Web.SendAsync(FetchRequest.Get(new Uri(Path.Combine(_folder, "elsewhere.txt")).AbsoluteUri));

        Assert.Equal("甲,乙", packaged.Text);
        Assert.Equal(403, outside.StatusCode);
        Assert.Empty(outside.Body);
    }

    [Fact]
    public async Task Send_DeliversTheAnswerOnTheMainThreadInALaterFrame()
    {
        FetchResponse? answer = null;
        // Completed inside the callback, it tells the stepping loop below when to stop.
        var done = new TaskCompletionSource();
        _host.Runtime.Web.Send(FetchRequest.Get(_baseUrl + "top"), r =>
        {
            answer = r;
            done.SetResult();
        });
        // The answer is handed over during a frame, so the loop has to keep stepping; a plain
        // await on the task would wait for ever.
        await OffFrameWork.StepUntilAsync(() => done.Task.IsCompleted, () => _host.Step(), "The answer");

        Assert.Equal("GET /top", answer?.Text);
    }

    /// <summary>
    /// Answers by path: "/slow" waits first, "/big" sends n zero bytes, "/missing" gives 404, and
    /// other paths give 200. Except for "/big", the reply text repeats the method, path with query,
    /// and body, so a test can see what was sent.
    /// </summary>
    private static async Task Serve(HttpListenerContext context)
    {
        var request = context.Request;
        var path = request.Url!.PathAndQuery;
        if (path == "/slow")
        {
            await Task.Delay(TimeSpan.FromSeconds(5));
        }

        // Compared without the query, because the tests pass the size and the two switches there.
        if (request.Url!.AbsolutePath == "/big")
        {
            var response = context.Response;
            // "True" with a capital is how an interpolated C# bool is written into the address.
            response.SendChunked = request.QueryString["chunked"] == "True";
            var bytes = new byte[int.Parse(request.QueryString["n"]!, System.Globalization.CultureInfo.InvariantCulture)];
            if (!response.SendChunked)
            {
                response.ContentLength64 = bytes.Length;
            }

            await response.OutputStream.WriteAsync(bytes);
            // Pushes the bytes out before the wait, so the client can pass its limit while the
            // reply is still open.
            await response.OutputStream.FlushAsync();
            if (request.QueryString["held"] == "True")
            {
                await Task.Delay(TimeSpan.FromSeconds(20));
            }

            response.Close();
            return;
        }

        var body = await LoopbackHttpServer.ReadBodyAsync(request);
        context.Response.AddHeader("X-Test", "yes");
        await LoopbackHttpServer.ReplyAsync(context.Response, path == "/missing" ? 404 : 200, $"{request.HttpMethod} {path}{(body.Length > 0 ? " " + body : string.Empty)}");
    }
}
