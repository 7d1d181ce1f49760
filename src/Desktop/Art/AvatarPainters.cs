/*
 * Paints five avatars from simple shapes on a 128 by 128 canvas. Avatar returns a recipe whose
 * callback picks a figure by number and paints it back to front: the ground covers the canvas, the
 * body follows, and hair, eyes and other details go on top, so reordering the calls can hide
 * features. Coordinates are absolute, with y growing downward and x = 64 as the middle line, and
 * the helpers share them, so moving the face means moving the hair and eyes too.
 */
using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>The packaged avatars "touxiang/tx_1" to "tx_5": friendly busts on warm coloured grounds, each easy to tell
/// apart at a glance (a young player, an old master, a girl with hair buns, a scholar in his hat, a panda).</summary>
internal static class AvatarPainters
{
    public const int Size = 128;
    public const int Count = 5;

    private static readonly Rgba Skin = Rgba.Hex("#F3CBA4");
    private static readonly Rgba Hair = Rgba.Hex("#2B2420");
    private static readonly Rgba Eye = Rgba.Hex("#2B2420");
    private static readonly Rgba Blush = Rgba.Hex("#F09A9A80");
    private static readonly Rgba White = Rgba.Hex("#FBF8F2");

    /// <summary>Avatar <paramref name="n"/>, 1 to 5.</summary>
    public static SpriteRecipe Avatar(ArtTheme theme, int n) => new(Size, Size, 0, canvas =>
    {
        switch (n)
        {
            case 1:
                Ground(canvas, Rgba.Hex("#7FA9CC"));
                Robe(canvas, theme.PieceRed);
                Face(canvas);
                // The hair's centre is 6 above the face's and its radius 2 larger, so it wraps the
                // head from y 29 down to its flat edge at 56, just clear of the eyes, whose tops
                // are at 58.5.
                HalfDisc(canvas, new Vector2(64, 56), 27, Hair);
                canvas.Circle(new Vector2(64, 26), 9, Hair);
                Eyes(canvas, open: true);
                Smile(canvas);
                break;
            case 2:
                Ground(canvas, Rgba.Hex("#8DB79C"));
                Robe(canvas, Rgba.Hex("#3E5C8A"));
                Face(canvas);
                canvas.Ellipse(new Vector2(40, 56), new Vector2(8, 14), 0.2f, White);
                canvas.Ellipse(new Vector2(88, 56), new Vector2(8, 14), -0.2f, White);
                // The beard starts at y 74, above the chin at 87, and runs down over the neck and
                // collar, so it has to follow Robe and Face.
                canvas.Polygon([new(48, 74), new(80, 74), new(72, 112), new(64, 118), new(56, 112)], White);
                canvas.Line(new Vector2(50, 52), new Vector2(59, 50), 3, White);
                canvas.Line(new Vector2(69, 50), new Vector2(78, 52), 3, White);
                Eyes(canvas, open: false);
                break;
            case 3:
                Ground(canvas, Rgba.Hex("#E7A9B7"));
                Robe(canvas, Rgba.Hex("#3F8F8A"));
                canvas.Circle(new Vector2(36, 34), 13, Hair);
                canvas.Circle(new Vector2(92, 34), 13, Hair);
                Face(canvas);
                HalfDisc(canvas, new Vector2(64, 54), 27, Hair);
                Eyes(canvas, open: true);
                canvas.Circle(new Vector2(47, 70), 5, Blush);
                canvas.Circle(new Vector2(81, 70), 5, Blush);
                canvas.Circle(new Vector2(64, 76), 2.5f, theme.PieceRed);
                break;
            case 4:
                Ground(canvas, Rgba.Hex("#E2BA6C"));
                Robe(canvas, Rgba.Hex("#5F6F3E"));
                Face(canvas);
                canvas.RoundedRect(40, 20, 48, 26, 10, Hair);
                canvas.RoundedRect(16, 34, 96, 6, 3, Hair);
                Eyes(canvas, open: true);
                canvas.Line(new Vector2(55, 76), new Vector2(62, 73), 2.5f, Hair);
                canvas.Line(new Vector2(66, 73), new Vector2(73, 76), 2.5f, Hair);
                break;
            // Any number other than 1 to 4 lands here, so 5 and an out-of-range number both give
            // the panda and nothing throws. It skips Robe, Face and Eyes because its head and eye
            // patches are its own.
            default:
                Ground(canvas, Rgba.Hex("#A9CB8B"));
                canvas.Circle(new Vector2(36, 34), 13, Hair);
                canvas.Circle(new Vector2(92, 34), 13, Hair);
                canvas.Circle(new Vector2(64, 66), 38, White);
                canvas.Ellipse(new Vector2(50, 62), new Vector2(9, 12), 0.6f, Hair);
                canvas.Ellipse(new Vector2(78, 62), new Vector2(9, 12), -0.6f, Hair);
                canvas.Circle(new Vector2(51, 61), 3, White);
                canvas.Circle(new Vector2(77, 61), 3, White);
                canvas.Ellipse(new Vector2(64, 78), new Vector2(6, 4), 0, Hair);
                canvas.Arc(new Vector2(64, 82), 6, 8, MathF.PI * 0.2f, MathF.PI * 0.8f, Hair);
                break;
        }
    });

    /// <summary>
    /// Covers the whole canvas, so it must be painted first. The shade runs from 1.08 at the top
    /// through 1.0 at y 64 to 0.92 at the bottom.
    /// </summary>
    private static void Ground(PixelCanvas canvas, Rgba colour) =>
        canvas.RoundedRect(0, 0, Size, Size, 20, p => colour.Shade(1.08f - (0.16f * (p.Y / Size))));

    // The shoulders, kept inside the ground's rounded corners.
    private static void Robe(PixelCanvas canvas, Rgba colour)
    {
        canvas.Polygon([new(20, 128), new(26, 104), new(50, 92), new(78, 92), new(102, 104), new(108, 128)], colour);
        canvas.Polygon([new(54, 92), new(64, 108), new(74, 92)], White);
    }

    private static void Face(PixelCanvas canvas)
    {
        // The neck goes first and slightly darker; the face circle reaches y 87 and covers its
        // top, leaving a strip down to 96 that overlaps the collar.
        canvas.RoundedRect(56, 80, 16, 16, 4, Skin.Shade(0.92f));
        canvas.Circle(new Vector2(64, 62), 25, Skin);
    }

    private static void Eyes(PixelCanvas canvas, bool open)
    {
        foreach (var x in new[] { 54f, 74f })
        {
            if (open)
            {
                canvas.Circle(new Vector2(x, 62), 3.5f, Eye);
            }
            else
            {
                // This range, 207 to 333 degrees, lies in the opposite half turn from Smile's 36
                // to 144, so closed lids arch the other way from the mouth.
                canvas.Arc(new Vector2(x, 64), 3, 5, MathF.PI * 1.15f, MathF.PI * 1.85f, Eye);
            }
        }
    }

    // The top half of a disc, soft at its edges: a head of hair.
    private static void HalfDisc(PixelCanvas canvas, Vector2 centre, float radius, Rgba colour) =>
        canvas.Paint(
            centre - new Vector2(radius + 1),
            centre + new Vector2(radius + 1, 1),
            p => MathF.Min(Math.Clamp(radius - Vector2.Distance(p, centre) + 0.5f, 0, 1), Math.Clamp(centre.Y - p.Y + 0.5f, 0, 1)),
            _ => colour);

    private static void Smile(PixelCanvas canvas) =>
        canvas.Arc(new Vector2(64, 70), 6, 8.5f, MathF.PI * 0.2f, MathF.PI * 0.8f, Eye);
}
