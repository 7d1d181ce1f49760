/*
 * Builds recipes for interface sprites; each method only captures its colours in a closure, and
 * nothing is drawn until the registry runs that closure on a canvas of the recipe's size. Painting
 * may happen on worker threads in parallel, so a closure should touch only its own canvas and
 * values that do not change. Shapes are laid from back to front, so reordering the calls hides
 * details. Coordinates are pixels with y growing downwards, and must be changed together with the
 * recipe's size and border.
 */
using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>Panels, buttons, fields and icons: paper and lacquered wood in the theme's calm colours.</summary>
internal static class UiPainters
{
    /// <summary>
    /// The border of 30 exceeds the corner radius of 24, so stretching leaves the rounded corners
    /// undistorted.
    /// </summary>
    public static SpriteRecipe Panel(ArtTheme theme) => new(96, 96, 30, canvas =>
    {
        canvas.RoundedRect(2, 4, 92, 92, 24, theme.PieceShadow);
        canvas.RoundedRect(0, 0, 96, 92, 24, theme.PanelBorder);
        canvas.RoundedRect(4, 4, 88, 84, 20, p => theme.PanelFill.Mix(theme.WoodLight, 0.15f * (p.Y / 96)));
        canvas.RoundedRectOutline(9, 9, 78, 74, 15, 1.5f, theme.PanelBorder.WithAlpha(0.45f));
    });

    public static SpriteRecipe Button(Rgba fill, Rgba border) => new(96, 56, 24, canvas =>
    {
        // Starts 4 pixels lower than the face, leaving a darker lip visible along the bottom.
        canvas.RoundedRect(0, 4, 96, 52, 22, border.Shade(0.7f));
        canvas.RoundedRect(0, 0, 96, 52, 22, border);
        // The shade factor falls with y, from 1.12 at 0 to 0.90 at 52.
        canvas.RoundedRect(3, 3, 90, 46, 19, p => fill.Shade(1.12f - (0.22f * (p.Y / 52))));
        canvas.RoundedRect(10, 5, 76, 14, 7, new Rgba(255, 255, 255, 40));
    });

    public static SpriteRecipe Field(ArtTheme theme) => new(64, 48, 16, canvas =>
    {
        canvas.RoundedRect(0, 0, 64, 48, 10, theme.PanelBorder);
        canvas.RoundedRect(2, 2, 60, 44, 8, theme.FieldFill);
        canvas.RoundedRect(3, 3, 58, 5, 3, theme.Ink.WithAlpha(0.08f));
    });

    public static SpriteRecipe Toggle(ArtTheme theme, bool on) => new(48, 48, 0, canvas =>
    {
        canvas.RoundedRect(2, 2, 44, 44, 9, theme.PanelBorder);
        canvas.RoundedRect(5, 5, 38, 38, 7, on ? theme.ButtonFill : theme.FieldFill);
        if (on)
        {
            canvas.Line(new Vector2(13, 25), new Vector2(21, 33), 5, theme.ButtonText);
            // Starts where the first stroke ends, (21, 33), so the two join into a tick.
            canvas.Line(new Vector2(21, 33), new Vector2(36, 15), 5, theme.ButtonText);
        }
    });

    public static SpriteRecipe Arrow(ArtTheme theme) => new(32, 32, 0, canvas =>
        canvas.Polygon([new(6, 10), new(26, 10), new(16, 23)], theme.Ink));

    /// <summary>
    /// Radius 12 is half the height, which makes the ends semicircles.
    /// </summary>
    public static SpriteRecipe Bar(Rgba colour) => new(48, 24, 11, canvas =>
        canvas.RoundedRect(0, 0, 48, 24, 12, colour));

    public static SpriteRecipe Star(ArtTheme theme) => new(64, 64, 0, canvas =>
    {
        var points = new List<Vector2>();
        for (var i = 0; i < 10; i++)
        {
            // Starts straight up and steps 36 degrees, alternating tips and notches: i = 0 gives
            // (32, 4), i = 1 about (39.3, 22.9).
            var angle = (-MathF.PI / 2) + (i * MathF.PI / 5);
            var radius = i % 2 == 0 ? 29 : 12.5f;
            points.Add(new Vector2(32 + (radius * MathF.Cos(angle)), 33 + (radius * MathF.Sin(angle))));
        }

        canvas.Polygon(points.Select(p => p + new Vector2(1, 2)).ToList(), theme.PieceShadow);
        canvas.Polygon(points, theme.Accent);
        canvas.Circle(new Vector2(27, 26), 4, new Rgba(255, 255, 255, 90));
    });

    public static SpriteRecipe Back(ArtTheme theme) => new(64, 64, 0, canvas =>
    {
        canvas.Circle(new Vector2(32, 33), 29, theme.ButtonBorder);
        // One pixel higher and 2 smaller in radius than the disc behind, so the rim is 1 pixel
        // thick at the top and 3 at the bottom.
        canvas.Circle(new Vector2(32, 32), 27, theme.ButtonFill);
        canvas.Line(new Vector2(36, 18), new Vector2(22, 32), 6, theme.ButtonText);
        canvas.Line(new Vector2(22, 32), new Vector2(36, 46), 6, theme.ButtonText);
    });
}
