namespace Xiangqi.Platform.Imaging;

/// <summary>A picture as rows of RGBA bytes, top row first.</summary>
public sealed class RgbaImage
{
    /// <summary>Wraps <paramref name="pixels"/> (width × height × 4 bytes).</summary>
    public RgbaImage(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != (long)width * height * 4)
        {
            throw new ArgumentException($"A {width}×{height} RGBA image needs {width * height * 4} bytes, not {pixels.Length}.", nameof(pixels));
        }

        Width = width;
        Height = height;
        Pixels = pixels;
    }

    /// <summary>Makes a blank (transparent) image.</summary>
    public RgbaImage(int width, int height)
        : this(width, height, new byte[checked(width * height * 4)])
    {
    }

    /// <summary>The width in pixels.</summary>
    public int Width { get; }

    /// <summary>The height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixels: R, G, B, A per pixel, rows top to bottom.</summary>
    public byte[] Pixels { get; }

    /// <summary>The pixel at (x, y), y counted from the top.</summary>
    public (byte R, byte G, byte B, byte A) GetPixel(int x, int y)
    {
        var i = Offset(x, y);
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    /// <summary>Sets the pixel at (x, y), y counted from the top.</summary>
    public void SetPixel(int x, int y, byte r, byte g, byte b, byte a = 255)
    {
        var i = Offset(x, y);
        Pixels[i] = r;
        Pixels[i + 1] = g;
        Pixels[i + 2] = b;
        Pixels[i + 3] = a;
    }

    /// <summary>This picture when it fits <paramref name="limit"/>, else a copy shrunk to fit it with its shape kept,
    /// each new pixel the average of the pixels it covers (colours weighted by their opacity).</summary>
    public RgbaImage ShrunkToFit(PictureLimit limit)
    {
        if (limit.Fits(Width, Height))
        {
            return this;
        }

        var scale = Math.Min(limit.MaxWidth / (double)Width, limit.MaxHeight / (double)Height);
        var width = Math.Clamp((int)Math.Round(Width * scale), 1, limit.MaxWidth);
        var height = Math.Clamp((int)Math.Round(Height * scale), 1, limit.MaxHeight);
        var shrunk = new RgbaImage(width, height);
        for (var y = 0; y < height; y++)
        {
            var (top, bottom) = (y * Height / height, Math.Max((y + 1) * Height / height, (y * Height / height) + 1));
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (x * Width / width, Math.Max((x + 1) * Width / width, (x * Width / width) + 1));
                Average(left, right, top, bottom, shrunk.Pixels.AsSpan(((y * width) + x) * 4, 4));
            }
        }

        return shrunk;
    }

    private void Average(int left, int right, int top, int bottom, Span<byte> into)
    {
        long r = 0, g = 0, b = 0, a = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var i = Offset(left, y); i < Offset(right - 1, y) + 4; i += 4)
            {
                var alpha = Pixels[i + 3];
                r += Pixels[i] * alpha;
                g += Pixels[i + 1] * alpha;
                b += Pixels[i + 2] * alpha;
                a += alpha;
            }
        }

        var count = (long)(right - left) * (bottom - top);
        into[3] = (byte)((a + (count / 2)) / count);
        if (a > 0)
        {
            into[0] = (byte)((r + (a / 2)) / a);
            into[1] = (byte)((g + (a / 2)) / a);
            into[2] = (byte)((b + (a / 2)) / a);
        }
    }

    private int Offset(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside the {Width}×{Height} image.");
        }

        return ((y * Width) + x) * 4;
    }
}
