using System.Numerics;
using Content.Building;
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;

namespace Content.Scenes.Shell;

/// <summary>What the menu scenes share: the camera over the salon backdrop, colours and the sound switch's pictures.</summary>
internal static class ShellLook
{
    public const string SoundOn = "shell/music_on.svg";
    public const string SoundOff = "shell/music_off.svg";

    public static readonly Color Title = Color.FromHex("#b4386c");
    public static readonly Color Label = Color.FromHex("#7a2f58");
    public static readonly Color White = Color.White;

    /// <summary>Canvases draw above the backdrop; effects above the canvases.</summary>
    public const int CanvasOrder = 10;
    public const int EffectOrder = 50;

    /// <summary>The anchor of the top row's buttons: the middle of the screen's top edge.</summary>
    public static readonly Vector2 TopMiddle = new(0.5f, 1f);

    /// <summary>The camera and the full-screen backdrop.</summary>
    public static void Backdrop(SceneBuilder scene)
    {
        scene.Camera();
        scene.Object("Background").Sprite("shell/background.svg", -10).Scale(0.93f);
    }

    /// <summary>A sound on an object of its own, for scene data to hand to the components that play it.</summary>
    public static AudioSource Sound(SceneBuilder scene, string objectName, string clip, bool loop = false, bool playOnAwake = false) =>
        scene.Object(objectName).Add(new AudioSource { Clip = scene.Sound(clip), Loop = loop, PlayOnAwake = playOnAwake });

    /// <summary>A heading text across the top of the screen.</summary>
    public static UiText Heading(ObjectBuilder canvas, string text) =>
        canvas.Rect("Heading", 0f, 400f, 1400f, 120f).UiText(text, 84f, Title);
}
