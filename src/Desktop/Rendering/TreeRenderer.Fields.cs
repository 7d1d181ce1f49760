/*
 * Draws an input field: its text or placeholder, cut to the field's edges, and then the caret.
 * DrawField works in the item's local y-down space, whose transform Draw has already set, while
 * the clip it builds is in canvas coordinates. It narrows the scissor for its own drawing and puts
 * the earlier one back at the end.
 */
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
        var shown = empty ? field.Placeholder : field.Text;
        var colour = ToRgba(empty ? field.PlaceholderColor : field.Color, item.Alpha);

        // A text longer than the field is left-aligned and scrolls so that the caret stays in view.
        var textWidth = _text.System.Layout(field.Text, field.FontId, field.FontSize).Width;
        // Width of the text before the caret, which is the caret's distance from the start of the
        // text.
        var caretX = _text.System.Layout(field.Text[..field.CaretIndex], field.FontId, field.FontSize).Width;
        var overflows = textWidth > inner.Width;
        var alignment = overflows ? TextAlignment.Left : field.Alignment;
        // The 2 is the caret's width: with 200 of room and the caret at 260 the shift is 62, so
        // the caret fills 198 to 200.
        var shift = overflows ? MathF.Max(0, caretX - inner.Width + 2) : 0;

        var previous = _scissor;
        SetScissor(Intersect(item.Clip, FieldClip(item)));
        _text.DrawBox(shown, field.FontId, field.FontSize, colour, new Vector2(inner.Width, inner.Height), alignment, new Vector2(inner.X - shift, inner.Y));

        if (field.CaretVisible)
        {
            // The caret sits in the typed text (not the placeholder), aligned as that text is.
            var start = alignment switch
            {
                TextAlignment.Center or TextAlignment.Top or TextAlignment.Bottom => (inner.Width - textWidth) / 2,
                TextAlignment.Right or TextAlignment.TopRight or TextAlignment.BottomRight => inner.Width - textWidth,
                _ => 0,
            };
            var height = field.FontSize * 1.15f;
            var x = inner.X + start + caretX - shift;
            _painter.Fill(new Rectangle(x, rect.Y + ((rect.Height - height) / 2), 2, height), ToRaylib(field.Color, item.Alpha));
        }

        SetScissor(previous);
    }

    /// <summary>
    /// The scissor's edges are upright, so a turned field is cut by the rectangle round its four
    /// corners.
    /// </summary>
    private static CanvasRect FieldClip(DrawItem item)
    {
        var (bl, br, tr, tl) = item.Corners;
        return CanvasRect.Around([bl, br, tr, tl]);
    }

    /// <summary>
    /// With no outer clip the field's own rectangle is the limit.
    /// </summary>
    private static CanvasRect Intersect(CanvasRect? outer, CanvasRect inner) => outer is { } o ? o.Intersect(inner) : inner;
}
