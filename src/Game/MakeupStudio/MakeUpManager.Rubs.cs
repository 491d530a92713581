using Game.Salon;
using Game.Shell;

namespace Game.MakeupStudio;

/// <summary>
/// Working on the face: a colour tool reveals its layer point by point and bakes it in three points before the
/// last; the remover does the same with the bare look; the shine tools fade the shine overlay in and out. Each
/// finished application is counted, and the counters show the tick.
/// </summary>
public partial class MakeUpManager
{
    /// <summary>An application finishes with this many of its points still unhit.</summary>
    private const int PointsSpared = 3;

    /// <summary>Finished brush applications that show the tick.</summary>
    private const int ApplicationsForTick = 4;

    /// <summary>Distinct categories finished that show the tick.</summary>
    private const int CategoriesForTick = 8;

    private const float ShineRate = 0.02f;
    private const float ShineDone = 0.9f;
    private static readonly Vector3 ShineToolAway = new(-10.92f, -3.4f, 0f);

    /// <summary>A colour tool's tip entered a point of the open layer.</summary>
    public void maskApply(SceneObject tip, SceneObject point)
    {
        if (!Rubbed(point, mask: true, out var points))
        {
            return;
        }
        if (MaskCounter < points - PointsSpared)
        {
            return;
        }

        makeupCounter += 1;
        if (makeupCounter >= ApplicationsForTick)
        {
            tickBtn1.SetActive(true);
        }
        var colour = Colour(GridNumber);
        colour.Tag = Applied;
        FinishBurst(rubSound);
        MaskCounter = 0;

        var baked = makeupArray[GridNumber].GetComponent<SpriteRenderer>()!;
        baked.Sprite = GridNumber == EyeShadeCategory ? EyeShadeBack[current] : colour.GetComponent<SpriteRenderer>()!.Sprite;
        baked.Enabled = true;

        LockAndPark(tip);
        StartSequence(maswaitt(GridNumber));
    }

    /// <summary>The remover's tip entered a point: an applied colour gives way to the bare look; an unapplied one
    /// is hidden again where it was revealed.</summary>
    public void RemoverApply(SceneObject tip, SceneObject point)
    {
        if (!HasLayer(GridNumber))
        {
            return;
        }
        var colour = Colour(GridNumber);
        var applied = colour.Tag == Applied;
        if (!Rubbed(point, applied, out var points))
        {
            return;
        }
        if (MaskCounter < points - PointsSpared)
        {
            return;
        }

        FinishBurst(rubSound);
        MaskCounter = 0;
        StartSequence(maswaitt(GridNumber));
        if (applied)
        {
            // The bare look replaces the colour, eye shade included: the remover never puts a shade back on.
            var baked = makeupArray[GridNumber].GetComponent<SpriteRenderer>()!;
            baked.Sprite = colour.GetComponent<SpriteRenderer>()!.Sprite;
            baked.Enabled = true;
        }
        LockAndPark(tip);
    }

    /// <summary>Every physics step the shine spray stays on the head: the shine fades in.</summary>
    public void shinerRub()
    {
        if (!ShineStep())
        {
            SetShineAlpha(fillValue);
            return;
        }
        ShineToolDone(AllTools[ShineSpraySlot]);
        cl = Color.White;
        shine.GetComponent<SpriteRenderer>()!.Color = cl;
        StartSequence(shinewaitt());
    }

    /// <summary>Every physics step the shine remover stays on the head: the shine fades out.</summary>
    public void shinerRub2()
    {
        if (!ShineStep())
        {
            SetShineAlpha(1f - fillValue);
            return;
        }
        ShineToolDone(AllTools[ShineRemoverSlot]);
        SetShineAlpha(0f);
        StartSequence(shinewaitt2());
    }

    /// <summary>A second after a finished application: the counter and bar are cleared and the category counted.</summary>
    /// <param name="category">The category that was finished, whatever category is open by then.</param>
    public IEnumerator maswaitt(int category)
    {
        yield return Wait.Seconds(1f);
        MaskCounter = 0;
        statusSlider.Object.SetActive(false);
        if (category < 0 || category >= isDecDone.Length || isDecDone[category])
        {
            yield break;
        }
        isDecDone[category] = true;
        decCounter += 1;
        if (decCounter == CategoriesForTick && SceneControl.ActiveName == SceneNames.MakeUp)
        {
            tickBtn1.SetActive(true);
        }
    }

    /// <summary>Keeps the shine full for two seconds.</summary>
    public IEnumerator shinewaitt()
    {
        for (var n = 0; n < 10; n++)
        {
            yield return Wait.Seconds(0.2f);
            shine.GetComponent<SpriteRenderer>()!.Color = cl;
        }
    }

    /// <summary>Keeps the shine gone for two seconds.</summary>
    public IEnumerator shinewaitt2()
    {
        for (var n = 0; n < 10; n++)
        {
            yield return Wait.Seconds(0.2f);
            SetShineAlpha(0f);
        }
    }

    /// <summary>Counts a newly hit point of the open layer, shows its mask (or hides it) and raises the bar.
    /// False when no layer is being worked on or the point is not one of its points.</summary>
    private bool Rubbed(SceneObject point, bool mask, out int points)
    {
        points = maskMakeUp?.ChildCount ?? 0;
        // Only the points of the layer being worked on count; the salon's own makeup points share the "mask" tag.
        if (points == 0 || point.Parent != maskMakeUp)
        {
            return false;
        }
        MaskCounter += 1;
        if (!rubSound.IsPlaying)
        {
            rubSound.Play();
        }
        statusSlider.Object.SetActive(true);
        statusSlider.Value += 1f / points;
        SetEnabled(point.GetComponent<SpriteMask>(), mask);
        SetEnabled(point.GetComponent<Collider2D>(), false);
        return true;
    }

    /// <summary>One step of fill on the shine; true when the fill has reached its end.</summary>
    private bool ShineStep()
    {
        if (!sparaySound.IsPlaying)
        {
            sparaySound.Play();
        }
        statusSlider.Object.SetActive(true);
        fillValue += (1f - fillValue) * ShineRate;
        statusSlider.Value = fillValue;
        return fillValue >= ShineDone;
    }

    private void ShineToolDone(SceneObject tool)
    {
        SetEnabled(tool.GetComponent<BoxCollider2D>(), false);
        SetDragLock(tool, true);
        SetEnabled(tool.GetComponent<ScaleHelper2>(), false);
        tool.GetChild(SalonParts.Tip).SetActive(false);
        Tweens.MoveTo(tool, new TweenArgs { Position = ShineToolAway, IsLocal = true, Ease = EaseType.linear, Time = 0.5f });
        FinishBurst(sparaySound);
    }

    private void SetShineAlpha(float alpha)
    {
        var renderer = shine.GetComponent<SpriteRenderer>()!;
        cl = renderer.Color.WithAlpha(alpha);
        renderer.Color = cl;
    }

    /// <summary>Bar cleared and hidden, a burst, the completion sound, and the working sound stopped.</summary>
    private void FinishBurst(AudioSource working)
    {
        statusSlider.Value = 0f;
        fillValue = 0f;
        statusSlider.Object.SetActive(false);
        explosion[Rng.Range(0, explosion.Length)].Play();
        completion.Play();
        working.Stop();
    }

    /// <summary>The tip's and its tool's colliders off, the tool locked and sent to its park.</summary>
    private static void LockAndPark(SceneObject tip)
    {
        SetEnabled(tip.GetComponent<BoxCollider2D>(), false);
        var tool = tip.Parent!;
        SetEnabled(tool.GetComponent<BoxCollider2D>(), false);
        SetDragLock(tool, true);
        Park(tool);
    }
}
