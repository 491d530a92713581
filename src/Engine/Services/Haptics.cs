using Engine.Core;

namespace Engine.Services;

/// <summary>Device vibration for the current world.</summary>
public static class Haptics
{
    /// <summary>Asks for a short vibration (the desktop has none and only reports it).</summary>
    public static void Vibrate() => World.Current.GetSystem<HapticsSystem>().Vibrate();

    /// <summary>Requests so far in the current world.</summary>
    public static int VibrationCount => World.Current.GetSystem<HapticsSystem>().VibrationCount;
}
