namespace Xiangqi.Desktop.Fonts;

/// <summary>A character placed on a line: the face that draws it and its pen position from the line start.</summary>
/// <param name="Face">The face, or null when no face has the character (nothing is drawn).</param>
internal readonly record struct PlacedGlyph(FaceRole? Face, int Codepoint, float X);
