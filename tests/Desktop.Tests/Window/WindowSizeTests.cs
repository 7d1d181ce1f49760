using Xiangqi.Desktop.Window;

namespace Xiangqi.Desktop.Tests.Window;

public class WindowSizeTests
{
    [Theory]
    // The window of a 1600-pixel screen, centred.
    [InlineData(0, 0, 2560, 1600, 701, 1440, 929, 80)]
    // A second screen to the right and lower: the window stays on it.
    [InlineData(2560, 200, 1920, 1080, 475, 972, 3282, 254)]
    // A window as large as the area starts at its corner; a larger one is not pushed above or left of it.
    [InlineData(0, 0, 800, 600, 800, 600, 0, 0)]
    [InlineData(100, 50, 800, 600, 900, 700, 100, 50)]
    public void TheWindow_IsCentredInTheScreensArea_AndNeverStartsOutsideIt(
        int areaX, int areaY, int areaWidth, int areaHeight, int width, int height, int x, int y)
    {
        Assert.Equal((x, y), WindowSize.Place(areaX, areaY, areaWidth, areaHeight, width, height));
    }

    [Theory]
    [InlineData(1600)]
    [InlineData(1080)]
    [InlineData(768)]
    public void TheStartWindow_FitsInsideTheScreen(int monitorHeight)
    {
        var (width, height) = WindowSize.Initial(monitorHeight);
        var (_, y) = WindowSize.Place(0, 0, 1920, monitorHeight, width, height);

        Assert.InRange(y, 0, monitorHeight - height);
    }
}
