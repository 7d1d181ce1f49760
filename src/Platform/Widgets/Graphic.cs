using System.Numerics;
using Xiangqi.Platform.Input;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets;

/// <summary>A widget that the renderer draws in its node's rectangle, tinted by <see cref="Color"/>.</summary>
public abstract class Graphic : Component, IRaycastTarget
{
    /// <summary>The colour (or tint) with alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>; what fades change.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f };
    }

    /// <summary>Whether the pointer hits this graphic (and so cannot reach what lies below it).</summary>
    public virtual bool RaycastTarget { get; set; } = true;

    /// <inheritdoc />
    public virtual bool HitsPoint(Vector2 canvasPoint) => Node.ContainsWorldPoint(canvasPoint);
}
