namespace Xiangqi.Desktop.Smoke;

/// <summary>Tells a frame that shows nothing: one colour (or nearly) over the whole canvas.</summary>
internal static class FrameCheck
{
    /// <summary>Channels closer than this to the main colour count as that colour (gradients, dithering).</summary>
    public const int Tolerance = 12;

    /// <summary>A frame with less than this share of pixels apart from its main colour is blank.</summary>
    public const double MinimumContentShare = 0.005;

    /// <summary>The share of pixels that differ from the frame's most common colour.</summary>
    /// <param name="rgba">Pixels, four bytes each.</param>
    public static double ContentShare(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length < 4 || rgba.Length % 4 != 0)
        {
            throw new ArgumentException("expected RGBA pixels, four bytes each", nameof(rgba));
        }

        var main = MostCommonColour(rgba);
        var differing = 0;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            if (Math.Abs(rgba[i] - main.R) > Tolerance || Math.Abs(rgba[i + 1] - main.G) > Tolerance || Math.Abs(rgba[i + 2] - main.B) > Tolerance)
            {
                differing++;
            }
        }

        return differing / (double)(rgba.Length / 4);
    }

    public static bool IsBlank(ReadOnlySpan<byte> rgba) => ContentShare(rgba) < MinimumContentShare;

    private static (byte R, byte G, byte B) MostCommonColour(ReadOnlySpan<byte> rgba)
    {
        // Colours bucketed to 5 bits a channel: close shades of one background count together.
        var counts = new Dictionary<int, int>();
        var best = 0;
        var bestCount = 0;
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var key = ((rgba[i] >> 3) << 10) | ((rgba[i + 1] >> 3) << 5) | (rgba[i + 2] >> 3);
            var count = counts[key] = counts.GetValueOrDefault(key) + 1;
            if (count > bestCount)
            {
                best = i;
                bestCount = count;
            }
        }

        return (rgba[best], rgba[best + 1], rgba[best + 2]);
    }
}
