using Engine.UI;

namespace Game.Shell;

/// <summary>
/// A stage whose tools rub steps in: the step bar, the fill value and the point counter <see cref="RubKit"/> works
/// on, and what the stage's finishers show.
/// </summary>
public abstract class RubStage : Component
{
    /// <summary>The step bar: shown while a step is worked, emptied and hidden when it ends.</summary>
    public Slider statusSlider = null!;

    /// <summary>The value a filling step raises and the bar shows.</summary>
    public float fillValue;

    /// <summary>The points a counted step has been hit at.</summary>
    public int MaskCounter;

    /// <summary>The burst effects a finished step picks one of at random.</summary>
    public ParticleEmitter[] explosion = [];

    /// <summary>The completion sound played with the burst.</summary>
    public AudioSource completion = null!;

    /// <summary>The ray highlight a finished step sends away; null where the stage has none.</summary>
    public virtual SceneObject? Rays => null;

    /// <summary>The scale <paramref name="tool"/>'s pose rests at in this scene; null where it names none.</summary>
    public virtual Vector3? RestScaleOf(SceneObject tool) => null;

    /// <summary>Starts the girl's line after a finished step; a stage whose girl has none says nothing.</summary>
    public virtual void VoiceLine()
    {
    }

    /// <summary>Hears the burst a finisher picked and played; a stage that keeps its last burst remembers it.</summary>
    public virtual void BurstPlayed(ParticleEmitter effect)
    {
    }
}
