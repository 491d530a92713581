using Engine.Services.Consent;
using Game.Shell;

namespace Game.Ads;

/// <summary>
/// The privacy-consent gate in front of the splash: a persistent singleton that waits for the network, lets the
/// consent SDK update its information, shows the consent form while consent is required, records
/// "ConsentGathered" and opens "splash". The SDK answers off the main loop: each answer logs at once and hands
/// the rest to the main loop.
/// </summary>
public sealed class GDPRScript : Component
{
    private const string NextScene = SceneNames.Splash;
    private const float RecheckDelay = 2f;

    public static GDPRScript? Instance { get; private set; }

    /// <summary>The offline notice.</summary>
    public SceneObject? text;

    /// <summary>The notice shown after a consent error, with its retry button (bound to <see cref="Retry"/>).</summary>
    public SceneObject? failedNotice;

    private IConsentForm? _consentForm;
    private bool asking;
    private bool rechecking;

    protected override void Awake()
    {
        if (Survivor.Claim(this, Instance))
        {
            Instance = this;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void Start() => ShowConsentForm();

    /// <summary>Decides, from the network and "ConsentGathered", whether to wait, ask the SDK or go on.</summary>
    public void ShowConsentForm()
    {
        // One flow at a time: a re-check or a retry while the SDK is still answering waits for that answer.
        if (asking)
        {
            return;
        }
        var reachable = World.Network.IsReachable;
        var gathered = Prefs.GetInt(PrefKeys.ConsentGathered);
        if (!reachable && gathered == 1)
        {
            SceneControl.Load(NextScene);
        }
        else if (!reachable && gathered == 0)
        {
            text?.SetActive(true);
            // One re-check at a time: a retry while one waits must not start a second loop beside it.
            if (!rechecking)
            {
                rechecking = true;
                StartSequence(checkInterNetConnection());
            }
        }
        else if (gathered != 1)
        {
            text?.SetActive(false);
            failedNotice?.SetActive(false);
            asking = true;
            var debug = new ConsentDebugSettings(World.ConsentSettings.DebugGeography, [World.ConsentSettings.TestDeviceId]);
            World.Consent.RequestInfoUpdate(new ConsentRequestParameters(false, debug), OnConsentInfoUpdated);
        }
        else
        {
            SceneControl.Load(NextScene);
        }
    }

    /// <summary>Starts the gate again after a consent error (the failure notice's button).</summary>
    public void Retry()
    {
        failedNotice?.SetActive(false);
        ShowConsentForm();
    }

    private IEnumerator checkInterNetConnection()
    {
        yield return Wait.Seconds(RecheckDelay);
        rechecking = false;
        ShowConsentForm();
    }

    /// <summary>The SDK's answer to the information update; arrives off the main loop.</summary>
    public void OnConsentInfoUpdated(ConsentError? error)
    {
        if (error is not null)
        {
            World.Log.Error(error.ToString());
            OnMainLoop(Stuck);
            return;
        }
        OnMainLoop(() =>
        {
            if (World.Consent.IsFormAvailable)
            {
                LoadConsentForm();
            }
            else
            {
                Finish();
            }
        });
    }

    /// <summary>Asks the SDK for the consent form.</summary>
    public void LoadConsentForm() => World.Consent.LoadForm(OnLoadConsentForm);

    /// <summary>The SDK's answer to the form load; arrives off the main loop.</summary>
    public void OnLoadConsentForm(IConsentForm? consentForm, ConsentError? error)
    {
        if (error is not null)
        {
            World.Log.Error(error.ToString());
            OnMainLoop(Stuck);
            return;
        }
        var required = World.Consent.Status == ConsentStatus.Required;
        if (!required)
        {
            World.Log.Info(PrefKeys.ConsentGathered);
        }
        OnMainLoop(() =>
        {
            _consentForm = consentForm;
            if (!required)
            {
                Finish();
            }
            else
            {
                // While consent stays required the form comes back after every dismissal: ads start only once it is settled.
                _consentForm?.Show(OnShowForm);
            }
        });
    }

    /// <summary>The form was dismissed; arrives off the main loop.</summary>
    public void OnShowForm(ConsentError? error)
    {
        if (error is not null)
        {
            World.Log.Error(error.ToString());
            OnMainLoop(Stuck);
            return;
        }
        OnMainLoop(LoadConsentForm);
    }

    private void Finish()
    {
        asking = false;
        Prefs.SetInt(PrefKeys.ConsentGathered, 1);
        SceneControl.Load(NextScene);
    }

    // An error no longer strands the player: the notice says so and offers to try again.
    private void Stuck()
    {
        asking = false;
        failedNotice?.SetActive(true);
    }
}
