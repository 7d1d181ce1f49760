using Xiangqi.Desktop.Fonts;

namespace Xiangqi.Desktop.Tests.Fonts;

public class TextLayoutTests
{
    // The fixture's Latin glyphs are half an em wide, the Chinese ones a full em.
    [Theory]
    [InlineData("ABC", 40, 60)]
    [InlineData("中国", 40, 80)]
    [InlineData("中国 Xiangqi", 20, 40 + 10 + 70)]
    [InlineData("AB  ", 20, 20)]      // trailing spaces take no room
    [InlineData("", 20, 0)]
    public void Width_AddsTheAdvancesOfTheFacesThatDrawEachCharacter(string text, float size, float expected)
    {
        var layout = TextLayout.Build(FontFixtures.Faces(), text, null, size);

        Assert.Equal(expected, layout.Width, 3);
        Assert.Single(layout.Lines);
    }

    [Fact]
    public void Newlines_StartLinesAndStackThem()
    {
        var layout = TextLayout.Build(FontFixtures.Faces(), "中国\n象棋象棋\nA", null, 20);

        Assert.Equal([40f, 80f, 10f], layout.Lines.Select(l => l.Width));
        Assert.Equal(3 * 20 * TextLayout.LineHeightRatio, layout.Height, 3);
        Assert.True(layout.Baseline(1) - layout.Baseline(0) == layout.LineHeight);
    }

    [Fact]
    public void Wrapping_BreaksChineseAnywhereAndLatinAtSpaces()
    {
        var fonts = FontFixtures.Faces();

        var chinese = TextLayout.Build(fonts, "中国象棋中国", null, 20, maxWidth: 50);
        var latin = TextLayout.Build(fonts, "ABC ABC ABCABC", null, 20, maxWidth: 60);

        Assert.Equal([40f, 40f, 40f], chinese.Lines.Select(l => l.Width));
        Assert.Equal("ABC|ABC|ABCABC", Lines(latin));
        Assert.All(latin.Lines, l => Assert.True(l.Width <= 60));
        Assert.Equal(0, latin.Glyphs[latin.Lines[1].Start].X);
    }

    [Theory]
    // Closing punctuation never starts a line: the character before it moves down too.
    [InlineData("中国象棋，中国", 80, "中国象|棋，中国")]
    [InlineData("中国象棋。", 80, "中国象|棋。")]
    // Before a number the line is cut where the number begins.
    [InlineData("中国12，中国", 70, "中国|12，中|国")]
    // An opening bracket never ends a line.
    [InlineData("中国象（棋）", 80, "中国象|（棋）")]
    // Only punctuation: there is nothing to move down, so each line holds what fits.
    [InlineData("，，，，，", 40, "，，|，，|，")]
    [InlineData("中国象棋中国", 80, "中国象棋|中国")]
    public void Wrapping_KeepsPunctuationWithTheCharacterItFollows(string text, float maxWidth, string lines)
    {
        var layout = TextLayout.Build(FontFixtures.Faces(), text, null, 20, maxWidth);

        Assert.Equal(lines, Lines(layout));
        Assert.All(layout.Lines, l => Assert.True(l.Width <= maxWidth, $"{l.Width}"));
        Assert.All(layout.Lines, l => Assert.Equal(0, layout.Glyphs[l.Start].X));
    }

    [Fact]
    public void MissingCharacters_KeepAGapAndAreRecorded()
    {
        var fonts = FontFixtures.Faces();

        var layout = TextLayout.Build(fonts, "A龍B", null, 20);

        Assert.Null(layout.Glyphs[1].Face);
        Assert.Equal(30, layout.Width, 3);
        Assert.Contains('龍', fonts.MissingGlyphs);
    }

    private static string Lines(TextLayout layout) => string.Join("|", layout.Lines.Select(l =>
        string.Concat(Enumerable.Range(l.Start, l.Count).Select(i => char.ConvertFromUtf32(layout.Glyphs[i].Codepoint)))));
}
