using System.Buffers.Binary;

namespace Xiangqi.Desktop.Fonts;

/// <summary>
/// What the text code needs of a TrueType/OpenType file without asking raylib: which characters it has,
/// their advances and the vertical metrics that place its baseline.
/// </summary>
/// <remarks>
/// Knowing the coverage ourselves lets each character be drawn from the face that has it, and lets a
/// character no face has be reported instead of drawn as an empty box.
/// </remarks>
internal sealed class TrueTypeFont
{
    private readonly Dictionary<int, ushort> _glyphs;
    private readonly ushort[] _advances;

    private TrueTypeFont(string path, Dictionary<int, ushort> glyphs, ushort[] advances, int unitsPerEm, short ascender, short descender)
    {
        Path = path;
        _glyphs = glyphs;
        _advances = advances;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
    }

    /// <summary>The file it was read from.</summary>
    public string Path { get; }

    /// <summary>Font units per em (head).</summary>
    public int UnitsPerEm { get; }

    /// <summary>The ascender in font units (hhea), positive.</summary>
    public short Ascender { get; }

    /// <summary>The descender in font units (hhea), negative.</summary>
    public short Descender { get; }

    /// <summary>The ascender in ems.</summary>
    public float AscenderEm => Ascender / (float)UnitsPerEm;

    /// <summary>Raylib's pixel size of a face is its ascender-to-descender height; this is that height in ems.</summary>
    public float PixelHeightEm => (Ascender - Descender) / (float)UnitsPerEm;

    public bool Has(int codepoint) => _glyphs.ContainsKey(codepoint);

    /// <summary>The advance of a character in ems, or null when the face lacks it.</summary>
    public float? AdvanceEm(int codepoint)
    {
        if (!_glyphs.TryGetValue(codepoint, out var glyph) || _advances.Length == 0)
        {
            return null;
        }

        // Glyphs past the last long metric share its advance, as the format says.
        var advance = _advances[Math.Min(glyph, _advances.Length - 1)];
        return advance / (float)UnitsPerEm;
    }

    /// <summary>Reads a font file; null (with the reason) when it is not a single TrueType/OpenType face.</summary>
    public static TrueTypeFont? TryLoad(string path, out string? error)
    {
        try
        {
            return Parse(path, File.ReadAllBytes(path), out error);
        }
        catch (IOException e)
        {
            error = e.Message;
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>Parses the bytes of a font file.</summary>
    public static TrueTypeFont? Parse(string path, ReadOnlySpan<byte> data, out string? error)
    {
        try
        {
            return ParseTables(path, data, out error);
        }
        catch (ArgumentOutOfRangeException)
        {
            error = "truncated font file";
            return null;
        }
    }

    private static TrueTypeFont? ParseTables(string path, ReadOnlySpan<byte> data, out string? error)
    {
        var tag = U32(data, 0);
        if (tag == 0x74746366) // "ttcf": raylib cannot read collections
        {
            error = "font collections (.ttc) are not supported";
            return null;
        }

        if (tag != 0x00010000 && tag != 0x4F54544F && tag != 0x74727565) // 1.0, "OTTO", "true"
        {
            error = "not a TrueType or OpenType font";
            return null;
        }

        int cmap = -1, head = -1, hhea = -1, hmtx = -1;
        var tables = U16(data, 4);
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + (16 * i);
            var offset = (int)U32(data, record + 8);
            switch (U32(data, record))
            {
                case 0x636D6170: cmap = offset; break; // cmap
                case 0x68686561: hhea = offset; break; // hhea
                case 0x686D7478: hmtx = offset; break; // hmtx
                case 0x68656164: head = offset; break; // head
            }
        }

        if (cmap < 0 || hhea < 0 || head < 0)
        {
            error = "font lacks its character map or metrics";
            return null;
        }

        var glyphs = ReadCmap(data, cmap);
        if (glyphs is null)
        {
            error = "font has no Unicode character map";
            return null;
        }

        var unitsPerEm = U16(data, head + 18);
        var ascender = S16(data, hhea + 4);
        var descender = S16(data, hhea + 6);
        if (ascender - descender <= 0 || unitsPerEm == 0)
        {
            error = "font has no vertical metrics";
            return null;
        }

        var longMetrics = U16(data, hhea + 34);
        var advances = new ushort[hmtx < 0 ? 0 : longMetrics];
        for (var i = 0; i < advances.Length; i++)
        {
            advances[i] = U16(data, hmtx + (4 * i));
        }

        error = null;
        return new TrueTypeFont(path, glyphs, advances, unitsPerEm, ascender, descender);
    }

    private static Dictionary<int, ushort>? ReadCmap(ReadOnlySpan<byte> data, int cmap)
    {
        // Prefer the full-repertoire subtable (format 12) over the BMP one (format 4).
        int best = -1, bestRank = 0;
        var count = U16(data, cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + (8 * i);
            var platform = U16(data, record);
            var encoding = U16(data, record + 2);
            var subtable = cmap + (int)U32(data, record + 4);
            var format = U16(data, subtable);
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            var rank = !unicode ? 0 : format == 12 ? 2 : format == 4 ? 1 : 0;
            if (rank > bestRank)
            {
                best = subtable;
                bestRank = rank;
            }
        }

        return bestRank switch
        {
            2 => ReadFormat12(data, best),
            1 => ReadFormat4(data, best),
            _ => null,
        };
    }

    private static Dictionary<int, ushort> ReadFormat4(ReadOnlySpan<byte> data, int table)
    {
        var map = new Dictionary<int, ushort>();
        var segments = U16(data, table + 6) / 2;
        var ends = table + 14;
        var starts = ends + (2 * segments) + 2;
        var deltas = starts + (2 * segments);
        var rangeOffsets = deltas + (2 * segments);
        for (var s = 0; s < segments; s++)
        {
            int start = U16(data, starts + (2 * s)), end = U16(data, ends + (2 * s));
            var delta = U16(data, deltas + (2 * s));
            var rangeOffsetAt = rangeOffsets + (2 * s);
            var rangeOffset = U16(data, rangeOffsetAt);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The offset counts from its own slot in the idRangeOffset array.
                    var at = rangeOffsetAt + rangeOffset + (2 * (c - start));
                    glyph = U16(data, at);
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                if (glyph != 0)
                {
                    map[c] = (ushort)glyph;
                }
            }
        }

        return map;
    }

    private static Dictionary<int, ushort> ReadFormat12(ReadOnlySpan<byte> data, int table)
    {
        var map = new Dictionary<int, ushort>();
        var groups = U32(data, table + 12);
        for (var g = 0; g < groups; g++)
        {
            var group = table + 16 + (12 * g);
            var start = (int)U32(data, group);
            var end = (int)U32(data, group + 4);
            var glyph = (int)U32(data, group + 8);
            for (var c = start; c <= end && c <= 0x10FFFF; c++, glyph++)
            {
                if (glyph is > 0 and <= ushort.MaxValue)
                {
                    map[c] = (ushort)glyph;
                }
            }
        }

        return map;
    }

    private static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    private static short S16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadInt16BigEndian(data[at..]);

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
}
