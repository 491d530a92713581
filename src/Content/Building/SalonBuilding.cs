using System.Numerics;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Salon;
using Game.Shell;

namespace Content.Building;

/// <summary>Builder helpers for the salon scenes: trigger areas, tools, sounds and effects.</summary>
public static class SalonBuilding
{
    /// <summary>A box trigger of the given local size, on or off.</summary>
    public static BoxCollider2D SalonBox(this ObjectBuilder obj, float width, float height, bool enabled = true, float offsetX = 0f, float offsetY = 0f) =>
        obj.Add(new BoxCollider2D { Size = new Vector2(width, height), Offset = new Vector2(offsetX, offsetY), Enabled = enabled });

    /// <summary>A circle trigger of the given local radius, on or off.</summary>
    public static CircleCollider2D SalonCircle(this ObjectBuilder obj, float radius, bool enabled = true) =>
        obj.Add(new CircleCollider2D { Radius = radius, Enabled = enabled });

    /// <summary>The tool-drag component, locked or free.</summary>
    public static level3DragTool SalonDrag(this ObjectBuilder obj, bool locked = true) =>
        obj.Add(new level3DragTool { isStop = locked });

    /// <summary>The attention pulse of a tool: a gentle swell and back, off until a tool hint switches it on.</summary>
    public static ScaleHelper2 SalonPulse(this ObjectBuilder obj, float restScale, bool enabled = false) =>
        obj.Add(new ScaleHelper2
        {
            FinalScale = new Vector3(restScale * 1.15f),
            easeType = Engine.Tweening.EaseType.easeInOutSine,
            loopType = Engine.Tweening.LoopType.pingPong,
            time = 0.5f,
            Enabled = enabled,
        });

    /// <summary>A sound source playing the synthesised clip <paramref name="clip"/>.</summary>
    public static AudioSource SalonSound(this ObjectBuilder obj, string clip, bool loop = false) =>
        obj.Add(new AudioSource { Clip = obj.Scene.Sound(clip), Loop = loop });

    /// <summary>A child object holding one sound source.</summary>
    public static AudioSource SalonSoundChild(this ObjectBuilder parent, string name, string clip, bool loop = false) =>
        parent.Child(name).SalonSound(clip, loop);

    /// <summary>A one-off burst of sprites flying out in every direction.</summary>
    public static ParticleEmitter SalonBurst(this ObjectBuilder obj, string artPath, int order, int count, Color color, float size = 0.35f, float speed = 3f) =>
        obj.Add(new ParticleEmitter
        {
            Sprite = obj.Scene.Sprite(artPath),
            SortingOrder = order,
            BurstCount = count,
            EmissionRate = 0f,
            Duration = 0.5f,
            Lifetime = 0.8f,
            StartSize = size,
            EndSize = size * 0.2f,
            StartColor = color,
            StartSpeed = speed,
            SpreadAngle = 360f,
        });

    /// <summary>A steady stream of sprites that runs until stopped.</summary>
    public static ParticleEmitter SalonStream(this ObjectBuilder obj, string artPath, int order, float rate, Color color, float size = 0.25f, float speed = 1.5f, float gravity = 0f, float spread = 40f) =>
        obj.Add(new ParticleEmitter
        {
            Sprite = obj.Scene.Sprite(artPath),
            SortingOrder = order,
            Loop = true,
            EmissionRate = rate,
            Lifetime = 1f,
            StartSize = size,
            EndSize = size * 0.5f,
            StartColor = color,
            StartSpeed = speed,
            Gravity = gravity,
            SpreadAngle = spread,
        });
}
