using System.Net;
using System.Net.Sockets;
using System.Text;
using Xiangqi.Desktop.Smoke;
using Xiangqi.Platform.Testing;
using static Xiangqi.Bench.Desktop.HostileReplies;

namespace Xiangqi.Bench.Desktop;

/// <summary>The servers on 127.0.0.1 that one hostile case runs against, and what its steps reach of the game.</summary>
internal sealed class HostileRun : IDisposable
{
    private readonly HostileCase _case;
    private readonly LoopbackHttpServer _server;
    private readonly TcpListener _socket = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private Task? _flood;

    public HostileRun(HostileCase hostile, string dataFolder)
    {
        _case = hostile;
        DataFolder = dataFolder;
        _server = new LoopbackHttpServer(Serve);
        _socket.Start();
    }

    /// <summary>Ends when the case is over: a silent server stays silent until then.</summary>
    public CancellationToken Stop => _stop.Token;

    /// <summary>The game's data folder.</summary>
    public string DataFolder { get; }

    /// <summary>The address of the ranking server (every list and post goes there).</summary>
    public string BaseUrl => _server.BaseUrl;

    /// <summary>The port of the socket server.</summary>
    public int SocketPort => ((IPEndPoint)_socket.LocalEndpoint).Port;

    /// <summary>Set once the game is at home: the nodes its steps tap.</summary>
    public SmokeContext Context { get; set; } = null!;

    public string Url(string path) => _server.BaseUrl + path;

    /// <summary>Floods the first client of the socket server with <paramref name="chunk"/>, again and again.</summary>
    public void StartFlood(byte[] chunk) => _flood = Flood(_socket, chunk, Stop);

    public void Dispose()
    {
        _stop.Cancel();
        _socket.Stop();
        _flood?.Wait(TimeSpan.FromSeconds(5));
        _server.Dispose();
        _socket.Dispose();
        _stop.Dispose();
    }

    // The case's answer, or the ordinary one: lists of forty, a small avatar, the medal pictures' bombs, a file.
    private Task Serve(HttpListenerContext context)
    {
        if (_case.Serve(context, this) is { } hostile)
        {
            return hostile;
        }

        var path = context.Request.Url!.AbsolutePath;
        return path switch
        {
            "/pelmor/top" => Text(context.Response, List(40, i => Row(i))),
            "/avatar" => Bytes(context.Response, Picture.Value),
            "/file" => Bytes(context.Response, new byte[300_000]),
            _ when path.StartsWith("/bomb", StringComparison.Ordinal) => Bytes(context.Response, Bomb.Value),
            _ => LoopbackHttpServer.ReplyAsync(context.Response, 200, Encoding.UTF8.GetBytes("ok")),
        };
    }
}
