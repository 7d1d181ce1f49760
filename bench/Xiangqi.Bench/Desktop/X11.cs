using System.Runtime.InteropServices;

namespace Xiangqi.Bench.Desktop;

/// <summary>The Xlib calls that read a window's pixels, beside the desktop's own (<see cref="Xiangqi.Desktop.Window.X11Native"/>), which find
/// the window.</summary>
internal static partial class X11
{
    private const string Library = "libX11.so.6";

    public const int ZPixmap = 2;
    public const int IsViewable = 2;
    public const ulong AllPlanes = ulong.MaxValue;
    public const nint XaCardinal = 6;

    // The head of Xlib's XImage, up to the fields read here.
    [StructLayout(LayoutKind.Sequential)]
    public struct ImageHead
    {
        public int Width, Height, XOffset, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    [LibraryImport(Library, EntryPoint = "XGetImage")]
    public static partial nint GetImage(nint display, nuint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(Library, EntryPoint = "XDestroyImage")]
    public static partial int DestroyImage(nint image);

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    public static partial nint SetErrorHandler(nint handler);
}
