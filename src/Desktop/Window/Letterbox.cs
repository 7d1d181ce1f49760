using System.Numerics;

namespace Xiangqi.Desktop.Window;

/// <summary>Where the fixed-size canvas sits in a window of any size: scaled to fit, centred, with bars beside it in a
/// window wider than the canvas; a window taller than the canvas widens the view instead of showing bars above and
/// below it.</summary>
/// <param name="Scale">Window pixels per canvas pixel.</param>
/// <param name="Offset">The window position of the canvas's top-left corner.</param>
/// <param name="ViewHeight">The height of the view in canvas pixels: the canvas's own, or more in a taller window (see
/// <see cref="Fit(float, float, float, float)"/>).</param>
internal readonly record struct Letterbox(float Scale, Vector2 Offset, float CanvasWidth, float CanvasHeight, float ViewHeight)
{
    /// <summary>The design canvas: portrait, 720 by 1480.</summary>
    public const float DesignWidth = 720;

    public const float DesignHeight = 1480;

    /// <summary>The letterbox of the design canvas in a window.</summary>
    public static Letterbox Fit(float windowWidth, float windowHeight) => Fit(windowWidth, windowHeight, DesignWidth, DesignHeight);

    /// <summary>The largest scale at which the canvas fits the window, centred. In a window taller than the canvas the
    /// canvas fills the width and the view is the canvas width times the window's height-to-width ratio tall, to the
    /// nearest whole canvas pixel: it widens in proportion to the extra height, the table going on above and below.</summary>
    public static Letterbox Fit(float windowWidth, float windowHeight, float canvasWidth, float canvasHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            // A minimised window has no area; keep the maths finite.
            return new Letterbox(0, Vector2.Zero, canvasWidth, canvasHeight, canvasHeight);
        }

        var scale = MathF.Min(windowWidth / canvasWidth, windowHeight / canvasHeight);
        var offset = new Vector2((windowWidth - (canvasWidth * scale)) / 2, (windowHeight - (canvasHeight * scale)) / 2);
        var view = MathF.Max(canvasHeight, MathF.Round(canvasWidth / windowWidth * windowHeight, MidpointRounding.AwayFromZero));
        return new Letterbox(scale, offset, canvasWidth, canvasHeight, view);
    }

    /// <summary>The window rectangle the canvas is drawn into: x, y, width, height.</summary>
    public (float X, float Y, float Width, float Height) Destination => (Offset.X, Offset.Y, CanvasWidth * Scale, CanvasHeight * Scale);

    /// <summary>How far the view reaches above the canvas, and as far below it, in canvas pixels; 0 unless the window is
    /// taller than the canvas.</summary>
    public float Margin => (ViewHeight - CanvasHeight) / 2;

    /// <summary>
    /// A window point (pixels, y down) in canvas coordinates (origin at the centre, y up), the space the
    /// game's nodes live in. Points on the bars, and in the view's margins, map outside the canvas.
    /// </summary>
    public Vector2 ToCanvas(Vector2 window)
    {
        if (Scale <= 0)
        {
            return new Vector2(float.NaN, float.NaN);
        }

        var x = ((window.X - Offset.X) / Scale) - (CanvasWidth / 2);
        var y = (CanvasHeight / 2) - ((window.Y - Offset.Y) / Scale);
        return new Vector2(x, y);
    }

    /// <summary>A canvas point (origin at the centre, y up) in window pixels (y down): the inverse of <see cref="ToCanvas"/>.</summary>
    public Vector2 ToWindow(Vector2 canvas) =>
        Offset + (new Vector2((CanvasWidth / 2) + canvas.X, (CanvasHeight / 2) - canvas.Y) * Scale);
}
