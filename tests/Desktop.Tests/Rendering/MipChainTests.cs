using Xiangqi.Desktop.Rendering;

namespace Xiangqi.Desktop.Tests.Rendering;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(2, 1, 2, 3)]                // 2x1, 1x1
    [InlineData(5, 3, 3, 18)]               // 5x3, 2x1, 1x1
    [InlineData(8, 2, 4, 16 + 4 + 2 + 1)]   // the short side stays at one pixel
    [InlineData(4096, 948, 13, 5_176_863)]  // the Chinese glyph atlas
    public void Build_MakesEveryLevelDownToOnePixel_OneAfterAnother(int width, int height, int levels, int pixels)
    {
        var chain = MipChain.Build(new byte[width * height * 2], width, height, 2);

        Assert.Equal((levels, pixels * 2), (chain.Levels, chain.Data.Length));
    }

    [Fact]
    public void EachTexelOfAnEvenLevel_IsTheRoundedMeanOfTheFourBelowIt()
    {
        // A 4x2 grey-and-alpha picture: blocks of four whose means are 2.5 (up to 3), 1.25 (down to 1), 255 and 0.
        byte[] pixels =
        [
            1, 255, 2, 255, /**/ 1, 0, 1, 0,
            3, 255, 4, 255, /**/ 1, 0, 2, 0,
        ];

        var chain = MipChain.Build(pixels, 4, 2, 2);

        Assert.Equal(pixels, chain.Data[..16]);
        Assert.Equal(new byte[] { 3, 255, 1, 0 }, chain.Data[16..20]);
        Assert.Equal(new byte[] { 2, 128 }, chain.Data[20..22]);  // (3 + 1) / 2 and (255 + 0) / 2, rounded half up
    }

    [Fact]
    public void AnOddSide_SamplesItsParentAtTheTexelsCentre()
    {
        // 3x1 → 1x1: the centre of the one texel is the middle one of the three.
        var chain = MipChain.Build([10, 0, 90, 0, 200, 0], 3, 1, 2);

        Assert.Equal(new byte[] { 90, 0 }, chain.Data[6..8]);
    }

    [Fact]
    public void APictureOfTheWrongLength_IsRefused() =>
        Assert.Throws<ArgumentException>(() => MipChain.Build(new byte[10], 2, 2, 4));
}
