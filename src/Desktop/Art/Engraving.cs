namespace Xiangqi.Desktop.Art;

/// <summary>A text cut into a sprite: drawn in its colour with a light lower edge, as carved into wood.</summary>
/// <param name="Size">The text size in sprite pixels.</param>
internal sealed record Engraving(string Text, string FontId, float Size, Rgba Colour, Rgba Highlight);
