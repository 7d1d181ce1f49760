/*
 * Gathers the pieces of one frame in a growing list. Each Add appends at the end and returns the
 * same packer, so calls chain, and Package copies the bytes out without clearing them.
 */
using System.Buffers.Binary;

namespace Xiangqi.Game.State.Net;

/// <summary>Builds a frame's bytes: byte arrays and little-endian numbers appended in the order of the calls.</summary>
public sealed class MessagePacker
{
    private readonly List<byte> _bytes = [];

    public MessagePacker Add(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Appended raw with no length before it; a caller whose reader needs the length adds it
        // separately.
        _bytes.AddRange(data);
        return this;
    }

    /// <summary>
    /// The argument's static type sets the width: 258 as ushort appends 02 01, as uint 02 01 00 00.
    /// </summary>
    public MessagePacker Add(ushort value)
    {
        Span<byte> bytes = stackalloc byte[2];
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, value);
        _bytes.AddRange(bytes);
        return this;
    }

    public MessagePacker Add(uint value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, value);
        _bytes.AddRange(bytes);
        return this;
    }

    public MessagePacker Add(ulong value)
    {
        Span<byte> bytes = stackalloc byte[8];
        BinaryPrimitives.WriteUInt64LittleEndian(bytes, value);
        _bytes.AddRange(bytes);
        return this;
    }

    /// <summary>The bytes so far.</summary>
    public byte[] Package() => [.. _bytes];
}
