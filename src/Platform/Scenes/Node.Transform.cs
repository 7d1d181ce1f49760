using System.Numerics;

namespace Xiangqi.Platform.Scenes;

public sealed partial class Node
{
    /// <summary>Position of the node's centre relative to its parent's centre, y up, in canvas units.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Scale along x and y (z is kept for the tweens that read three components).</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Width and height of the node's rectangle, centred on its position; widgets draw and take taps inside it.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>Draw order override: nodes with a higher value are drawn (and hit) above every node with a lower one.</summary>
    /// <remarks>0 keeps the tree order; a popup list or a global overlay sets a positive value.</remarks>
    public int SortingOrder { get; set; }

    /// <summary>The transform from this node's space to its parent's.</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
        * Matrix3x2.CreateRotation(LocalRotation * (MathF.PI / 180f))
        * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);

    /// <summary>The transform from this node's space to the canvas.</summary>
    public Matrix3x2 WorldMatrix => _parent is null ? LocalMatrix : LocalMatrix * _parent.WorldMatrix;

    /// <summary>The node's centre on the canvas; setting it moves the node within its parent.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            var local = value;
            if (_parent is not null && Matrix3x2.Invert(_parent.WorldMatrix, out var inverse))
            {
                local = Vector2.Transform(value, inverse);
            }

            LocalPosition = new Vector3(local, LocalPosition.Z);
        }
    }

    /// <summary>Sets the local position in the plane, keeping z.</summary>
    public void SetLocalPosition(float x, float y) => LocalPosition = new Vector3(x, y, LocalPosition.Z);

    /// <summary>Sets a uniform scale in the plane.</summary>
    public void SetScale(float scale) => LocalScale = new Vector3(scale, scale, 1);

    /// <summary>Whether a canvas point lies inside the node's rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 point)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse))
        {
            return false;
        }

        var local = Vector2.Transform(point, inverse);
        return MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;
    }
}
