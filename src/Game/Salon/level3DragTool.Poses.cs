using Engine.Animation;
using Game.Shell;

namespace Game.Salon;

/// <summary>
/// The salon tools' poses, one entry per tool name: press applies the held side, release the rest side.
/// Taps by tag start a stage operation and have no pose.
/// </summary>
public partial class level3DragTool
{
    private static readonly ToolPose HairBrush = new()
    {
        HeldHand = HintHand.OffAt(salon => salon.upperStyle.Transform.Position + new Vector3(0f, 1f, 0f)),
        Tip = SalonParts.Tip,
        StoppedSounds = [s => s.combSound, s => s.rubSound, s => s.spraySound, s => s.curlerSound],
        StoppedEffects =
        [
            s => s.brush1.GetChild(SalonParts.TipParticles).GetComponent<ParticleEmitter>(),
            s => s.brush2.GetChild(SalonParts.TipParticles).GetComponent<ParticleEmitter>(),
        ],
    };

    private static readonly ToolPose Shiner = new()
    {
        HeldHand = HintHand.OffAt(salon => salon.upperStyle.Transform.Position + new Vector3(0f, 3.5f, 0f)),
        Shown = SalonParts.Spray,
        Target = s => s.shine.GetComponent<BoxCollider2D>(),
        PulseStaysOff = true,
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

    private static readonly HintHand OverCurrentNail =
        HintHand.At(salon => salon.nails[salon.nailCounter].Transform.Position + new Vector3(0f, 1.1f, 0f), -50f);

    private static readonly IReadOnlyDictionary<string, ToolPose> Poses = new Dictionary<string, ToolPose>
    {
        ["shampoo"] = new()
        {
            HeldHand = HintHand.AboveHead(0.6f),
            Tip = SalonParts.ShampooTip,
            HeldTurn = 45f,
            RestTurn = 0f,
            DrawnOnTop = true,
            HeldScale = SceneScale.None.In(SceneNames.NailSalon, 0.84f),
            RestScale = SceneScale.None.In(SceneNames.NailSalon, 0.44f),
            StoppedParticles = [SalonParts.Pour],
            StoppedSounds = [s => s.dropSound],
            StoppedEffects = [s => s.bubbles],
        },
        ["shower2"] = new()
        {
            HeldHand = HintHand.AboveHead(0.6f),
            Shown = SalonParts.Water,
            Spinner = SalonParts.Ring,
            DrawnOnTop = true,
            HeldScale = SceneScale.None.In(SceneNames.BackSpa, 0.45f).In(SceneNames.NailSalon, new Vector3(0.22f, 0.22f, 0.123f)),
            RestScale = SceneScale.Of(0.35f).In(SceneNames.NailSalon, 0.123f),
            StoppedSounds = [s => s.showerSound],
            StoppedEffects = [s => s.bubbles],
        },
        ["towel"] = new()
        {
            HeldHand = HintHand.AboveHead(0.6f),
            HeldLook = SalonParts.TowelInHand,
            HeldScale = SceneScale.Of(0.8f).In(SceneNames.BackSpa, 0.45f),
            RestScale = SceneScale.Of(0.35f),
            DrawnOnTop = true,
            HeadCollider = true,
            RestEyesClosed = false,
            StoppedSounds = [s => s.rubSound],
        },
        ["brushM"] = new()
        {
            HeldHand = HintHand.AboveHead(0.6f),
            Tip = SalonParts.Tip,
            Particles = SalonParts.TipParticles,
            StoppedParticles = [SalonParts.TipParticles],
            HeldTurn = -72f,
            RestTurn = -90f,
            HeldScale = SceneScale.Of(0.8f).In(SceneNames.BackSpa, 0.6f),
            RestScale = SceneScale.Of(0.75f),
            DrawnOnTop = true,
            StoppedSounds = [s => s.rubSound],
        },
        ["dryer"] = new()
        {
            HeldHand = HintHand.AboveHead(0.6f),
            HeldScale = SceneScale.None.In(SceneNames.BackSpa, 0.6f),
            RestScale = SceneScale.Of(0.35f),
            DrawnOnTop = true,
            Particles = SalonParts.Air,
            StoppedParticles = [SalonParts.Air],
            Shown = SalonParts.Air,
            HeadCollider = true,
            // The eyes stay closed after the dryer.
            HeldEyesClosed = true,
            RestEyesClosed = true,
            StoppedSounds = [s => s.dryerSound],
            OnRelease = (_, salon) =>
            {
                if (SceneControl.ActiveName == SceneNames.Spa)
                {
                    salon.hairDryer.SetActive(false);
                }
            },
        },
        ["oil"] = new()
        {
            HeldHand = HintHand.AboveHead(0.8f),
            HeldScale = SceneScale.Of(0.8f),
            // In the nail salon the oil rests at the size its step leaves it at, not at the other scenes' size.
            RestScale = SceneScale.Of(new Vector3(0.35f, 0.35f, 1f)).In(SceneNames.NailSalon, 0.18f),
            Target = s => s.oilLayer.GetComponent<BoxCollider2D>(),
            StoppedParticles = [SalonParts.Drip],
            StoppedSounds = [s => s.dropSound],
            OnRelease = (tool, _) => tool.Child(SalonParts.Dropper).GetComponent<ClipPlayer>()?.Stop(),
        },
        ["oilLayer"] = new()
        {
            HeldHand = HintHand.Off,
            RestHand = new HintHand(true, Clip: "handIndiRub"),
            HeadCollider = true,
            StoppedSounds = [s => s.rubSound],
        },
        ["comb"] = new()
        {
            HeldHand = HintHand.AboveHead(0.6f),
            HeldScale = SceneScale.Of(new Vector3(0.9f, 0.9f, 1f)),
            RestScale = SceneScale.Of(0.37f),
            HeadCollider = true,
            StoppedSounds = [s => s.combSound],
            StoppedEffects = [s => s.hairParticle],
        },
        ["scissor"] = new()
        {
            HeldHand = HintHand.AboveHead(0.9f),
            HeldScale = SceneScale.Of(new Vector3(0.9f, 0.9f, 1f)),
            RestScale = SceneScale.Of(0.37f),
            Target = s => s.hairCut.GetComponent<Collider2D>(),
            StoppedParticles = [SalonParts.Snips],
            SpinnerStopped = SalonParts.Blade,
            StoppedSounds = [s => s.scissorSound],
            OnPress = (_, salon) => salon.hairSpa.GetChild(SalonParts.CutLook).SetActive(true),
            OnRelease = (tool, _) => tool.Child(SalonParts.Blade).Transform.LocalRotation = Quaternion.Identity,
        },
        ["twizer"] = new()
        {
            // The hand points at a stray hair still to pluck, and the tweezers' working end, their top, stays
            // in sight over the head towel.
            HeldHand = new HintHand(true, NextStrayHair, Clip: "handIndiEyeBrow"),
            DrawnOnTop = true,
            Tip = SalonParts.Tip,
            SpinnerStopped = SalonParts.Tip,
            StoppedParticles = [SalonParts.TipParticles],
        },
        ["cocumber"] = new()
        {
            // A slice pressed again after both are placed has no target left to aim at.
            Ready = s => s.cocumberCount < s.cocumberF.Length,
            HeldHand = HintHand.At(s => s.cocumberF[s.cocumberCount].Transform.Position + new Vector3(-0.1f, 0.6f, 0f), -60f),
            HeldScale = SceneScale.Of(1.4f),
            RestScale = SceneScale.Of(1f),
            HeldEyesClosed = true,
            Target = s => s.cocumberCount < s.cocumberF.Length ? s.cocumberF[s.cocumberCount].GetComponent<Collider2D>() : null,
        },
        ["steamerBtn"] = new() { RestHand = null, OnPress = (_, salon) => salon.steamerCome() },
        ["steamer"] = new()
        {
            RestHand = null,
            OnPress = (_, salon) => salon.steamerWorkingFun(),
            OnRelease = (_, salon) => salon.steamerWorkingStopFun(),
        },
        ["handShower"] = new()
        {
            HeldHand = HintHand.AboveHead(1.9f),
            Shown = SalonParts.Water,
            Spinner = SalonParts.Ring,
            HeadCollider = true,
            StoppedSounds = [s => s.showerSound],
        },
        ["comb2"] = new()
        {
            HeldHand = new HintHand(true, s => HintHand.HeadPlus(s, 1.9f)),
            HeadCollider = true,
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
            PulseStaysOff = true,
            OnPress = (tool, salon) =>
            {
                salon.curlerTouch(tool.Object);
                salon.scrolerrr.Horizontal = false;
                salon.HideTool();
            },
            OnRelease = (_, salon) => salon.scrolerrr.Horizontal = true,
        },
        ["decBtn1"] = new() { RestHand = null, OnPress = (tool, salon) => salon.decGridCome(tool.Object) },
        ["shiner"] = Shiner,
        ["removerH"] = Shiner,
        ["brush"] = new()
        {
            HeldHand = new HintHand(null, Turn: -16f),
            Tip = SalonParts.Tip,
            HeartbeatOff = true,
            StoppedEffects = [s => s.makeupParticle],
            // Letting go of the brush stops its rubbing sound too, so it never loops on with nothing rubbing.
            StoppedSounds = [s => s.rubSound],
        },
        ["nailCutter"] = new()
        {
            HeldHand = OverCurrentNail,
            Tip = SalonParts.Tip,
            HeldScale = SceneScale.Of(0.9f),
            RestScale = SceneScale.Of(0.37f),
        },
        ["nailFiler"] = new()
        {
            HeldHand = OverCurrentNail,
            Tip = SalonParts.Tip,
            HeldTurn = -60f,
            RestTurn = 0f,
            HeldScale = SceneScale.Of(0.7f),
            RestScale = SceneScale.Of(0.37f),
            StoppedParticles = [SalonParts.TipParticles],
            OnPress = (_, salon) => SetEnabled(salon.nails[salon.nailCounter].GetComponent<BoxCollider2D>(), true),
        },
        ["brushNail"] = new()
        {
            HeldHand = new HintHand(null, s => s.currentNail.Transform.Position + new Vector3(0f, 0.6f, 0f), -16f),
            Tip = SalonParts.Tip,
            HeldScale = SceneScale.Of(0.62f),
            RestScale = SceneScale.Of(0.6f),
            PulseStaysOff = true,
            StoppedEffects = [s => s.makeupParticle],
        },
    };

    /// <summary>
    /// The scale <paramref name="tool"/> rests at in its slot in the active scene, as its release leaves it; null
    /// when its pose gives none. A finisher that sends a held tool home uses it, so the tool comes back the size it left.
    /// </summary>
    public static Vector3? RestScaleOf(SceneObject tool) =>
        Poses.TryGetValue(tool.Name, out var pose) ? pose.RestScale?.For(SceneControl.ActiveName) : null;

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
