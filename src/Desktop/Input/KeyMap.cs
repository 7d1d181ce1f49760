/*
 * Pairs raylib's keys with the game's codes in one list, built once when the type is initialised.
 * RaylibInputReader walks it each frame to test every key, and turns it into a dictionary to look
 * up keys from raylib's queue. A raylib key may therefore stand in the list only once, since a
 * duplicate would make building that dictionary throw. Keys left out are ignored.
 */
using Raylib_cs;
using Xiangqi.Platform.Input;

namespace Xiangqi.Desktop.Input;

/// <summary>Raylib's keys and the game's key codes; Escape is the phone's back key.</summary>
internal static class KeyMap
{
    /// <summary>Every raylib key the game listens to, with its code.</summary>
    public static readonly IReadOnlyList<(KeyboardKey Raylib, KeyCode Code)> Keys = Build();

    private static List<(KeyboardKey, KeyCode)> Build()
    {
        var keys = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Escape, KeyCode.Back),
            (KeyboardKey.Backspace, KeyCode.Backspace),
            (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.KpEnter, KeyCode.KeypadEnter),
            (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Insert, KeyCode.Insert),
            (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End),
            (KeyboardKey.PageUp, KeyCode.PageUp),
            (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow),
            (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl),
            (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt),
            (KeyboardKey.RightAlt, KeyCode.RightAlt),
        };

        // The ranges add the same offset to both enums, so each must number its run without gaps:
        // i = 3 pairs KeyboardKey.Three with KeyCode.Alpha0 + 3.
        for (var i = 0; i < 10; i++)
        {
            keys.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        }

        for (var i = 0; i < 26; i++)
        {
            keys.Add((KeyboardKey.A + i, KeyCode.A + i));
        }

        // The last step, i = 11, reaches F12; raylib's next value is no function key.
        for (var i = 0; i < 12; i++)
        {
            keys.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        }

        return keys;
    }
}
