using System.Numerics;
using Raylib_cs;

namespace Xiangqi.Desktop.Rendering;

/// <summary>Runs once through the kinds of GL work the first frame does, on throwaway textures.</summary>
/// <remarks>
/// The software renderer compiles its code for each kind of upload, blend and read-back the first time it
/// meets it, tens of milliseconds each. Start-up does this while the main thread would otherwise wait for
/// the game being built, so the first frame does not pay for it.
/// </remarks>
internal static class GlWarmUp
{
    private const int Side = 16;

    public static void Run()
    {
        var target = Raylib.LoadRenderTexture(Side, Side);
        Texture2D[] textures = [Texture(1), Texture(4)];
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

    private static Texture2D Texture(int channels)
    {
        var pixels = new byte[Side * Side * channels];
        Array.Fill(pixels, (byte)200);
        return MipChain.Build(pixels, Side, Side, channels).Upload();
    }
}
