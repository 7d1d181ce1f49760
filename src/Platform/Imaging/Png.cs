using StbImageSharp;
using StbImageWriteSharp;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Imaging;

/// <summary>PNG decoding and encoding without a window (downloaded avatars, saved pictures, screenshots).</summary>
public static class Png
{
    /// <summary>The width and height a PNG (or JPEG, BMP, GIF) header states, read without decoding a pixel; false for
    /// bytes that carry no picture header.</summary>
    public static bool TryReadSize(byte[]? bytes, out int width, out int height)
    {
        (width, height) = (0, 0);
        if (bytes is not { Length: > 0 })
        {
            return false;
        }

        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            if (ImageInfo.FromStream(stream) is not { } info)
            {
                return false;
            }

            (width, height) = (info.Width, info.Height);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or EndOfStreamException)
        {
            return false;
        }
    }

    /// <summary>Decodes PNG (or JPEG, BMP, GIF) bytes to RGBA, refusing from the header a picture past
    /// <see cref="PictureLimit.Texture"/>; false for bytes that are no picture.</summary>
    public static bool TryDecode(byte[]? bytes, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out RgbaImage? image) =>
        TryDecode(bytes, PictureLimit.Texture, out image);

    /// <summary>Decodes PNG (or JPEG, BMP, GIF) bytes to RGBA; false, with a log line, for bytes that are no picture
    /// and for a picture whose header states a size past <paramref name="limit"/> (nothing of it is decoded then).</summary>
    public static bool TryDecode(byte[]? bytes, PictureLimit limit, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out RgbaImage? image)
    {
        image = null;
        if (!TryReadSize(bytes, out var width, out var height))
        {
            if (bytes is { Length: > 0 })
            {
                Log.Warn("A picture could not be decoded: no picture header");
            }

            return false;
        }

        if (!limit.Fits(width, height))
        {
            Log.Warn($"A picture of {width}×{height} was refused: the limit for its use is {limit.MaxWidth}×{limit.MaxHeight}");
            return false;
        }

        try
        {
            var result = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            image = new RgbaImage(result.Width, result.Height, result.Data);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException or EndOfStreamException)
        {
            Log.Warn($"A picture could not be decoded: {e.Message}");
            return false;
        }
    }

    /// <summary>Encodes an RGBA image as PNG bytes.</summary>
    public static byte[] Encode(RgbaImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(image.Pixels, image.Width, image.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }
}
