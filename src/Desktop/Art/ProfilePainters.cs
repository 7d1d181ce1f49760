using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>The looks of the profile, avatar chooser and leaderboards: the padlock of a locked avatar, the tick of the
/// picked one, and the gold, silver and bronze medals of the first three places.</summary>
internal static class ProfilePainters
{
    private static readonly string[] Metals = ["#D9A441", "#A9B1BA", "#B87333"];

    public static int MedalCount => Metals.Length;

    /// <summary>A padlock on a dark veil, over an avatar not unlocked yet.</summary>
    public static SpriteRecipe Lock(ArtTheme theme) => new(64, 64, 0, canvas =>
    {
        canvas.Circle(new Vector2(32, 32), 31, new Rgba(40, 32, 26, 170));
        canvas.Arc(new Vector2(32, 27), 8, 12, MathF.PI, 2 * MathF.PI, theme.ButtonText);
        canvas.RoundedRect(17, 26, 30, 22, 5, theme.Accent);
        canvas.Circle(new Vector2(32, 35), 3.5f, theme.Ink);
        canvas.Line(new Vector2(32, 36), new Vector2(32, 42), 3, theme.Ink);
    });

    /// <summary>A green disc with a white tick, on the avatar picked.</summary>
    public static SpriteRecipe Selected(ArtTheme theme) => new(64, 64, 0, canvas =>
    {
        canvas.Circle(new Vector2(33, 34), 29, theme.PieceShadow);
        canvas.Circle(new Vector2(32, 32), 29, theme.Target);
        canvas.Line(new Vector2(18, 33), new Vector2(28, 43), 6, theme.ButtonText);
        canvas.Line(new Vector2(28, 43), new Vector2(47, 22), 6, theme.ButtonText);
    });

    /// <summary>The medal of place <paramref name="place"/> (1 to 3): a metal disc on a red ribbon, with the place's numeral.</summary>
    public static SpriteRecipe Medal(ArtTheme theme, int place)
    {
        var metal = Rgba.Hex(Metals[place - 1]);
        var centre = new Vector2(48, 50);
        return new SpriteRecipe(96, 96, 0, canvas =>
        {
            canvas.Polygon([new(26, 0), new(42, 0), new(52, 30), new(38, 34)], theme.PieceRed);
            canvas.Polygon([new(70, 0), new(54, 0), new(44, 30), new(58, 34)], theme.PieceRed.Shade(0.8f));
            canvas.Circle(centre + new Vector2(2, 3), 36, theme.PieceShadow);
            canvas.Circle(centre, 36, p => metal.Shade(1.2f - (0.4f * (p.Y / 96))));
            canvas.Ring(centre, 28, 31, theme.ButtonText.WithAlpha(0.8f));
        }, new Engraving(Xiangqi.Platform.Serialization.InvariantNumbers.Decimal(place), theme.SansFont, 40, theme.ButtonText, metal.Shade(0.5f)));
    }
}
