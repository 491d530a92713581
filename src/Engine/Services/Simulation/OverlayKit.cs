using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Services.Simulation;

/// <summary>
/// The plain look of the simulated SDKs' screens, made of the engine's own UI on a canvas that survives scene
/// loads: a dimmed full-screen backdrop, a light panel, labels and flat buttons. Made on the main loop.
/// </summary>
internal static class OverlayKit
{
    /// <summary>Full-screen SDK screens draw above the banner, which draws above the game.</summary>
    public const int ScreenOrder = 32000;

    public const int BannerOrder = 31000;

    public static readonly Color Ink = Color.FromHex("#2d2a4a");
    public static readonly Color Paper = Color.FromHex("#fff7fa");
    public static readonly Color Accent = Color.FromHex("#d6336c");
    public static readonly Color Quiet = Color.FromHex("#8d8aa8");

    private static readonly Color Backdrop = Color.FromHex("#15131f").WithAlpha(0.9f);

    /// <summary>A modal screen (an overlay canvas whose backdrop takes every press) holding a centred panel of <paramref name="panelSize"/>.</summary>
    public static SceneObject Screen(string name, Vector2 panelSize, out SceneObject panel)
    {
        var root = Canvas(name, overlay: true, ScreenOrder);
        var backdrop = new SceneObject("Backdrop", root);
        backdrop.AddComponent(Stretched());
        backdrop.AddComponent(new UiImage { Color = Backdrop });
        panel = new SceneObject("Panel", root);
        panel.AddComponent(new UiRect { SizeDelta = panelSize });
        panel.AddComponent(new UiImage { Color = Paper });
        return root;
    }

    /// <summary>A canvas root that survives scene loads; an overlay one is modal while it shows a raycast target.</summary>
    public static SceneObject Canvas(string name, bool overlay, int sortingOrder)
    {
        var root = new SceneObject(name);
        root.SurviveSceneLoads();
        root.AddComponent(new UiRect());
        root.AddComponent(new UI.Canvas { IsOverlay = overlay, SortingOrder = sortingOrder });
        return root;
    }

    public static UiText Label(SceneObject parent, string name, string text, Vector2 at, float size, Color color)
    {
        var lines = text.Split('\n').Length;
        var label = new SceneObject(name, parent);
        label.AddComponent(new UiRect { SizeDelta = new Vector2(1800, size * 1.4f * lines), AnchoredPosition = at });
        return label.AddComponent(new UiText { Text = text, FontSize = size, Color = color });
    }

    /// <summary>A flat button with a white label that runs <paramref name="onClick"/> when clicked.</summary>
    public static Button Button(SceneObject parent, string name, string text, Vector2 at, Vector2 size, Color color, Action onClick)
    {
        var button = new SceneObject(name, parent);
        button.AddComponent(new UiRect { SizeDelta = size, AnchoredPosition = at });
        button.AddComponent(new UiImage { Color = color });
        var widget = button.AddComponent(new Button());
        widget.OnClick.AddListener(onClick);
        Label(button, "Label", text, Vector2.Zero, Math.Min(48f, size.Y * 0.45f), Color.White);
        return widget;
    }

    public static UiRect Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
}
