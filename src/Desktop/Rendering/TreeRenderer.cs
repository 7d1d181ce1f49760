/*
 * Paints a list of draw items in list order, so later items cover earlier ones. For each item Draw
 * sets the scissor and the painter's transform, then picks a drawing method by the graphic's type;
 * text goes on to the text drawer as one or more coloured passes. The methods share the painter's
 * state: a blocker replaces both transform and scissor, which is harmless only because the next
 * item sets them again. The veil colour is gathered during a draw and read afterwards.
 */
using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Art;
using Xiangqi.Platform.Rendering;
using Xiangqi.Platform.Widgets;
using Color = Raylib_cs.Color;
using Image = Xiangqi.Platform.Widgets.Image;

namespace Xiangqi.Desktop.Rendering;

/// <summary>Draws the platform's draw list into the canvas: every widget at its node's own transform.</summary>
/// <remarks>Reads the tree only; drawing never changes game state.</remarks>
internal sealed partial class TreeRenderer
{
    /// <summary>Local space of a node (y up) to the y-down space the painter draws in.</summary>
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly QuadPainter _painter;
    private readonly TextDrawer _text;
    private readonly SpriteRegistry _sprites;
    private readonly ClipArt _clips;
    private readonly Matrix3x2 _canvasToPixels;
    private readonly Vector2 _canvasSize;
    /// <summary>
    /// The clip last given to the painter, null for none. SetScissor skips a clip equal to this
    /// one, so the painter's clip must change only through that method.
    /// </summary>
    private CanvasRect? _scissor;
    /// <summary>
    /// Must not be readonly: Add changes the struct in place, and on a readonly field it would
    /// change a copy.
    /// </summary>
    private VeilCover _veil;

    public TreeRenderer(QuadPainter painter, TextDrawer text, SpriteRegistry sprites, ClipArt clips, Matrix3x2 canvasToPixels, Vector2 canvasSize)
    {
        _painter = painter;
        _text = text;
        _sprites = sprites;
        _clips = clips;
        _canvasToPixels = canvasToPixels;
        _canvasSize = canvasSize;
    }

    /// <summary>What the full-canvas veils of the last draw laid over the whole canvas (transparent when none); the view's
    /// margins beyond the canvas in a tall window are dimmed alike.</summary>
    public Rgba Veil => _veil.Colour;

    /// <summary>Draws the items back to front into the current target.</summary>
    public void Draw(IReadOnlyList<DrawItem> items)
    {
        _veil = default;
        foreach (var item in items)
        {
            // A null clip matches neither pattern, so an unclipped item is drawn; a clip without
            // area hides the item, and a blocker skipped here adds no veil.
            if (item.Alpha <= 0 || item.Clip is { Width: <= 0 } or { Height: <= 0 })
            {
                continue;
            }

            SetScissor(item.Clip);
            // The leftmost matrix applies first: y is flipped, then the node's transform places
            // the point on the canvas, then it becomes pixels.
            _painter.Transform = FlipY * item.World * _canvasToPixels;
            var size = item.Node.Size;
            // The node's origin is its centre: a size of 200 by 100 spans -100 to 100 and -50 to
            // 50.
            var rect = new Rectangle(-size.X / 2, -size.Y / 2, size.X, size.Y);
            switch (item.Graphic)
            {
                case Image image:
                    DrawImage(image, rect, item.Alpha);
                    break;
                case Label label:
                    DrawLabel(label, rect, item.Alpha);
                    break;
                case InputField field:
                    DrawField(field, rect, item);
                    break;
                case ModalBlocker blocker:
                    DrawBlocker(blocker, item.Alpha);
                    break;
                case ClipPlayer player:
                    _clips.Draw(player, rect, item.Alpha);
                    break;
            }
        }

        // Ends unclipped, so that the last item's clip does not cut whatever is drawn next.
        SetScissor(null);
    }

    private void DrawImage(Image image, Rectangle rect, float alpha)
    {
        var tint = ToRaylib(image.Color, alpha);
        if (string.IsNullOrEmpty(image.SpriteId))
        {
            // The left edge stays put: a 200 wide bar at 0.25 is filled over its first 50.
            _painter.Fill(rect with { Width = rect.Width * image.FillAmount }, tint);
            return;
        }

        var sprite = _sprites.Get(image.SpriteId);
        if (image.PreserveAspect && sprite.Width > 0 && sprite.Height > 0)
        {
            // The smaller ratio makes the whole sprite fit: 100 by 50 in a 200 by 200 box scales
            // by 2 to 200 by 100, with 50 left free above and below.
            var scale = MathF.Min(rect.Width / sprite.Width, rect.Height / sprite.Height);
            var width = sprite.Width * scale;
            var height = sprite.Height * scale;
            rect = new Rectangle(rect.X + ((rect.Width - width) / 2), rect.Y + ((rect.Height - height) / 2), width, height);
        }

        _painter.Sprite(sprite, rect, tint, image.FillAmount);
    }

    private void DrawLabel(Label label, Rectangle rect, float alpha)
    {
        var box = new Vector2(rect.Width, rect.Height);
        var origin = new Vector2(rect.X, rect.Y);
        var fill = new TextPass(Vector2.Zero, ToRgba(label.Color, alpha));
        if (label.OutlineColor is not { } outline || label.OutlineWidth <= 0)
        {
            _text.DrawBox(label.Text, label.FontId, label.FontSize, [fill], box, label.Alignment, origin, label.WordWrap);
            return;
        }

        Span<TextPass> passes = stackalloc TextPass[OutlineOffsets.Length + 1];
        for (var i = 0; i < OutlineOffsets.Length; i++)
        {
            passes[i] = new TextPass(OutlineOffsets[i] * label.OutlineWidth, ToRgba(outline, alpha));
        }

        // The fill goes last, as passes are drawn in order and the outline copies would otherwise
        // cover it.
        passes[^1] = fill;
        _text.DrawBox(label.Text, label.FontId, label.FontSize, passes, box, label.Alignment, origin, label.WordWrap);
    }

    private void DrawBlocker(ModalBlocker blocker, float alpha)
    {
        // The veil covers the whole canvas whatever the blocker's own rectangle.
        _painter.Transform = Matrix3x2.Identity;
        SetScissor(null);
        var colour = ToRaylib(blocker.Color, alpha);
        _painter.Fill(new Rectangle(0, 0, _canvasSize.X, _canvasSize.Y), colour);
        // Adds the colour in the same bytes as were painted, so the veil reported matches the one
        // drawn.
        _veil.Add(new Rgba(colour.R, colour.G, colour.B, colour.A));
    }

    /// <summary>
    /// Unit steps to the four sides and four diagonals; 0.7 each way is about 0.99 long, so the
    /// outline is equally thick all round.
    /// </summary>
    private static readonly Vector2[] OutlineOffsets =
    [
        new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-0.7f, -0.7f), new(0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, 0.7f),
    ];

    /// <summary>
    /// Opacity comes from the alpha argument alone. Clamping before the cast keeps 1.2 at 255
    /// instead of wrapping, and fractions are cut off: 0.5 gives 127.
    /// </summary>
    private static Color ToRaylib(Xiangqi.Platform.Widgets.Color colour, float alpha) =>
        new((byte)Math.Clamp(colour.R * 255, 0, 255), (byte)Math.Clamp(colour.G * 255, 0, 255), (byte)Math.Clamp(colour.B * 255, 0, 255), (byte)Math.Clamp(alpha * 255, 0, 255));

    private static Rgba ToRgba(Xiangqi.Platform.Widgets.Color colour, float alpha)
    {
        var c = ToRaylib(colour, alpha);
        return new Rgba(c.R, c.G, c.B, c.A);
    }
}
