using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Tells a software renderer (which draws every pixel on the processor) from a graphics card: a guess before
/// the window opens, so the window can be made without multisampling, and the renderer's own name after.
/// </summary>
public static partial class GraphicsProbe
{
    private const int GlRenderer = 0x1F01;

    // Mesa's software renderer spreads each frame over a thread per core; for frames this small, two threads
    // draw them in time and the rest only add hand-over work (the idle menu measured a quarter cheaper).
    private const string SoftwareThreadsVariable = "LP_NUM_THREADS";
    private const string SoftwareThreads = "2";

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader", "gdi generic", "basic render"];

    /// <summary>
    /// True when OpenGL will most likely be drawn in software: Mesa is told to, or a Linux machine has no
    /// render node for a graphics card.
    /// </summary>
    public static bool SoftwareExpected() =>
        Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is "1" or "true"
        || (OperatingSystem.IsLinux() && !HasRenderNode("/dev/dri"));

    /// <summary>
    /// Before the window opens on an expected software renderer: limits Mesa's drawing threads, unless the user
    /// chose a number. Returns whether it did. Linux only (the variable must reach the native environment).
    /// </summary>
    public static bool LimitSoftwareThreads()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(SoftwareThreadsVariable)))
        {
            return false;
        }
        return setenv(SoftwareThreadsVariable, SoftwareThreads, 0) == 0;
    }

    /// <summary>Whether <paramref name="deviceFolder"/> holds a render node ("renderD128").</summary>
    public static bool HasRenderNode(string deviceFolder)
    {
        try
        {
            return Directory.Exists(deviceFolder) && Directory.EnumerateFileSystemEntries(deviceFolder, "renderD*").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Whether an OpenGL renderer name is that of a software renderer.</summary>
    public static bool IsSoftware(string rendererName) =>
        SoftwareNames.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The current OpenGL context's renderer name, or null where it cannot be asked.</summary>
    public static unsafe string? RendererName()
    {
        var library = OperatingSystem.IsLinux() ? "libGL.so.1"
            : OperatingSystem.IsWindows() ? "opengl32.dll"
            : "/System/Library/Frameworks/OpenGL.framework/OpenGL";
        if (!NativeLibrary.TryLoad(library, out var handle) || !NativeLibrary.TryGetExport(handle, "glGetString", out var export))
        {
            return null;
        }
        var glGetString = (delegate* unmanaged<int, byte*>)export;
        var name = glGetString(GlRenderer);
        return name == null ? null : Marshal.PtrToStringUTF8((nint)name);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
