namespace Qv;

/// <summary>Mouse buttons; <see cref="None"/> stands for no button this frame.</summary>
public enum MouseKeyCode
{
    None = -1,
    MouseLeft = 0,
    MouseRight = 1,
    MouseMiddle = 2,
}
