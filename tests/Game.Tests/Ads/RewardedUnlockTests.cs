/*
 * Checks in the dress-up scene how a locked item, the watch prompt, the rewarded video and the
 * "not available" notice play together. Start scripts the rewarded loads, builds a host on a
 * preference file and brings the locked item into view; the tests then click the item and the
 * watch button and let the scripted video grant, skip or stay open. Results are read from the lock
 * object, the worn sprite, the stored key and the log. The file outlives a host within a test, so
 * a second Start acts as a restart.
 */
using Content;
using Content.Scenes.Ads;
using Engine;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services;
using Engine.Services.Ads;
using Engine.UI;
using Game.Ads;
using Game.Salon;
using Game.Shell;
using Game.Tests.Hosting;
using Game.Tests.Salon;
using Game.Tests.Shell;

namespace Game.Tests.Ads;

/// <summary>The dress-up scene's locked items, unlocked by rewarded videos of the scripted SDK with real clicks.</summary>
[Collection(SalonCollection.Name)]
public sealed class RewardedUnlockTests : IDisposable
{
    private const int Tab = 0;
    private const int LockedItem = 5;
    private static readonly string Key = PrefKeys.RewardLock("dress_5", SceneNames.DressUp);

    /// <summary>
    /// A real folder for each test instance, so that two hosts in one test can share saved
    /// preferences; Dispose removes it with its contents.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("unlocks").FullName;
    private readonly ScriptedAdService sdk = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string PreferenceFile => Path.Combine(folder, "preferences.json");

    /// <summary>The dress-up scene on a file preference store, its ads started and its first tab open at the locked row.</summary>
    private (HeadlessHost Host, level3 Salon) Start(params ScriptedLoad[] rewarded)
    {
        // The script is set before the host exists, so the game's first rewarded request already
        // meets it.
        sdk.Script(AdFormat.Rewarded, rewarded);
        var log = new GameLog();
        var host = TestHosts.Create(new WorldOptions
        {
            Catalogue = GameScenes.Create(),
            Ads = sdk,
            Log = log,
            Preferences = new JsonFilePreferenceStore(PreferenceFile, log),
        }).Load(SceneNames.DressUp);
        host.Step();
        host.RunSeconds(1.5f);
        var salon = level3.instance;
        // The clicks land on real screen positions, so the tab strip is scrolled before its tab is
        // clicked, and the tab's own grid is scrolled only after it has opened.
        salon.gridBtns.GetChild(1).GetComponent<Scrollbar>()!.Value = 0f;
        host.Step();
        host.Click(salon.gridBtns.GetChild(0).GetChild(0).GetChild(Tab));
        host.RunSeconds(1.1f);
        salon.decGrids[Tab].GetChild(1).GetComponent<Scrollbar>()!.Value = 0f;
        host.Step();
        return (host, salon);
    }

    private static SceneObject Item(level3 salon) => salon.decGrids[Tab].GetChild(0).GetChild(0).GetChild(LockedItem);

    private static SceneObject Lock(level3 salon) => Item(salon).FindChild("dress_5")!.FindChild(RewardLocks.LockName)!;

    private static bool Shows(HeadlessHost host, string panel) => host.Named(RewardLocks.CanvasName).FindChild(panel)!.ActiveSelf;

    /// <summary>Taps the locked item (its lock takes the tap) and the prompt's watch button.</summary>
    private static void TapLockAndWatch(HeadlessHost host, level3 salon)
    {
        host.Click(Item(salon));
        Assert.True(Shows(host, RewardLocks.PromptName));
        host.Click(host.Named(RewardLocks.WatchName));
        Assert.False(Shows(host, RewardLocks.PromptName));
    }

    private static Sprite? Worn(level3 salon) => salon.deco[Tab].GetComponent<SpriteRenderer>()!.Sprite;

    [Fact]
    public void A_watched_video_unlocks_the_item_for_good_and_it_stays_unlocked_after_a_restart()
    {
        var (host, salon) = Start(ScriptedLoad.Fill());
        host.Step(3);
        host.Click(Item(salon));
        // The click on the locked item must open the prompt without dressing the figure.
        Assert.NotSame(salon.decSprites1[LockedItem], Worn(salon));

        host.Click(host.Named(RewardLocks.WatchName));
        host.Step(3);

        Assert.False(Lock(salon).ActiveSelf);
        Assert.Equal(1, host.World.Preferences.GetInt(Key));
        Assert.Single(host.Infos(), l => l == "Rewarded ad granted a reward: 1");
        // A refused video brings its notice after about 0.3 seconds, so 0.4 seconds is long enough
        // to show that a granted one brings none.
        host.RunSeconds(0.4f);
        Assert.False(Shows(host, RewardLocks.NoticeName));
        host.Click(Item(salon));
        Assert.Same(salon.decSprites1[LockedItem], Worn(salon));
        // Writes the preferences to the file, from which the second host reads the unlocked state.
        host.World.FlushPreferences();

        var (again, salonAgain) = Start();
        Assert.False(Lock(salonAgain).ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.Zero, Lock(salonAgain).Transform.LocalScale);
        // Exactly one lock in the scene is off, so the stored key opened its own item and no
        // other.
        Assert.Single(rewardManager.instance!.Locks, l => !l.ActiveSelf);
        again.Click(Item(salonAgain));
        Assert.Same(salonAgain.decSprites1[LockedItem], Worn(salonAgain));
    }

    public static TheoryData<string, bool> Refusals => new()
    {
        { "skipped", true },
        { "not loaded", false },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_video_skipped_or_missing_leaves_the_lock_and_shows_the_notice_after_a_moment(string what, bool loaded)
    {
        // Fill with Skips delivers a video that ends without a reward; Hold keeps the load
        // pending, so there is no video to show when the button is tapped.
        var (host, salon) = Start(loaded ? ScriptedLoad.Fill(ScriptedShow.Skips) : ScriptedLoad.Hold);
        host.Step(3);

        TapLockAndWatch(host, salon);

        Assert.Equal(loaded, sdk.DeliveredAds.Any(a => a.WasShown));
        Assert.Equal(!loaded, host.Infos().Contains("Rewarded ad is not ready yet."));
        // The count is the same in both cases: a skipped video and a missing one each leave two
        // requests in the log.
        Assert.Equal(2, host.Infos().Count(l => l == "Requesting Rewarded ad."));
        // The four waits add up to 0.28, 0.32, 1.78 and 1.84 seconds. They bracket a notice that
        // appears at about 0.3 seconds and disappears at about 1.8.
        host.RunSeconds(0.28f);
        Assert.False(Shows(host, RewardLocks.NoticeName), what);
        host.RunSeconds(0.04f);
        Assert.True(Shows(host, RewardLocks.NoticeName), what);
        host.RunSeconds(1.46f);
        Assert.True(Shows(host, RewardLocks.NoticeName), what);
        host.RunSeconds(0.06f);
        Assert.False(Shows(host, RewardLocks.NoticeName), what);
        Assert.True(Lock(salon).ActiveSelf);
        Assert.False(host.World.Preferences.HasKey(Key));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_a_video_plays_no_not_available_notice_shows_and_after_it_only_a_missing_reward_shows_one(bool granted)
    {
        var (host, salon) = Start(ScriptedLoad.Fill(ScriptedShow.Stays));
        host.Step(3);
        TapLockAndWatch(host, salon);
        var video = sdk.DeliveredAds.Single(a => a.Format == AdFormat.Rewarded);

        // Three seconds in all, well past the 1.84 seconds by which an ordinary notice would have
        // come and gone, so the open video must be what holds it back.
        for (var i = 0; i < 30; i++)
        {
            host.RunSeconds(0.1f);
            Assert.False(Shows(host, RewardLocks.NoticeName));
        }
        if (granted)
        {
            video.GrantReward();
            host.Step(3);
        }
        // The reward, if any, is delivered before the video closes, because closing without one is
        // what brings the notice.
        video.Close();
        host.Step(3);

        Assert.Equal(!granted, Shows(host, RewardLocks.NoticeName));
        Assert.Equal(!granted, Lock(salon).ActiveSelf);
        // The notice stays for about 1.5 seconds, so it must be gone by now.
        host.RunSeconds(1.6f);
        Assert.False(Shows(host, RewardLocks.NoticeName));
        Assert.Equal(granted ? 1 : 0, host.Infos().Count(l => l == "Rewarded ad granted a reward: 1"));
    }

    [Fact]
    public void A_video_already_shown_is_not_shown_again_the_player_hears_it_is_not_ready()
    {
        var (host, salon) = Start(ScriptedLoad.Fill(ScriptedShow.Skips));
        host.Step(3);
        TapLockAndWatch(host, salon);
        // Lets the notice of the first, skipped video run out before the second attempt.
        host.RunSeconds(2f);

        TapLockAndWatch(host, salon);
        host.Step(3);

        Assert.Contains("Rewarded ad is not ready yet.", host.Infos());
        Assert.DoesNotContain(host.Infos(), l => l.StartsWith("Rewarded ad failed to show", StringComparison.Ordinal));
        // Only one video was scripted and it has been used up. The second tap must therefore
        // report "not ready" instead of trying to show the same video again.
        Assert.Single(sdk.DeliveredAds, a => a.Format == AdFormat.Rewarded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_after_its_scene_closed_or_with_no_lock_tapped_is_dropped_with_one_warning(bool sceneGone)
    {
        var (host, salon) = Start(ScriptedLoad.Fill(ScriptedShow.Stays));
        host.Step(3);
        if (sceneGone)
        {
            TapLockAndWatch(host, salon);
            // The scene changes while the video is still open, so the reward arrives after the
            // tapped lock's scene has gone.
            SceneControl.Load(SceneNames.MainScene);
            host.Step(2);
        }
        else
        {
            // Calling the manager directly starts a video without a tap on a lock, so the reward
            // has no item to open.
            rewardManager.instance!.ShowRewardedAd();
            host.Step();
        }

        sdk.DeliveredAds.Single(a => a.Format == AdFormat.Rewarded).GrantReward();
        host.Step(3);

        Assert.Single(host.Warnings(), w => w.StartsWith("A rewarded video's reward arrived", StringComparison.Ordinal));
        Assert.False(host.World.Preferences.HasKey(Key));
        // After the scene change the lock belonged to a closed scene, so its state is checked only
        // in the other case.
        if (!sceneGone)
        {
            Assert.True(Lock(salon).ActiveSelf);
        }
    }
}
