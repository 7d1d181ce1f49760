using System.Numerics;
using Xiangqi.Platform.Input;

namespace Xiangqi.Desktop.Input;

/// <summary>What the window's devices reported for one frame, before it is mapped onto the canvas.</summary>
/// <param name="Mouse">The pointer in window pixels (y down).</param>
/// <param name="ButtonsHeld">Left, right and middle held now.</param>
/// <param name="ButtonsPressed">Buttons that went down this frame (a click may also end in it).</param>
/// <param name="ButtonsReleased">Buttons that went up this frame.</param>
/// <param name="Wheel">Wheel steps this frame, positive away from the player.</param>
/// <param name="KeysPressed">Keys that went down this frame.</param>
/// <param name="KeysReleased">Keys that went up this frame.</param>
/// <param name="KeysRepeated">Held keys the system repeats this frame (Backspace held deletes on).</param>
/// <param name="Typed">The characters typed this frame, in any script.</param>
internal sealed record RawInput(
    Vector2 Mouse,
    bool[] ButtonsHeld,
    bool[] ButtonsPressed,
    bool[] ButtonsReleased,
    float Wheel,
    IReadOnlyList<KeyCode> KeysPressed,
    IReadOnlyList<KeyCode> KeysReleased,
    IReadOnlyList<KeyCode> KeysRepeated,
    string Typed);
