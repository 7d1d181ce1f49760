using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>The marks on the board: a selected piece's targets, its captures, the two cells of the last move, and the
/// soft shapes the board's animations are drawn with.</summary>
internal static class MarkerPainters
{
    /// <summary>A small green dot in the middle of an empty target cell.</summary>
    public static SpriteRecipe Target(ArtTheme theme) => new(64, 64, 0, canvas =>
    {
        var centre = new Vector2(32, 32);
        canvas.Circle(centre, 12.5f, theme.Target.WithAlpha(0.35f));
        canvas.Circle(centre, 9, theme.Target);
        canvas.Circle(centre - new Vector2(2.5f, 2.5f), 3, new Rgba(255, 255, 255, 110));
    });

    /// <summary>A red ring around an enemy piece that can be taken; the piece shows through.</summary>
    public static SpriteRecipe Capture(ArtTheme theme) => new(128, 128, 0, canvas =>
    {
        var centre = new Vector2(64, 64);
        canvas.Ring(centre, 54, 63, theme.PieceRed.WithAlpha(0.3f));
        canvas.Ring(centre, 56.5f, 61, theme.PieceRed);
        for (var i = 0; i < 4; i++)
        {
            var angle = (MathF.PI / 4) + (i * MathF.PI / 2);
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            canvas.Polygon(
                [centre + (direction * 52), centre + (direction * 63) + (Perpendicular(direction) * 6), centre + (direction * 63) - (Perpendicular(direction) * 6)],
                theme.PieceRed);
        }
    });

    /// <summary>Corner brackets around a cell: where the last move left from and where it arrived.</summary>
    public static SpriteRecipe LastMove(ArtTheme theme) => new(128, 128, 0, canvas =>
    {
        const float Inset = 8;
        const float Length = 30;
        const float Width = 7;
        foreach (var (x, y) in new[] { (Inset, Inset), (128 - Inset, Inset), (Inset, 128 - Inset), (128 - Inset, 128 - Inset) })
        {
            var corner = new Vector2(x, y);
            var inward = new Vector2(x < 64 ? 1 : -1, y < 64 ? 1 : -1);
            canvas.Line(corner, corner + new Vector2(inward.X * Length, 0), Width, theme.LastMove);
            canvas.Line(corner, corner + new Vector2(0, inward.Y * Length), Width, theme.LastMove);
        }
    });

    /// <summary>A soft round glow, white, to be tinted.</summary>
    public static SpriteRecipe Glow() => new(128, 128, 0, canvas =>
        canvas.Paint(_ => 1, p => new Rgba(255, 255, 255).WithAlpha(Falloff(Vector2.Distance(p, new Vector2(64, 64)) / 64))));

    /// <summary>A soft streak of light along x, white, to be tinted and turned.</summary>
    public static SpriteRecipe Spark() => new(64, 16, 0, canvas =>
        canvas.Paint(_ => 1, p =>
        {
            var along = MathF.Abs(p.X - 32) / 32;
            var across = MathF.Abs(p.Y - 8) / 8;
            return new Rgba(255, 255, 255).WithAlpha(Falloff(MathF.Sqrt((along * along) + (across * across))));
        }));

    /// <summary>The shadow under a lifted piece.</summary>
    public static SpriteRecipe Shadow() => new(64, 64, 0, canvas =>
        canvas.Paint(_ => 1, p => new Rgba(0, 0, 0).WithAlpha(0.8f * Falloff(Vector2.Distance(p, new Vector2(32, 32)) / 32))));

    /// <summary>The lacquered plaque of the banners: red with a gold double border.</summary>
    public static SpriteRecipe Plaque(ArtTheme theme) => new(192, 96, 40, canvas =>
    {
        canvas.RoundedRect(3, 6, 186, 88, 26, theme.PieceShadow);
        canvas.RoundedRect(0, 0, 192, 90, 26, theme.Accent.Shade(0.7f));
        canvas.RoundedRect(3, 3, 186, 84, 23, p => theme.PieceRed.Shade(1.15f - (0.35f * (p.Y / 90))));
        canvas.RoundedRectOutline(9, 9, 174, 72, 17, 2.5f, theme.Accent);
        canvas.RoundedRect(20, 7, 152, 16, 8, new Rgba(255, 255, 255, 36));
    });

    private static Vector2 Perpendicular(Vector2 v) => new(-v.Y, v.X);

    // 1 at the centre, 0 at the rim, soft in between.
    private static float Falloff(float distance)
    {
        var t = Math.Clamp(1 - distance, 0, 1);
        return t * t * (3 - (2 * t));
    }
}
