using Engine.Core;

namespace Engine.Rendering;

/// <summary>Gathers what to draw this frame: enabled renderers on active objects in drawing order.</summary>
public sealed class RenderQueue
{
    private readonly List<(Renderer Renderer, int Order)> gathered = new();
    private readonly List<Renderer> sorted = new();

    /// <summary>The renderers of the last <see cref="Gather"/>, first drawn first.</summary>
    public IReadOnlyList<Renderer> Items => sorted;

    public IReadOnlyList<Renderer> Gather(World world)
    {
        gathered.Clear();
        foreach (var scene in world.Scenes.Live)
        {
            foreach (var root in scene.Roots)
            {
                Collect(root);
            }
        }
        gathered.Sort(static (a, b) =>
        {
            var bySorting = a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
            if (bySorting != 0)
            {
                return bySorting;
            }
            // Larger z is farther from the camera and drawn first.
            var byDepth = b.Renderer.Transform.Position.Z.CompareTo(a.Renderer.Transform.Position.Z);
            return byDepth != 0 ? byDepth : a.Order.CompareTo(b.Order);
        });
        sorted.Clear();
        foreach (var item in gathered)
        {
            sorted.Add(item.Renderer);
        }
        return sorted;
    }

    private void Collect(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }
        foreach (var component in obj.Components)
        {
            if (component is Renderer renderer && renderer.IsActiveAndEnabled)
            {
                gathered.Add((renderer, gathered.Count));
            }
        }
        foreach (var child in obj.Children)
        {
            Collect(child);
        }
    }
}
