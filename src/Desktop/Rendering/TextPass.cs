using System.Numerics;
using Xiangqi.Desktop.Art;

namespace Xiangqi.Desktop.Rendering;

/// <summary>One drawing of a text: moved by an offset, in a colour (an outline is eight passes and the fill).</summary>
internal readonly record struct TextPass(Vector2 Offset, Rgba Colour);
