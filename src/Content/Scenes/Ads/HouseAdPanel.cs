using Content.Building;
using Content.Scenes.Shell;
using Engine.Rendering;
using Engine.UI;
using Game.Ads;
using Game.Shell;

namespace Content.Scenes.Ads;

/// <summary>
/// The ad side of a scene change: the loading panel shown for the 5-s wait and the house-ad panel it opens.
/// The house-ad panel shows its loading art until the first catalogue game's picture arrives, then the
/// picture and a play button that open the game's store page; its close button lets the pending change go on.
/// Both cover the scene and take its taps meanwhile. The house-ad catalogue's reader sits beside them and
/// fetches when the scene starts.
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
        var card = loading.Rect("Card", 0f, 0f, 700f, 420f);
        card.Image("shell/popup.svg");
        card.Rect("Text", 0f, -20f, 600f, 120f).UiText("Loading...", 72f, ShellLook.Title);

        var panel = canvas.Stretch(PanelName).Inactive();
        panel.Image("shell/dim.svg", clickable: true, tint: Veil);
        var ad = panel.Add<AdPanelControl>(p => p.loadCtrl = control);

        var loadBG = panel.Rect("LoadBG", 0f, 0f, 600f, 900f);
        loadBG.Image("promo/house_ad_loading.svg");
        var loadTxt = panel.Rect("LoadTxt", 0f, -330f, 500f, 90f);
        loadTxt.UiText("Loading...", 60f, ShellLook.Title);

        var adBG = panel.Rect("AdBG", 0f, 0f, 640f, 960f).Inactive();
        adBG.Image("promo/house_ad_back.svg");
        var picture = adBG.Rect("GameImg", 0f, 10f, 540f, 680f);
        var gameImg = picture.Add(new UiImage { RaycastTarget = true, PreserveAspect = true });
        picture.Add<Button>().OnClick.Bind(ad, nameof(AdPanelControl.ShowAdGame));
        var install = adBG.Rect("Install", 0f, -405f, 420f, 130f);
        install.Button("promo/button_install.svg", ad, nameof(AdPanelControl.ShowAdGame));
        install.Rect("Label", 0f, 4f, 380f, 100f).UiText("Play now", 56f, ShellLook.White);

        panel.Rect(CloseName, 300f, 450f, 110f, 110f)
            .Button("shell/button_close.svg", ad, nameof(AdPanelControl.CloseAndLoadScene));

        var reader = scene.Object("HouseAdLoader").Add<AdsXMLLoader>(l => l.adPanelCtrl = ad);
        ad.adXmlLdr = reader;
        ad.loadBG = loadBG.Object;
        ad.loadTxt = loadTxt.Object;
        ad.adBG = adBG.Object;
        ad.gameImg = gameImg;

        control.loadPanel = loading.Object;
        control.adPanelCtrl = ad;
        return ad;
    }
}
