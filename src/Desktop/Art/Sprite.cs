using Raylib_cs;

namespace Xiangqi.Desktop.Art;

/// <summary>A painted sprite: its rectangle on a sprite page.</summary>
/// <param name="Source">The sprite's pixels on <paramref name="Texture"/>.</param>
/// <param name="Border">Pixels at each edge kept unscaled when stretched (nine-slice); 0 stretches it whole.</param>
internal sealed record Sprite(string Id, Texture2D Texture, Rectangle Source, int Border)
{
    public float Width => Source.Width;

    public float Height => Source.Height;
}
