using Engine.Animation;
using Engine.UI;
using Game.MakeupStudio;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// The salon's tool-drag component: a press prepares the tool by its name or tag (or starts a stage operation
/// for a tap), a drag moves it with the pointer unless <see cref="isStop"/> is set, and a release undoes the
/// preparation and glides the tool back where it was picked up. Contacts are routed in the Contacts file.
/// </summary>
public partial class level3DragTool : Component, IPointerPressHandler, IPointerDragHandler, IPointerReleaseHandler
{
    private const int DrawnOnTop = 38;
    private const float GlideStep = 0.2f;

    public bool isStop;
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
        if (Name == "circl22")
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

        if (SceneControl.ActiveName == "makeUp")
        {
            MakeupTools(on: true);
        }
        if (Name == "combz")
        {
            var tip = Object.GetChild(0);
            tip.SetActive(true);
            SetEnabled(tip.GetComponent<BoxCollider2D>(), true);
        }
        if (Tag == "hairColor13")
        {
            salon.GridDown = true;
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

        if (SceneControl.ActiveName == "makeUp")
        {
            MakeupTools(on: false);
        }
        if (Name == "combz")
        {
            var tip = Object.GetChild(0);
            tip.SetActive(false);
            SetEnabled(tip.GetComponent<BoxCollider2D>(), false);
        }
        if (Tag == "hairColor13")
        {
            salon.GridDown = false;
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
            var tip = Object.GetChild(0);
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
        var scene = SceneControl.ActiveName;
        switch (Name)
        {
            case "shampoo":
                HandAboveHead(salon, 0.6f);
                ChildCollider(1, true);
                TurnTo(45f);
                DrawOnTop();
                if (scene == "nailSalon")
                {
                    ScaleTo(0.84f);
                }
                break;
            case "shower2":
                HandAboveHead(salon, 0.6f);
                Child(0).SetActive(true);
                ChildRotation(1, true);
                if (scene == "backSpa")
                {
                    ScaleTo(0.45f);
                }
                DrawOnTop();
                if (scene == "nailSalon")
                {
                    Transform.LocalScale = new Vector3(0.22f, 0.22f, 0.123f);
                }
                break;
            case "towel":
                HandAboveHead(salon, 0.6f);
                SetEnabled(GetComponent<SpriteRenderer>(), false);
                SetEnabled(Child(0).GetComponent<SpriteRenderer>(), true);
                ScaleTo(0.8f);
                if (scene == "backSpa")
                {
                    ScaleTo(0.45f);
                }
                DrawOnTop();
                HeadCollider(salon, true);
                break;
            case "brushM":
                HandAboveHead(salon, 0.6f);
                ChildCollider(0, true);
                ChildParticles(1)?.Play();
                SetEnabled(GetComponent<ScaleHelper2>(), false);
                TurnTo(-72f);
                ScaleTo(0.8f);
                if (scene == "backSpa")
                {
                    ScaleTo(0.6f);
                }
                DrawOnTop();
                break;
            case "dryer":
                HandAboveHead(salon, 0.6f);
                if (scene == "backSpa")
                {
                    ScaleTo(0.6f);
                }
                DrawOnTop();
                ChildParticles(0)?.Play();
                Child(0).SetActive(true);
                HeadCollider(salon, true);
                salon.eyeBlink2.SetActive(true);
                break;
            case "oil":
                HandAboveHead(salon, 0.8f);
                ScaleTo(0.8f);
                SetEnabled(salon.oilLayer.GetComponent<BoxCollider2D>(), true);
                break;
            case "oilLayer":
                salon.handIndi.SetActive(false);
                HeadCollider(salon, true);
                break;
            case "comb":
                HandAboveHead(salon, 0.6f);
                SetEnabled(GetComponent<ScaleHelper2>(), false);
                Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
                HeadCollider(salon, true);
                break;
            case "scissor":
                HandAboveHead(salon, 0.9f);
                SetEnabled(GetComponent<ScaleHelper2>(), false);
                Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
                SetEnabled(salon.hairCut.GetComponent<Collider2D>(), true);
                salon.hairSpa.GetChild(0).SetActive(true);
                break;
            case "twizer":
                salon.handIndi.SetActive(true);
                salon.handIndi.GetComponent<ClipPlayer>()?.Play("handIndiEyeBrow");
                ChildCollider(0, true);
                SetEnabled(GetComponent<ScaleHelper2>(), false);
                break;
            case "cocumber":
                {
                    // A slice pressed again after both are placed has no target left to aim at.
                    if (salon.cocumberCount >= salon.cocumberF.Length)
                    {
                        break;
                    }
                    var target = salon.cocumberF[salon.cocumberCount];
                    HandAt(salon, target.Transform.Position + new Vector3(-0.1f, 0.6f, 0f), -60f);
                    SetEnabled(GetComponent<ScaleHelper2>(), false);
                    ScaleTo(1.4f);
                    salon.eyeBlink2.SetActive(true);
                    SetEnabled(target.GetComponent<Collider2D>(), true);
                    break;
                }
            case "steamerBtn":
                salon.steamerCome();
                break;
            case "steamer":
                salon.steamerWorkingFun();
                break;
            case "handShower":
                HandAboveHead(salon, 1.9f);
                SetEnabled(GetComponent<ScaleHelper2>(), false);
                Child(0).SetActive(true);
                ChildRotation(1, true);
                HeadCollider(salon, true);
                break;
            case "comb2":
                salon.handIndi.SetActive(true);
                salon.handIndi.Transform.Position = salon.headCollider.Transform.Position + new Vector3(0f, 1.9f, 0f);
                SetEnabled(GetComponent<ScaleHelper2>(), false);
                HeadCollider(salon, true);
                break;
            case "brush1" or "brush2" or "curler":
                HandOffAt(salon, salon.upperStyle.Transform.Position + new Vector3(0f, 1f, 0f));
                ChildCollider(0, true);
                SetEnabled(GetComponent<ScaleHelper2>(), false);
                if (Name == "brush2")
                {
                    salon.brush2.GetChild(2).SetActive(true);
                }
                if (Name == "curler")
                {
                    ChildParticles(2)?.Play();
                    salon.curlerTouch(Object);
                    salon.scrolerrr.Horizontal = false;
                    salon.HideTool();
                }
                break;
            case "decBtn1":
                salon.decGridCome(Object);
                break;
            case "shiner" or "removerH":
                HandOffAt(salon, salon.upperStyle.Transform.Position + new Vector3(0f, 3.5f, 0f));
                SetEnabled(GetComponent<ScaleHelper2>(), false);
                Child(0).SetActive(true);
                salon.scrolerrr.Horizontal = false;
                Tweens.MoveTo(salon.decGrid1, new TweenArgs
                {
                    Position = salon.gridPos2.Transform.Position + new Vector3(10f, 0f, 0f),
                    Ease = EaseType.linear,
                    Time = 0.4f,
                });
                salon.sparkParticle.Transform.Position = Transform.Position;
                salon.sparkParticle.Object.SetParent(Object.Parent);
                salon.sparkParticle.Play();
                SetEnabled(salon.shine.GetComponent<BoxCollider2D>(), true);
                break;
            case "brush":
                salon.handIndi.Transform.Rotation = TurnZ(-16f);
                ChildCollider(0, true);
                SetEnabled(GetComponent<HeartBeatAnimationEffect>(), false);
                break;
            case "nailCutter":
                HandAt(salon, salon.nails[salon.nailCounter].Transform.Position + new Vector3(0f, 1.1f, 0f), -50f);
                ChildCollider(0, true);
                SetEnabled(GetComponent<ScaleHelper2>(), false);
                ScaleTo(0.9f);
                break;
            case "nailFiler":
                {
                    var nail = salon.nails[salon.nailCounter];
                    HandAt(salon, nail.Transform.Position + new Vector3(0f, 1.1f, 0f), -50f);
                    ChildCollider(0, true);
                    SetEnabled(GetComponent<ScaleHelper2>(), false);
                    TurnTo(-60f);
                    ScaleTo(0.7f);
                    SetEnabled(nail.GetComponent<BoxCollider2D>(), true);
                    break;
                }
            case "brushNail":
                salon.handIndi.Transform.Position = salon.currentNail.Transform.Position + new Vector3(0f, 0.6f, 0f);
                salon.handIndi.Transform.Rotation = TurnZ(-16f);
                ChildCollider(0, true);
                SetEnabled(GetComponent<ScaleHelper2>(), false);
                ScaleTo(0.62f);
                break;
        }

        switch (Tag)
        {
            case "circle4":
                salon.ArrowPress(Object);
                break;
            case "circle3":
                salon.HairStyleSelect(Object);
                break;
            case "circle0":
                salon.circleClickCutter(Object);
                break;
            case "circle1":
                salon.circleClickFiler(Object);
                break;
            case "circle2":
                salon.circleClickDeco(Object);
                break;
        }
    }

    private void Release(level3 salon)
    {
        var scene = SceneControl.ActiveName;
        switch (Name)
        {
            case "shampoo":
                HandOff(salon);
                ChildCollider(1, false);
                ChildParticles(0)?.Stop();
                salon.dropSound.Stop();
                salon.bubbles.Stop();
                TurnTo(0f);
                DrawOrderBack();
                if (scene == "nailSalon")
                {
                    ScaleTo(0.44f);
                }
                break;
            case "shower2":
                HandOff(salon);
                Child(0).SetActive(false);
                ChildRotation(1, false);
                salon.showerSound.Stop();
                salon.bubbles.Stop();
                ScaleTo(0.35f);
                DrawOrderBack();
                if (scene == "nailSalon")
                {
                    ScaleTo(0.123f);
                }
                break;
            case "towel":
                HandOff(salon);
                SetEnabled(GetComponent<SpriteRenderer>(), true);
                SetEnabled(Child(0).GetComponent<SpriteRenderer>(), false);
                HeadCollider(salon, false);
                salon.eyeBlink2.SetActive(false);
                salon.rubSound.Stop();
                ScaleTo(0.35f);
                DrawOrderBack();
                break;
            case "brushM":
                HandOff(salon);
                ChildCollider(0, false);
                ChildParticles(1)?.Stop();
                salon.rubSound.Stop();
                TurnTo(-90f);
                ScaleTo(0.75f);
                DrawOrderBack();
                break;
            case "dryer":
                HandOff(salon);
                Child(0).SetActive(false);
                ChildParticles(0)?.Stop();
                HeadCollider(salon, false);
                salon.dryerSound.Stop();
                salon.eyeBlink2.SetActive(true);
                ScaleTo(0.35f);
                DrawOrderBack();
                if (scene == "spa")
                {
                    salon.hairDryer.SetActive(false);
                }
                break;
            case "oil":
                HandOff(salon);
                SetEnabled(salon.oilLayer.GetComponent<BoxCollider2D>(), false);
                SetEnabled(GetComponent<ScaleHelper2>(), true);
                Child(1).GetComponent<ClipPlayer>()?.Stop();
                ChildParticles(0)?.Stop();
                salon.dropSound.Stop();
                Transform.LocalScale = new Vector3(0.35f, 0.35f, 1f);
                break;
            case "oilLayer":
                salon.handIndi.SetActive(true);
                salon.handIndi.GetComponent<ClipPlayer>()?.Play("handIndiRub");
                HeadCollider(salon, false);
                salon.rubSound.Stop();
                break;
            case "scissor":
                HandOff(salon);
                SetEnabled(GetComponent<ScaleHelper2>(), true);
                SetEnabled(salon.hairCut.GetComponent<Collider2D>(), false);
                ChildParticles(0)?.Stop();
                salon.scissorSound.Stop();
                ChildRotation(1, false);
                Child(1).Transform.LocalRotation = Quaternion.Identity;
                ScaleTo(0.37f);
                break;
            case "comb":
                HandOff(salon);
                SetEnabled(GetComponent<ScaleHelper2>(), true);
                HeadCollider(salon, false);
                salon.combSound.Stop();
                salon.hairParticle.Stop();
                ScaleTo(0.37f);
                break;
            case "twizer":
                HandOff(salon);
                SetEnabled(GetComponent<ScaleHelper2>(), true);
                ChildCollider(0, false);
                ChildRotation(0, false);
                ChildParticles(1)?.Stop();
                break;
            case "cocumber":
                HandOff(salon);
                SetEnabled(GetComponent<ScaleHelper2>(), true);
                if (salon.cocumberCount < salon.cocumberF.Length)
                {
                    SetEnabled(salon.cocumberF[salon.cocumberCount].GetComponent<Collider2D>(), false);
                }
                ScaleTo(1f);
                break;
            case "steamer":
                salon.steamerWorkingStopFun();
                break;
            case "handShower":
                HandOff(salon);
                HeadCollider(salon, false);
                SetEnabled(GetComponent<ScaleHelper2>(), true);
                Child(0).SetActive(false);
                ChildRotation(1, false);
                salon.showerSound.Stop();
                break;
            case "comb2":
                HandOff(salon);
                HeadCollider(salon, false);
                SetEnabled(GetComponent<ScaleHelper2>(), true);
                salon.hairParticle.Stop();
                break;
            case "brush1" or "brush2" or "curler":
                HandOff(salon);
                ChildCollider(0, false);
                SetEnabled(GetComponent<ScaleHelper2>(), true);
                if (Name == "brush2")
                {
                    salon.brush2.GetChild(2).SetActive(false);
                }
                if (Name == "curler")
                {
                    SetEnabled(GetComponent<ScaleHelper2>(), false);
                    salon.scrolerrr.Horizontal = true;
                }
                salon.combSound.Stop();
                salon.rubSound.Stop();
                salon.spraySound.Stop();
                salon.curlerSound.Stop();
                salon.brush1.GetChild(1).GetComponent<ParticleEmitter>()?.Stop();
                salon.brush2.GetChild(1).GetComponent<ParticleEmitter>()?.Stop();
                break;
            case "brush":
                HandOff(salon);
                ChildCollider(0, false);
                SetEnabled(GetComponent<HeartBeatAnimationEffect>(), false);
                salon.makeupParticle.Stop();
                break;
            case "shiner" or "removerH":
                HandOff(salon);
                SetEnabled(salon.shine.GetComponent<BoxCollider2D>(), false);
                SetEnabled(GetComponent<ScaleHelper2>(), false);
                Child(0).SetActive(false);
                salon.scrolerrr.Horizontal = true;
                salon.HideTool();
                break;
            case "nailCutter":
                HandOff(salon);
                ChildCollider(0, false);
                SetEnabled(GetComponent<ScaleHelper2>(), true);
                ScaleTo(0.37f);
                break;
            case "nailFiler":
                HandOff(salon);
                ChildCollider(0, false);
                SetEnabled(GetComponent<ScaleHelper2>(), true);
                ScaleTo(0.37f);
                ChildParticles(1)?.Stop();
                TurnTo(0f);
                break;
            case "brushNail":
                HandOff(salon);
                ChildCollider(0, false);
                SetEnabled(GetComponent<ScaleHelper2>(), false);
                ScaleTo(0.6f);
                salon.makeupParticle.Stop();
                break;
        }
    }

    /// <summary>The hint hand shown above the girl's head, tilted toward it.</summary>
    private static void HandAboveHead(level3 salon, float height) =>
        HandAt(salon, salon.headCollider.Transform.Position + new Vector3(0f, height, 0f), -16f);

    private static void HandAt(level3 salon, Vector3 position, float degrees)
    {
        var hand = salon.handIndi;
        hand.SetActive(true);
        hand.Transform.Position = position;
        hand.Transform.Rotation = TurnZ(degrees);
    }

    private static void HandOffAt(level3 salon, Vector3 position)
    {
        var hand = salon.handIndi;
        hand.SetActive(false);
        hand.Transform.Rotation = Quaternion.Identity;
        hand.Transform.Position = position;
    }

    private static void HandOff(level3 salon) => salon.handIndi.SetActive(false);

    private static void HeadCollider(level3 salon, bool on) =>
        SetEnabled(salon.headCollider.GetComponent<BoxCollider2D>(), on);

    private SceneObject Child(int index) => Object.GetChild(index);

    private void ChildCollider(int index, bool on) => SetEnabled(Child(index).GetComponent<Collider2D>(), on);

    private void ChildRotation(int index, bool on) => SetEnabled(Child(index).GetComponent<RotateHelper>(), on);

    private ParticleEmitter? ChildParticles(int index) => Child(index).GetComponent<ParticleEmitter>();

    private void TurnTo(float degrees) => Transform.Rotation = TurnZ(degrees);

    private void ScaleTo(float uniform) => Transform.LocalScale = new Vector3(uniform);

    private void DrawOnTop()
    {
        var renderer = GetComponent<SpriteRenderer>()!;
        itemOrder = renderer.SortingOrder;
        renderer.SortingOrder = DrawnOnTop;
    }

    private void DrawOrderBack() => GetComponent<SpriteRenderer>()!.SortingOrder = itemOrder;

    private static Quaternion TurnZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    private static Vector2 PointerWorld()
    {
        var world = Find.MainCamera!.ScreenToWorld(new Vector3(Pointer.Position, 0f));
        return new Vector2(world.X, world.Y);
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var offset = to - from;
        var distance = offset.Length();
        return distance <= step ? to : from + offset / distance * step;
    }

    private static void SetEnabled(Component? component, bool enabled)
    {
        if (component is not null)
        {
            component.Enabled = enabled;
        }
    }
}
