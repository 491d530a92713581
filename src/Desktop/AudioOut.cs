using Raylib_cs;

namespace Desktop;

/// <summary>The sound device. Opening it may fail (no sound card); the game then plays silently.</summary>
public sealed class AudioOut : IDisposable
{
    private AudioOut(bool ready) => IsReady = ready;

    /// <summary>True while the device is open.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Tries to open the default sound device, when there is one; see <see cref="IsReady"/> for the outcome.</summary>
    public static AudioOut Open()
    {
        if (!SoundDevices.Present())
        {
            return new AudioOut(false);
        }
        Raylib.InitAudioDevice();
        return new AudioOut(Raylib.IsAudioDeviceReady());
    }

    public void Dispose()
    {
        if (IsReady)
        {
            IsReady = false;
            Raylib.CloseAudioDevice();
        }
    }
}
