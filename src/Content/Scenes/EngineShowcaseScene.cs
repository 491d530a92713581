/*
 * Fills a scene with three self-running groups side by side: the masked face around x -5.6, the
 * particle effects in the middle and the animated star and badge around x 5.8. Build sets up the
 * camera and backdrop, then calls one helper for each group, and no helper uses objects made by
 * another. Nothing here waits for input, since emitters play on awake, clip players start
 * automatically and the animator's layers have default states. Clips address objects by path: an
 * empty path is the object carrying the player, and any other path is a child's name. Depth comes
 * from the sorting orders, so those numbers must stay consistent across the helpers.
 */
using System.Numerics;
using Content.Building;
using Engine.Animation;
using Engine.Rendering;

namespace Content.Scenes;

/// <summary>
/// A look at the engine's world features in one screen, for checking them in the window: a face mask wiped off
/// by a moving circular sprite mask, particle effects (a sparkle burst, a foam trail, steam and a shower of stars)
/// and an object animated by an animator on two layers and by a clip player.
/// </summary>
public static class EngineShowcaseScene
{
    public const string Name = "showcase";

    private static readonly Color Backdrop = Color.FromHex("#fde9f2");
    private static readonly Color Caption = Color.FromHex("#b4386c");

    public static void Build(SceneBuilder scene)
    {
        scene.Camera(Backdrop);
        // Order 0 keeps the background behind everything else, as the other sprites and emitters
        // use 11 or more and the captions take the default text order of 100.
        scene.Object("Background").Scale(1f).Sprite("salon/background.svg", 0, Color.FromHex("#ffffffb0"));
        BuildReveal(scene);
        BuildParticles(scene);
        BuildAnimated(scene);
    }

    // The clay mask shows only outside the sponge's circle, which sweeps back and forth across the face, so the
    // clean face shows through where it passes, with a shine shown only inside it. The mask's range keeps it to
    // the face layers (orders 11 to 20).
    private static void BuildReveal(SceneBuilder scene)
    {
        var face = scene.Object("Face").At(-5.6f, -0.3f).Scale(1.2f);
        face.Child("Head").Sprite("salon/head.svg", 11);
        Salon.GirlEyes.AddTo(face.Child("Features").Sprite("salon/face.svg", 12), 12, 12);
        // This overload hands back the renderer, which is needed to set its mask interaction on
        // the next line.
        face.Child("Clay").Sprite("salon/faceMask.svg", 13, null, out var clay);
        clay.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        face.Child("Shine").Scale(0.9f).Sprite("salon/rays.svg", 14, Color.FromHex("#fff6b0c0"), out var shine);
        shine.MaskInteraction = MaskInteraction.VisibleInsideMask;

        // The sponge gets no starting position because its clip drives x and y. Those are local to
        // the face, whose scale of 1.2 turns the sweep of 0.9 either way into 1.08 world units.
        var sponge = face.Child("Sponge");
        sponge.Add(new SpriteMask { CircleRadius = 0.75f, UseRange = true, BackSortingOrder = 10, FrontSortingOrder = 20 });
        // Order 30 lies above the mask's range of 10 to 20, so the foam draws over the face.
        sponge.Child("Foam").Scale(1.3f).Sprite("salon/foam.svg", 30, Color.FromHex("#ffffffd0"));
        // The first and last keys of each curve match, so the loop restarts without a jump; keep
        // them equal when changing the path.
        sponge.Add(new ClipPlayer { PlayAutomatically = true, Loop = true }).Clips.Add(new AnimationClip("wipe", 2.4f, new[]
        {
            new AnimationCurve("", AnimatedProperty.PositionX, Keys((0f, -0.9f), (1.2f, 0.9f), (2.4f, -0.9f))),
            new AnimationCurve("", AnimatedProperty.PositionY, Keys((0f, 0.6f), (0.6f, 0.1f), (1.2f, -0.4f), (1.8f, 0.1f), (2.4f, 0.6f))),
        }));
        scene.Object("Reveal caption").At(-5.6f, -3.6f).Text("mask wipe", 0.45f, Caption);
    }

    private static void BuildParticles(SceneBuilder scene)
    {
        // With an emission rate of 0, only the burst of 24 emits. The lifetime of 1.1 s is shorter
        // than the 1.4 s cycle, so one burst fades before the next.
        scene.Object("Sparkle burst").At(-2.6f, 3f).Add(new ParticleEmitter
        {
            Sprite = scene.Sprite("salon/sparkle.svg"),
            BurstCount = 24,
            EmissionRate = 0f,
            Duration = 1.4f,
            Loop = true,
            Lifetime = 1.1f,
            StartSize = 0.6f,
            EndSize = 0.2f,
            StartSpeed = 3f,
            SpreadAngle = 360f,
            Gravity = 1.5f,
            StartColor = Color.FromHex("#ffc21a"),
            PlayOnAwake = true,
            SortingOrder = 40,
        });

        var trail = scene.Object("Foam trail").At(-2.6f, -2.2f);
        trail.Add(new ParticleEmitter
        {
            Sprite = scene.Sprite("salon/foam.svg"),
            EmissionRate = 30f,
            Loop = true,
            Lifetime = 1.4f,
            StartSize = 0.35f,
            EndSize = 0.15f,
            StartSpeed = 0.3f,
            SpreadAngle = 360f,
            StartColor = Color.FromHex("#ffffffe0"),
            PlayOnAwake = true,
            SortingOrder = 40,
        });
        // The trail swings over the top on the way right and underneath on the way back, returning
        // at 3 s to the place set by At above. Both must change together if the effect is moved.
        trail.Add(new ClipPlayer { PlayAutomatically = true, Loop = true }).Clips.Add(new AnimationClip("glide", 3f, new[]
        {
            new AnimationCurve("", AnimatedProperty.PositionX, Keys((0f, -2.6f), (1.5f, 1.2f), (3f, -2.6f))),
            new AnimationCurve("", AnimatedProperty.PositionY, Keys((0f, -2.2f), (0.75f, -1.2f), (1.5f, -2.2f), (2.25f, -3.2f), (3f, -2.2f))),
        }));

        var steamer = scene.Object("Steamer").At(1.6f, -2.6f).Scale(0.5f).Sprite("salon/steamer.svg", 20);
        // The offset is scaled by the steamer's 0.5, so steam starts 1.1 world units above its
        // centre, at y -1.5.
        steamer.Child("Steam").At(0f, 2.2f).Add(new ParticleEmitter
        {
            EmissionRate = 40f,
            Loop = true,
            Lifetime = 1.6f,
            StartSize = 0.5f,
            EndSize = 1.3f,
            StartSpeed = 1.6f,
            SpreadAngle = 35f,
            Gravity = -0.3f,
            StartColor = Color.FromHex("#ffffffa0"),
            PlayOnAwake = true,
            SortingOrder = 41,
        });

        // The camera shows 10 units of height, so y 5.4 is just above the top edge, and the half
        // turn points the stars down into view.
        scene.Object("Level-up shower").At(0.2f, 5.4f).Turn(180f).Add(new ParticleEmitter
        {
            Sprite = scene.Sprite("common/star.svg"),
            EmissionRate = 25f,
            Loop = true,
            Lifetime = 3f,
            StartSize = 0.3f,
            StartSpeed = 1f,
            SpreadAngle = 20f,
            Gravity = 1f,
            AreaSize = new Vector2(6f, 0f),
            StartColor = Color.White,
            EndColor = Color.FromHex("#ffb3d980"),
            PlayOnAwake = true,
            SortingOrder = 45,
        });
        scene.Object("Particles caption").At(0f, -4.4f).Text("sparkles, foam trail, steam, star shower", 0.45f, Caption);
    }

    // Layer 0 turns the star for ever; layer 1 pulses its size. A clip player on the ribbon below blinks a
    // badge on and off (stepped) and swaps its picture.
    private static void BuildAnimated(SceneBuilder scene)
    {
        var star = scene.Object("Spinning star").At(5.8f, 0.8f).Scale(2.4f).Sprite("common/star.svg", 20);
        // The layers drive different properties, so spin and pulse do not overwrite each other.
        // The pulse keys set absolute scales and start from 2.4, the star's own scale; changing
        // only the Scale call would have no lasting effect. The turn ends at 359, so restarting at
        // 0 is a one-degree step onwards.
        var animator = star.Add(new Animator()
            .AddState("spin", new AnimationClip("spin", 4f, new[]
            {
                new AnimationCurve("", AnimatedProperty.RotationZ, Keys((0f, 0f), (4f, 359f))),
            }), loop: true)
            .AddState("pulse", new AnimationClip("pulse", 1f, new[]
            {
                new AnimationCurve("", AnimatedProperty.ScaleX, Keys((0f, 2.4f), (0.5f, 2.9f), (1f, 2.4f))),
                new AnimationCurve("", AnimatedProperty.ScaleY, Keys((0f, 2.4f), (0.5f, 2.9f), (1f, 2.4f))),
            }), loop: true, layer: 1));
        // Each name must match a state added to that same layer above.
        animator.Layers[0].DefaultState = "spin";
        animator.Layers[1].DefaultState = "pulse";

        var badge = scene.Object("Badge").At(5.8f, -2.2f);
        badge.Child("Glow").Scale(1.6f).Sprite("salon/sparkle.svg", 21, Color.FromHex("#ffe066"));
        badge.Child("Mark").Scale(0.9f).Sprite("common/star.svg", 22);
        // The curves find their targets by the child names Glow and Mark, so renaming a child
        // means changing its curves too. At 0.6 s, halfway through the clip, the glow goes off,
        // the mark changes picture and its green reaches half.
        badge.Add(new ClipPlayer { PlayAutomatically = true, Loop = true }).Clips.Add(new AnimationClip("blink", 1.2f, new[]
        {
            new AnimationCurve("Glow", AnimatedProperty.Active, Keys((0f, 1f), (0.6f, 0f))),
            AnimationCurve.OfSprites("Mark", new[]
            {
                new SpriteKeyframe(0f, scene.Sprite("common/star.svg")),
                new SpriteKeyframe(0.6f, scene.Sprite("salon/sparkle.svg")),
            }),
            new AnimationCurve("Mark", AnimatedProperty.ColorG, Keys((0f, 1f), (0.6f, 0.5f), (1.2f, 1f))),
        }));
        scene.Object("Animation caption").At(5.8f, -3.6f).Text("animator and clip player", 0.45f, Caption);
    }

    /// <summary>
    /// Keeps the keys in the order given and does not sort them, so callers list times ascending.
    /// </summary>
    private static Keyframe[] Keys(params (float Time, float Value)[] keys) =>
        keys.Select(k => new Keyframe(k.Time, k.Value)).ToArray();
}
