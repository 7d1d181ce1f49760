using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>The prize medals of the tournament places: a medal on two ribbon tails, in the place's metal, engraved
/// with the first character of the place's title (状元, 榜眼, 探花, 进士).</summary>
internal static class PrizePainters
{
    private const int Size = 160;

    private static readonly (string Metal, string Ribbon, string Character)[] Places =
    [
        ("#D9A441", "#B23A32", "状"), ("#9AA3AD", "#2F5D8A", "榜"), ("#A8683A", "#3F8F6B", "探"), ("#7E9A6A", "#6B4A8A", "进"),
    ];

    public static int PlaceCount => Places.Length;

    /// <summary>The medal of place <paramref name="place"/> (1 to 4).</summary>
    public static SpriteRecipe Medal(ArtTheme theme, int place)
    {
        var (metalHex, ribbonHex, character) = Places[place - 1];
        var metal = Rgba.Hex(metalHex);
        var ribbon = Rgba.Hex(ribbonHex);
        var centre = new Vector2(Size / 2f, Size / 2f);
        return new SpriteRecipe(Size, Size, 0, canvas =>
        {
            // The ribbon tails hang out under the medal.
            canvas.Polygon([new(40, 110), new(72, 124), new(58, 158), new(46, 146), new(30, 154)], ribbon.Shade(0.85f));
            canvas.Polygon([new(120, 110), new(88, 124), new(102, 158), new(114, 146), new(130, 154)], ribbon);
            canvas.Circle(centre + new Vector2(2, 4), 58, theme.PieceShadow);
            canvas.Circle(centre, 58, p => metal.Shade(1.2f - (0.4f * (p.Y / Size))));
            canvas.Ring(centre, 48, 51, theme.ButtonText.WithAlpha(0.8f));
            canvas.Circle(centre, 45, p => metal.Shade(0.85f + (0.2f * (1 - (p.Y / Size)))));
        }, new Engraving(character, theme.KaiFont, 58, theme.ButtonText, metal.Shade(0.5f)));
    }
}
