using Content.Building;
using Engine.Rendering;
using Engine.UI;
using Game.Ads;
using Game.Shell;

namespace Content.Scenes.Shell;

/// <summary>
/// The ad-gated scene change's two screens, for a scene whose buttons change scenes through it: the loading
/// panel shown while the change waits, and the house-ad panel with the first catalogue game's picture (its
/// loading art until the picture arrives), a play button that opens the game's store page and the close button
/// that lets the change go on. The house-ad catalogue's reader sits beside them and fetches when the scene starts.
/// </summary>
public static class HouseAdPanel
{
    public const string CanvasName = "HouseAdCanvas";

    /// <summary>Above the settings popup, below the exit dialog's overlay.</summary>
    public const int CanvasOrder = 950;

    private static readonly Color Dim = new(0.2f, 0.05f, 0.15f, 0.6f);

    /// <summary>Gives <paramref name="change"/> its loading panel and house-ad panel.</summary>
    public static AdPanelControl AddTo(SceneBuilder scene, LoadSceneControl change)
    {
        var canvas = scene.Canvas(CanvasName, CanvasOrder);
        change.loadPanel = LoadPanel(canvas);

        var panel = canvas.Stretch("HouseAdPanel").Inactive();
        panel.Image("shell/dim.svg", clickable: true, tint: Dim);
        var control = panel.Add<AdPanelControl>(p => p.loadCtrl = change);

        var loadBG = panel.Rect("LoadBG", 0f, 0f, 600f, 900f);
        loadBG.Image("promo/house_ad_loading.svg");
        var loadTxt = panel.Rect("LoadTxt", 0f, -330f, 500f, 90f);
        loadTxt.UiText("Loading...", 60f, ShellLook.Title);

        var adBG = panel.Rect("AdBG", 0f, 0f, 640f, 960f).Inactive();
        adBG.Image("promo/house_ad_back.svg");
        var picture = adBG.Rect("GameImg", 0f, 10f, 540f, 680f);
        var gameImg = picture.Add(new UiImage { RaycastTarget = true, PreserveAspect = true });
        picture.Add<Button>().OnClick.Bind(control, nameof(AdPanelControl.ShowAdGame));
        var install = adBG.Rect("Install", 0f, -405f, 420f, 130f);
        install.Button("promo/button_install.svg", control, nameof(AdPanelControl.ShowAdGame));
        install.Rect("Label", 0f, 4f, 380f, 100f).UiText("Play now", 56f, ShellLook.White);

        panel.Rect("Close", 300f, 450f, 110f, 110f)
            .Button("shell/button_close.svg", control, nameof(AdPanelControl.CloseAndLoadScene));

        var loader = scene.Object("HouseAdLoader").Add<AdsXMLLoader>(l => l.adPanelCtrl = control);
        control.adXmlLdr = loader;
        control.loadBG = loadBG.Object;
        control.loadTxt = loadTxt.Object;
        control.adBG = adBG.Object;
        control.gameImg = gameImg;
        change.adPanelCtrl = control;
        return control;
    }

    /// <summary>A full-screen dim that takes every tap while the change waits, with a card saying so.</summary>
    private static Engine.Core.SceneObject LoadPanel(ObjectBuilder canvas)
    {
        var panel = canvas.Stretch("LoadPanel").Inactive();
        panel.Image("shell/dim.svg", clickable: true, tint: Dim);
        var card = panel.Rect("Card", 0f, 0f, 700f, 420f);
        card.Image("shell/popup.svg");
        card.Rect("Text", 0f, -20f, 600f, 120f).UiText("Loading...", 72f, ShellLook.Title);
        return panel.Object;
    }
}
