using Xiangqi.Platform.Rendering;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Widgets;

/// <summary>Clips the drawing and the hit test of everything below its node to the node's rectangle.</summary>
public sealed class Mask : Component, IClipper
{
    /// <inheritdoc />
    public bool ClipsChildren => true;
}
