using System.Numerics;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui.Screens;

/// <summary>Moves its node away from the centre on screens taller than wide ones, in proportion to the extra height.</summary>
public sealed class fixedscene : Component
{
    private const float DesignRatio = 0.4864865f;

    /// <inheritdoc />
    protected override void Start()
    {
        var (width, height) = HostScreen.Size;
        var ratio = height > 0 ? width / (float)height : DesignRatio;
        if (ratio > 0.7f)
        {
            return;
        }

        var k = DesignRatio / ratio;
        Node.LocalPosition = new Vector3(Node.LocalPosition.X * k, Node.LocalPosition.Y * k, 0);
    }
}
