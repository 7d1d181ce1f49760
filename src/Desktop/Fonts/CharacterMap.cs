using System.Buffers.Binary;

namespace Xiangqi.Desktop.Fonts;

/// <summary>A face's Unicode character map: the glyph of each character, 0 when the face lacks it.</summary>
/// <remarks>
/// Kept as the bytes of the font's own subtable and searched at each lookup: a CJK face maps tens of thousands of
/// characters, and a table of them all would cost start-up more time and memory than the game's lookups cost.
/// </remarks>
internal sealed class CharacterMap
{
    private const int Format4 = 4;
    private const int Format12 = 12;

    private readonly byte[] _table;
    private readonly int _subtable;
    private readonly int _format;
    private readonly int _count;

    private CharacterMap(byte[] table, int subtable, int format, int count)
    {
        _table = table;
        _subtable = subtable;
        _format = format;
        _count = count;
    }

    /// <summary>The map of a cmap table, preferring the full-repertoire subtable (format 12) over the BMP one (format
    /// 4); none when it has neither. Throws <see cref="ArgumentOutOfRangeException"/> when the table is cut short.</summary>
    public static CharacterMap? Read(byte[] cmap)
    {
        int best = -1, bestRank = 0;
        var count = U16(cmap, 2);
        for (var i = 0; i < count; i++)
        {
            var record = 4 + (8 * i);
            var platform = U16(cmap, record);
            var encoding = U16(cmap, record + 2);
            var subtable = (int)U32(cmap, record + 4);
            var format = U16(cmap, subtable);
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            var rank = !unicode ? 0 : format == Format12 ? 2 : format == Format4 ? 1 : 0;
            if (rank > bestRank)
            {
                best = subtable;
                bestRank = rank;
            }
        }

        if (bestRank == 0)
        {
            return null;
        }

        // The whole subtable must be there, so that no lookup can run past the end.
        var (entries, end) = bestRank == 2
            ? ((int)U32(cmap, best + 12), best + 16 + (12 * (long)U32(cmap, best + 12)))
            : (U16(cmap, best + 6) / 2, best + 16 + (8L * (U16(cmap, best + 6) / 2)));
        if (end > cmap.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(cmap), "the character map is cut short");
        }

        return new CharacterMap(cmap, best, bestRank == 2 ? Format12 : Format4, entries);
    }

    /// <summary>The glyph of a character, or 0 when the face lacks it.</summary>
    public int Glyph(int codepoint) => _format == Format12 ? GlyphOf12(codepoint) : GlyphOf4(codepoint);

    // Groups of consecutive characters with consecutive glyphs, sorted by their first character.
    private int GlyphOf12(int codepoint)
    {
        if (codepoint is < 0 or > 0x10FFFF)
        {
            return 0;
        }

        var (low, high) = (0, _count - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var group = _subtable + 16 + (12 * middle);
            if (codepoint < (long)U32(_table, group))
            {
                high = middle - 1;
            }
            else if (codepoint > (long)U32(_table, group + 4))
            {
                low = middle + 1;
            }
            else
            {
                var glyph = U32(_table, group + 8) + (uint)(codepoint - (long)U32(_table, group));
                return glyph is > 0 and <= ushort.MaxValue ? (int)glyph : 0;
            }
        }

        return 0;
    }

    // Segments sorted by their last character, each mapped through a delta or the glyph id array.
    private int GlyphOf4(int codepoint)
    {
        if (codepoint is < 0 or >= 0xFFFF)
        {
            return 0;
        }

        var ends = _subtable + 14;
        var starts = ends + (2 * _count) + 2;
        var deltas = starts + (2 * _count);
        var rangeOffsets = deltas + (2 * _count);

        // The first segment that ends at or after the character.
        var (low, high) = (0, _count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (U16(_table, ends + (2 * middle)) < codepoint)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        if (low == _count || U16(_table, starts + (2 * low)) > codepoint)
        {
            return 0;
        }

        var delta = U16(_table, deltas + (2 * low));
        var rangeOffsetAt = rangeOffsets + (2 * low);
        var rangeOffset = U16(_table, rangeOffsetAt);
        if (rangeOffset == 0)
        {
            return (codepoint + delta) & 0xFFFF;
        }

        // The offset counts from its own slot in the idRangeOffset array; a slot past the table maps nothing.
        var at = rangeOffsetAt + rangeOffset + (2 * (codepoint - U16(_table, starts + (2 * low))));
        if (at + 2 > _table.Length)
        {
            return 0;
        }

        var glyph = U16(_table, at);
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    private static ushort U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
}
