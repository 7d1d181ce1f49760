using System.Numerics;
using Raylib_cs;

namespace Xiangqi.Desktop.Rendering;

/// <summary>Runs once through the kinds of GL work start-up and the first frames do, on throwaway textures.</summary>
/// <remarks>
/// The software renderer compiles its code for each kind of upload, mipmap build, blend and read-back the
/// first time it meets it, tens of milliseconds each. Start-up does this while the main thread would
/// otherwise wait for the fonts, so the atlases' upload and the first frame do not pay for it.
/// </remarks>
internal static class GlWarmUp
{
    private const int Side = 64;

    public static void Run()
    {
        var target = Raylib.LoadRenderTexture(Side, Side);
        var textures = new[] { PixelFormat.UncompressedGrayAlpha, PixelFormat.UncompressedR8G8B8A8 }.Select(Texture).ToList();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        foreach (var texture in textures)
        {
            Blending.Copy(texture);
            Blending.Begin();
            // Drawn smaller than its size, as text and sprites mostly are, so the mipmaps are sampled.
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, Side, Side), new Rectangle(0, 0, Side / 3f, Side / 3f), Vector2.Zero, 0, Color.White);
            Blending.End();
        }

        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadImage(image);
        foreach (var texture in textures)
        {
            Raylib.UnloadTexture(texture);
        }

        Raylib.UnloadRenderTexture(target);
    }

    private static Texture2D Texture(PixelFormat format)
    {
        var image = Raylib.GenImageColor(Side, Side, new Color(255, 255, 255, 128));
        Raylib.ImageFormat(ref image, format);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }
}
