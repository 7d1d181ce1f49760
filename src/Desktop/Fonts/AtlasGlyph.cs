using System.Numerics;
using Raylib_cs;

namespace Xiangqi.Desktop.Fonts;

/// <summary>Where a glyph lies in its atlas and how it sits on the line, in pixels at <see cref="FaceAtlas.BaseSize"/>.</summary>
/// <param name="Source">The glyph's rectangle in the atlas texture, padding included.</param>
/// <param name="Offset">The top-left of <paramref name="Source"/> relative to the line's top-left.</param>
internal readonly record struct AtlasGlyph(Rectangle Source, Vector2 Offset);
