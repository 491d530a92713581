using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Counts presses and releases of the left mouse button as the X server reports them (its raw input events),
/// on a connection of its own. The window library keeps only the button's state, so a click whose press and
/// release reach it in one batch of events leaves it no trace; these counts still show the click. Raw events
/// are not tied to a window: the caller decides whether the click was meant for the game.
/// </summary>
internal sealed partial class X11ClickWatch : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    // An XEvent is a union of 24 longs.
    private const int EventSize = 24 * 8;

    // Offsets in the 64-bit layouts of XGenericEventCookie and XIRawEvent.
    private const int CookieExtension = 32;
    private const int CookieEventType = 36;
    private const int CookieData = 48;
    private const int RawDetail = 56;

    private readonly int opcode;
    private nint display;
    private nint buffer;

    private X11ClickWatch(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        buffer = Marshal.AllocHGlobal(EventSize);
    }

    /// <summary>Starts watching, or returns null where there is no X display with the input extension (said once to
    /// <paramref name="trace"/>); the game then sees only clicks that span a poll.</summary>
    public static X11ClickWatch? TryOpen(Action<string> trace)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        try
        {
            var display = X11Native.XOpenDisplay(0);
            if (display == 0)
            {
                trace("No X connection for watching clicks; a click quicker than a poll may be missed.");
                return null;
            }
            var major = 2;
            var minor = 2;
            if (X11Native.XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0
                || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                X11Native.XCloseDisplay(display);
                trace("The X display has no input extension 2.2; a click quicker than a poll may be missed.");
                return null;
            }
            SelectRawButtons(display);
            return new X11ClickWatch(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            trace($"Clicks are not watched ({e.Message}); a click quicker than a poll may be missed.");
            return null;
        }
    }

    /// <summary>Left-button presses and releases reported since the last call.</summary>
    public (int Presses, int Releases) Drain()
    {
        var presses = 0;
        var releases = 0;
        while (display != 0 && XPending(display) > 0)
        {
            XNextEvent(display, buffer);
            if (Marshal.ReadInt32(buffer) != GenericEvent || Marshal.ReadInt32(buffer, CookieExtension) != opcode
                || XGetEventData(display, buffer) == 0)
            {
                continue;
            }
            try
            {
                var type = Marshal.ReadInt32(buffer, CookieEventType);
                var data = Marshal.ReadIntPtr(buffer, CookieData);
                if (data != 0 && Marshal.ReadInt32(data, RawDetail) == LeftButton)
                {
                    presses += type == RawButtonPress ? 1 : 0;
                    releases += type == RawButtonRelease ? 1 : 0;
                }
            }
            finally
            {
                XFreeEventData(display, buffer);
            }
        }
        return (presses, releases);
    }

    public void Dispose()
    {
        if (display != 0)
        {
            X11Native.XCloseDisplay(display);
            display = 0;
        }
        if (buffer != 0)
        {
            Marshal.FreeHGlobal(buffer);
            buffer = 0;
        }
    }

    private static void SelectRawButtons(nint display)
    {
        var bits = Marshal.AllocHGlobal(3);
        try
        {
            Marshal.WriteByte(bits, 0, 0);
            Marshal.WriteByte(bits, 1, 1 << (RawButtonPress - 8));
            Marshal.WriteByte(bits, 2, 1 << (RawButtonRelease - 16));
            var mask = new EventMask { DeviceId = AllMasterDevices, Length = 3, Bits = bits };
            XISelectEvents(display, XDefaultRootWindow(display), ref mask, 1);
            XFlush(display);
        }
        finally
        {
            Marshal.FreeHGlobal(bits);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public nint Bits;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint display, nint eventReturn);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetEventData(nint display, nint cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(nint display, nint cookie);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(nint display, nint window, ref EventMask masks, int count);
}
