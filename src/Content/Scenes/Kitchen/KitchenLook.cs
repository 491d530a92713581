using System.Numerics;
using Content.Building;
using Engine.Animation;
using Engine.Rendering;
using Game.Kitchen;
using Game.Shell;

namespace Content.Scenes.Kitchen;

/// <summary>The kitchen's drawing orders, art and recipes for its recurring pieces: draggables, sparkles, clips.</summary>
public static class KitchenLook
{
    public const int BackgroundOrder = 0;
    public const int TableOrder = 2;
    public const int BowlOrder = 10;
    public const int BowlItemsOrder = 11;
    public const int CharacterOrder = 14;
    public const int OvenOrder = 20;
    public const int PanOrder = 22;
    public const int PanBatterOrder = 23;
    public const int PanCakeOrder = 24;
    public const int DoorOrder = 26;
    public const int StreamOrder = 28;

    /// <summary>Cake tiers take two orders each from here: sponge, then cream.</summary>
    public const int CakeOrder = 31;
    public const int DecoOrder = 38;
    public const int ToolOrder = 40;
    public const int PlateOrder = 50;
    public const int ShadowOrder = 55;
    public const int FoodOrder = 55;
    public const int IngredientOrder = 60;
    public const int HandOrder = 70;
    public const int EffectOrder = 75;
    public const int UiOrder = 80;
    public const int UiEffectOrder = 85;

    public const string Sparkle = "salon/sparkle.svg";

    public static string Art(string name) => $"kitchen/{name}.svg";

    /// <summary>
    /// A kitchen draggable: sprite, a box trigger (off until a tool hint arms it), the drag component locked,
    /// and, when it has a trigger row, the trigger table.
    /// </summary>
    public static ObjectBuilder Draggable(ObjectBuilder obj, string art, int order, Vector2 box, Vector2 boxOffset = default,
        bool triggers = true)
    {
        obj.Sprite(Art(art), order);
        obj.SalonBox(box.X, box.Y, enabled: false, boxOffset.X, boxOffset.Y);
        obj.Add(new level2DragTool { isStop = true });
        if (triggers)
        {
            obj.Add(new level2Collider());
        }
        return obj;
    }

    /// <summary>The attention pulse of a kitchen tool, off until its tool hint.</summary>
    public static ScaleHelper2 Pulse(ObjectBuilder obj, float restScale) => obj.SalonPulse(restScale);

    /// <summary>A burst of sparkles in a colour.</summary>
    public static ParticleEmitter Burst(ObjectBuilder obj, string colour, int count = 30, float size = 0.4f, float speed = 3f, int order = EffectOrder) =>
        obj.SalonBurst(Sparkle, order, count, Color.FromHex(colour), size, speed);

    /// <summary>A clip that switches an object on (1) or off (0) at the given times.</summary>
    public static AnimationCurve Switch(string path, params (float Time, float On)[] keys) =>
        new(path, AnimatedProperty.Active, keys.Select(k => new Keyframe(k.Time, k.On)), stepped: true);

    /// <summary>A curve through the given (time, value) keys.</summary>
    public static AnimationCurve Curve(string path, AnimatedProperty property, params (float Time, float Value)[] keys) =>
        new(path, property, keys.Select(k => new Keyframe(k.Time, k.Value)));

    /// <summary>A side-on spin: the x scale flips between <paramref name="scale"/> and its mirror every 0.05 s.</summary>
    public static AnimationCurve Spin(string path, float seconds, float scale)
    {
        var keys = new List<Keyframe>();
        for (var i = 0; i * 0.05f <= seconds; i++)
        {
            keys.Add(new Keyframe(i * 0.05f, i % 2 == 0 ? scale : -scale));
        }
        return new AnimationCurve(path, AnimatedProperty.ScaleX, keys);
    }
}
