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
/// Building blocks of the spa scenes' tools and targets: tools resting in tray slots, showers with their water
/// and tip, mask points that reveal a layer, and the girl's look layers.
/// </summary>
public static class SpaTools
{
    public const string Circle = "common/circle.svg";

    /// <summary>
    /// A tool resting in its slot at <paramref name="restScale"/>: box collider, drag component and attention pulse.
    /// Locked (collider off, drag lock set, pulse off) until a tool hint arms it, or armed from the start. A tool
    /// that its step arms by collider and pulse alone is built with its drag lock already clear.
    /// </summary>
    public static ObjectBuilder Tool(ObjectBuilder slot, string name, string art, float width, float height,
        float restScale = SalonRig.ToolRestScale, bool armed = false, Color? tint = null, bool dragFree = false)
    {
        var tool = slot.Child(name).Scale(restScale).Sprite(art, SalonRig.ToolOrder, tint);
        tool.SalonBox(width, height, enabled: armed);
        tool.SalonDrag(locked: !armed && !dragFree);
        tool.SalonPulse(restScale, enabled: armed);
        return tool;
    }

    /// <summary>
    /// A shower named "shower2" (it is pressed and released like one): its water, switched on while held,
    /// carrying the tip trigger <paramref name="tipName"/>, and its spinning nozzle ring.
    /// </summary>
    public static ObjectBuilder Shower(ObjectBuilder slot, string tipName, Color tint, float restScale = SalonRig.ToolRestScale,
        bool dragFree = false)
    {
        var shower = Tool(slot, "shower2", "salon/shower.svg", 3f, 4.6f, restScale, tint: tint, dragFree: dragFree);
        var water = shower.Part(SalonParts.Water, "water").At(0f, -3.4f).Sprite("salon/showerWater.svg", SalonRig.ToolOrder - 1).Inactive();
        var tip = water.Child(tipName).At(0f, -0.8f);
        tip.SalonBox(2.4f, 1.6f);
        tip.SalonDrag();
        shower.Part(SalonParts.Ring, "ring").At(0f, -1.1f).Sprite("salon/showerFace.svg", SalonRig.ToolOrder + 1)
            .Add(new RotateHelper
            {
                FinalScale = new Vector3(0f, 0f, 180f),
                easeType = EaseType.linear,
                loopType = LoopType.loop,
                time = 0.6f,
                Enabled = false,
            });
        return shower;
    }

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
    /// Points that reveal a masked layer: each a circular sprite mask (off) for the sorting orders in
    /// (<paramref name="layerOrder"/> - 1, <paramref name="layerOrder"/>], with a box or circle trigger.
    /// </summary>
    public static void MaskPoints(ObjectBuilder parent, string tag, (float X, float Y)[] places, float radius,
        int layerOrder, bool circleTrigger = false, bool triggerOn = true)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var (x, y) = places[i];
            var point = parent.Child("point" + i).At(x, y).Tag(tag);
            point.Add(new SpriteMask
            {
                CircleRadius = radius,
                UseRange = true,
                BackSortingOrder = layerOrder - 1,
                FrontSortingOrder = layerOrder,
                Enabled = false,
            });
            if (circleTrigger)
            {
                point.SalonCircle(radius * 1.2f, triggerOn);
            }
            else
            {
                point.SalonBox(radius * 1.6f, radius * 1.6f, triggerOn);
            }
        }
    }

    /// <summary>A look layer drawn only where the mask points are on.</summary>
    public static ObjectBuilder RevealLayer(ObjectBuilder parent, string name, string art, int order, float x = 0f, float y = 0f)
    {
        var layer = parent.Child(name).At(x, y);
        layer.Sprite(art, order, null, out var renderer);
        renderer.MaskInteraction = MaskInteraction.VisibleInsideMask;
        return layer;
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
