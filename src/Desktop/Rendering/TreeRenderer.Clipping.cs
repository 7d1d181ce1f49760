using Xiangqi.Platform.Rendering;

namespace Xiangqi.Desktop.Rendering;

internal sealed partial class TreeRenderer
{
    /// <summary>Clips what follows to a canvas rectangle (none: the whole canvas); changes flush the batch.</summary>
    private void SetScissor(CanvasRect? clip)
    {
        if (clip == _scissor)
        {
            return;
        }

        if (_scissor is not null)
        {
            _painter.Clip(null);
        }

        _scissor = clip;
        if (clip is { } rect)
        {
            // Canvas rectangles are y up from the centre; the scissor is in target pixels, y down.
            var left = (int)MathF.Floor(rect.Left + (_canvasSize.X / 2));
            var top = (int)MathF.Floor((_canvasSize.Y / 2) - rect.Top);
            var right = (int)MathF.Ceiling(rect.Right + (_canvasSize.X / 2));
            var bottom = (int)MathF.Ceiling((_canvasSize.Y / 2) - rect.Bottom);
            _painter.Clip((left, top, Math.Max(0, right - left), Math.Max(0, bottom - top)));
        }
    }
}
