using System.Runtime.InteropServices;
using Xiangqi.Desktop.Input;
using Xiangqi.Platform.Logging;
using static Xiangqi.Desktop.Window.X11Native;

namespace Xiangqi.Desktop.Window;

/// <summary>A connection of the game's own to the X server, beside the window library's: it watches whether the game's
/// window is mapped (a minimised or hidden window is not) and hears every mouse button as the device reports it.</summary>
/// <remarks>
/// The window library samples the buttons once a frame, so a click whose press and release reach it in one frame (a
/// quick click, a touchpad's tap) leaves no trace there; the device's own raw events keep both, and
/// <see cref="ClickRecovery"/> puts such a click back. Main thread only. Without an X server (or its libraries) there
/// is no session and the game relies on the window library alone.
/// </remarks>
internal sealed class X11Session : IDisposable
{
    private readonly nint _display;
    private readonly int _inputOpcode = -1;
    private readonly List<RawButton> _buttons = [];
    private nuint _window;

    private X11Session(nint display)
    {
        _display = display;
        if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) != 0)
        {
            var (major, minor) = (2, 2);
            if (XIQueryVersion(display, ref major, ref minor) == 0 && (major > 2 || (major == 2 && minor >= 1)))
            {
                _inputOpcode = opcode;
                ListenToRawButtons();
            }
        }
    }

    /// <summary>Whether the window was found and is not mapped (minimised, hidden, or on no screen).</summary>
    public bool WindowUnmapped { get; private set; }

    /// <summary>Whether an X display can be opened now (the one DISPLAY names).</summary>
    public static bool DisplayAvailable()
    {
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
            {
                return false;
            }

            XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Opens a session and finds the window of this process; none when there is no X server to talk to.</summary>
    public static X11Session? Open()
    {
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
            {
                return null;
            }

            var session = new X11Session(display);
            session.FindWindow();
            return session;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info("x11: no session of our own (" + e.Message + ")");
            return null;
        }
    }

    /// <summary>Reads what the server sent since the last call: map changes of the window and raw button events.</summary>
    /// <remarks>Called just before the window library reads its own events, so that every button it may see has
    /// been read here first.</remarks>
    public void Drain()
    {
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, out var e);
            switch (e.Type)
            {
                case MapNotify or UnmapNotify:
                    var map = MemoryMarshal.Cast<XEvent, XMapEvent>(MemoryMarshal.CreateSpan(ref e, 1))[0];
                    if (map.Window == _window)
                    {
                        WindowUnmapped = e.Type == UnmapNotify;
                    }

                    break;
                case GenericEvent:
                    ReadRawButton(ref e);
                    break;
            }
        }
    }

    /// <summary>The raw button events read since the last call, oldest first.</summary>
    public IReadOnlyList<RawButton> TakeButtons()
    {
        if (_buttons.Count == 0)
        {
            return [];
        }

        var taken = _buttons.ToArray();
        _buttons.Clear();
        return taken;
    }

    public void Dispose() => XCloseDisplay(_display);

    private void ListenToRawButtons()
    {
        var bits = new byte[4];
        bits[XiRawButtonPress / 8] |= (byte)(1 << (XiRawButtonPress % 8));
        bits[XiRawButtonRelease / 8] |= (byte)(1 << (XiRawButtonRelease % 8));
        var handle = GCHandle.Alloc(bits, GCHandleType.Pinned);
        try
        {
            var mask = new XIEventMask { DeviceId = XiAllMasterDevices, MaskLength = bits.Length, Mask = handle.AddrOfPinnedObject() };
            XISelectEvents(_display, XDefaultRootWindow(_display), ref mask, 1);
            XFlush(_display);
        }
        finally
        {
            handle.Free();
        }
    }

    private void ReadRawButton(ref XEvent e)
    {
        var cookie = MemoryMarshal.Cast<XEvent, XGenericEventCookie>(MemoryMarshal.CreateSpan(ref e, 1))[0];
        if (cookie.Extension != _inputOpcode || XGetEventData(_display, ref e) == 0)
        {
            return;
        }

        try
        {
            cookie = MemoryMarshal.Cast<XEvent, XGenericEventCookie>(MemoryMarshal.CreateSpan(ref e, 1))[0];
            if (cookie.EvType is XiRawButtonPress or XiRawButtonRelease && cookie.Data != 0)
            {
                var raw = Marshal.PtrToStructure<XIRawEvent>(cookie.Data);
                _buttons.Add(new RawButton(raw.Detail, cookie.EvType == XiRawButtonPress));
            }
        }
        finally
        {
            XFreeEventData(_display, ref e);
        }
    }

    // The window library names the window's process on it; the window is found once, then watched for maps and unmaps.
    private void FindWindow()
    {
        var pidAtom = XInternAtom(_display, "_NET_WM_PID", 1);
        if (pidAtom == 0)
        {
            return;
        }

        _window = Search(XDefaultRootWindow(_display), pidAtom, (nuint)Environment.ProcessId, depth: 0);
        if (_window == 0)
        {
            Log.Info("x11: the game's window was not found; minimising is seen through the window library only");
            return;
        }

        // From now on its maps and unmaps are reported; a window manager that has not yet shown its frame leaves the
        // window mapped but not viewable, which is not hidden.
        XSelectInput(_display, _window, StructureNotifyMask);
        WindowUnmapped = XGetWindowAttributes(_display, _window, out var attributes) != 0 && attributes.MapState == IsUnmapped;
        XFlush(_display);
    }

    // A window manager puts the game's window inside a frame of its own, so the search goes a few levels down.
    private nuint Search(nuint window, nuint pidAtom, nuint pid, int depth)
    {
        if (depth > 0 && PropertyCardinal(window, pidAtom) == pid)
        {
            return window;
        }

        if (depth >= 3 || XQueryTree(_display, window, out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                var child = (nuint)Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (Search(child, pidAtom, pid, depth + 1) is var found and not 0)
                {
                    return found;
                }
            }

            return 0;
        }
        finally
        {
            if (children != 0)
            {
                XFree(children);
            }
        }
    }

    private nuint? PropertyCardinal(nuint window, nuint atom)
    {
        if (XGetWindowProperty(_display, window, atom, 0, 1, 0, AnyPropertyType, out _, out var format, out var items, out _, out var data) != 0)
        {
            return null;
        }

        try
        {
            // A 32-bit property is handed over as longs.
            return format == 32 && items == 1 && data != 0 ? (nuint)Marshal.ReadIntPtr(data) : null;
        }
        finally
        {
            if (data != 0)
            {
                XFree(data);
            }
        }
    }
}
