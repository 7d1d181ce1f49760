/*
 * Gives managed code direct entry into libX11 and libXi, with structs laid out field by field as
 * the C headers have them, since the libraries read and write that memory directly. X11Session
 * opens a display, negotiates XInput, selects events, then loops over XPending and XNextEvent,
 * reinterpreting each XEvent by its Type. XTestInput borrows only the open, flush and close calls.
 * Return conventions differ between calls, so check each one before testing for zero.
 */
using System.Runtime.InteropServices;

namespace Xiangqi.Desktop.Window;

/// <summary>The few Xlib and XInput 2 calls the desktop makes on a connection of its own, beside the window library's.</summary>
internal static partial class X11Native
{
    private const string Xlib = "libX11.so.6";
    private const string Xi = "libXi.so.6";

    public const int StructureNotifyMask = 1 << 17;
    public const int UnmapNotify = 18;
    public const int MapNotify = 19;
    public const int GenericEvent = 35;
    public const int IsUnmapped = 0;
    public const int XiAllMasterDevices = 1;
    public const int XiRawButtonPress = 15;
    public const int XiRawButtonRelease = 16;
    public const nint AnyPropertyType = 0;

    /// <summary>Xlib's XEvent: a union of 24 longs.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    public struct XEvent
    {
        /// <summary>
        /// Every X event starts with this int, so it is read first to choose which struct to
        /// overlay on the same 192 bytes.
        /// </summary>
        public int Type;
    }

    /// <summary>The head of a map or unmap notice: the window is its fifth field.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XMapEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Event;
        public nuint Window;
    }

    /// <summary>A generic event's cookie: the extension, its event type and the data XGetEventData fetches.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public uint Cookie;
        /// <summary>
        /// Filled by XGetEventData and valid only until XFreeEventData; before that call there is
        /// nothing to read here.
        /// </summary>
        public nint Data;
    }

    /// <summary>The head of a raw device event: the button is its detail.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XIRawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public int Flags;
    }

    /// <summary>
    /// MaskLength counts bytes, and event n is bit n % 8 of byte n / 8: raw press 15 is bit 7 of
    /// byte 1, raw release 16 is bit 0 of byte 2. Mask is a bare address, so its buffer must stay
    /// pinned during the call.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public nint Mask;
    }

    /// <summary>
    /// Xlib fills the whole struct, so all fields stay declared, in order, though only MapState is
    /// read.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public nuint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled;
        public int MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    /// <summary>
    /// A name of 0 takes the display from DISPLAY; a result of 0 means no connection.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    public static partial nuint XDefaultRootWindow(nint display);

    /// <summary>
    /// Returns 0 on failure. The children array belongs to the caller, who releases it with XFree
    /// unless it is 0.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nint children, out uint count);

    [LibraryImport(Xlib)]
    public static partial int XFree(nint data);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    /// <summary>
    /// Returns 0 on success, unlike XQueryTree. Offset and length count 32-bit units.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete,
        nint type, out nuint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint data);

    [LibraryImport(Xlib)]
    public static partial int XGetWindowAttributes(nint display, nuint window, out XWindowAttributes attributes);

    [LibraryImport(Xlib)]
    public static partial int XSelectInput(nint display, nuint window, nint mask);

    [LibraryImport(Xlib)]
    public static partial int XPending(nint display);

    /// <summary>
    /// Blocks while the queue is empty, hence the XPending check before it.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial int XNextEvent(nint display, out XEvent e);

    [LibraryImport(Xlib)]
    public static partial int XGetEventData(nint display, ref XEvent cookie);

    [LibraryImport(Xlib)]
    public static partial void XFreeEventData(nint display, ref XEvent cookie);

    [LibraryImport(Xlib)]
    public static partial int XFlush(nint display);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>
    /// Returns 0 on success; the versions go in as wanted and come back as supported.
    /// </summary>
    [LibraryImport(Xi)]
    public static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    public static partial int XISelectEvents(nint display, nuint window, ref XIEventMask masks, int count);
}
