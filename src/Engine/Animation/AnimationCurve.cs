using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// How one property of one object changes over a clip. <see cref="Path"/> names the object relative to the
/// animated object: "" is the object itself, "a/b" its child named a's child named b. Between keys a curve
/// interpolates linearly, or holds each key's value until the next one when stepped; before the first key it
/// holds the first value and after the last key the last. Keys are kept sorted by time.
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] keys;
    private readonly SpriteKeyframe[] spriteKeys;

    /// <exception cref="ArgumentException">No keys, a key time that is not a finite number, or a sprite property
    /// (sprite curves are made with <see cref="OfSprites"/>).</exception>
    public AnimationCurve(string path, AnimatedProperty property, IEnumerable<Keyframe> keys, bool stepped = false)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(keys);
        if (property == AnimatedProperty.Sprite)
        {
            throw new ArgumentException($"The sprite curve on '{path}' needs sprite keys (AnimationCurve.OfSprites).", nameof(property));
        }
        this.keys = keys.OrderBy(k => k.Time).ToArray();
        Check(path, property, this.keys.Length, this.keys.Select(k => k.Time));
        spriteKeys = Array.Empty<SpriteKeyframe>();
        Path = path;
        Property = property;
        Stepped = stepped || property == AnimatedProperty.Active;
    }

    private AnimationCurve(string path, SpriteKeyframe[] sprites)
    {
        Check(path, AnimatedProperty.Sprite, sprites.Length, sprites.Select(k => k.Time));
        keys = Array.Empty<Keyframe>();
        spriteKeys = sprites;
        Path = path;
        Property = AnimatedProperty.Sprite;
        Stepped = true;
    }

    /// <summary>A stepped curve of sprites for the sprite renderer of the object at <paramref name="path"/>.</summary>
    /// <exception cref="ArgumentException">No keys, or a key time that is not a finite number.</exception>
    public static AnimationCurve OfSprites(string path, IEnumerable<SpriteKeyframe> keys)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(keys);
        return new AnimationCurve(path, keys.OrderBy(k => k.Time).ToArray());
    }

    /// <summary>The animated object: child names joined by '/' from the animator's object ("" for that object itself).</summary>
    public string Path { get; }

    /// <summary>The value the curve writes.</summary>
    public AnimatedProperty Property { get; }

    /// <summary>True when each key's value holds until the next key.</summary>
    public bool Stepped { get; }

    /// <summary>The number keys in time order (empty for a sprite curve).</summary>
    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The sprite keys in time order (empty for a number curve).</summary>
    public IReadOnlyList<SpriteKeyframe> SpriteKeys => spriteKeys;

    /// <summary>Time of the last key.</summary>
    public float EndTime => keys.Length > 0 ? keys[^1].Time : spriteKeys[^1].Time;

    /// <summary>The value at <paramref name="time"/> seconds (0 for a sprite curve).</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0f;
        }
        var next = FirstAfter(keys, time);
        if (next == 0)
        {
            return keys[0].Value;
        }
        var before = keys[next - 1];
        if (next == keys.Length || Stepped)
        {
            return before.Value;
        }
        var after = keys[next];
        var span = after.Time - before.Time;
        var t = span > 0f ? (time - before.Time) / span : 1f;
        return before.Value + (after.Value - before.Value) * t;
    }

    /// <summary>The sprite shown at <paramref name="time"/> seconds (null for a curve of numbers).</summary>
    public Sprite? EvaluateSprite(float time)
    {
        if (spriteKeys.Length == 0)
        {
            return null;
        }
        var next = FirstAfter(spriteKeys, time);
        return spriteKeys[Math.Max(next - 1, 0)].Sprite;
    }

    // Index of the first key later than the time (keys are sorted). Generic over the key structs so the
    // search neither boxes nor is written twice.
    private static int FirstAfter<T>(T[] sorted, float time) where T : struct, ITimedKey
    {
        var low = 0;
        var high = sorted.Length;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (sorted[middle].Time <= time)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }
        return low;
    }

    private static void Check(string path, AnimatedProperty property, int count, IEnumerable<float> times)
    {
        if (count == 0)
        {
            throw new ArgumentException($"The {property} curve on '{path}' has no keys.");
        }
        if (times.Any(t => !float.IsFinite(t)))
        {
            throw new ArgumentException($"The {property} curve on '{path}' has a key time that is not a number.");
        }
    }
}
