using Xiangqi.Sounds;

namespace Xiangqi.Tools.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void TheEncoder_FollowsASineCloselyThroughTheStandardDecoder()
    {
        var source = Enumerable.Range(0, 5000).Select(n => (short)(12000 * Math.Sin(2 * Math.PI * 440 * n / Synth.Rate))).ToArray();

        var file = ImaAdpcmWav.Encode(source, Synth.Rate);

        Assert.Equal(0x11, BitConverter.ToInt16(file, 20));
        Assert.Equal(ImaAdpcmWav.BlockAlign, BitConverter.ToInt16(file, 32));
        Assert.Equal(ImaAdpcmWav.SamplesPerBlock, BitConverter.ToInt16(file, 38));
        Assert.Equal(source.Length, BitConverter.ToInt32(file, 48));
        var decoded = Decode(file.AsSpan(60), source.Length);
        var error = Math.Sqrt(source.Zip(decoded, (a, b) => (double)(a - b) * (a - b)).Average());
        Assert.InRange(error, 0, 300);
    }

    [Fact]
    public void EveryClip_ComesOutTheSameOnEveryRun_WithinFullScale()
    {
        foreach (var (name, make) in SoundBook.Clips.Where(c => c.Name != "music"))
        {
            var first = make();
            Assert.Equal(first, make());
            Assert.All(first, s => Assert.InRange(s, -1f, 1f));
            Assert.True(first.Length > Synth.Rate / 20, name);
        }
    }

    private static short[] Decode(ReadOnlySpan<byte> data, int count)
    {
        var output = new List<short>();
        for (var block = 0; output.Count < count; block += ImaAdpcmWav.BlockAlign)
        {
            int predictor = BitConverter.ToInt16(data[block..]);
            int index = data[block + 2];
            output.Add((short)predictor);
            for (var i = 4; i < ImaAdpcmWav.BlockAlign; i++)
            {
                predictor = ImaAdpcmWav.Decode(data[block + i] & 15, predictor, ref index);
                output.Add((short)predictor);
                predictor = ImaAdpcmWav.Decode(data[block + i] >> 4, predictor, ref index);
                output.Add((short)predictor);
            }
        }

        return [.. output.Take(count)];
    }
}
