using System.Numerics;

namespace Xiangqi.Platform.Rendering;

/// <summary>The design canvas every screen is laid out on: 720 by 1480, origin at the centre, y up.</summary>
public static class DesignCanvas
{
    /// <summary>The canvas width in canvas units.</summary>
    public const float Width = 720;

    /// <summary>The canvas height in canvas units.</summary>
    public const float Height = 1480;

    /// <summary>The canvas size.</summary>
    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole canvas as a rectangle.</summary>
    public static CanvasRect Bounds => new(-Width / 2, -Height / 2, Width, Height);
}
