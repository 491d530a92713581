using Content.Building;
using Content.Scenes.Shell;
using Engine.Core;
using Game.Ads;

namespace Content.Scenes.Ads;

/// <summary>
/// Rewarded unlocks for a scene: <see cref="AddTo"/> once gives the scene its <see cref="rewardManager"/>, the
/// watch-video prompt and the video-not-available notice; <see cref="Lock"/> then covers an item button with a
/// lock that a rewarded video takes away for good. The prompt and the notice stand to the left, over the girl,
/// and block nothing, so a player who ignores them plays on; the prompt gives way at the next press elsewhere.
/// </summary>
public sealed class RewardLocks
{
    public const string CanvasName = "RewardCanvas";
    public const string PromptName = "WatchVideoPrompt";
    public const string NoticeName = "VideoNotAvailable";
    public const string WatchName = "Watch";
    public const string ClosePromptName = "ClosePrompt";
    public const string LockName = "Lock";

    private const float PanelX = -500f;
    private const float PanelY = -100f;

    private readonly rewardManager manager;
    private readonly List<SceneObject> locks = new();

    private RewardLocks(rewardManager manager) => this.manager = manager;

    public static RewardLocks AddTo(SceneBuilder scene)
    {
        var manager = scene.Object("rewardManager").Add<rewardManager>();
        var canvas = scene.Canvas(CanvasName, AdLook.CanvasOrder);

        var prompt = canvas.Rect(PromptName, PanelX, PanelY, 700f, 560f).Inactive();
        prompt.Image("shell/popup.svg", clickable: true);
        prompt.Rect("Title", 0f, 210f, 600f, 90f).UiText("Locked", 60f, ShellLook.Title);
        prompt.Rect("Video", 0f, 60f, 200f, 150f).Image("ads/video.svg");
        prompt.Rect("Text", 0f, -70f, 640f, 110f).UiText("Watch a short video\nto unlock it for good.", 42f, ShellLook.Label);
        PersistentShell.TextButton(prompt, WatchName, 0f, -190f, "Watch", width: 340f)
            .OnClick.Bind(manager, nameof(rewardManager.ShowRewardedAd));
        prompt.Rect(ClosePromptName, 300f, 220f, 100f, 100f)
            .Button("shell/button_close.svg", manager, nameof(rewardManager.HidePrompt));

        var notice = canvas.Rect(NoticeName, PanelX, PanelY, 700f, 300f).Inactive();
        notice.Image("shell/notice.svg");
        notice.Rect("Text", 0f, 0f, 620f, 200f).UiText("No video right now.\nPlease try again later.", 46f, ShellLook.Label);

        manager.Panel1 = prompt.Object;
        manager.Panel2 = notice.Object;
        return new RewardLocks(manager);
    }

    /// <summary>
    /// Covers <paramref name="item"/> with a lock. The lock sits in a holder named <paramref name="itemName"/>,
    /// whose name (with the scene's) keys the unlock, so give each locked item of a scene its own name.
    /// </summary>
    public ObjectBuilder Lock(ObjectBuilder item, string itemName)
    {
        var holder = item.Stretch(itemName);
        var padlock = holder.Stretch(LockName);
        padlock.Button("ads/lock.svg", manager, nameof(rewardManager.LockClick));
        locks.Add(padlock.Object);
        manager.Locks = locks.ToArray();
        return padlock;
    }
}
