using System.Globalization;
using System.Numerics;
using Content.Building;
using Content.Scenes.Salon;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.MakeupStudio;
using Game.Salon;

namespace Content.Scenes.MakeupStudio;

/// <summary>
/// The makeup studio's half of scene "makeUp", on the salon girl: its looks on her face, its category buttons in
/// the salon's tab bar, the 20 colour grids waiting off screen where the salon's item grids come in, the tools
/// coming in beside her, the remover button, the scene's one tick, the studio's bar, sounds and bursts, and the
/// level-up panel that the Next button opens.
/// </summary>
public static class MakeupStudioHalf
{
    /// <summary>Studio canvas units per world unit: its reference is 360 units to the camera's 10, so a hidden
    /// grid's 600 units lie well off screen.</summary>
    public const float UnitsPerWorldUnit = 36f;
    private static readonly Vector2 CanvasReference = new(640f, 360f);
    private const int CanvasOrder = SalonRig.UiOrder - 2;
    private const int EffectOrder = SalonRig.EffectOrder;

    public const int ColourGrids = 20;

    /// <summary>A button under a parent of this number opens no studio category: the salon's tabs and the tick
    /// close whatever the studio has open.</summary>
    public const int NoCategory = 23;

    /// <summary>The tools come in right of the girl's face.</summary>
    private static readonly Vector2 ToolsPlace = new(-0.2f, -1.4f);

    /// <summary>The colour strip comes in where the salon's item grids do, and the bar shows where the salon's does.</summary>
    private static readonly Vector2 GridPlace = new(3.8f, 0.4f);
    private static readonly Vector2 GridSize = new(210f, 54f);
    private const float Swatch = 30f;
    private const float SwatchSpacing = 36f;
    private const float Gap = 4f;
    private static readonly Vector2 ProgressPlace = new(0f, 3.87f);
    private static readonly Vector2 ProgressSize = new(207f, 21f);

    private static readonly Vector2 RemoverPlace = new(7.6f, 1.5f);
    private static readonly Vector2 TickPlace = new(7.5f, -1.3f);
    private const float SideButton = 60f;

    /// <summary>Builds the studio on the rig's girl and the salon's tab bar; the level-up panel's buttons call the
    /// rig's controller.</summary>
    public static MakeUpManager Build(SalonRig rig, CategoryGrid bar, CategoryGridLayout barLayout)
    {
        var scene = rig.Scene;
        var managerObject = scene.Object("MakeUpManager");
        var studio = managerObject.Add(new MakeUpManager());

        var face = StudioFace.Build(rig.Girl, StandingGirl.Face);
        studio.makeupArray = face.Layers;
        studio.closeEye = face.CloseEye;
        studio.closeLayer = face.CloseLayer;
        studio.shine = face.Shine;
        studio.headCollider = face.HeadTarget;
        studio.isDecDone = new bool[face.Layers.Length];

        var tools = StudioTools.Build(scene, ToolsPlace);
        studio.AllTools = tools;
        studio.FoundationTools = tools.Take(StudioCategories.FoundationColours.Count).ToArray();
        studio.RemoverTool = tools[MakeUpManager.RemoverSlot];

        var categories = StudioCategories.All;
        studio.foundationImage = Table(scene, categories[0]);
        studio.BlushOnImage = Table(scene, categories[1]);
        studio.LipstickImage = Table(scene, categories[2]);
        studio.GlossImage = Table(scene, categories[3]);
        studio.EyeBrowImage1 = Table(scene, categories[4]);
        studio.EyeBrowImage2 = Table(scene, categories[5]);
        studio.EyeBrowImage3 = Table(scene, categories[6]);
        studio.EyeBrowImage4 = Table(scene, categories[7]);
        studio.EyeBrowImage5 = Table(scene, categories[8]);
        studio.EyeBrowImage6 = Table(scene, categories[9]);
        studio.EyeLashImage1 = Table(scene, categories[10]);
        studio.EyeLashImage2 = Table(scene, categories[11]);
        studio.EyeLashImage3 = Table(scene, categories[12]);
        studio.EyeLashImage4 = Table(scene, categories[13]);
        studio.EyeLinerImage1 = Table(scene, categories[14]);
        studio.EyeLinerImage2 = Table(scene, categories[15]);
        studio.EyeLinerImage3 = Table(scene, categories[16]);
        studio.EyeLinerImage4 = Table(scene, categories[17]);
        studio.EyeLinerImage5 = Table(scene, categories[18]);
        studio.EyeLinerImage6 = Table(scene, categories[19]);
        studio.EyeShadeClose = Table(scene, categories[MakeUpManager.EyeShadeCategory]);
        studio.EyeShadeBack = categories[MakeUpManager.EyeShadeCategory].Art
            .Select(art => scene.Sprite(art.Replace(StudioCategories.EyeShadeClosedArt, StudioCategories.EyeShadeOpenArt, StringComparison.Ordinal)))
            .ToArray();

        var salon = rig.Controller;
        StudioBar.Build(bar, barLayout, salon, studio);
        var canvas = scene.Canvas("StudioCanvas", CanvasOrder);
        canvas.Object.GetComponent<Canvas>()!.ReferenceResolution = CanvasReference;
        BuildColourGrids(canvas, studio, categories);

        canvas.Rect("RemoverBtn", World(RemoverPlace).X, World(RemoverPlace).Y, SideButton, SideButton)
            .Button("studio/remover.svg", studio, nameof(MakeUpManager.ShowRemover));
        studio.tickBtn1 = Tick(canvas, salon, studio);
        studio.statusSlider = ProgressBar(canvas);
        var ring = canvas.Rect("circle2", 0f, 0f, 600f, 600f).Inactive();
        ring.Image("dressup/ring.svg");
        studio.circle2 = ring.Object;

        var sounds = rig.SoundBox;
        studio.clickSound = sounds.SalonSoundChild("studioClick", "click");
        studio.rubSound = sounds.SalonSoundChild("studioRub", "swish", loop: true);
        studio.sparaySound = sounds.SalonSoundChild("studioSpray", "spray", loop: true);
        studio.completion = sounds.SalonSoundChild("studioCompletion", "chime");
        studio.clickEffect = scene.Object("studioClickEffect").At(0f, -20f)
            .SalonBurst("salon/sparkle.svg", SalonRig.UiOrder + 6, 12, Color.White, size: 0.25f, speed: 2f);
        // The bursts go off on her face, wherever a tab has zoomed her.
        studio.explosion =
        [
            face.Root.Child("studioBurst0").SalonBurst("salon/sparkle.svg", EffectOrder, 30, Color.FromHex("#ffd84d"), size: 0.35f),
            face.Root.Child("studioBurst1").SalonBurst("common/star.svg", EffectOrder, 24, Color.FromHex("#ff8fc0"), size: 0.35f),
        ];

        studio.LevelUp = StudioLevelUp.Build(scene, salon, rig.NextScene);
        salon.NextBtn.GetComponent<Button>()!.OnClick.Bind(studio, nameof(MakeUpManager.showLevelUp));

        managerObject.Require(() => studio.AllTools.Length == StudioTools.Count && studio.AllTools.All(t => t is not null),
            $"the studio needs all {StudioTools.Count} tools");
        managerObject.Require(() => studio.allGrid.Length == ColourGrids && studio.makeupArray.Length == ColourGrids + 1,
            "the studio needs a colour grid for each of categories 1 to 20 and a layer for each of 0 to 20");
        return studio;
    }

    /// <summary>The scene's tick, shown by the studio's counters: it ends the salon makeup (its cue makes Next
    /// pulse) and, from under a parent of <see cref="NoCategory"/>, closes the studio's grid and tool.</summary>
    private static SceneObject Tick(ObjectBuilder canvas, level3 salon, MakeUpManager studio)
    {
        var place = World(TickPlace);
        var holder = canvas.Rect(Index(NoCategory), place.X, place.Y, SideButton, SideButton);
        // Named as an index, as every button that opens a studio category is.
        var tick = holder.Rect("0", 0f, 0f, SideButton, SideButton).Inactive();
        tick.Button("salon/done.svg", salon, nameof(level3.tickBtnMPress));
        tick.Object.GetComponent<Button>()!.OnClick.Bind(studio, nameof(MakeUpManager.FoundationClick));
        return tick.Object;
    }

    /// <summary>The colour grids of categories 1 to 20, waiting 600 units right of their anchor.</summary>
    private static void BuildColourGrids(ObjectBuilder canvas, MakeUpManager studio, IReadOnlyList<StudioCategory> categories)
    {
        var anchor = World(GridPlace);
        var gridPos = canvas.Rect("GridPos", anchor.X, anchor.Y, 1f, 1f);
        studio.GridPos = gridPos.Object;
        var grids = new SceneObject[ColourGrids];
        for (var g = 1; g <= ColourGrids; g++)
        {
            var swatches = categories[g].Swatches;
            var strip = StudioStrip.Build(canvas, "grid" + Index(g), anchor + new Vector2(600f, 0f), GridSize,
                swatches.Count * SwatchSpacing + 2f * Gap, "Buttonss");
            for (var i = 0; i < swatches.Count; i++)
            {
                var button = strip.Content.Rect(Index(i), new Vector2(0f, 0.5f), Gap + (i + 0.5f) * SwatchSpacing, 0f, Swatch, Swatch);
                button.Button("dressup/tile.svg", studio, nameof(MakeUpManager.SelectColor));
                Picture(button, "common/circle.svg", Swatch * 0.8f, swatches[i]);
            }
            strip.Frame.Inactive();
            grids[g - 1] = strip.Frame.Object;
        }
        studio.allGrid = grids;
    }

    private static Slider ProgressBar(ObjectBuilder canvas)
    {
        var place = World(ProgressPlace);
        var bar = canvas.Rect("studioBar", place.X, place.Y, ProgressSize.X, ProgressSize.Y).Inactive();
        bar.Image("salon/barBack.svg");
        var fill = bar.Stretch("Fill Area", inset: 2f).Stretch("Fill");
        fill.Image("salon/barFill.svg");
        return bar.Add(new Slider { MinValue = 0f, MaxValue = 1f, FillRect = fill.Object.GetComponent<UiRect>(), Interactable = false });
    }

    private static void Picture(ObjectBuilder button, string art, float size, string tint)
    {
        var picture = button.Rect("icon", 0f, 0f, size, size);
        picture.Image(art, tint: Color.FromHex(tint)).PreserveAspect = true;
    }

    private static Sprite[] Table(SceneBuilder scene, StudioCategory category) => category.Art.Select(scene.Sprite).ToArray();

    /// <summary>A world place as studio canvas units from the canvas's middle.</summary>
    private static Vector2 World(Vector2 place) => place * UnitsPerWorldUnit;

    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);
}
