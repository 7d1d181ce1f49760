namespace Xiangqi.Platform.Imaging;

/// <summary>The largest picture accepted for a use; a wider or taller one is refused from its header, before any
/// pixel is decoded, so that a small file cannot unpack into gigabytes.</summary>
/// <param name="MaxWidth">The most pixels across.</param>
/// <param name="MaxHeight">The most pixels down.</param>
public readonly record struct PictureLimit(int MaxWidth, int MaxHeight)
{
    /// <summary>An account picture as downloaded: plenty for a face, far below what would fill the memory.</summary>
    public static readonly PictureLimit Avatar = new(1024, 1024);

    /// <summary>An account picture as kept in the picture cache and drawn: larger than any avatar frame on screen, and
    /// small enough to decode within a frame.</summary>
    public static readonly PictureLimit CachedAvatar = new(256, 256);

    /// <summary>Any other picture the game reads (the resource kit's textures).</summary>
    public static readonly PictureLimit Texture = new(2048, 2048);

    /// <summary>Whether a picture of <paramref name="width"/> × <paramref name="height"/> fits.</summary>
    public bool Fits(int width, int height) => width > 0 && height > 0 && width <= MaxWidth && height <= MaxHeight;
}
