using System.Globalization;

namespace Qv;

/// <summary>Operations on texts.</summary>
public static class StringExtention
{
    /// <summary>The 32-bit integer the text spells (optional sign, surrounding white space allowed), or <paramref name="defaulValue"/>.</summary>
    public static int ToInt(this string? selfStr, int defaulValue = 0) =>
        int.TryParse(selfStr, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaulValue;

    /// <summary>The text with its placeholders {0}, {1}, ... replaced by the arguments' text forms.</summary>
    public static string FillFormat(this string selfStr, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, selfStr, args);
}
