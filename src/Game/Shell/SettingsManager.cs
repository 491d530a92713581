using Engine.Animation;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// A scene's settings popup: the spinning settings button that opens and closes the panel of setting buttons,
/// music and effects mute buttons, volume sliders and vibration and tutorial toggles kept in the preference store,
/// buttons to "Home", "Shop" and the current scene again, and operations that play the audio object's sounds.
/// Everything that needs the audio object does nothing without one.
/// </summary>
public sealed class SettingsManager : Component
{
    private const float Lockout = 0.8f;
    private const float SpinPerFrame = 5f;

    public static SettingsManager? Instance;

    public Button? settingsBtn;
    public Animator? btns;
    public SceneObject? btnsMask;
    public UiImage? bgmBtn;
    public UiImage? soundBtn;

    /// <summary>Music on, music off, effects on, effects off.</summary>
    public Sprite[] btnSprs = [];
    public Slider? BGMSlider;
    public Slider? soundSlider;
    public Toggle? VibrateToggle;
    public Toggle? TutorialToggle;
    public bool isVibrate;
    public bool isTutorial;
    public AudioManager? audioMngr;

    private float rotSpeed;
    private bool isSettingsOpen;
    private bool isRotating;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        Instance = this;
        if (btnsMask != null)
        {
            btnsMask.SetActive(false);
        }
        // The sliders, toggles and volumes show what the player stored, also after the game was closed.
        VolumeControl();
        BGMControl(0);
        SoundControl(0);
    }

    protected override void Update()
    {
        if (isRotating)
        {
            settingsBtn!.Transform.LocalEulerAngles += new Vector3(0f, 0f, rotSpeed);
        }
        // The music button shows the one music setting, which the menus' music buttons change too.
        BGMControl(0);
    }

    public void SettingsControl()
    {
        settingsBtn!.Enabled = false;
        isRotating = true;
        if (isSettingsOpen)
        {
            btns!.Play("SettingsAnimOut");
            StartSequence(AfterLockout(HideMask));
            rotSpeed = SpinPerFrame;
        }
        else
        {
            btnsMask!.SetActive(true);
            btns!.Play("SettingsAnimIn");
            rotSpeed = -SpinPerFrame;
        }
        isSettingsOpen = !isSettingsOpen;
        StartSequence(AfterLockout(EnableSettingsBtn));
        if (Audio() is { } audio)
        {
            audio.settingClickSrc!.Play();
        }
    }

    public void BGMControl(int n) => MuteControl(n, static (audio, tap) => audio.BGMControl(tap), bgmBtn, 0);

    public void SoundControl(int n) => MuteControl(n, static (audio, tap) => audio.SoundControl(tap), soundBtn, 2);

    public void VolumeControl()
    {
        if (BGMSlider != null)
        {
            BGMSlider.Value = Prefs.GetFloat(PrefKeys.MusicVolume, 1f);
        }
        if (soundSlider != null)
        {
            soundSlider.Value = Prefs.GetFloat(PrefKeys.SoundVolume, 1f);
        }
        isVibrate = Prefs.GetInt(PrefKeys.Vibrate, 1) == 1;
        isTutorial = Prefs.GetInt(PrefKeys.Tutorial, 1) == 1;
        if (VibrateToggle != null)
        {
            VibrateToggle.IsOn = isVibrate;
        }
        if (TutorialToggle != null)
        {
            TutorialToggle.IsOn = isTutorial;
        }
        if (Audio() is { } audio)
        {
            // Read again: a slider's listener may have stored the value it clamped.
            audio.BGMvolume = Prefs.GetFloat(PrefKeys.MusicVolume, 1f);
            audio.soundVolume = Prefs.GetFloat(PrefKeys.SoundVolume, 1f);
            audio.BGMVolumeControl();
            audio.SoundVolumeControl();
        }
    }

    public void BGMVolumeControl()
    {
        Prefs.SetFloat(PrefKeys.MusicVolume, BGMSlider!.Value);
        if (Audio() is { } audio)
        {
            audio.BGMvolume = BGMSlider.Value;
            audio.BGMVolumeControl();
        }
    }

    public void SoundVolumeControl()
    {
        Prefs.SetFloat(PrefKeys.SoundVolume, soundSlider!.Value);
        if (Audio() is { } audio)
        {
            audio.soundVolume = soundSlider.Value;
            audio.SoundVolumeControl();
        }
    }

    public void vibrateToggleControl() => Prefs.SetInt(PrefKeys.Vibrate, VibrateToggle!.IsOn ? 1 : 0);

    public void TutorialToggleControl() => Prefs.SetInt(PrefKeys.Tutorial, TutorialToggle!.IsOn ? 1 : 0);

    public void GotoHome(int n) => SceneControl.Load(SceneNames.Home);

    public void GotoMenu(int n) => SceneControl.Load(SceneNames.Shop);

    public void GotoRestart() => SceneControl.Load(SceneControl.ActiveName);

    public void BtnClickSnd() => Play(a => a.btnClickSrc);

    public void PlayBGM() => Play(a => a.bgmSrc);

    public void PauseBGM()
    {
        if (Audio() is { } audio)
        {
            audio.bgmSrc!.Pause();
        }
    }

    public void ChangeBGM(int n) => Audio()?.ChangeBGM(n);

    public void PlayParticleSnd(int n) => Audio()?.PlayParticle1Snd(n);

    public void PlayAtOnce(int n) => Audio()?.PlayAtOnce(n);

    public void PlayAtOnce1(int n) => Audio()?.PlayAtOnce1(n);

    public void StopSounds() => Audio()?.StopSounds();

    public void RevealSnd() => Play(a => a.revealSrc);

    public void DropSnd() => Play(a => a.dropSrc);

    public void StarSnd() => Play(a => a.starSrc);

    public void BurstSnd() => Play(a => a.burstSrc);

    public void JumpSnd() => Play(a => a.jumpSrc);

    public void SlideSnd() => Play(a => a.slideSrc);

    public void FireSnd() => Play(a => a.fireSrc);

    public void StopFire()
    {
        if (Audio() is { } audio)
        {
            audio.fireSrc!.Stop();
        }
    }

    public void LevelFinishSnd() => Play(a => a.levelFinishSrc);

    private void EnableSettingsBtn()
    {
        settingsBtn!.Enabled = true;
        isRotating = false;
    }

    private void HideMask() => btnsMask!.SetActive(false);

    // The lockout runs in real time, so the settings button opens and closes while the game is paused.
    private IEnumerator AfterLockout(Action then)
    {
        yield return Wait.RealSeconds(Lockout);
        then();
    }

    /// <summary>
    /// The live audio object. A popup in a later scene is wired to its own scene's copy, which removed itself in
    /// favour of the one that survives; it then reaches that one instead of the gone copy.
    /// </summary>
    private AudioManager? Audio()
    {
        if (audioMngr != null && audioMngr.Object.ActiveInHierarchy && !audioMngr.Object.IsDestroyPending)
        {
            return audioMngr;
        }
        audioMngr = Find.First<AudioManager>() ?? audioMngr;
        return audioMngr != null && audioMngr.IsActiveAndEnabled ? audioMngr : null;
    }

    /// <summary>
    /// One mute button: <paramref name="n"/> 1 is a tap, which clicks; <paramref name="control"/> hands n to the audio
    /// object and answers whether the sound is on, which the button shows with the sprite at
    /// <paramref name="onSprite"/> (on) or the next one (off).
    /// </summary>
    private void MuteControl(int n, Func<AudioManager, int, bool> control, UiImage? button, int onSprite)
    {
        if (Audio() is not { } audio)
        {
            return;
        }
        if (n == 1)
        {
            BtnClickSnd();
        }
        var state = control(audio, n);
        if (button != null)
        {
            button.Sprite = btnSprs[state ? onSprite : onSprite + 1];
        }
    }

    private void Play(Func<AudioManager, AudioSource?> source)
    {
        if (Audio() is { } audio)
        {
            source(audio)!.Play();
        }
    }
}
