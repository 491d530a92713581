using Game.Shell;

namespace Game.Ads;

/// <summary>The house-ad panel: opened by the scene change, its close button lets the pending change go on.</summary>
public sealed class AdPanelControl : Component
{
    /// <summary>The scene change that opened the panel and holds the pending scene.</summary>
    public LoadSceneControl? loadCtrl;

    public void CloseAndLoadScene()
    {
        // Without its scene change the panel cannot go on; the change has already gone on without it, so just take the panel down.
        if (loadCtrl == null)
        {
            Object.SetActive(false);
            return;
        }
        loadCtrl.LoadSceneAfterAd();
    }
}
