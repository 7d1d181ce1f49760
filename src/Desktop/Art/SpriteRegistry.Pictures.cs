using Raylib_cs;
using Xiangqi.Desktop.Rendering;
using Xiangqi.Platform.Imaging;
using Xiangqi.Platform.Logging;

namespace Xiangqi.Desktop.Art;

// Pictures downloaded by the game (account avatars) are shown by the "file://" address of their cached PNG; only
// files inside the data folder's picture cache are read, each once, onto a texture of its own.
internal sealed partial class SpriteRegistry
{
    private const string FileScheme = "file://";

    /// <summary>The file a picture id names, when it is a "file://" address of a file inside
    /// <paramref name="pictureFolder"/>; none for any other id or for an address that leads out of the folder.</summary>
    public static string? PictureFile(string id, string? pictureFolder)
    {
        if (pictureFolder is null || !id.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase)
            || !Uri.TryCreate(id, UriKind.Absolute, out var address) || !address.IsFile)
        {
            return null;
        }

        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(pictureFolder)) + Path.DirectorySeparatorChar;
        var file = Path.GetFullPath(address.LocalPath);
        return file.StartsWith(folder, StringComparison.Ordinal) ? file : null;
    }

    // The picture of a "file://" id, read and uploaded on first use; none when it is not a cached picture.
    private Sprite? LoadPicture(string id)
    {
        if (PictureFile(id, _pictureFolder) is not { } file || ReadPicture(file) is not { } picture)
        {
            return null;
        }

        var texture = UploadPicture(picture);
        _pictures.Add(texture);
        return new Sprite(id, texture, new Rectangle(0, 0, picture.Width, picture.Height), 0);
    }

    /// <summary>The cached picture in <paramref name="file"/>; none, with a log line, for a file that cannot be read,
    /// is no picture, or states a size past the cache's (the game keeps avatars shrunk to it, so anything larger was
    /// not put there by the game, and decoding it could hold up the frame or fill the memory).</summary>
    public static RgbaImage? ReadPicture(string file)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("art: the picture " + file + " cannot be read: " + e.Message);
            return null;
        }

        if (!Png.TryDecode(bytes, PictureLimit.CachedAvatar, out var picture))
        {
            Log.Warn("art: the picture " + file + " is not a PNG of at most " + PictureLimit.CachedAvatar.MaxWidth + "×" + PictureLimit.CachedAvatar.MaxHeight);
            return null;
        }

        return picture;
    }

    private static Texture2D UploadPicture(RgbaImage picture) => Clamped(MipChain.Build(picture.Pixels, picture.Width, picture.Height, 4).Upload());
}
