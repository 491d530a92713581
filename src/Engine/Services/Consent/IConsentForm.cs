namespace Engine.Services.Consent;

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form over the game; <paramref name="onDismissed"/> gets an error, or null once the player made a choice.</summary>
    void Show(Action<ConsentError?> onDismissed);
}
