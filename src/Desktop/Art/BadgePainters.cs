using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>The small rank badges ("touxiang_diedai/yy_3" …) of the player panels and cards: one look per tier, the
/// grade cut into it.</summary>
internal static class BadgePainters
{
    public const int BadgeSize = 96;

    private static readonly string[] Grades = ["一", "二", "三", "四", "五", "六", "七", "八", "九"];

    /// <summary>The metal and the character of tiers 1 to 5: bronze, silver, gold, jade and lacquer red.</summary>
    private static readonly (Rgba Metal, string Character)[] TierLooks =
    [
        (Rgba.Hex("#B57A45"), "业"),
        (Rgba.Hex("#9EAAB5"), "士"),
        (Rgba.Hex("#D9A441"), "地"),
        (Rgba.Hex("#4E9A7A"), "国"),
        (Rgba.Hex("#B3261E"), "特"),
    ];

    /// <summary>The badge ids of every rank with the recipe of each: tier 1 grades 1 to 6 ("yy_"), tier 2 grades 1 to
    /// 9 ("qs_"), and one badge each for tiers 3 to 5.</summary>
    public static IEnumerable<(string Id, SpriteRecipe Recipe)> Badges(ArtTheme theme)
    {
        for (var grade = 1; grade <= 6; grade++)
        {
            yield return ("touxiang_diedai/yy_" + grade, Badge(theme, 1, Grades[grade - 1]));
        }

        for (var grade = 1; grade <= 9; grade++)
        {
            yield return ("touxiang_diedai/qs_" + grade, Badge(theme, 2, Grades[grade - 1]));
        }

        yield return ("touxiang_diedai/df_1", Badge(theme, 3, TierLooks[2].Character));
        yield return ("touxiang_diedai/gj_1", Badge(theme, 4, TierLooks[3].Character));
        yield return ("touxiang_diedai/tj_1", Badge(theme, 5, TierLooks[4].Character));
    }

    private static SpriteRecipe Badge(ArtTheme theme, int tier, string character)
    {
        var metal = TierLooks[tier - 1].Metal;
        return new SpriteRecipe(BadgeSize, BadgeSize, 0, canvas =>
        {
            var centre = new Vector2(48, 46);
            if (tier == 2)
            {
                // The players' grades wear a hexagon, the amateurs' and masters' a disc.
                var outer = Hexagon(centre, 44);
                canvas.Polygon(outer.Select(p => p + new Vector2(1, 3)).ToList(), theme.PieceShadow);
                canvas.Polygon(outer, metal.Shade(0.7f));
                canvas.Polygon(Hexagon(centre, 38), metal);
                canvas.Polygon(Hexagon(centre, 31), metal.Mix(new Rgba(255, 255, 255), 0.3f));
                return;
            }

            Medal(canvas, centre, 44, metal, theme);
        }, new Engraving(character, theme.KaiFont, 46, metal.Shade(0.4f), new Rgba(255, 250, 235, 150)));
    }

    private static void Medal(PixelCanvas canvas, Vector2 centre, float radius, Rgba metal, ArtTheme theme)
    {
        canvas.Circle(centre + new Vector2(1, 4), radius, theme.PieceShadow);
        canvas.Circle(centre, radius, metal.Shade(0.7f));
        canvas.Circle(centre, radius * 0.88f, p => metal.Shade(1.15f - (0.3f * ((p.Y - centre.Y + radius) / (2 * radius)))));
        canvas.Ring(centre, radius * 0.7f, radius * 0.74f, metal.Shade(0.75f));
        canvas.Circle(centre, radius * 0.7f, metal.Mix(new Rgba(255, 255, 255), 0.3f));
    }

    private static List<Vector2> Hexagon(Vector2 centre, float radius) =>
        [.. Enumerable.Range(0, 6).Select(i => centre + (radius * new Vector2(MathF.Cos(i * MathF.PI / 3), MathF.Sin(i * MathF.PI / 3))))];
}
