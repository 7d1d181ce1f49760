/*
 * Turns an HTML colour text into a Color by packing each accepted form into one number, red in the
 * top byte and alpha in the lowest, which FromRgba splits. A leading '#' selects hex parsing;
 * other text goes to the name table. Failure on either path gives black, so callers can't tell it
 * from a real "black".
 */
using System.Globalization;
using Xiangqi.Platform.Widgets;

namespace Qv;

/// <summary>Colours from HTML colour texts.</summary>
public static class ColorExtension
{
    /// <summary>
    /// Values hold no alpha; lookup ignores case but doesn't trim spaces.
    /// </summary>
    private static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xFF0000,
        ["cyan"] = 0x00FFFF,
        ["blue"] = 0x0000FF,
        ["darkblue"] = 0x0000A0,
        ["lightblue"] = 0xADD8E6,
        ["purple"] = 0x800080,
        ["yellow"] = 0xFFFF00,
        ["lime"] = 0x00FF00,
        ["fuchsia"] = 0xFF00FF,
        ["white"] = 0xFFFFFF,
        ["silver"] = 0xC0C0C0,
        ["grey"] = 0x808080,
        ["gray"] = 0x808080,
        ["black"] = 0x000000,
        ["orange"] = 0xFFA500,
        ["brown"] = 0xA52A2A,
        ["maroon"] = 0x800000,
        ["green"] = 0x008000,
        ["olive"] = 0x808000,
        ["navy"] = 0x000080,
        ["teal"] = 0x008080,
        ["aqua"] = 0x00FFFF,
        ["magenta"] = 0xFF00FF,
    };

    /// <summary>
    /// The colour of "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour name ("red", "navy", ...); opaque black
    /// when the text is none of these.
    /// </summary>
    public static Color HexColorToRGBColor(this string? htmlString)
    {
        if (string.IsNullOrEmpty(htmlString))
        {
            return Color.Black;
        }

        if (htmlString[0] != '#')
        {
            // The shift makes room for full alpha: "navy", 0x000080, becomes 0x000080FF.
            return Names.TryGetValue(htmlString, out var rgb) ? FromRgba((rgb << 8) | 0xFF) : Color.Black;
        }

        var digits = htmlString.AsSpan(1);
        // Eight hex digits at most always fit a uint; this style rejects signs, spaces and "0x".
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return Color.Black;
        }

        // "#F80" parses to 0xF80; its digits widen to FF, 88 and 00, giving 0xFF8800FF.
        return digits.Length switch
        {
            3 => FromRgba((Widen(value >> 8) << 24) | (Widen(value >> 4) << 16) | (Widen(value) << 8) | 0xFF),
            4 => FromRgba((Widen(value >> 12) << 24) | (Widen(value >> 8) << 16) | (Widen(value >> 4) << 8) | Widen(value)),
            6 => FromRgba((value << 8) | 0xFF),
            _ => FromRgba(value),
        };
    }

    // One hexadecimal digit d stands for the byte dd.
    private static uint Widen(uint digit) => (digit & 0xF) * 0x11;

    /// <summary>
    /// The casts drop higher bits, which relies on unchecked arithmetic.
    /// </summary>
    private static Color FromRgba(uint rgba) =>
        Color.FromRgba((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
}
