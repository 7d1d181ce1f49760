using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Platform.Widgets;
using Color = Raylib_cs.Color;

namespace Xiangqi.Desktop.Art;

internal sealed partial class SpriteRegistry
{
    /// <summary>The finished pixels of one sprite at its painted size, painted and engraved now (the window's icon);
    /// GL thread, once the sprites are baked (the engraved characters are rasterised by then).</summary>
    public byte[] Pixels(string id)
    {
        var recipe = _recipes.GetValueOrDefault(id) ?? throw new ArgumentException($"no recipe \"{id}\"", nameof(id));
        var face = Paint(recipe);
        return recipe.Engraving is { } engraving && _text is not null ? Engrave(recipe, face, engraving) : face;
    }

    /// <summary>Cuts a recipe's characters into its painted face on the GPU and reads the result back.</summary>
    private unsafe byte[] Engrave(SpriteRecipe recipe, byte[] face, Engraving engraving)
    {
        Texture2D faceTexture;
        fixed (byte* data = face)
        {
            faceTexture = Raylib.LoadTextureFromImage(RgbaImage(data, recipe.Width, recipe.Height));
        }

        var target = Raylib.LoadRenderTexture(recipe.Width, recipe.Height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Blending.Copy(faceTexture);

        // The light edge below and right of each stroke makes the character look cut into the wood.
        var transform = _painter.Transform;
        _painter.Transform = Matrix3x2.Identity;
        Blending.Begin();
        _text!.DrawBox(
            engraving.Text,
            engraving.FontId,
            engraving.Size,
            [new TextPass(new Vector2(1.5f, 2f), engraving.Highlight), new TextPass(Vector2.Zero, engraving.Colour)],
            new Vector2(recipe.Width, recipe.Height),
            TextAlignment.Center,
            Vector2.Zero);
        Blending.End();
        _painter.Transform = transform;
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new byte[recipe.Width * recipe.Height * 4];
        new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        Raylib.UnloadTexture(faceTexture);
        return pixels;
    }
}
