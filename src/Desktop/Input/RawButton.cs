namespace Xiangqi.Desktop.Input;

/// <summary>A mouse button as the device reported it: X's button number (1 left, 2 middle, 3 right) and its direction.</summary>
internal readonly record struct RawButton(int Number, bool Down);
