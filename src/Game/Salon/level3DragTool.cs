using Engine.Animation;
using Engine.UI;
using Game.MakeupStudio;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// The salon's tool-drag component: a press applies the held side of the tool's pose (the pose table, by name)
/// or starts a stage operation for a tap (by tag), a drag moves it with the pointer unless <see cref="isStop"/>
/// is set, and a release applies the rest side and glides the tool back where it was picked up. Contacts are
/// routed by the route table.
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
            OnPointerRelease();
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
                var world = PointerWorld();
                dragged.Transform.Position = new Vector3(world.X, world.Y, 0f);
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

    public void OnPointerPress()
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

        if (SceneControl.ActiveName == SceneNames.MakeUp)
        {
            MakeupTools(on: true);
        }
        if (Name == "combz")
        {
            var tip = Object.GetChild(SalonParts.Tip);
            tip.SetActive(true);
            SetEnabled(tip.GetComponent<BoxCollider2D>(), true);
        }
        if (Tag == "hairColor13")
        {
            salon.GridDown = true;
            salon.ShowDropRing(true);
        }
        if (Tag == "hairColor10")
        {
            salon.sr.Vertical = false;
            foreach (var ring in salon.ringHands)
            {
                ring.SetActive(true);
            }
            if (dragged is not null)
            {
                var image = GetComponent<UiImage>()!;
                image.Enabled = false;
                var follower = dragged.GetComponent<SpriteRenderer>()!;
                follower.Sprite = image.Sprite;
                follower.Enabled = true;
                SetEnabled(dragged.GetComponent<BoxCollider2D>(), true);
            }
        }
    }

    public void OnPointerDrag()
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
            var world = PointerWorld();
            Transform.Position = new Vector3(world.X, world.Y, Transform.Position.Z);
        }
        SetEnabled(GetComponent<Animator>(), false);
        SetEnabled(GetComponent<ScaleHelper2>(), false);
        SetEnabled(GetComponent<HeartBeatAnimationEffect>(), false);
    }

    public void OnPointerRelease()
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
            Release(salon);
            isDone = true;
        }

        if (SceneControl.ActiveName == SceneNames.MakeUp)
        {
            MakeupTools(on: false);
        }
        if (Name == "combz")
        {
            var tip = Object.GetChild(SalonParts.Tip);
            tip.SetActive(false);
            SetEnabled(tip.GetComponent<BoxCollider2D>(), false);
        }
        if (Tag == "hairColor13")
        {
            salon.GridDown = false;
            salon.ShowDropRing(false);
        }
        if (Tag == "hairColor10")
        {
            salon.sr.Vertical = true;
            foreach (var ring in salon.ringHands)
            {
                ring.SetActive(false);
            }
            if (dragged is not null)
            {
                GetComponent<UiImage>()!.Enabled = true;
                SetEnabled(dragged.GetComponent<SpriteRenderer>(), false);
                SetEnabled(dragged.GetComponent<BoxCollider2D>(), false);
            }
        }
    }

    // The makeup studio's tools show their tip while held, and the eye tools close the girl's eyes.
    private void MakeupTools(bool on)
    {
        if (Name is "shinerTool" or "remover" || Tag == "GameController")
        {
            var tip = Object.GetChild(SalonParts.Tip);
            tip.SetActive(on);
            SetEnabled(tip.GetComponent<BoxCollider2D>(), on);
        }
        var studio = MakeUpManager.instance;
        if (studio != null && (Name == "EyeshadeTool" || (Name == "remover" && studio.GridNumber == 20)))
        {
            studio.closeEye?.SetActive(on);
            studio.closeLayer?.SetActive(on);
        }
    }

    private void Press(level3 salon)
    {
        if (Poses.TryGetValue(Name, out var pose) && (pose.Ready?.Invoke(salon) ?? true))
        {
            Hold(pose, salon);
        }
        if (Taps.TryGetValue(Tag, out var tap))
        {
            tap(salon, Object);
        }
    }

    private void Release(level3 salon)
    {
        if (Poses.TryGetValue(Name, out var pose))
        {
            LetGo(pose, salon);
        }
    }

    private void Hold(ToolPose pose, level3 salon)
    {
        pose.HeldHand?.Apply(salon);
        if (pose.HeldLook is { } look)
        {
            SetEnabled(GetComponent<SpriteRenderer>(), false);
            SetEnabled(Child(look).GetComponent<SpriteRenderer>(), true);
        }
        if (pose.Tip is { } tip)
        {
            ChildCollider(tip, true);
        }
        if (pose.Particles is { } particles)
        {
            ChildParticles(particles)?.Play();
        }
        if (pose.Shown is { } shown)
        {
            Child(shown).SetActive(true);
        }
        if (pose.Spinner is { } spinner)
        {
            ChildRotation(spinner, true);
        }
        if (pose.HeldTurn is { } turn)
        {
            TurnTo(turn);
        }
        if (pose.HeldScale?.For(SceneControl.ActiveName) is { } scale)
        {
            Transform.LocalScale = scale;
        }
        if (pose.DrawnOnTop)
        {
            DrawOnTop();
        }
        if (pose.HeadCollider)
        {
            HeadCollider(salon, true);
        }
        SetEnabled(pose.Target?.Invoke(salon), true);
        if (pose.HeldEyesClosed is { } closed)
        {
            salon.eyeBlink2.SetActive(closed);
        }
        if (pose.HeartbeatOff)
        {
            SetEnabled(GetComponent<HeartBeatAnimationEffect>(), false);
        }
        pose.OnPress?.Invoke(this, salon);
    }

    private void LetGo(ToolPose pose, level3 salon)
    {
        pose.RestHand?.Apply(salon);
        if (pose.HeldLook is { } look)
        {
            SetEnabled(GetComponent<SpriteRenderer>(), true);
            SetEnabled(Child(look).GetComponent<SpriteRenderer>(), false);
        }
        if (pose.Tip is { } tip)
        {
            ChildCollider(tip, false);
        }
        if (pose.Shown is { } shown)
        {
            Child(shown).SetActive(false);
        }
        foreach (var particles in pose.StoppedParticles)
        {
            ChildParticles(particles)?.Stop();
        }
        if (pose.Spinner is { } spinner)
        {
            ChildRotation(spinner, false);
        }
        if (pose.SpinnerStopped is { } stopped)
        {
            ChildRotation(stopped, false);
        }
        if (pose.RestTurn is { } turn)
        {
            TurnTo(turn);
        }
        if (pose.RestScale?.For(SceneControl.ActiveName) is { } scale)
        {
            Transform.LocalScale = scale;
        }
        if (pose.DrawnOnTop)
        {
            DrawOrderBack();
        }
        if (pose.HeadCollider)
        {
            HeadCollider(salon, false);
        }
        SetEnabled(pose.Target?.Invoke(salon), false);
        foreach (var sound in pose.StoppedSounds)
        {
            sound(salon)?.Stop();
        }
        foreach (var effect in pose.StoppedEffects)
        {
            effect(salon)?.Stop();
        }
        if (pose.RestEyesClosed is { } closed)
        {
            salon.eyeBlink2.SetActive(closed);
        }
        if (pose.HeartbeatOff)
        {
            SetEnabled(GetComponent<HeartBeatAnimationEffect>(), false);
        }
        if (pose.PulseStaysOff)
        {
            SetEnabled(GetComponent<ScaleHelper2>(), false);
        }
        pose.OnRelease?.Invoke(this, salon);
    }

    private static void HeadCollider(level3 salon, bool on) =>
        SetEnabled(salon.headCollider.GetComponent<BoxCollider2D>(), on);

    private SceneObject Child(int index) => Object.GetChild(index);

    private void ChildCollider(int index, bool on) => SetEnabled(Child(index).GetComponent<Collider2D>(), on);

    private void ChildRotation(int index, bool on) => SetEnabled(Child(index).GetComponent<RotateHelper>(), on);

    private ParticleEmitter? ChildParticles(int index) => Child(index).GetComponent<ParticleEmitter>();

    private void TurnTo(float degrees) => Transform.Rotation = TurnedZ(degrees);

    private void DrawOnTop()
    {
        var renderer = GetComponent<SpriteRenderer>()!;
        itemOrder = renderer.SortingOrder;
        renderer.SortingOrder = DrawnOnTop;
    }

    private void DrawOrderBack() => GetComponent<SpriteRenderer>()!.SortingOrder = itemOrder;

    private static Vector2 PointerWorld()
    {
        var world = Find.MainCamera!.ScreenToWorld(new Vector3(Pointer.Position, 0f));
        return new Vector2(world.X, world.Y);
    }
}
