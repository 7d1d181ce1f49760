using System.Numerics;

namespace Xiangqi.Platform.Input;

/// <summary>The input of the current frame: pointer, mouse buttons, wheel, keys and typed text.</summary>
/// <remarks>Built once at the start of each frame from what the desktop (or a test) fed in since the last one.</remarks>
public sealed class InputSnapshot
{
    /// <summary>The number of mouse buttons tracked: 0 left, 1 right, 2 middle.</summary>
    public const int ButtonCount = 3;

    private readonly bool[] _held = new bool[ButtonCount];
    private readonly bool[] _down = new bool[ButtonCount];
    private readonly bool[] _up = new bool[ButtonCount];
    private readonly HashSet<KeyCode> _keysHeld = [];
    private readonly HashSet<KeyCode> _keysDown = [];
    private readonly HashSet<KeyCode> _keysUp = [];
    private string _typed = string.Empty;

    /// <summary>The pointer on the canvas (origin at the centre, y up, in canvas units).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved this frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Wheel movement this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Text typed this frame.</summary>
    public string TypedText => _typed;

    /// <summary>Whether any key or mouse button went down this frame.</summary>
    public bool AnyKeyDown => _keysDown.Count > 0 || _down.Any(d => d);

    /// <summary>Whether any key or mouse button is held.</summary>
    public bool AnyKey => _keysHeld.Count > 0 || _held.Any(h => h);

    /// <summary>Whether the mouse button is held (0 left, 1 right, 2 middle).</summary>
    public bool GetMouseButton(int button) => InRange(button) && _held[button];

    /// <summary>Whether the mouse button went down this frame.</summary>
    public bool GetMouseButtonDown(int button) => InRange(button) && _down[button];

    /// <summary>Whether the mouse button went up this frame.</summary>
    public bool GetMouseButtonUp(int button) => InRange(button) && _up[button];

    /// <summary>Whether the key is held.</summary>
    public bool GetKey(KeyCode key) => _keysHeld.Contains(key);

    /// <summary>Whether the key went down this frame.</summary>
    public bool GetKeyDown(KeyCode key) => _keysDown.Contains(key);

    /// <summary>Whether the key went up this frame.</summary>
    public bool GetKeyUp(KeyCode key) => _keysUp.Contains(key);

    internal void BeginFrame()
    {
        Array.Clear(_down);
        Array.Clear(_up);
        _keysDown.Clear();
        _keysUp.Clear();
        _typed = string.Empty;
        Wheel = 0;
        PointerDelta = Vector2.Zero;
    }

    internal void MovePointer(Vector2 position)
    {
        PointerDelta += position - PointerPosition;
        PointerPosition = position;
    }

    internal void Button(int button, bool down)
    {
        if (!InRange(button))
        {
            return;
        }

        _held[button] = down;
        (down ? _down : _up)[button] = true;
    }

    internal void Key(KeyCode key, bool down)
    {
        if (down)
        {
            _keysHeld.Add(key);
            _keysDown.Add(key);
        }
        else
        {
            _keysHeld.Remove(key);
            _keysUp.Add(key);
        }
    }

    internal void AddWheel(float amount) => Wheel += amount;

    internal void AddText(string text) => _typed += text;

    private static bool InRange(int button) => (uint)button < ButtonCount;
}
