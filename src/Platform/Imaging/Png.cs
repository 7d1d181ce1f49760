using StbImageSharp;
using StbImageWriteSharp;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Imaging;

/// <summary>PNG decoding and encoding without a window (downloaded avatars, saved pictures, screenshots).</summary>
public static class Png
{
    /// <summary>Decodes PNG (or JPEG, BMP, GIF) bytes to RGBA; false for bytes that are no picture.</summary>
    public static bool TryDecode(byte[]? bytes, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out RgbaImage? image)
    {
        image = null;
        if (bytes is not { Length: > 0 })
        {
            return false;
        }

        try
        {
            var result = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            image = new RgbaImage(result.Width, result.Height, result.Data);
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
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
