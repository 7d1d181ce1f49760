/*
 * Tests how FontSet assigns characters to faces and records the ones no face can draw. The faces
 * come from FontFixtures, whose small overlapping character sets make each preference visible: 'A'
 * is in Latin and Kai, '中' in Cjk and Kai, '车' only in Kai. Resolve and text layout are checked
 * against MissingGlyphs, while Partition must leave that record empty.
 */
using Xiangqi.Desktop.Fonts;

namespace Xiangqi.Desktop.Tests.Fonts;

public class FontSetTests
{
    [Theory]
    [InlineData('A', null, "Latin")]
    [InlineData('A', "kai", "Latin")]   // the Kai face has ASCII too, but Latin text keeps one look
    [InlineData('中', null, "Cjk")]
    [InlineData('中', "kai", "Kai")]
    [InlineData('车', null, "Kai")]     // the plain face lacks it: the next face that has it draws it
    [InlineData('，', "kai", "Cjk")]
    public void Resolve_DrawsEachCharacterFromTheBestFaceThatHasIt(char codepoint, string? fontId, string expected)
    {
        var fonts = FontFixtures.Faces();

        Assert.Equal(Enum.Parse<FaceRole>(expected), fonts.Resolve(codepoint, fontId));
        Assert.Empty(fonts.MissingGlyphs);
    }

    [Fact]
    public void Resolve_PrefersTheOverrideForEveryCharacterItHas()
    {
        // The override reuses the Kai fixture, so it has 'A' and '中' but not 'x', which must fall
        // through to Latin.
        var faces = new Dictionary<FaceRole, TrueTypeFont>(FontFixtures.Faces().Faces)
        {
            [FaceRole.Override] = FontFixtures.Faces().Faces[FaceRole.Kai],
        };
        var fonts = new FontSet(faces);

        Assert.Equal(FaceRole.Override, fonts.Resolve('A', null));
        Assert.Equal(FaceRole.Override, fonts.Resolve('中', null));
        Assert.Equal(FaceRole.Latin, fonts.Resolve('x', null));
    }

    [Fact]
    public void LayingOutText_RecordsEachCharacterNoFaceHasOnce()
    {
        var fonts = FontFixtures.Faces();

        // The missing character occurs twice here and once in the next layout, under another font
        // id and size, yet is recorded once. The newline is not recorded at all.
        TextLayout.Build(fonts, "中国象棋 Xiangqi 0123 ,.!? 龍龍\n", null, 20);
        TextLayout.Build(fonts, "龍", "kai", 30);

        Assert.Equal(['龍'], fonts.MissingGlyphs.Select(c => (char)c));
        Assert.Equal("U+9F8D(龍)", FontSet.Describe(fonts.MissingGlyphs));
    }

    [Fact]
    public void Partition_GroupsCharactersByFaceAndLeavesOutUncoveredOnes()
    {
        var fonts = FontFixtures.Faces();

        var parts = fonts.Partition("中车A龍".EnumerateRunes().Select(r => r.Value), "kai");

        // The Kai face has 'A' too, but Latin keeps it even when "kai" is asked for.
        Assert.Equal(new[] { (int)'A' }, parts[FaceRole.Latin]);
        Assert.Equal(new[] { (int)'中', '车' }, parts[FaceRole.Kai].Order());
        // Kai draws both Chinese characters, so Cjk gets no entry at all rather than an empty one.
        Assert.False(parts.ContainsKey(FaceRole.Cjk));

        // Sorting the corpus is not showing it: only a character laid out counts as missing.
        Assert.Empty(fonts.MissingGlyphs);
    }
}
