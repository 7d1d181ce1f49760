/*
 * Tests TrueTypeFont on files made by SyntheticFont: coverage, advances, vertical metrics and the
 * refusal of bad input. Parse works on bytes and TryLoad on a path; both return null with a reason
 * when the data cannot be used.
 */
using Xiangqi.Desktop.Fonts;

namespace Xiangqi.Desktop.Tests.Fonts;

public class TrueTypeFontTests
{
    /// <summary>
    /// In code order these become glyphs 1 to 7. The differing advances show whether a character
    /// reached its own glyph, and 0x20000 lies past the BMP, out of format 4's reach.
    /// </summary>
    private static readonly Dictionary<int, ushort> Advances = new()
    {
        ['A'] = 600, ['B'] = 610, ['C'] = 620, ['中'] = 1000, ['国'] = 1000, ['象'] = 990, [0x20000] = 1000,
    };

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void CharacterMap_GivesCoverageAndAdvances(bool useRangeOffsets, bool withFormat12)
    {
        var data = SyntheticFont.Build(Advances, useRangeOffsets, withFormat12);

        var font = TrueTypeFont.Parse("test.ttf", data, out var error);

        Assert.NotNull(font);
        Assert.Null(error);
        Assert.True(font.Has('B'));
        Assert.True(font.Has('国'));
        Assert.False(font.Has('D'));
        Assert.False(font.Has('棋'));
        // 610 units over 1000 per em. A character without a glyph gives null instead of the
        // missing-glyph box's width.
        Assert.Equal(0.61f, font.AdvanceEm('B'));
        Assert.Equal(0.99f, font.AdvanceEm('象'));
        Assert.Null(font.AdvanceEm('D'));

        // Only the format 12 table reaches past the BMP.
        Assert.Equal(withFormat12, font.Has(0x20000));
    }

    [Fact]
    public void VerticalMetrics_AreInEms()
    {
        var font = TrueTypeFont.Parse("test.ttf", SyntheticFont.Build(Advances, ascender: 900, descender: -300), out _)!;

        Assert.Equal(0.9f, font.AscenderEm, 4);
        // The pixel height spans ascender to descender: (900 + 300) / 1000 = 1.2.
        Assert.Equal(1.2f, font.PixelHeightEm, 4);
    }

    [Fact]
    public void AFontFile_IsReadFromDisk_AndOneCutShortOrMissingIsRefused()
    {
        var folder = Directory.CreateTempSubdirectory("xiangqi-font").FullName;
        try
        {
            var data = SyntheticFont.Build(Advances, withFormat12: true);
            File.WriteAllBytes(Path.Combine(folder, "whole.ttf"), data);
            // The last table is hmtx, with eight entries of four bytes, so the cut removes the
            // advances of the last two glyphs while the directory still declares the full length.
            File.WriteAllBytes(Path.Combine(folder, "cut.ttf"), data[..^8]);

            var font = TrueTypeFont.TryLoad(Path.Combine(folder, "whole.ttf"), out var error);
            var cut = TrueTypeFont.TryLoad(Path.Combine(folder, "cut.ttf"), out var cutError);
            var missing = TrueTypeFont.TryLoad(Path.Combine(folder, "missing.ttf"), out var missingError);

            Assert.Null(error);
            Assert.True(font!.Has('国'));
            Assert.True(font.Has(0x20000));
            Assert.Equal(0.61f, font.AdvanceEm('B'));
            Assert.Equal(0.88f, font.AscenderEm, 4);
            Assert.Null(cut);
            Assert.Equal("truncated font file", cutError);
            Assert.Null(missing);
            Assert.False(string.IsNullOrEmpty(missingError));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void CollectionsTruncatedAndForeignFiles_AreRefusedWithAReason()
    {
        var good = SyntheticFont.Build(Advances);
        // A collection tag, a file cut inside its 76-byte header and directory, a web page and an
        // empty input. Each must be refused with a message and without an exception.
        var inputs = new[] { SyntheticFont.Collection(), good[..40], "<!DOCTYPE html>"u8.ToArray(), [] };

        foreach (var input in inputs)
        {
            Assert.Null(TrueTypeFont.Parse("bad", input, out var error));
            Assert.False(string.IsNullOrEmpty(error));
        }
    }
}
