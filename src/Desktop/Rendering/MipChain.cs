using Raylib_cs;

namespace Xiangqi.Desktop.Rendering;

/// <summary>A picture with every smaller level below it down to one pixel, made on the CPU so that a worker can make
/// it and the upload is a plain copy: generating mipmaps on the GPU stalls the frame, and for long on a software
/// renderer, whose first use compiles the shaders it blits with.</summary>
/// <remarks>
/// Levels follow GL's sizes (each side halved, rounded down, never below one) and are stored one after the other,
/// as raylib uploads them. Each texel of a level is its parent sampled bilinearly at the texel's centre, which for
/// even sides is the rounded mean of the 2×2 block it covers.
/// </remarks>
internal sealed class MipChain
{
    private MipChain(byte[] data, int width, int height, int channels, int levels)
    {
        Data = data;
        Width = width;
        Height = height;
        Channels = channels;
        Levels = levels;
    }

    /// <summary>Every level's pixels, the full size first.</summary>
    public byte[] Data { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bytes per pixel: 1 for a coverage mask, 2 for grey and alpha, 4 for RGBA.</summary>
    public int Channels { get; }

    public int Levels { get; }

    // How many levels a picture of this size has, down to one pixel.
    private static int LevelCount(int width, int height) => (int)Math.Floor(Math.Log2(Math.Max(width, height))) + 1;

    /// <summary>A chain of a picture still blank: its full size is filled through <see cref="Base"/>, then
    /// <see cref="MakeLevels"/> makes the rest.</summary>
    public static MipChain Create(int width, int height, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        var levels = LevelCount(width, height);
        long total = 0;
        for (var (w, h, i) = (width, height, 0); i < levels; (w, h, i) = (Math.Max(1, w / 2), Math.Max(1, h / 2), i + 1))
        {
            total += (long)w * h * channels;
        }

        return new MipChain(new byte[total], width, height, channels, levels);
    }

    /// <summary>The chain of a picture given top row first, <paramref name="channels"/> bytes a pixel.</summary>
    public static MipChain Build(ReadOnlySpan<byte> pixels, int width, int height, int channels)
    {
        var chain = Create(width, height, channels);
        if (pixels.Length != chain.Base.Length)
        {
            throw new ArgumentException($"{pixels.Length} bytes are not a {width}x{height} picture of {channels} channels", nameof(pixels));
        }

        pixels.CopyTo(chain.Base);
        chain.MakeLevels();
        return chain;
    }

    /// <summary>The full-size level, top row first.</summary>
    public Span<byte> Base => Data.AsSpan(0, Width * Height * Channels);

    /// <summary>Makes every smaller level from the full-size one.</summary>
    public void MakeLevels()
    {
        var (offset, sw, sh) = (0, Width, Height);
        for (var i = 1; i < Levels; i++)
        {
            var (dw, dh) = (Math.Max(1, sw / 2), Math.Max(1, sh / 2));
            var next = offset + (sw * sh * Channels);
            Downsample(Data, offset, sw, sh, next, dw, dh, Channels);
            (offset, sw, sh) = (next, dw, dh);
        }
    }

    /// <summary>Uploads every level (main thread) with trilinear filtering. One channel is a coverage mask, read as
    /// white with that alpha (<see cref="AlphaMask"/>); two are grey and alpha, four RGBA.</summary>
    public Texture2D Upload()
    {
        if (Channels == 1)
        {
            var texture = UploadAs(Data, PixelFormat.UncompressedGrayscale);
            if (texture.Id == 0 || AlphaMask.Apply(texture.Id))
            {
                return texture;
            }

            // No way to read the channel as alpha here: the mask goes up as grey and alpha instead.
            Raylib.UnloadTexture(texture);
            var greyAlpha = new byte[Data.Length * 2];
            for (var i = 0; i < Data.Length; i++)
            {
                (greyAlpha[2 * i], greyAlpha[(2 * i) + 1]) = (255, Data[i]);
            }

            return UploadAs(greyAlpha, PixelFormat.UncompressedGrayAlpha);
        }

        return UploadAs(Data, Channels == 2 ? PixelFormat.UncompressedGrayAlpha : PixelFormat.UncompressedR8G8B8A8);
    }

    private unsafe Texture2D UploadAs(byte[] levels, PixelFormat format)
    {
        Texture2D texture;
        fixed (byte* data = levels)
        {
            var image = new Image { Data = data, Width = Width, Height = Height, Mipmaps = Levels, Format = format };
            texture = Raylib.LoadTextureFromImage(image);
        }

        if (texture.Id != 0)
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }

        return texture;
    }

    private static void Downsample(byte[] data, int source, int sw, int sh, int target, int dw, int dh, int channels)
    {
        var (scaleX, scaleY) = (sw / (float)dw, sh / (float)dh);
        Parallel.For(0, dh, y =>
        {
            var (y0, y1, fy) = Taps(y, scaleY, sh);
            for (var x = 0; x < dw; x++)
            {
                var (x0, x1, fx) = Taps(x, scaleX, sw);
                var (a, b) = (source + (((y0 * sw) + x0) * channels), source + (((y0 * sw) + x1) * channels));
                var (c, d) = (source + (((y1 * sw) + x0) * channels), source + (((y1 * sw) + x1) * channels));
                var to = target + (((y * dw) + x) * channels);
                for (var k = 0; k < channels; k++)
                {
                    var top = data[a + k] + ((data[b + k] - data[a + k]) * fx);
                    var bottom = data[c + k] + ((data[d + k] - data[c + k]) * fx);
                    data[to + k] = (byte)(top + ((bottom - top) * fy) + 0.5f);
                }
            }
        });
    }

    // The two parent texels either side of a texel's centre, and the weight of the second.
    private static (int First, int Second, float Weight) Taps(int index, float scale, int size)
    {
        var centre = ((index + 0.5f) * scale) - 0.5f;
        var first = (int)MathF.Floor(centre);
        var weight = centre - first;
        return (Math.Clamp(first, 0, size - 1), Math.Clamp(first + 1, 0, size - 1), weight);
    }
}
