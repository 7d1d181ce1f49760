using System.Globalization;

namespace Xiangqi.Platform.Serialization;

/// <summary>Numbers written as the game shows and stores them: plain decimal digits, whatever the user's culture.</summary>
public static class InvariantNumbers
{
    /// <summary>The number in decimal digits with a leading minus sign, never grouped.</summary>
    public static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number in its shortest round-trip form with a point, never a comma.</summary>
    public static string Decimal(double n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number in its shortest round-trip form with a point, never a comma.</summary>
    public static string Decimal(float n) => n.ToString(CultureInfo.InvariantCulture);
}
