using System.Numerics;

namespace Xiangqi.Platform.Rendering;

/// <summary>Measures text as the renderer will draw it; the desktop implements it with its fonts.</summary>
/// <remarks>Called on the main thread by layout code and input fields (caret placement).</remarks>
public interface ITextMeasurer
{
    /// <summary>The width and height of <paramref name="text"/> on one line in the font <paramref name="fontId"/> at <paramref name="fontSize"/>.</summary>
    Vector2 Measure(string text, string fontId, float fontSize);
}
