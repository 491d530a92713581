/*
 * Checks how a Linux sound output is detected, using empty files in a temporary folder in place of
 * device nodes and sockets.
 */
namespace Desktop.Tests;

public sealed class SoundDevicesTests
{
    /// <summary>
    /// Names ending in "p" are playback devices and those in "c" capture devices, so a microphone
    /// alone does not count. A configured server is enough without any file.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null, null, false)]
    [InlineData(new[] { "dev/controlC0", "dev/pcmC0D0c" }, null, null, false)]
    [InlineData(new[] { "dev/controlC0", "dev/pcmC0D0p" }, null, null, true)]
    [InlineData(new[] { "run/pulse/native" }, "run", null, true)]
    [InlineData(new[] { "run/pipewire-0" }, "run", null, true)]
    [InlineData(new[] { "run/other" }, "run", null, false)]
    [InlineData(new string[0], null, "tcp:host", true)]
    public void A_device_is_seen_only_where_something_can_play(string[] entries, string? runtime, string? pulseServer, bool expected)
    {
        using var folder = new TempFolder();
        foreach (var entry in entries)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(folder.File(entry))!);
            File.WriteAllText(folder.File(entry), "");
        }

        // A null runtime stays null instead of becoming a path.
        var present = SoundDevices.PresentOnLinux(folder.File("dev"), runtime is null ? null : folder.File(runtime), pulseServer);

        Assert.Equal(expected, present);
    }
}
