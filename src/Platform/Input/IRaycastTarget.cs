using System.Numerics;

namespace Xiangqi.Platform.Input;

/// <summary>A component whose node the hit test can find under the pointer.</summary>
public interface IRaycastTarget
{
    /// <summary>Whether the component takes part in the hit test at all.</summary>
    bool RaycastTarget { get; }

    /// <summary>Whether a canvas point hits the component (usually: lies inside its node's rectangle).</summary>
    bool HitsPoint(Vector2 canvasPoint);
}
