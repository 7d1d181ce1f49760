using System.Numerics;

namespace Xiangqi.Platform.Input;

/// <summary>The current runtime's input snapshot, for game code written against the familiar static form.</summary>
public static class Input
{
    private static InputSnapshot Snapshot => GameRuntime.RequireCurrent.Input.Current;

    /// <summary>The pointer on the canvas (origin at the centre, y up).</summary>
    public static Vector2 MousePosition => Snapshot.PointerPosition;

    /// <summary>Wheel movement this frame.</summary>
    public static float MouseScrollDelta => Snapshot.Wheel;

    /// <summary>Text typed this frame.</summary>
    public static string InputString => Snapshot.TypedText;

    /// <summary>Whether any key or mouse button went down this frame.</summary>
    public static bool AnyKeyDown => Snapshot.AnyKeyDown;

    /// <summary>Whether any key or mouse button is held.</summary>
    public static bool AnyKey => Snapshot.AnyKey;

    /// <summary>Whether the key is held.</summary>
    public static bool GetKey(KeyCode key) => Snapshot.GetKey(key);

    /// <summary>Whether the key went down this frame.</summary>
    public static bool GetKeyDown(KeyCode key) => Snapshot.GetKeyDown(key);

    /// <summary>Whether the key went up this frame.</summary>
    public static bool GetKeyUp(KeyCode key) => Snapshot.GetKeyUp(key);

    /// <summary>Whether the named key ("escape", "a", "space": a <see cref="KeyCode"/> name, any case) is held.</summary>
    public static bool GetKey(string name) => TryParse(name, out var key) && Snapshot.GetKey(key);

    /// <summary>Whether the named key went down this frame.</summary>
    public static bool GetKeyDown(string name) => TryParse(name, out var key) && Snapshot.GetKeyDown(key);

    /// <summary>Whether the named key went up this frame.</summary>
    public static bool GetKeyUp(string name) => TryParse(name, out var key) && Snapshot.GetKeyUp(key);

    /// <summary>Whether the mouse button is held (0 left, 1 right, 2 middle).</summary>
    public static bool GetMouseButton(int button) => Snapshot.GetMouseButton(button);

    /// <summary>Whether the mouse button went down this frame.</summary>
    public static bool GetMouseButtonDown(int button) => Snapshot.GetMouseButtonDown(button);

    /// <summary>Whether the mouse button went up this frame.</summary>
    public static bool GetMouseButtonUp(int button) => Snapshot.GetMouseButtonUp(button);

    /// <summary>The value of a named axis: "Mouse ScrollWheel" (the wheel), "Horizontal" and "Vertical" (arrow keys and WASD, -1 to 1); 0 for any other name.</summary>
    public static float GetAxis(string name) => name switch
    {
        "Mouse ScrollWheel" => Snapshot.Wheel,
        "Horizontal" => Axis(KeyCode.RightArrow, KeyCode.D) - Axis(KeyCode.LeftArrow, KeyCode.A),
        "Vertical" => Axis(KeyCode.UpArrow, KeyCode.W) - Axis(KeyCode.DownArrow, KeyCode.S),
        _ => 0,
    };

    /// <summary>Parses a key name: a <see cref="KeyCode"/> name in any case, or a single letter or digit; empty and unknown names are no key.</summary>
    public static bool TryParse(string? name, out KeyCode key)
    {
        key = KeyCode.None;
        if (string.IsNullOrWhiteSpace(name))
        {
            return false;
        }

        var trimmed = name.Trim();
        if (trimmed.Length == 1 && char.IsAsciiDigit(trimmed[0]))
        {
            key = KeyCode.Alpha0 + (trimmed[0] - '0');
            return true;
        }

        return Enum.TryParse(trimmed.Replace(" ", string.Empty, StringComparison.Ordinal), ignoreCase: true, out key)
            && key != KeyCode.None && Enum.IsDefined(key);
    }

    private static float Axis(KeyCode a, KeyCode b) => Snapshot.GetKey(a) || Snapshot.GetKey(b) ? 1 : 0;
}
