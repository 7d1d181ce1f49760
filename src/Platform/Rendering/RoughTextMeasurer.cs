using System.Globalization;
using System.Numerics;
using System.Text;

namespace Xiangqi.Platform.Rendering;

/// <summary>A font-free estimate of text size for headless runs: wide characters one em, others about half.</summary>
public sealed class RoughTextMeasurer : ITextMeasurer
{
    /// <inheritdoc />
    public Vector2 Measure(string text, string fontId, float fontSize)
    {
        ArgumentNullException.ThrowIfNull(text);
        var width = 0f;
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            var rune = Rune.GetRuneAt((string)elements.Current, 0);
            width += IsWide(rune) ? fontSize : fontSize * 0.55f;
        }

        return new Vector2(width, text.Length == 0 ? 0 : fontSize * 1.2f);
    }

    // CJK ideographs, kana, Hangul and full-width forms take a full em in every CJK font.
    private static bool IsWide(Rune rune) => rune.Value is >= 0x1100 and <= 0x115F
        or >= 0x2E80 and <= 0xA4CF
        or >= 0xAC00 and <= 0xD7A3
        or >= 0xF900 and <= 0xFAFF
        or >= 0xFE30 and <= 0xFE4F
        or >= 0xFF00 and <= 0xFF60
        or >= 0xFFE0 and <= 0xFFE6
        or >= 0x20000 and <= 0x3FFFD;
}
