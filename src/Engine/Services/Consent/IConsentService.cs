namespace Engine.Services.Consent;

/// <summary>
/// The consent-management SDK. Calls are made on the main loop; every callback arrives on a later frame on
/// one of the SDK's own threads (see <see cref="Ads.IAdService"/> for what that asks of the caller).
/// </summary>
public interface IConsentService
{
    /// <summary>Asks what consent the player owes; afterwards <see cref="Status"/> and <see cref="IsFormAvailable"/> hold the answer. The callback gets an error or null.</summary>
    void RequestInfoUpdate(ConsentRequestParameters parameters, Action<ConsentError?> onUpdated);

    /// <summary>True when a consent form can be loaded (known after an information update).</summary>
    bool IsFormAvailable { get; }

    /// <summary>The player's consent as the SDK last learnt it.</summary>
    ConsentStatus Status { get; }

    /// <summary>Loads the consent form; the callback gets the form or an error.</summary>
    void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded);
}
