using Raylib_cs;

namespace Xiangqi.Desktop.Art;

/// <summary>A painted sprite on the GPU.</summary>
/// <param name="Border">Pixels at each edge kept unscaled when stretched (nine-slice); 0 stretches it whole.</param>
internal sealed record Sprite(string Id, Texture2D Texture, int Border)
{
    public int Width => Texture.Width;

    public int Height => Texture.Height;
}
