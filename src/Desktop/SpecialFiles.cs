using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Opening a named pipe waits for a writer that may never come, and a device reads forever, so the files the game
/// reads at start are checked first: only a regular file (or a missing one) is opened.
/// </summary>
public static partial class SpecialFiles
{
    // statx's buffer has the same layout on every Linux processor, unlike stat's.
    private const int StatxSize = 256;
    private const int StatxModeOffset = 28;
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 1;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>
    /// True when <paramref name="path"/> names something that exists and is not a regular file (a pipe, a device,
    /// a socket, a folder); links are followed. Where the system cannot tell, only folders count.
    /// </summary>
    public static unsafe bool IsSpecial(string path)
    {
        if (Directory.Exists(path))
        {
            return true;
        }
        if (!OperatingSystem.IsLinux() || !File.Exists(path))
        {
            return false;
        }
        var buffer = stackalloc byte[StatxSize];
        if (statx(AtCurrentFolder, path, 0, StatxType, buffer) != 0)
        {
            return false;
        }
        var mode = *(ushort*)(buffer + StatxModeOffset);
        return (mode & TypeMask) != RegularType;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(int folder, string path, int flags, uint mask, byte* buffer);
}
