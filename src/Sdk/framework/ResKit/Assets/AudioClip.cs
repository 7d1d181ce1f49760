using System.Buffers.Binary;

namespace Qv;

/// <summary>A sound clip: its name, by which the audio device plays it, and its length.</summary>
public sealed class AudioClip(string name, float length) : Asset(name)
{
    /// <summary>The clip's length in seconds.</summary>
    public float length { get; } = length;

    /// <summary>The clip of a WAV file's bytes, or none when they are not a PCM WAV file with a length.</summary>
    public static AudioClip? FromWav(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
        {
            return null;
        }

        var byteRate = 0u;
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var id = bytes.Slice(at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(at + 4, 4));
            if (id.SequenceEqual("fmt "u8) && size >= 12 && at + 20 <= bytes.Length)
            {
                byteRate = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(at + 16, 4));
            }
            else if (id.SequenceEqual("data"u8))
            {
                var data = Math.Min(size, (uint)(bytes.Length - at - 8));
                return byteRate == 0 || data == 0 ? null : new AudioClip(name, (float)(data / (double)byteRate));
            }

            at += 8 + (int)Math.Min(size + (size & 1), int.MaxValue - at - 8);
        }

        return null;
    }
}
