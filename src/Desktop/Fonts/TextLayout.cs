namespace Xiangqi.Desktop.Fonts;

/// <summary>Lines and pen positions of a text at a size, each character on the face that has it.</summary>
/// <remarks>
/// Sizes are ems in canvas pixels, as in the game's layouts; advances come from the font files, so a text
/// measures the same before its glyphs are in the atlas as after.
/// </remarks>
internal sealed class TextLayout
{
    /// <summary>The height of a line as a share of the size.</summary>
    public const float LineHeightRatio = 1.25f;

    /// <summary>Where the baseline sits below the top of the em box, as a share of the size.</summary>
    public const float BaselineRatio = 0.86f;

    /// <summary>The advance given to a character no face has, so the gap shows where it should be.</summary>
    private const float MissingAdvance = 0.5f;

    // Chinese typesetting never starts a line with closing punctuation nor ends one with an opening bracket.
    private const string NoLineStart = "，。、；：！？）」』》〉】”’…";
    private const string NoLineEnd = "（「『《〈【“‘";

    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<TextLine> _lines = [];

    private TextLayout(float size, float lineHeight)
    {
        Size = size;
        LineHeight = lineHeight;
    }

    public float Size { get; }

    public float LineHeight { get; }

    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;

    public IReadOnlyList<TextLine> Lines => _lines;

    public float Width => _lines.Count == 0 ? 0 : _lines.Max(l => l.Width);

    public float Height => _lines.Count * LineHeight;

    /// <summary>The baseline of a line, measured down from the top of the text.</summary>
    public float Baseline(int line) => (line * LineHeight) + ((LineHeight - Size) / 2) + (Size * BaselineRatio);

    /// <summary>Lays a text out; with <paramref name="maxWidth"/> above zero, long lines wrap.</summary>
    /// <remarks>Chinese text may break between any two characters, except before closing punctuation and after an
    /// opening bracket, where the character before moves down with it; Latin text breaks at spaces.</remarks>
    public static TextLayout Build(FontSet fonts, string text, string? fontId, float size, float maxWidth = 0, float lineSpacing = 1)
    {
        var layout = new TextLayout(size, size * LineHeightRatio * lineSpacing);
        var lineStart = 0;
        float pen = 0;
        var breakAt = -1;     // glyph index where the current line may be cut

        foreach (var rune in text.EnumerateRunes())
        {
            var codepoint = rune.Value;
            if (codepoint == '\n')
            {
                layout.EndLine(lineStart, pen);
                lineStart = layout._glyphs.Count;
                pen = 0;
                breakAt = -1;
                continue;
            }

            if (FontRouting.IsControl(codepoint))
            {
                continue;
            }

            var face = fonts.Resolve(codepoint, fontId);
            var advance = (face is { } role ? fonts.Faces[role].AdvanceEm(codepoint) ?? MissingAdvance : MissingAdvance) * size;
            var wide = !FontRouting.IsLatin(codepoint);

            if (maxWidth > 0 && pen + advance > maxWidth && layout._glyphs.Count > lineStart && codepoint != ' ')
            {
                // Cut at the last opportunity on this line, or right here when a wide character may start a line.
                var cut = wide || breakAt <= lineStart ? layout.KeepTogether(lineStart, codepoint, breakAt) : breakAt;
                var cutPen = cut == layout._glyphs.Count ? pen : layout._glyphs[cut].X;
                layout.EndLine(lineStart, cutPen, cut);
                layout.Shift(cut, cutPen);
                lineStart = cut;
                pen -= cutPen;
                breakAt = -1;
            }

            if (wide && layout._glyphs.Count > lineStart && CanBreakBefore(codepoint) && CanBreakAfter(layout._glyphs[^1].Codepoint))
            {
                breakAt = layout._glyphs.Count;
            }

            layout._glyphs.Add(new PlacedGlyph(face, codepoint, pen));
            pen += advance;
            if (codepoint == ' ' || (wide && CanBreakAfter(codepoint)))
            {
                breakAt = layout._glyphs.Count;
            }
        }

        layout.EndLine(lineStart, pen);
        return layout;
    }

    // Where a line that is full when the wide character next arrives is cut: before that character, or further back
    // while the cut would start the next line with closing punctuation or end this one with an opening bracket. Chinese
    // characters move down one by one; before Latin ones (a number, a word) the line is cut at its last opportunity.
    // A line that would be left empty keeps them all.
    private int KeepTogether(int lineStart, int next, int breakAt)
    {
        var cut = _glyphs.Count;
        while (!CanBreakBefore(cut == _glyphs.Count ? next : _glyphs[cut].Codepoint) || !CanBreakAfter(_glyphs[cut - 1].Codepoint))
        {
            if (cut - 1 <= lineStart)
            {
                return _glyphs.Count;
            }

            if (FontRouting.IsLatin(_glyphs[cut - 1].Codepoint))
            {
                return breakAt > lineStart && breakAt < cut ? breakAt : _glyphs.Count;
            }

            cut--;
        }

        return cut;
    }

    private static bool CanBreakBefore(int codepoint) => codepoint > char.MaxValue || !NoLineStart.Contains((char)codepoint, StringComparison.Ordinal);

    private static bool CanBreakAfter(int codepoint) => codepoint > char.MaxValue || !NoLineEnd.Contains((char)codepoint, StringComparison.Ordinal);

    private void EndLine(int start, float width, int end = -1)
    {
        var count = (end < 0 ? _glyphs.Count : end) - start;

        // Spaces at the end of a wrapped or finished line take no room.
        while (count > 0 && _glyphs[start + count - 1].Codepoint == ' ')
        {
            width = _glyphs[start + count - 1].X;
            count--;
        }

        _lines.Add(new TextLine(start, count, width));
    }

    private void Shift(int from, float by)
    {
        for (var i = from; i < _glyphs.Count; i++)
        {
            _glyphs[i] = _glyphs[i] with { X = _glyphs[i].X - by };
        }
    }
}
