using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// The enabled sprite masks on active objects of a world, and which sprites they let through. A back end reads
/// <see cref="Version"/> to know when its mask images are out of date: it changes only when a mask is switched on
/// or off, moved (its object or a parent), or one of its values changes.
/// </summary>
public sealed class MaskSystem : WorldSystem
{
    private readonly List<SpriteMask> masks = new();
    private readonly List<(int TransformVersion, int Changes)> seen = new();
    private readonly Dictionary<int, MaskSet> setByOrder = new();
    private readonly List<MaskSet> sets = new();
    private readonly List<SpriteMask> scratch = new();
    private int version;
    private int setsVersion = -1;

    /// <summary>Changes whenever what the masks cover may have changed.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    /// <summary>The enabled masks on active objects, in the order they were switched on.</summary>
    public IReadOnlyList<SpriteMask> Masks => masks;

    /// <summary>
    /// Whether the renderer shows at the world point: always for <see cref="MaskInteraction.None"/>; inside, when
    /// some applicable mask covers the point; outside, when none does.
    /// </summary>
    public bool IsVisible(SpriteRenderer renderer, Vector2 worldPoint)
    {
        var interaction = renderer.MaskInteraction;
        if (interaction == MaskInteraction.None)
        {
            return true;
        }
        var order = renderer.EffectiveSortingOrder;
        var covered = false;
        foreach (var mask in masks)
        {
            if (mask.AppliesTo(order) && mask.Shape.Contains(worldPoint))
            {
                covered = true;
                break;
            }
        }
        return interaction == MaskInteraction.VisibleInsideMask ? covered : !covered;
    }

    /// <summary>The set of masks that applies to renderers of this sorting order; the same instance for every
    /// order with the same masks until <see cref="Version"/> changes.</summary>
    public MaskSet SetFor(int sortingOrder)
    {
        var now = Version;
        if (setsVersion != now)
        {
            setByOrder.Clear();
            sets.Clear();
            setsVersion = now;
        }
        if (setByOrder.TryGetValue(sortingOrder, out var known))
        {
            return known;
        }
        scratch.Clear();
        foreach (var mask in masks)
        {
            if (mask.AppliesTo(sortingOrder))
            {
                scratch.Add(mask);
            }
        }
        var set = FindSet(scratch);
        if (set is null)
        {
            set = new MaskSet(sets.Count, scratch.ToArray());
            sets.Add(set);
        }
        setByOrder[sortingOrder] = set;
        return set;
    }

    private MaskSet? FindSet(List<SpriteMask> applicable)
    {
        foreach (var set in sets)
        {
            if (SameMasks(set, applicable))
            {
                return set;
            }
        }
        return null;
    }

    internal void Add(SpriteMask mask)
    {
        masks.Add(mask);
        seen.Add((-1, -1));
        version++;
    }

    internal void Remove(SpriteMask mask)
    {
        var index = masks.IndexOf(mask);
        if (index < 0)
        {
            return;
        }
        masks.RemoveAt(index);
        seen.RemoveAt(index);
        version++;
    }

    // Moves and value changes are noticed when asked, so a mask moved by a tween needs no hook of its own.
    private void Refresh()
    {
        for (var i = 0; i < masks.Count; i++)
        {
            var mask = masks[i];
            var transform = mask.Transform;
            // Reading the matrix cleans the chain above, so the next move of any parent raises the version again.
            _ = transform.WorldMatrix;
            var now = (transform.Version, mask.Changes);
            if (seen[i] != now)
            {
                seen[i] = now;
                version++;
            }
        }
    }

    private static bool SameMasks(MaskSet set, List<SpriteMask> masks)
    {
        if (set.Masks.Count != masks.Count)
        {
            return false;
        }
        for (var i = 0; i < masks.Count; i++)
        {
            if (!ReferenceEquals(set.Masks[i], masks[i]))
            {
                return false;
            }
        }
        return true;
    }
}
