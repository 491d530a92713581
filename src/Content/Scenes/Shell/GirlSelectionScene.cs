/*
 * Builds the girl-choice screen around one girlSelection controller. The controller is added
 * before the buttons so that their clicks can bind to its methods, and its fields are filled at
 * the end, once the objects they refer to exist. The ring and the next button start inactive.
 */
using System.Globalization;
using Content.Building;
using Engine.Tweening;
using Game.Shell;

namespace Content.Scenes.Shell;

/// <summary>The girl choice: four girls in their looks; a tapped girl gets the ring and the next button shows.</summary>
public static class GirlSelectionScene
{
    public const string Name = SceneNames.GirlSelection;

    /// <summary>The scene under its name, for the catalogue.</summary>
    public static readonly SceneEntry Entry = new(Build, [Name]);

    /// <summary>
    /// Needs an entry for each girl, since the loop runs to GirlLooks.Girls and a missing one would
    /// throw. The 400 step leaves a gap of 80 between cards 320 wide.
    /// </summary>
    private static readonly float[] GirlX = [-600f, -200f, 200f, 600f];

    public static void Build(SceneBuilder scene)
    {
        ShellLook.Backdrop(scene);
        var completion = ShellLook.Sound(scene, "Completion", "chime");
        var clickEffect = scene.Object("ClickEffect").ShellSparkles(ShellLook.EffectOrder);
        // Kept as a scene object because the controller takes the object here, while clickEffect
        // takes what ShellSparkles returns.
        var finger = scene.Object("FingerEffect");
        finger.ShellSparkles(ShellLook.EffectOrder);

        var canvas = scene.Canvas("Canvas", ShellLook.CanvasOrder);
        ShellLook.Heading(canvas, "Choose your girl");
        var controller = scene.Object("GirlSelection").Add<girlSelection>();

        for (var i = 0; i < GirlLooks.Girls; i++)
        {
            // The cards share one click handler and no index is passed in the binding; the
            // object's name, "0" for the first girl, carries it.
            var girl = canvas.Rect(i.ToString(CultureInfo.InvariantCulture), GirlX[i], -20f, 320f, 460f);
            girl.Button("shell/card.svg").OnClick.Bind(controller, nameof(girlSelection.girlClick));
            girl.Add<HeartBeatAnimationEffect>(h => h.delay = 1f);
            GirlLooks.Portrait(girl, i);
        }

        // Its starting place at the centre belongs to no card, as the cards stand at x = ±200 and
        // ±600.
        var circle = canvas.Rect("circle2", 0f, 0f, 380f, 380f).Inactive();
        circle.Image("shell/select_circle.svg");

        var next = canvas.Rect("Next", 0f, -410f, 220f, 140f).Inactive();
        next.Button("shell/button_next.svg").OnClick.Bind(controller, nameof(girlSelection.GoToNext));
        // The pulse swings the button up to 1.15 times its size, about 253 by 161, and back.
        next.Add<ScaleHelper2>(p =>
        {
            p.FinalScale = new System.Numerics.Vector3(1.15f, 1.15f, 1f);
            p.loopType = LoopType.pingPong;
            p.easeType = EaseType.easeInOutSine;
            p.time = 0.6f;
        });

        canvas.Rect("Home", ShellLook.TopMiddle, -820f, BannerStrip.TopRowY(140f), 140f, 140f)
            .Button("shell/button_back.svg").OnClick.Bind(controller, nameof(girlSelection.GoToMain));
        var music = canvas.Rect("Music", ShellLook.TopMiddle, 820f, BannerStrip.TopRowY(140f), 140f, 140f);
        music.Button(ShellLook.SoundOn).OnClick.Bind(controller, nameof(girlSelection.SoundSwitch));
        // Read only after Button has run, as that call gives the object its picture.
        controller.soundBtn = music.Object.GetComponent<Engine.UI.UiImage>();

        SettingsPopup.AddTo(scene, x: 290f);

        controller.completion = completion;
        controller.clickEffect = clickEffect;
        controller.circle2 = circle.Object;
        controller.Next = next.Object;
        controller.SoundOn = scene.Sprite(ShellLook.SoundOn);
        controller.SoundOff = scene.Sprite(ShellLook.SoundOff);
        controller.FingerEffect = finger.Object;
    }
}
