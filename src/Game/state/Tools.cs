using System.Globalization;
using System.Text;

namespace Xiangqi.Game.State;

/// <summary>Small text helpers of the second engine's controller.</summary>
public static class Tools
{
    /// <summary>The decimal texts of the elements written together in order, with no separator.</summary>
    public static string intarraytostr(int[] array)
    {
        ArgumentNullException.ThrowIfNull(array);
        var text = new StringBuilder();
        foreach (var n in array)
        {
            text.Append(n.ToString(CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }

    /// <summary>The four decimal digits at the start of <paramref name="str"/>; later characters are ignored.</summary>
    /// <exception cref="FormatException">One of the first four characters is not a digit.</exception>
    /// <exception cref="IndexOutOfRangeException">The text is shorter than four characters.</exception>
    public static int[] strtointarray(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        var digits = new int[4];
        for (var i = 0; i < digits.Length; i++)
        {
            if (i >= str.Length)
            {
                throw new IndexOutOfRangeException($"\"{str}\" is shorter than four digits.");
            }

            var c = str[i];
            if (c is < '0' or > '9')
            {
                throw new FormatException($"Character {i} of \"{str}\" is not a decimal digit.");
            }

            digits[i] = c - '0';
        }

        return digits;
    }
}
