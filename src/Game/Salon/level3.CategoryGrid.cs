using Engine.UI;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// The salon's category grid, shared by the dress-up, the salon makeup and the nail decoration: a bar of tab
/// buttons brought in by <see cref="decGridCome()"/>, one item grid per tab sent out and brought to
/// <see cref="gridPos2"/>, the selection rings, the scroll hint, the button grow, the sprite tables by tab and
/// the girl's zoom per tab. Tab and item buttons carry their index as their name.
/// </summary>
public partial class level3
{
    private const float ScrollHintTime = 1f;

    /// <summary>Where the tabs zoom the girl: position and uniform scale; tabs outside the table leave her be.
    /// Her crown stays below the ad banner in every zoom.</summary>
    private static readonly Dictionary<int, (Vector3 Position, float Scale)> TabZoom = new()
    {
        [DressUpTabs.Dress] = (GirlZooms.Standing, GirlZooms.StandingScale),
        [DressUpTabs.Shoes] = (GirlZooms.Standing, GirlZooms.StandingScale),
        [DressUpTabs.Bag] = (GirlZooms.Standing, GirlZooms.StandingScale),
        [DressUpTabs.Top] = (new Vector3(-5.88f, -2.4f, 0f), 0.557f),
        [DressUpTabs.Earrings] = (GirlZooms.Face, GirlZooms.FaceScale),
        [DressUpTabs.Necklace] = (GirlZooms.Face, GirlZooms.FaceScale),
        [DressUpTabs.Hat] = (GirlZooms.Face, GirlZooms.FaceScale),
    };

    /// <summary>The tab bar; its child 1 carries the bar's scroll bar.</summary>
    public SceneObject gridBtns = null!;

    /// <summary>Anchor of the tab bar's resting place.</summary>
    public SceneObject gridPos1 = null!;

    /// <summary>The item grids by tab number; each grid's child 1 carries its scroll bar.</summary>
    public SceneObject[] decGrids = [];

    public Sprite[] decSprites1 = [];
    public Sprite[] decSprites2 = [];
    public Sprite[] decSprites3 = [];
    public Sprite[] decSprites4 = [];
    public Sprite[] decSprites5 = [];
    public Sprite[] decSprites6 = [];
    public Sprite[] decSprites7 = [];
    public Sprite[] decSprites8 = [];

    /// <summary>The sprite table of the open tab.</summary>
    public Sprite[] decSprites = [];

    /// <summary>The open tab.</summary>
    public int GridNumber;

    /// <summary>The last pressed tab or item number.</summary>
    public int current;

    /// <summary>The selection ring of the tab buttons.</summary>
    public SceneObject circle1 = null!;

    /// <summary>The selection ring of the item buttons.</summary>
    public SceneObject circle2 = null!;

    /// <summary>The scroll bar the scroll hint moves.</summary>
    public Scrollbar sb = null!;

    /// <summary>Scale of the button last grown by <see cref="IncreaseSize2"/>.</summary>
    public Vector3 tempSize2;

    public ParticleEmitter clickEffect = null!;

    /// <summary>The burst entry last played by a makeup, lens or nail apply.</summary>
    public ParticleEmitter applyEffect = null!;

    /// <summary>The grid-button intro: the tab bar comes to its place and sweeps its scroll bar once.</summary>
    public IEnumerator decGridCome()
    {
        gridBtns.SetActive(true);
        Tweens.MoveTo(gridBtns, new TweenArgs { Position = gridPos1.Transform.Position, Ease = EaseType.linear, Time = 0.4f });
        yield return Wait.Seconds(0.4f);
        ScrollHint(gridBtns, 1f, 0f);
    }

    /// <summary>The scroll hint's update: the hinted scroll bar takes the value.</summary>
    public void tweenOnUpdateCallBack2(float newValue) => sb.Value = newValue;

    /// <summary>Grows the pressed button a little and gives its siblings its resting scale; pressing it again does nothing.</summary>
    public void IncreaseSize2(SceneObject obj, SceneObject parent)
    {
        var scale = obj.Transform.LocalScale;
        if (Vector3.DistanceSquared(scale, tempSize2) < 1e-10f)
        {
            return;
        }
        foreach (var child in parent.Children)
        {
            child.Transform.LocalScale = scale;
        }
        scale += new Vector3(0.05f);
        obj.Transform.LocalScale = scale;
        tempSize2 = scale;
    }

    /// <summary>
    /// Sweeps the scroll bar of <paramref name="grid"/> from one end to the other over a second.
    /// </summary>
    private void ScrollHint(SceneObject grid, float from, float to)
    {
        sb = grid.Part(ScrollParts.Scrollbar).GetComponent<Scrollbar>()!;
        sb.Value = from;
        // One hint at a time: a hint still sweeping another bar would fight the new one for the value.
        Tweens.Stop(Object, TweenKind.Value);
        Tweens.ValueTo(Object, new TweenArgs
        {
            From = from,
            To = to,
            Time = ScrollHintTime,
            Ease = EaseType.linear,
            OnUpdate = nameof(tweenOnUpdateCallBack2),
            OnUpdateTarget = Object,
        });
    }

    /// <summary>The button the player just pressed (the UI's current selection) and its index; false when its name carries none.</summary>
    private static bool TryPressed(out SceneObject button, out int index)
    {
        button = Ui.Selected!;
        return ShellIndex.TryOf(button, out index);
    }

    /// <summary>Every item grid leaves to <see cref="gridPos2"/> plus the offset.</summary>
    private void SendGridsOut(Vector3 offset, float time)
    {
        var place = gridPos2.Transform.Position + offset;
        foreach (var grid in decGrids)
        {
            Tweens.MoveTo(grid, new TweenArgs { Position = place, Ease = EaseType.linear, Time = time });
        }
    }

    /// <summary>Shows one item grid and brings it to <see cref="gridPos2"/>.</summary>
    private void BringGrid(int tab, EaseType ease, float time)
    {
        var grid = decGrids[tab];
        grid.SetActive(true);
        Tweens.MoveTo(grid, new TweenArgs { Position = gridPos2.Transform.Position, Ease = ease, Time = time });
    }

    /// <summary>Moves a selection ring onto a button: under it (as its first child when asked), at its place.</summary>
    private static void RingOn(SceneObject ring, SceneObject button, Vector3? scale, bool firstChild = false)
    {
        ring.SetParent(button);
        if (firstChild)
        {
            ring.SetAsFirstSibling();
        }
        ring.Transform.Position = button.Transform.Position;
        if (scale is { } localScale)
        {
            ring.Transform.LocalScale = localScale;
        }
    }

    /// <summary>Punches the object's scale, unless a punch is still running on it.</summary>
    private static void Punch(SceneObject obj, Vector3 amount, float time)
    {
        // A punch starts from the scale it finds, so one begun mid-punch would leave the object off its resting
        // size; quick taps let the running punch finish instead.
        if (Tweens.Count(obj, TweenKind.PunchScale) == 0)
        {
            Tweens.PunchScale(obj, amount, time);
        }
    }

    private void ClickEffectAt(SceneObject button)
    {
        clickEffect.Transform.Position = button.Transform.Position;
        clickEffect.Play();
    }

    /// <summary>The sprite table of a tab: tab 0 the first, tab 7 the eighth; any other number the first.</summary>
    private Sprite[] DecTable(int tab) => tab switch
    {
        1 => decSprites2,
        2 => decSprites3,
        3 => decSprites4,
        4 => decSprites5,
        5 => decSprites6,
        6 => decSprites7,
        7 => decSprites8,
        _ => decSprites1,
    };

    /// <summary>Zooms the girl onto the part of her that the tab dresses.</summary>
    private void ZoomGirl(int tab)
    {
        if (!TabZoom.TryGetValue(tab, out var zoom))
        {
            return;
        }
        Tweens.MoveTo(Girl, new TweenArgs { Position = zoom.Position, Ease = EaseType.linear, Time = 1f });
        Tweens.ScaleTo(Girl, new Vector3(zoom.Scale), 1f);
    }

    /// <summary>A random burst entry, moved onto the target and played.</summary>
    private ParticleEmitter BurstAt(SceneObject target) => RubKit.Burst(this, target);
}
