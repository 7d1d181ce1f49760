using System.Collections;
using System.Net;
using System.Net.Sockets;

namespace Xiangqi.Game.State.Net;

public sealed partial class NetworkClient
{
    private IEnumerator ConnectRoutine(IPAddress address, int port)
    {
        var client = new TcpClient();
        var connect = client.ConnectAsync(address, port);
        while (!connect.IsCompleted)
        {
            Log.Info("连接服务器中");
            yield return null;
        }

        if (!connect.IsCompletedSuccessfully)
        {
            Log.Info("连接服务器失败");
            client.Dispose();
            yield break;
        }

        NetworkStream stream;
        try
        {
            stream = client.GetStream();
        }
        catch (Exception e) when (e is InvalidOperationException or IOException)
        {
            Log.Info("连接服务器失败:" + e.Message);
            client.Dispose();
            yield break;
        }

        Drop(null);
        (_client, _stream, _curState, _messages, _timer, Received) = (client, stream, ClientState.Connected, new Queue<byte[]>(), HEARTBEAT_TIME, true);
        Log.Info("连接服务器成功");
        StartRoutine(_Send(_connection));
        StartRoutine(_Receive(_connection));
    }

    /// <summary>The send loop: one queued frame a pass, and a heartbeat every <see cref="HEARTBEAT_TIME"/> seconds of frame time.</summary>
    public IEnumerator _Send(int connection)
    {
        while (IsCurrent(connection))
        {
            _timer += Runtime?.Clock.DeltaTime ?? 0;
            if (_messages.TryDequeue(out var frame))
            {
                yield return _Write(frame);
            }

            if (IsCurrent(connection) && _timer >= HEARTBEAT_TIME)
            {
                if (!Received)
                {
                    Drop("心跳包接受失败,断开连接");
                    yield break;
                }

                _timer = 0;
                Received = false;
                yield return _Write(_Pack((int)MessageType.HeartBeat, null)!);
                Log.Info("已发送心跳包");
            }

            yield return null;
        }
    }

    /// <summary>Writes one frame; a failure drops the connection.</summary>
    public IEnumerator _Write(byte[] data)
    {
        if (_curState != ClientState.Connected || _stream is null)
        {
            Log.Info("连接失败,无法发送消息");
            yield break;
        }

        var connection = _connection;
        var write = _stream.WriteAsync(data).AsTask();
        while (!write.IsCompleted)
        {
            yield return null;
        }

        if (!write.IsCompletedSuccessfully && IsCurrent(connection))
        {
            Drop("发送消息失败:" + (write.Exception?.GetBaseException().Message ?? "cancelled"));
        }
    }

    /// <summary>The receive loop: whole frames, each handed to the handler of its type.</summary>
    /// <remarks>A frame reads at most <see cref="MaxBytesPerFrame"/> bytes and <see cref="MaxMessagesPerFrame"/>
    /// messages (a single longer message excepted); the rest waits for the next frame. A peer that still has bytes
    /// waiting at the end of every frame's share for <see cref="FloodFrames"/> frames in a row sends faster than the
    /// game reads, and is dropped.</remarks>
    public IEnumerator _Receive(int connection)
    {
        var stream = _stream!;
        var share = new FrameShare(FrameNow);
        while (IsCurrent(connection))
        {
            var header = new byte[4];
            var read = ReadWhole(stream, header);
            if (!read.IsCompleted)
            {
                // The peer is not ahead of the game.
                share.Caught();
                while (!read.IsCompleted)
                {
                    yield return null;
                }
            }

            if (!Arrived(read, header.Length, connection))
            {
                yield break;
            }

            var (length, type) = Header(header);
            share.NewFrame(FrameNow);
            if (!share.Fits(Math.Max((int)length, header.Length)))
            {
                if (share.Flooded)
                {
                    Drop("服务器发送过快，连续" + Decimal(FloodFrames) + "帧读不完，断开连接");
                    yield break;
                }

                yield return null;
                share.NewFrame(FrameNow);
            }

            var body = length - 4 > 0 ? new byte[length - 4] : [];
            if (body.Length > 0)
            {
                read = ReadWhole(stream, body);
                while (!read.IsCompleted)
                {
                    yield return null;
                }

                if (!Arrived(read, body.Length, connection))
                {
                    yield break;
                }
            }

            // A body that took frames to come counts in the frame it is handled in.
            share.NewFrame(FrameNow);
            share.Take(Math.Max((int)length, header.Length));
            Received = true;
            if (_callBacks.TryGetValue((MessageType)type, out var handler))
            {
                handler(body);
            }
            else if (type != (ushort)MessageType.HeartBeat)
            {
                // A heartbeat coming back is the server's answer, not a message.
                Log.Info("未注册该类型的回调事件");
            }
        }
    }

    private long FrameNow => Runtime?.Clock.FrameCount ?? 0;

    /// <summary>Reads until <paramref name="buffer"/> is full or the stream ends; the bytes read.</summary>
    /// <remarks>The network may hand a frame over in pieces: only the end of the stream or an error stops short.</remarks>
    private static async Task<int> ReadWhole(NetworkStream stream, byte[] buffer)
    {
        var filled = 0;
        while (filled < buffer.Length)
        {
            var n = await stream.ReadAsync(buffer.AsMemory(filled)).ConfigureAwait(false);
            if (n == 0)
            {
                break;
            }

            filled += n;
        }

        return filled;
    }

    private bool Arrived(Task<int> read, int wanted, int connection)
    {
        if (!IsCurrent(connection))
        {
            return false;
        }

        if (!read.IsCompletedSuccessfully)
        {
            Drop("消息包头接收失败:" + (read.Exception?.GetBaseException().Message ?? "cancelled"));
            return false;
        }

        if (read.FinishedResult() < wanted)
        {
            Drop("消息包头接收失败");
            return false;
        }

        return true;
    }

    private bool IsCurrent(int connection) => _curState == ClientState.Connected && connection == _connection;
}
