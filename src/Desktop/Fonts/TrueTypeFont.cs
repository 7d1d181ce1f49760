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
    private readonly CharacterMap _glyphs;
    private readonly ushort[] _advances;

    private TrueTypeFont(string path, CharacterMap glyphs, ushort[] advances, int unitsPerEm, short ascender, short descender)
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

    public bool Has(int codepoint) => _glyphs.Glyph(codepoint) != 0;

    /// <summary>The advance of a character in ems, or null when the face lacks it.</summary>
    public float? AdvanceEm(int codepoint)
    {
        var glyph = _glyphs.Glyph(codepoint);
        if (glyph == 0 || _advances.Length == 0)
        {
            return null;
        }

        // Glyphs past the last long metric share its advance, as the format says.
        var advance = _advances[Math.Min(glyph, _advances.Length - 1)];
        return advance / (float)UnitsPerEm;
    }

    /// <summary>Reads a font file; null (with the reason) when it is not a single TrueType/OpenType face.</summary>
    /// <remarks>Only the tables read here come off the disk, a few hundred kilobytes of a CJK face's megabytes of
    /// outlines.</remarks>
    public static TrueTypeFont? TryLoad(string path, out string? error)
    {
        try
        {
            using var file = File.OpenHandle(path);
            var size = RandomAccess.GetLength(file);
            return Read(path, (offset, count) => ReadAt(file, size, offset, count), out error);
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
        var bytes = data.ToArray();
        return Read(path, (offset, count) => offset < 0 || offset + count > bytes.Length
            ? throw new ArgumentOutOfRangeException(nameof(data), "past the end of the font")
            : bytes.AsSpan((int)offset, count).ToArray(), out error);
    }

    // Reads the tables through a reader of byte ranges, which throws ArgumentOutOfRangeException past the end.
    private static TrueTypeFont? Read(string path, Func<long, int, byte[]> read, out string? error)
    {
        try
        {
            return ReadTables(path, read, out error);
        }
        catch (ArgumentOutOfRangeException)
        {
            error = "truncated font file";
            return null;
        }
    }

    private static TrueTypeFont? ReadTables(string path, Func<long, int, byte[]> read, out string? error)
    {
        var header = read(0, 12);
        var tag = U32(header, 0);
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

        (long Offset, int Length)? cmap = null, head = null, hhea = null, hmtx = null;
        var tables = U16(header, 4);
        var records = read(12, 16 * tables);
        for (var i = 0; i < tables; i++)
        {
            var record = 16 * i;
            var table = ((long)U32(records, record + 8), (int)Math.Min(U32(records, record + 12), int.MaxValue));
            switch (U32(records, record))
            {
                case 0x636D6170: cmap = table; break; // cmap
                case 0x68686561: hhea = table; break; // hhea
                case 0x686D7478: hmtx = table; break; // hmtx
                case 0x68656164: head = table; break; // head
            }
        }

        if (cmap is not { } mapTable || hhea is not { } hheaTable || head is not { } headTable)
        {
            error = "font lacks its character map or metrics";
            return null;
        }

        var glyphs = CharacterMap.Read(read(mapTable.Offset, mapTable.Length));
        if (glyphs is null)
        {
            error = "font has no Unicode character map";
            return null;
        }

        var unitsPerEm = U16(read(headTable.Offset + 18, 2), 0);
        var metrics = read(hheaTable.Offset, 36);
        var ascender = S16(metrics, 4);
        var descender = S16(metrics, 6);
        if (ascender - descender <= 0 || unitsPerEm == 0)
        {
            error = "font has no vertical metrics";
            return null;
        }

        var longMetrics = U16(metrics, 34);
        var advances = new ushort[hmtx is null ? 0 : longMetrics];
        if (hmtx is { } metricsTable && longMetrics > 0)
        {
            var entries = read(metricsTable.Offset, 4 * longMetrics);
            for (var i = 0; i < advances.Length; i++)
            {
                advances[i] = U16(entries, 4 * i);
            }
        }

        error = null;
        return new TrueTypeFont(path, glyphs, advances, unitsPerEm, ascender, descender);
    }

    private static byte[] ReadAt(Microsoft.Win32.SafeHandles.SafeFileHandle file, long size, long offset, int count)
    {
        if (offset < 0 || count < 0 || offset + count > size)
        {
            throw new ArgumentOutOfRangeException(nameof(offset), "past the end of the font file");
        }

        var bytes = new byte[count];
        for (var done = 0; done < count;)
        {
            var got = RandomAccess.Read(file, bytes.AsSpan(done), offset + done);
            if (got == 0)
            {
                throw new ArgumentOutOfRangeException(nameof(offset), "past the end of the font file");
            }

            done += got;
        }

        return bytes;
    }

    private static ushort U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private static short S16(byte[] data, int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
}
