namespace Game.Shell;

/// <summary>
/// One draggable tool's pose: what its press puts on and its release takes off again. Press runs the tool's own
/// <see cref="OnPress"/> first, then the held side of every row; release runs the rest side of every row, then
/// <see cref="OnRelease"/>. A row left unset does nothing on that side. Child parts are given by their index
/// among the tool's children.
/// </summary>
public sealed record ToolPose<TStage, TTool>
    where TStage : IPoseStage
    where TTool : Component
{
    /// <summary>The hint hand on the press; null leaves it alone.</summary>
    public HintHand<TStage>? HeldHand { get; init; }

    /// <summary>The hint hand on the release; null leaves it alone.</summary>
    public HintHand<TStage>? RestHand { get; init; }

    /// <summary>The local scale while held, by scene.</summary>
    public SceneScale? HeldScale { get; init; }

    /// <summary>The local scale once let go, by scene.</summary>
    public SceneScale? RestScale { get; init; }

    /// <summary>Added to the local scale while held and taken off again on the release.</summary>
    public float Grow { get; init; }

    /// <summary>World turn about z in degrees while held.</summary>
    public float? HeldTurn { get; init; }

    /// <summary>World turn about z in degrees once let go.</summary>
    public float? RestTurn { get; init; }

    /// <summary>Own sorting order while held; the press saves the order it had.</summary>
    public int? HeldOrder { get; init; }

    /// <summary>The release puts back the order the press saved.</summary>
    public bool RestoresOrder { get; init; }

    /// <summary>Own sorting order after the release.</summary>
    public int? RestOrder { get; init; }

    /// <summary>The child whose sprite shows instead of the tool's own while held (the towel opened).</summary>
    public int? HeldLook { get; init; }

    /// <summary>The child whose collider is the tool's tip: on while held.</summary>
    public int? Tip { get; init; }

    /// <summary>The child shown while held (water, warm air, a tip that only exists while held).</summary>
    public int? ShownPart { get; init; }

    /// <summary>The child whose turning part spins while held.</summary>
    public int? Spinner { get; init; }

    /// <summary>A child whose turning part, started by a contact, stops on the release.</summary>
    public int? SpinnerStopped { get; init; }

    /// <summary>A stage collider on while held and off on the release.</summary>
    public Func<TStage, Collider2D?>? Target { get; init; }

    /// <summary>Stage objects shown or hidden on either side (helpers, outlines, closed eyes).</summary>
    public Showing<TStage>[] Shows { get; init; } = [];

    /// <summary>The child whose particles play from the press.</summary>
    public int? Particles { get; init; }

    /// <summary>Children whose particles stop on the release.</summary>
    public int[] StoppedParticles { get; init; } = [];

    /// <summary>Stage particles that stop on the release.</summary>
    public Func<TStage, ParticleEmitter?>[] StoppedEffects { get; init; } = [];

    /// <summary>Loop sounds that stop on the release.</summary>
    public Func<TStage, AudioSource?>[] StoppedSounds { get; init; } = [];

    /// <summary>The heartbeat stays off on both sides.</summary>
    public bool HeartbeatOff { get; init; }

    /// <summary>The attention pulse on the press: on, off, or left (null).</summary>
    public bool? HeldPulse { get; init; }

    /// <summary>The attention pulse after the release: on, off, or left (null).</summary>
    public bool? RestPulse { get; init; }

    /// <summary>The press side acts only while this holds (a tool with no target left does nothing).</summary>
    public Func<TStage, bool>? Ready { get; init; }

    /// <summary>The release takes the pose off even while the tool's drag is locked.</summary>
    public bool UndoneWhenLocked { get; init; }

    /// <summary>What only this tool does on its press, before the rows (so they can use what it sets).</summary>
    public Action<TTool, TStage>? OnPress { get; init; }

    /// <summary>What only this tool does on its release, after the rows.</summary>
    public Action<TTool, TStage>? OnRelease { get; init; }

    /// <summary>Puts <paramref name="tool"/> into the held side; <paramref name="savedOrder"/> keeps its own sorting order.</summary>
    public void Hold(TTool tool, TStage stage, ref int savedOrder)
    {
        if (!(Ready?.Invoke(stage) ?? true))
        {
            return;
        }
        OnPress?.Invoke(tool, stage);
        HeldHand?.Apply(stage);
        if (Particles is { } particles)
        {
            Child(tool, particles).GetComponent<ParticleEmitter>()?.Play();
        }
        SwitchParts(tool, held: true);
        if (HeldTurn is { } turn)
        {
            tool.Transform.Rotation = TurnedZ(turn);
        }
        if (HeldScale?.For(SceneControl.ActiveName) is { } scale)
        {
            tool.Transform.LocalScale = scale;
        }
        if (Grow != 0f)
        {
            tool.Transform.LocalScale += new Vector3(Grow);
        }
        if (HeldOrder is { } order && tool.GetComponent<SpriteRenderer>() is { } renderer)
        {
            savedOrder = renderer.SortingOrder;
            renderer.SortingOrder = order;
        }
        SetEnabled(Target?.Invoke(stage), true);
        foreach (var showing in Shows)
        {
            showing.Apply(stage, held: true);
        }
        if (HeartbeatOff)
        {
            SetEnabled(tool.GetComponent<HeartBeatAnimationEffect>(), false);
        }
        if (HeldPulse is { } pulse)
        {
            SetEnabled(tool.GetComponent<ScaleHelper2>(), pulse);
        }
    }

    /// <summary>Takes the pose off <paramref name="tool"/> again; <paramref name="savedOrder"/> is what the press saved.</summary>
    public void LetGo(TTool tool, TStage stage, int savedOrder)
    {
        RestHand?.Apply(stage);
        SwitchParts(tool, held: false);
        foreach (var particles in StoppedParticles)
        {
            Child(tool, particles).GetComponent<ParticleEmitter>()?.Stop();
        }
        if (SpinnerStopped is { } stopped)
        {
            SetEnabled(Child(tool, stopped).GetComponent<RotateHelper>(), false);
        }
        if (RestTurn is { } turn)
        {
            tool.Transform.Rotation = TurnedZ(turn);
        }
        if (RestScale?.For(SceneControl.ActiveName) is { } scale)
        {
            tool.Transform.LocalScale = scale;
        }
        if (Grow != 0f)
        {
            tool.Transform.LocalScale -= new Vector3(Grow);
        }
        if (tool.GetComponent<SpriteRenderer>() is { } renderer)
        {
            if (RestoresOrder)
            {
                renderer.SortingOrder = savedOrder;
            }
            if (RestOrder is { } order)
            {
                renderer.SortingOrder = order;
            }
        }
        SetEnabled(Target?.Invoke(stage), false);
        foreach (var showing in Shows)
        {
            showing.Apply(stage, held: false);
        }
        foreach (var sound in StoppedSounds)
        {
            sound(stage)?.Stop();
        }
        foreach (var effect in StoppedEffects)
        {
            effect(stage)?.Stop();
        }
        if (HeartbeatOff)
        {
            SetEnabled(tool.GetComponent<HeartBeatAnimationEffect>(), false);
        }
        if (RestPulse is { } pulse)
        {
            SetEnabled(tool.GetComponent<ScaleHelper2>(), pulse);
        }
        OnRelease?.Invoke(tool, stage);
    }

    // The parts that are on exactly while the tool is held: its held look, tip, shown part and spinner.
    private void SwitchParts(TTool tool, bool held)
    {
        if (HeldLook is { } look)
        {
            SetEnabled(tool.GetComponent<SpriteRenderer>(), !held);
            SetEnabled(Child(tool, look).GetComponent<SpriteRenderer>(), held);
        }
        if (Tip is { } tip)
        {
            SetEnabled(Child(tool, tip).GetComponent<Collider2D>(), held);
        }
        if (ShownPart is { } shown)
        {
            Child(tool, shown).SetActive(held);
        }
        if (Spinner is { } spinner)
        {
            SetEnabled(Child(tool, spinner).GetComponent<RotateHelper>(), held);
        }
    }

    private static SceneObject Child(TTool tool, int index) => tool.Object.GetChild(index);
}
