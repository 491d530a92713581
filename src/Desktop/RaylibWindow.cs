using System.Diagnostics;
using System.Numerics;
using Engine.Input;
using Engine.Services;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The game's one window: opening and closing it, its size, the frame clock, input polling and reading the
/// finished frame back. Escape never closes it (the game reads Escape as its back key); only the window's
/// close button does. The window waits out each frame itself, polling the input every few milliseconds, so a
/// click or key tap shorter than a frame is still seen.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    private const int MinimumWidth = 320;
    private const int MinimumHeight = 180;

    // How often input is polled while the window waits for the next frame.
    private static readonly TimeSpan PollSlice = TimeSpan.FromMilliseconds(2);

    private readonly TimeSpan framePeriod;
    private readonly X11ClickWatch? clicks;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan frameEnd;
    private bool open = true;

    // What the polls saw since the engine was last fed.
    private bool sampledHeld;
    private bool heldWhenFed;
    private bool pressSeen;
    private int rawPresses;
    private int rawReleases;
    private bool backSeen;
    private float wheel;

    private RaylibWindow(int framesPerSecond, X11ClickWatch? clicks)
    {
        framePeriod = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        this.clicks = clicks;
    }

    /// <summary>
    /// Opens a resizable window as the settings ask. On a software renderer it picks the cheaper path (no
    /// multisampling, the software frame-rate cap) unless the settings turn that off, and says so once.
    /// </summary>
    /// <exception cref="DisplayUnavailableException">There is no display, or the window could not be made on it.</exception>
    public static RaylibWindow Open(WindowSettings window, VideoSettings video, GameLog log)
    {
        // Held until the library has its own connection, so the server cannot reset in between.
        using var display = OperatingSystem.IsLinux() ? X11Display.Connect(log.Info) : null;
        Raylib.SetTraceLogLevel(Diagnostics.Trace ? TraceLogLevel.Info : TraceLogLevel.Error);
        var expected = video.SoftwareFallback && GraphicsProbe.SoftwareExpected();
        var fewerThreads = expected && GraphicsProbe.LimitSoftwareThreads();
        var multisampled = video.Multisampling && !expected;
        if (window.ShownTitle != window.Title)
        {
            log.Warning($"The window title is not one line of at most {WindowSettings.MaxTitleLength} characters; it is shown as \"{window.ShownTitle}\".");
        }
        Init(window, multisampled);
        FitToScreen(window, log);
        var renderer = GraphicsProbe.RendererName() ?? "unknown";
        var software = video.SoftwareFallback && GraphicsProbe.IsSoftware(renderer);
        if (software && multisampled)
        {
            // The guess missed (a virtual display on a machine with a graphics card): multisampling is chosen
            // when the window is made, so the window is made again.
            Raylib.CloseWindow();
            multisampled = false;
            Init(window, multisampled);
        }
        var fps = software ? video.SoftwareFrameRateCap : video.FrameRateCap;
        // The library would sleep out the frame blind to input; the window paces frames itself (EndFrame).
        Raylib.SetTargetFPS(0);
        if (software)
        {
            log.Info($"Software renderer '{renderer}': drawing without multisampling at up to {fps} frames a second{(fewerThreads ? " on two drawing threads" : "")}.");
        }
        else
        {
            log.Info($"Renderer '{renderer}': {(multisampled ? "4x multisampling" : "no multisampling")}, up to {fps} frames a second.");
        }
        return new RaylibWindow(fps, X11ClickWatch.TryOpen(log.Info));
    }

    private static void Init(WindowSettings window, bool multisampled)
    {
        Raylib.SetConfigFlags(multisampled ? ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint : ConfigFlags.ResizableWindow);
        Raylib.InitWindow(window.Width, window.Height, window.ShownTitle);
        if (!Raylib.IsWindowReady())
        {
            throw new DisplayUnavailableException("the window could not be opened on this display.");
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        // Mirrored sprites turn their quads round; in 2D nothing needs hiding by winding.
        Rlgl.DisableBackfaceCulling();
    }

    // The screen is known only once the window library runs; a window larger than it would hang off its edges.
    private static void FitToScreen(WindowSettings window, GameLog log)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (width, height) = window.FittedTo(screenWidth, screenHeight);
        if ((width, height) != (window.Width, window.Height))
        {
            log.Warning($"The window size {window.Width}x{window.Height} does not fit the screen ({screenWidth}x{screenHeight}); opening at {width}x{height}.");
            Raylib.SetWindowSize(width, height);
        }
    }

    /// <summary>The drawable size in window pixels.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Seconds the last frame took.</summary>
    public float FrameTime => Raylib.GetFrameTime();

    /// <summary>True once the player asked the window to close.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>True while the window has the keyboard and pointer focus.</summary>
    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>Feeds the pointer (mouse or first touch), the back key and the mouse wheel into the engine. A press
    /// and release both seen since the last frame go in as a click. An unfocused window holds nothing, so leaving
    /// the window mid-drag releases the pointer.</summary>
    public void PollInput(InputState input)
    {
        var touching = Raylib.GetTouchPointCount() > 0;
        var position = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        input.Feed(position, sampledHeld, backSeen);
        // A click the polls never saw held still shows in the server's own count, if it was meant for the window.
        var unseenClick = rawPresses > 0 && rawReleases > 0 && Raylib.IsWindowFocused() && Inside(position);
        if ((pressSeen || unseenClick) && !heldWhenFed && !sampledHeld)
        {
            input.FeedClick();
        }
        input.FeedScroll(wheel);
        heldWhenFed = sampledHeld;
        pressSeen = false;
        rawPresses = 0;
        rawReleases = 0;
        backSeen = false;
        wheel = 0f;
    }

    public void BeginFrame() => Raylib.BeginDrawing();

    /// <summary>Shows the frame, then waits until the next one is due, polling the input meanwhile.</summary>
    public void EndFrame()
    {
        Raylib.EndDrawing();
        Sample();
        var due = frameEnd + framePeriod;
        for (var now = clock.Elapsed; now < due; now = clock.Elapsed)
        {
            var rest = due - now;
            Thread.Sleep(rest < PollSlice ? rest : PollSlice);
            Raylib.PollInputEvents();
            Sample();
        }
        // A late frame starts the next period from now, so the game never races to catch up.
        var end = clock.Elapsed;
        frameEnd = end - due > framePeriod ? end : due;
    }

    // Reads what the last poll left: the pointer's state, key presses (a queue, so a tap between polls is kept)
    // and the wheel; called once after every poll, as the wheel reads what that poll added.
    private void Sample()
    {
        var touching = Raylib.GetTouchPointCount() > 0;
        var held = Raylib.IsWindowFocused() && (touching || Raylib.IsMouseButtonDown(MouseButton.Left));
        pressSeen |= held && !sampledHeld;
        sampledHeld = held;
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            backSeen |= key == (int)KeyboardKey.Escape;
        }
        wheel += Raylib.GetMouseWheelMove();
        if (clicks is not null)
        {
            var (presses, releases) = clicks.Drain();
            rawPresses += presses;
            rawReleases += releases;
        }
    }

    private bool Inside(Vector2 point)
    {
        var size = Size;
        return point.X >= 0f && point.Y >= 0f && point.X < size.X && point.Y < size.Y;
    }

    /// <summary>Writes what has been drawn this frame to a PNG file, making its folder first.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    public void SaveFrame(string pngPath)
    {
        Rlgl.DrawRenderBatchActive();
        var folder = Path.GetDirectoryName(pngPath);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, pngPath))
            {
                throw new IOException($"Could not write the screenshot '{pngPath}'.");
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (open)
        {
            open = false;
            clicks?.Dispose();
            Raylib.CloseWindow();
        }
    }
}
