using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>The tier pictures of the result cards and the rank popup, one per tier: a round medal and a shield-shaped
/// plaque, each in the tier's metal with the tier's character.</summary>
internal static class RankPainters
{
    private const int Size = 160;

    /// <summary>Tiers 1 to 5: amateur (bronze), player (silver), local master (gold), national master (jade), grandmaster (crimson).</summary>
    private static readonly (string Metal, string Character)[] Tiers =
    [
        ("#A8683A", "业"), ("#9AA3AD", "士"), ("#D9A441", "地"), ("#3F8F6B", "国"), ("#9E2A2B", "特"),
    ];

    public static int TierCount => Tiers.Length;

    /// <summary>The round medal of tier <paramref name="tier"/> (1 to 5).</summary>
    public static SpriteRecipe Medal(ArtTheme theme, int tier)
    {
        var (metalHex, character) = Tiers[tier - 1];
        var metal = Rgba.Hex(metalHex);
        var centre = new Vector2(Size / 2f, Size / 2f);
        return new SpriteRecipe(Size, Size, 0, canvas =>
        {
            canvas.Circle(centre + new Vector2(2, 5), 74, theme.PieceShadow);
            canvas.Circle(centre, 74, p => metal.Shade(1.2f - (0.4f * (p.Y / Size))));
            canvas.Ring(centre, 64, 67, theme.ButtonText.WithAlpha(0.8f));
            canvas.Circle(centre, 60, p => metal.Shade(0.85f + (0.2f * (1 - (p.Y / Size)))));
            for (var i = 0; i < tier; i++)
            {
                var angle = MathF.PI * (0.5f + ((i - ((tier - 1) / 2f)) * 0.16f));
                canvas.Circle(centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 70), 4, theme.ButtonText);
            }
        }, new Engraving(character, theme.KaiFont, 76, theme.ButtonText, metal.Shade(0.5f)));
    }

    /// <summary>The shield-shaped plaque of tier <paramref name="tier"/> (1 to 5).</summary>
    public static SpriteRecipe Plaque(ArtTheme theme, int tier)
    {
        var (metalHex, character) = Tiers[tier - 1];
        var metal = Rgba.Hex(metalHex);
        return new SpriteRecipe(Size, Size, 0, canvas =>
        {
            List<Vector2> Shield(float inset) =>
            [
                new(20 + inset, 14 + inset), new(140 - inset, 14 + inset), new(140 - inset, 84),
                new(80, 150 - inset), new(20 + inset, 84),
            ];

            canvas.Polygon(Shield(0).Select(p => p + new Vector2(2, 5)).ToList(), theme.PieceShadow);
            canvas.Polygon(Shield(0), metal.Shade(0.7f));
            canvas.Polygon(Shield(6), metal);
            canvas.Polygon(Shield(14), metal.Shade(1.15f));
        }, new Engraving(character, theme.KaiFont, 72, theme.ButtonText, metal.Shade(0.5f)));
    }
}
