using System.Numerics;
using System.Runtime.InteropServices;
using Xiangqi.Desktop.Window;

namespace Xiangqi.Desktop.Smoke;

/// <summary>Real input through the X server's test extension, as a mouse would send it: the smoke run's way to click
/// the window itself rather than inject into the game.</summary>
internal static partial class XTestInput
{
    private const string Xtst = "libXtst.so.6";

    /// <summary>Moves the pointer to a point of the screen.</summary>
    public static void MoveTo(Vector2 screen) => Send(display => XTestFakeMotionEvent(display, -1, (int)screen.X, (int)screen.Y, 0));

    /// <summary>A click whose press and release reach the window together, as a quick click or a touchpad's tap does.</summary>
    public static void QuickClick() => Send(display =>
    {
        XTestFakeButtonEvent(display, 1, 1, 0);
        XTestFakeButtonEvent(display, 1, 0, 0);
    });

    private static void Send(Action<nint> events)
    {
        var display = X11Native.XOpenDisplay(0);
        if (display == 0)
        {
            throw new SmokeFailure("no X display to send input to");
        }

        try
        {
            events(display);
            X11Native.XFlush(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            throw new SmokeFailure("the X test extension is not there: " + e.Message);
        }
        finally
        {
            X11Native.XCloseDisplay(display);
        }
    }

    [LibraryImport(Xtst)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(Xtst)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int press, nuint delay);
}
