using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>The in-game screen's icons, cut in dark wood on the round plates of its buttons, and the plate, the cover
/// of an unavailable button, the turn ring, the avatar frame and the speech bubble.</summary>
internal static class IconPainters
{
    public const int Size = 64;

    private static readonly Vector2 Centre = new(Size / 2f, Size / 2f);

    /// <summary>The round wooden plate of an icon button.</summary>
    public static SpriteRecipe Plate(ArtTheme theme) => new(128, 128, 0, canvas =>
    {
        var centre = new Vector2(64, 62);
        canvas.Circle(centre + new Vector2(2, 5), 60, theme.PieceShadow);
        canvas.Circle(centre + new Vector2(0, 3), 59, theme.PieceRim.Shade(0.7f));
        canvas.Circle(centre, 59, theme.PieceRim);
        canvas.Circle(centre, 53, p => BoardPainters.Wood(theme, p * 1.4f, seed: 21).Mix(theme.PanelFill, 0.35f));
        canvas.Ring(centre, 50, 53, theme.PieceRim.Shade(0.85f).WithAlpha(0.8f));
    });

    /// <summary>A dark veil over a plate: the button is unavailable.</summary>
    public static SpriteRecipe Cover() => new(128, 128, 0, canvas =>
        canvas.Circle(new Vector2(64, 62), 60, new Rgba(60, 52, 44, 170)));

    /// <summary>A white ring with a soft halo, tinted by the screen.</summary>
    public static SpriteRecipe TurnRing() => new(128, 128, 0, canvas =>
    {
        var centre = new Vector2(64, 64);
        canvas.Ring(centre, 50, 63, new Rgba(255, 255, 255, 70));
        canvas.Ring(centre, 54, 60, new Rgba(255, 255, 255));
    });

    /// <summary>The frame an avatar sits in: a rounded square of lacquered wood with a gold line.</summary>
    public static SpriteRecipe AvatarFrame(ArtTheme theme) => new(128, 128, 0, canvas =>
    {
        canvas.RoundedRect(2, 5, 124, 122, 26, theme.PieceShadow);
        canvas.RoundedRect(0, 0, 128, 124, 26, theme.ButtonBorder);
        canvas.RoundedRectOutline(5, 5, 118, 114, 22, 3, theme.Accent);
    });

    /// <summary>The speech bubble: paper with a brown edge.</summary>
    public static SpriteRecipe Bubble(ArtTheme theme) => new(96, 64, 26, canvas =>
    {
        canvas.RoundedRect(2, 4, 92, 58, 28, theme.PieceShadow);
        canvas.RoundedRect(0, 0, 96, 60, 28, theme.PanelBorder);
        canvas.RoundedRect(3, 3, 90, 54, 25, theme.FieldFill);
    });

    /// <summary>Undo: an arrow turning back to the left.</summary>
    public static SpriteRecipe Undo(ArtTheme theme) => Icon(canvas =>
    {
        var ink = Ink(theme);
        canvas.Arc(Centre + new Vector2(2, 4), 13, 20, -MathF.PI * 0.95f, MathF.PI * 0.55f, ink);
        canvas.Polygon([new(6, 27), new(24, 14), new(25, 36)], ink);
    });

    /// <summary>Hint: a lit lamp.</summary>
    public static SpriteRecipe Hint(ArtTheme theme) => Icon(canvas =>
    {
        var ink = Ink(theme);
        canvas.Circle(new Vector2(32, 26), 16, theme.Accent);
        canvas.Ring(new Vector2(32, 26), 13, 17, ink);
        canvas.RoundedRect(24, 40, 16, 6, 3, ink);
        canvas.RoundedRect(26, 48, 12, 5, 2.5f, ink);
        foreach (var angle in new[] { -0.8f, -0.4f, 0f, 0.4f, 0.8f })
        {
            var d = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            canvas.Line(new Vector2(32, 26) + (d * 21), new Vector2(32, 26) + (d * 27), 2.5f, theme.Accent.Shade(0.8f));
        }
    });

    /// <summary>Replay: a round arrow.</summary>
    public static SpriteRecipe Replay(ArtTheme theme) => Icon(canvas =>
    {
        var ink = Ink(theme);
        canvas.Arc(Centre, 15, 22, -MathF.PI * 0.3f, MathF.PI * 1.45f, ink);
        canvas.Polygon([new(40, 6), new(54, 20), new(36, 24)], ink);
    });

    /// <summary>Resign: a white flag on its pole.</summary>
    public static SpriteRecipe Resign(ArtTheme theme) => Icon(canvas =>
    {
        var ink = Ink(theme);
        canvas.Line(new Vector2(18, 8), new Vector2(18, 58), 5, ink);
        canvas.Polygon([new(20, 10), new(52, 14), new(46, 24), new(53, 34), new(20, 32)], ink);
        canvas.Polygon([new(23, 14), new(46, 17), new(41, 24), new(46, 31), new(23, 29)], new Rgba(255, 253, 245));
    });

    /// <summary>Settings: a gear.</summary>
    public static SpriteRecipe Settings(ArtTheme theme) => Icon(canvas =>
    {
        var ink = Ink(theme);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var n = new Vector2(-d.Y, d.X);
            canvas.Polygon([Centre + (d * 16) + (n * 5), Centre + (d * 27) + (n * 4), Centre + (d * 27) - (n * 4), Centre + (d * 16) - (n * 5)], ink);
        }

        canvas.Ring(Centre, 8, 20, ink);
    });

    /// <summary>Peek: an eye.</summary>
    public static SpriteRecipe Peek(ArtTheme theme) => Icon(canvas =>
    {
        var ink = Ink(theme);
        var outline = new List<Vector2>();
        for (var i = 0; i <= 16; i++)
        {
            var t = i / 16f;
            outline.Add(new Vector2(6 + (52 * t), 32 - (18 * MathF.Sin(t * MathF.PI))));
        }

        for (var i = 15; i >= 1; i--)
        {
            var t = i / 16f;
            outline.Add(new Vector2(6 + (52 * t), 32 + (18 * MathF.Sin(t * MathF.PI))));
        }

        canvas.Polygon(outline, ink);
        canvas.Polygon(outline.Select(p => Centre + ((p - Centre) * 0.8f)).ToList(), new Rgba(255, 253, 245));
        canvas.Circle(Centre, 10, ink);
        canvas.Circle(Centre - new Vector2(3, 3), 3, new Rgba(255, 253, 245));
    });

    /// <summary>One step back.</summary>
    public static SpriteRecipe Previous(ArtTheme theme) => Icon(canvas =>
    {
        canvas.Polygon([new(44, 12), new(44, 52), new(16, 32)], Ink(theme));
    });

    /// <summary>One step on.</summary>
    public static SpriteRecipe Next(ArtTheme theme) => Icon(canvas =>
    {
        canvas.Polygon([new(20, 12), new(20, 52), new(48, 32)], Ink(theme));
    });

    /// <summary>Play: a triangle in a ring.</summary>
    public static SpriteRecipe Play(ArtTheme theme) => Icon(canvas =>
    {
        var ink = Ink(theme);
        canvas.Ring(Centre, 23, 27, ink);
        canvas.Polygon([new(26, 19), new(26, 45), new(45, 32)], ink);
    });

    /// <summary>Pause: two bars in a ring.</summary>
    public static SpriteRecipe Pause(ArtTheme theme) => Icon(canvas =>
    {
        var ink = Ink(theme);
        canvas.Ring(Centre, 23, 27, ink);
        canvas.RoundedRect(23, 20, 7, 24, 2, ink);
        canvas.RoundedRect(35, 20, 7, 24, 2, ink);
    });

    /// <summary>To the end: a triangle against a bar.</summary>
    public static SpriteRecipe Jump(ArtTheme theme) => Icon(canvas =>
    {
        var ink = Ink(theme);
        canvas.Polygon([new(14, 12), new(14, 52), new(40, 32)], ink);
        canvas.RoundedRect(42, 12, 8, 40, 2, ink);
    });

    /// <summary>Music: two joined notes.</summary>
    public static SpriteRecipe Music(ArtTheme theme) => Icon(canvas =>
    {
        var ink = Ink(theme);
        canvas.Circle(new Vector2(20, 46), 8, ink);
        canvas.Circle(new Vector2(44, 40), 8, ink);
        canvas.Line(new Vector2(27, 46), new Vector2(27, 14), 4, ink);
        canvas.Line(new Vector2(51, 40), new Vector2(51, 8), 4, ink);
        canvas.Polygon([new(25, 12), new(53, 5), new(53, 14), new(25, 21)], ink);
    });

    /// <summary>Off: a red stroke across whatever it lies on.</summary>
    public static SpriteRecipe Mute(ArtTheme theme) => Icon(canvas =>
    {
        canvas.Line(new Vector2(10, 54), new Vector2(54, 10), 9, new Rgba(255, 253, 245));
        canvas.Line(new Vector2(10, 54), new Vector2(54, 10), 5, theme.PieceRed);
    });

    /// <summary>A coin: a gold ingot.</summary>
    public static SpriteRecipe Coin(ArtTheme theme) => Icon(canvas =>
    {
        var gold = theme.Accent;
        canvas.Polygon([new(4, 30), new(60, 30), new(50, 50), new(14, 50)], gold.Shade(0.8f));
        canvas.Circle(new Vector2(32, 30), 14, gold);
        canvas.Polygon([new(6, 28), new(18, 34), new(46, 34), new(58, 28), new(52, 38), new(12, 38)], gold.Shade(1.1f));
        canvas.Circle(new Vector2(28, 25), 4, new Rgba(255, 255, 255, 120));
    });

    private static Rgba Ink(ArtTheme theme) => theme.BoardLine;

    private static SpriteRecipe Icon(Action<PixelCanvas> paint) => new(Size, Size, 0, paint);
}
