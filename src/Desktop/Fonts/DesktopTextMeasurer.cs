using System.Numerics;
using Xiangqi.Platform.Rendering;

namespace Xiangqi.Desktop.Fonts;

/// <summary>Measures text with the fonts it is drawn with, so layouts and carets match the picture.</summary>
internal sealed class DesktopTextMeasurer(TextSystem text) : ITextMeasurer
{
    public Vector2 Measure(string text1, string fontId, float fontSize)
    {
        var layout = text.Layout(text1, fontId, fontSize);
        return new Vector2(layout.Width, layout.Height);
    }
}
