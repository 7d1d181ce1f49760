using System.Numerics;
using Xiangqi.Platform.Rendering;
using Xiangqi.Platform.Scenes;

namespace Qv;

/// <summary>Measures a layout element against the design canvas it is drawn on, in the element's own units.</summary>
/// <remarks>The host draws native ads and checks safe areas in screen pixels; these are the numbers it scales.</remarks>
internal static class NativeLayout
{
    /// <summary>The top of <paramref name="rect"/>'s tree when that tree is drawn on the canvas (in a loaded scene); none otherwise.</summary>
    public static Node? FindRootCanvas(Node rect) =>
        rect is { IsDestroyed: false, Scene.IsLoaded: true } ? rect.Root : null;

    /// <summary>
    /// The element's own rectangle and the whole canvas, both in the element's local space (y up, origin at its
    /// centre); false when it is on no canvas or squashed flat.
    /// </summary>
    public static bool TryMeasure(Node rect, out CanvasRect own, out CanvasRect canvas)
    {
        own = canvas = default;
        if (FindRootCanvas(rect) is null || !Matrix3x2.Invert(rect.WorldMatrix, out var toLocal))
        {
            return false;
        }

        var size = rect.Size;
        own = new CanvasRect(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var bounds = DesignCanvas.Bounds;
        ReadOnlySpan<Vector2> corners =
        [
            Vector2.Transform(new Vector2(bounds.Left, bounds.Bottom), toLocal),
            Vector2.Transform(new Vector2(bounds.Right, bounds.Bottom), toLocal),
            Vector2.Transform(new Vector2(bounds.Left, bounds.Top), toLocal),
            Vector2.Transform(new Vector2(bounds.Right, bounds.Top), toLocal),
        ];
        canvas = CanvasRect.Around(corners);
        return true;
    }
}
