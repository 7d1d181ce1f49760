using System.Net;
using System.Net.Sockets;
using System.Text;
using Xiangqi.Platform.Net;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Platform.Tests.Net;

public sealed class WebRequestsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("xiangqi-web-").FullName;
    private readonly HttpListener _server = new();
    private readonly string _baseUrl;
    private readonly HeadlessHost _host;

    public WebRequestsTests()
    {
        var port = FreePort();
        _baseUrl = $"http://127.0.0.1:{port}/";
        _server.Prefixes.Add(_baseUrl);
        _server.Start();
        _ = Serve();
        Directory.CreateDirectory(Path.Combine(_folder, "Content"));
        File.WriteAllText(Path.Combine(_folder, "Content", "SensitiveWords1.txt"), "甲,乙");
        File.WriteAllText(Path.Combine(_folder, "elsewhere.txt"), "private");
        _host = new HeadlessHost(contentRoot: Path.Combine(_folder, "Content"));
    }

    public void Dispose()
    {
        _host.Dispose();
        _server.Close();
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

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (_server.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _server.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(async () =>
            {
                var request = context.Request;
                var path = request.Url!.PathAndQuery;
                if (path == "/slow")
                {
                    await Task.Delay(TimeSpan.FromSeconds(5));
                }

                using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
                var body = await reader.ReadToEndAsync();
                context.Response.StatusCode = path == "/missing" ? 404 : 200;
                context.Response.AddHeader("X-Test", "yes");
                var bytes = Encoding.UTF8.GetBytes($"{request.HttpMethod} {path}{(body.Length > 0 ? " " + body : string.Empty)}");
                try
                {
                    await context.Response.OutputStream.WriteAsync(bytes);
                    context.Response.Close();
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                {
                    // The client gave up (the time-out test); nothing to answer.
                }
            });
        }
    }
}
