using System.Numerics;
using Xiangqi.Platform.Scenes;
using Xiangqi.Platform.Widgets;

namespace Xiangqi.Platform.Rendering;

/// <summary>One graphic to draw, in back-to-front order, with everything the renderer needs beside the widget itself.</summary>
/// <param name="Graphic">The widget: an <see cref="Image"/>, <see cref="Label"/>, <see cref="InputField"/>, <see cref="ModalBlocker"/> or <see cref="ClipPlayer"/>.</param>
/// <param name="Node">The node the widget sits on.</param>
/// <param name="World">From the node's space (its centre at the origin, y up) to the canvas.</param>
/// <param name="GroupAlpha">The product of the canvas groups above; multiply the widget's own colour alpha by it.</param>
/// <param name="Clip">The canvas rectangle to clip to (masks and scroll views above), or none.</param>
public readonly record struct DrawItem(Graphic Graphic, Node Node, Matrix3x2 World, float GroupAlpha, CanvasRect? Clip)
{
    /// <summary>The alpha to draw with: the widget colour's alpha times the group alpha.</summary>
    public float Alpha => Graphic.Color.A * GroupAlpha;

    /// <summary>The node's rectangle on the canvas as four corners: bottom-left, bottom-right, top-right, top-left.</summary>
    public (Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft) Corners
    {
        get
        {
            var half = Node.Size / 2;
            return (
                Vector2.Transform(new Vector2(-half.X, -half.Y), World),
                Vector2.Transform(new Vector2(half.X, -half.Y), World),
                Vector2.Transform(new Vector2(half.X, half.Y), World),
                Vector2.Transform(new Vector2(-half.X, half.Y), World));
        }
    }

    /// <summary>The rotation of the node on the canvas in degrees, counter-clockwise.</summary>
    public float WorldRotation => MathF.Atan2(World.M12, World.M11) * (180f / MathF.PI);

    /// <summary>The scale of the node on the canvas along its own x and y axes.</summary>
    public Vector2 WorldScale => new(new Vector2(World.M11, World.M12).Length(), new Vector2(World.M21, World.M22).Length());
}
