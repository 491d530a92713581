using System.Numerics;
using Content.Building;
using Engine.Animation;
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Game.Salon;
using Content.Scenes.Shell;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// What every salon scene shares: the salon wall, the girl (hair, head, face, body, closed eyes, head target;
/// seen from behind, no face and no eyes), the salon controller with its step bar, hint hands, ray highlight, bursts, completion and level-up sounds and
/// particles, the sound bank with the girl's voice lines, and the Next and replay buttons. A scene builds the
/// rig first and then puts its own trays and tools under <see cref="Trays"/> and the girl.
/// </summary>
public sealed class SalonRig
{
    public const int BackgroundOrder = 0;
    public const int BodyOrder = 5;
    public const int HeadOrder = 6;
    public const int FaceOrder = 7;
    public const int EyesClosedOrder = 8;
    public const int HairOrder = 9;

    /// <summary>Foam, drops, masks and other looks laid over the hair and face.</summary>
    public const int OnGirlOrder = 11;

    /// <summary>The progress bar's width; it is centred in the top row.</summary>
    public const float BarWidth = 620f;

    /// <summary>A settings cog anchored to the top edge's middle this far right sits just right of the progress bar.</summary>
    public const float SettingsBesideBar = BarWidth / 2f + 90f;

    public const int RaysOrder = 14;
    public const int TrayOrder = 15;
    public const int ToolOrder = 20;
    public const int MachineOrder = 30;
    public const int HandOrder = 40;
    public const int EffectOrder = 45;
    public const int UiOrder = 50;

    private const string Sparkle = "salon/sparkle.svg";

    private SalonRig(SceneBuilder scene, level3 controller, SoundsManagerr sounds, ObjectBuilder girl, ObjectBuilder hair,
        ObjectBuilder headCollider, ObjectBuilder trays, ObjectBuilder soundBox, ObjectBuilder canvas, string nextScene)
    {
        Canvas = canvas;
        NextScene = nextScene;
        Scene = scene;
        Controller = controller;
        Sounds = sounds;
        Girl = girl;
        Hair = hair;
        HeadCollider = headCollider;
        Trays = trays;
        SoundBox = soundBox;
    }

    public SceneBuilder Scene { get; }

    public level3 Controller { get; }

    public SoundsManagerr Sounds { get; }

    /// <summary>The girl's root; her parts are its children.</summary>
    public ObjectBuilder Girl { get; }

    /// <summary>The hair over her crown; hair looks of a scene go beside it.</summary>
    public ObjectBuilder Hair { get; }

    /// <summary>The "headCollider" target, its box off until a head tool is held.</summary>
    public ObjectBuilder HeadCollider { get; }

    /// <summary>Where the tool trays sit, left of the girl; a tray at local (0, 0, 0) is in view.</summary>
    public ObjectBuilder Trays { get; }

    /// <summary>Holds the scene's sound sources, one child each.</summary>
    public ObjectBuilder SoundBox { get; }

    /// <summary>The salon's canvas: the bar and the Next, replay and home buttons.</summary>
    public ObjectBuilder Canvas { get; }

    /// <summary>The scene the Next button and the done control load.</summary>
    public string NextScene { get; }

    /// <summary>A child of the girl placed at <paramref name="anchor"/>, offset by (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public ObjectBuilder On(GirlAnchor anchor, string name, float x = 0f, float y = 0f) => On(Girl, anchor, name, x, y);

    /// <summary>A child of <paramref name="owner"/> placed at <paramref name="anchor"/> in the owner's units.</summary>
    public static ObjectBuilder On(ObjectBuilder owner, GirlAnchor anchor, string name, float x = 0f, float y = 0f)
    {
        var (ax, ay) = GirlAnchors.From(anchor, x, y);
        return owner.Child(name).At(ax, ay);
    }

    /// <summary>
    /// Builds the rig; the Next button loads <paramref name="nextScene"/> (unless <paramref name="nextLoads"/> is
    /// false: the scene binds it itself), the settings cog sits <paramref name="settingsX"/> canvas units right of
    /// the top edge's point <paramref name="settingsAnchorX"/> of the way across (by default from the left edge,
    /// right of the tool trays), and the girl is seen as <paramref name="view"/> says (by default facing the player).
    /// </summary>
    public static SalonRig Build(SceneBuilder scene, string nextScene, float settingsX = 500f, float settingsAnchorX = 0f,
        SalonGirlView? view = null, bool nextLoads = true)
    {
        view ??= SalonGirlView.Front;
        scene.Camera();
        scene.Object("Background").Sprite("salon/background.svg", BackgroundOrder);

        var controllerObject = scene.Object("level3");
        var salon = controllerObject.Add(new level3());

        var girl = scene.Object("Girl").At(2.2f, -0.6f).Scale(0.9f);
        girl.Child("body").At(0f, -3.3f).Sprite(view.Body, BodyOrder);
        On(girl, GirlAnchor.Face, "head").Sprite(view.Head, HeadOrder);
        var eyes = BuildFace(girl, view);
        var hair = On(girl, GirlAnchor.Crown, "hair").Sprite("salon/hair.svg", HairOrder);
        GirlLooks.AddTo(girl, BodyOrder, HairOrder, new Vector2(0f, 0.95f), 4.4f);
        var headCollider = On(girl, GirlAnchor.Head, "headCollider");
        headCollider.SalonBox(3.2f, 3f, enabled: false);

        var trays = scene.Object("Trays").At(-6.6f, -0.3f);

        var rays = scene.Object("rays").At(100f, 0f).Scale(0.7f).Sprite("salon/rays.svg", RaysOrder);
        rays.Add(new Rotate { speed = 1f });

        var soundBox = scene.Object("SalonSounds");
        var bank = BuildSoundBank(scene);
        var canvas = scene.Canvas("SalonCanvas", UiOrder);

        salon.statusSlider = BuildBar(canvas);
        salon.NextBtn = BuildNextButton(canvas, salon, nextLoads ? nextScene : null);
        canvas.Rect("replayBtn", new Vector2(1f, 1f), -130f, BannerStrip.TopRowY(160f), 160f, 160f)
            .Button("salon/replay.svg", salon, nameof(level3.replay));
        BuildHomeButton(canvas, salon);

        var finger = scene.Object("FingerEffect");
        finger.SalonBurst(Sparkle, EffectOrder + 10, 8, Color.White, size: 0.2f, speed: 2f);
        salon.FingerEffect = finger.Object;
        salon.handIndi = BuildHintHand(scene, "handIndi");
        salon.handIndi2 = BuildHintHand(scene, "handIndi2");
        salon.rays = rays.Object;
        salon.explosion =
        [
            scene.Object("explosion0").At(2.2f, 1.2f).SalonBurst(Sparkle, EffectOrder, 30, Color.FromHex("#ffd84d"), size: 0.4f),
            scene.Object("explosion1").At(2.2f, 1.2f).SalonBurst(Sparkle, EffectOrder, 30, Color.FromHex("#ff8fc0"), size: 0.4f),
        ];
        salon.completion = soundBox.SalonSoundChild("completion", "chime");
        salon.clickSound = soundBox.SalonSoundChild("clickSound", "click");
        salon.levelUpSound = soundBox.SalonSoundChild("levelUpSound", "levelup");
        salon.levelUpParticle = scene.Object("levelUpParticle").At(0f, 3.5f)
            .SalonBurst(Sparkle, EffectOrder, 80, Color.FromHex("#8fe3ff"), size: 0.45f, speed: 6f);
        salon.headCollider = headCollider.Object;
        salon.eyeBlink2 = eyes.Object;
        salon.Girl = girl.Object;
        salon.rubSound = soundBox.SalonSoundChild("rubSound", "swish", loop: true);
        salon.showerSound = soundBox.SalonSoundChild("showerSound", "spray", loop: true);
        salon.spraySound = soundBox.SalonSoundChild("spraySound", "spray", loop: true);
        salon.bubbles = scene.Object("bubbles").At(2.2f, 1.6f)
            .SalonStream("common/circle.svg", EffectOrder, 8f, new Color(0.85f, 0.95f, 1f, 0.8f), size: 0.3f, speed: 1f, gravity: -0.6f, spread: 120f);

        SettingsPopup.AddTo(scene, x: settingsX, anchorX: settingsAnchorX);

        controllerObject.Require(() => salon.statusSlider is not null && salon.explosion.Length > 0, "the salon controller needs its bar and bursts");
        scene.Require(() => bank.ExpressionSound.Length > 0, "SoundsManagerr", "the sound bank needs at least one voice line");
        return new SalonRig(scene, salon, bank, girl, hair, headCollider, trays, soundBox, canvas, nextScene);
    }

    /// <summary>
    /// The done control of a treatment, hidden until a step shows it: a tick button above the Next button that
    /// goes on to the next scene.
    /// </summary>
    public Engine.Core.SceneObject DoneControl()
    {
        var done = Canvas.Rect("LevelDonee", new Vector2(1f, 0f), -150f, 370f, 180f, 180f).Inactive();
        done.Button("salon/done.svg", Controller, nameof(level3.nextlevel), NextScene);
        return done.Object;
    }

    /// <summary>The face with its eyes and the closed eyes the steps show; from behind the closed eyes have no picture.</summary>
    private static ObjectBuilder BuildFace(ObjectBuilder girl, SalonGirlView view)
    {
        if (view.Face is not { } art)
        {
            return On(girl, GirlAnchor.Eyes, "eyeBlink2").Inactive();
        }
        var face = On(girl, GirlAnchor.Face, "face").Sprite(art, FaceOrder);
        GirlEyes.AddTo(face, FaceOrder, EyesClosedOrder);
        return On(girl, GirlAnchor.Eyes, "eyeBlink2").Sprite("salon/eyesClosed.svg", EyesClosedOrder).Inactive();
    }

    // Home leads back to the choice of treatments: the controller's own step first, then the load.
    private static void BuildHomeButton(ObjectBuilder canvas, level3 salon)
    {
        var home = canvas.Rect("homeBtn", new Vector2(1f, 1f), -310f, BannerStrip.TopRowY(160f), 160f, 160f).Button("salon/home.svg");
        home.OnClick.Bind(salon, nameof(level3.GoToSelection));
        home.OnClick.Bind(salon, nameof(level3.nextlevel), SceneNames.LevelSelection);
    }

    private static SoundsManagerr BuildSoundBank(SceneBuilder scene)
    {
        var bankObject = scene.Object("SoundsManagerr");
        var bank = bankObject.Add(new SoundsManagerr());
        bank.ExpressionSound =
        [
            bankObject.SalonSoundChild("voice1", "voice1"),
            bankObject.SalonSoundChild("voice2", "voice2"),
            bankObject.SalonSoundChild("voice3", "voice3"),
        ];
        // The music the spa's cucumber steps play while the slices rest on the eyes.
        bank.CombSound = bankObject.SalonSoundChild("CombSound", "music", loop: true);
        return bank;
    }

    private static Slider BuildBar(ObjectBuilder canvas)
    {
        var bar = canvas.Rect("statusSlider", new Vector2(0.5f, 1f), 0f, BannerStrip.TopRowY(64f), BarWidth, 64f);
        bar.Image("salon/barBack.svg");
        var area = bar.Stretch("Fill Area", inset: 8f);
        var fill = area.Stretch("Fill");
        fill.Image("salon/barFill.svg");
        return bar.Add(new Slider { MinValue = 0f, MaxValue = 1f, FillRect = fill.Object.GetComponent<UiRect>(), Interactable = false });
    }

    private static Engine.Core.SceneObject BuildNextButton(ObjectBuilder canvas, level3 salon, string? nextScene)
    {
        var next = canvas.Rect("NextBtn", new Vector2(1f, 0f), -150f, 150f, 200f, 200f);
        var button = next.Button("salon/next.svg");
        if (nextScene is not null)
        {
            button.OnClick.Bind(salon, nameof(level3.nextlevel), nextScene);
        }
        next.Add(new ScaleHelper2
        {
            FinalScale = new Vector3(1.15f, 1.15f, 1f),
            easeType = Engine.Tweening.EaseType.easeInOutSine,
            loopType = Engine.Tweening.LoopType.pingPong,
            time = 0.5f,
            Enabled = false,
        });
        return next.Object;
    }

    /// <summary>A pointing hand, tip at the object's origin pointing down; its clips wiggle the finger.</summary>
    private static Engine.Core.SceneObject BuildHintHand(SceneBuilder scene, string name)
    {
        var hand = scene.Object(name).Inactive();
        hand.Add<TutorialHint>();
        hand.Child("finger").At(-0.24f, 0.54f).Turn(180f).Scale(0.6f).Sprite("salon/hand.svg", HandOrder);
        var player = hand.Add(new ClipPlayer { Loop = true });
        player.Clips.Add(Wiggle("handIndiRub", AnimatedProperty.PositionX, -0.24f, 0.35f));
        player.Clips.Add(Wiggle("handIndiEyeBrow", AnimatedProperty.PositionY, 0.54f, 0.15f));
        return hand.Object;
    }

    private static AnimationClip Wiggle(string name, AnimatedProperty property, float centre, float swing) =>
        new(name, 0.8f,
        [
            new AnimationCurve("finger", property,
            [
                new Keyframe(0f, centre),
                new Keyframe(0.2f, centre - swing),
                new Keyframe(0.6f, centre + swing),
                new Keyframe(0.8f, centre),
            ]),
        ]);
}
