namespace Game.Salon;

/// <summary>
/// One salon tool's pose: what its press sets up and what its release puts back. Child parts are given by
/// their index among the tool's children. Press applies the held side of every row, release the rest side;
/// a row left null does nothing on that side.
/// </summary>
public sealed record ToolPose
{
    /// <summary>The hint hand on the press; null leaves it alone.</summary>
    public HintHand? HeldHand { get; init; }

    /// <summary>The hint hand on the release; switched off unless a row says otherwise.</summary>
    public HintHand? RestHand { get; init; } = HintHand.Off;

    public SceneScale? HeldScale { get; init; }
    public SceneScale? RestScale { get; init; }

    /// <summary>World turn about z in degrees while held.</summary>
    public float? HeldTurn { get; init; }

    /// <summary>World turn about z in degrees once let go.</summary>
    public float? RestTurn { get; init; }

    /// <summary>Drawn at the top order while held, then back at its own order.</summary>
    public bool DrawnOnTop { get; init; }

    /// <summary>The child whose sprite shows instead of the tool's own while held (the towel opened).</summary>
    public int? HeldLook { get; init; }

    /// <summary>The child whose collider is the tool's tip: on while held.</summary>
    public int? Tip { get; init; }

    /// <summary>The child shown while held (water, warm air).</summary>
    public int? Shown { get; init; }

    /// <summary>The child whose turning part spins while held.</summary>
    public int? Spinner { get; init; }

    /// <summary>A child whose turning part, started by a contact, stops on the release.</summary>
    public int? SpinnerStopped { get; init; }

    /// <summary>The girl's head collider is on while held.</summary>
    public bool HeadCollider { get; init; }

    /// <summary>A stage collider on while held and off on the release.</summary>
    public Func<level3, Collider2D?>? Target { get; init; }

    /// <summary>The child whose particles play from the press.</summary>
    public int? Particles { get; init; }

    /// <summary>Children whose particles stop on the release.</summary>
    public int[] StoppedParticles { get; init; } = [];

    /// <summary>Stage particles that stop on the release.</summary>
    public Func<level3, ParticleEmitter?>[] StoppedEffects { get; init; } = [];

    /// <summary>Loop sounds that stop on the release.</summary>
    public Func<level3, AudioSource?>[] StoppedSounds { get; init; } = [];

    /// <summary>The eyes-closed overlay on the press: shown, hidden, or left (null).</summary>
    public bool? HeldEyesClosed { get; init; }

    /// <summary>The eyes-closed overlay on the release: shown, hidden, or left (null).</summary>
    public bool? RestEyesClosed { get; init; }

    /// <summary>The heartbeat stays off on both sides (the makeup brush beats only while it waits).</summary>
    public bool HeartbeatOff { get; init; }

    /// <summary>The attention pulse stays off after the release instead of starting again.</summary>
    public bool PulseStaysOff { get; init; }

    /// <summary>The press rows act only while this holds (a tool with no target left does nothing).</summary>
    public Func<level3, bool>? Ready { get; init; }

    /// <summary>What only this tool does on its press, after the rows: a stage operation, a tap.</summary>
    public Action<level3DragTool, level3>? OnPress { get; init; }

    /// <summary>What only this tool does on its release, after the rows.</summary>
    public Action<level3DragTool, level3>? OnRelease { get; init; }
}
