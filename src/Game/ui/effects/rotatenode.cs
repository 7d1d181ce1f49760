using Xiangqi.Platform.Scenes;

namespace Xiangqi.Game.Ui;

/// <summary>Turns its node steadily, clockwise, <see cref="speed"/> degrees a frame.</summary>
public sealed class rotatenode : Component
{
    /// <summary>Degrees per frame.</summary>
    public float speed = 1;

    /// <summary>The current angle.</summary>
    public float rotate;

    /// <inheritdoc />
    protected override void Update()
    {
        rotate -= speed;
        Node.LocalRotation = rotate;
    }
}
