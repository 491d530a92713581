using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Checks on Linux that an X server answers before the window library is started: that library crashes the
/// process, instead of failing, when it cannot open the display. Its Linux build speaks X only, so a Wayland
/// desktop is reached through XWayland's DISPLAY.
/// </summary>
internal static partial class X11Display
{
    /// <summary>Why no window can open here, or null when the X display answers.</summary>
    public static string? Problem()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "neither DISPLAY nor WAYLAND_DISPLAY is set (without a screen, run under xvfb-run)."
                : "WAYLAND_DISPLAY is set but DISPLAY is not; the window needs XWayland.";
        }
        try
        {
            var connection = XOpenDisplay(0);
            if (connection == 0)
            {
                return $"the X display '{display}' does not answer.";
            }
            XCloseDisplay(connection);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "the X11 library libX11.so.6 is not installed.";
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
