using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Xiangqi.Game.State.Net;

/// <summary>Helpers of the online mode: objects to bytes, the local address, texts to and from UTF-8.</summary>
public static class NetworkUtils
{
    /// <summary>The object as UTF-8 JSON when its type is marked serialisable; otherwise none.</summary>
    /// <remarks>JSON only: nothing here writes or reads a runtime-typed binary form, which would let a peer choose the types made.</remarks>
    public static byte[]? Serialize(object? obj)
    {
        if (obj is null || !obj.GetType().IsDefined(typeof(SerializableAttribute), inherit: false))
        {
            return null;
        }

        try
        {
            return JsonSerializer.SerializeToUtf8Bytes(obj, obj.GetType(), Xiangqi.Platform.Serialization.Json.Options);
        }
        catch (Exception e) when (e is NotSupportedException or JsonException or InvalidOperationException)
        {
            Log.Warn("NetworkUtils.Serialize: " + e.Message);
            return null;
        }
    }

    /// <summary>The first IPv4 address of the local host name, or none.</summary>
    public static string? GetLocalIPv4()
    {
        try
        {
            return Dns.GetHostEntry(Dns.GetHostName()).AddressList
                .FirstOrDefault(a => a.AddressFamily == AddressFamily.InterNetwork)?.ToString();
        }
        catch (SocketException)
        {
            return null;
        }
    }

    public static string Byte2String(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] String2Byte(string text) => Encoding.UTF8.GetBytes(text);
}
