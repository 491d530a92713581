namespace Game.Shell;

/// <summary>
/// The values of one finisher. <see cref="RubKit.Finish"/> runs them in one fixed order: tool lock, result made
/// whole, return home, bar reset, completion burst, loops stopped, ray highlight away, voice line, next step. The
/// hooks run at their place in that order for what only one stage does.
/// </summary>
public sealed record StepFinish
{
    /// <summary>The tool whose box collider goes off and whose drag lock is set; null for a step no tool worked
    /// (a placing or a tapping step), which locks, scales and sends home nothing.</summary>
    public SceneObject? Tool { get; init; }

    /// <summary>Colliders switched off with the tool's own: its tip's trigger, sometimes the target's.</summary>
    public Collider2D?[] Colliders { get; init; } = [];

    public bool PulseOff { get; init; }

    /// <summary>Puts the tool's rotation back to (0, 0, 0).</summary>
    public bool ResetRotation { get; init; }

    public Vector3? RestScale { get; init; }

    /// <summary>With no <see cref="RestScale"/>, the tool takes the scale its pose rests at in this scene.</summary>
    public bool AtRestSize { get; init; }

    /// <summary>Whatever else the stage does while it locks the tool.</summary>
    public Action? Lock { get; init; }

    /// <summary>Shows the step's result complete (reveal layer, remaining points).</summary>
    public Action? MakeWhole { get; init; }

    /// <summary>Where the return tween takes the tool, in its tray's space; null: the tool is not sent home.</summary>
    public Vector3? Home { get; init; } = Vector3.Zero;

    public EaseType Ease { get; init; } = EaseType.linear;

    public float Time { get; init; } = 0.7f;

    /// <summary>The step bar emptied and hidden; false leaves it as it is, for a step that never raised it.</summary>
    public bool BarReset { get; init; } = true;

    /// <summary>The burst effect played with the completion sound in place of a random one.</summary>
    public Action? Burst { get; init; }

    /// <summary>Where the random burst is moved before it plays; null: it plays where it stands.</summary>
    public SceneObject? BurstAt { get; init; }

    /// <summary>The completion sound with the burst; false for a burst that comes silently.</summary>
    public bool Chime { get; init; } = true;

    /// <summary>Looping sounds to stop; empty entries are skipped.</summary>
    public AudioSource?[] Sounds { get; init; } = [];

    /// <summary>Particle systems to stop; empty entries are skipped.</summary>
    public ParticleEmitter?[] Particles { get; init; } = [];

    /// <summary>Runs after the loops have stopped.</summary>
    public Action? AfterStop { get; init; }

    /// <summary>Where the ray highlight goes (local); null leaves it where it is.</summary>
    public Vector3? RaysTo { get; init; } = new Vector3(100f, 0f, 0f);

    /// <summary>Re-parents the ray highlight here before it moves.</summary>
    public SceneObject? RaysUnder { get; init; }

    /// <summary>Runs after the ray highlight has moved.</summary>
    public Action? AfterRays { get; init; }

    public bool VoiceLine { get; init; } = true;

    /// <summary>Starts the voice line before the completion burst instead of after the ray highlight.</summary>
    public bool VoiceFirst { get; init; }

    /// <summary>The next step: mostly a tool hint started on the controller.</summary>
    public Action? Next { get; init; }
}
