using System.Numerics;
using Raylib_cs;

namespace Xiangqi.Desktop.Fonts;

/// <summary>A rasterised atlas not yet on the GPU: made on a worker, uploaded on the main thread.</summary>
internal sealed unsafe class AtlasBuild : IDisposable
{
    private Image _image;

    private AtlasBuild(Image image, Dictionary<int, AtlasGlyph> glyphs)
    {
        _image = image;
        Glyphs = glyphs;
    }

    public Dictionary<int, AtlasGlyph> Glyphs { get; }

    /// <summary>Rasterises the characters with raylib's CPU-only font code (no GL calls: safe off the main thread).</summary>
    public static AtlasBuild Rasterise(byte[] fileData, int size, int padding, int[] codepoints)
    {
        GlyphInfo* infos;
        fixed (byte* data = fileData)
        fixed (int* points = codepoints)
        {
            infos = Raylib.LoadFontData(data, fileData.Length, size, points, codepoints.Length, FontType.Default);
        }

        if (infos == null)
        {
            throw new InvalidOperationException("raylib could not rasterise the font");
        }

        Rectangle* recs = null;
        try
        {
            // Skyline packing (method 1) wastes far less room than rows for thousands of CJK glyphs.
            var image = Raylib.GenImageFontAtlas(infos, &recs, codepoints.Length, size, padding, 1);
            var glyphs = new Dictionary<int, AtlasGlyph>(codepoints.Length);
            float used = 0;
            for (var i = 0; i < codepoints.Length; i++)
            {
                var rec = recs[i];
                var source = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + (2 * padding), rec.Height + (2 * padding));
                var offset = new Vector2(infos[i].OffsetX - padding, infos[i].OffsetY - padding);
                glyphs[infos[i].Value] = new AtlasGlyph(source, offset);
                used = MathF.Max(used, source.Y + source.Height);
            }

            // Raylib sizes the atlas generously (thousands of Chinese glyphs fill a third of it): keep the rows in use.
            var height = Math.Min(image.Height, ((int)MathF.Ceiling(used) + 3) / 4 * 4);
            if (height > 0 && height < image.Height)
            {
                Raylib.ImageCrop(ref image, new Rectangle(0, 0, image.Width, height));
            }

            return new AtlasBuild(image, glyphs);
        }
        finally
        {
            Raylib.UnloadFontData(infos, codepoints.Length);
            if (recs != null)
            {
                Raylib.MemFree(recs);
            }
        }
    }

    /// <summary>Uploads the atlas with mipmaps, so text drawn smaller than its base size stays crisp.</summary>
    public Texture2D Upload()
    {
        var texture = Raylib.LoadTextureFromImage(_image);
        if (texture.Id != 0)
        {
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }

        return texture;
    }

    public void Dispose()
    {
        if (_image.Data != null)
        {
            Raylib.UnloadImage(_image);
            _image = default;
        }
    }
}
