using Xiangqi.Desktop.Art;
using Xiangqi.Game.State;

namespace Xiangqi.Desktop.Tests.Art;

public class PictureFileTests
{
    private static readonly string Folder = Path.Combine(Path.GetTempPath(), "xiangqi-data", "ImageCache");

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
        Assert.Null(SpriteRegistry.PictureFile(AsyncImageDownload.PictureSpriteId(Path.Combine(Folder, "x")), null));
    }
}
