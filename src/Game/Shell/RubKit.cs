namespace Game.Shell;

/// <summary>
/// The step kit every rubbing stage shares: it runs one hit of a <see cref="RubStep"/> on a stage's bar and counters,
/// and ends every step through <see cref="Finish"/>, in one fixed order, within the caller's call.
/// </summary>
public static class RubKit
{
    /// <summary>How many of its points a mask step may leave unhit.</summary>
    public const int PointsSpared = 3;

    /// <summary>A mask step: each hit counts one of <paramref name="n"/> points and turns its mask on (or off, for a
    /// rinse or a removal); <see cref="PointsSpared"/> points may be left unhit.</summary>
    public static RubStep MaskStep(RubStage stage, SceneObject point, int n, AudioSource sound, bool maskOn, Func<StepFinish> finish) => new()
    {
        Counted = true,
        Sound = sound,
        Points = n,
        Hit = () => MaskPoint(point, maskOn),
        Done = () => stage.MaskCounter >= n - PointsSpared,
        Finish = finish,
    };

    /// <summary>A mask point worked: its mask on or off, its trigger spent.</summary>
    public static void MaskPoint(SceneObject point, bool maskOn)
    {
        SetEnabled(point.GetComponent<SpriteMask>(), maskOn);
        SetEnabled(point.GetComponent<Collider2D>(), false);
    }

    /// <summary>
    /// One hit: counted, the sound started when idle, the bar raised, the hit's own effects shown. Once the step is
    /// done, <paramref name="close"/> runs and then the step's finisher.
    /// </summary>
    public static void Run(RubStage stage, RubStep rub, Action? close = null)
    {
        if (rub.Counted)
        {
            stage.MaskCounter += 1;
        }
        if (rub.Sound is { IsPlaying: false } sound)
        {
            sound.Play();
        }
        var bar = stage.statusSlider;
        if (rub.Points > 0)
        {
            bar.Object.SetActive(true);
            bar.Value += 1f / rub.Points;
        }
        if (rub.FillPoints > 0)
        {
            bar.Object.SetActive(true);
            stage.fillValue += 1f / rub.FillPoints;
            bar.Value = stage.fillValue;
        }
        if (rub.FillRate > 0f)
        {
            bar.Object.SetActive(true);
            stage.fillValue += (1f - stage.fillValue) * rub.FillRate;
            bar.Value = stage.fillValue;
        }
        rub.Hit?.Invoke();
        if (!rub.Done())
        {
            return;
        }
        close?.Invoke();
        Finish(stage, rub.Finish());
    }

    /// <summary>Ends a step in the fixed order of <see cref="StepFinish"/>.</summary>
    public static void Finish(RubStage stage, StepFinish finish)
    {
        foreach (var collider in finish.Colliders)
        {
            if (collider is not null)
            {
                collider.Enabled = false;
            }
        }
        if (finish.Tool is { } tool)
        {
            LockTool(stage, tool, finish);
        }
        finish.Lock?.Invoke();

        finish.MakeWhole?.Invoke();

        if (finish.Tool is { } homing && finish.Home is { } home)
        {
            Tweens.MoveTo(homing, new TweenArgs { Position = home, IsLocal = true, Ease = finish.Ease, Time = finish.Time });
        }

        if (finish.BarReset)
        {
            ResetBar(stage);
        }
        if (finish.VoiceLine && finish.VoiceFirst)
        {
            stage.VoiceLine();
        }
        if (finish.Burst is { } burst)
        {
            burst();
        }
        else
        {
            stage.BurstPlayed(Burst(stage, finish.BurstAt));
        }
        if (finish.Chime)
        {
            stage.completion.Play();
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
            RaysAway(stage, raysTo, finish.RaysUnder);
        }
        finish.AfterRays?.Invoke();

        if (finish.VoiceLine && !finish.VoiceFirst)
        {
            stage.VoiceLine();
        }
        finish.Next?.Invoke();
    }

    /// <summary>The bar empty and hidden, the fill value 0.</summary>
    public static void ResetBar(RubStage stage)
    {
        stage.statusSlider.Value = 0f;
        stage.fillValue = 0f;
        stage.statusSlider.Object.SetActive(false);
    }

    /// <summary>A random one of the stage's burst effects, moved onto <paramref name="place"/> when one is given,
    /// and played.</summary>
    public static ParticleEmitter Burst(RubStage stage, SceneObject? place = null)
    {
        var effect = stage.explosion[Rng.Range(0, stage.explosion.Length)];
        if (place is not null)
        {
            effect.Transform.Position = place.Transform.Position;
        }
        effect.Play();
        return effect;
    }

    /// <summary>Moves the stage's ray highlight to a local place, optionally under a new parent first; a stage
    /// without one skips it.</summary>
    public static void RaysAway(RubStage stage, Vector3 local, SceneObject? under = null)
    {
        if (stage.Rays is not { } rays)
        {
            return;
        }
        if (under is not null)
        {
            rays.SetParent(under);
        }
        rays.Transform.LocalPosition = local;
    }

    // A finished tool goes home at its rest size, not at the size it was held at.
    private static void LockTool(RubStage stage, SceneObject tool, StepFinish finish)
    {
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
        var restScale = finish.RestScale ?? (finish.AtRestSize ? stage.RestScaleOf(tool) : null);
        if (restScale is { } scale)
        {
            tool.Transform.LocalScale = scale;
        }
    }
}
