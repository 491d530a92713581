/*
 * Follows the flower particle holder, which is created with the first scene and survives later
 * loads. The tests keep a reference to it, change scene, and check that the same holder still
 * plays its flowers on a direct request or through the Play button. A last fixture covers the
 * holder's own duplicate check, which goes by tag.
 */
using Content.Building;
using Content.Scenes.Shell;
using Engine;
using Engine.Rendering;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class FlowerParticleTests
{
    [Fact]
    public void The_holder_plays_its_flowers_on_request_from_any_later_scene()
    {
        var host = ShellHost.Game().Load(MainMenuScene.Name);
        host.Step();
        var holder = Find.ByName(PersistentShell.FlowerName)!.GetComponent<FlowerParticle>()!;
        Assert.All(holder.FlowerP, p => Assert.False(p.Object.ActiveSelf));

        SceneControl.Load(GirlSelectionScene.Name);
        host.Step(2);
        // Same instance, not just same name: a holder rebuilt by the new scene would fail here.
        Assert.Same(holder, Find.ByName(PersistentShell.FlowerName)!.GetComponent<FlowerParticle>());
        holder.PlayFlowerParticle();
        host.Step();

        Assert.All(holder.FlowerP, p => Assert.True(p.Object.ActiveSelf && p.IsPlaying));
    }

    [Fact]
    public void The_play_button_plays_the_surviving_holders_flowers_when_the_menu_is_not_the_first_scene()
    {
        // Starting from the splash makes the menu a later scene, so its Play button has to reach a
        // holder that came from before it.
        var host = ShellHost.Game(0.02f, 1, ShellHost.Stub(GirlSelectionScene.Name)).Load(SplashScene.Name);
        host.RunUntilScene(MainMenuScene.Name, 3f);
        host.Step();
        var holder = Find.ByName(PersistentShell.FlowerName)!.GetComponent<FlowerParticle>()!;

        host.Click(host.Named("Canvas", "Play"));

        Assert.All(holder.FlowerP, p => Assert.True(p.Object.ActiveSelf && p.IsPlaying));
    }

    [Fact]
    public void A_first_holder_among_other_objects_tagged_respawn_removes_itself()
    {
        var host = ShellHost.Fixture("nails", scene =>
        {
            scene.Camera();
            // This object only shares the tag, yet the holder gives way to it and removes itself.
            scene.Object("nail0").Tag(FlowerParticle.HolderTag);
            scene.Object("Holder").Tag(FlowerParticle.HolderTag).With<FlowerParticle>();
        });
        host.Step();

        Assert.Null(Find.ByName("Holder"));
        Assert.NotNull(Find.ByName("nail0"));
    }
}
