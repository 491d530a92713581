namespace Engine.Services.Ads;

/// <summary>What a scripted full-screen ad does when shown; every event comes on the next frame, off the main thread.</summary>
public enum ScriptedShow
{
    /// <summary>Opened, impression, the reward (rewarded ads), closed.</summary>
    Completes,

    /// <summary>Opened, impression, closed: the player skipped, no reward.</summary>
    Skips,

    /// <summary>Opened and impression only; the test goes on with <see cref="ScriptedFullScreenAd.GrantReward"/> and <see cref="ScriptedFullScreenAd.Close"/>.</summary>
    Stays,

    /// <summary>Failed to show, with <see cref="ScriptedFullScreenAd.ShowError"/>.</summary>
    Fails,
}
