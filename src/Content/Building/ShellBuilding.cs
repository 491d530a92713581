using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Content.Building;

/// <summary>UI helpers for the menu scenes: canvases, rectangles, images, buttons and texts in canvas units
/// (1080 to the screen's height).</summary>
public static class ShellBuilding
{
    /// <summary>A root canvas drawn at <paramref name="order"/> among the sprites.</summary>
    public static ObjectBuilder ShellCanvas(this SceneBuilder scene, string name, int order)
    {
        var canvas = scene.Object(name);
        canvas.Add(new Canvas { SortingOrder = order });
        return canvas;
    }

    /// <summary>A child rectangle whose centre sits (<paramref name="x"/>, <paramref name="y"/>) from its parent's centre.</summary>
    public static ObjectBuilder ShellRect(this ObjectBuilder parent, string name, float x, float y, float width, float height)
    {
        var child = parent.Child(name);
        child.Add(new UiRect { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) });
        return child;
    }

    /// <summary>A child rectangle covering its parent.</summary>
    public static ObjectBuilder ShellStretch(this ObjectBuilder parent, string name)
    {
        var child = parent.Child(name);
        child.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });
        return child;
    }

    /// <summary>An image of the art file filling the object's rectangle; it takes no clicks unless <paramref name="clickable"/>.</summary>
    public static UiImage ShellImage(this ObjectBuilder obj, string artPath, bool clickable = false, Color? tint = null) =>
        obj.Add(new UiImage { Sprite = obj.Scene.Sprite(artPath), Color = tint ?? Color.White, RaycastTarget = clickable });

    /// <summary>A clickable image with a button.</summary>
    public static Button ShellButton(this ObjectBuilder obj, string artPath)
    {
        obj.ShellImage(artPath, clickable: true);
        return obj.Add(new Button());
    }

    public static UiText ShellText(this ObjectBuilder obj, string text, float size, Color color) =>
        obj.Add(new UiText { Text = text, FontSize = size, Color = color });

    /// <summary>A burst of sparkles that plays when asked.</summary>
    public static ParticleEmitter ShellSparkles(this ObjectBuilder obj, int order) =>
        obj.Add(new ParticleEmitter
        {
            Sprite = obj.Scene.Sprite("shell/sparkle.svg"),
            SortingOrder = order,
            BurstCount = 14,
            EmissionRate = 0f,
            Duration = 0.5f,
            Lifetime = 0.6f,
            StartSize = 0.35f,
            EndSize = 0.1f,
            StartSpeed = 3f,
            SpreadAngle = 360f,
        });
}
