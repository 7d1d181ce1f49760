/*
 * Runs NetworkClient against a real TCP listener on the loopback address, with a headless host
 * supplying the frames. Connected accepts the client as _peer and takes its first heartbeat off
 * the stream; after that a test writes frames from the server's side, or reads them with
 * ServerRead, and steps the host so that the client does its work. Waiting is done with frames of
 * zero time, so only StepSeconds moves the heartbeat timer. Outcomes are judged by the client's
 * State, the lines Sink gathers in _log and the end of the stream.
 */
using System.Net;
using System.Net.Sockets;
using Xiangqi.Game.State.Net;
using Xiangqi.Platform.Config;
using Xiangqi.Platform.Logging;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Game.Tests.State.Net;

public sealed class NetworkClientTests : IDisposable
{
    /// <summary>
    /// A frame without body: total length 4, then type 1, two bytes each with the low byte first.
    /// </summary>
    private static readonly byte[] HeartBeat = [0x04, 0x00, 0x01, 0x00];

    /// <summary>
    /// Port 0 lets the system pick a free port, which the Port property reads back.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<string> _log = [];
    private readonly Sink _sink;
    private HeadlessHost _host;
    private TcpClient? _peer;

    public NetworkClientTests()
    {
        // The client is a singleton, so it is dropped before and after each test; otherwise one
        // test's connection and handlers would reach the next.
        Qv.SingletonRegistry.ResetAllForTests();
        _listener.Start();
        _host = new HeadlessHost();
        _sink = new Sink(_log);
        Log.AddSink(_sink);
    }

    private int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    private static NetworkClient Client => NetworkClient.Instance;

    public void Dispose()
    {
        Log.RemoveSink(_sink);
        _host.Dispose();
        _peer?.Dispose();
        _listener.Stop();
        _listener.Dispose();
        Qv.SingletonRegistry.ResetAllForTests();
    }

    /// <summary>Runs frames of no time until <paramref name="done"/>, for the socket's work on other threads.</summary>
    private async Task PumpUntil(Func<bool> done)
    {
        await OffFrameWork.StepUntilAsync(done, () => _host.Runtime.Step(0), "The awaited answer");
    }

    /// <summary>Reads exactly <paramref name="count"/> bytes on the server's side while the frames go on; empty at the end of the stream.</summary>
    private async Task<byte[]> ServerRead(int count)
    {
        // TCP may hand over a frame in pieces, so reads go on until count bytes are there. Each
        // read is awaited by stepping frames, because the client sends only while the frames run.
        var buffer = new byte[count];
        var filled = 0;
        var stream = _peer!.GetStream();
        while (filled < count)
        {
            var read = stream.ReadAsync(buffer.AsMemory(filled)).AsTask();
            await PumpUntil(() => read.IsCompleted);
            if (read.Result == 0)
            {
                return [];
            }

            filled += read.Result;
        }

        return buffer;
    }

    private async Task<NetworkStream> Connected()
    {
        // Accepting starts before the client connects, and both ends must be ready before the
        // stream is used.
        var accept = _listener.AcceptTcpClientAsync();
        Client.Connect("127.0.0.1", Port);
        await PumpUntil(() => accept.IsCompleted && Client.State == ClientState.Connected);
        _peer = accept.Result;
        // Takes the heartbeat sent on connecting off the stream, so a later ServerRead starts at
        // the next frame.
        Assert.Equal(HeartBeat, await ServerRead(4));
        return _peer.GetStream();
    }

    /// <summary>
    /// The length counts the four bytes of the head: a body of 10 gives 14, or 0E 00. The longest
    /// body gives FF FF, 65535, which makes MaxBodyLength 65531. A null body and an empty one both
    /// give a bare head.
    /// </summary>
    public static TheoryData<int, int?, string> Frames => new()
    {
        { 1, null, "04 00 01 00" },
        { 7, 10, "0E 00 07 00" },
        { 2, 0, "04 00 02 00" },
        { 6, NetworkClient.MaxBodyLength, "FF FF 06 00" },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void AFrame_IsItsLengthAndTypeLittleEndian_ThenItsBody(int type, int? bodyLength, string head)
    {
        var body = bodyLength is { } n ? Enumerable.Range(1, n).Select(i => (byte)i).ToArray() : null;

        var frame = NetworkClient._Pack(type, body)!;

        // Turns "0E000700" into "0E 00 07 00" so that it can be compared with the readable form in
        // the data.
        Assert.Equal(head, Convert.ToHexString(frame, 0, 4).Chunk(2).Select(c => new string(c)).Aggregate((a, b) => a + " " + b));
        Assert.Equal(body ?? [], frame[4..]);
    }

    [Fact]
    public void ABodyLongerThanTheLengthCanCarry_IsRefused()
    {
        // One byte more would need the length 65536, which two bytes cannot hold, so no frame is
        // made.
        Assert.Null(NetworkClient._Pack(7, new byte[NetworkClient.MaxBodyLength + 1]));
        // Nothing is connected in this test, so even a body of one byte is refused.
        Assert.False(Client.Send(MessageType.PlayChess, [1]));
    }

    [Fact]
    public async Task AConnection_SendsAHeartbeatAtOnce_ThenEveryThreeSecondsOfFrameTime_WhileTheServerAnswers()
    {
        var server = await Connected();
        Assert.Contains("连接服务器成功", _log);

        await server.WriteAsync(HeartBeat);
        // The answer must have been read before time moves on, or the client would be dropped when
        // the next heartbeat falls due.
        await PumpUntil(() => Client.Received);
        _host.StepSeconds(2.9f);
        Assert.False(server.DataAvailable);
        Assert.Single(_log, l => l == "已发送心跳包");

        // 2.9 and 0.2 make 3.1 seconds, past the three-second mark, so exactly one more heartbeat
        // is due.
        _host.StepSeconds(0.2f);
        Assert.Equal(HeartBeat, await ServerRead(4));
        Assert.Equal(2, _log.Count(l => l == "已发送心跳包"));
        Assert.DoesNotContain("未注册该类型的回调事件", _log);
    }

    [Fact]
    public async Task AServerThatNeverAnswersTheHeartbeat_IsDroppedAtTheNext_AndTheSocketClosed()
    {
        await Connected();

        // The server has sent nothing back, so when the second heartbeat falls due the client
        // gives up instead of sending it.
        _host.StepSeconds(3.1f);

        Assert.Equal(ClientState.None, Client.State);
        Assert.Contains("心跳包接受失败,断开连接", _log);
        // An empty result is the end of the stream: the client really closed its socket and did
        // not just change its state.
        Assert.Empty(await ServerRead(1));
    }

    [Fact]
    public async Task AFrameInPieces_IsDeliveredWhole_AnEmptyBodyToo_AndAnUnregisteredTypeIsSkipped()
    {
        var server = await Connected();
        var bodies = new List<(string Type, byte[] Body)>();
        Client.Register(MessageType.PlayChess, b => bodies.Add(("play", b)));
        Client.Register(MessageType.StartGame, b => bodies.Add(("start", b)));
        var frame = NetworkClient._Pack(7, [.. Enumerable.Range(0, 10).Select(i => (byte)i)])!;

        // The 14 bytes are cut inside the head and again after the first body byte: 2, 3 and 9
        // bytes.
        foreach (var piece in new[] { frame[..2], frame[2..5], frame[5..] })
        {
            await server.WriteAsync(piece);
            await server.FlushAsync();
            // Fifty frames between the pieces give the client the chance to meet each piece on its
            // own.
            for (var i = 0; i < 50; i++)
            {
                await Task.Yield();
                _host.Runtime.Step(0);
            }
        }

        await PumpUntil(() => bodies.Count == 1);
        // Type 2 has no handler here. Its two body bytes must still be consumed, or the frame
        // after it would be read from the wrong place.
        await server.WriteAsync(NetworkClient._Pack(2, [9, 9])!);
        await server.WriteAsync(NetworkClient._Pack(6, null)!);
        await PumpUntil(() => bodies.Count == 2);

        Assert.Equal("play", bodies[0].Type);
        Assert.Equal(frame[4..], bodies[0].Body);
        Assert.Equal(("start", 0), (bodies[1].Type, bodies[1].Body.Length));
        Assert.Single(_log, l => l == "未注册该类型的回调事件");
        Assert.Equal(ClientState.Connected, Client.State);
    }

    /// <summary>A burst or a steady stream from the server: no frame reads more than 64 KiB or 256 messages, and a
    /// server that keeps more waiting than that for a second of frames is dropped, with a log line.</summary>
    [Theory]
    [InlineData(1000, 1024 * 1024, false)]
    [InlineData(1000, 8 * 1024 * 1024, true)]
    [InlineData(1000, -1, true)]
    [InlineData(0, 400_000, true)]
    public async Task AFlood_IsReadAFrameShareAtATime_AndAPeerThatStaysAheadIsDropped(int bodyLength, int bytes, bool dropped)
    {
        var server = await Connected();
        var frameBytes = new Dictionary<long, (int Bytes, int Messages)>();
        var delivered = 0L;
        // Adds up, for each frame of the host, the bytes and messages delivered in it; the four
        // bytes of the head count too.
        Client.Register(MessageType.PlayChess, b =>
        {
            var now = _host.Runtime.Clock.FrameCount;
            var (sum, count) = frameBytes.GetValueOrDefault(now);
            frameBytes[now] = (sum + b.Length + 4, count + 1);
            delivered += b.Length + 4;
        });
        var frame = NetworkClient._Pack((int)MessageType.PlayChess, bodyLength > 0 ? new byte[bodyLength] : null)!;
        // Writing 256 frames at once keeps the sender ahead; single small writes could leave the
        // client with nothing waiting.
        var batch = Enumerable.Repeat(frame, 256).SelectMany(f => f).ToArray();
        // Sends from another task, because a write can stall until the client reads, and the
        // client reads only while this test steps frames.
        var sending = Task.Run(async () =>
        {
            try
            {
                for (var sent = 0L; bytes < 0 || sent < bytes; sent += batch.Length)
                {
                    // The last batch is cut to end at the wanted number of bytes; a negative
                    // number sends on until the connection breaks.
                    await server.WriteAsync(batch.AsMemory(0, bytes < 0 ? batch.Length : (int)Math.Min(batch.Length, bytes - sent)));
                }
            }
            catch (IOException)
            {
                // Dropped by the game.
            }
        });

        // Rounds down to whole frames: 1 MiB holds 1044 frames of 1004 bytes, and the 400 bytes
        // left over are a partial frame that is never delivered.
        await PumpUntil(() => Client.State == ClientState.None || (bytes > 0 && delivered >= bytes / frame.Length * frame.Length));

        Assert.Equal(dropped, Client.State == ClientState.None);
        Assert.Equal(dropped, _log.Contains("服务器发送过快，连续60帧读不完，断开连接"));
        // Bodies of 1000 bytes meet the byte limit first, at 65 messages or 65,260 bytes. Empty
        // bodies meet the message limit, at 256 messages or 1024 bytes, so 400,000 bytes would
        // take over 390 frames.
        Assert.All(frameBytes.Values, f => Assert.True(f.Bytes <= 64 * 1024 && f.Messages <= 256, $"{f.Bytes} bytes, {f.Messages} messages in a frame"));
        if (dropped)
        {
            // The drop comes on the sixtieth frame in a row that stopped at its share with more waiting; a frame that
            // found nothing waiting (the server had fallen behind) started the count again, so there may be more.
            var full = frameBytes.Values.Count(f => f.Bytes + frame.Length > 64 * 1024 || f.Messages == 256);
            Assert.True(full >= 60, $"dropped after {full} frames that read their whole share");
            await sending;
        }
    }

    [Fact]
    public async Task Garbage_IsReadAsFramesWithinTheFrameShare_AndEndsTheConnection()
    {
        var server = await Connected();
        var garbage = new byte[2 * 1024 * 1024];
        // The fixed seed gives the same bytes in each run.
        new Random(3).NextBytes(garbage);
        var frames = new HashSet<long>();
        var sending = Task.Run(async () =>
        {
            await server.WriteAsync(garbage);
            // Ends the stream after the garbage, so a client that keeps up still reaches an end.
            _peer!.Client.Shutdown(SocketShutdown.Send);
        });

        await PumpUntil(() =>
        {
            // The condition is checked between steps, which makes it the place to collect the
            // frame numbers for the limit below.
            frames.Add(_host.Runtime.Clock.FrameCount);
            return Client.State == ClientState.None;
        });

        var unknown = _log.Count(l => l == "未注册该类型的回调事件");
        Assert.True(unknown <= 256 * frames.Count, $"{unknown} messages in {frames.Count} frames");
        // Two endings are allowed, since timing decides between them: the stream runs out while a
        // head is being read, or the flood limit strikes first.
        Assert.True(_log.Contains("消息包头接收失败") || _log.Contains("服务器发送过快，连续60帧读不完，断开连接"));
        await sending;
    }

    [Fact]
    public async Task AQueuedMessage_IsWrittenAsOneFrame()
    {
        await Connected();

        Assert.True(Client.Send(MessageType.EnterRoom, [1, 2, 3]));
        // The message waits in a queue until a frame runs; without this step it would only go out
        // during the read.
        _host.Runtime.Step(0);

        Assert.Equal([0x07, 0x00, 0x04, 0x00, 1, 2, 3], await ServerRead(7));
    }

    [Fact]
    public async Task TheServerClosingMidFrame_DropsTheConnection()
    {
        var server = await Connected();

        // Only half of a head arrives before the end of the stream, so no complete frame can
        // follow.
        await server.WriteAsync(new byte[] { 0x0E, 0x00 });
        _peer!.Client.Shutdown(SocketShutdown.Send);
        await PumpUntil(() => Client.State == ClientState.None);

        Assert.Contains("消息包头接收失败", _log);
    }

    [Fact]
    public async Task QuittingTheGame_ClosesTheSocket_AndCallsTheQuitHandler()
    {
        await Connected();
        var quits = new List<string>();
        Client.SetQuitEvent(() => quits.Add("first"));
        Client.SetQuitEvent(() => quits.Add("second"));

        _host.Runtime.Quit();

        // The first handler stays: a second SetQuitEvent neither replaces it nor adds to it.
        Assert.Equal(["first"], quits);
        Assert.Equal(ClientState.None, Client.State);
        Assert.Empty(await ServerRead(1));
    }

    [Fact]
    public async Task ASecondConnect_WhileConnected_OnlySaysSo()
    {
        await Connected();

        Client.Connect("127.0.0.1", Port);

        Assert.Contains("已经连接上服务器", _log);
        Assert.Equal(ClientState.Connected, Client.State);
    }

    /// <summary>
    /// Only a literal IP address is accepted; "localhost" is not looked up, and no connection is
    /// begun.
    /// </summary>
    [Theory]
    [InlineData("localhost")]
    [InlineData("not an address")]
    [InlineData("")]
    public void AnAddressThatIsNoIPAddress_IsRefusedWithoutTrying(string address)
    {
        Client.Connect(address, Port);

        Assert.Contains("IP地址错误", _log);
        Assert.DoesNotContain("连接服务器中", _log);
        Assert.Null(Client.Server);
    }

    [Fact]
    public async Task ARefusedConnection_IsALogLine_AndLeavesTheClientUnconnected()
    {
        // Read before Stop, because the listener reports its bound port only while it is active.
        var closed = Port;
        _listener.Stop();

        Client.Connect("127.0.0.1", closed);
        await PumpUntil(() => _log.Contains("连接服务器失败"));

        Assert.Equal(ClientState.None, Client.State);
    }

    [Theory]
    [InlineData(null, null, false)]
    [InlineData("127.0.0.1", null, false)]
    [InlineData(null, "PORT", false)]
    [InlineData("127.0.0.1", "PORT", true)]
    public async Task TheServerOfTheSettings_IsTheOnlyOneTried_AndWithoutItNothingIs(string? server, string? port, bool tried)
    {
        var values = new Dictionary<string, string>();
        if (server is not null)
        {
            values["net.server"] = server;
        }

        if (port is not null)
        {
            // "PORT" in the data is only a marker, as the real port is not known until the
            // listener runs.
            values["net.port"] = Port.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        // The host from the constructor has no such settings, so it is replaced, and the registry
        // is reset to get a client that belongs to the new one.
        _host.Dispose();
        Qv.SingletonRegistry.ResetAllForTests();
        _host = new HeadlessHost(settings: new GameSettings(values, static _ => null));
        var accept = _listener.AcceptTcpClientAsync();

        Client.ConnectServer();
        if (tried)
        {
            await PumpUntil(() => Client.State == ClientState.Connected);
            _peer = await accept;
        }
        else
        {
            // A few frames leave room for an unwanted attempt to show itself.
            _host.StepFrames(5);
        }

        Assert.Equal(tried, Client.Server is not null);
        Assert.Equal(tried ? ClientState.Connected : ClientState.None, Client.State);
        // An accept still pending proves that nobody connected to the listener.
        Assert.Equal(!tried, accept.IsCompleted is false);
    }

    [Fact]
    public void Serialize_GivesJsonOfASerialisableObject_AndNothingForAnyOther()
    {
        Assert.Equal("""{"Name":"红方","Move":1927}""", NetworkUtils.Byte2String(NetworkUtils.Serialize(new Seat("红方", 1927))!));
        // Unmarked lacks the Serializable attribute that Seat carries, and so gives null, just as
        // a null object does.
        Assert.Null(NetworkUtils.Serialize(new Unmarked()));
        Assert.Null(NetworkUtils.Serialize(null));
        Assert.Equal("红方", NetworkUtils.Byte2String(NetworkUtils.String2Byte("红方")));
    }

    [Serializable]
    public sealed record Seat(string Name, int Move);

    public sealed class Unmarked
    {
        public int Value { get; set; }
    }

    private sealed class Sink(List<string> lines) : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            // Lines may be logged from more than one thread, and List does not allow adding from
            // two at once.
            lock (lines)
            {
                lines.Add(message);
            }
        }
    }
}
