using System.Numerics;
using Engine.Input;
using Engine.Services;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The game's one window: opening and closing it, its size, the frame clock, input polling and reading the
/// finished frame back. Escape never closes it (the game reads Escape as its back key); only the window's
/// close button does.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    private const int MinimumWidth = 320;
    private const int MinimumHeight = 180;

    private bool open = true;

    private RaylibWindow()
    {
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
        Raylib.SetTargetFPS(fps);
        if (software)
        {
            log.Info($"Software renderer '{renderer}': drawing without multisampling at up to {fps} frames a second{(fewerThreads ? " on two drawing threads" : "")}.");
        }
        else
        {
            log.Info($"Renderer '{renderer}': {(multisampled ? "4x multisampling" : "no multisampling")}, up to {fps} frames a second.");
        }
        return new RaylibWindow();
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

    /// <summary>Feeds the pointer (mouse or first touch) and the back key into the engine. An unfocused window
    /// holds nothing, so leaving the window mid-drag releases the pointer.</summary>
    public void PollInput(InputState input)
    {
        var touching = Raylib.GetTouchPointCount() > 0;
        var position = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        var held = Raylib.IsWindowFocused() && (touching || Raylib.IsMouseButtonDown(MouseButton.Left));
        input.Feed(position, held, Raylib.IsKeyPressed(KeyboardKey.Escape));
    }

    public void BeginFrame() => Raylib.BeginDrawing();

    public void EndFrame() => Raylib.EndDrawing();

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
            Raylib.CloseWindow();
        }
    }
}
