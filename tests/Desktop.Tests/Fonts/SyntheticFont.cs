/*
 * Assembles TrueType files in memory from a map of characters to advances. Build numbers the
 * glyphs, fills the metric tables, encodes the character map through Format4 and optionally
 * Format12, and hands the tables to Sfnt, which adds the directory and padding. Numbers are
 * written big-endian, as the format requires. Offsets and lengths are computed from the list
 * sizes, so a change to a table's layout must be matched in the constants beside it.
 */
using System.Buffers.Binary;

namespace Xiangqi.Desktop.Tests.Fonts;

/// <summary>Builds minimal TrueType files (head, hhea, hmtx, cmap) so the font code is tested without system fonts.</summary>
internal static class SyntheticFont
{
    /// <summary>
    /// With 1000 units to the em, an advance of 610 reads back as 0.61 em.
    /// </summary>
    public const int UnitsPerEm = 1000;

    /// <summary>A font whose glyph i (1-based, in code order) has the advance given with its character.</summary>
    /// <param name="useRangeOffsets">Encode the format 4 map through its glyph id array instead of deltas.</param>
    /// <param name="withFormat12">Add a format 12 subtable (it carries characters past the BMP).</param>
    public static byte[] Build(IReadOnlyDictionary<int, ushort> advances, bool useRangeOffsets = false, bool withFormat12 = false,
        short ascender = 880, short descender = -120)
    {
        var codepoints = advances.Keys.Order().ToArray();
        // Glyph 0 is kept for missing characters, so numbering starts at 1. Sorting first gives
        // neighbouring characters neighbouring glyphs, which Format4's single delta per run relies
        // on.
        var glyphOf = codepoints.Select((c, i) => (c, g: (ushort)(i + 1))).ToDictionary(x => x.c, x => x.g);

        var head = new byte[54];
        BinaryPrimitives.WriteUInt16BigEndian(head.AsSpan(18), UnitsPerEm);

        var hhea = new byte[36];
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(4), ascender);
        BinaryPrimitives.WriteInt16BigEndian(hhea.AsSpan(6), descender);
        // The number of advance entries in hmtx, counting glyph 0. It must agree with the size of
        // hmtx below.
        BinaryPrimitives.WriteUInt16BigEndian(hhea.AsSpan(34), (ushort)(codepoints.Length + 1));

        // Each entry is four bytes: the advance, then a side bearing left at zero.
        var hmtx = new byte[4 * (codepoints.Length + 1)];
        BinaryPrimitives.WriteUInt16BigEndian(hmtx, 500); // glyph 0, the missing-glyph box
        foreach (var (c, g) in glyphOf)
        {
            BinaryPrimitives.WriteUInt16BigEndian(hmtx.AsSpan(4 * g), advances[c]);
        }

        // Format 4 holds 16-bit codes only. A character past the BMP keeps its glyph and advance
        // but stays unmapped unless format 12 is added.
        var bmp = glyphOf.Where(p => p.Key <= 0xFFFF).ToDictionary(p => p.Key, p => p.Value);
        var subtables = new List<(ushort Platform, ushort Encoding, byte[] Data)> { (3, 1, Format4(bmp, useRangeOffsets)) };
        if (withFormat12)
        {
            subtables.Add((3, 10, Format12(glyphOf)));
        }

        var cmap = new List<byte>();
        cmap.AddRange(U16(0));
        cmap.AddRange(U16((ushort)subtables.Count));
        // Subtable offsets count from the start of cmap: 4 header bytes plus 8 per record, so with
        // two subtables the first begins at 20.
        var offset = 4 + (8 * subtables.Count);
        foreach (var (platform, encoding, data) in subtables)
        {
            cmap.AddRange(U16(platform));
            cmap.AddRange(U16(encoding));
            cmap.AddRange(U32((uint)offset));
            offset += data.Length;
        }

        foreach (var subtable in subtables)
        {
            cmap.AddRange(subtable.Data);
        }

        return Sfnt(0x00010000, ("cmap", cmap.ToArray()), ("head", head), ("hhea", hhea), ("hmtx", hmtx));
    }

    /// <summary>The first bytes of a font collection.</summary>
    public static byte[] Collection() => [.. U32(0x74746366), .. new byte[32]];

    private static byte[] Format4(Dictionary<int, ushort> glyphOf, bool useRangeOffsets)
    {
        // One segment per run of consecutive characters, then the closing 0xFFFF segment.
        var runs = new List<(int Start, int End)>();
        foreach (var c in glyphOf.Keys.Order())
        {
            // Extends the last run when the character follows it directly: 'A', 'B', 'C' become
            // one run from 0x41 to 0x43.
            if (runs.Count > 0 && runs[^1].End == c - 1)
            {
                runs[^1] = (runs[^1].Start, c);
            }
            else
            {
                runs.Add((c, c));
            }
        }

        var segments = runs.Count + 1;
        var ends = new List<byte>();
        var starts = new List<byte>();
        var deltas = new List<byte>();
        var rangeOffsets = new List<byte>();
        var glyphIds = new List<ushort>();
        for (var s = 0; s < runs.Count; s++)
        {
            var (start, end) = runs[s];
            ends.AddRange(U16((ushort)end));
            starts.AddRange(U16((ushort)start));
            if (useRangeOffsets)
            {
                deltas.AddRange(U16(0));
                // The offset counts from its own field: first over the entries from this one to
                // the last, then over the ids already stored. With five segments and a first run
                // of three characters, segment 0 gets 10 and segment 1 gets 8 + 6 = 14.
                rangeOffsets.AddRange(U16((ushort)((2 * (segments - s)) + (2 * glyphIds.Count))));
                for (var c = start; c <= end; c++)
                {
                    glyphIds.Add(glyphOf[c]);
                }
            }
            else
            {
                // The delta is kept modulo 65536. For 'A' as glyph 1 it is 0xFFC0, and 0x41 +
                // 0xFFC0 wraps to 1.
                deltas.AddRange(U16((ushort)((glyphOf[start] - start) & 0xFFFF)));
                rangeOffsets.AddRange(U16(0));
            }
        }

        ends.AddRange(U16(0xFFFF));
        starts.AddRange(U16(0xFFFF));
        // Delta 1 makes 0xFFFF wrap to glyph 0, so the closing segment maps nothing.
        deltas.AddRange(U16(1));
        rangeOffsets.AddRange(U16(0));

        var body = new List<byte>();
        body.AddRange(U16((ushort)(2 * segments)));
        body.AddRange(new byte[6]); // search range, entry selector, range shift: unused by readers of ours
        body.AddRange(ends);
        // The format has a padding word between the end codes and the start codes.
        body.AddRange(U16(0));
        body.AddRange(starts);
        body.AddRange(deltas);
        body.AddRange(rangeOffsets);
        foreach (var id in glyphIds)
        {
            body.AddRange(U16(id));
        }

        // The length covers the whole subtable, so it adds 6 bytes for the format, length and
        // language words.
        return [.. U16(4), .. U16((ushort)(body.Count + 6)), .. U16(0), .. body];
    }

    private static byte[] Format12(Dictionary<int, ushort> glyphOf)
    {
        var body = new List<byte>();
        // Each character becomes a 12-byte group of its own, with equal start and end. Groups must
        // ascend by code.
        foreach (var (c, g) in glyphOf.OrderBy(p => p.Key))
        {
            body.AddRange(U32((uint)c));
            body.AddRange(U32((uint)c));
            body.AddRange(U32(g));
        }

        // The 16 added bytes are the header: format, reserved word, length, language and group
        // count.
        return [.. U16(12), .. U16(0), .. U32((uint)(body.Count + 16)), .. U32(0), .. U32((uint)glyphOf.Count), .. body];
    }

    private static byte[] Sfnt(uint version, params (string Tag, byte[] Data)[] tables)
    {
        var header = new List<byte>();
        header.AddRange(U32(version));
        header.AddRange(U16((ushort)tables.Length));
        header.AddRange(new byte[6]);
        // Table offsets count from the start of the file, after 12 header bytes and 16 per
        // directory entry: 76 for four tables.
        var offset = 12 + (16 * tables.Length);
        var body = new List<byte>();
        foreach (var (tag, data) in tables)
        {
            header.AddRange(tag.Select(ch => (byte)ch));
            // The checksum is left at zero, so these files suit only readers that do not verify
            // it.
            header.AddRange(U32(0));
            header.AddRange(U32((uint)(offset + body.Count)));
            header.AddRange(U32((uint)data.Length));
            body.AddRange(data);
            // Pads the next table to a four-byte boundary: the 54-byte head takes 56. The
            // directory keeps the unpadded length.
            while (body.Count % 4 != 0)
            {
                body.Add(0);
            }
        }

        return [.. header, .. body];
    }

    private static byte[] U16(ushort value)
    {
        var bytes = new byte[2];
        BinaryPrimitives.WriteUInt16BigEndian(bytes, value);
        return bytes;
    }

    private static byte[] U32(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
