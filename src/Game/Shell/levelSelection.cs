using Engine.UI;

namespace Game.Shell;

/// <summary>
/// The chooser screen: its buttons fly in one after the other, a tapped button plays the pick animation and
/// opens the level choice or a level, or stores the level for the loading screen. Every touch moves the finger effect.
/// </summary>
public sealed class levelSelection : Component
{
    private const float FlyInWait = 0.5f;
    private const float FlyInTime = 0.5f;
    private const float PickTime = 1f;
    private const float SlideTime = 0.5f;
    /// <summary>The holder's first children, which slide away together when a card is picked.</summary>
    public const int SlidingChildren = 6;
    private const int NailMarks = 5;

    private static readonly Vector3 SlideOffset = new(50f, 0f, 0f);
    private static readonly Vector3 ClickEffectOffset = new(0.8f, 0f, 0f);
    private static readonly Vector3 PunchAmount = new(0.1f, 0.4f, 0.1f);

    public static levelSelection? instance;

    /// <summary>The screen's buttons in fly-in order.</summary>
    public SceneObject[] Buttons = [];
    public AudioSource? clickSound;
    public ParticleEmitter? clickEffect;
    public int current;
    public SceneObject? FingerEffect;

    private readonly HashSet<SceneObject> picked = new();
    private Vector3 touchPoint;

    protected override void Start()
    {
        instance = this;
        StartSequence(FlyIn());
        for (var i = 0; i < NailMarks; i++)
        {
            Prefs.SetInt(PrefKeys.NailDecoration(i), 0);
        }
    }

    protected override void Update()
    {
        if (Pointer.Down)
        {
            touchPoint = Find.MainCamera!.ScreenToWorld(new Vector3(Pointer.Position, 0f)) with { Z = 0f };
            FingerEffect!.Transform.Position = touchPoint;
        }
    }

    /// <summary>Picks the tapped girl, stores her while the active scene is "girlSelection", and opens the level choice 2 s later.</summary>
    public void girlSelect()
    {
        if (Pick() is not { } button)
        {
            return;
        }
        if (SceneControl.ActiveName == SceneNames.GirlSelection)
        {
            Prefs.SetInt(PrefKeys.GirlSelected, current);
        }
        clickSound!.Play();
        StartSequence(GirlFollowUp(button));
    }

    /// <summary>Picks the tapped level button and loads <paramref name="LevelName"/> 1 s later.</summary>
    public void LevelSelect2(string LevelName)
    {
        if (Pick() is not { } button)
        {
            return;
        }
        clickSound!.Play();
        StartSequence(LevelFollowUp(button, LevelName));
    }

    /// <summary>Stores the tapped level and its scene name for the loading screen; loads nothing.</summary>
    public void levelSelect(string levelSelected)
    {
        var button = Ui.Selected!;
        if (!ShellIndex.TryOf(button, out var level))
        {
            return;
        }
        current = level;
        Prefs.SetInt(PrefKeys.LevelSelected, current);
        Prefs.SetString(PrefKeys.SceneName, levelSelected);
        clickEffect!.Transform.Position = button.Transform.Position + ClickEffectOffset;
        clickEffect.Play();
        Tweens.PunchScale(button, PunchAmount, PickTime);
    }

    private IEnumerator FlyIn()
    {
        foreach (var button in Buttons)
        {
            yield return Wait.Seconds(FlyInWait);
            Tweens.RotateTo(button, Vector3.Zero, FlyInTime);
            Tweens.MoveTo(button, new TweenArgs { Position = Vector3.Zero, IsLocal = true, Ease = EaseType.linear, Time = FlyInTime });
        }
    }

    /// <summary>
    /// The tapped button leaves its slot for the holder, lights up and flies to the centre while the holder's first
    /// six children slide away; a button whose name carries no index is no pick (null).
    /// </summary>
    private SceneObject? Pick()
    {
        var button = Ui.Selected!;
        if (!ShellIndex.TryOf(button, out var index))
        {
            return null;
        }
        // A button tapped again while its pick runs already sits in the holder; moving it up once more would pull it out of the holder.
        if (picked.Add(button))
        {
            button.SetParent(button.Parent!.Parent);
        }
        var holder = button.Parent!;
        button.Part(ShellParts.PickHighlight).SetActive(true);
        Tweens.MoveTo(button, new TweenArgs { Position = Vector3.Zero, Ease = EaseType.linear, Time = PickTime });
        SlideHolder(holder);
        current = index;
        return button;
    }

    private IEnumerator GirlFollowUp(SceneObject button)
    {
        yield return Wait.Seconds(PickTime);
        Settle(button);
        SlideHolder(button.Parent!);
        yield return Wait.Seconds(PickTime);
        SceneControl.Load(SceneNames.LevelSelectionFromGirls);
    }

    private IEnumerator LevelFollowUp(SceneObject button, string levelName)
    {
        yield return Wait.Seconds(PickTime);
        Settle(button);
        SlideHolder(button.Parent!);
        SceneControl.Load(levelName);
    }

    private static void Settle(SceneObject button)
    {
        button.GetComponent<ScaleHelper2>()!.Enabled = false;
        button.Transform.LocalScale = Vector3.One;
    }

    private static void SlideHolder(SceneObject holder)
    {
        for (var k = 0; k < SlidingChildren; k++)
        {
            var child = holder.GetChild(k);
            Tweens.MoveTo(child, new TweenArgs { Position = child.Transform.Position + SlideOffset, Ease = EaseType.linear, Time = SlideTime });
        }
    }
}
