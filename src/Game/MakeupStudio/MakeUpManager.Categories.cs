using Engine.UI;
using Game.Salon;
using Game.Shell;

namespace Game.MakeupStudio;

/// <summary>
/// Picking in the studio: a category button arms its layer and brings its grid (or, for foundation and the shine
/// categories, its tool) in; a colour button brings the category's tool with that colour; the remover button
/// brings the remover onto the open category's layer.
/// </summary>
public partial class MakeUpManager
{
    public const int FoundationCategory = 0;
    public const int EyeShadeCategory = 20;
    public const int ShineSprayCategory = 21;
    public const int ShineRemoverCategory = 22;

    /// <summary>The remover's slot in <see cref="AllTools"/>; the colour categories' tools follow it.</summary>
    public const int RemoverSlot = 3;
    public const int ShineSpraySlot = 24;
    public const int ShineRemoverSlot = 25;

    /// <summary>Where a tool waits in the tools' holder while it is not offered; the scene data builds them there.</summary>
    public static readonly Vector3 ToolPark = new(-10f, 0f, 0f);
    private const float ParkTime = 0.3f;
    private static readonly Vector3 ColourToolIn = new(-2f, -0.9f, 0f);
    private static readonly Vector3 OwnToolIn = new(-1.92f, -0.62f, 0f);
    private const float ComeInTime = 0.5f;
    private static readonly Vector3 GridAway = new(600f, 0f, 0f);
    private const float GridTime = 0.5f;
    private static readonly Vector3 RingScale = new(0.06f, 0.06f, 0f);

    /// <summary>The tag of a layer's colour: applied since its category was last opened, or not.</summary>
    public const string Applied = "Finish";
    public const string NotApplied = "Player";

    /// <summary>A category button (its parent named by the category) or a foundation colour button (parent "0").</summary>
    public void FoundationClick()
    {
        var button = PressedButton();
        if (!ShellIndex.TryOf(button, out var item) || !ShellIndex.TryOf(button.Parent!, out var category))
        {
            return;
        }
        headCollider.SetActive(false);
        ButtonFeedback(button, item);

        var gridAway = GridPos.Transform.LocalPosition + GridAway;
        foreach (var grid in allGrid)
        {
            grid.SetActive(true);
            Tweens.MoveTo(grid, new TweenArgs { Position = gridAway, IsLocal = true, Ease = EaseType.linear, Time = GridTime });
        }

        foreach (var layer in makeupArray)
        {
            var colour = layer.Part(StudioParts.Colour);
            colour.Tag = NotApplied;
            colour.SetActive(false);
            EachChild(layer.Part(StudioParts.Points), point => ArmPoint(point, on: false, mask: false));
        }

        OpenCategory(category, freeTools: true);

        switch (GridNumber)
        {
            case FoundationCategory:
                var foundation = FoundationTools[current];
                ComeIn(foundation, OwnToolIn);
                SetEnabled(foundation.GetComponent<BoxCollider2D>(), true);
                SetEnabled(foundation.GetComponent<ScaleHelper2>(), true);
                Colour(FoundationCategory).GetComponent<SpriteRenderer>()!.Sprite = foundationImage[current];
                break;
            case >= 1 and <= EyeShadeCategory:
                Tweens.MoveTo(allGrid[GridNumber - 1], new TweenArgs
                {
                    Position = GridPos.Transform.LocalPosition,
                    IsLocal = true,
                    Ease = EaseType.linear,
                    Time = GridTime,
                });
                break;
            case ShineSprayCategory or ShineRemoverCategory:
                foreach (var tool in AllTools)
                {
                    Park(tool);
                }
                ComeIn(AllTools[GridNumber == ShineSprayCategory ? ShineSpraySlot : ShineRemoverSlot], OwnToolIn);
                headCollider.SetActive(true);
                break;
        }

        Park(AllTools[RemoverSlot]);
        StartSequence(hideremvover());
    }

    /// <summary>A colour button of categories 1 to 20: the category's tool comes in with that colour.</summary>
    public void SelectColor()
    {
        var button = PressedButton();
        if (!ShellIndex.TryOf(button, out var item))
        {
            return;
        }
        ButtonFeedback(button, item);

        // A colour tapped on a grid still sliding out belongs to that grid's category, not to the one just opened.
        var category = GridCategoryOf(button) ?? GridNumber;
        if (category != GridNumber && HasLayer(GridNumber))
        {
            Colour(GridNumber).SetActive(false);
            EachChild(makeupArray[GridNumber].Part(StudioParts.Points), point => ArmPoint(point, on: false, mask: false));
        }
        OpenCategory(category, freeTools: false);

        if (GridNumber is >= 1 and <= EyeShadeCategory)
        {
            var tool = AllTools[ColourToolSlot(GridNumber)];
            SetEnabled(tool.GetComponent<BoxCollider2D>(), true);
            SetDragLock(tool, false);
            ComeIn(tool, ColourToolIn);
            Colour(GridNumber).GetComponent<SpriteRenderer>()!.Sprite = ColourTable(GridNumber)[current];
        }

        Park(AllTools[RemoverSlot]);
        StartSequence(hideremvover());
    }

    /// <summary>The remover button: the remover comes in over the open category's layer.</summary>
    public void ShowRemover()
    {
        clickSound.Play();
        if (Ui.Selected is { } button)
        {
            EffectAt(button);
        }

        foreach (var tool in AllTools)
        {
            Park(tool);
        }
        ComeIn(RemoverTool, OwnToolIn);
        SetEnabled(RemoverTool.GetComponent<BoxCollider2D>(), true);
        SetDragLock(RemoverTool, false);

        MaskCounter = 0;
        // The shine categories have no layer: the remover comes, with nothing to take off.
        if (!HasLayer(GridNumber))
        {
            return;
        }
        var colour = Colour(GridNumber);
        colour.SetActive(true);
        maskMakeUp = makeupArray[GridNumber].Part(StudioParts.Points);
        if (colour.Tag == Applied)
        {
            colour.GetComponent<SpriteRenderer>()!.Sprite = BareLook(colour);
            EachChild(maskMakeUp, point => ArmPoint(point, on: true, mask: false));
        }
        else
        {
            EachChild(maskMakeUp, point => ArmPoint(point, on: true, mask: null));
        }
    }

    /// <summary>Parks the remover's slot again and again, so a remover on its way in still leaves.</summary>
    public IEnumerator hideremvover()
    {
        var remover = AllTools[RemoverSlot];
        Tweens.Stop(remover);
        for (var n = 0; n < 3; n++)
        {
            yield return Wait.Seconds(0.5f);
            Park(remover);
        }
    }

    /// <summary>The colour table of a colour category (1 to 20) or of foundation (0).</summary>
    public Sprite[] ColourTable(int category) => category switch
    {
        FoundationCategory => foundationImage,
        1 => BlushOnImage,
        2 => LipstickImage,
        3 => GlossImage,
        4 => EyeBrowImage1,
        5 => EyeBrowImage2,
        6 => EyeBrowImage3,
        7 => EyeBrowImage4,
        8 => EyeBrowImage5,
        9 => EyeBrowImage6,
        10 => EyeLashImage1,
        11 => EyeLashImage2,
        12 => EyeLashImage3,
        13 => EyeLashImage4,
        14 => EyeLinerImage1,
        15 => EyeLinerImage2,
        16 => EyeLinerImage3,
        17 => EyeLinerImage4,
        18 => EyeLinerImage5,
        19 => EyeLinerImage6,
        EyeShadeCategory => EyeShadeClose,
        _ => [],
    };

    /// <summary>Punch, index, click sound and effect, and the selection ring put under the button (hidden).</summary>
    private void ButtonFeedback(SceneObject button, int item)
    {
        Tweens.PunchScale(button, new Vector3(0.5f), 0.5f);
        current = item;
        clickSound.Play();
        EffectAt(button);
        circle2.SetActive(false);
        circle2.SetParent(button);
        circle2.Transform.Position = button.Transform.Position;
        circle2.Transform.LocalScale = RingScale;
    }

    private void EffectAt(SceneObject button)
    {
        clickEffect.Transform.Position = button.Transform.Position;
        clickEffect.Play();
    }

    /// <summary>The category opened: its layer armed, the counter cleared and every tool parked, freed first when
    /// <paramref name="freeTools"/>.</summary>
    private void OpenCategory(int category, bool freeTools)
    {
        GridNumber = category;
        if (HasLayer(GridNumber))
        {
            ArmLayer(GridNumber);
        }
        MaskCounter = 0;
        foreach (var tool in AllTools)
        {
            if (freeTools)
            {
                Free(tool);
            }
            Park(tool);
        }
    }

    /// <summary>The layer's colour on and its points armed, their masks off.</summary>
    private void ArmLayer(int category)
    {
        Colour(category).SetActive(true);
        maskMakeUp = makeupArray[category].Part(StudioParts.Points);
        EachChild(maskMakeUp, point => ArmPoint(point, on: true, mask: false));
    }

    /// <summary>The category of the grid the button sits in, or null when it sits in none.</summary>
    private int? GridCategoryOf(SceneObject button)
    {
        for (var o = button.Parent; o is not null; o = o.Parent)
        {
            var index = Array.IndexOf(allGrid, o);
            if (index >= 0)
            {
                return index + 1;
            }
        }
        return null;
    }

    /// <summary>The slot in <see cref="AllTools"/> of colour category <paramref name="category"/>'s tool (1 to 20).</summary>
    public static int ColourToolSlot(int category) => RemoverSlot + category;

    private bool HasLayer(int category) => category >= 0 && category < makeupArray.Length;

    private SceneObject Colour(int category) => makeupArray[category].Part(StudioParts.Colour);

    private static Sprite? BareLook(SceneObject colour) => colour.Part(StudioParts.Bare).GetComponent<UiImage>()?.Sprite;

    private static SceneObject PressedButton() => Ui.Selected!;

    private static void ComeIn(SceneObject tool, Vector3 place) =>
        Tweens.MoveTo(tool, new TweenArgs { Position = place, IsLocal = true, Ease = EaseType.linear, Time = ComeInTime });

    private static void Park(SceneObject tool) =>
        Tweens.MoveTo(tool, new TweenArgs { Position = ToolPark, IsLocal = true, Ease = EaseType.linear, Time = ParkTime });

    private static void Free(SceneObject tool)
    {
        SetEnabled(tool.GetComponent<BoxCollider2D>(), true);
        SetDragLock(tool, false);
    }

    /// <summary>A point switched on or off, its collider with it, its mask set (null: left as it is).</summary>
    private static void ArmPoint(SceneObject point, bool on, bool? mask)
    {
        point.SetActive(on);
        if (mask is { } masked)
        {
            SetEnabled(point.GetComponent<SpriteMask>(), masked);
        }
        SetEnabled(point.GetComponent<Collider2D>(), on);
    }
}
