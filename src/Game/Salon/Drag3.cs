using Engine.Animation;
using Engine.UI;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// The decoration drag of scene "level4": an item of a decoration grid (tagged "tool") is pulled out while a
/// shared follower carries its picture under the pointer; the open grid stops scrolling and the girl zooms to the
/// part the open tab decorates. Let go over the girl, the item is placed on her; either way it glides back into
/// its slot and the girl zooms back out.
/// </summary>
public sealed class Drag3 : Component, IPointerPressHandler, IPointerDragHandler, IPointerReleaseHandler, ITriggerEnterHandler, ITriggerStayHandler
{
    /// <summary>Glide speed back to the slot, in the parent's units per second.</summary>
    private const float GlideSpeed = 700f;

    /// <summary>Where the girl's holder rests zoomed out, and its scale there: the scene data starts it there too.</summary>
    public static readonly Vector3 GirlOut = new(-5.43f, -2.41f, 0f);
    public const float GirlOutScale = 0.46f;
    private static readonly Vector3 GirlIn = new(-5.43f, -6.82f, 0f);
    private const float GirlInScale = 0.68f;

    public bool isStop;
    public bool isDone;
    public SceneObject? dragged;
    public Vector3 startPos;

    protected override void Start() => startPos = Transform.LocalPosition;

    protected override void Update()
    {
        if (isDone)
        {
            Transform.LocalPosition = MoveTowards(Transform.LocalPosition, startPos, GlideSpeed * Clock.deltaTime);
            if (Vector3.DistanceSquared(Transform.LocalPosition, startPos) < 1e-10f)
            {
                isDone = false;
            }
        }

        if (Pointer.Held && dragged is not null)
        {
            dragged.Transform.Position = Pointer.WorldPosition;
        }

        if (Pointer.Up)
        {
            if (dragged is not null && dragged.Tag == "dummy")
            {
                SetEnabled(dragged.GetComponent<BoxCollider2D>(), false);
            }
            if (SceneControl.ActiveName == SceneNames.Level4 && Salon()?.CurrentGrid is { } grid)
            {
                grid.Vertical = true;
            }
        }
    }

    public void OnPointerPress(Vector2 point)
    {
        isDone = false;
        startPos = Transform.LocalPosition;
        var bank = SoundsManagerr.instance;
        if (bank != null)
        {
            bank.PickSound?.Play();
        }

        if (Tag != "tool" || dragged is null)
        {
            return;
        }
        var salon = Salon();
        SetEnabled(dragged.GetComponent<UiImage>(), true);
        SetEnabled(dragged.GetComponent<SpriteRenderer>(), true);
        if (salon?.CurrentGrid is { } grid)
        {
            grid.Vertical = false;
        }
        SetEnabled(dragged.GetComponent<BoxCollider2D>(), true);
        if (dragged.GetComponent<SpriteRenderer>() is { } follower)
        {
            follower.Sprite = GetComponent<UiImage>()?.Sprite;
        }
        // What a drop needs to know: the grid the item came from and the item's number.
        if (Object.Parent is { } parent)
        {
            dragged.Name = parent.Name;
        }
        if (salon is not null && int.TryParse(Name, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var number))
        {
            salon.decoNUmber = number;
        }

        if (SceneControl.ActiveName == SceneNames.Level4 && salon is not null)
        {
            // Things worn on the head and neck are put on with her zoomed in.
            var zoomIn = salon.GridNumber is DecorationTabs.Earrings or DecorationTabs.Necklace or DecorationTabs.Glasses;
            ZoomGirl(salon, zoomIn ? GirlIn : GirlOut, zoomIn ? GirlInScale : GirlOutScale);
        }
    }

    public void OnPointerDrag(Vector2 point, Vector2 move)
    {
        isDone = false;
        if (isStop)
        {
            return;
        }
        Transform.Position = new Vector3(point.X, point.Y, Transform.Position.Z);
        GetComponent<ClipPlayer>()?.Stop();
        SetEnabled(GetComponent<Animator>(), false);
        SetEnabled(GetComponent<ScaleHelper2>(), false);
        SetEnabled(GetComponent<RotateHelper>(), false);
    }

    public void OnPointerRelease(Vector2 point)
    {
        if (!isStop)
        {
            isDone = true;
        }
        var salon = Salon();
        if (Tag == "tool")
        {
            if (salon?.CurrentGrid is { } grid)
            {
                grid.Vertical = true;
            }
            // An item whose follower is missing from the scene still lets go cleanly.
            if (dragged is not null)
            {
                // The item lands where the pointer lets go (a press cancelled by a dialog lets go where it began).
                dragged.Transform.Position = Pointer.WorldPosition;
                salon?.PlaceDecoration(dragged);
                SetEnabled(dragged.GetComponent<BoxCollider2D>(), false);
                SetEnabled(dragged.GetComponent<UiImage>(), false);
                SetEnabled(dragged.GetComponent<SpriteRenderer>(), false);
            }
        }
        if (salon is not null)
        {
            ZoomGirl(salon, GirlOut, GirlOutScale);
        }
    }

    public void OnTriggerEnter(Collider2D other)
    {
    }

    public void OnTriggerStay(Collider2D other)
    {
    }

    private static level3? Salon()
    {
        var salon = level3.instance;
        return salon == null ? null : salon;
    }

    private static void ZoomGirl(level3 salon, Vector3 place, float scale)
    {
        if (salon.CurrentGirl is not { } girl)
        {
            return;
        }
        Tweens.MoveTo(girl, new TweenArgs { Position = place, IsLocal = true, Ease = EaseType.linear, Time = 0.5f });
        Tweens.ScaleTo(girl, new TweenArgs { Scale = new Vector3(scale), Ease = EaseType.linear, Time = 1f });
    }
}
