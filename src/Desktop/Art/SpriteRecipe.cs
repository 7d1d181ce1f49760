namespace Xiangqi.Desktop.Art;

/// <summary>How one sprite id is painted: its pixel size, its nine-slice border and the painting itself.</summary>
/// <param name="Border">Pixels at each edge kept unscaled when the sprite is stretched (0: stretched whole).</param>
/// <param name="Engraving">A character cut into the face after painting (the pieces), or null.</param>
internal sealed record SpriteRecipe(int Width, int Height, int Border, Action<PixelCanvas> Paint, Engraving? Engraving = null);
