using Engine.Animation;
using Engine.UI;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// The salon's tool-drag component: a press applies the held side of the tool's poses (the pose tables, by name
/// and by tag) or starts a stage operation for a tap (by tag), a drag moves it with the pointer unless
/// <see cref="isStop"/> is set, and a release applies the rest side and glides the tool back where it was picked
/// up. Contacts are routed by the route table.
/// </summary>
public partial class level3DragTool : Component, IPointerPressHandler, IPointerDragHandler, IPointerReleaseHandler, IDragLock
{
    private const int DrawnOnTop = 38;
    private const float GlideStep = 0.2f;

    public bool isStop { get; set; }
    public bool isDone;
    public SceneObject? dragged;

    private int itemOrder;
    private Vector3 startPos;
    private int counterr;
    private bool isHeld;

    protected override void Start() => startPos = Transform.Position;

    protected override void OnDisable()
    {
        // A tool switched off while held never hears its release; release it here so nothing stays held or running.
        if (isHeld)
        {
            Release();
        }
    }

    protected override void Update()
    {
        if (isDone)
        {
            Transform.Position = MoveTowards(Transform.Position, startPos, GlideStep);
            if (Vector3.DistanceSquared(Transform.Position, startPos) < 1e-10f)
            {
                isDone = false;
            }
        }

        if (dragged is not null)
        {
            if (Pointer.Held)
            {
                dragged.Transform.Position = Pointer.WorldPosition;
            }
            else
            {
                SetEnabled(dragged.GetComponent<SpriteRenderer>(), false);
                SetEnabled(dragged.GetComponent<BoxCollider2D>(), false);
            }
        }

        // Off 20 frames in every 50, so a swatch the circle rests on is entered again each cycle.
        if (Name == level3.DropRingName)
        {
            counterr += 1;
            if (counterr >= 20 && counterr < 40)
            {
                SetEnabled(GetComponent<CircleCollider2D>(), false);
            }
            else if (counterr >= 40)
            {
                SetEnabled(GetComponent<CircleCollider2D>(), true);
            }
            if (counterr >= 50)
            {
                counterr = 0;
            }
        }
    }

    public void OnPointerPress(Vector2 point)
    {
        var salon = level3.instance;
        if (salon == null || salon.GameDone)
        {
            return;
        }
        var wasGliding = isDone;
        isDone = false;
        isHeld = true;
        SetEnabled(GetComponent<ScaleHelper2>(), false);
        salon.clickSound.Play();
        Press(salon);

        // A tool caught mid-glide keeps the home it was gliding to, so it never adopts a mid-air slot.
        if (!wasGliding)
        {
            startPos = Transform.Position;
        }
    }

    public void OnPointerDrag(Vector2 point, Vector2 move)
    {
        var salon = level3.instance;
        if (salon == null || salon.GameDone)
        {
            return;
        }
        isDone = false;
        if (isStop)
        {
            return;
        }
        if (Name is not ("oilLayer" or "steamer"))
        {
            Transform.Position = new Vector3(point.X, point.Y, Transform.Position.Z);
        }
        SetEnabled(GetComponent<Animator>(), false);
        SetEnabled(GetComponent<ScaleHelper2>(), false);
        SetEnabled(GetComponent<HeartBeatAnimationEffect>(), false);
    }

    public void OnPointerRelease(Vector2 point) => Release();

    private void Release()
    {
        // Only the release of this tool's own press counts, so a tool released on switch-off is not released twice.
        if (!isHeld)
        {
            return;
        }
        isHeld = false;
        var salon = level3.instance;
        if (salon == null || salon.GameDone)
        {
            return;
        }
        if (!isStop)
        {
            SetEnabled(GetComponent<ScaleHelper2>(), true);
        }
        foreach (var pose in PosesOf(this))
        {
            if (!isStop || pose.UndoneWhenLocked)
            {
                pose.LetGo(this, salon, itemOrder);
            }
        }
        if (!isStop)
        {
            isDone = true;
        }
    }

    /// <summary>A ring button's picture rides on the follower while held, and is back in the list after.</summary>
    private void CarryPicture(bool held)
    {
        if (dragged is null)
        {
            return;
        }
        var image = GetComponent<UiImage>()!;
        image.Enabled = !held;
        var follower = dragged.GetComponent<SpriteRenderer>();
        if (held)
        {
            follower!.Sprite = image.Sprite;
        }
        SetEnabled(follower, held);
        SetEnabled(dragged.GetComponent<BoxCollider2D>(), held);
    }

    private void Press(level3 salon)
    {
        foreach (var pose in PosesOf(this))
        {
            pose.Hold(this, salon, ref itemOrder);
        }
        if (Taps.TryGetValue(Tag, out var tap))
        {
            tap(salon, Object);
        }
    }

    private SceneObject Child(int index) => Object.GetChild(index);
}
