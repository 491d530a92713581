using System.Numerics;
using Content.Building;
using Engine.Rendering;
using Game.Salon;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Scenes "hairstyleFront" and "hairstyleBack": the hair salon. The hand shower and the wide comb slide in at the
/// bottom left; then the tool grid at the left pages through styles, curlers, gloss and decoration, the brushes
/// hang from the top edge while they are out, and the colour panels come in once a style is baked. The two
/// scenes play alike; each shows its own look (<see cref="HairSceneLook"/>: the girl facing the player or seen
/// from behind, with styles of its own) and leads on to its own next scene.
/// </summary>
public static class HairSalonScene
{
    public const string FrontName = SceneNames.HairstyleFront;
    public const string BackName = SceneNames.HairstyleBack;

    /// <summary>Both salons, each under its own name.</summary>
    public static readonly SceneEntry Entry = new(Build, [FrontName, BackName]);

    /// <summary>The hair looks stack over the girl's own hair, which is the lower style.</summary>
    public const int WetOrder = SalonRig.HairOrder + 1;
    public const int TangleOrder = SalonRig.HairOrder + 2;
    public const int UpperStyleOrder = SalonRig.HairOrder + 3;
    public const int ShineOrder = SalonRig.HairOrder + 4;
    public const int DecorationOrder = SalonRig.HairOrder + 5;

    public const string Sparkle = "salon/sparkle.svg";

    /// <summary>The brushes' size on screen.</summary>
    private const float BrushScale = 0.9f;

    /// <summary>The settings cog keeps the top left corner: the armed brushes hang just right of it.</summary>
    private const float SettingsX = 110f;

    /// <summary>
    /// The brushes' rail, scaled so that their places in it put the armed brushes just below the ad banner left of
    /// the girl and every resting place (the decoration grid's too) beyond the right edge, clear of the mirror and
    /// her hair; the colour brush's ready place in it lands on the world place it is also sent to.
    /// </summary>
    private const float RailScale = 2.5f;
    private static readonly Vector3 BrushRail = new(
        level3.ColourBrushPlace.X - level3.ColourBrushReady.X * RailScale, level3.ColourBrushPlace.Y - level3.ColourBrushReady.Y * RailScale, 0f);

    private const float TangleScale = 0.45f;

    public static void Build(SceneBuilder scene)
    {
        var look = HairSceneLook.For(scene.Scene.Name);
        var next = scene.Scene.Name == FrontName ? BackName : NailSalonScene.Name;
        var rig = SalonRig.Build(scene, next, SettingsX, view: look.Girl);
        var salon = rig.Controller;
        // The girl stands a little further right, clear of the tool grid.
        rig.Girl.At(3f, -0.6f);
        // The girl's own hair is the lower style; the spa's fringe and her crown would show through the styles.
        rig.Hair.Inactive();
        var manager = rig.Girl.Object.GetComponent<girlManager>()!;
        manager.crown!.SetActive(false);
        if (look.OwnHair is { } ownHair)
        {
            manager.hairSprites = ownHair.Select(scene.Sprite).ToArray();
        }
        var looks = new ObjectBuilder(scene, manager.hair!.Parent!);

        BuildHairLayers(rig, look, looks, manager.hair);
        BuildWashTools(rig);
        BuildBrushes(rig);
        BuildSoundsAndEffects(rig, looks);
        HairToolGrid.Build(rig, look);
        HairStylePanels.Build(rig, next, look);

        scene.Require(() => salon.hairMask.ChildCount > 0, "hairMask", "the hair needs at least one hair point");
    }

    private static void BuildHairLayers(SalonRig rig, HairSceneLook look, ObjectBuilder looks, Engine.Core.SceneObject ownHair)
    {
        var salon = rig.Controller;
        salon.lowerStyle = ownHair;
        salon.waterDrops = SalonTools.FadeLayer(looks, "waterDrops", look.Wet, WetOrder, 0f);
        salon.hairComb = look.TanglePlaces
            .Select((p, i) => SalonTools.FadeLayer(looks, "tangle" + HairLooks.N(i), "hair/tangle.svg", TangleOrder, 1f, p.X, p.Y))
            .ToArray();
        foreach (var tangle in salon.hairComb)
        {
            tangle.Transform.LocalScale = new Vector3(TangleScale, TangleScale, 1f);
        }
        salon.upperStyle = MaskReveal.RevealLayer(looks, "upperStyle", look.Style(0), UpperStyleOrder).Inactive().Object;
        var points = looks.Child("hairMask");
        MaskReveal.MaskPoints(points, "mask", look.PointPlaces, 0.5f, UpperStyleOrder, circleTrigger: true, triggerOn: false);
        salon.hairMask = points.Object;
        var shine = looks.Child("shine").Sprite(look.Shine, ShineOrder, new Color(1f, 1f, 1f, 0f));
        // Narrower than the hair, so the gloss tools resting beside it never touch it.
        shine.SalonBox(3f, 4.4f, enabled: false, offsetY: 0.9f);
        salon.shine = shine.Object;
        salon.dec1 = looks.Child("dec1").At(look.DecorationPlace.X, look.DecorationPlace.Y).Scale(0.8f).Sprite(HairLooks.Decoration(0), DecorationOrder).Inactive().Object;
        salon.hairStyleSprites = look.StyleSprites(rig.Scene);
        salon.hairFrontPos = look.StylePlaces();
    }

    /// <summary>The hand shower and the wide comb wait left of the screen until the intro slides them in.</summary>
    private static void BuildWashTools(SalonRig rig)
    {
        var salon = rig.Controller;
        var wash = rig.Scene.Object("washTools");
        var shower = SalonTools.Tool(wash, "handShower", "salon/shower.svg", 3f, 4.6f).At(HairPlaces.HandShowerAway.X, HairPlaces.HandShowerAway.Y);
        shower.Child("water").At(0f, -3.4f).Sprite("salon/showerWater.svg", SalonRig.ToolOrder - 1).Inactive();
        SalonTools.NozzleRing(shower.Child("ring").At(0f, -1.1f));
        salon.handShower = shower.Object;
        salon.comb2 = SalonTools.Tool(wash, "comb2", "hair/wideComb.svg", 3.2f, 1.5f, restScale: 0.55f).At(HairPlaces.WideCombAway.X, HairPlaces.WideCombAway.Y).Object;
    }

    /// <summary>The style brush (off until a style is picked) and the colour brush, hanging from the top edge.</summary>
    private static void BuildBrushes(SalonRig rig)
    {
        var salon = rig.Controller;
        var rail = rig.Scene.Object("brushes").At(BrushRail.X, BrushRail.Y).Scale(RailScale);
        salon.brush1 = Brush(rail, "brush1", "hair/styleBrush.svg", "brushCollider1", Color.FromHex("#e6d2ff")).At(level3.StyleBrushRest.X, level3.StyleBrushRest.Y).Inactive().Object;
        var brush2 = Brush(rail, "brush2", "hair/colourBrush.svg", "brushCollider2", Color.FromHex("#ff9cc6"))
            .At(level3.ColourBrushRest.X, level3.ColourBrushRest.Y);
        brush2.Child("drip").At(0f, -1.65f).Sprite("hair/colourDrip.svg", SalonRig.ToolOrder + 1).Inactive();
        salon.brush2 = brush2.Object;
    }

    /// <summary>A brush: its picture hangs below its hook, the tip (child 0) at the bristles, sparkles (child 1) there too.</summary>
    private static ObjectBuilder Brush(ObjectBuilder rail, string name, string art, string tipName, Color sparkles)
    {
        var brush = rail.Child(name).Scale(BrushScale / RailScale).Sprite(art, SalonRig.ToolOrder);
        brush.SalonBox(1.3f, 2.6f, enabled: false, offsetY: -0.05f);
        brush.SalonDrag();
        brush.SalonPulse(BrushScale / RailScale);
        SalonTools.Tip(brush, tipName, 0f, -0.7f, 1.1f, 0.9f);
        brush.Child("sparkles").At(0f, -0.85f).SalonStream(Sparkle, SalonRig.ToolOrder + 1, 10f, sparkles, size: 0.25f, speed: 1f);
        return brush;
    }

    private static void BuildSoundsAndEffects(SalonRig rig, ObjectBuilder looks)
    {
        var salon = rig.Controller;
        var sounds = rig.SoundBox;
        salon.combSound = sounds.SalonSoundChild("combSound", "swish", loop: true);
        salon.curlerSound = sounds.SalonSoundChild("curlerSound", "swish", loop: true);
        salon.sparaySound = sounds.SalonSoundChild("sparaySound", "spray", loop: true);
        salon.hairParticle = rig.Scene.Object("hairParticle").At(3f, 2f)
            .SalonStream("salon/strayHair.svg", SalonRig.EffectOrder, 8f, Color.White, size: 0.3f, speed: 1.2f, gravity: 2f, spread: 160f);
        salon.shineParticle = looks.Child("shineParticle").At(0f, 1.5f)
            .SalonStream(Sparkle, SalonRig.EffectOrder, 12f, Color.FromHex("#fff6b0"), size: 0.3f, speed: 1.5f, spread: 360f);
        salon.sparkParticle = rig.Scene.Object("sparkParticle")
            .SalonBurst(Sparkle, SalonRig.UiOrder + 5, 16, Color.FromHex("#ffe066"), size: 0.3f, speed: 2f);
        salon.clcikParticle = rig.Scene.Object("clcikParticle")
            .SalonBurst(Sparkle, SalonRig.UiOrder + 5, 12, Color.White, size: 0.25f, speed: 2f);
        salon.Circle = rig.Scene.Object("Circle").Object;
    }
}
