using Engine.Animation;
using Game.MakeupStudio;
using Game.Shell;
using Hand = Game.Shell.HintHand<Game.Salon.level3>;
using SalonPose = Game.Shell.ToolPose<Game.Salon.level3, Game.Salon.level3DragTool>;

namespace Game.Salon;

/// <summary>
/// The salon tools' poses, by tool name and by tag: press applies the held side of each that matches, release
/// the rest side. Taps by tag start a stage operation and have no pose.
/// </summary>
public partial class level3DragTool
{
    /// <summary>Most tools: the hint hand goes off when the tool is let go.</summary>
    private static readonly SalonPose Tool = new() { RestHand = Hand.Off };

    /// <summary>A tip that exists only while the tool is held: shown and its collider on.</summary>
    private static readonly SalonPose HeldTip = new() { ShownPart = SalonParts.Tip, Tip = SalonParts.Tip, UndoneWhenLocked = true };

    private static readonly Func<level3, Collider2D?> Head = s => s.headCollider.GetComponent<BoxCollider2D>();

    /// <summary>The girl's eyes-closed overlay on the press and on the release (null leaves it).</summary>
    private static Showing<level3> EyesClosed(bool? held, bool? rest) => new(s => [s.eyeBlink2], held, rest);

    /// <summary>The studio's closed eyes while an eye tool is held.</summary>
    private static readonly Showing<level3> StudioEyesClosed = new(_ =>
        MakeUpManager.instance is { } studio ? [studio.closeEye, studio.closeLayer] : []);

    /// <summary>The remover closes the eyes only while the eyeshade grid is up.</summary>
    private static readonly Showing<level3> RemoverEyesClosed = new(_ =>
        MakeUpManager.instance is { GridNumber: MakeUpManager.EyeShadeCategory } studio ? [studio.closeEye, studio.closeLayer] : []);
    private static readonly SalonPose HairBrush = Tool with
    {
        HeldHand = Hand.OffAt(salon => salon.upperStyle.Transform.Position + new Vector3(0f, 1f, 0f)),
        Tip = SalonParts.Tip,
        StoppedSounds = [s => s.combSound, s => s.rubSound, s => s.spraySound, s => s.curlerSound],
        StoppedEffects =
        [
            s => s.brush1.GetChild(SalonParts.TipParticles).GetComponent<ParticleEmitter>(),
            s => s.brush2.GetChild(SalonParts.TipParticles).GetComponent<ParticleEmitter>(),
        ],
    };

    private static readonly SalonPose Shiner = Tool with
    {
        HeldHand = Hand.OffAt(salon => salon.upperStyle.Transform.Position + new Vector3(0f, 3.5f, 0f)),
        ShownPart = SalonParts.Spray,
        Target = s => s.shine.GetComponent<BoxCollider2D>(),
        RestPulse = false,
        OnPress = (tool, salon) =>
        {
            salon.scrolerrr.Horizontal = false;
            Tweens.MoveTo(salon.decGrid1, new TweenArgs
            {
                Position = salon.gridPos2.Transform.Position + new Vector3(10f, 0f, 0f),
                Ease = EaseType.linear,
                Time = 0.4f,
            });
            salon.sparkParticle.Transform.Position = tool.Transform.Position;
            salon.sparkParticle.Object.SetParent(tool.Object.Parent);
            salon.sparkParticle.Play();
        },
        OnRelease = (_, salon) =>
        {
            salon.scrolerrr.Horizontal = true;
            salon.HideTool();
        },
    };

    /// <summary>Just above the first eyebrow point the tweezers still have to pluck (the brows' middle once all are done).</summary>
    private static Vector3 NextStrayHair(level3 salon)
    {
        var point = salon.maskTwizzer.Children.FirstOrDefault(p => p.GetComponent<CircleCollider2D>() is { Enabled: true }) ?? salon.eyeBrowT;
        return point.Transform.Position + new Vector3(0f, 0.1f, 0f);
    }

    private static readonly Hand OverCurrentNail =
        Hand.At(salon => salon.nails[salon.nailCounter].Transform.Position + new Vector3(0f, 1.1f, 0f), -50f);

    private static readonly IReadOnlyDictionary<string, SalonPose> Poses = new Dictionary<string, SalonPose>
    {
        ["shampoo"] = Tool with
        {
            HeldHand = SalonHands.AboveHead(0.6f),
            Tip = SalonParts.ShampooTip,
            HeldTurn = 45f,
            RestTurn = 0f,
            HeldOrder = DrawnOnTop,
            RestoresOrder = true,
            HeldScale = SceneScale.None.In(SceneNames.NailSalon, 0.84f),
            RestScale = SceneScale.None.In(SceneNames.NailSalon, NailPlaces.ShampooRestScale),
            StoppedParticles = [SalonParts.Pour],
            StoppedSounds = [s => s.dropSound],
            StoppedEffects = [s => s.bubbles],
        },
        ["shower2"] = Tool with
        {
            HeldHand = SalonHands.AboveHead(0.6f),
            ShownPart = SalonParts.Water,
            Spinner = SalonParts.Ring,
            HeldOrder = DrawnOnTop,
            RestoresOrder = true,
            HeldScale = SceneScale.None.In(SceneNames.BackSpa, 0.45f).In(SceneNames.NailSalon, new Vector3(0.22f, 0.22f, 0.123f)),
            RestScale = SceneScale.Of(ToolScales.Rest).In(SceneNames.NailSalon, NailPlaces.ShowerRestScale),
            StoppedSounds = [s => s.showerSound],
            StoppedEffects = [s => s.bubbles],
        },
        ["towel"] = Tool with
        {
            HeldHand = SalonHands.AboveHead(0.6f),
            HeldLook = SalonParts.TowelInHand,
            HeldScale = SceneScale.Of(0.8f).In(SceneNames.BackSpa, 0.45f),
            RestScale = SceneScale.Of(ToolScales.Rest),
            HeldOrder = DrawnOnTop,
            RestoresOrder = true,
            Target = Head,
            Shows = [EyesClosed(held: null, rest: false)],
            StoppedSounds = [s => s.rubSound],
        },
        ["brushM"] = Tool with
        {
            HeldHand = SalonHands.AboveHead(0.6f),
            Tip = SalonParts.Tip,
            Particles = SalonParts.TipParticles,
            StoppedParticles = [SalonParts.TipParticles],
            HeldTurn = -72f,
            RestTurn = -90f,
            HeldScale = SceneScale.Of(0.8f).In(SceneNames.BackSpa, 0.6f),
            RestScale = SceneScale.Of(ToolScales.MaskBrushRest),
            HeldOrder = DrawnOnTop,
            RestoresOrder = true,
            StoppedSounds = [s => s.rubSound],
        },
        ["dryer"] = Tool with
        {
            HeldHand = SalonHands.AboveHead(0.6f),
            HeldScale = SceneScale.None.In(SceneNames.BackSpa, 0.6f),
            RestScale = SceneScale.Of(ToolScales.Rest),
            HeldOrder = DrawnOnTop,
            RestoresOrder = true,
            Particles = SalonParts.Air,
            StoppedParticles = [SalonParts.Air],
            ShownPart = SalonParts.Air,
            Target = Head,
            // The eyes stay closed after the dryer.
            Shows = [EyesClosed(held: true, rest: true)],
            StoppedSounds = [s => s.dryerSound],
            OnRelease = (_, salon) =>
            {
                if (SceneControl.ActiveName == SceneNames.Spa)
                {
                    salon.hairDryer.SetActive(false);
                }
            },
        },
        ["oil"] = Tool with
        {
            HeldHand = SalonHands.AboveHead(0.8f),
            HeldScale = SceneScale.Of(0.8f),
            // In the nail salon the oil rests at the size its step leaves it at, not at the other scenes' size.
            RestScale = SceneScale.Of(new Vector3(ToolScales.Rest, ToolScales.Rest, 1f)).In(SceneNames.NailSalon, NailPlaces.OilRestScale),
            Target = s => s.oilLayer.GetComponent<BoxCollider2D>(),
            StoppedParticles = [SalonParts.Drip],
            StoppedSounds = [s => s.dropSound],
            OnRelease = (tool, _) => tool.Child(SalonParts.Dropper).GetComponent<ClipPlayer>()?.Stop(),
        },
        ["oilLayer"] = Tool with
        {
            HeldHand = Hand.Off,
            RestHand = new Hand(true, Clip: "handIndiRub"),
            Target = Head,
            StoppedSounds = [s => s.rubSound],
        },
        ["comb"] = Tool with
        {
            HeldHand = SalonHands.AboveHead(0.6f),
            HeldScale = SceneScale.Of(new Vector3(0.9f, 0.9f, 1f)),
            RestScale = SceneScale.Of(ToolScales.CombRest),
            Target = Head,
            StoppedSounds = [s => s.combSound],
            StoppedEffects = [s => s.hairParticle],
        },
        ["scissor"] = Tool with
        {
            HeldHand = SalonHands.AboveHead(0.9f),
            HeldScale = SceneScale.Of(new Vector3(0.9f, 0.9f, 1f)),
            RestScale = SceneScale.Of(0.37f),
            Target = s => s.hairCut.GetComponent<Collider2D>(),
            StoppedParticles = [SalonParts.Snips],
            SpinnerStopped = SalonParts.Blade,
            StoppedSounds = [s => s.scissorSound],
            OnPress = (_, salon) => salon.hairSpa.GetChild(SalonParts.CutLook).SetActive(true),
            OnRelease = (tool, _) => tool.Child(SalonParts.Blade).Transform.LocalRotation = Quaternion.Identity,
        },
        ["twizer"] = Tool with
        {
            // The hand points at a stray hair still to pluck, and the tweezers' working end, their top, stays
            // in sight over the head towel.
            HeldHand = new Hand(true, NextStrayHair, Clip: "handIndiEyeBrow"),
            HeldOrder = DrawnOnTop,
            RestoresOrder = true,
            Tip = SalonParts.Tip,
            SpinnerStopped = SalonParts.Tip,
            StoppedParticles = [SalonParts.TipParticles],
        },
        ["cocumber"] = Tool with
        {
            // A slice pressed again after both are placed has no target left to aim at.
            Ready = s => s.cocumberCount < s.cocumberF.Length,
            HeldHand = Hand.At(s => s.cocumberF[s.cocumberCount].Transform.Position + new Vector3(-0.1f, 0.6f, 0f), -60f),
            HeldScale = SceneScale.Of(1.4f),
            RestScale = SceneScale.Of(1f),
            Shows = [EyesClosed(held: true, rest: null)],
            Target = s => s.cocumberCount < s.cocumberF.Length ? s.cocumberF[s.cocumberCount].GetComponent<Collider2D>() : null,
        },
        ["steamerBtn"] = new() { OnPress = (_, salon) => salon.steamerCome() },
        ["steamer"] = new()
        {
            OnPress = (_, salon) => salon.steamerWorkingFun(),
            OnRelease = (_, salon) => salon.steamerWorkingStopFun(),
        },
        ["handShower"] = Tool with
        {
            HeldHand = SalonHands.AboveHead(1.9f),
            ShownPart = SalonParts.Water,
            Spinner = SalonParts.Ring,
            Target = Head,
            StoppedSounds = [s => s.showerSound],
        },
        ["comb2"] = Tool with
        {
            HeldHand = new Hand(true, s => SalonHands.HeadPlus(s, 1.9f)),
            Target = Head,
            StoppedEffects = [s => s.hairParticle],
        },
        ["brush1"] = HairBrush,
        ["brush2"] = HairBrush with
        {
            OnPress = (_, salon) => salon.brush2.GetChild(SalonParts.SecondEffect).SetActive(true),
            OnRelease = (_, salon) => salon.brush2.GetChild(SalonParts.SecondEffect).SetActive(false),
        },
        ["curler"] = HairBrush with
        {
            Particles = SalonParts.SecondEffect,
            RestPulse = false,
            OnPress = (tool, salon) =>
            {
                salon.curlerTouch(tool.Object);
                salon.scrolerrr.Horizontal = false;
                salon.HideTool();
            },
            OnRelease = (_, salon) => salon.scrolerrr.Horizontal = true,
        },
        ["decBtn1"] = new() { OnPress = (tool, salon) => salon.decGridCome(tool.Object) },
        ["shiner"] = Shiner,
        ["removerH"] = Shiner,
        ["brush"] = Tool with
        {
            HeldHand = new Hand(null, Turn: Hand.AboutZ(-16f)),
            Tip = SalonParts.Tip,
            HeartbeatOff = true,
            StoppedEffects = [s => s.makeupParticle],
            // Letting go of the brush stops its rubbing sound too, so it never loops on with nothing rubbing.
            StoppedSounds = [s => s.rubSound],
        },
        ["nailCutter"] = Tool with
        {
            HeldHand = OverCurrentNail,
            Tip = SalonParts.Tip,
            HeldScale = SceneScale.Of(ToolScales.NailCutterHeld),
            RestScale = SceneScale.Of(ToolScales.NailCutterRest),
        },
        ["nailFiler"] = Tool with
        {
            HeldHand = OverCurrentNail,
            Tip = SalonParts.Tip,
            HeldTurn = -60f,
            RestTurn = 0f,
            HeldScale = SceneScale.Of(0.7f),
            RestScale = SceneScale.Of(ToolScales.NailFilerRest),
            StoppedParticles = [SalonParts.TipParticles],
            OnPress = (_, salon) => SetEnabled(salon.nails[salon.nailCounter].GetComponent<BoxCollider2D>(), true),
        },
        ["brushNail"] = Tool with
        {
            HeldHand = new Hand(null, s => s.currentNail.Transform.Position + new Vector3(0f, 0.6f, 0f), Hand.AboutZ(-16f)),
            Tip = SalonParts.Tip,
            HeldScale = SceneScale.Of(0.62f),
            RestScale = SceneScale.Of(ToolScales.NailBrushRest),
            RestPulse = false,
            StoppedEffects = [s => s.makeupParticle],
        },
        ["combz"] = HeldTip,
        ["shinerTool"] = HeldTip,
        ["remover"] = HeldTip with { Shows = [RemoverEyesClosed] },
        // Its tip comes with its tag, as the other colour tools' does.
        ["EyeshadeTool"] = new() { Shows = [StudioEyesClosed], UndoneWhenLocked = true },
    };

    /// <summary>Poses by tag; a tool with a pose by name takes this one as well.</summary>
    private static readonly IReadOnlyDictionary<string, SalonPose> TagPoses = new Dictionary<string, SalonPose>
    {
        ["GameController"] = HeldTip,
        // A swatch dragged onto the hair: the grid drops away and the drop ring follows the pointer.
        ["hairColor13"] = new()
        {
            UndoneWhenLocked = true,
            OnPress = (_, salon) =>
            {
                salon.GridDown = true;
                salon.ShowDropRing(true);
            },
            OnRelease = (_, salon) =>
            {
                salon.GridDown = false;
                salon.ShowDropRing(false);
            },
        },
        // A ring button: the ring hands show, the list stops scrolling and the ring's picture follows the pointer.
        ["hairColor10"] = new()
        {
            UndoneWhenLocked = true,
            Shows = [new(s => s.ringHands)],
            OnPress = (tool, salon) =>
            {
                salon.sr.Vertical = false;
                tool.CarryPicture(true);
            },
            OnRelease = (tool, salon) =>
            {
                salon.sr.Vertical = true;
                tool.CarryPicture(false);
            },
        },
    };

    /// <summary>
    /// The scale <paramref name="tool"/> rests at in its slot in the active scene, as its release leaves it; null
    /// when its pose gives none. A finisher that sends a held tool home uses it, so the tool comes back the size it left.
    /// </summary>
    public static Vector3? RestScaleOf(SceneObject tool) =>
        Poses.TryGetValue(tool.Name, out var pose) ? pose.RestScale?.For(SceneControl.ActiveName) : null;

    /// <summary>The poses of <paramref name="tool"/>: the one by its name, then the one by its tag.</summary>
    private static IEnumerable<SalonPose> PosesOf(level3DragTool tool)
    {
        if (Poses.TryGetValue(tool.Name, out var named))
        {
            yield return named;
        }
        if (TagPoses.TryGetValue(tool.Tag, out var tagged))
        {
            yield return tagged;
        }
    }

    /// <summary>The names of every tool with a press and release pose.</summary>
    public static IEnumerable<string> PoseNames => Poses.Keys;

    /// <summary>The tags whose press starts a stage operation (the nail circles, the hair carousel and thumbnails).</summary>
    public static IEnumerable<string> TapTags => Taps.Keys;

    private static readonly IReadOnlyDictionary<string, Action<level3, SceneObject>> Taps =
        new Dictionary<string, Action<level3, SceneObject>>
        {
            ["circle4"] = (salon, tapped) => salon.ArrowPress(tapped),
            ["circle3"] = (salon, tapped) => salon.HairStyleSelect(tapped),
            ["circle0"] = (salon, tapped) => salon.circleClickCutter(tapped),
            ["circle1"] = (salon, tapped) => salon.circleClickFiler(tapped),
            ["circle2"] = (salon, tapped) => salon.circleClickDeco(tapped),
        };
}
