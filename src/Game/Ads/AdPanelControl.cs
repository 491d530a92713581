using Engine.UI;
using Game.Shell;

namespace Game.Ads;

/// <summary>
/// The house-ad panel: opened by the scene change, it shows the loading art until the first catalogue game's
/// picture arrives, opens that game's store link when tapped, and its close button lets the pending change go on.
/// </summary>
public sealed class AdPanelControl : Component
{
    /// <summary>Where the catalogue's games come from.</summary>
    public AdsXMLLoader? adXmlLdr;

    /// <summary>The scene change that opened the panel and holds the pending scene.</summary>
    public LoadSceneControl? loadCtrl;

    /// <summary>Shown until the picture arrives.</summary>
    public SceneObject? loadBG;

    public SceneObject? loadTxt;

    /// <summary>Shown with the picture.</summary>
    public SceneObject? adBG;

    public UiImage? gameImg;

    public void LoadGameSpr(Sprite spr)
    {
        gameImg!.Sprite = spr;
        loadBG!.SetActive(false);
        loadTxt!.SetActive(false);
        adBG!.SetActive(true);
    }

    /// <summary>Opens the first game's store link; with no game the tap does nothing.</summary>
    public void ShowAdGame()
    {
        if (adXmlLdr != null && adXmlLdr.moreGames.Count > 0)
        {
            // The catalogue writes links as markup; the store gets the address it means (entities and CDATA read).
            World.UrlOpener.Open(CatalogueXml.Meaning(adXmlLdr.moreGames[0].link));
        }
    }

    public void CloseAndLoadScene()
    {
        // Without its scene change, or with nothing pending (a second close: the pending scene is taken once), the
        // panel only comes down.
        if (loadCtrl == null || string.IsNullOrEmpty(loadCtrl.toBeloadScene))
        {
            Object.SetActive(false);
            return;
        }
        loadCtrl.LoadSceneAfterAd();
        loadCtrl.toBeloadScene = string.Empty;
    }
}
