using System.Numerics;
using Content.Building;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Shell;

namespace Content.Scenes.Shell;

/// <summary>
/// The settings button and its popup, for any scene: a spinning cog in the top-left corner that drops a card of
/// settings (music and effects mutes, volume sliders, vibration and tutorial toggles, the main menu, the activity
/// choice and this scene again). Call <see cref="AddTo"/> from a scene's builder; the popup reaches the persistent
/// audio object on its own.
/// </summary>
public static class SettingsPopup
{
    public const string CanvasName = "SettingsCanvas";

    /// <summary>Above every scene canvas, below the exit dialog's overlay.</summary>
    public const int CanvasOrder = 900;

    private const float ButtonSize = 140f;

    /// <summary>The cog sits in the top row under the banner; the card drops from just below it, clear of the cog.</summary>
    private static readonly float CogY = BannerStrip.TopRowY(ButtonSize);
    private static readonly float CardTop = CogY - ButtonSize / 2f;
    private const float CardHeight = 820f;
    private const float OpenTime = 0.35f;
    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>
    /// Adds the popup to the scene; its cog sits <paramref name="x"/> canvas units right of a point on the screen's
    /// top edge, <paramref name="anchorX"/> of the way across (0, the left edge, unless given; move it right where
    /// the scene has a button of its own in the corner, or anchor it to the middle to keep it beside a centred bar).
    /// </summary>
    public static SettingsManager AddTo(SceneBuilder scene, float x = 110f, float anchorX = 0f)
    {
        var canvas = scene.Object(CanvasName);
        canvas.Add(new Canvas { SortingOrder = CanvasOrder });
        var settings = canvas.Add<SettingsManager>();

        var mask = canvas.Stretch("btnsMask");
        mask.Image("shell/dim.svg", clickable: true, tint: new Color(0.2f, 0.05f, 0.15f, 0.35f));

        var anchor = new Vector2(anchorX, 1f);
        var card = Anchored(canvas, "btns", anchor, x - 70f, CardTop, 600f, CardHeight);
        card.Object.GetComponent<UiRect>()!.Pivot = TopLeft;
        card.Object.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        card.Image("common/panel.svg");
        var animator = card.Add(new Animator { IgnoreTimeScale = true });
        animator.AddState("SettingsAnimIn", Grow("SettingsAnimIn", 0f, 1f));
        animator.AddState("SettingsAnimOut", Grow("SettingsAnimOut", 1f, 0f));

        var music = card.Rect("Music", -120f, 330f, ButtonSize, ButtonSize);
        music.Button(ShellLook.SoundOn).OnClick.Bind(settings, nameof(SettingsManager.BGMControl), 1);
        var sound = card.Rect("Sound", 120f, 330f, ButtonSize, ButtonSize);
        sound.Button("shell/sound_on.svg").OnClick.Bind(settings, nameof(SettingsManager.SoundControl), 1);

        var musicSlider = VolumeSlider(card, "MusicVolume", 180f, "Music");
        musicSlider.OnValueChanged.Bind(settings, nameof(SettingsManager.BGMVolumeControl));
        var soundSlider = VolumeSlider(card, "SoundVolume", 60f, "Sounds");
        soundSlider.OnValueChanged.Bind(settings, nameof(SettingsManager.SoundVolumeControl));
        var vibrate = Switch(card, "Vibrate", -70f, "Vibration");
        vibrate.OnValueChanged.Bind(settings, nameof(SettingsManager.vibrateToggleControl));
        var tutorial = Switch(card, "Tutorial", -180f, "Hints");
        tutorial.OnValueChanged.Bind(settings, nameof(SettingsManager.TutorialToggleControl));

        card.Rect("Home", -170f, -320f, ButtonSize, ButtonSize)
            .Button("shell/button_back.svg").OnClick.Bind(settings, nameof(SettingsManager.GotoHome), 0);
        card.Rect("Shop", 0f, -320f, ButtonSize, ButtonSize)
            .Button("shell/button_choice.svg").OnClick.Bind(settings, nameof(SettingsManager.GotoMenu), 0);
        card.Rect("Restart", 170f, -320f, ButtonSize, ButtonSize)
            .Button("shell/button_restart.svg").OnClick.Bind(settings, nameof(SettingsManager.GotoRestart));

        var cog = Anchored(canvas, "settingsBtn", anchor, x, CogY, ButtonSize, ButtonSize);
        var button = cog.Button("shell/button_settings.svg");
        button.OnClick.Bind(settings, nameof(SettingsManager.SettingsControl));

        settings.settingsBtn = button;
        settings.btns = animator;
        settings.btnsMask = mask.Object;
        settings.bgmBtn = music.Object.GetComponent<UiImage>();
        settings.soundBtn = sound.Object.GetComponent<UiImage>();
        settings.btnSprs =
        [
            scene.Sprite(ShellLook.SoundOn), scene.Sprite(ShellLook.SoundOff),
            scene.Sprite("shell/sound_on.svg"), scene.Sprite("shell/sound_off.svg"),
        ];
        settings.BGMSlider = musicSlider;
        settings.soundSlider = soundSlider;
        settings.VibrateToggle = vibrate;
        settings.TutorialToggle = tutorial;
        settings.audioMngr = scene.Scene.Roots.FirstOrDefault(o => o.Name == PersistentShell.AudioName)?.GetComponent<AudioManager>();
        return settings;
    }

    private static ObjectBuilder Anchored(ObjectBuilder parent, string name, Vector2 anchor, float x, float y, float width, float height)
    {
        var child = parent.Child(name);
        child.Add(new UiRect { AnchorMin = anchor, AnchorMax = anchor, SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) });
        return child;
    }

    private static AnimationClip Grow(string name, float from, float to) =>
        new(name, OpenTime,
        [
            new AnimationCurve("", AnimatedProperty.ScaleX, [new Keyframe(0f, from), new Keyframe(OpenTime, to)]),
            new AnimationCurve("", AnimatedProperty.ScaleY, [new Keyframe(0f, from), new Keyframe(OpenTime, to)]),
        ]);

    private static Slider VolumeSlider(ObjectBuilder card, string name, float y, string label)
    {
        card.Rect(name + "Label", -170f, y, 200f, 70f).UiText(label, 44f, ShellLook.Label);
        var body = card.Rect(name, 80f, y, 300f, 44f);
        body.Image("shell/bar_back.svg", clickable: true);
        var fill = body.Stretch("Fill");
        fill.Object.GetComponent<UiRect>()!.SizeDelta = new Vector2(-12f, -12f);
        fill.Image("shell/bar_fill.svg");
        var area = body.Stretch("Handle Area");
        area.Object.GetComponent<UiRect>()!.SizeDelta = new Vector2(-40f, 0f);
        var handle = area.Stretch("Handle");
        handle.Object.GetComponent<UiRect>()!.SizeDelta = new Vector2(60f, 26f);
        handle.Image("shell/slider_knob.svg", clickable: true);
        return body.Add(new Slider
        {
            FillRect = fill.Object.GetComponent<UiRect>(),
            HandleRect = handle.Object.GetComponent<UiRect>(),
        });
    }

    private static Toggle Switch(ObjectBuilder card, string name, float y, string label)
    {
        var box = card.Rect(name, -170f, y, 80f, 80f);
        box.Image("shell/toggle_back.svg", clickable: true);
        var check = box.Rect("Check", 0f, 0f, 70f, 70f).Image("shell/toggle_check.svg");
        card.Rect(name + "Label", 60f, y, 340f, 70f).UiText(label, 44f, ShellLook.Label);
        return box.Add(new Toggle { CheckMark = check });
    }
}
