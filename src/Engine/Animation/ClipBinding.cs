/*
 * Ties a clip's curves to scene objects and writes their values. The constructor resolves each
 * curve's path once, relative to the root, and `Apply` then evaluates the bound curves at a given
 * time and sends each value through `Write` to its object. Animators and clip players cache one
 * binding per clip and hand it to `ClipPlayback`, which calls `Apply` at the start and on later
 * frames. Paths are not looked up again, so an object added or renamed after binding does not
 * change what a curve drives.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>A clip's curves tied to the objects they animate under one root, found once by path.</summary>
internal sealed class ClipBinding
{
    /// <summary>
    /// Kept in the order of the clip's curves, so where two curves drive the same value on one
    /// object the later one wins.
    /// </summary>
    private readonly (AnimationCurve Curve, SceneObject Target)[] targets;

    public ClipBinding(SceneObject root, AnimationClip clip)
    {
        Clip = clip;
        var found = new List<(AnimationCurve, SceneObject)>();
        foreach (var curve in clip.Curves)
        {
            var target = Resolve(root, curve.Path);
            if (target is null)
            {
                // Only this curve is dropped; the rest of the clip still binds and plays.
                root.World.Log.Warning($"Clip '{clip.Name}' on '{root.Name}': no object at '{curve.Path}'; its {curve.Property} curve is skipped.");
                continue;
            }
            found.Add((curve, target));
        }
        targets = found.ToArray();
    }

    public AnimationClip Clip { get; }

    /// <summary>Writes every curve's value at <paramref name="time"/> to its object (gone objects are skipped).</summary>
    public void Apply(float time)
    {
        foreach (var (curve, target) in targets)
        {
            // Tested on every write because a bound object can be destroyed between frames while
            // its entry stays in the array.
            if (target.IsDestroyed)
            {
                continue;
            }
            Write(curve, target, time);
        }
    }

    /// <summary>
    /// Walks down one child per path segment: "Body/Arm" finds Body under the root, then Arm under
    /// Body. An empty path is the root itself, and one missing segment makes the whole result null.
    /// </summary>
    private static SceneObject? Resolve(SceneObject root, string path)
    {
        var obj = root;
        if (path.Length == 0)
        {
            return obj;
        }
        foreach (var name in path.Split('/'))
        {
            obj = obj.FindChild(name);
            if (obj is null)
            {
                return null;
            }
        }
        return obj;
    }

    /// <summary>
    /// A curve drives a single component, so the others are read back and kept; separate X and Y
    /// curves thus add up to one position.
    /// </summary>
    private static void Write(AnimationCurve curve, SceneObject target, float time)
    {
        var transform = target.Transform;
        switch (curve.Property)
        {
            case AnimatedProperty.PositionX:
                transform.LocalPosition = transform.LocalPosition with { X = curve.Evaluate(time) };
                break;
            case AnimatedProperty.PositionY:
                transform.LocalPosition = transform.LocalPosition with { Y = curve.Evaluate(time) };
                break;
            case AnimatedProperty.PositionZ:
                transform.LocalPosition = transform.LocalPosition with { Z = curve.Evaluate(time) };
                break;
            case AnimatedProperty.RotationZ:
                var angles = transform.LocalEulerAngles;
                transform.LocalEulerAngles = new Vector3(angles.X, angles.Y, curve.Evaluate(time));
                break;
            case AnimatedProperty.ScaleX:
                transform.LocalScale = transform.LocalScale with { X = curve.Evaluate(time) };
                break;
            case AnimatedProperty.ScaleY:
                transform.LocalScale = transform.LocalScale with { Y = curve.Evaluate(time) };
                break;
            case AnimatedProperty.Active:
                // Turns a float into a switch: 0.5 and above is on, 0.49 is off.
                target.SetActive(curve.Evaluate(time) >= 0.5f);
                break;
            case AnimatedProperty.Sprite:
                if (target.GetComponent<SpriteRenderer>() is { } spriteRenderer)
                {
                    spriteRenderer.Sprite = curve.EvaluateSprite(time);
                }
                break;
            case AnimatedProperty.Alpha:
                if (target.GetComponent<SpriteRenderer>() is { } faded)
                {
                    faded.Alpha = curve.Evaluate(time);
                }
                break;
            default:
                WriteChannel(curve.Property, target, curve.Evaluate(time));
                break;
        }
    }

    /// <summary>
    /// A sprite renderer takes precedence: a label on the same object is then left alone. With
    /// neither, the value is dropped silently.
    /// </summary>
    private static void WriteChannel(AnimatedProperty property, SceneObject target, float value)
    {
        if (target.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.Color = WithChannel(sprite.Color, property, value);
        }
        else if (target.GetComponent<Label>() is { } label)
        {
            label.Color = WithChannel(label.Color, property, value);
        }
    }

    /// <summary>
    /// Anything but red, green or blue lands in alpha, so a new property without its own case in
    /// `Write` would change alpha.
    /// </summary>
    private static Color WithChannel(Color color, AnimatedProperty property, float value) => property switch
    {
        AnimatedProperty.ColorR => color with { R = value },
        AnimatedProperty.ColorG => color with { G = value },
        AnimatedProperty.ColorB => color with { B = value },
        _ => color with { A = value },
    };
}
