namespace Xiangqi.Desktop.Fonts;

/// <summary>One line of a laid-out text: a run of <see cref="TextLayout.Glyphs"/> and its width.</summary>
internal readonly record struct TextLine(int Start, int Count, float Width);
