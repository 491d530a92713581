using System.Numerics;
using Content.Building;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Game.Salon;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Recipes for the salon's tools and targets: tools resting in tray slots (shampoo, shower, towel, oil, mask
/// brush), points on a target from a table of places, and look layers (those that mask points reveal are
/// <see cref="MaskReveal"/>'s). Tool art is sized so that every scale the tool's pose and steps give it leaves it
/// inside its slot.
/// </summary>
public static class SalonTools
{
    public const string Circle = "common/circle.svg";

    /// <summary>
    /// A tool resting in its slot at <paramref name="restScale"/>: box collider, drag component and attention pulse.
    /// Locked (collider off, drag lock set, pulse off) until a tool hint arms it, or armed from the start. A tool
    /// that its step arms by collider and pulse alone is built with its drag lock already clear.
    /// </summary>
    public static ObjectBuilder Tool(ObjectBuilder slot, string name, string art, float width, float height,
        float restScale = ToolScales.Rest, bool armed = false, Color? tint = null, bool dragFree = false)
    {
        var tool = slot.Child(name).Scale(restScale).Sprite(art, SalonRig.ToolOrder, tint);
        tool.SalonBox(width, height, enabled: armed);
        tool.SalonDrag(locked: !armed && !dragFree);
        tool.SalonPulse(restScale, enabled: armed);
        return tool;
    }

    /// <summary>The shampoo bottle: its pour of drops, then its tip "shampooCollider" at the nozzle.</summary>
    public static ObjectBuilder Shampoo(ObjectBuilder slot, float restScale = ToolScales.Rest)
    {
        var shampoo = Tool(slot, "shampoo", "salon/shampoo.svg", 1.87f, 3.74f, restScale);
        shampoo.Part(SalonParts.Pour, "pour").At(0.17f, 1.79f)
            .SalonStream(Circle, SalonRig.ToolOrder + 1, 12f, Color.FromHex("#9fdcffcc"), size: 0.5f, speed: 1f, gravity: 3f);
        Tip(shampoo, "shampooCollider", 0.17f, 1.96f, 1.4f, 1.4f, SalonParts.ShampooTip);
        return shampoo;
    }

    /// <summary>A towel, folded in its slot; the towel in hand shows while it is held.</summary>
    public static ObjectBuilder Towel(ObjectBuilder slot, string name = "towel", bool armed = false, Color? tint = null)
    {
        var towel = Tool(slot, name, "salon/towel.svg", 2.72f, 2.21f, armed: armed, tint: tint);
        towel.Part(SalonParts.TowelInHand, "held").Sprite("salon/towelHeld.svg", SalonRig.ToolOrder, tint, out var held);
        held.Enabled = false;
        return towel;
    }

    /// <summary>The oil bottle: its drip under it, then the dropper that bobs while it waits.</summary>
    public static ObjectBuilder Oil(ObjectBuilder slot, bool armed = false, float restScale = ToolScales.Rest)
    {
        var oil = Tool(slot, "oil", "salon/oil.svg", 1.3f, 2.34f, restScale, armed);
        oil.Part(SalonParts.Drip, "drip").At(0f, -1.24f)
            .SalonStream(Circle, SalonRig.ToolOrder + 1, 10f, Color.FromHex("#f5b631"), size: 0.35f, speed: 0.5f, gravity: 4f, spread: 10f);
        Bob(oil, SalonParts.Dropper, "dropper", "salon/drop.svg", 0f, 1.43f);
        return oil;
    }

    /// <summary>A mask brush "brushM" lying across its slot: its tip <paramref name="tipName"/>, then its drips.</summary>
    public static ObjectBuilder MaskBrush(ObjectBuilder slot, string tipName, Color drips, Color? tint = null, bool armed = false,
        bool dragFree = false)
    {
        var brush = Tool(slot, "brushM", "salon/maskBrush.svg", 0.84f, 2.8f, ToolScales.MaskBrushRest, armed, tint, dragFree);
        brush.Turn(-90f);
        Tip(brush, tipName, 0f, 0.98f, 1.2f, 1.2f);
        brush.Part(SalonParts.TipParticles, "drips").At(0f, 1.12f)
            .SalonStream(Circle, SalonRig.ToolOrder + 1, 8f, drips, size: 0.4f, speed: 0.4f, gravity: 3f, spread: 20f);
        return brush;
    }

    /// <summary>
    /// A shower named "shower2" (it is pressed and released like one): its water, switched on while held,
    /// carrying the tip trigger <paramref name="tipName"/>, and its spinning nozzle ring.
    /// </summary>
    public static ObjectBuilder Shower(ObjectBuilder slot, string tipName, Color tint, float restScale = ToolScales.Rest,
        bool dragFree = false)
    {
        var shower = Tool(slot, "shower2", "salon/shower.svg", 2.6f, 4f, restScale, tint: tint, dragFree: dragFree);
        var water = shower.Part(SalonParts.Water, "water").At(0f, -2.96f).Sprite("salon/showerWater.svg", SalonRig.ToolOrder - 1).Inactive();
        var tip = water.Child(tipName).At(0f, -0.7f);
        tip.SalonBox(2.1f, 1.4f);
        tip.SalonDrag();
        NozzleRing(shower.Part(SalonParts.Ring, "ring").At(0f, -0.96f));
        return shower;
    }

    /// <summary>A shower's nozzle ring, which spins while the shower is held.</summary>
    public static void NozzleRing(ObjectBuilder ring) =>
        ring.Sprite("salon/showerFace.svg", SalonRig.ToolOrder + 1)
            .Add(new RotateHelper
            {
                FinalScale = new Vector3(0f, 0f, 180f),
                easeType = EaseType.linear,
                loopType = LoopType.loop,
                time = 0.6f,
                Enabled = false,
            });

    /// <summary>A tool's tip trigger at its part position: its box off until the tool is pressed.</summary>
    public static ObjectBuilder Tip(ObjectBuilder tool, string name, float x, float y, float width, float height,
        int part = SalonParts.Tip)
    {
        var tip = tool.Part(part, name).At(x, y);
        tip.SalonBox(width, height, enabled: false);
        tip.SalonDrag();
        return tip;
    }

    /// <summary>
    /// Points on a target, one per place: named <paramref name="prefix"/> and their index, tagged, each with a
    /// box trigger and a look that stays hidden until a step shows it.
    /// </summary>
    public static void Points(ObjectBuilder parent, string prefix, string tag, (float X, float Y)[] places, string art, int order,
        float width, float height, float scale = 1f, bool pulse = false)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var (x, y) = places[i];
            var point = parent.Child(prefix + i).At(x, y).Scale(scale).Tag(tag);
            point.Sprite(art, order, null, out var look);
            look.Enabled = false;
            point.SalonBox(width, height);
            if (pulse)
            {
                point.SalonPulse(1f);
            }
        }
    }

    /// <summary>A layer whose alpha the steps drive, starting at <paramref name="alpha"/>.</summary>
    public static SceneObject FadeLayer(ObjectBuilder parent, string name, string art, int order, float alpha, float x = 0f, float y = 0f) =>
        parent.Child(name).At(x, y).Sprite(art, order, new Color(1f, 1f, 1f, alpha)).Object;

    /// <summary>Gives a tool a part with a little animation that plays while it rests.</summary>
    public static void Bob(ObjectBuilder tool, int part, string childName, string art, float x, float y)
    {
        var child = tool.Part(part, childName).At(x, y).Sprite(art, SalonRig.ToolOrder + 1);
        var player = child.Add(new ClipPlayer { Loop = true, PlayAutomatically = true });
        player.Clips.Add(new AnimationClip("bob", 1f,
        [
            new AnimationCurve("", AnimatedProperty.PositionY,
            [
                new Keyframe(0f, y),
                new Keyframe(0.5f, y - 0.3f),
                new Keyframe(1f, y),
            ]),
        ]));
    }

    /// <summary>The comb's sound and the hair particles that its release stops, whichever scene has a comb.</summary>
    public static void CombEffects(SalonRig rig)
    {
        var salon = rig.Controller;
        salon.combSound = rig.SoundBox.SalonSoundChild("combSound", "swish", loop: true);
        salon.hairParticle = rig.Scene.Object("hairParticle").At(2.2f, 1.9f)
            .SalonStream(Circle, SalonRig.EffectOrder, 8f, Color.FromHex("#7a4a2a"), size: 0.12f, speed: 1f, gravity: 1.5f, spread: 90f);
    }

    /// <summary>Puts an object into the controller's stage table at its slot, growing the table as needed.</summary>
    public static void SetOther(level3 salon, int slot, SceneObject obj)
    {
        if (salon.others.Length <= slot)
        {
            var grown = salon.others;
            Array.Resize(ref grown, slot + 1);
            salon.others = grown;
        }
        salon.others[slot] = obj;
    }
}
