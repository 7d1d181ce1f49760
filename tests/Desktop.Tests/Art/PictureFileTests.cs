/*
 * Checks how a cached picture's sprite id leads to a file, and when that file is read as a
 * picture. PictureSpriteId makes an id from a path, and PictureFile turns it back into a full path
 * or null. The path tests create no file, while the reading tests write one under the temp
 * directory and delete it at the end.
 */
using Xiangqi.Desktop.Art;
using Xiangqi.Game.State;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Desktop.Tests.Art;

public class PictureFileTests
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "xiangqi-data", "ImageCache");

    /// <summary>
    /// "../ImageCache2/ab12cd" begins with the same text as the folder's path, so a bare prefix
    /// comparison would let it in; "sub/../ab12cd" resolves to a place inside.
    /// </summary>
    [Theory]
    [InlineData("ab12cd", true)]
    [InlineData("../prefs.db", false)]
    [InlineData("../ImageCache2/ab12cd", false)]
    [InlineData("sub/../ab12cd", true)]
    public void APictureId_NamesAFileOnlyInsideThePictureCache(string relative, bool inside)
    {
        var id = AsyncImageDownload.PictureSpriteId(Path.Combine(Folder, relative));

        var file = SpriteRegistry.PictureFile(id, Folder);

        Assert.Equal(inside ? Path.GetFullPath(Path.Combine(Folder, relative)) : null, file);
    }

    [Theory]
    [InlineData("touxiang/tx_1")]
    [InlineData("https://example.org/a.png")]
    [InlineData("file:///etc/passwd")]
    public void OtherIds_NameNoPicture(string id)
    {
        Assert.Null(SpriteRegistry.PictureFile(id, Folder));
        // Without a cache folder even a well-formed picture id has no file.
        Assert.Null(SpriteRegistry.PictureFile(AsyncImageDownload.PictureSpriteId(Path.Combine(Folder, "x")), null));
    }

    /// <summary>
    /// The limit of 256 holds for each side on its own. At four bytes a pixel, 8000 x 8000 would
    /// decode to 256 million bytes.
    /// </summary>
    [Theory]
    [InlineData(256, 256, true)]
    [InlineData(257, 256, false)]
    [InlineData(256, 257, false)]
    [InlineData(8000, 8000, false)]
    public void ACachedPicture_IsDecodedOnlyUpToTheSizeTheGameKeepsAvatarsAt(int width, int height, bool shown)
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("xiangqi-pictures-").FullName, "picture");
        File.WriteAllBytes(file, PictureBomb.Png(width, height));

        var picture = SpriteRegistry.ReadPicture(file);

        Assert.Equal(shown, picture is not null);
        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
    }

    [Fact]
    public void AFileThatIsNoPicture_IsNotShown()
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, "not a picture");

        Assert.Null(SpriteRegistry.ReadPicture(file));
        File.Delete(file);
    }
}
