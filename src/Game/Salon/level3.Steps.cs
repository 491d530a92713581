using Game.Shell;

namespace Game.Salon;

/// <summary>How every salon step ends and how the next tool is armed; the stages give the values.</summary>
public partial class level3
{
    private readonly HashSet<string> finishedSteps = new();

    public override SceneObject? Rays => rays;

    public override Vector3? RestScaleOf(SceneObject tool) => level3DragTool.RestScaleOf(tool);

    public override void VoiceLine() => StartSequence(characterExp());

    /// <summary>The bar empty and hidden, <see cref="fillValue"/> 0.</summary>
    public void ResetBar() => RubKit.ResetBar(this);

    /// <summary>Moves the ray highlight to a local place, optionally under a new parent first.</summary>
    public void RaysAway(Vector3 local, SceneObject? under = null) => RubKit.RaysAway(this, local, under);

    /// <summary>
    /// Runs one hit of the rub step named <paramref name="step"/>. A step ends once: hits that reach it after its
    /// finisher, even within the same physics step, change nothing.
    /// </summary>
    private void Rub(string step, Func<RubStep> describe)
    {
        if (IsOpen(step))
        {
            RubKit.Run(this, describe(), () => Close(step));
        }
    }

    /// <summary>Runs one hit of a rub step that may be worked again later, so it is never closed for good.</summary>
    private void Rub(RubStep rub) => RubKit.Run(this, rub);

    /// <summary>Ends a step in the kit's fixed order, within the caller's call.</summary>
    public void FinishStep(StepFinish finish) => RubKit.Finish(this, finish);

    /// <summary>
    /// Ends a pick that puts an item on (a decoration, a lens, a ring): the chime with the item's own burst, or a
    /// random one, then <paramref name="next"/>. A pick works no tool, and the bar of a look left half rubbed stays.
    /// </summary>
    private void ItemPlaced(Action? burst, Action? next = null) => FinishStep(new StepFinish
    {
        BarReset = false,
        Burst = burst,
        RaysTo = null,
        VoiceLine = false,
        Next = next,
    });

    /// <summary>Every other pick or so, the girl says her line.</summary>
    private void SometimesVoiceLine()
    {
        if (Rng.Range(0, 8) % 2 == 0)
        {
            StartSequence(characterExp());
        }
    }

    /// <summary>Arms the next tool after the hint's delay.</summary>
    public IEnumerator ToolHint(SalonToolHint hint)
    {
        yield return Wait.Seconds(hint.Delay);
        hint.First?.Invoke();
        if (hint.Tool is { } tool)
        {
            SetEnabled(tool.GetComponent<BoxCollider2D>(), true);
            SetEnabled(tool.GetComponent<ScaleHelper2>(), true);
            SetDragLock(tool, false);
        }
        hint.AfterLock?.Invoke();
        if (hint.MoveRays && (hint.RaysUnder ?? hint.Tool?.Parent) is { } under)
        {
            rays.SetParent(under);
            rays.Transform.LocalPosition = hint.RaysAt;
        }
        hint.AfterRays?.Invoke();
        if (hint.ResetCounter)
        {
            MaskCounter = 0;
        }
    }

    /// <summary>A colour step: each hit shows the colour at one of the points, and every point must be hit.</summary>
    private RubStep ColourRubStep(SceneObject point, SceneObject points, Func<StepFinish> finish) => new()
    {
        Counted = true,
        Sound = rubSound,
        Points = points.ChildCount,
        Hit = () => ColourPoint(point),
        Done = () => MaskCounter >= points.ChildCount,
        Finish = finish,
    };

    // A colour point under a brush: its colour shown, its trigger spent.
    private void ColourPoint(SceneObject point)
    {
        makeupParticle.Transform.Position = point.Transform.Position;
        makeupParticle.Play();
        SetEnabled(point.GetComponent<SpriteMask>(), true);
        SetEnabled(point.GetComponent<CircleCollider2D>(), false);
    }

    private bool IsOpen(string step) => !finishedSteps.Contains(step);

    private void Close(string step) => finishedSteps.Add(step);
}
