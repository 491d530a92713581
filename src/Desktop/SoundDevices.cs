namespace Desktop;

/// <summary>
/// Whether this machine has anything to play sound on, found out without opening a device: the sound
/// library's own attempt on a machine without a sound card prints dozens of lines no player should see.
/// </summary>
public static class SoundDevices
{
    /// <summary>True when a sound server or an ALSA playback device is there; always true off Linux.</summary>
    public static bool Present() =>
        !OperatingSystem.IsLinux()
        || PresentOnLinux("/dev/snd", Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"), Environment.GetEnvironmentVariable("PULSE_SERVER"));

    /// <summary>
    /// The Linux rule: a named sound server, a PulseAudio or PipeWire socket in the runtime folder, or a
    /// playback device node ("pcmC0D0p") in <paramref name="deviceFolder"/>.
    /// </summary>
    public static bool PresentOnLinux(string deviceFolder, string? runtimeFolder, string? pulseServer)
    {
        if (!string.IsNullOrEmpty(pulseServer))
        {
            return true;
        }
        if (!string.IsNullOrEmpty(runtimeFolder)
            && (Path.Exists(Path.Combine(runtimeFolder, "pulse", "native")) || Path.Exists(Path.Combine(runtimeFolder, "pipewire-0"))))
        {
            return true;
        }
        try
        {
            return Directory.Exists(deviceFolder)
                && Directory.EnumerateFileSystemEntries(deviceFolder, "pcmC*D*p").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
