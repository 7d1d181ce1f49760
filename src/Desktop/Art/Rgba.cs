using System.Globalization;
using System.Numerics;

namespace Xiangqi.Desktop.Art;

/// <summary>A straight-alpha colour, 8 bits a channel.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba Transparent = new(0, 0, 0, 0);

    /// <summary>A colour from "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Rgba Hex(string hex)
    {
        var digits = hex.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            throw new ArgumentException($"'{hex}' is not a colour of the form #RRGGBB or #RRGGBBAA", nameof(hex));
        }

        if (digits.Length == 6)
        {
            value = (value << 8) | 0xFF;
        }

        return new Rgba((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    public Rgba WithAlpha(float alpha) => this with { A = (byte)Math.Clamp(MathF.Round(A * alpha), 0, 255) };

    /// <summary>Mixes towards another colour: 0 keeps this one, 1 gives the other.</summary>
    public Rgba Mix(Rgba other, float t) => FromVector(Vector4.Lerp(ToVector(), other.ToVector(), Math.Clamp(t, 0, 1)));

    /// <summary>Scales the colour channels (not alpha): below 1 darkens, above 1 lightens.</summary>
    public Rgba Shade(float factor) => FromVector(new Vector4(new Vector3(R, G, B) / 255 * factor, A / 255f));

    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;

    /// <summary>The same colour as the widgets take it.</summary>
    public Xiangqi.Platform.Widgets.Color ToWidgetColor() => Xiangqi.Platform.Widgets.Color.FromRgba(R, G, B, A);

    public static Rgba FromVector(Vector4 v)
    {
        var c = Vector4.Clamp(v, Vector4.Zero, Vector4.One) * 255;
        return new Rgba((byte)MathF.Round(c.X), (byte)MathF.Round(c.Y), (byte)MathF.Round(c.Z), (byte)MathF.Round(c.W));
    }
}
