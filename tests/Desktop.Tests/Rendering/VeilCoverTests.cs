/*
 * Checks how stacked veils merge into one covering colour. A default cover is the empty start, and
 * each Add lays a veil over those before it, so order matters.
 */
using Xiangqi.Desktop.Art;
using Xiangqi.Desktop.Rendering;

namespace Xiangqi.Desktop.Tests.Rendering;

public class VeilCoverTests
{
    [Fact]
    public void NoVeil_IsTransparent()
    {
        Assert.Equal(0, default(VeilCover).Colour.A);
    }

    [Fact]
    public void OneVeil_IsItself_TwoHalfBlackVeils_CoverThreeQuarters()
    {
        var one = default(VeilCover);
        one.Add(new Rgba(20, 10, 0, 128));
        Assert.Equal(new Rgba(20, 10, 0, 128), one.Colour);

        var two = default(VeilCover);
        two.Add(new Rgba(0, 0, 0, 128));
        two.Add(new Rgba(0, 0, 0, 128));
        // Each veil lets 127/255 through, two let about 0.248 through, and 0.752 * 255 rounds to
        // 192.
        Assert.Equal(new Rgba(0, 0, 0, 192), two.Colour);
    }

    [Fact]
    public void AnOpaqueVeil_HidesTheOnesBelow()
    {
        var cover = default(VeilCover);
        cover.Add(new Rgba(0, 0, 0, 128));
        cover.Add(new Rgba(200, 100, 50));

        Assert.Equal(new Rgba(200, 100, 50), cover.Colour);
    }
}
