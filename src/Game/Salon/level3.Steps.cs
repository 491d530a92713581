using Game.Shell;

namespace Game.Salon;

/// <summary>How every salon step ends and how the next tool is armed; the stages give the values.</summary>
public partial class level3
{
    private readonly HashSet<string> finishedSteps = new();

    /// <summary>A random burst effect, then the completion sound.</summary>
    public void CompletionBurst()
    {
        explosion[Rng.Range(0, explosion.Length)].Play();
        completion.Play();
    }

    /// <summary>The bar empty and hidden, <see cref="fillValue"/> 0.</summary>
    public void ResetBar()
    {
        statusSlider.Value = 0f;
        fillValue = 0f;
        statusSlider.Object.SetActive(false);
    }

    /// <summary>Moves the ray highlight to a local place, optionally under a new parent first.</summary>
    public void RaysAway(Vector3 local, SceneObject? under = null)
    {
        if (under is not null)
        {
            rays.SetParent(under);
        }
        rays.Transform.LocalPosition = local;
    }

    /// <summary>
    /// Runs one hit of the rub step named <paramref name="step"/>. A step ends once: hits that reach it after its
    /// finisher, even within the same physics step, change nothing.
    /// </summary>
    private void Rub(string step, Func<RubStep> describe)
    {
        if (IsOpen(step))
        {
            RunHit(describe(), () => Close(step));
        }
    }

    /// <summary>Runs one hit of a rub step that may be worked again later, so it is never closed for good.</summary>
    private void Rub(RubStep rub) => RunHit(rub, null);

    private void RunHit(RubStep rub, Action? close)
    {
        if (rub.Counted)
        {
            MaskCounter += 1;
        }
        if (rub.Sound is { } sound)
        {
            PlayIfIdle(sound);
        }
        if (rub.Points > 0)
        {
            PointProgress(rub.Points);
        }
        if (rub.FillPoints > 0)
        {
            statusSlider.Object.SetActive(true);
            fillValue += 1f / rub.FillPoints;
            statusSlider.Value = fillValue;
        }
        if (rub.FillRate > 0f)
        {
            FillProgress(rub.FillRate);
        }
        rub.Hit?.Invoke();
        if (!rub.Done())
        {
            return;
        }
        close?.Invoke();
        FinishStep(rub.Finish());
    }

    /// <summary>Ends a step in the salon's fixed order, within the caller's call.</summary>
    public void FinishStep(SalonFinish finish)
    {
        var tool = finish.Tool;
        foreach (var collider in finish.Colliders)
        {
            if (collider is not null)
            {
                collider.Enabled = false;
            }
        }
        SetEnabled(tool.GetComponent<BoxCollider2D>(), false);
        SetDragLock(tool, true);
        if (finish.PulseOff)
        {
            SetEnabled(tool.GetComponent<ScaleHelper2>(), false);
        }
        if (finish.ResetRotation)
        {
            tool.Transform.Rotation = Quaternion.Identity;
        }
        // A finished tool goes home at its rest size, not at the size it was held at.
        var restScale = finish.RestScale ?? (finish.AtRestSize ? level3DragTool.RestScaleOf(tool) : null);
        if (restScale is { } scale)
        {
            tool.Transform.LocalScale = scale;
        }
        finish.Lock?.Invoke();

        finish.MakeWhole?.Invoke();

        if (finish.Home is { } home)
        {
            Tweens.MoveTo(tool, new TweenArgs { Position = home, IsLocal = true, Ease = finish.Ease, Time = finish.Time });
        }

        ResetBar();
        if (finish.VoiceLine && finish.VoiceFirst)
        {
            StartSequence(characterExp());
        }
        if (finish.Burst is { } burst)
        {
            burst();
            completion.Play();
        }
        else
        {
            CompletionBurst();
        }

        foreach (var sound in finish.Sounds)
        {
            sound?.Stop();
        }
        foreach (var particles in finish.Particles)
        {
            particles?.Stop();
        }
        finish.AfterStop?.Invoke();

        if (finish.RaysTo is { } raysTo)
        {
            RaysAway(raysTo, finish.RaysUnder);
        }
        finish.AfterRays?.Invoke();

        if (finish.VoiceLine && !finish.VoiceFirst)
        {
            StartSequence(characterExp());
        }
        finish.Next?.Invoke();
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

    /// <summary>A mask step: each hit counts one of <paramref name="n"/> points and turns its mask on (or off, for a
    /// rinse); three points may be left unhit.</summary>
    private RubStep MaskRubStep(SceneObject point, int n, AudioSource sound, bool maskOn, Func<SalonFinish> finish) => new()
    {
        Counted = true,
        Sound = sound,
        Points = n,
        Hit = () => MaskPoint(point, maskOn),
        Done = () => MaskCounter >= n - 3,
        Finish = finish,
    };

    /// <summary>A colour step: each hit shows the colour at one of the points, and every point must be hit.</summary>
    private RubStep ColourRubStep(SceneObject point, SceneObject points, Func<SalonFinish> finish) => new()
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

    /// <summary>One point hit: the bar shown and raised by one n-th.</summary>
    private void PointProgress(int n)
    {
        statusSlider.Object.SetActive(true);
        statusSlider.Value += 1f / n;
    }

    /// <summary>A rub raises the fill value by a share of what remains, and the bar shows it.</summary>
    private void FillProgress(float rate)
    {
        statusSlider.Object.SetActive(true);
        fillValue += (1f - fillValue) * rate;
        statusSlider.Value = fillValue;
    }
}
