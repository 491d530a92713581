namespace Game.Shell;

/// <summary>
/// The game's audio object: one music source and fourteen effect sources with their clip tables. It survives scene
/// loads and keeps itself unique through its tag: a copy placed in a later scene removes itself when it wakes,
/// so the first object's sources, volumes, mute flags and current music persist.
/// </summary>
public sealed class AudioManager : Component
{
    public const string AudioTag = "Audio";

    public AudioSource? bgmSrc;
    public AudioSource? btnClickSrc;
    public AudioSource? settingClickSrc;
    public AudioSource? revealSrc;
    public AudioSource? dropSrc;
    public AudioSource? fireSrc;
    public AudioSource? levelFinishSrc;
    public AudioSource? particleSrc1;
    public AudioSource? particleSrc2;
    public AudioSource? specialSrc1;
    public AudioSource? specialSrc2;
    public AudioSource? starSrc;
    public AudioSource? burstSrc;
    public AudioSource? jumpSrc;
    public AudioSource? slideSrc;

    public AudioClip[] BGMClips = [];
    public AudioClip[] clips = [];
    public AudioClip[] particleClips = [];

    public int curBGMId;
    public float BGMvolume = 1f;
    public float soundVolume = 1f;

    private bool isBGMPlaying;
    private bool isSoundPlaying;

    protected override void Awake()
    {
        Object.SurviveSceneLoads();
        if (Find.AllWithTag(AudioTag).Length >= 2)
        {
            // Switched off first, so the copy's own music never starts in the frame before it goes.
            Object.SetActive(false);
            Object.Destroy();
        }
    }

    protected override void Start()
    {
        // The mutes are kept in the store, so they are still set when the game is started again.
        isBGMPlaying = !MusicOff();
        isSoundPlaying = Prefs.GetInt(PrefKeys.SoundMute) != 1;
        // The volumes the player chose last time apply from the first scene on, before any settings popup opens.
        BGMvolume = Prefs.GetFloat(PrefKeys.MusicVolume, 1f);
        soundVolume = Prefs.GetFloat(PrefKeys.SoundVolume, 1f);
        VolumeControl();
        BGMControl(0);
        SoundControl(0);
    }

    // The menus' music buttons switch "bgsound" too; the music mute follows it.
    protected override void Update()
    {
        if (bgmSrc != null)
        {
            BGMControl(0);
        }
    }

    public void ChangeBGM(int n)
    {
        if (n == curBGMId)
        {
            return;
        }
        bgmSrc!.Clip = BGMClips[n];
        bgmSrc.Play();
        curBGMId = n;
    }

    public void PlayBGM() => bgmSrc!.Play();

    public void PauseBGM() => bgmSrc!.Pause();

    public void PlayBtnClickSnd(int n)
    {
        Log.Info("Btn Click");
        btnClickSrc!.PlayOneShot(clips[n]);
    }

    public void PlayAtOnce(int n) => specialSrc1!.PlayOneShot(clips[n]);

    public void PlayAtOnce1(int n) => specialSrc2!.PlayOneShot(clips[n]);

    public void PlayParticle1Snd(int n)
    {
        particleSrc1!.Clip = particleClips[n];
        particleSrc1.Play();
    }

    public void PlayParticle2Snd(int n)
    {
        particleSrc2!.Clip = particleClips[n];
        particleSrc2.Play();
    }

    /// <summary>Stops the short sounds; the music and the other effect sources play on.</summary>
    public void StopSounds()
    {
        foreach (var source in new[] { btnClickSrc, levelFinishSrc, particleSrc1, particleSrc2, specialSrc1, specialSrc2 })
        {
            source!.Stop();
        }
    }

    public void BGMVolumeControl() => bgmSrc!.Volume = BGMvolume;

    /// <summary>Sets the effects volume on ten sources; the star, burst, jump and slide sources keep their own.</summary>
    public void SoundVolumeControl()
    {
        foreach (var source in VolumeSources())
        {
            source!.Volume = soundVolume;
        }
    }

    public void VolumeControl()
    {
        BGMVolumeControl();
        SoundVolumeControl();
    }

    /// <summary>Inverts the music switch unless <paramref name="n"/> is 0; returns true while the music is heard.
    /// The switch is "bgsound", the one music setting every music button shows and changes.</summary>
    public bool BGMControl(int n)
    {
        isBGMPlaying = !MusicOff();
        if (n != 0)
        {
            isBGMPlaying = !isBGMPlaying;
            Prefs.SetInt(PrefKeys.MusicOff, isBGMPlaying ? 0 : 1);
        }
        bgmSrc!.Mute = !isBGMPlaying;
        return isBGMPlaying;
    }

    /// <summary>Inverts the effects switch unless <paramref name="n"/> is 0; mutes all fourteen effect sources while off.</summary>
    public bool SoundControl(int n)
    {
        if (n != 0)
        {
            isSoundPlaying = !isSoundPlaying;
            Prefs.SetInt(PrefKeys.SoundMute, isSoundPlaying ? 0 : 1);
        }
        foreach (var source in EffectSources())
        {
            source!.Mute = !isSoundPlaying;
        }
        return isSoundPlaying;
    }

    private static bool MusicOff() => Prefs.GetInt(PrefKeys.MusicOff) == 1;

    private AudioSource?[] EffectSources() =>
    [
        btnClickSrc, settingClickSrc, revealSrc, dropSrc, fireSrc, levelFinishSrc, particleSrc1, particleSrc2,
        specialSrc1, specialSrc2, starSrc, burstSrc, jumpSrc, slideSrc,
    ];

    private AudioSource?[] VolumeSources() =>
    [
        btnClickSrc, settingClickSrc, dropSrc, revealSrc, fireSrc, levelFinishSrc, particleSrc1, particleSrc2,
        specialSrc1, specialSrc2,
    ];
}
