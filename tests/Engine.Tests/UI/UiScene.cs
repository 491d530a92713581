/*
 * Builds UI objects for tests by stacking helpers: Button calls Image, which calls Rect, and each
 * adds its component to the same object. Callers can therefore fetch the UiRect from any returned
 * component. Sizes and positions are in canvas units and become world units when multiplied by
 * Unit, which takes 1080 canvas units to fill the camera's height.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Small builders for UI test scenes: a main camera, canvases and rectangles in canvas units.</summary>
internal static class UiScene
{
    /// <summary>World units per canvas unit with the 10 unit high camera.</summary>
    public const float Unit = 10f / 1080f;

    public static Camera Camera(float x = 0f, float y = 0f)
    {
        // The type name is qualified because this method's own name hides it in an expression.
        var obj = new SceneObject(Engine.Rendering.Camera.MainName);
        obj.Transform.LocalPosition = new Vector3(x, y, -10f);
        return obj.AddComponent<Camera>();
    }

    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0, bool overlay = false)
    {
        var obj = new SceneObject(name);
        // The rectangle is added before the canvas, so the canvas finds it already on its object.
        obj.AddComponent(new UiRect());
        return obj.AddComponent(new Canvas { SortingOrder = sortingOrder, IsOverlay = overlay });
    }

    public static UiRect Rect(string name, Component parent, Vector2 size, Vector2 position = default)
    {
        var obj = new SceneObject(name, parent.Object);
        return obj.AddComponent(new UiRect { SizeDelta = size, AnchoredPosition = position });
    }

    public static UiImage Image(string name, Component parent, Vector2 size, Vector2 position = default)
    {
        var rect = Rect(name, parent, size, position);
        return rect.Object.AddComponent(new UiImage());
    }

    public static Button Button(string name, Component parent, Vector2 size, Vector2 position = default)
    {
        var image = Image(name, parent, size, position);
        return image.Object.AddComponent(new Button());
    }
}
