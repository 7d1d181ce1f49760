/*
 * Checks PNG encoding and decoding, the size limits applied before decoding, and the shrinking of
 * images to fit a limit. The limit tests use PictureBomb files, whose headers state a chosen size,
 * and compare that size with a PictureLimit. The shrinking tests work on RgbaImage directly and
 * need no file.
 */
using Xiangqi.Platform.Imaging;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Platform.Tests.Imaging;

public sealed class PngTests
{
    [Fact]
    public void EncodeThenDecode_GivesTheSamePixels()
    {
        var image = new RgbaImage(3, 2);
        image.SetPixel(0, 0, 255, 0, 0);
        // A partly transparent pixel shows that colour comes back unchanged and is not scaled by
        // its opacity of 40.
        image.SetPixel(2, 1, 10, 20, 30, 40);

        Assert.True(Png.TryDecode(Png.Encode(image), out var decoded));

        Assert.Equal((3, 2), (decoded.Width, decoded.Height));
        Assert.Equal(image.Pixels, decoded.Pixels);
    }

    [Fact]
    public void BytesThatAreNoPicture_AreRefused()
    {
        Assert.False(Png.TryDecode([1, 2, 3, 4], out _));
        Assert.False(Png.TryDecode(null, out _));
    }

    [Theory]
    [InlineData(300, 200, 300, 200, true)]
    [InlineData(300, 200, 299, 200, false)]
    [InlineData(300, 200, 300, 199, false)]
    public void APictureIsRefusedFromItsHeader_PastTheLimitOfItsUse(int width, int height, int maxWidth, int maxHeight, bool decoded)
    {
        var bomb = PictureBomb.Png(width, height);

        // The size stays readable even where decoding is refused; one pixel over in either
        // direction is enough for refusal.
        Assert.True(Png.TryReadSize(bomb, out var w, out var h));
        Assert.Equal((width, height), (w, h));
        Assert.Equal(decoded, Png.TryDecode(bomb, new PictureLimit(maxWidth, maxHeight), out var image));
        if (decoded)
        {
            Assert.Equal((width, height), (image!.Width, image.Height));
        }
    }

    [Fact]
    public void ASmallFileStatingAHugePicture_IsRefusedWithoutDecoding()
    {
        // 20000 × 20000 would be 1.6 GB of pixels; the file is a few hundred kilobytes.
        var bomb = PictureBomb.Png(20000, 20000);

        Assert.True(bomb.Length < 1024 * 1024);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        Assert.False(Png.TryDecode(bomb, out _));
        // The counter covers the whole process, so the bound leaves 16 MB of room, still about a
        // hundredth of what the pixels would need.
        Assert.True(GC.GetTotalAllocatedBytes(precise: true) - before < 16 * 1024 * 1024);
    }

    /// <summary>
    /// The tighter side sets one scale for both: 100 × 1000 into 256 × 256 scales by 0.256, and the
    /// width of 25.6 rounds to 26.
    /// </summary>
    [Theory]
    [InlineData(512, 128, 256, 256, 256, 64)]
    [InlineData(100, 1000, 256, 256, 26, 256)]
    [InlineData(256, 256, 256, 256, 256, 256)]
    public void ShrunkToFit_KeepsTheShape(int width, int height, int maxWidth, int maxHeight, int expectedWidth, int expectedHeight)
    {
        var image = new RgbaImage(width, height);

        var shrunk = image.ShrunkToFit(new PictureLimit(maxWidth, maxHeight));

        Assert.Equal((expectedWidth, expectedHeight), (shrunk.Width, shrunk.Height));
    }

    [Fact]
    public void ShrunkToFit_AveragesTheCoveredPixels_ByTheirOpacity()
    {
        // One opaque red pixel beside a clear one: half as opaque, and still red (the clear pixel's black is not mixed in).
        var image = new RgbaImage(2, 1);
        image.SetPixel(0, 0, 200, 0, 0, 255);
        image.SetPixel(1, 0, 0, 0, 0, 0);

        var shrunk = image.ShrunkToFit(new PictureLimit(1, 1));

        // Red is weighted by opacity, (200 × 255 + 0 × 0) / 255 = 200, while opacity is the plain
        // mean, 127.5, rounded to 128.
        Assert.Equal(((byte)200, (byte)0, (byte)0, (byte)128), shrunk.GetPixel(0, 0));
    }
}
