using System.Numerics;
using Xiangqi.Game.Match;
using Xiangqi.Game.Ui.Screens;

namespace Xiangqi.Desktop.Art;

/// <summary>The wooden board: warm planks with a slow grain, a darker frame, the grid with its river, the palaces'
/// diagonals and the cross marks of the cannons' and soldiers' points.</summary>
internal static class BoardPainters
{
    /// <summary>Sprite pixels per board unit: the board is drawn about this large on the canvas.</summary>
    public const float PixelsPerUnit = 1.2f;

    private const float FrameWidth = 16;
    private const float LineWidth = 1.9f;
    private const float BorderWidth = 4;
    private const float BorderGap = 7;
    private const float MarkGap = 4.5f;
    private const float MarkLength = 11;

    /// <summary>The cannons' and soldiers' points, where the board carries small corner marks.</summary>
    private static readonly (int X, int Y)[] MarkedPoints =
    [
        (1, 2), (7, 2), (1, 7), (7, 7),
        (0, 3), (2, 3), (4, 3), (6, 3), (8, 3),
        (0, 6), (2, 6), (4, 6), (6, 6), (8, 6),
    ];

    public static SpriteRecipe Tile(ArtTheme theme) => new(128, 128, 0, canvas =>
        canvas.Paint(_ => 1, p => Wood(theme, p, seed: 3)));

    /// <summary>The table behind the screens: a whole portrait canvas of wood at half its resolution, so the grain
    /// stays crisp where a stretched tile would blur.</summary>
    public static SpriteRecipe Table(ArtTheme theme) => new(360, 740, 0, canvas =>
        canvas.Paint(_ => 1, p => Wood(theme, p * 0.6f, seed: 3)));

    /// <summary>The board the pieces stand on, sized to the board area's picture.</summary>
    public static SpriteRecipe Board(ArtTheme theme)
    {
        var width = (int)MathF.Round(GameBoardBuilder.BoardWidth * PixelsPerUnit);
        var height = (int)MathF.Round(GameBoardBuilder.BoardHeight * PixelsPerUnit);
        return new SpriteRecipe(width, height, 0, canvas =>
        {
            var frame = theme.WoodDark.Shade(0.62f);
            canvas.RoundedRect(0, 0, width, height, 22, p => frame.Mix(theme.Grain.Shade(0.6f), Noise.Grain(p.X, p.Y * 0.5f, 17) * 0.5f));
            var inset = FrameWidth * PixelsPerUnit;
            canvas.RoundedRect(inset - 3, inset - 3, width - (2 * inset) + 6, height - (2 * inset) + 6, 10, frame.Shade(0.7f));
            canvas.RoundedRect(inset, inset, width - (2 * inset), height - (2 * inset), 8, p => Wood(theme, p / PixelsPerUnit, seed: 5));
            Grid(canvas, theme.BoardLine);
        });
    }

    /// <summary>The wood colour at a point: light and dark wood mixed by the grain.</summary>
    public static Rgba Wood(ArtTheme theme, Vector2 p, int seed)
    {
        var grain = Noise.Grain(p.X, p.Y, seed);
        var tone = Noise.Fractal(p.X * 0.02f, p.Y * 0.02f, seed + 11);
        return theme.WoodLight.Mix(theme.WoodDark, 0.15f + (0.35f * tone)).Mix(theme.Grain, grain * 0.35f);
    }

    /// <summary>Where cell (x, y) lies on the board picture, in its pixels (y down).</summary>
    public static Vector2 CellPixel(int x, int y)
    {
        var cell = ChessManager.GetMapPosition(x, y);
        var left = GameBoardBuilder.BoardCentre.X - (GameBoardBuilder.BoardWidth / 2);
        var top = GameBoardBuilder.BoardCentre.Y + (GameBoardBuilder.BoardHeight / 2);
        return new Vector2(cell.X - left, top - cell.Y) * PixelsPerUnit;
    }

    private static void Grid(PixelCanvas canvas, Rgba ink)
    {
        var line = LineWidth * PixelsPerUnit;
        for (var y = 0; y < 10; y++)
        {
            canvas.Line(CellPixel(0, y), CellPixel(8, y), line, ink);
        }

        // The inner files stop at the river; the two outer files run through it.
        for (var x = 0; x < 9; x++)
        {
            if (x is 0 or 8)
            {
                canvas.Line(CellPixel(x, 0), CellPixel(x, 9), line, ink);
                continue;
            }

            canvas.Line(CellPixel(x, 0), CellPixel(x, 4), line, ink);
            canvas.Line(CellPixel(x, 5), CellPixel(x, 9), line, ink);
        }

        foreach (var top in new[] { 0, 7 })
        {
            canvas.Line(CellPixel(3, top), CellPixel(5, top + 2), line, ink);
            canvas.Line(CellPixel(5, top), CellPixel(3, top + 2), line, ink);
        }

        var gap = BorderGap * PixelsPerUnit;
        var corner = CellPixel(0, 0) - new Vector2(gap);
        var size = CellPixel(8, 9) - CellPixel(0, 0) + new Vector2(2 * gap);
        canvas.RoundedRectOutline(corner.X, corner.Y, size.X, size.Y, 2, BorderWidth * PixelsPerUnit, ink);

        foreach (var (x, y) in MarkedPoints)
        {
            CrossMark(canvas, CellPixel(x, y), left: x > 0, right: x < 8, ink, line);
        }
    }

    // Four small corners around a point, leaving out the ones that would cross the board's edge.
    private static void CrossMark(PixelCanvas canvas, Vector2 point, bool left, bool right, Rgba ink, float line)
    {
        var gap = MarkGap * PixelsPerUnit;
        var length = MarkLength * PixelsPerUnit;
        foreach (var dx in new[] { -1, 1 })
        {
            if ((dx < 0 && !left) || (dx > 0 && !right))
            {
                continue;
            }

            foreach (var dy in new[] { -1, 1 })
            {
                var at = point + new Vector2(dx * gap, dy * gap);
                canvas.Line(at, at + new Vector2(dx * length, 0), line, ink);
                canvas.Line(at, at + new Vector2(0, dy * length), line, ink);
            }
        }
    }
}
