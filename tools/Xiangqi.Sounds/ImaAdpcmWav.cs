/*
 * Packs 16-bit samples into 4-bit codes behind a RIFF header. Encode writes the header, then has
 * EncodeBlock fill each fixed-size block: one sample stored whole, the rest as nibbles from
 * EncodeSample. EncodeSample runs each nibble it picks through Decode, so predictor and index hold
 * what a player will compute and rounding errors do not pile up.
 */
namespace Xiangqi.Sounds;

/// <summary>Writes mono 16-bit samples as an IMA ADPCM WAV file (4 bits a sample), which raylib plays as it plays PCM.</summary>
internal static class ImaAdpcmWav
{
    /// <summary>Bytes in one block of encoded audio.</summary>
    public const int BlockAlign = 512;

    /// <summary>Samples in one block: the one in its header and two for each byte after it.</summary>
    public const int SamplesPerBlock = 1 + ((BlockAlign - 4) * 2);

    /// <summary>
    /// Step sizes, looked up by index (0 to 88, kept in range by Decode).
    /// </summary>
    public static readonly int[] StepTable =
    [
        7, 8, 9, 10, 11, 12, 13, 14, 16, 17, 19, 21, 23, 25, 28, 31, 34, 37, 41, 45, 50, 55, 60, 66, 73, 80, 88, 97, 107,
        118, 130, 143, 157, 173, 190, 209, 230, 253, 279, 307, 337, 371, 408, 449, 494, 544, 598, 658, 724, 796, 876, 963,
        1060, 1166, 1282, 1411, 1552, 1707, 1878, 2066, 2272, 2499, 2749, 3024, 3327, 3660, 4026, 4428, 4871, 5358, 5894,
        6484, 7132, 7845, 8630, 9493, 10442, 11487, 12635, 13899, 15289, 16818, 18500, 20350, 22385, 24623, 27086, 29794,
        32767,
    ];

    /// <summary>
    /// Added to index after each nibble: magnitudes 0 to 3 shrink the step, 4 to 7 grow it. The
    /// sign bit (8) makes no difference, so both halves match.
    /// </summary>
    public static readonly int[] IndexTable = [-1, -1, -1, -1, 2, 4, 6, 8, -1, -1, -1, -1, 2, 4, 6, 8];

    /// <summary>The whole WAV file of <paramref name="samples"/> at <paramref name="sampleRate"/>.</summary>
    public static byte[] Encode(short[] samples, int sampleRate)
    {
        // Rounds up: 1018 samples take two blocks. Empty input still gets one, of silence.
        var blocks = Math.Max(1, (samples.Length + SamplesPerBlock - 1) / SamplesPerBlock);
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        var dataSize = blocks * BlockAlign;
        w.Write("RIFF"u8);
        // Counts all that follows this field: "WAVE" and three chunks, each with its 8-byte head.
        // It must change with any chunk.
        w.Write(4 + (8 + 20) + (8 + 4) + (8 + dataSize));
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(20);
        w.Write((short)0x11);
        w.Write((short)1);
        w.Write(sampleRate);
        w.Write(sampleRate * BlockAlign / SamplesPerBlock);
        w.Write((short)BlockAlign);
        w.Write((short)4);
        w.Write((short)2);
        w.Write((short)SamplesPerBlock);
        w.Write("fact"u8);
        w.Write(4);
        // The true count, without the zeros that pad the last block.
        w.Write(samples.Length);
        w.Write("data"u8);
        w.Write(dataSize);
        // Carried across blocks, so the step stays adapted to the sound; each block header records
        // it.
        var index = 0;
        for (var b = 0; b < blocks; b++)
        {
            EncodeBlock(w, samples, b * SamplesPerBlock, ref index);
        }

        w.Flush();
        return stream.ToArray();
    }

    private static void EncodeBlock(BinaryWriter w, short[] samples, int start, ref int index)
    {
        // Stored whole, so a block decodes without the one before.
        int predictor = Sample(samples, start);
        w.Write((short)predictor);
        w.Write((byte)index);
        w.Write((byte)0);
        for (var i = 1; i < SamplesPerBlock; i += 2)
        {
            // The earlier sample takes the low nibble and must be encoded first, as each call
            // moves predictor and index.
            var low = EncodeSample(Sample(samples, start + i), ref predictor, ref index);
            var high = EncodeSample(Sample(samples, start + i + 1), ref predictor, ref index);
            w.Write((byte)(low | (high << 4)));
        }
    }

    private static short Sample(short[] samples, int i) => i < samples.Length ? samples[i] : (short)0;

    // Chooses the nibble nearest the sample, then steps the predictor exactly as a decoder will.
    private static int EncodeSample(int sample, ref int predictor, ref int index)
    {
        // With step 7, predictor 0 and sample 10: 10 >= 7 sets 4 and leaves 3, 3 >= 3 sets 2 and
        // leaves 0, so the nibble is 6. Decode gives 7 + 3 = 10 and raises index by 6.
        var step = StepTable[index];
        var diff = sample - predictor;
        var nibble = 0;
        if (diff < 0)
        {
            nibble = 8;
            diff = -diff;
        }

        if (diff >= step)
        {
            nibble |= 4;
            diff -= step;
        }

        if (diff >= step >> 1)
        {
            nibble |= 2;
            diff -= step >> 1;
        }

        if (diff >= step >> 2)
        {
            nibble |= 1;
        }

        predictor = Decode(nibble, predictor, ref index);
        return nibble;
    }

    /// <summary>One step of the standard decoder: the next sample from a nibble.</summary>
    public static int Decode(int nibble, int predictor, ref int index)
    {
        var step = StepTable[index];
        // Half the smallest part is added for every nibble, to land mid-interval.
        var diff = step >> 3;
        if ((nibble & 4) != 0)
        {
            diff += step;
        }

        if ((nibble & 2) != 0)
        {
            diff += step >> 1;
        }

        if ((nibble & 1) != 0)
        {
            diff += step >> 2;
        }

        predictor = Math.Clamp((nibble & 8) != 0 ? predictor - diff : predictor + diff, short.MinValue, short.MaxValue);
        index = Math.Clamp(index + IndexTable[nibble], 0, StepTable.Length - 1);
        return predictor;
    }
}
