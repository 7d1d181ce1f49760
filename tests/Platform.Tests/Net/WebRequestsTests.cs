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
        File.WriteAllText(Path.Combine(_folder, "elsewhere.txt"), "private");
        _host = new HeadlessHost(contentRoot: Path.Combine(_folder, "Content"));
    }

    public void Dispose()
    {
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
        var response = await _host.Runtime.Web.SendAsync(FetchRequest.Get(_baseUrl + "slow") with { Timeout = TimeSpan.FromMilliseconds(50) });

        Assert.Equal((0, "timeout"), (response.StatusCode, response.Error));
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

    [Theory]
    [InlineData("sized", 1000, true)]
    [InlineData("sized", 1001, false)]
    [InlineData("chunked", 1000, true)]
    [InlineData("chunked", 1001, false)]
    public async Task ABodyPastTheLimit_FailsAsTooLarge_WhetherItsLengthIsStatedOrNot(string kind, int length, bool accepted)
    {
        var response = await _host.Runtime.Web.SendAsync(FetchRequest.Get($"{_baseUrl}{kind}/{length}") with { MaxBytes = 1000 });

        Assert.Equal(accepted, response.IsSuccess);
        Assert.Equal(accepted ? length : 0, response.Body.Length);
        Assert.Equal(accepted ? null : "too large", response.Error);
    }

    [Fact]
    public async Task Send_DeliversTheAnswerOnTheMainThreadInALaterFrame()
    {
        FetchResponse? answer = null;
        var done = new TaskCompletionSource();
        _host.Runtime.Web.Send(FetchRequest.Get(_baseUrl + "top"), r =>
        {
            answer = r;
            done.SetResult();
        });
        while (!done.Task.IsCompleted)
        {
            await Task.Yield();
            _host.Step();
        }

        Assert.Equal("GET /top", answer?.Text);
    }

    private static async Task Serve(HttpListenerContext context)
    {
        var request = context.Request;
        var path = request.Url!.PathAndQuery;
        if (path == "/slow")
        {
            await Task.Delay(TimeSpan.FromSeconds(5));
        }

        if (path.StartsWith("/sized/", StringComparison.Ordinal) || path.StartsWith("/chunked/", StringComparison.Ordinal))
        {
            var bytes = new byte[int.Parse(path[(path.LastIndexOf('/') + 1)..], System.Globalization.CultureInfo.InvariantCulture)];
            if (path.StartsWith("/sized/", StringComparison.Ordinal))
            {
                context.Response.ContentLength64 = bytes.Length;
            }

            await LoopbackHttpServer.ReplyAsync(context.Response, 200, bytes);
            return;
        }

        var body = await LoopbackHttpServer.ReadBodyAsync(request);
        context.Response.AddHeader("X-Test", "yes");
        await LoopbackHttpServer.ReplyAsync(context.Response, path == "/missing" ? 404 : 200, $"{request.HttpMethod} {path}{(body.Length > 0 ? " " + body : string.Empty)}");
    }
}
