/*
 * Tests how FrameCheck tells an empty frame from a drawn one, on frames that Frame paints from a
 * colour function of x and y. The blank cases vary too little or in too few pixels; the panel case
 * also bounds the content share.
 */
using Xiangqi.Desktop.Smoke;

namespace Xiangqi.Desktop.Tests.Smoke;

public class FrameCheckTests
{
    private const int Width = 72;
    private const int Height = 148;

    [Fact]
    public void OneColour_IsBlank()
    {
        Assert.True(FrameCheck.IsBlank(Frame((x, y) => (58, 42, 28))));
    }

    [Fact]
    public void FaintGradientOrNoise_IsStillBlank()
    {
        // Red runs from 50 to 57 and blue from 28 to 32, so no channel spans more than 7.
        Assert.True(FrameCheck.IsBlank(Frame((x, y) => (50 + (y % 8), 42, 28 + (x % 5)))));
    }

    [Fact]
    public void AFewStrayPixels_AreBlank()
    {
        // A cursor or one lit pixel on an empty canvas is not a picture.
        Assert.True(FrameCheck.IsBlank(Frame((x, y) => x < 4 && y < 4 ? (255, 255, 255) : (0, 0, 0))));
    }

    [Fact]
    public void APanelWithText_IsNotBlank()
    {
        var frame = Frame((x, y) =>
        {
            var inPanel = x is > 10 and < 62 && y is > 40 and < 100;
            var inText = inPanel && y is > 60 and < 70 && x % 3 != 0;
            return inText ? (40, 30, 20) : inPanel ? (250, 240, 220) : (58, 42, 28);
        });

        Assert.False(FrameCheck.IsBlank(frame));
        // The panel covers 51 × 59 = 3009 of the 10656 pixels, about 0.28 with its text.
        Assert.InRange(FrameCheck.ContentShare(frame), 0.2, 0.4);
    }

    [Fact]
    public void NotPixels_IsAProgrammingError()
    {
        // Six bytes do not divide into four-byte pixels.
        Assert.Throws<ArgumentException>(() => FrameCheck.ContentShare(new byte[6]));
    }

    private static byte[] Frame(Func<int, int, (int R, int G, int B)> colour)
    {
        var pixels = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (r, g, b) = colour(x, y);
                // Rows follow one another, four bytes a pixel: (1, 2) starts at (2 × 72 + 1) × 4 =
                // 580.
                var i = ((y * Width) + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = ((byte)r, (byte)g, (byte)b, 255);
            }
        }

        return pixels;
    }
}
