using Content.Building;
using Engine.Animation;
using Game.Kitchen;

namespace Content.Scenes.Kitchen;

/// <summary>What the kitchen's stage builders share: the scene, the controller and the clip holder.</summary>
public sealed class KitchenRig
{
    public KitchenRig(SceneBuilder scene, level2 kitchen, ObjectBuilder tableItems, ClipPlayer clips, ObjectBuilder sounds)
    {
        Scene = scene;
        Kitchen = kitchen;
        TableItems = tableItems;
        Clips = clips;
        Sounds = sounds;
    }

    public SceneBuilder Scene { get; }

    public level2 Kitchen { get; }

    /// <summary>The root at the origin under which everything the table clips animate lives (bowl, ingredients, pans,
    /// blender, mixer); its local positions are world positions.</summary>
    public ObjectBuilder TableItems { get; }

    /// <summary>The clip player on <see cref="TableItems"/>: pour clips, "blenderAni", "mixerAni".</summary>
    public ClipPlayer Clips { get; }

    /// <summary>Holds the scene's sound sources, one child each.</summary>
    public ObjectBuilder Sounds { get; }

    public Engine.Audio.AudioSource Sound(string name, string clip, bool loop = false) => Sounds.SalonSoundChild(name, clip, loop);
}
