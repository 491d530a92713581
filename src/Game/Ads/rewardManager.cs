using Engine.UI;
using Game.Shell;

namespace Game.Ads;

/// <summary>
/// Rewarded unlocks of one scene: tapping a lock opens the watch-video prompt, its button asks the ad controller
/// for a rewarded video, and the reward stores the lock key (the lock's parent's name followed by the scene's
/// name) and takes the lock away, for this visit and every later one.
/// </summary>
public sealed class rewardManager : Component
{
    private const float PromptGone = 0.3f;
    private const float NoticeTime = 1.5f;

    public static rewardManager? instance;

    /// <summary>Every lock button of the scene, each a child of the object that names its item.</summary>
    public SceneObject[] Locks = [];

    /// <summary>The lock tapped last.</summary>
    public SceneObject? tempName;

    /// <summary>The watch-video prompt.</summary>
    public SceneObject? Panel1;

    /// <summary>The video-not-available notice.</summary>
    public SceneObject? Panel2;

    /// <summary>Set when the reward of the current attempt has arrived.</summary>
    public bool isVideoAwailble;

    protected override void Awake()
    {
        instance = this;
        foreach (var lockObj in Locks)
        {
            if (Prefs.GetInt(LockKey(lockObj)) == 1)
            {
                lockObj.SetActive(false);
                lockObj.SetScale(0f);
            }
        }
    }

    protected override void Update()
    {
        // The prompt stands over the work, so it gives way as soon as the player presses anything but the prompt.
        if (Panel1 is { ActiveSelf: true } prompt && Pointer.Down && !IsOn(World.GetSystem<UiEventSystem>().Raycast(Pointer.Position)?.Object, prompt))
        {
            prompt.SetActive(false);
        }
    }

    /// <summary>A lock's button: opens the prompt for the lock tapped.</summary>
    public void LockClick()
    {
        var selected = Ui.Selected;
        Panel1?.SetActive(true);
        tempName = selected;
    }

    /// <summary>The prompt's watch button.</summary>
    public void ShowRewardedAd()
    {
        GoogleAdMobController.Instance?.ShowRewardedAd();
    }

    /// <summary>The prompt's close button: the player changed their mind.</summary>
    public void HidePrompt() => Panel1?.SetActive(false);

    public void videoAdNotLoaded() => StartSequence(videoAdNotAwailAble());

    /// <summary>
    /// Takes the prompt down and, unless the reward came within 0.3 s (or, for a video that plays, by its close),
    /// shows the notice for 1.5 s (real time).
    /// </summary>
    public IEnumerator videoAdNotAwailAble()
    {
        Panel1?.SetActive(false);
        yield return Wait.RealSeconds(PromptGone);
        // "No video right now" is for a video that did not come: while one plays, the notice waits for its close.
        yield return Wait.While(() => GoogleAdMobController.Instance is { RewardedAdOnScreen: true });
        if (!isVideoAwailble)
        {
            Panel2?.SetActive(true);
        }
        yield return Wait.RealSeconds(NoticeTime);
        Panel2?.SetActive(false);
        isVideoAwailble = false;
    }

    /// <summary>The reward arrived: the lock tapped last goes, and stays gone.</summary>
    public void GiveRewarad()
    {
        Panel1?.SetActive(false);
        Panel2?.SetActive(false);
        // A reward with no lock tapped in this scene has nothing to unlock.
        if (tempName == null)
        {
            Log.Warning("A rewarded video's reward arrived with no lock tapped; nothing was unlocked.");
            return;
        }
        Prefs.SetInt(LockKey(tempName), 1);
        tempName.SetActive(false);
    }

    private static bool IsOn(SceneObject? hit, SceneObject panel)
    {
        for (var obj = hit; obj is not null; obj = obj.Parent)
        {
            if (obj == panel)
            {
                return true;
            }
        }
        return false;
    }

    private static string LockKey(SceneObject lockObj) => PrefKeys.RewardLock(lockObj.Parent!.Name, SceneControl.ActiveName);
}
