using System.Text;

namespace Qv;

/// <summary>The stored form of one binary record: a mark, a version, the record's registered name and its fields.</summary>
internal static class BinaryRecordFormat
{
    private static readonly byte[] Mark = "QVBR"u8.ToArray();
    private const byte Version = 1;

    /// <summary>Writes <paramref name="record"/>; false when its type is not a registered record.</summary>
    public static bool TryWrite(Stream stream, object record)
    {
        var codec = BinaryRecordTypes.Find(record.GetType());
        if (codec is null)
        {
            return false;
        }

        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(Mark);
        writer.Write(Version);
        writer.Write(codec.Name);
        codec.Write(writer, record);
        writer.Flush();
        return true;
    }

    /// <summary>Reads one record; none, with the reason, when the content is not a record of a registered type.</summary>
    public static object? TryRead(Stream stream, out string? refusal)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        try
        {
            if (!reader.ReadBytes(Mark.Length).AsSpan().SequenceEqual(Mark) || reader.ReadByte() != Version)
            {
                refusal = "not a record file of this game";
                return null;
            }

            var name = reader.ReadString();
            var codec = BinaryRecordTypes.Find(name);
            if (codec is null)
            {
                refusal = $"unknown record type \"{name}\"";
                return null;
            }

            refusal = null;
            return codec.Read(reader);
        }
        // IOException covers a cut file and a bad length prefix; the others come from the records' own readers.
        catch (Exception e) when (e is IOException or InvalidDataException or FormatException or DecoderFallbackException or OverflowException)
        {
            refusal = "damaged content: " + e.Message;
            return null;
        }
    }
}
