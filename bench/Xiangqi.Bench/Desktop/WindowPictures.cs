using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Xiangqi.Desktop.Window;

namespace Xiangqi.Bench.Desktop;

/// <summary>Reads what a process's window shows on the X display, as a player would see it: a sample of its pixels,
/// one row in every few.</summary>
/// <remarks>Rows a few pixels apart see every bar and line of text, and keep the X server almost idle, so that looking
/// often does not slow the game looked at.</remarks>
internal sealed unsafe class WindowPictures : IDisposable
{
    private const int RowSpacing = 8;
    private const int PlainColours = 16;

    private readonly nint _display;
    private readonly nuint _pidAtom;
    private nuint _window;

    public WindowPictures()
    {
        _display = X11Native.XOpenDisplay(0);
        if (_display == 0)
        {
            throw new InvalidOperationException("no X display to watch the window on (run through scripts/bench)");
        }

        // A window that closes while it is read is an error Xlib would end this process on.
        X11.SetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
        _pidAtom = X11Native.XInternAtom(_display, "_NET_WM_PID", onlyIfExists: 0);
    }

    /// <summary>The window's sampled pixels now, or none while the process shows no window.</summary>
    public uint[]? Look(int pid)
    {
        if (_window == 0)
        {
            _window = Find(pid);
            if (_window == 0)
            {
                return null;
            }
        }

        if (X11Native.XGetWindowAttributes(_display, _window, out var attributes) == 0 || attributes.MapState != X11.IsViewable || attributes.Width <= 0)
        {
            return null;
        }

        var rows = attributes.Height / RowSpacing;
        var pixels = new uint[rows * attributes.Width];
        for (var row = 0; row < rows; row++)
        {
            var y = (row * RowSpacing) + (RowSpacing / 2);
            var image = X11.GetImage(_display, _window, 0, y, (uint)attributes.Width, 1, X11.AllPlanes, X11.ZPixmap);
            if (image == 0)
            {
                return null;
            }

            var head = Unsafe.Read<X11.ImageHead>((void*)image);
            if (head.BitsPerPixel == 32)
            {
                new ReadOnlySpan<uint>((void*)head.Data, Math.Min(head.Width, attributes.Width)).CopyTo(pixels.AsSpan(row * attributes.Width));
            }

            X11.DestroyImage(image);
        }

        return pixels;
    }

    /// <summary>Forgets the window, for the next process.</summary>
    public void Reset() => _window = 0;

    public void Dispose() => X11Native.XCloseDisplay(_display);

    /// <summary>Whether a sample shows no picture yet: a window not drawn, cleared to one colour, or part cleared and
    /// part black while it takes its size, a few colours where any picture of the game shows hundreds.</summary>
    public static bool IsPlain(uint[] pixels)
    {
        var colours = new HashSet<uint>();
        foreach (var pixel in pixels)
        {
            if (colours.Add(pixel & 0xFFFFFF) && colours.Count > PlainColours)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The share of pixels that differ between two samples of the same window (1 when their sizes differ).</summary>
    public static double Difference(uint[] a, uint[] b)
    {
        if (a.Length != b.Length)
        {
            return 1;
        }

        var differing = 0;
        for (var i = 0; i < a.Length; i++)
        {
            if (((a[i] ^ b[i]) & 0xFFFFFF) != 0)
            {
                differing++;
            }
        }

        return (double)differing / a.Length;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    // The top-level window whose _NET_WM_PID is the process's.
    private nuint Find(int pid)
    {
        if (X11Native.XQueryTree(_display, X11Native.XDefaultRootWindow(_display), out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }

        try
        {
            var windows = new ReadOnlySpan<nuint>((void*)children, (int)count);
            foreach (var window in windows)
            {
                if (PidOf(window) == pid)
                {
                    return window;
                }
            }

            return 0;
        }
        finally
        {
            if (children != 0)
            {
                X11Native.XFree(children);
            }
        }
    }

    private long PidOf(nuint window)
    {
        if (X11Native.XGetWindowProperty(_display, window, _pidAtom, 0, 1, 0, X11.XaCardinal, out _, out var format, out var items, out _, out var data) != 0
            || data == 0)
        {
            return -1;
        }

        try
        {
            // A 32-bit property comes as C longs.
            return format == 32 && items > 0 ? Marshal.ReadInt64(data) : -1;
        }
        finally
        {
            X11Native.XFree(data);
        }
    }
}
