/*
 * Finds the topmost raycast target under a world point. The caller constructs the search, passes
 * root objects and a running index to Walk, then reads Best, which stays null when nothing was
 * hit. Walk numbers the candidates depth first and Consider keeps the winner. This is a mutable
 * struct, so walking a copy leaves the caller's Best unchanged.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>One UI raycast: walks the hierarchy in drawing order and keeps the hit drawn last.</summary>
internal struct RaycastSearch
{
    private readonly Vector2 point;
    private readonly bool overlayOnly;
    private int bestIndex;

    public RaycastSearch(Vector2 worldPoint, bool overlayOnly)
    {
        point = worldPoint;
        this.overlayOnly = overlayOnly;
        Best = null;
        bestIndex = -1;
    }

    public UiGraphic? Best { get; private set; }

    public void Walk(IReadOnlyList<SceneObject> objects, ref int index)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (!obj.ActiveInHierarchy)
            {
                // Skips the whole subtree, since the recursion below is not reached.
                continue;
            }
            var components = obj.Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is UiGraphic { RaycastTarget: true, IsActiveAndEnabled: true } graphic)
                {
                    // The index advances even for graphics that Consider rejects, and is shared by
                    // reference through the recursion, so a child outranks its parent on ties.
                    Consider(graphic, index++);
                }
            }
            Walk(obj.Children, ref index);
        }
    }

    private void Consider(UiGraphic graphic, int index)
    {
        if (overlayOnly && !graphic.DrawsOnTop)
        {
            return;
        }
        // Order is compared first, so the hit test and the climb through parent groups run only
        // for graphics that could replace Best.
        if (Best is not null && !DrawnAfter(graphic, index, Best, bestIndex))
        {
            return;
        }
        if (graphic.ContainsWorldPoint(point) && CanvasGroup.BlocksOver(graphic.Object))
        {
            Best = graphic;
            bestIndex = index;
        }
    }

    // The reverse of the render queue's order: on top, higher sorting order, nearer, later in the hierarchy.
    private static bool DrawnAfter(UiGraphic a, int aIndex, UiGraphic b, int bIndex)
    {
        if (a.DrawsOnTop != b.DrawsOnTop)
        {
            return a.DrawsOnTop;
        }
        var aOrder = a.EffectiveSortingOrder;
        var bOrder = b.EffectiveSortingOrder;
        if (aOrder != bOrder)
        {
            return aOrder > bOrder;
        }
        var aDepth = a.SortingDepth;
        var bDepth = b.SortingDepth;
        if (aDepth != bDepth)
        {
            // Smaller depth wins: at equal sorting orders, depth 2 beats depth 5.
            return aDepth < bDepth;
        }
        return aIndex > bIndex;
    }
}
