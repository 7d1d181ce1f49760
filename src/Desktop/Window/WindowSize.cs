namespace Xiangqi.Desktop.Window;

/// <summary>The start-up size and place of the window: about nine tenths of the screen's height at the canvas's
/// aspect, centred on the screen.</summary>
internal static class WindowSize
{
    public const float ScreenShare = 0.9f;

    /// <summary>The window size for a monitor height; a height of zero (no monitor known) gives a usable default.</summary>
    public static (int Width, int Height) Initial(int monitorHeight)
    {
        var height = monitorHeight > 0 ? (int)MathF.Round(monitorHeight * ScreenShare) : 900;
        height = Math.Max(height, 300);
        var width = (int)MathF.Round(height * Letterbox.DesignWidth / Letterbox.DesignHeight);
        return (width, height);
    }

    /// <summary>Where the window's top-left corner goes: centred in the screen's area, and inside it wherever the
    /// window fits (without a window manager nothing else keeps it on screen).</summary>
    public static (int X, int Y) Place(int areaX, int areaY, int areaWidth, int areaHeight, int width, int height)
    {
        var x = areaX + Math.Max(0, (areaWidth - width) / 2);
        var y = areaY + Math.Max(0, (areaHeight - height) / 2);
        return (x, y);
    }
}
