using System.Globalization;
using Content.Building;
using Content.Scenes.Ads;
using Engine.Tweening;
using Game.Kitchen;
using Game.Shell;

namespace Content.Scenes.Shell;

/// <summary>
/// The level choice: one card per activity flies into its slot. A tapped card stores its scene for the loading
/// screen, flies to the centre while the others slide away, and opens the loading screen.
/// </summary>
public static class LevelSelectionScene
{
    public const string Name = SceneNames.LevelSelection;

    /// <summary>The same screen under the name the girl chooser opens.</summary>
    public const string OtherName = SceneNames.LevelSelectionFromGirls;

    /// <summary>
    /// The screen under each name the game opens it by: its own, the girl chooser's, the settings popup's choice
    /// button and the kitchen's home button. The kitchen's other level names are not in this game; they lead here.
    /// </summary>
    public static readonly SceneEntry Entry = new(Build,
        [Name, OtherName, SceneNames.Shop, KitchenSceneNames.Selection, KitchenSceneNames.Level1, KitchenSceneNames.Level2,
            KitchenSceneNames.Level3]);


    // Scene, icon, label: one card per activity, in fly-in order.
    private static readonly (string Scene, string Icon, string Label)[] Activities =
    [
        (SceneNames.Spa, "icon_spa", "Spa"),
        (SceneNames.BackSpa, "icon_backspa", "Hair Wash"),
        (SceneNames.HairstyleFront, "icon_hairfront", "Hairstyle"),
        (SceneNames.HairstyleBack, "icon_hairback", "Updo"),
        (SceneNames.NailSalon, "icon_nails", "Nails"),
        (SceneNames.MakeUp, "icon_makeup", "Makeup"),
        (SceneNames.DressUp, "icon_dress", "Dress Up"),
        ("level4Cake", "icon_cake", "Cake"),
    ];

    private static readonly float[] SlotX = [-570f, -190f, 190f, 570f];
    private static readonly float[] SlotY = [110f, -290f];

    public static void Build(SceneBuilder scene)
    {
        ShellLook.Backdrop(scene);
        var click = ShellLook.Sound(scene, "ClickSound", "pop");
        var clickEffect = scene.Object("ClickEffect").ShellSparkles(ShellLook.EffectOrder);
        // The sparkle waits out of view until the first touch brings it.
        var finger = scene.Object("FingerEffect").At(0f, -20f).Sprite("shell/sparkle.svg", ShellLook.EffectOrder).Scale(0.8f);

        var change = scene.Object("SceneChange");
        var control = change.Add<LoadSceneControl>(c => c.delayTime = 0.2f);
        var loader = change.Add<sceneLoader>(l => l.loadCtrl = control);
        Ads.HouseAdPanel.AddTo(scene, control);

        var canvas = scene.Canvas("Canvas", ShellLook.CanvasOrder);
        ShellLook.Heading(canvas, "Choose an activity");
        var chooser = scene.Object("LevelSelection").Add<levelSelection>();
        var holder = canvas.Stretch("Holder");

        var buttons = new List<Engine.Core.SceneObject>();
        for (var i = 0; i < Activities.Length; i++)
        {
            var (sceneName, icon, label) = Activities[i];
            var slot = holder.Rect("Slot" + i.ToString(CultureInfo.InvariantCulture), SlotX[i % 4], SlotY[i / 4], 300f, 340f);
            // Each card waits below the screen, tilted, until the fly-in brings it to its slot.
            var card = slot.Rect(i.ToString(CultureInfo.InvariantCulture), 0f, -1100f, 300f, 340f).Turn(40f);
            var button = card.Button("shell/card.svg");
            button.OnClick.Bind(chooser, nameof(levelSelection.levelSelect), sceneName);
            button.OnClick.Bind(chooser, nameof(levelSelection.LevelSelect2), LoadingScene.Name);
            card.Rect("Icon", 0f, 45f, 220f, 190f).Image($"shell/{icon}.svg");
            card.Rect("Label", 0f, -115f, 280f, 70f).UiText(label, 52f, ShellLook.Label);
            card.Rect(ShellParts.PickHighlight, 0f, 0f, 340f, 380f).Inactive().Image("shell/card_glow.svg");
            card.Add<ScaleHelper2>(p =>
            {
                p.FinalScale = new System.Numerics.Vector3(1.05f, 1.05f, 1f);
                p.loopType = LoopType.pingPong;
                p.easeType = EaseType.easeInOutSine;
                p.time = 0.9f + 0.1f * i;
            });
            card.Require(() => card.Object.FindChild(ShellParts.PickHighlight) is not null, "a card needs its pick highlight");
            buttons.Add(card.Object);
        }
        holder.Require(() => holder.Object.ChildCount >= levelSelection.SlidingChildren,
            $"the holder needs at least {levelSelection.SlidingChildren} slots for the pick slide");

        canvas.Rect("Home", ShellLook.TopMiddle, -820f, BannerStrip.TopRowY(140f), 140f, 140f)
            .Button("shell/button_back.svg").OnClick.Bind(loader, nameof(sceneLoader.loadScene), MainMenuScene.Name);

        SettingsPopup.AddTo(scene, x: 290f);

        chooser.Buttons = buttons.ToArray();
        chooser.clickSound = click;
        chooser.clickEffect = clickEffect;
        chooser.FingerEffect = finger.Object;
    }
}
