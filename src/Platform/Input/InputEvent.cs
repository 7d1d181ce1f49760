using System.Numerics;

namespace Xiangqi.Platform.Input;

/// <summary>One raw input event fed in between two frames.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, Vector2 Position = default, int Button = 0, KeyCode Key = KeyCode.None, float Amount = 0, string? Text = null);

/// <summary>The kinds of raw input events.</summary>
internal enum InputEventKind
{
    Move,
    ButtonDown,
    ButtonUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}
