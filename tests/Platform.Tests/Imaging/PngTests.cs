using Xiangqi.Platform.Imaging;

namespace Xiangqi.Platform.Tests.Imaging;

public sealed class PngTests
{
    [Fact]
    public void EncodeThenDecode_GivesTheSamePixels()
    {
        var image = new RgbaImage(3, 2);
        image.SetPixel(0, 0, 255, 0, 0);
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
}
