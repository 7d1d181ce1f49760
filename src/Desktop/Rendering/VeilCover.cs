using System.Numerics;
using Xiangqi.Desktop.Art;

namespace Xiangqi.Desktop.Rendering;

/// <summary>Veils laid over the whole canvas one after another (the dims behind popups), as the one colour they make
/// together.</summary>
internal struct VeilCover
{
    // Premultiplied colour and cover.
    private Vector4 _laid;

    /// <summary>The veils' colour together; transparent when none was laid.</summary>
    public readonly Rgba Colour => _laid.W <= 0
        ? Rgba.Transparent
        : new Rgba(Channel(_laid.X / _laid.W), Channel(_laid.Y / _laid.W), Channel(_laid.Z / _laid.W), Channel(_laid.W));

    /// <summary>Lays one more veil over the others.</summary>
    public void Add(Rgba veil)
    {
        var cover = veil.A / 255f;
        var laid = new Vector3(veil.R, veil.G, veil.B) / 255 * cover;
        var under = new Vector3(_laid.X, _laid.Y, _laid.Z) * (1 - cover);
        _laid = new Vector4(laid + under, cover + (_laid.W * (1 - cover)));
    }

    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);
}
