using Xiangqi.Game.Ui;
using Xiangqi.Platform.Widgets.Building;

namespace Xiangqi.Desktop.Art;

/// <summary>Gives every colour id the screens name its colour from the theme.</summary>
internal static class ArtPalette
{
    /// <summary>The theme colour of each colour id of the game's looks.</summary>
    public static IReadOnlyDictionary<string, Rgba> Colours(ArtTheme theme) => new Dictionary<string, Rgba>(StringComparer.Ordinal)
    {
        [UiLook.Ink] = theme.Ink,
        [UiLook.Paper] = theme.ButtonText,
        [UiLook.Accent] = theme.Accent,
        [UiLook.Red] = theme.PieceRed,
        [UiLook.Carving] = theme.BoardLine,
        [UiLook.Dim] = theme.Dim,
        [UiLook.Clear] = new Rgba(0, 0, 0, 0),
    };

    /// <summary>Fills the platform's palette; before the first scene is built.</summary>
    public static void Install(ArtTheme theme)
    {
        foreach (var (id, colour) in Colours(theme))
        {
            Palette.Set(id, colour.ToWidgetColor());
        }
    }
}
