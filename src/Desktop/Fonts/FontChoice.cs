namespace Xiangqi.Desktop.Fonts;

/// <summary>The font files the game draws with.</summary>
/// <param name="Override">The file named by <c>XIANGQI_FONT</c>, tried first for every character.</param>
/// <param name="Cjk">The face that covers Chinese text in general.</param>
/// <param name="Kai">The Kai-style face for piece characters and titles.</param>
/// <param name="Latin">The face for ASCII letters, digits and punctuation.</param>
internal sealed record FontChoice(string? Override, string? Cjk, string? Kai, string? Latin);
