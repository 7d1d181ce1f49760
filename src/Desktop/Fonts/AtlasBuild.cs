using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Rendering;

namespace Xiangqi.Desktop.Fonts;

/// <summary>A rasterised atlas and its mipmaps, not yet on the GPU: made on a worker, uploaded on the main thread.</summary>
internal sealed unsafe class AtlasBuild
{
    private readonly MipChain _levels;

    private AtlasBuild(MipChain levels, Dictionary<int, AtlasGlyph> glyphs)
    {
        _levels = levels;
        Glyphs = glyphs;
    }

    public Dictionary<int, AtlasGlyph> Glyphs { get; }

    /// <summary>Rasterises the characters with raylib's CPU-only font code (no GL calls: safe off the main thread).</summary>
    /// <remarks>Each glyph is rasterised on its own, so thousands of Chinese glyphs are done in parallel slices and
    /// packed together afterwards, in the order given, into the same atlas one pass would make.</remarks>
    public static AtlasBuild Rasterise(byte[] fileData, int size, int padding, int[] codepoints)
    {
        var slices = Slices(codepoints.Length);
        var parts = new nint[slices.Count];
        GlyphInfo* infos = null;
        try
        {
            Parallel.For(0, slices.Count, i => parts[i] = (nint)LoadSlice(fileData, size, codepoints, slices[i]));
            if (parts.Contains(0))
            {
                throw new InvalidOperationException("raylib could not rasterise the font");
            }

            // One array of every glyph for the packer; the glyph images stay owned by their slices.
            infos = (GlyphInfo*)Raylib.MemAlloc((uint)(Math.Max(1, codepoints.Length) * sizeof(GlyphInfo)));
            for (var i = 0; i < slices.Count; i++)
            {
                new ReadOnlySpan<GlyphInfo>((GlyphInfo*)parts[i], slices[i].Length).CopyTo(new Span<GlyphInfo>(infos + slices[i].Start, slices[i].Length));
            }

            return Pack(infos, size, padding, codepoints.Length);
        }
        finally
        {
            for (var i = 0; i < slices.Count; i++)
            {
                if (parts[i] != 0)
                {
                    Raylib.UnloadFontData((GlyphInfo*)parts[i], slices[i].Length);
                }
            }

            if (infos != null)
            {
                Raylib.MemFree(infos);
            }
        }
    }

    // About one slice per core, none smaller than a couple of hundred glyphs (starting a slice reads the font's tables).
    private static List<(int Start, int Length)> Slices(int count)
    {
        const int Smallest = 200;
        var length = Math.Max(Smallest, (int)Math.Ceiling(count / (double)Environment.ProcessorCount));
        var slices = new List<(int Start, int Length)>();
        for (var start = 0; start < count; start += length)
        {
            slices.Add((start, Math.Min(length, count - start)));
        }

        return slices;
    }

    private static GlyphInfo* LoadSlice(byte[] fileData, int size, int[] codepoints, (int Start, int Length) slice)
    {
        fixed (byte* data = fileData)
        fixed (int* points = codepoints)
        {
            return Raylib.LoadFontData(data, fileData.Length, size, points + slice.Start, slice.Length, FontType.Default);
        }
    }

    private static AtlasBuild Pack(GlyphInfo* infos, int size, int padding, int count)
    {
        Rectangle* recs = null;
        try
        {
            // Skyline packing (method 1) wastes far less room than rows for thousands of CJK glyphs.
            var image = Raylib.GenImageFontAtlas(infos, &recs, count, size, padding, 1);
            var glyphs = new Dictionary<int, AtlasGlyph>(count);
            float used = 0;
            for (var i = 0; i < count; i++)
            {
                var rec = recs[i];
                var source = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + (2 * padding), rec.Height + (2 * padding));
                var offset = new Vector2(infos[i].OffsetX - padding, infos[i].OffsetY - padding);
                glyphs[infos[i].Value] = new AtlasGlyph(source, offset);
                used = MathF.Max(used, source.Y + source.Height);
            }

            // Raylib sizes the atlas generously (thousands of Chinese glyphs fill a third of it): only the rows in use
            // are kept, read in place rather than cropped into another copy.
            var height = Math.Clamp(((int)MathF.Ceiling(used) + 3) / 4 * 4, 1, image.Height);
            if (image.Format != PixelFormat.UncompressedGrayAlpha)
            {
                Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
            }

            // Glyphs are white, so only their coverage is kept; its mipmaps are made here, on the worker, so the upload
            // is only a copy.
            var greyAlpha = new ReadOnlySpan<byte>(image.Data, image.Width * height * 2);
            var levels = MipChain.Create(image.Width, height, 1);
            var coverage = levels.Base;
            for (var i = 0; i < coverage.Length; i++)
            {
                coverage[i] = greyAlpha[(2 * i) + 1];
            }

            levels.MakeLevels();
            Raylib.UnloadImage(image);
            return new AtlasBuild(levels, glyphs);
        }
        finally
        {
            if (recs != null)
            {
                Raylib.MemFree(recs);
            }
        }
    }

    /// <summary>Uploads the atlas with its mipmaps, so text drawn smaller than its base size stays crisp.</summary>
    public Texture2D Upload() => _levels.Upload();
}
