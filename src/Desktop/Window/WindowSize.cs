namespace Xiangqi.Desktop.Window;

/// <summary>The start-up size of the window: about nine tenths of the screen's height at the canvas's aspect.</summary>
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
}
