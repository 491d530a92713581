using Content.Building;
using Content.Scenes.Ads;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Content.Scenes.Shell;

/// <summary>
/// The main menu: the title, a pulsing play button that changes to the girl choice, the music button, the
/// settings cog, the rating star and four popups (privacy, more games, a featured game, how to play); the
/// change to the girl choice goes through the house-ad panel.
/// </summary>
public static class MainMenuScene
{
    public const string Name = SceneNames.MainScene;

    /// <summary>The menu under its name and as the settings popup's home button opens it.</summary>
    public static readonly SceneEntry Entry = new(Build, [Name, SceneNames.Home]);

    /// <summary>The popups by their key, with the button that opens each and what it says.</summary>
    private static readonly (string Key, string Button, string Title, string Text)[] Popups =
    [
        ("Privacy", "Privacy", "Privacy", "Your settings and progress stay\non this device. Ads are shown\nonly as you agreed to them."),
        // The more-games popup is the panel of game tiles; it has no text of its own.
        ("Moregame", "More games", "", ""),
        ("BigAd", "Featured", "Cake kitchen", "Mix, bake, layer and decorate\na cake, then serve it\nto a hungry friend!"),
        ("Learn", "How to play", "How to play", "Drag the tool that pulses\nonto the girl. Rub or hold\nuntil the bar is full, and\nthe next tool is ready."),
    ];

    private static readonly float[] PopupButtonX = [-690f, -300f, 90f, 480f];

    public static void Build(SceneBuilder scene)
    {
        ShellLook.Backdrop(scene);
        var click = ShellLook.Sound(scene, "ClickSound", "chime");
        var playParticles = scene.Object("PlayParticles").At(0f, -1.3f).ShellSparkles(ShellLook.EffectOrder);

        var change = scene.Object("SceneChange");
        var control = change.Add<LoadSceneControl>(c => c.delayTime = 0.3f);
        var loader = change.Add<sceneLoader>(l => l.loadCtrl = control);
        Ads.HouseAdPanel.AddTo(scene, control);
        var menu = scene.Object("MainController").Add<MainController>(m =>
        {
            m.playPart = playParticles;
            m.clickSOund = click;
            m.SoundOn = scene.Sprite(ShellLook.SoundOn);
            m.SoundOff = scene.Sprite(ShellLook.SoundOff);
        });
        var panels = scene.Object("PanelHandler").Add<PanelHandler>();
        var chooser = scene.Object("PanelControl").Add<PanelControl>(p => p.panelHndlr = panels);
        var rating = scene.Object("RateUs").Add<RateUsControl>();

        var canvas = scene.Canvas("Canvas", ShellLook.CanvasOrder);
        var ribbon = canvas.Rect("Title", 0f, 260f, 1080f, 216f);
        ribbon.Image("shell/ribbon.svg");
        ribbon.Rect("Text", 0f, 8f, 900f, 140f).UiText("Dress-Up Salon", 92f, ShellLook.White);

        var play = canvas.Rect("Play", 0f, -100f, 300f, 300f);
        var playButton = play.Button("shell/button_play.svg");
        playButton.OnClick.Bind(menu, nameof(MainController.ToSelection));
        playButton.OnClick.Bind(loader, nameof(sceneLoader.loadScene), GirlSelectionScene.Name);
        if (LiveFlowers(scene) is { } flowers)
        {
            playButton.OnClick.Bind(flowers, nameof(FlowerParticle.PlayFlowerParticle));
        }
        play.Add<ScaleHelper2>(p =>
        {
            p.FinalScale = new System.Numerics.Vector3(1.1f, 1.1f, 1f);
            p.loopType = LoopType.pingPong;
            p.easeType = EaseType.easeInOutSine;
            p.time = 0.8f;
        });

        var music = canvas.Rect("Music", ShellLook.TopMiddle, 820f, BannerStrip.TopRowY(140f), 140f, 140f);
        music.Button(ShellLook.SoundOn).OnClick.Bind(menu, nameof(MainController.SoundSwitch));
        menu.soundBtn = music.Object.GetComponent<UiImage>();

        var rate = canvas.Rect("Rate", 820f, -420f, 140f, 140f);
        var rateButton = rate.Button("shell/button_rate.svg");
        rateButton.OnClick.Bind(menu, nameof(MainController.Shake));
        rateButton.OnClick.Bind(rating, nameof(RateUsControl.RateUs));

        for (var i = 0; i < Popups.Length; i++)
        {
            var (key, label, _, _) = Popups[i];
            var button = PersistentShell.TextButton(canvas, "Open" + key, PopupButtonX[i], -420f, label, width: 360f);
            button.OnClick.Bind(menu, nameof(MainController.Shake));
            // The featured game opens through the chooser, which leaves the banner alone.
            button.OnClick.Bind(key == "BigAd" ? chooser : panels, "ShowPanel", key);
        }
        var built = new SceneObject[Popups.Length];
        for (var i = 0; i < Popups.Length; i++)
        {
            var (key, _, title, text) = Popups[i];
            built[i] = key == "Moregame" ? MoreGamesPopup.Build(scene, canvas, panels, key) : Popup(canvas, panels, key, title, text);
        }
        panels.privacyPanel = built[0];
        panels.moregamePanel = built[1];
        panels.bigAdPanel = built[2];
        panels.learnMorePanel = built[3];
        chooser.privacyPanel = built[0];
        chooser.moregamePanel = built[1];
        chooser.bigAdPanel = built[2];

        SettingsPopup.AddTo(scene);
    }

    /// <summary>A popup: a dim that fades over the menu, and its card that spins in.</summary>
    private static SceneObject Popup(ObjectBuilder canvas, PanelHandler panels, string key, string title, string text)
    {
        var panel = canvas.Stretch(key + "Panel").Inactive();
        panel.Image("shell/dim.svg", clickable: true, tint: new Color(0.2f, 0.05f, 0.15f, 0.45f));
        var card = panel.Rect(ShellParts.Card, 0f, 0f, 1000f, 700f);
        card.Image("shell/popup.svg", clickable: true);
        card.Rect("Title", 0f, 265f, 800f, 100f).UiText(title, 64f, ShellLook.Title);
        card.Rect("Text", 0f, 10f, 820f, 360f).UiText(text, 46f, ShellLook.Label);
        card.Rect("Close", 420f, 270f, 110f, 110f)
            .Button("shell/button_close.svg").OnClick.Bind(panels, nameof(PanelHandler.HidePanel), key);
        panel.Require(() => panel.Object.FindChild(ShellParts.Card) == card.Object, "a popup needs its own card");
        return panel.Object;
    }

    private static SceneObject? FindRoot(SceneBuilder scene, string name) =>
        scene.Scene.Roots.FirstOrDefault(o => o.Name == name);

    /// <summary>The flower holder that plays: one an earlier scene left, since this scene's copy then removes itself.</summary>
    private static FlowerParticle? LiveFlowers(SceneBuilder scene) =>
        Engine.Core.World.Current.Scenes.Survivors.Roots.FirstOrDefault(o => o.Name == PersistentShell.FlowerName)?.GetComponent<FlowerParticle>()
        ?? FindRoot(scene, PersistentShell.FlowerName)?.GetComponent<FlowerParticle>();
}
