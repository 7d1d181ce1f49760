namespace Xiangqi.Desktop.Fonts;

/// <summary>Which face draws a character of a text, given the text's font id.</summary>
/// <remarks>
/// The Chinese faces lack good (or any) ASCII punctuation, so Latin characters go to the Latin face first;
/// Chinese characters go to the face the text asks for, then to the general Chinese face.
/// </remarks>
internal static class FontRouting
{
    /// <summary>The font id of Kai-style text (piece faces, titles).</summary>
    public const string KaiFontId = "kai";

    private static readonly FaceRole[] LatinOrder = [FaceRole.Override, FaceRole.Latin, FaceRole.Cjk, FaceRole.Kai];
    private static readonly FaceRole[] KaiOrder = [FaceRole.Override, FaceRole.Kai, FaceRole.Cjk, FaceRole.Latin];
    private static readonly FaceRole[] SansOrder = [FaceRole.Override, FaceRole.Cjk, FaceRole.Kai, FaceRole.Latin];

    /// <summary>The faces to try for a character, best first.</summary>
    public static ReadOnlySpan<FaceRole> Order(int codepoint, string? fontId)
    {
        if (IsLatin(codepoint))
        {
            return LatinOrder;
        }

        return string.Equals(fontId, KaiFontId, StringComparison.OrdinalIgnoreCase) ? KaiOrder : SansOrder;
    }

    /// <summary>Latin, Greek and Cyrillic letters, their punctuation and the general symbols before CJK.</summary>
    public static bool IsLatin(int codepoint) => codepoint < 0x2E80 && codepoint is not (>= 0x2000 and <= 0x206F);

    /// <summary>Characters that take no glyph: layout controls and spaces drawn as advances.</summary>
    public static bool IsControl(int codepoint) => codepoint < 0x20 || codepoint is 0x7F or 0xFEFF or 0x200B;
}
