using Xiangqi.Game.Match.Flip;
using Xiangqi.Game.Ui.Flip;

namespace Xiangqi.Desktop.Art;

/// <summary>The looks of flip chess: its 4 × 8 board of square cells in the wood of the xiangqi board, and the
/// captured-piece tile.</summary>
internal static class FlipArt
{
    private const float PixelsPerUnit = 2;
    private const float Margin = 12;

    /// <summary>Adds the recipe of every flip-chess sprite id to <paramref name="recipes"/>.</summary>
    public static void AddTo(Dictionary<string, SpriteRecipe> recipes, ArtTheme theme)
    {
        recipes[FlipLook.Board] = Board(theme);
        recipes[FlipLook.Tile] = new SpriteRecipe(64, 64, 0, canvas =>
        {
            canvas.RoundedRect(0, 0, 64, 64, 12, theme.WoodDark.Shade(0.8f));
            canvas.RoundedRect(3, 3, 58, 58, 10, p => BoardPainters.Wood(theme, p, seed: 9));
        });
    }

    // The cells as squares with a groove between them, framed like the xiangqi board.
    private static SpriteRecipe Board(ArtTheme theme)
    {
        var cell = FfqManager.offestx * PixelsPerUnit;
        var margin = Margin * PixelsPerUnit;
        var width = (int)MathF.Round((FlipCell.Columns * cell) + (2 * margin));
        var height = (int)MathF.Round((FlipCell.Rows * cell) + (2 * margin));
        return new SpriteRecipe(width, height, 0, canvas =>
        {
            var frame = theme.WoodDark.Shade(0.62f);
            canvas.RoundedRect(0, 0, width, height, 20, frame);
            canvas.RoundedRect(margin - 4, margin - 4, width - (2 * margin) + 8, height - (2 * margin) + 8, 8, frame.Shade(0.7f));
            for (var x = 0; x < FlipCell.Columns; x++)
            {
                for (var y = 0; y < FlipCell.Rows; y++)
                {
                    canvas.RoundedRect(margin + (x * cell) + 3, margin + (y * cell) + 3, cell - 6, cell - 6, 6, p => BoardPainters.Wood(theme, p / PixelsPerUnit, seed: 5 + ((x + y) % 2)));
                }
            }
        });
    }
}
