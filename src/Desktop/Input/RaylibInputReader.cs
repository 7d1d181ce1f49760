using System.Text;
using Raylib_cs;
using Xiangqi.Platform.Input;

namespace Xiangqi.Desktop.Input;

/// <summary>Reads the window's mouse, wheel, keys and typed characters for the current frame.</summary>
/// <remarks>The library samples keys and buttons once a frame, so a quick press and release within one frame would
/// leave no trace: keys are taken from its queue of pressed keys as well, and buttons from the device's raw events.</remarks>
internal static class RaylibInputReader
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private static readonly Dictionary<KeyboardKey, KeyCode> Codes = KeyMap.Keys.ToDictionary(k => k.Raylib, k => k.Code);

    /// <param name="device">The raw button events read just before the library's own, when there are any.</param>
    public static RawInput Read(IReadOnlyList<RawButton> device)
    {
        var held = new bool[Buttons.Length];
        var pressed = new bool[Buttons.Length];
        var released = new bool[Buttons.Length];
        for (var i = 0; i < Buttons.Length; i++)
        {
            held[i] = Raylib.IsMouseButtonDown(Buttons[i]);
            pressed[i] = Raylib.IsMouseButtonPressed(Buttons[i]);
            released[i] = Raylib.IsMouseButtonReleased(Buttons[i]);
        }

        var keysPressed = new List<KeyCode>();
        var keysReleased = new List<KeyCode>();
        var keysRepeated = new List<KeyCode>();
        foreach (var (key, code) in KeyMap.Keys)
        {
            if (Raylib.IsKeyPressed(key))
            {
                keysPressed.Add(code);
            }
            else if (Raylib.IsKeyPressedRepeat(key))
            {
                keysRepeated.Add(code);
            }

            if (Raylib.IsKeyReleased(key))
            {
                keysReleased.Add(code);
            }
        }

        // A key pressed and released since the last frame is in the queue only.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (Codes.TryGetValue(key, out var code) && !keysPressed.Contains(code))
            {
                keysPressed.Add(code);
                if (!Raylib.IsKeyDown(key) && !keysReleased.Contains(code))
                {
                    keysReleased.Add(code);
                }
            }
        }

        // Characters come as code points (the system's input method composes Chinese before they arrive).
        var typed = new StringBuilder();
        for (var codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
        {
            if (Rune.IsValid(codepoint))
            {
                typed.Append(char.ConvertFromUtf32(codepoint));
            }
        }

        var raw = new RawInput(
            Raylib.GetMousePosition(), held, pressed, released, Raylib.GetMouseWheelMove(),
            keysPressed, keysReleased, keysRepeated, typed.ToString());
        return ClickRecovery.Recover(raw, device, Raylib.IsCursorOnScreen());
    }
}
