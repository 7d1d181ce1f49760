using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Xiangqi.Platform;

namespace Xiangqi.Game.State.Net;

/// <summary>The online mode's TCP client: length-prefixed frames by message type, a queue of frames to send and a heartbeat.</summary>
/// <remarks>
/// Main thread only: the connect, send and receive loops are frame routines that poll the socket's asynchronous work
/// once a frame, and handlers run in them; a frame reads a bounded share of what came in, and a peer that floods is
/// dropped. The server comes from the settings "net.server" (an IP address) and
/// "net.port"; without them no connection is ever tried. Every drop and the game's quit close the socket.
/// Each connection carries a number, so the loops of a dropped connection end without touching a newer one.
/// </remarks>
public sealed partial class NetworkClient : Qv.MonoSingleton<NetworkClient>
{
    /// <summary>Seconds between heartbeats.</summary>
    public const float HEARTBEAT_TIME = 3.0f;

    /// <summary>The longest body a frame's 16-bit length can carry.</summary>
    public const int MaxBodyLength = ushort.MaxValue - 4;

    /// <summary>The most bytes of messages read in one frame: far more than the online mode sends, and little enough
    /// that reading them never holds up the frame.</summary>
    public const int MaxBytesPerFrame = 64 * 1024;

    /// <summary>The most messages read in one frame.</summary>
    public const int MaxMessagesPerFrame = 256;

    /// <summary>Frames in a row that end with the frame's share read and more waiting, after which the peer is
    /// dropped as sending faster than the game reads.</summary>
    public const int FloodFrames = 60;

    private readonly Dictionary<MessageType, Action<byte[]>> _callBacks = [];
    private Queue<byte[]> _messages = new();
    private ClientState _curState = ClientState.None;
    private TcpClient? _client;
    private NetworkStream? _stream;
    private IPAddress? _address;
    private int _port;
    private float _timer = HEARTBEAT_TIME;
    private int _connection;
    private Action? _quit;

    /// <summary>The handler of the game's quit; the client closes its socket then too.</summary>
    public event Action? ApplicationQuitEvent
    {
        add => _quit += value;
        remove => _quit -= value;
    }

    /// <summary>Whether a frame came in since the last heartbeat went out; a heartbeat finds it false and drops the connection.</summary>
    public bool Received { get; private set; } = true;

    /// <summary>The connection's state.</summary>
    public ClientState State => _curState;

    /// <summary>The server last asked for, as "address:port", or none.</summary>
    public string? Server => _address is null ? null : $"{_address}:{Decimal(_port)}";

    /// <inheritdoc />
    public override void OnSingletonInit()
    {
        if (Runtime is { } runtime)
        {
            runtime.QuitRequested += OnQuit;
        }
    }

    /// <summary>Sets the quit handler when none is set yet.</summary>
    public void SetQuitEvent(Action func)
    {
        if (_quit is null)
        {
            _quit += func;
        }
    }

    /// <summary>Calls <paramref name="handler"/> with the body of every frame of <paramref name="type"/> that comes in.</summary>
    public void Register(MessageType type, Action<byte[]> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _callBacks[type] = handler;
    }

    /// <summary>Connects to the server of the settings; without "net.server" and "net.port" nothing is tried.</summary>
    public void ConnectServer()
    {
        var settings = (Runtime ?? GameRuntime.RequireCurrent).Settings;
        var server = settings.GetString("net.server");
        var port = settings.GetInt("net.port", 0);
        if (server.Length == 0 || port is < 1 or > 65535)
        {
            Log.Info("没有设置联网服务器 (net.server, net.port)，不连接");
            return;
        }

        Connect(server, port);
    }

    /// <summary>Connects to <paramref name="address"/>, a literal IP address, on <paramref name="port"/>.</summary>
    public void Connect(string address, int port)
    {
        if (_curState == ClientState.Connected)
        {
            Log.Info("已经连接上服务器");
            return;
        }

        if (!IPAddress.TryParse(address, out var ip) || port is < 1 or > 65535)
        {
            Log.Info("IP地址错误");
            return;
        }

        (_address, _port) = (ip, port);
        StartRoutine(ConnectRoutine(ip, port));
    }

    /// <summary>Queues a frame of <paramref name="type"/>; false when not connected or the body is too long for a frame.</summary>
    public bool Send(MessageType type, byte[]? data)
    {
        if (_curState != ClientState.Connected || _Pack((int)type, data) is not { } frame)
        {
            return false;
        }

        _messages.Enqueue(frame);
        return true;
    }

    /// <summary>One frame: its total length (body + 4) and type, little-endian, then the body; none for a body too long for the length.</summary>
    public static byte[]? _Pack(int type, byte[]? data)
    {
        if (data is { Length: > MaxBodyLength })
        {
            Log.Warn($"消息太长: {Decimal(data.Length)} 字节, 最多 {Decimal(MaxBodyLength)}");
            return null;
        }

        var packer = new MessagePacker().Add((ushort)((data?.Length ?? 0) + 4)).Add((ushort)type);
        return data is null ? packer.Package() : packer.Add(data).Package();
    }

    /// <summary>Closes the connection.</summary>
    public void Close() => Drop(null);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Runtime is { } runtime)
        {
            runtime.QuitRequested -= OnQuit;
        }

        Close();
        base.OnDestroy();
    }

    private void OnQuit()
    {
        _quit?.Invoke();
        Close();
    }

    /// <summary>Ends the connection: the state goes to None, the socket and its stream are closed, the reason logged.</summary>
    private void Drop(string? reason)
    {
        if (reason is not null)
        {
            Log.Info(reason);
        }

        _curState = ClientState.None;
        _connection++;
        _stream?.Dispose();
        _client?.Dispose();
        (_stream, _client) = (null, null);
    }

    private static (ushort Length, ushort Type) Header(byte[] header) =>
        (BinaryPrimitives.ReadUInt16LittleEndian(header), BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(2)));
}
