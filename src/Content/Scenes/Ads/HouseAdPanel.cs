using Content.Building;
using Content.Scenes.Shell;
using Engine.Rendering;
using Game.Ads;
using Game.Shell;

namespace Content.Scenes.Ads;

/// <summary>
/// The ad side of a scene change: the loading panel shown for the 5-s wait and the house-ad panel it opens,
/// whose close button lets the pending change go on. Both cover the scene and take its taps meanwhile.
/// </summary>
public static class HouseAdPanel
{
    public const string CanvasName = "AdCanvas";
    public const string LoadPanelName = "LoadPanel";
    public const string PanelName = "HouseAdPanel";
    public const string CloseName = "CloseAd";

    private static readonly Color Veil = new(0.2f, 0.05f, 0.15f, 0.55f);

    /// <summary>Gives <paramref name="control"/> its loading panel and house-ad panel; returns the house-ad panel.</summary>
    public static AdPanelControl AddTo(SceneBuilder scene, LoadSceneControl control)
    {
        var canvas = scene.Canvas(CanvasName, AdLook.CanvasOrder);

        var loading = canvas.Stretch(LoadPanelName).Inactive();
        loading.Image("shell/dim.svg", clickable: true, tint: Veil);
        loading.Rect("Text", 0f, 0f, 900f, 160f).UiText("Loading...", 80f, ShellLook.White);

        var panel = canvas.Stretch(PanelName).Inactive();
        panel.Image("shell/dim.svg", clickable: true, tint: Veil);
        var card = panel.Rect("Card", 0f, 0f, 1000f, 700f);
        card.Image("shell/popup.svg", clickable: true);
        card.Rect("Title", 0f, 265f, 800f, 100f).UiText("More games", 64f, ShellLook.Title);
        card.Rect("Text", 0f, 10f, 820f, 300f).UiText("Our other salon and kitchen games\nare on their way.", 46f, ShellLook.Label);
        var ad = panel.Add<AdPanelControl>(p => p.loadCtrl = control);
        card.Rect(CloseName, 420f, 270f, 110f, 110f)
            .Button("shell/button_close.svg", ad, nameof(AdPanelControl.CloseAndLoadScene));

        control.loadPanel = loading.Object;
        control.adPanelCtrl = ad;
        return ad;
    }
}
