/*
 * Sends real HTTP requests through ToolManager.HttpRequest to a loopback server in the test
 * process, and checks what is sent, which callback answers and on which thread. Answer handles
 * each request: it records it in _received and picks the reply from the path. The tests step the
 * host with StepUntilAsync until a callback has set their result, since replies arrive outside the
 * frames.
 */
using System.Globalization;
using System.Net;
using Qv;
using Xiangqi.Platform.Testing;
using static Xiangqi.Platform.Serialization.InvariantNumbers;

namespace Xiangqi.Sdk.Tests.bridge.tools;

public sealed class ToolManagerTests : BridgeTest
{
    private readonly LoopbackHttpServer _server;
    private readonly string _baseUrl;
    /// <summary>
    /// Answer adds to it under a lock before it replies, so a test that has its reply can read the
    /// entry.
    /// </summary>
    private readonly List<string> _received = [];

    public ToolManagerTests()
    {
        _server = new LoopbackHttpServer(Answer);
        _baseUrl = _server.BaseUrl;
    }

    public override void Dispose()
    {
        // Also runs after UnreachableServer_AnswersAnError has called Stop, so the server must
        // accept Dispose in that state.
        _server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Status 200 with an empty body is an error with an empty message, 201 is an error carrying
    /// the body, and 404 is an error built from the status line, not from the body "no".
    /// </summary>
    [Theory]
    [InlineData("pay/order/v3/query", "ok", "success {\"code\":200}")]
    [InlineData("empty", "ok", "error ")]
    [InlineData("created", "ok", "error made")]
    [InlineData("missing", "ok", "error HTTP 404 Not Found")]
    public async Task HttpRequest_PostsOffTheFrame_AndAnswersOnTheMainThread(string path, string body, string expected)
    {
        var answers = new List<string>();
        // No managed thread has the id -1, so a callback that ran before the first step would be
        // recorded as false.
        var steppingThread = -1;
        var onSteppingThread = new List<bool>();

        ToolManager.Instance!.HttpRequest(_baseUrl + path, "value=" + body, r => Add("success " + r), e => Add("error " + e));
        Assert.Empty(answers);
        await OffFrameWork.StepUntilAsync(() => answers.Count > 0, () =>
        {
            // Taken again at each step, because the test may resume on another thread after an
            // await.
            steppingThread = Environment.CurrentManagedThreadId;
            Host.Step();
        }, "The answer");

        Assert.Equal([expected], answers);
        Assert.Equal([true], onSteppingThread);
        Assert.Equal([$"POST /{path} application/x-www-form-urlencoded value={body}"], _received);

        void Add(string answer)
        {
            onSteppingThread.Add(Environment.CurrentManagedThreadId == steppingThread);
            answers.Add(answer);
        }
    }

    [Fact]
    public async Task LittleGameData_IsPostedAsOctetStream()
    {
        var done = false;
        // Either callback ends the wait, as only the content type of the request matters here.
        ToolManager.Instance!.HttpRequest(_baseUrl + "postLittleGameData", "x", _ => done = true, _ => done = true);
        await OffFrameWork.StepUntilAsync(() => done, () => Host.Step(), "The answer");

        Assert.Equal(["POST /postLittleGameData application/octet-stream x"], _received);
    }

    [Fact]
    public async Task UnreachableServer_AnswersAnError()
    {
        _server.Stop();
        string? error = null;
        ToolManager.Instance!.HttpRequest(_baseUrl + "gone", "x", _ => error = "success", e => error = e);
        await OffFrameWork.StepUntilAsync(() => error is not null, () => Host.Step(), "The answer");

        Assert.NotEqual("success", error);
        // The False separates a failed connection from an HTTP status error such as 404.
        Assert.Contains(Logs.Lines, l => l.Message.Contains("HttpRequest NetworkError response: ") && l.Message.EndsWith("isHttpError: False", StringComparison.Ordinal));
    }

    /// <summary>
    /// The two cases sit on the boundary: 65536 bytes are still read, 65537 are refused. The
    /// expected message spells the number out, so it must change along with ReplyLimit.
    /// </summary>
    [Theory]
    [InlineData((int)ToolAndroid.ReplyLimit, true)]
    [InlineData((int)ToolAndroid.ReplyLimit + 1, false)]
    public async Task AnAnswerLongerThanTheReplyLimit_IsAnError(int length, bool read)
    {
        string? answer = null;
        ToolManager.Instance!.HttpRequest(_baseUrl + "long/" + Decimal(length), "x", r => answer = "success " + Decimal(r.Length), e => answer = "error " + e);
        await OffFrameWork.StepUntilAsync(() => answer is not null, () => Host.Step(), "The answer");

        Assert.Equal(read ? "success " + Decimal(length) : "error reply larger than 65536 bytes", answer);
    }

    private async Task Answer(HttpListenerContext context)
    {
        var text = await LoopbackHttpServer.ReadBodyAsync(context.Request);
        var path = context.Request.Url!.AbsolutePath;
        lock (_received)
        {
            _received.Add($"{context.Request.HttpMethod} {path} {context.Request.ContentType} {text}");
        }

        // The number after /long/ sets the reply's length in one-byte characters, so characters
        // and bytes agree. Paths without a case of their own, such as the order query, get 200
        // with a JSON body.
        var (status, reply) = path switch
        {
            "/empty" => (200, ""),
            "/created" => (201, "made"),
            "/missing" => (404, "no"),
            _ when path.StartsWith("/long/", StringComparison.Ordinal) => (200, new string('7', int.Parse(path["/long/".Length..], CultureInfo.InvariantCulture))),
            _ => (200, "{\"code\":200}"),
        };
        await LoopbackHttpServer.ReplyAsync(context.Response, status, reply);
    }
}
