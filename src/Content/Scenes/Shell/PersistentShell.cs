/*
 * Builds the exit dialog, the audio object and the flower holder as three root objects of
 * whichever scene is being built. AddTo runs one builder for each, and the music source made under
 * the exit root is handed on to the audio manager, so both roots depend on that one source. The
 * other shell builders find the audio and flower roots by their name constants, and the main menu
 * also borrows TextButton for its popup buttons.
 */
using System.Numerics;
using Content.Building;
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Game.Shell;

namespace Content.Scenes.Shell;

/// <summary>
/// The objects every scene carries so that whichever scene the game starts in has them: the exit dialog on the
/// overlay canvas with the game music, the audio object and the flower particle holder. All three survive scene
/// loads; the copies in later scenes remove themselves.
/// </summary>
public static class PersistentShell
{
    public const string ExitName = "ExitPanel";
    /// <summary>
    /// SettingsPopup.AddTo looks this name up among the scene's roots while it builds; if the audio
    /// root is not there yet, the popup's manager reference stays null.
    /// </summary>
    public const string AudioName = "AudioManager";
    public const string FlowerName = "FlowerParticle";

    public static void AddTo(SceneBuilder scene)
    {
        // The dialog comes first because it creates the music source that Audio needs.
        var music = ExitDialog(scene);
        Audio(scene, music);
        Flowers(scene);
    }

    /// <summary>The exit dialog and the game music; returns the music source.</summary>
    private static AudioSource ExitDialog(SceneBuilder scene)
    {
        var root = scene.Object(ExitName);
        // Order 1000 keeps the dialog over the settings canvas, which sits at 900.
        root.Add(new Canvas { IsOverlay = true, SortingOrder = 1000 });
        var exit = root.Add<ExitPanel>();

        var dialog = root.Rect(ShellParts.ExitDialog, ExitPanel.ParkedX, 0f, 860f, 520f);
        dialog.Image("shell/popup.svg", clickable: true);
        dialog.Rect("Title", 0f, 190f, 760f, 90f).UiText("Leave the salon?", 64f, ShellLook.Title);
        dialog.Rect("Text", 0f, 40f, 760f, 120f).UiText("Your girls will wait for you.", 46f, ShellLook.Label);
        TextButton(dialog, "Yes", -200f, -150f, "Yes").OnClick.Bind(exit, nameof(ExitPanel.ExitApplication));
        TextButton(dialog, "No", 200f, -150f, "No").OnClick.Bind(exit, nameof(ExitPanel.No));

        var music = root.Child(ShellParts.GameMusic);
        var source = music.Add(new AudioSource { Clip = scene.Sound("music"), Loop = true, PlayOnAwake = true });
        // Compares the objects themselves, so a different child found under either name fails the
        // check too.
        root.Require(() => root.Object.FindChild(ShellParts.ExitDialog) == dialog.Object && root.Object.FindChild(ShellParts.GameMusic) == music.Object,
            "the exit object needs its own dialog and game music");
        return source;
    }

    private static void Audio(SceneBuilder scene, AudioSource music)
    {
        var root = scene.Object(AudioName).Tag(AudioManager.AudioTag);
        // Each call makes a new child with its own source, so two fields given the same clip, such
        // as the two bubbles sources, still have separate sources. Only the fire hum asks to loop.
        AudioSource Source(string name, string clip, bool loop = false) =>
            root.Child(name).Add(new AudioSource { Clip = scene.Sound(clip), Loop = loop });
        root.Add<AudioManager>(a =>
        {
            // This source hangs under the exit root, not under the audio root like the others.
            a.bgmSrc = music;
            a.btnClickSrc = Source("btnClickSrc", "click");
            a.settingClickSrc = Source("settingClickSrc", "pop");
            a.revealSrc = Source("revealSrc", "chime");
            a.dropSrc = Source("dropSrc", "pop");
            a.fireSrc = Source("fireSrc", "hum", loop: true);
            a.levelFinishSrc = Source("levelFinishSrc", "levelup");
            a.particleSrc1 = Source("particleSrc1", "bubbles");
            a.particleSrc2 = Source("particleSrc2", "bubbles");
            a.specialSrc1 = Source("specialSrc1", "chime");
            a.specialSrc2 = Source("specialSrc2", "coin");
            a.starSrc = Source("starSrc", "chime");
            a.burstSrc = Source("burstSrc", "pop");
            a.jumpSrc = Source("jumpSrc", "swish");
            a.slideSrc = Source("slideSrc", "swish");
            a.BGMClips = [scene.Sound("music"), scene.Sound("music2")];
            a.clips = [scene.Sound("click"), scene.Sound("pop"), scene.Sound("chime"), scene.Sound("swish")];
            a.particleClips = [scene.Sound("bubbles"), scene.Sound("chime"), scene.Sound("spray")];
        });
    }

    private static void Flowers(SceneBuilder scene)
    {
        var root = scene.Object(FlowerName).Tag(FlowerParticle.HolderTag);
        Color[] colours = [Color.FromHex("#ff8fc0"), Color.FromHex("#ffd84d")];
        var emitters = new ParticleEmitter[colours.Length];
        for (var i = 0; i < colours.Length; i++)
        {
            // The first emitter sits at x -4 and any later one at 4, so a third colour would land
            // on top of the second. With a rate of 0, the flowers come only from the burst of 24.
            // Their order is 50 + 20 = 70, above the other effects but below the settings canvas.
            emitters[i] = root.Child("Flowers" + i).At(i == 0 ? -4f : 4f, -3f).Add(new ParticleEmitter
            {
                Sprite = scene.Sprite("shell/flower.svg"),
                SortingOrder = ShellLook.EffectOrder + 20,
                BurstCount = 24,
                EmissionRate = 0f,
                Duration = 0.5f,
                Lifetime = 1.6f,
                StartSize = 0.5f,
                EndSize = 0.2f,
                StartColor = colours[i],
                StartSpeed = 6f,
                SpreadAngle = 70f,
                Gravity = 4f,
            });
        }
        root.Add<FlowerParticle>(f => f.FlowerP = emitters);
    }

    /// <summary>A pink text button.</summary>
    internal static Button TextButton(ObjectBuilder parent, string name, float x, float y, string label, float width = 300f)
    {
        // The height is fixed and the label keeps 20 units free on each side: a width of 360
        // leaves 320 for the text, which must fit on that line.
        var button = parent.Rect(name, x, y, width, 130f);
        var widget = button.Button("common/panel.svg");
        button.Rect("Label", 0f, 4f, width - 40f, 100f).UiText(label, 52f, ShellLook.Label);
        return widget;
    }
}
