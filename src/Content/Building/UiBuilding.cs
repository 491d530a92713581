using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Content.Building;

/// <summary>
/// UI helpers for every scene: canvases, rectangles, images, buttons and texts in canvas units (1080 to the
/// screen's height).
/// </summary>
public static class UiBuilding
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A root canvas drawn at <paramref name="order"/> among the sprites.</summary>
    public static ObjectBuilder Canvas(this SceneBuilder scene, string name, int order)
    {
        var canvas = scene.Object(name);
        canvas.Add(new Canvas { SortingOrder = order });
        return canvas;
    }

    /// <summary>A child rectangle whose centre sits (<paramref name="x"/>, <paramref name="y"/>) from its parent's centre.</summary>
    public static ObjectBuilder Rect(this ObjectBuilder parent, string name, float x, float y, float width, float height) =>
        parent.Rect(name, Centre, x, y, width, height);

    /// <summary>A child rectangle anchored at a point of its parent (0..1 each way), offset in canvas units.</summary>
    public static ObjectBuilder Rect(this ObjectBuilder parent, string name, Vector2 anchor, float x, float y, float width, float height)
    {
        var child = parent.Child(name);
        child.Add(new UiRect
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            SizeDelta = new Vector2(width, height),
            AnchoredPosition = new Vector2(x, y),
        });
        return child;
    }

    /// <summary>A child rectangle covering its parent, inset by <paramref name="inset"/> canvas units on each side.</summary>
    public static ObjectBuilder Stretch(this ObjectBuilder parent, string name, float inset = 0f)
    {
        var child = parent.Child(name);
        child.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-2f * inset) });
        return child;
    }

    /// <summary>An image of the art file filling the object's rectangle; it takes no clicks unless <paramref name="clickable"/>.</summary>
    public static UiImage Image(this ObjectBuilder obj, string artPath, bool clickable = false, Color? tint = null) =>
        obj.Add(new UiImage { Sprite = obj.Scene.Sprite(artPath), Color = tint ?? Color.White, RaycastTarget = clickable });

    /// <summary>A clickable image with a button; wire its click with <c>OnClick.Bind</c>.</summary>
    public static Button Button(this ObjectBuilder obj, string artPath)
    {
        obj.Image(artPath, clickable: true);
        return obj.Add(new Button());
    }

    /// <summary>A clickable picture button calling <paramref name="method"/> on <paramref name="target"/>.</summary>
    public static Button Button(this ObjectBuilder obj, string artPath, Component target, string method, object? argument = null)
    {
        var button = obj.Button(artPath);
        button.OnClick.Bind(target, method, argument);
        return button;
    }

    public static UiText UiText(this ObjectBuilder obj, string text, float size, Color color) =>
        obj.Add(new UiText { Text = text, FontSize = size, Color = color });
}
