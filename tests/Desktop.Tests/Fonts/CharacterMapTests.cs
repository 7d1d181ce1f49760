/*
 * Tests CharacterMap on a hand-built 44-byte cmap table whose single segment covers 'A' and 'B'.
 * The range offset passed to Format4Cmap decides whether glyphs come from the delta or from an
 * array position, and glyph 0 means unmapped.
 */
using System.Buffers.Binary;
using Xiangqi.Desktop.Fonts;

namespace Xiangqi.Desktop.Tests.Fonts;

public class CharacterMapTests
{
    [Fact]
    public void ARangeOffsetPastTheTable_MapsNothing_InsteadOfFailingAtTheLookup()
    {
        // The offset points 28672 bytes beyond its own field, far past the table's end. Reading
        // must still succeed, and each lookup must give 0.
        var map = CharacterMap.Read(Format4Cmap(rangeOffset: 0x7000))!;

        Assert.Equal(0, map.Glyph('A'));
        Assert.Equal(0, map.Glyph('B'));
        Assert.Equal(0, map.Glyph('C'));
    }

    [Fact]
    public void ADeltaSegment_MapsItsCharacters_AndNoOthers()
    {
        var map = CharacterMap.Read(Format4Cmap(rangeOffset: 0))!;

        Assert.Equal(0x41 + 5, map.Glyph('A'));
        Assert.Equal(0x42 + 5, map.Glyph('B'));
        Assert.Equal(0, map.Glyph('C'));
        // The closing segment has delta 1, so 0xFFFF wraps round to glyph 0.
        Assert.Equal(0, map.Glyph(0xFFFF));
        Assert.Equal(0, map.Glyph(0x20000));
    }

    [Fact]
    public void ATableCutShort_IsRefusedWhenRead()
    {
        var cmap = Format4Cmap(rangeOffset: 0);

        // Dropping both range offsets leaves 40 bytes, while the subtable starts at byte 12 and
        // declares a length of 32.
        Assert.Throws<ArgumentOutOfRangeException>(() => CharacterMap.Read(cmap[..^4]));
    }

    // One Windows Unicode subtable of format 4: 'A' and 'B' in one segment (delta 5, or through the glyph id array at
    // the given offset), then the closing 0xFFFF segment.
    private static byte[] Format4Cmap(ushort rangeOffset)
    {
        ushort[] subtable =
        [
            4, 32, 0, 4, 0, 0, 0,
            0x42, 0xFFFF, 0,
            0x41, 0xFFFF,
            5, 1,
            rangeOffset, 0,
        ];
        ushort[] header = [0, 1, 3, 1, 0, 12];
        var bytes = new byte[2 * (header.Length + subtable.Length)];
        for (var i = 0; i < header.Length + subtable.Length; i++)
        {
            BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(2 * i), i < header.Length ? header[i] : subtable[i - header.Length]);
        }

        return bytes;
    }
}
