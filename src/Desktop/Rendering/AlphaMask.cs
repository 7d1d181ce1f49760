using System.Runtime.InteropServices;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Rendering;

/// <summary>Makes a one-channel texture read as white with that channel as its alpha, the way glyph coverage is drawn:
/// a quarter of the memory of RGBA, half of grey and alpha, and the same picture.</summary>
/// <remarks>raylib reads a one-channel texture as grey and opaque and has no call to change that, so the texture's
/// swizzle is set through GL itself, in the library raylib draws with on this platform.</remarks>
internal static partial class AlphaMask
{
    private const uint Texture2D = 0x0DE1;
    private const uint TextureSwizzleRgba = 0x8E46;
    private const int One = 1;
    private const int Red = 0x1903;

    private static bool _unreachable;

    /// <summary>Sets the swizzle of the texture (main thread, with the window open); false when GL cannot be reached,
    /// and the caller uploads the mask another way.</summary>
    public static unsafe bool Apply(uint texture)
    {
        if (_unreachable)
        {
            return false;
        }

        try
        {
            int* swizzle = stackalloc int[] { One, One, One, Red };
            BindTexture(Texture2D, texture);
            TexParameteriv(Texture2D, TextureSwizzleRgba, swizzle);
            BindTexture(Texture2D, 0);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unreachable = true;
            Log.Warn($"fonts: glyph atlases are kept as grey and alpha, GL cannot be reached ({e.Message})");
            return false;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glBindTexture")]
    private static partial void BindTexture(uint target, uint texture);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexParameteriv")]
    private static unsafe partial void TexParameteriv(uint target, uint name, int* values);
}
