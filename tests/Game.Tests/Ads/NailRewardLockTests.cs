/*
 * Plays the nail decoration scene through NailDriver and checks how locked items, the video prompt
 * and the reward work together. An item is applied or clicked, then the tests look at whether the
 * prompt is open and which sprite the nail carries. One test goes from locked items through a
 * watched video to an unlocked one; the other checks that an open prompt closes when the player
 * does something else.
 */
using Content.Scenes.Ads;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Services.Ads;
using Game.Salon;
using Game.Tests.Salon;
using Game.Tests.Shell;

namespace Game.Tests.Ads;

/// <summary>The nail decoration's last item of every tab waits behind a rewarded video.</summary>
[Collection(SalonCollection.Name)]
public class NailRewardLockTests
{
    private const int LastItem = 5;
    private static readonly int[] NailLayerTabs =
        [NailTabs.Polish, NailTabs.MultiColour, NailTabs.Texture, NailTabs.Sticker, NailTabs.Stone, NailTabs.Ring];

    private static bool Shows(HeadlessHost host, string panel) => host.Named(RewardLocks.CanvasName).FindChild(panel)!.ActiveSelf;

    /// <summary>
    /// Gives null while the pattern layer is inactive, so a null result means that no texture is on
    /// the nail.
    /// </summary>
    private static Sprite? Texture(NailDriver play) => play.Salon.finger.GetChild(NailParts.FingerPattern) is { ActiveSelf: true } layer
        ? layer.GetComponent<SpriteRenderer>()!.Sprite
        : null;

    [Fact]
    public void A_locked_item_of_each_tab_opens_the_video_prompt_and_a_watched_video_lets_it_onto_the_nail()
    {
        var play = NailDriver.AtDecoration();
        var host = play.Host;
        play.TakeIntoDecoration(1);

        foreach (var tab in NailLayerTabs)
        {
            play.Apply(tab, LastItem);
            Assert.True(Shows(host, RewardLocks.PromptName), $"tab {tab}");
            ClosePrompt(host);
        }
        // Refused items must not count as decoration: the tick button stays hidden until something
        // has really been applied.
        Assert.False(play.Salon.tickBtn1.ActiveInHierarchy);
        Assert.Null(Texture(play));

        ((ScriptedAdService)host.World.Ads).ReleaseHeld(ScriptedLoad.Fill());
        host.Step(3);
        // The loop closed every prompt, so the locked item is chosen again to open one for the
        // video.
        play.Apply(NailTabs.Texture, LastItem);
        host.Click(host.Named(RewardLocks.WatchName));
        host.Step(3);
        // The reward only removes the lock. The item has to be chosen a second time to reach the
        // nail.
        play.Apply(NailTabs.Texture, LastItem);

        Assert.False(Shows(host, RewardLocks.PromptName));
        Assert.Same(play.Salon.TextureImages[LastItem], Texture(play));
        Assert.True(play.Salon.tickBtn1.ActiveInHierarchy);

        play.Tick();
        host.RunSeconds(0.6f);
        // The hand tab is not among the layer tabs looped over above, so its lock is checked here,
        // after the tick. The texture reward must not have opened it.
        host.Click(play.Item(NailTabs.Hand, LastItem));
        Assert.True(Shows(host, RewardLocks.PromptName));
        Assert.All(play.Salon.decoNail2, slot => Assert.False(slot.ActiveSelf));
    }

    [Theory]
    [InlineData("another item")]
    [InlineData("the brush")]
    public void The_video_prompt_gives_way_when_the_player_turns_to_other_work(string what)
    {
        var play = NailDriver.AtDecoration();
        var host = play.Host;
        var salon = play.Salon;
        play.TakeIntoDecoration(1);
        play.Apply(NailTabs.Polish, 1);
        host.RunSeconds(0.4f);
        host.Click(play.Item(NailTabs.Polish, LastItem));
        Assert.True(Shows(host, RewardLocks.PromptName));

        // A tap on the prompt itself keeps it.
        host.Tap(host.CentreOf(host.Named(RewardLocks.PromptName).FindChild("Video")!));
        Assert.True(Shows(host, RewardLocks.PromptName));

        if (what == "another item")
        {
            // An unlocked item does two things with one click: it closes the prompt and still puts
            // its own sprite on the nail.
            host.Click(play.Item(0, 3));
            Assert.Same(salon.NailSingleColor2[3], salon.frontNail.GetComponent<SpriteRenderer>()!.Sprite);
        }
        else
        {
            // A press without release is enough; picking up the brush already closes the prompt.
            host.Press(At(salon.brushNail));
            host.Step();
        }

        Assert.False(Shows(host, RewardLocks.PromptName));
    }

    private static void ClosePrompt(HeadlessHost host)
    {
        host.Click(host.Named(RewardLocks.ClosePromptName));
        Assert.False(Shows(host, RewardLocks.PromptName));
    }
}
