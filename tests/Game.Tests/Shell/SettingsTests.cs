/*
 * Drives the settings popup and the audio behind it through headless runs of the real scenes.
 * Start builds a host over a preference file in the test's folder, so a second Start in the same
 * test reads what the first run stored. Open then clicks the cog, OnCard finds a control on the
 * card, and Audio fetches the audio object that outlives scene changes. Tests compare three places
 * that must agree: the stored preference, the state of the audio sources and the picture on the
 * button.
 */
using Content;
using Content.Scenes.Shell;
using Engine;
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Game.Kitchen;
using Game.Salon;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case begins with an
    /// empty folder and default settings.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("settings-tests").FullName;

    /// <summary>
    /// The folder holds the preference file by now, and Directory.Delete throws on a folder with
    /// contents unless it is recursive.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A game started in <paramref name="scene"/> over the preference file in the test's folder, as a
    /// player would start the program again.</summary>
    private HeadlessHost Start(string scene)
    {
        var log = new GameLog();
        var host = new HeadlessHost(new WorldOptions
        {
            Catalogue = GameScenes.Create(),
            Seed = 1,
            Log = log,
            Preferences = new JsonFilePreferenceStore(Path.Combine(folder, "preferences.json"), log),
        });
        host.Load(scene);
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Searches the objects that survive scene loads, not the active scene. Single also fails the
    /// test if a second AudioManager has survived.
    /// </summary>
    private static AudioManager Audio(HeadlessHost host) =>
        host.World.Scenes.Survivors.AllObjects().Single(o => o.Name == "AudioManager").GetComponent<AudioManager>()!;

    private static SceneObject Card(HeadlessHost host) => host.Named(SettingsPopup.CanvasName, "btns");

    /// <summary>
    /// The cog toggles the card, so a call while the card is open closes it. The 0.9 s outlast the
    /// 0.8 s in which the cog ignores further taps, so a test may click it again straight
    /// afterwards.
    /// </summary>
    private static void Open(HeadlessHost host)
    {
        host.Click(host.Named(SettingsPopup.CanvasName, "settingsBtn"));
        host.RunSeconds(0.9f);
    }

    private static SceneObject OnCard(HeadlessHost host, string name) => Card(host).FindChild(name)!;

    [Fact]
    public void Volumes_and_switches_set_in_the_popup_are_still_set_after_the_game_is_started_again()
    {
        var first = Start(MainMenuScene.Name);
        Open(first);
        // The two volumes differ so that a mix-up of music and effects would show after the
        // restart.
        OnCard(first, "MusicVolume").GetComponent<Slider>()!.Value = 0.25f;
        OnCard(first, "SoundVolume").GetComponent<Slider>()!.Value = 0.6f;
        first.Click(OnCard(first, "Vibrate"));
        first.Step();
        Assert.Equal(0.25f, Audio(first).bgmSrc!.Volume);

        // The first host is not shut down before this, so the settings must already be in the
        // file. Starting in another scene also shows that they do not belong to the menu's popup
        // alone.
        var again = Start(GirlSelectionScene.Name);

        var audio = Audio(again);
        Assert.Equal(0.25f, audio.bgmSrc!.Volume);
        Assert.Equal(0.6f, audio.btnClickSrc!.Volume);
        Assert.Equal(0.25f, OnCard(again, "MusicVolume").GetComponent<Slider>()!.Value);
        Assert.False(OnCard(again, "Vibrate").GetComponent<Toggle>()!.IsOn);
        // Tutorial was not touched: it shows that switching Vibrate off leaves the other switch at
        // its default, on.
        Assert.True(OnCard(again, "Tutorial").GetComponent<Toggle>()!.IsOn);
        Assert.False(again.Named(SettingsPopup.CanvasName).GetComponent<SettingsManager>()!.isVibrate);
        Assert.Empty(again.Errors);
    }

    [Fact]
    public void The_mutes_are_still_set_after_the_game_is_started_again_and_every_music_button_shows_them()
    {
        var first = Start(MainMenuScene.Name);
        Open(first);
        first.Click(OnCard(first, "Music"));
        first.Click(OnCard(first, "Sound"));
        first.Step();

        var again = Start(GirlSelectionScene.Name);

        var audio = Audio(again);
        Assert.True(audio.bgmSrc!.Mute);
        Assert.All(new[] { audio.btnClickSrc!, audio.slideSrc! }, s => Assert.True(s.Mute));
        Assert.Equal("shell/music_off.svg", OnCard(again, "Music").ImageArt());
        Assert.Equal("shell/sound_off.svg", OnCard(again, "Sound").ImageArt());
        // This is the scene's own music button, outside the popup; it must show the stored mute
        // without a click.
        Assert.Equal("shell/music_off.svg", again.Named("Canvas", "Music").ImageArt());
        Assert.Empty(again.Errors);
    }

    [Fact]
    public void The_menu_music_button_and_the_popup_music_button_switch_one_music_and_show_it_alike()
    {
        var host = Start(MainMenuScene.Name);
        var audio = Audio(host);

        host.Click(host.Named("Canvas", "Music"));
        Open(host);
        Assert.Equal("shell/music_off.svg", OnCard(host, "Music").ImageArt());
        Assert.True(audio.bgmSrc!.Mute);

        host.Click(OnCard(host, "Music"));
        host.Step();
        // The preference stores the mute, not the music: 0 means that the music is on.
        Assert.Equal(0, Prefs.GetInt(PrefKeys.MusicOff));
        Assert.Equal("shell/music_on.svg", host.Named("Canvas", "Music").ImageArt());
        Assert.True(audio.bgmSrc.IsPlaying);
        Assert.False(audio.bgmSrc.Mute);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_kitchen_vibrates_only_while_vibration_is_switched_on(int stored, bool vibrates)
    {
        var host = Start(KitchenSceneNames.Kitchen);
        // Written after the scene has loaded, so a value read only at load would fail the case
        // that stores 0.
        Prefs.SetInt(PrefKeys.Vibrate, stored);

        level2.instance.StartSequence(level2.VibrateName);
        host.RunSeconds(2.5f);

        Assert.Equal(vibrates, Haptics.VibrationCount > 0);
    }

    [Theory]
    [InlineData("spa", 1, true)]
    [InlineData("spa", 0, false)]
    [InlineData(KitchenSceneNames.Kitchen, 0, false)]
    public void The_hint_hand_is_drawn_only_while_hints_are_switched_on(string scene, int stored, bool drawn)
    {
        var host = Start(scene);
        Prefs.SetInt(PrefKeys.Tutorial, stored);
        var hand = scene == "spa" ? level3.instance.handIndi : level2.instance.handIndi;

        // The hand is activated in every case, so hiding it rests on the renderers: after one
        // frame each SpriteRenderer is enabled or disabled to match the setting.
        hand.SetActive(true);
        host.Step();

        Assert.All(hand.GetComponentsInChildren<SpriteRenderer>(), picture => Assert.Equal(drawn, picture.Enabled));
    }

    [Fact]
    public void The_effects_volume_reaches_ten_sources_and_the_effects_mute_all_fourteen_but_never_the_music()
    {
        var host = Start(MainMenuScene.Name);
        var audio = Audio(host);
        // These four keep their volume of 1 whatever the slider says, yet they obey the effects
        // mute. With the ten in shared they make up the fourteen effects sources.
        AudioSource[] own = [audio.starSrc!, audio.burstSrc!, audio.jumpSrc!, audio.slideSrc!];
        AudioSource[] shared =
        [
            audio.btnClickSrc!, audio.settingClickSrc!, audio.revealSrc!, audio.dropSrc!, audio.fireSrc!,
            audio.levelFinishSrc!, audio.particleSrc1!, audio.particleSrc2!, audio.specialSrc1!, audio.specialSrc2!,
        ];
        Open(host);

        OnCard(host, "SoundVolume").GetComponent<Slider>()!.Value = 0.3f;
        // No frame runs between setting the slider and this check, so the new volume has to reach
        // the sources at once.
        Assert.All(shared, s => Assert.Equal(0.3f, s.Volume));
        Assert.All(own, s => Assert.Equal(1f, s.Volume));
        Assert.Equal(1f, audio.bgmSrc!.Volume);

        host.Click(OnCard(host, "Sound"));
        Assert.All(shared.Concat(own), s => Assert.True(s.Mute));
        Assert.False(audio.bgmSrc.Mute);
        Assert.Equal("shell/sound_off.svg", OnCard(host, "Sound").ImageArt());

        host.Click(OnCard(host, "Music"));
        Assert.True(audio.bgmSrc.Mute);
        Assert.Equal("shell/music_off.svg", OnCard(host, "Music").ImageArt());
        host.Click(OnCard(host, "Music"));
        Assert.False(audio.bgmSrc.Mute);
        // Switching the music off and on again must not lift the effects mute, which is still set
        // from the earlier click.
        Assert.All(shared.Concat(own), s => Assert.True(s.Mute));
    }

    [Fact]
    public void A_popup_in_a_later_scene_works_the_one_audio_object_and_shows_its_state()
    {
        var host = Start(MainMenuScene.Name);
        var audio = Audio(host);
        Open(host);
        host.Click(OnCard(host, "Sound"));

        SceneControl.Load(GirlSelectionScene.Name);
        host.Step(2);
        Assert.Equal("shell/sound_off.svg", OnCard(host, "Sound").ImageArt());
        // The new scene gets its calm time before the cog is clicked.
        host.RunSeconds(InputState.NewSceneCalm);
        Open(host);
        host.Click(OnCard(host, "Sound"));

        Assert.False(audio.btnClickSrc!.Mute);
        // The click that lifts the mute is itself heard: the button's source is already playing,
        // unmuted.
        Assert.True(audio.btnClickSrc.IsPlaying);
        Assert.Same(audio, Audio(host));
    }

    [Fact]
    public void The_cog_opens_the_card_while_the_game_is_paused_and_ignores_taps_for_08_seconds()
    {
        var host = Start("spa");
        // With the time scale at 0, scaled time stands still, so the card can only open and the
        // lockout only end if both run on unscaled time.
        Clock.timeScale = 0f;
        var cog = host.Named(SettingsPopup.CanvasName, "settingsBtn");

        host.Click(cog);
        var clicked = Clock.frameCount;
        host.RunSeconds(0.4f);
        Assert.Equal(1f, Card(host).Transform.LocalScale.X, 3);
        Assert.True(host.Named(SettingsPopup.CanvasName, "btnsMask").ActiveSelf);
        // About 0.4 s after the first click, so inside the lockout: the card must stay at full
        // size instead of closing.
        host.Click(cog);
        host.RunSeconds(0.3f);
        Assert.Equal(1f, Card(host).Transform.LocalScale.X, 3);
        // Every frame of the lockout, the click's own included, turns the cog back by 5 degrees.
        Assert.Equal(360f - 5f * (Clock.frameCount - clicked + 1), cog.Transform.LocalEulerAngles.Z, 1);

        // Brings the total past 0.8 s (0.4 + 0.3 + 0.1), so the next click counts and closes the
        // card.
        host.RunSeconds(0.1f);
        host.Click(cog);
        host.RunSeconds(0.9f);
        Assert.Equal(0f, Card(host).Transform.LocalScale.X, 3);
        // The closed card's mask is inactive, so it is looked up among all of the scene's objects.
        Assert.False(host.World.Scenes.Active.AllObjects().Single(o => o.Name == "btnsMask").ActiveSelf);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("Home", SceneNames.Home, "PanelHandler")]
    [InlineData("Shop", SceneNames.Shop, "Slot0")]
    [InlineData("Restart", GirlSelectionScene.Name, "GirlSelection")]
    public void The_scene_buttons_lead_home_to_the_activity_choice_and_to_this_scene_again(string button, string scene, string holds)
    {
        var host = Start(GirlSelectionScene.Name);
        Open(host);

        host.Click(OnCard(host, button));
        host.Step();

        Assert.Equal(scene, host.Scene());
        // The lookup is a check in itself: Named throws when no active object has that name.
        host.Named(holds);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Changing_the_music_only_changes_to_a_new_index_and_stopping_sounds_leaves_the_music_and_long_effects()
    {
        var host = Start(MainMenuScene.Name);
        var audio = Audio(host);
        var first = audio.bgmSrc!.Clip;

        // Index 0 is already playing, so the clip must stay the same object; index 1 then brings
        // in "music2".
        audio.ChangeBGM(0);
        Assert.Same(first, audio.bgmSrc.Clip);
        audio.ChangeBGM(1);
        Assert.Equal(("music2", 1), (audio.bgmSrc.Clip!.Name, audio.curBGMId));
        Assert.True(audio.bgmSrc.IsPlaying);

        AudioSource[] stopped = [audio.btnClickSrc!, audio.levelFinishSrc!, audio.particleSrc1!, audio.particleSrc2!, audio.specialSrc1!, audio.specialSrc2!];
        AudioSource[] kept = [audio.settingClickSrc!, audio.revealSrc!, audio.dropSrc!, audio.fireSrc!, audio.starSrc!, audio.burstSrc!, audio.jumpSrc!, audio.slideSrc!];
        // All fourteen effects sources are started first, so that a silent one afterwards can only
        // have been stopped by StopSounds.
        foreach (var source in stopped.Concat(kept))
        {
            source.Play();
        }
        audio.StopSounds();

        Assert.All(stopped, s => Assert.False(s.IsPlaying));
        Assert.All(kept, s => Assert.True(s.IsPlaying));
        Assert.True(audio.bgmSrc.IsPlaying);
    }
}
