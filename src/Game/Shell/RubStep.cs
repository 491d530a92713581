namespace Game.Shell;

/// <summary>
/// One rub step: what every hit counts, raises and shows, when the step is done and how it ends.
/// <see cref="RubKit.Run"/> runs it: a hit is counted, the sound started when idle, the bar raised, the hit's
/// own effects shown; once <see cref="Done"/> holds, the step closes and its finisher runs.
/// </summary>
public sealed class RubStep
{
    /// <summary>Each hit adds one to the stage's point counter.</summary>
    public bool Counted { get; init; }

    /// <summary>The step's points: each hit raises the bar by one share of them; 0 when the step fills instead.</summary>
    public int Points { get; init; }

    /// <summary>The step's points, counted in the fill value: each hit raises it by one share, and the bar shows it.</summary>
    public int FillPoints { get; init; }

    /// <summary>Each hit raises the fill value by this share of what remains; 0 when the step counts points.</summary>
    public float FillRate { get; init; }

    /// <summary>A sound started by a hit when it is not playing already.</summary>
    public AudioSource? Sound { get; init; }

    /// <summary>What the hit shows, after the bar has risen.</summary>
    public Action? Hit { get; init; }

    /// <summary>The threshold: true once the step is done.</summary>
    public required Func<bool> Done { get; init; }

    /// <summary>The finisher that ends the step.</summary>
    public required Func<StepFinish> Finish { get; init; }
}
