using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>Layout walks shared by canvases and rectangles.</summary>
internal static class UiLayout
{
    /// <summary>The rectangle an object's children lay out in: its UI rectangle, the screen for a root canvas,
    /// or an empty rectangle at the origin for a plain object.</summary>
    public static LayoutRect OwnRectOf(SceneObject obj)
    {
        if (obj.GetComponent<UiRect>() is { } rect)
        {
            return rect.LocalRect;
        }
        if (obj.GetComponent<Canvas>() is { IsRoot: true } canvas)
        {
            return canvas.ScreenRect;
        }
        return default;
    }

    public static LayoutRect ParentRectOf(SceneObject obj) => obj.Parent is { } parent ? OwnRectOf(parent) : default;

    /// <summary>Places every awake rectangle below <paramref name="obj"/> on active objects, parents first.</summary>
    public static void LayOutChildren(SceneObject obj, LayoutRect rect)
    {
        for (var i = 0; i < obj.ChildCount; i++)
        {
            var child = obj.GetChild(i);
            if (!child.ActiveInHierarchy)
            {
                continue;
            }
            var childRect = child.GetComponent<UiRect>() is { HasAwoken: true } ui ? ui.Place(rect) : default;
            LayOutChildren(child, childRect);
        }
    }

    public static UiCorners Corners(LayoutRect rect, Matrix4x4 world)
    {
        var min = rect.Min;
        var max = rect.Max;
        return new UiCorners(
            ToWorld(min, world),
            ToWorld(new Vector2(min.X, max.Y), world),
            ToWorld(max, world),
            ToWorld(new Vector2(max.X, min.Y), world));
    }

    public static Vector2 ToWorld(Vector2 local, Matrix4x4 world)
    {
        var p = Vector3.Transform(new Vector3(local, 0f), world);
        return new Vector2(p.X, p.Y);
    }
}
