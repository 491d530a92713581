namespace Engine.Services.Ads;

/// <summary>A full-screen ad without a reward: interstitials and app-open ads.</summary>
public interface IInterstitialAd : IFullScreenAd
{
    /// <summary>Shows the ad over the game; see <see cref="IFullScreenAd"/> for single use.</summary>
    void Show();
}
