namespace Xiangqi.Desktop.Art;

/// <summary>Deterministic value noise for wood grain, so every start paints the same board.</summary>
internal static class Noise
{
    /// <summary>Smooth noise in 0..1 at a point, the same for the same point and seed.</summary>
    public static float Value(float x, float y, int seed = 0)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var tx = Smooth(x - x0);
        var ty = Smooth(y - y0);
        var a = Lerp(Hash(x0, y0, seed), Hash(x0 + 1, y0, seed), tx);
        var b = Lerp(Hash(x0, y0 + 1, seed), Hash(x0 + 1, y0 + 1, seed), tx);
        return Lerp(a, b, ty);
    }

    /// <summary>Three octaves of <see cref="Value"/>.</summary>
    public static float Fractal(float x, float y, int seed = 0) =>
        ((Value(x, y, seed) * 4) + (Value(x * 2, y * 2, seed + 1) * 2) + Value(x * 4, y * 4, seed + 2)) / 7;

    /// <summary>Wood grain in 0..1: long, slightly wavy rings along x.</summary>
    public static float Grain(float x, float y, int seed = 0)
    {
        var warp = Fractal(x * 0.01f, y * 0.04f, seed) * 9;
        var rings = (y * 0.09f) + warp;
        var ring = 0.5f + (0.5f * MathF.Sin(rings * MathF.PI * 2));
        var fibre = Value(x * 0.3f, y * 2.5f, seed + 7);
        return Math.Clamp((MathF.Pow(ring, 3) * 0.8f) + (fibre * 0.2f), 0, 1);
    }

    private static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)((x * 374761393) + (y * 668265263) + (seed * 982451653));
            h = (h ^ (h >> 13)) * 1274126177;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }

    private static float Smooth(float t) => t * t * (3 - (2 * t));

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
