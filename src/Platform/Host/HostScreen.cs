using Xiangqi.Platform.Rendering;

namespace Xiangqi.Platform.Host;

/// <summary>The screen as the host application reports it: its size in pixels.</summary>
/// <remarks>The desktop sets <see cref="SizeProvider"/> to the window's drawing area; headless, it is the design canvas.</remarks>
public static class HostScreen
{
    private static Func<(int Width, int Height)>? _sizeProvider;

    /// <summary>Gives the screen size in pixels; none means the design canvas size.</summary>
    public static Func<(int Width, int Height)>? SizeProvider
    {
        get => Volatile.Read(ref _sizeProvider);
        set => Volatile.Write(ref _sizeProvider, value);
    }

    /// <summary>The screen width in pixels.</summary>
    public static int Width => Size.Width;

    /// <summary>The screen height in pixels.</summary>
    public static int Height => Size.Height;

    /// <summary>The screen size in pixels.</summary>
    public static (int Width, int Height) Size => SizeProvider?.Invoke() ?? ((int)DesignCanvas.Width, (int)DesignCanvas.Height);
}
