using Engine.Core;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>Gathers what to draw this frame: enabled renderers on active objects in drawing order.</summary>
public sealed class RenderQueue
{
    private readonly List<Entry> gathered = new();
    private readonly List<Renderer> sorted = new();

    /// <summary>The renderers of the last <see cref="Gather"/>, first drawn first.</summary>
    public IReadOnlyList<Renderer> Items => sorted;

    /// <summary>Collects the enabled renderers on active objects of the live scenes, sorts them into drawing order and returns <see cref="Items"/>; the list is reused by the next call.</summary>
    public IReadOnlyList<Renderer> Gather(World world)
    {
        gathered.Clear();
        CollectScene(world.Scenes.Active);
        CollectScene(world.Scenes.Survivors);
        gathered.Sort(static (a, b) =>
        {
            var byTop = a.OnTop.CompareTo(b.OnTop);
            if (byTop != 0)
            {
                return byTop;
            }
            var bySorting = a.SortingOrder.CompareTo(b.SortingOrder);
            if (bySorting != 0)
            {
                return bySorting;
            }
            // Larger z is farther from the camera and drawn first.
            var byDepth = b.Depth.CompareTo(a.Depth);
            return byDepth != 0 ? byDepth : a.Order.CompareTo(b.Order);
        });
        sorted.Clear();
        foreach (var item in gathered)
        {
            sorted.Add(item.Renderer);
        }
        return sorted;
    }

    private void CollectScene(Scene scene)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i]);
        }
    }

    // Index loops: a foreach over the read-only lists would allocate an enumerator per object every frame.
    private void Collect(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer renderer && renderer.IsActiveAndEnabled)
            {
                // Keys are read once here rather than on every comparison of the sort.
                gathered.Add(new Entry(renderer, gathered.Count, renderer.DrawsOnTop, renderer.EffectiveSortingOrder, renderer.SortingDepth));
            }
        }
        for (var i = 0; i < obj.ChildCount; i++)
        {
            Collect(obj.GetChild(i));
        }
    }

    private readonly record struct Entry(Renderer Renderer, int Order, bool OnTop, int SortingOrder, float Depth);
}
