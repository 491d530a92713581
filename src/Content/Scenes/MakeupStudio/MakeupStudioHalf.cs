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
/// The makeup studio's half of scene "makeUp", between the salon girl on the left and the salon's grid on the
/// right: the close-up face, the category bar (the foundation colours, then one button per category 1 to 22)
/// with its arrows, the 20 colour grids waiting off screen with theirs, the tools coming in below the face, the
/// remover button, the tick that opens the level-up panel, and the studio's own bar, sounds and bursts.
/// </summary>
public static class MakeupStudioHalf
{
    /// <summary>Studio canvas units per world unit: its reference is 360 units to the camera's 10, so a hidden
    /// grid's 600 units lie well off screen.</summary>
    public const float UnitsPerWorldUnit = 36f;
    private static readonly Vector2 CanvasReference = new(640f, 360f);
    private const int CanvasOrder = SalonRig.UiOrder - 2;
    private const int EffectOrder = SalonRig.EffectOrder;

    public const int Categories = 23;
    public const int ColourGrids = 20;

    private static readonly Vector2 FacePlace = new(-1.5f, -0.9f);
    private const float FaceScale = 0.85f;
    private static readonly Vector2 ToolsPlace = new(1.9f, -2.8f);

    private static readonly Vector2 BarPlace = new(-1.0f, 3.2f);
    private static readonly Vector2 GridPlace = new(-1.0f, 2.0f);
    private static readonly Vector2 StripSize = new(180f, 40f);
    private static readonly Vector2 GridSize = new(180f, 36f);
    private const float CategoryButton = 30f;
    private const float CategorySpacing = 34f;
    private const float Swatch = 24f;
    private const float SwatchSpacing = 28f;
    private const float Gap = 4f;

    private static readonly Vector2 RemoverPlace = new(0.65f, 0.9f);
    private static readonly Vector2 TickPlace = new(0.65f, -0.7f);
    private const float SideButton = 43f;
    private static readonly Vector2 ProgressPlace = new(-1.0f, -2.9f);
    private static readonly Vector2 ProgressSize = new(130f, 14f);

    private static readonly (string Art, string Tint)[] ShineButtons = [("studio/spray.svg", "#ffd84d"), ("studio/spray.svg", "#9fb4c8")];

    /// <summary>Builds the studio on the rig's scene; the level-up panel's buttons call the rig's controller.</summary>
    public static MakeUpManager Build(SalonRig rig)
    {
        var scene = rig.Scene;
        var managerObject = scene.Object("MakeUpManager");
        var studio = managerObject.Add(new MakeUpManager());

        var face = StudioFace.Build(scene, FacePlace, FaceScale);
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

        var canvas = scene.Canvas("StudioCanvas", CanvasOrder);
        canvas.Object.GetComponent<Canvas>()!.ReferenceResolution = CanvasReference;
        CategoryBar(canvas, studio, categories);
        BuildColourGrids(canvas, studio, categories);

        canvas.Rect("RemoverBtn", World(RemoverPlace).X, World(RemoverPlace).Y, SideButton, SideButton)
            .Button("studio/remover.svg", studio, nameof(MakeUpManager.ShowRemover));
        var tick = canvas.Rect("tickBtn1", World(TickPlace).X, World(TickPlace).Y, SideButton, SideButton).Inactive();
        tick.Button("salon/done.svg", studio, nameof(MakeUpManager.showLevelUp));
        studio.tickBtn1 = tick.Object;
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
        studio.explosion =
        [
            scene.Object("studioBurst0").At(FacePlace.X, FacePlace.Y).SalonBurst("salon/sparkle.svg", EffectOrder, 30, Color.FromHex("#ffd84d"), size: 0.35f),
            scene.Object("studioBurst1").At(FacePlace.X, FacePlace.Y).SalonBurst("common/star.svg", EffectOrder, 24, Color.FromHex("#ff8fc0"), size: 0.35f),
        ];

        studio.LevelUp = StudioLevelUp.Build(scene, rig.Controller, rig.NextScene);

        managerObject.Require(() => studio.AllTools.Length == StudioTools.Count && studio.AllTools.All(t => t is not null),
            $"the studio needs all {StudioTools.Count} tools");
        managerObject.Require(() => studio.allGrid.Length == ColourGrids && studio.makeupArray.Length == ColourGrids + 1,
            "the studio needs a colour grid for each of categories 1 to 20 and a layer for each of 0 to 20");
        return studio;
    }

    /// <summary>The bar of category buttons: the foundation colours under "0", then one button under each of "1" to "22".</summary>
    private static void CategoryBar(ObjectBuilder canvas, MakeUpManager studio, IReadOnlyList<StudioCategory> categories)
    {
        var foundation = StudioCategories.FoundationColours;
        var buttons = foundation.Count + Categories - 1;
        var width = buttons * CategorySpacing + (Categories - 1) * Gap + 2f * Gap;
        var strip = StudioStrip.Build(canvas, "CategoryBar", World(BarPlace), StripSize, width, scrollerManager.Horizontal);
        strip.Bar.OnValueChanged.Bind(studio, nameof(MakeUpManager.ValueChanged));

        var x = Gap;
        for (var c = 0; c < Categories; c++)
        {
            var count = c == MakeUpManager.FoundationCategory ? foundation.Count : 1;
            var group = strip.Content.Rect(Index(c), new Vector2(0f, 0.5f), x + count * CategorySpacing / 2f, 0f, count * CategorySpacing, CategoryButton);
            for (var b = 0; b < count; b++)
            {
                var button = group.Rect(Index(b), new Vector2(0f, 0.5f), (b + 0.5f) * CategorySpacing, 0f, CategoryButton, CategoryButton);
                button.Button("dressup/tabBack.svg", studio, nameof(MakeUpManager.FoundationClick));
                var (art, tint) = c switch
                {
                    MakeUpManager.FoundationCategory => ("common/circle.svg", foundation[b]),
                    MakeUpManager.ShineSprayCategory => ShineButtons[0],
                    MakeUpManager.ShineRemoverCategory => ShineButtons[1],
                    _ => (categories[c].Icon, "#ffffff"),
                };
                Picture(button, art, CategoryButton * 0.78f, tint);
            }
            x += count * CategorySpacing + Gap;
        }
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
