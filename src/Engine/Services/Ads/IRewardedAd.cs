namespace Engine.Services.Ads;

/// <summary>A full-screen ad that grants a reward when watched to the end: rewarded and rewarded-interstitial ads.</summary>
public interface IRewardedAd : IFullScreenAd
{
    /// <summary>Shows the ad; <paramref name="onReward"/> is called off the main loop once the player earned it, never when they skipped.</summary>
    void Show(Action<AdReward> onReward);
}
