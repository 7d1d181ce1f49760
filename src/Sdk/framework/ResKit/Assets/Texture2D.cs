using Xiangqi.Platform.Imaging;

namespace Qv;

/// <summary>A picture in memory.</summary>
public sealed class Texture2D(string name, RgbaImage image) : Asset(name)
{
    /// <summary>The pixels.</summary>
    public RgbaImage image { get; } = image;

    public int width => image.Width;

    public int height => image.Height;
}
