namespace Xiangqi.Desktop.Input;

/// <summary>Puts back the clicks the window library lost: a press and release that reached it within one frame leave
/// its buttons as they were, yet the device's raw events show both.</summary>
internal static class ClickRecovery
{
    /// <summary>X's button numbers of the game's buttons 0 (left), 1 (right) and 2 (middle).</summary>
    private static readonly int[] Numbers = [1, 3, 2];

    /// <summary>The frame's input with each lost click of a button shown as a press and release in this frame.</summary>
    /// <param name="raw">What the window library reported for the frame.</param>
    /// <param name="device">The raw button events the device reported before the window library read its own.</param>
    /// <param name="pointerOnWindow">Whether the pointer is over the window (a click elsewhere is not the game's).</param>
    public static RawInput Recover(RawInput raw, IReadOnlyList<RawButton> device, bool pointerOnWindow)
    {
        if (device.Count == 0 || !pointerOnWindow)
        {
            return raw;
        }

        bool[]? pressed = null;
        bool[]? released = null;
        for (var button = 0; button < raw.ButtonsHeld.Length && button < Numbers.Length; button++)
        {
            // A button the library saw change, or holds, has its own edges: the raw events only repeat them.
            if (raw.ButtonsPressed[button] || raw.ButtonsReleased[button] || raw.ButtonsHeld[button] || !HasClick(device, Numbers[button]))
            {
                continue;
            }

            pressed ??= (bool[])raw.ButtonsPressed.Clone();
            released ??= (bool[])raw.ButtonsReleased.Clone();
            pressed[button] = true;
            released[button] = true;
        }

        return pressed is null ? raw : raw with { ButtonsPressed = pressed, ButtonsReleased = released! };
    }

    // A press followed by a release of the same button.
    private static bool HasClick(IReadOnlyList<RawButton> device, int number)
    {
        var down = false;
        foreach (var e in device)
        {
            if (e.Number != number)
            {
                continue;
            }

            if (e.Down)
            {
                down = true;
            }
            else if (down)
            {
                return true;
            }
        }

        return false;
    }
}
