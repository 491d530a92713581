using Engine.UI;

namespace Game.Shell;

/// <summary>
/// A stage whose tools rub steps in: the step bar, the fill value and the point counter <see cref="RubKit"/> works
/// on, and what the stage's finishers show.
/// </summary>
public interface IRubStage
{
    /// <summary>The step bar: shown while a step is worked, emptied and hidden when it ends.</summary>
    Slider StepBar { get; }

    /// <summary>The value a filling step raises and the bar shows.</summary>
    float Fill { get; set; }

    /// <summary>The points a counted step has been hit at.</summary>
    int Count { get; set; }

    /// <summary>The burst effects a finished step picks one of at random.</summary>
    ParticleEmitter[] Bursts { get; }

    /// <summary>The completion sound played with the burst.</summary>
    AudioSource Completion { get; }

    /// <summary>The ray highlight a finished step sends away; null where the stage has none.</summary>
    SceneObject? Rays { get; }

    /// <summary>The scale <paramref name="tool"/>'s pose rests at in this scene; null where it names none.</summary>
    Vector3? RestScaleOf(SceneObject tool);

    /// <summary>Starts the girl's line after a finished step.</summary>
    void VoiceLine();
}
