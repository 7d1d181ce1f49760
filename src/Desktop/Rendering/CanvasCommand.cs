using System.Numerics;
using System.Runtime.InteropServices;

namespace Xiangqi.Desktop.Rendering;

/// <summary>One thing handed to GL while drawing the canvas: a textured quad, or the start or end of a clip.</summary>
/// <remarks>Every field is four bytes wide, so two commands are equal exactly when their bytes are.</remarks>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct CanvasCommand(
    CanvasCommandKind Kind,
    uint Texture,
    Vector4 First,
    Vector4 Second,
    Vector4 Third,
    Vector4 Fourth,
    uint Colour)
{
    /// <summary>A quad: its corners in drawing order, each as (x, y, u, v), and its tint as RGBA bytes.</summary>
    public static CanvasCommand Quad(uint texture, Vector4 first, Vector4 second, Vector4 third, Vector4 fourth, uint colour) =>
        new(CanvasCommandKind.Quad, texture, first, second, third, fourth, colour);

    /// <summary>Clips what follows to a rectangle of target pixels (x, y, width, height), y down.</summary>
    public static CanvasCommand Clip(int x, int y, int width, int height) =>
        new(CanvasCommandKind.Clip, 0, new Vector4(x, y, width, height), default, default, default, 0);

    /// <summary>Ends the clip.</summary>
    public static CanvasCommand EndClip { get; } = new(CanvasCommandKind.EndClip, 0, default, default, default, default, 0);
}
