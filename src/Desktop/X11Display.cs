namespace Desktop;

/// <summary>
/// A connection to the X server, held on Linux while the window library starts. That library crashes the
/// process, instead of failing, when it cannot open the display, so the display is checked first. The
/// connection stays open across the library's start because an X server resets when its last client leaves,
/// and a connection made during that reset is refused: closing the check before the library connects made
/// about one start in six fail against a server nobody else was using. The library's Linux build speaks X
/// only, so a Wayland desktop is reached through XWayland's DISPLAY.
/// </summary>
internal sealed class X11Display : IDisposable
{
    private const int Attempts = 5;
    private static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(100);

    private nint connection;

    private X11Display(nint connection) => this.connection = connection;

    /// <summary>
    /// Connects to the display in DISPLAY, trying again a few times while the server refuses (it may be
    /// resetting after another program left), and checks that it offers OpenGL.
    /// </summary>
    /// <exception cref="DisplayUnavailableException">No usable X display; the message says why.</exception>
    public static X11Display Connect(Action<string> trace)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            throw new DisplayUnavailableException(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "neither DISPLAY nor WAYLAND_DISPLAY is set (without a screen, run under xvfb-run)."
                : "WAYLAND_DISPLAY is set but DISPLAY is not; the window needs XWayland.");
        }
        try
        {
            var pause = FirstPause;
            for (var attempt = 1; ; attempt++)
            {
                var connection = X11Native.XOpenDisplay(0);
                if (connection != 0)
                {
                    var held = new X11Display(connection);
                    if (X11Native.XQueryExtension(connection, "GLX", out _, out _, out _) == 0)
                    {
                        held.Dispose();
                        throw new DisplayUnavailableException($"the X display '{display}' offers no OpenGL (GLX).");
                    }
                    return held;
                }
                if (attempt == Attempts)
                {
                    throw new DisplayUnavailableException($"the X display '{display}' does not answer (tried {Attempts} times).");
                }
                trace($"The X display '{display}' refused the connection (attempt {attempt} of {Attempts}); trying again.");
                Thread.Sleep(pause);
                pause *= 2;
            }
        }
        catch (DllNotFoundException)
        {
            throw new DisplayUnavailableException("the X11 library libX11.so.6 is not installed.");
        }
    }

    public void Dispose()
    {
        if (connection != 0)
        {
            X11Native.XCloseDisplay(connection);
            connection = 0;
        }
    }
}
