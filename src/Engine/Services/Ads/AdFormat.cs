namespace Engine.Services.Ads;

/// <summary>The kinds of ad the SDK serves.</summary>
public enum AdFormat
{
    /// <summary>A strip that stays on screen at its <see cref="AdPosition"/> until hidden or destroyed.</summary>
    Banner,

    /// <summary>Full screen between scenes; closing it grants nothing.</summary>
    Interstitial,

    /// <summary>Full screen video the player opts into; watching to the end grants an <see cref="AdReward"/>.</summary>
    Rewarded,

    /// <summary>
    /// Full screen at a break, no opt-in; grants an <see cref="AdReward"/> as <see cref="Rewarded"/> does.
    /// </summary>
    RewardedInterstitial,

    /// <summary>Full screen shown when the player comes back to the app.</summary>
    AppOpen,
}
