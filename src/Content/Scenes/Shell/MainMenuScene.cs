using Content.Building;
using Engine.Tweening;
using Game.Shell;

namespace Content.Scenes.Shell;

/// <summary>The main menu: the title, a pulsing play button that changes to the girl choice, and the music button.</summary>
public static class MainMenuScene
{
    public const string Name = "MainScene";

    public static void Build(SceneBuilder scene)
    {
        ShellLook.Backdrop(scene);
        var music = ShellLook.Sound(scene, "Music", "music", loop: true, playOnAwake: true);

        var change = scene.Object("SceneChange");
        var control = change.Add<LoadSceneControl>(c =>
        {
            c.delayTime = 0.3f;
            c.SoundOn = scene.Sprite(ShellLook.SoundOn);
            c.SoundOff = scene.Sprite(ShellLook.SoundOff);
            c.bgSound = music;
        });
        var loader = change.Add<sceneLoader>(l => l.loadCtrl = control);

        var canvas = scene.Canvas("Canvas", ShellLook.CanvasOrder);
        var ribbon = canvas.Rect("Title", 0f, 260f, 1080f, 216f);
        ribbon.Image("shell/ribbon.svg");
        ribbon.Rect("Text", 0f, 8f, 900f, 140f).UiText("Dress-Up Salon", 92f, ShellLook.White);

        var play = canvas.Rect("Play", 0f, -140f, 300f, 300f);
        play.Button("shell/button_play.svg").OnClick.Bind(loader, nameof(sceneLoader.loadScene), GirlSelectionScene.Name);
        play.Add<ScaleHelper2>(p =>
        {
            p.FinalScale = new System.Numerics.Vector3(1.1f, 1.1f, 1f);
            p.loopType = LoopType.pingPong;
            p.easeType = EaseType.easeInOutSine;
            p.time = 0.8f;
        });

        canvas.Rect("Music", 820f, 420f, 140f, 140f)
            .Button(ShellLook.SoundOn).OnClick.Bind(control, nameof(LoadSceneControl.SoundSwitch));
    }
}
