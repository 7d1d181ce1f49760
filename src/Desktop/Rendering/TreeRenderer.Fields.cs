using System.Numerics;
using Raylib_cs;
using Xiangqi.Platform.Rendering;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Desktop.Rendering;

internal sealed partial class TreeRenderer
{
    /// <summary>Room between a field's edge and its text.</summary>
    private const float FieldPadding = 12;

    private void DrawField(InputField field, Rectangle rect, DrawItem item)
    {
        var inner = new Rectangle(rect.X + FieldPadding, rect.Y, MathF.Max(0, rect.Width - (2 * FieldPadding)), rect.Height);
        var empty = field.Text.Length == 0;
        var text = empty ? field.Placeholder : field.Text;
        var colour = ToRgba(empty ? field.PlaceholderColor : field.Color, item.Alpha);

        // A text longer than the field scrolls so that the caret stays in view.
        var caretX = _text.System.Layout(field.Text[..field.CaretIndex], field.FontId, field.FontSize).Width;
        var width = _text.System.Layout(text, field.FontId, field.FontSize).Width;
        var shift = width <= inner.Width ? 0 : MathF.Max(0, caretX - inner.Width + 2);

        var previous = _scissor;
        SetScissor(Intersect(item.Clip, FieldClip(item)));
        var alignment = width <= inner.Width ? field.Alignment : TextAlignment.Left;
        _text.DrawBox(text, field.FontId, field.FontSize, colour, new Vector2(inner.Width, inner.Height), alignment, new Vector2(inner.X - shift, inner.Y));

        if (field.CaretVisible)
        {
            var start = alignment switch
            {
                TextAlignment.Center or TextAlignment.Top or TextAlignment.Bottom => (inner.Width - width) / 2,
                TextAlignment.Right or TextAlignment.TopRight or TextAlignment.BottomRight => inner.Width - width,
                _ => 0,
            };
            var height = field.FontSize * 1.15f;
            var x = inner.X + (empty ? 0 : start) + caretX - shift;
            var caret = ToRaylib(field.Color, item.Alpha);
            _painter.Fill(new Rectangle(x, rect.Y + ((rect.Height - height) / 2), 2, height), caret);
        }

        SetScissor(previous);
    }

    private static CanvasRect FieldClip(DrawItem item)
    {
        var (bl, br, tr, tl) = item.Corners;
        return CanvasRect.Around([bl, br, tr, tl]);
    }

    private static CanvasRect Intersect(CanvasRect? outer, CanvasRect inner) => outer is { } o ? o.Intersect(inner) : inner;
}
