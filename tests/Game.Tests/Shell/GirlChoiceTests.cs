/*
 * Exercises the girl selection screen: tapping a girl stores her index, moves the ring to her and
 * reveals Next. The screen runs for real while its neighbours are stubs, except in the music test,
 * which loads the full game. Results are read both from the stored preferences and from the
 * objects on the canvas.
 */
using System.Numerics;
using Content.Scenes.Shell;
using Engine;
using Engine.Core;
using Engine.Hosting;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class GirlChoiceTests
{
    /// <summary>
    /// Level selection and the menu are stubbed, so leaving this screen doesn't depend on what
    /// those scenes do.
    /// </summary>
    private static HeadlessHost GirlChoice()
    {
        var host = ShellHost.Game(0.02f, 1, ShellHost.Stub(LevelSelectionScene.Name), ShellHost.Stub(MainMenuScene.Name));
        host.Load(GirlSelectionScene.Name);
        host.Step();
        return host;
    }

    /// <summary>
    /// The girl buttons are named by their index, the same number that is stored when one is
    /// tapped.
    /// </summary>
    private static SceneObject Girl(HeadlessHost host, int i) => host.Named("Canvas", i.ToString());

    [Fact]
    public void A_tapped_girl_is_ringed_stored_and_the_next_button_pulses()
    {
        var host = GirlChoice();
        var next = host.World.Scenes.Active.AllObjects().Single(o => o.Name == "Next");
        Assert.False(next.ActiveSelf);

        host.Click(Girl(host, 2));

        // The default of -1 tells "nothing stored" from girl 0, who is a valid choice.
        Assert.Equal(2, Prefs.GetInt(PrefKeys.GirlSelected, -1));
        var circle = Girl(host, 2).FindChild("circle2")!;
        Assert.True(circle.ActiveSelf);
        Assert.Equal(new Vector3(1f, 1f, 0f), circle.Transform.LocalScale);
        // The chosen girl stops beating and Next starts pulsing, which moves the player's
        // attention on.
        Assert.False(Girl(host, 2).GetComponent<HeartBeatAnimationEffect>()!.Enabled);
        Assert.True(next.ActiveSelf);
        Assert.True(next.GetComponent<ScaleHelper2>()!.Enabled);
    }

    [Fact]
    public void Tapping_another_girl_moves_the_ring_and_overwrites_the_choice()
    {
        var host = GirlChoice();
        host.Click(Girl(host, 2));
        host.RunSeconds(1.2f);

        host.Click(Girl(host, 0));

        Assert.Equal(0, Prefs.GetInt(PrefKeys.GirlSelected, -1));
        // There is one ring, and it changes parent: it must be found under girl 0 and be gone from
        // girl 2. The earlier girl's heartbeat stays off.
        Assert.NotNull(Girl(host, 0).FindChild("circle2"));
        Assert.Null(Girl(host, 2).FindChild("circle2"));
        Assert.False(Girl(host, 2).GetComponent<HeartBeatAnimationEffect>()!.Enabled);
        Assert.True(host.Named("Next").ActiveSelf);
    }

    [Fact]
    public void The_music_button_shows_the_stored_state_and_its_first_tap_turns_stored_off_music_on()
    {
        var host = ShellHost.Game();
        // Stored before the load so that the button opens in the off state. The flag is inverted:
        // 1 means music off, so the first tap must write 0.
        host.World.Preferences.SetInt(PrefKeys.MusicOff, 1);
        host.Load("girlSelection");
        host.Step();
        var music = host.Named("Canvas", "Music");
        Assert.Equal("shell/music_off.svg", music.ImageArt());

        host.Click(music);
        Assert.Equal((0, "shell/music_on.svg"), (Prefs.GetInt(PrefKeys.MusicOff), music.ImageArt()));

        host.Click(music);
        Assert.Equal((1, "shell/music_off.svg"), (Prefs.GetInt(PrefKeys.MusicOff), music.ImageArt()));
    }

    [Theory]
    [InlineData("Next", "levelSelection")]
    [InlineData("Home", "MainScene")]
    public void The_way_on_and_the_way_back(string button, string scene)
    {
        var host = GirlChoice();
        // Next stays hidden until a girl is chosen, so the tap comes first; Home uses the same
        // path.
        host.Click(Girl(host, 1));

        host.Click(host.Named("Canvas", button));

        host.RunUntilScene(scene, 0.1f);
    }

    [Fact]
    public void Every_touch_plays_the_finger_effect_where_it_lands()
    {
        var host = GirlChoice();

        host.Tap(new Vector2(4f, -3f));

        var finger = host.Named("FingerEffect");
        // The effect lands on the tapped point at depth 0.
        Assert.Equal(new Vector3(4f, -3f, 0f), finger.Transform.Position);
        Assert.True(finger.GetComponent<Engine.Rendering.ParticleEmitter>()!.IsPlaying);
    }
}
