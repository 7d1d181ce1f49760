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
    public void FindMissing_ReportsEachCharacterNoFaceHasOnce()
    {
        var fonts = FontFixtures.Faces();

        var missing = fonts.FindMissing("中国象棋 Xiangqi 0123 ,.!? 龍龍\n");

        Assert.Equal(['龍'], missing.Select(c => (char)c));
        Assert.Equal(['龍'], fonts.MissingGlyphs.Select(c => (char)c));
        Assert.Equal("U+9F8D(龍)", FontSet.Describe(missing));
    }

    [Fact]
    public void Partition_GroupsCharactersByFaceAndLeavesOutMissingOnes()
    {
        var fonts = FontFixtures.Faces();

        var parts = fonts.Partition("中车A龍".EnumerateRunes().Select(r => r.Value), "kai");

        Assert.Equal(new[] { (int)'A' }, parts[FaceRole.Latin]);
        Assert.Equal(new[] { (int)'中', '车' }, parts[FaceRole.Kai].Order());
        Assert.False(parts.ContainsKey(FaceRole.Cjk));
    }
}
