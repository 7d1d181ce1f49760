using System.Numerics;

namespace Xiangqi.Platform.Rendering;

/// <summary>An axis-aligned rectangle on the canvas (y up): its left and bottom edges and its size.</summary>
public readonly record struct CanvasRect(float X, float Y, float Width, float Height)
{
    /// <summary>The left edge.</summary>
    public float Left => X;

    /// <summary>The right edge.</summary>
    public float Right => X + Width;

    /// <summary>The bottom edge.</summary>
    public float Bottom => Y;

    /// <summary>The top edge.</summary>
    public float Top => Y + Height;

    /// <summary>The smallest rectangle around the given points.</summary>
    public static CanvasRect Around(ReadOnlySpan<Vector2> points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return new CanvasRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Whether the point lies inside (edges included).</summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>The overlap of two rectangles (empty when they do not meet).</summary>
    public CanvasRect Intersect(CanvasRect other)
    {
        var left = Math.Max(Left, other.Left);
        var bottom = Math.Max(Bottom, other.Bottom);
        var right = Math.Min(Right, other.Right);
        var top = Math.Min(Top, other.Top);
        return new CanvasRect(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }
}
