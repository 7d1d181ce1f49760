using System.Numerics;
using Xiangqi.Platform.Scenes;

namespace Xiangqi.Platform.Input;

/// <summary>What a pointer handler is told: where the pointer is, where it went down, and what it moved.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(Vector2 position, Vector2 pressPosition, Vector2 delta, Node? pressTarget, float scroll)
    {
        Position = position;
        PressPosition = pressPosition;
        Delta = delta;
        PressTarget = pressTarget;
        ScrollDelta = scroll;
    }

    /// <summary>The pointer on the canvas (origin at the centre, y up).</summary>
    public Vector2 Position { get; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; }

    /// <summary>How far the pointer moved since the last event.</summary>
    public Vector2 Delta { get; }

    /// <summary>The node the hit test found when the pointer went down.</summary>
    public Node? PressTarget { get; }

    /// <summary>Wheel movement: positive when the wheel turns away from the player, which scrolls towards the top.</summary>
    public float ScrollDelta { get; }
}
