using System.Numerics;
using Raylib_cs;
using Xiangqi.Desktop.Art;
using Xiangqi.Desktop.Fonts;
using Xiangqi.Platform.Widgets;
using Color = Raylib_cs.Color;

namespace Xiangqi.Desktop.Rendering;

/// <summary>Draws laid-out text glyph by glyph from each face's atlas, through the quad painter's transform.</summary>
/// <remarks>Coordinates are those of the current transform, y down. Drawing never changes what is laid out.</remarks>
internal sealed class TextDrawer
{
    private static readonly FaceRole[] Roles = Enum.GetValues<FaceRole>();

    private readonly TextSystem _system;
    private readonly QuadPainter _painter;

    public TextDrawer(TextSystem system, QuadPainter painter)
    {
        _system = system;
        _painter = painter;
    }

    public TextSystem System => _system;

    /// <summary>Draws a text in a box at <paramref name="origin"/> (its top-left), placed by <paramref name="anchor"/>.</summary>
    /// <param name="wrap">Wrap long lines at the box's width.</param>
    public void DrawBox(string text, string? fontId, float size, Rgba colour, Vector2 box, TextAlignment anchor, Vector2 origin, bool wrap = false) =>
        DrawBox(text, fontId, size, [new TextPass(Vector2.Zero, colour)], box, anchor, origin, wrap);

    /// <summary>Draws a text several times over, each pass moved and coloured (outlines, engraved edges), in pass order.</summary>
    public void DrawBox(string text, string? fontId, float size, ReadOnlySpan<TextPass> passes, Vector2 box, TextAlignment anchor, Vector2 origin, bool wrap = false)
    {
        if (string.IsNullOrEmpty(text) || size <= 0)
        {
            return;
        }

        var layout = _system.Layout(text, fontId, size, wrap ? box.X : 0);
        var top = anchor switch
        {
            TextAlignment.TopLeft or TextAlignment.Top or TextAlignment.TopRight => 0,
            TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight => box.Y - layout.Height,
            _ => (box.Y - layout.Height) / 2,
        };

        // One face at a time: the glyphs of different faces never overlap, and each change of atlas
        // texture costs the batch a draw call.
        foreach (var role in Roles)
        {
            if (_system.Atlas(role) is not { } atlas)
            {
                continue;
            }

            foreach (var pass in passes)
            {
                if (pass.Colour.A > 0)
                {
                    DrawFace(layout, role, atlas, box, anchor, origin + pass.Offset, top, new Color(pass.Colour.R, pass.Colour.G, pass.Colour.B, pass.Colour.A));
                }
            }
        }
    }

    private void DrawFace(TextLayout layout, FaceRole role, FaceAtlas atlas, Vector2 box, TextAlignment anchor, Vector2 offset, float top, Color tint)
    {
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var left = anchor switch
            {
                TextAlignment.TopLeft or TextAlignment.Left or TextAlignment.BottomLeft => 0,
                TextAlignment.TopRight or TextAlignment.Right or TextAlignment.BottomRight => box.X - line.Width,
                _ => (box.X - line.Width) / 2,
            };
            DrawLine(layout, line, role, atlas, new Vector2(left, top + layout.Baseline(i)) + offset, tint);
        }
    }

    private void DrawLine(TextLayout layout, TextLine line, FaceRole role, FaceAtlas atlas, Vector2 baseline, Color tint)
    {
        var face = _system.Fonts.Faces[role];
        for (var g = line.Start; g < line.Start + line.Count; g++)
        {
            var glyph = layout.Glyphs[g];
            if (glyph.Face != role || glyph.Codepoint == ' ')
            {
                continue;
            }

            if (!atlas.TryGet(glyph.Codepoint, out var placed))
            {
                continue; // queued: it appears once its atlas is rebuilt
            }

            // The atlas is rasterised at its pixel height (ascender to descender); the layout is in ems.
            var scale = layout.Size * face.PixelHeightEm / FaceAtlas.BaseSize;
            var lineTop = baseline.Y - (layout.Size * face.AscenderEm);
            var destination = new Rectangle(
                baseline.X + glyph.X + (placed.Offset.X * scale),
                lineTop + (placed.Offset.Y * scale),
                placed.Source.Width * scale,
                placed.Source.Height * scale);
            _painter.Draw(atlas.Texture, placed.Source, destination, tint);
        }
    }
}
