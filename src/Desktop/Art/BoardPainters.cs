using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>The wooden board: warm planks with a slow grain.</summary>
internal static class BoardPainters
{
    public static SpriteRecipe Tile(ArtTheme theme) => new(128, 128, 0, canvas =>
        canvas.Paint(_ => 1, p => Wood(theme, p, seed: 3)));

    /// <summary>The wood colour at a point: light and dark wood mixed by the grain.</summary>
    public static Rgba Wood(ArtTheme theme, Vector2 p, int seed)
    {
        var grain = Noise.Grain(p.X, p.Y, seed);
        var tone = Noise.Fractal(p.X * 0.02f, p.Y * 0.02f, seed + 11);
        return theme.WoodLight.Mix(theme.WoodDark, 0.15f + (0.35f * tone)).Mix(theme.Grain, grain * 0.35f);
    }
}
