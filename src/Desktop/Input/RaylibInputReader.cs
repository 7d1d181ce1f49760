using System.Text;
using Raylib_cs;
using Xiangqi.Platform.Input;

namespace Xiangqi.Desktop.Input;

/// <summary>Reads the window's mouse, wheel, keys and typed characters for the current frame.</summary>
internal static class RaylibInputReader
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    public static RawInput Read()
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

        // Characters come as code points (the system's input method composes Chinese before they arrive).
        var typed = new StringBuilder();
        for (var codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
        {
            if (Rune.IsValid(codepoint))
            {
                typed.Append(char.ConvertFromUtf32(codepoint));
            }
        }

        return new RawInput(
            Raylib.GetMousePosition(), held, pressed, released, Raylib.GetMouseWheelMove(),
            keysPressed, keysReleased, keysRepeated, typed.ToString());
    }
}
