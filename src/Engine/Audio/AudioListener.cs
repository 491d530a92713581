using Engine.Core;

namespace Engine.Audio;

/// <summary>The current world's master volume, as the settings popup sets it.</summary>
public static class AudioListener
{
    /// <summary>0..1, applied on top of every source's volume; values outside are clamped.</summary>
    public static float Volume
    {
        get => World.Current.GetSystem<AudioSystem>().ListenerVolume;
        set => World.Current.GetSystem<AudioSystem>().ListenerVolume = value;
    }
}
