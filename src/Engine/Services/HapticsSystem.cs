using Engine.Core;

namespace Engine.Services;

/// <summary>Counts vibration requests of a world; the desktop reads the count to report them, tests to check them.</summary>
public sealed class HapticsSystem : WorldSystem
{
    /// <summary>Requests since the world began.</summary>
    public int VibrationCount { get; private set; }

    /// <summary>Asks the device to vibrate once; counted in <see cref="VibrationCount"/>.</summary>
    public void Vibrate() => VibrationCount++;
}
