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
        if (LayerPoints(point) is { } points)
        {
            RubKit.Run(this, ApplicationRub(tip, point, points, mask: true, () =>
            {
                makeupCounter += 1;
                if (makeupCounter >= ApplicationsForTick)
                {
                    tickBtn1.SetActive(true);
                }
                var colour = Colour(GridNumber);
                colour.Tag = Applied;
                Bake(GridNumber == EyeShadeCategory ? EyeShadeBack[current] : colour.GetComponent<SpriteRenderer>()!.Sprite);
            }));
        }
    }

    /// <summary>The remover's tip entered a point: an applied colour gives way to the bare look; an unapplied one
    /// is hidden again where it was revealed.</summary>
    public void RemoverApply(SceneObject tip, SceneObject point)
    {
        if (!HasLayer(GridNumber) || LayerPoints(point) is not { } points)
        {
            return;
        }
        var colour = Colour(GridNumber);
        var applied = colour.Tag == Applied;
        RubKit.Run(this, ApplicationRub(tip, point, points, mask: applied, () =>
        {
            if (applied)
            {
                // The bare look replaces the colour, eye shade included: the remover never puts a shade back on.
                Bake(colour.GetComponent<SpriteRenderer>()!.Sprite);
            }
        }));
    }

    /// <summary>Every physics step the shine spray stays on the head: the shine fades in.</summary>
    public void shinerRub() => RubKit.Run(this, ShineRub(AllTools[ShineSpraySlot], () => SetShineAlpha(fillValue), () =>
    {
        cl = Color.White;
        shine.GetComponent<SpriteRenderer>()!.Color = cl;
        StartSequence(shinewaitt());
    }));

    /// <summary>Every physics step the shine remover stays on the head: the shine fades out.</summary>
    public void shinerRub2() => RubKit.Run(this, ShineRub(AllTools[ShineRemoverSlot], () => SetShineAlpha(1f - fillValue), () =>
    {
        SetShineAlpha(0f);
        StartSequence(shinewaitt2());
    }));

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

    /// <summary>The number of points of the layer being worked on, when <paramref name="point"/> is one of them;
    /// null when no layer is being worked on or the point is not one of its points.</summary>
    private int? LayerPoints(SceneObject point)
    {
        var points = maskMakeUp?.ChildCount ?? 0;
        // Only the points of the layer being worked on count; the salon's own makeup points share the "mask" tag.
        return points == 0 || point.Parent != maskMakeUp ? null : points;
    }

    /// <summary>
    /// A brush application: each hit shows (or hides) the layer's mask at a point; once all but the spared points
    /// are hit the look is baked in, the tool is locked and parked, and the category is counted a second later.
    /// </summary>
    private RubStep ApplicationRub(SceneObject tip, SceneObject point, int points, bool mask, Action bake) =>
        RubKit.MaskStep(this, point, points, rubSound, mask, () => new StepFinish
        {
            Tool = tip.Parent!,
            Colliders = [tip.GetComponent<BoxCollider2D>()],
            MakeWhole = () =>
            {
                MaskCounter = 0;
                bake();
            },
            Home = ToolPark,
            Time = ParkTime,
            Sounds = [rubSound],
            Next = () => StartSequence(maswaitt(GridNumber)),
        });

    /// <summary>A shine step: the shine follows the fill, and the finished tool is locked and leaves.</summary>
    private RubStep ShineRub(SceneObject tool, Action shown, Action done) => new()
    {
        Sound = sparaySound,
        FillRate = ShineRate,
        Hit = shown,
        Done = () => fillValue >= ShineDone,
        Finish = () => new StepFinish
        {
            Tool = tool,
            PulseOff = true,
            Lock = () => tool.GetChild(SalonParts.Tip).SetActive(false),
            Home = ShineToolAway,
            Time = 0.5f,
            Sounds = [sparaySound],
            Next = done,
        },
    };

    /// <summary>The open layer shows <paramref name="look"/> as its finished colour.</summary>
    private void Bake(Sprite? look)
    {
        var baked = makeupArray[GridNumber].GetComponent<SpriteRenderer>()!;
        baked.Sprite = look;
        baked.Enabled = true;
    }

    private void SetShineAlpha(float alpha)
    {
        var renderer = shine.GetComponent<SpriteRenderer>()!;
        cl = renderer.Color.WithAlpha(alpha);
        renderer.Color = cl;
    }
}
