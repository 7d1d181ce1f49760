using Xiangqi.Desktop.Window;
using Xiangqi.Platform.Input;

namespace Xiangqi.Desktop.Input;

/// <summary>Feeds one frame of window input to the platform in canvas coordinates.</summary>
internal static class InputMapper
{
    /// <summary>Keys whose system repeat edits text (a held Backspace keeps deleting).</summary>
    private static readonly HashSet<KeyCode> Repeating = [KeyCode.Backspace, KeyCode.Delete, KeyCode.LeftArrow, KeyCode.RightArrow];

    public static void Feed(RawInput raw, Letterbox letterbox, InputSystem input)
    {
        var pointer = letterbox.ToCanvas(raw.Mouse);
        if (float.IsFinite(pointer.X) && float.IsFinite(pointer.Y))
        {
            input.SetPointer(pointer);
        }

        for (var button = 0; button < raw.ButtonsHeld.Length; button++)
        {
            // A click shorter than a frame is both pressed and released in it: feed both edges in order.
            if (raw.ButtonsPressed[button])
            {
                input.SetButtonHeld(button, true);
            }

            if (raw.ButtonsReleased[button])
            {
                input.SetButtonHeld(button, false);
            }

            if (!raw.ButtonsPressed[button] && !raw.ButtonsReleased[button])
            {
                input.SetButtonHeld(button, raw.ButtonsHeld[button]);
            }
        }

        if (raw.Wheel != 0)
        {
            input.Wheel(raw.Wheel);
        }

        foreach (var key in raw.KeysPressed)
        {
            input.SetKeyHeld(key, true);
        }

        foreach (var key in raw.KeysRepeated)
        {
            if (Repeating.Contains(key))
            {
                input.KeyDown(key);
            }
        }

        foreach (var key in raw.KeysReleased)
        {
            input.SetKeyHeld(key, false);
        }

        if (raw.Typed.Length > 0)
        {
            input.TypeText(raw.Typed);
        }
    }
}
