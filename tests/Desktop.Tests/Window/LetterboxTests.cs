using System.Numerics;
using Xiangqi.Desktop.Window;
using Xiangqi.Platform.Rendering;

namespace Xiangqi.Desktop.Tests.Window;

public class LetterboxTests
{
    [Theory]
    // Same aspect: fills the window.
    [InlineData(360, 740, 0.5f, 0, 0)]
    // Wider window: bars left and right.
    [InlineData(1280, 740, 0.5f, 460, 0)]
    // Taller window: the canvas fills the width, the view going on above and below it.
    [InlineData(360, 1000, 0.5f, 0, 130)]
    [InlineData(1440, 2960, 2f, 0, 0)]
    public void Fit_ScalesToTheTighterSideAndCentres(float width, float height, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
    }

    [Theory]
    // At the canvas's own shape and wider, the view is the canvas.
    [InlineData(360, 740, 1480)]
    [InlineData(1280, 740, 1480)]
    [InlineData(1080, 1920, 1480)]
    [InlineData(640, 1136, 1480)]
    // Taller: 720 canvas pixels across, and the window's shape down: 720 / 1080 × 2340 = 1560.
    [InlineData(1080, 2340, 1560)]
    [InlineData(360, 1000, 2000)]
    // Just taller than the canvas: 720 / 360 × 741 = 1482; the next rounds to the canvas again (1480.32).
    [InlineData(360, 741, 1482)]
    [InlineData(1000, 2056, 1480)]
    public void ViewHeight_GrowsWithAWindowTallerThanTheCanvas_InProportion(float width, float height, float view)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(view, box.ViewHeight);
        Assert.Equal((view - 1480) / 2, box.Margin);
    }

    [Theory]
    [InlineData(1280, 740)]
    [InlineData(360, 1000)]
    [InlineData(901, 613)]
    public void ToCanvas_PutsTheOriginAtTheCentreWithYUp(float width, float height)
    {
        var box = Letterbox.Fit(width, height);
        var (x, y, w, h) = box.Destination;

        AssertNear(Vector2.Zero, box.ToCanvas(new Vector2(width / 2, height / 2)));
        AssertNear(new Vector2(-360, 740), box.ToCanvas(new Vector2(x, y)));
        AssertNear(new Vector2(360, -740), box.ToCanvas(new Vector2(x + w, y + h)));

        // A board cell (4, 9) stands where the rules put it, at (-1, -281) from the centre.
        var cell = new Vector2((63 * 4) - 253, 286 - (63 * 9));
        AssertNear(cell, box.ToCanvas(new Vector2(x + ((360 + cell.X) * box.Scale), y + ((740 - cell.Y) * box.Scale))));
        AssertNear(cell, box.ToCanvas(box.ToWindow(cell)));
        AssertNear(new Vector2(x, y), box.ToWindow(new Vector2(-360, 740)));
    }

    [Fact]
    public void PointsOnTheBars_LieOutsideTheCanvas()
    {
        var box = Letterbox.Fit(1280, 740);

        Assert.False(DesignCanvas.Bounds.Contains(box.ToCanvas(new Vector2(100, 370))));
        Assert.True(DesignCanvas.Bounds.Contains(box.ToCanvas(new Vector2(640, 370))));
    }

    [Fact]
    public void MinimisedWindow_StaysFinite()
    {
        var box = Letterbox.Fit(0, 0);

        Assert.Equal(0, box.Scale);
        Assert.False(DesignCanvas.Bounds.Contains(box.ToCanvas(new Vector2(10, 10))));
    }

    [Theory]
    [InlineData(1024, 922, 449)]
    [InlineData(2160, 1944, 946)]
    [InlineData(0, 900, 438)]
    public void InitialWindow_IsNineTenthsOfTheScreenAtTheCanvasAspect(int monitor, int height, int width)
    {
        Assert.Equal((width, height), WindowSize.Initial(monitor));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
