/*
 * Lays out a static showcase of UI widgets under a single canvas, with one world sprite beside
 * them. Build creates the canvas, then hands it to one helper per widget, and each helper hangs
 * its own children on it. The helpers share no state except the slider, which VolumeSlider returns
 * and Buttons needs for its click binding. Rect, Stretch and Label do the placing: fixed-size
 * boxes, boxes that follow their parent, and text. Within a widget, child parts are built first,
 * because the Slider, Toggle, Scrollbar and ScrollView components take references to them.
 */
using System.Numerics;
using Content.Building;
using Engine.Rendering;
using Engine.UI;

namespace Content.Scenes;

/// <summary>
/// Every UI widget on one canvas, to look at in the window: sprite buttons, a volume slider, a music toggle, a
/// scroll view of colour swatches with its scrollbar, a progress bar and a radial timer. The "fill" button
/// fills the slider; nothing else is wired.
/// </summary>
public static class UiShowcaseScene
{
    public const string Name = "uishowcase";

    private const string Circle = "common/circle.svg";
    private const string Panel = "common/panel.svg";

    private static readonly Color Sky = Color.FromHex("#fde9f2");
    private static readonly Color Ink = Color.FromHex("#8a2d55");
    private static readonly Color Pink = Color.FromHex("#ff7fb3");

    /// <summary>
    /// The number of entries sets the width of the scrolling strip and the number of swatch
    /// buttons, so a colour can be added or removed here alone. Each entry must be a hex string
    /// that Color.FromHex accepts.
    /// </summary>
    private static readonly string[] Swatches =
    [
        "#f94144", "#f3722c", "#f8961e", "#f9c74f", "#90be6d", "#43aa8b", "#4d908e", "#577590",
        "#277da1", "#9b5de5", "#f15bb5", "#fee440", "#00bbf9", "#00f5d4", "#ff99c8", "#a0c4ff",
    ];

    public static void Build(SceneBuilder scene)
    {
        scene.Camera(Sky);
        // A world sprite at sorting order 10 sits above the canvas (order 5) where they cross.
        scene.Object("Sticker").At(7.2f, 3.2f).Scale(0.9f).Sprite("common/star.svg", 10);
        var canvas = scene.Object("Canvas");
        canvas.Add(new UiRect());
        canvas.Add(new Canvas { SortingOrder = 5 });

        // Anchored to the middle of the canvas's top edge, so the negative y moves the title down
        // into view and it keeps its distance from the top at other canvas heights.
        Label(canvas, "Title", "UI showcase", new Vector2(0, -70), 72, anchor: new Vector2(0.5f, 1f));
        // Comes before Buttons because the fill button binds to this slider instance.
        var slider = VolumeSlider(canvas);
        Buttons(canvas, slider);
        MusicToggle(canvas);
        SwatchGrid(canvas);
        ProgressBar(canvas);
        RadialTimer(canvas);
    }

    private static void Buttons(ObjectBuilder canvas, Slider slider)
    {
        SpriteButton(canvas, "Play", "shell/button_play.svg", new Vector2(-700, 250), new Vector2(200, 200));
        SpriteButton(canvas, "Back", "shell/button_back.svg", new Vector2(-760, 30), new Vector2(140, 140));
        SpriteButton(canvas, "Next", "shell/button_next.svg", new Vector2(-600, 30), new Vector2(220, 140));
        var plain = Rect(canvas.Child("Fill Button"), new Vector2(-680, -160), new Vector2(300, 100));
        plain.Add(new UiImage { Color = Pink });
        // The click calls the slider's method by name with the fixed argument 1, taking it from
        // its starting 0.4 to full. Using nameof makes a rename of that method a compile error
        // here instead of a stale string.
        plain.Add(new Button()).OnClick.Bind(slider, nameof(Slider.SetValueWithoutNotify), 1f);
        Label(plain, "Label", "fill", Vector2.Zero, 54, color: Color.White);
    }

    /// <summary>
    /// The size is a bounding box: PreserveAspect keeps the art's own proportions inside it, so a
    /// box of another shape does not distort the picture.
    /// </summary>
    private static void SpriteButton(ObjectBuilder canvas, string name, string art, Vector2 at, Vector2 size)
    {
        var button = Rect(canvas.Child(name), at, size);
        button.Add(new UiImage { Sprite = button.Scene.Sprite(art), PreserveAspect = true });
        button.Add(new Button());
    }

    private static Slider VolumeSlider(ObjectBuilder canvas)
    {
        var body = Rect(canvas.Child("Volume"), new Vector2(100, 300), new Vector2(700, 60));
        body.Add(new UiImage { Sprite = body.Scene.Sprite("shell/bar_back.svg") });
        var fill = Stretch(body.Child("Fill"), new Vector2(-24, -24));
        fill.Add(new UiImage { Sprite = fill.Scene.Sprite("shell/bar_fill.svg") });
        // The handle hangs from this inset area, not from the body: 40 units off the width leaves
        // 660 of the bar's 700.
        var area = Stretch(body.Child("Handle Area"), new Vector2(-40, 0));
        var handle = Stretch(area.Child("Handle"), new Vector2(90, 30));
        handle.Add(new UiImage { Sprite = handle.Scene.Sprite(Circle), Color = Ink });
        var slider = body.Add(new Slider
        {
            FillRect = fill.Object.GetComponent<UiRect>(),
            HandleRect = handle.Object.GetComponent<UiRect>(),
        });
        slider.SetValueWithoutNotify(0.4f);
        Label(canvas, "Volume Label", "volume", new Vector2(100, 380), 44, color: Ink);
        return slider;
    }

    private static void MusicToggle(ObjectBuilder canvas)
    {
        var box = Rect(canvas.Child("Music"), new Vector2(-150, 150), new Vector2(90, 90));
        box.Add(new UiImage { Color = Color.White });
        var check = Rect(box.Child("Check"), Vector2.Zero, new Vector2(60, 60));
        // The image is kept in a variable because the toggle refers to this component, not to the
        // object holding it.
        var mark = check.Add(new UiImage { Sprite = check.Scene.Sprite(Circle), Color = Color.FromHex("#43aa8b") });
        box.Add(new Toggle { CheckMark = mark });
        Label(canvas, "Music Label", "music", new Vector2(60, 150), 44, color: Ink, alignment: TextAlignment.Left, width: 240);
    }

    private static void SwatchGrid(ObjectBuilder canvas)
    {
        var view = Rect(canvas.Child("Swatches"), new Vector2(100, -80), new Vector2(900, 200));
        view.Add(new UiImage { Sprite = view.Scene.Sprite(Panel) });
        var port = Stretch(view.Child("Viewport"), new Vector2(-40, -40));
        var content = port.Child("Content");
        // Anchored and pivoted at the viewport's left edge, so x is the scroll offset. Sixteen
        // swatches give 16 * 160 + 20 = 2580 units of width against a viewport of 900 - 40 = 860.
        // Starting at -120 shows the strip already scrolled a little.
        var contentRect = content.Add(new UiRect
        {
            AnchorMin = new Vector2(0, 0.5f),
            AnchorMax = new Vector2(0, 0.5f),
            Pivot = new Vector2(0, 0.5f),
            SizeDelta = new Vector2(Swatches.Length * 160 + 20, 160),
            AnchoredPosition = new Vector2(-120, 0),
        });
        for (var i = 0; i < Swatches.Length; i++)
        {
            var swatch = content.Child(i.ToString());
            // Centres are 160 apart and swatches 140 wide, leaving gaps of 20. The first spans 20
            // to 160 and the last, centred at 2490, ends at 2560, so the strip has a 20 margin at
            // both ends. Changing the pitch means changing the content width too.
            swatch.Add(new UiRect
            {
                AnchorMin = new Vector2(0, 0.5f),
                AnchorMax = new Vector2(0, 0.5f),
                SizeDelta = new Vector2(140, 140),
                AnchoredPosition = new Vector2(90 + i * 160, 0),
            });
            swatch.Add(new UiImage { Sprite = swatch.Scene.Sprite(Circle), Color = Color.FromHex(Swatches[i]) });
            swatch.Add(new Button());
        }
        // A child of the canvas, not of the view, placed just under it: the view's bottom edge is
        // at -180 and the track's top at -195.
        var track = Rect(canvas.Child("Swatch Scrollbar"), new Vector2(100, -210), new Vector2(900, 30));
        track.Add(new UiImage { Color = Color.FromHex("#f6c6da") });
        var handle = Stretch(track.Child("Handle"), Vector2.Zero);
        handle.Add(new UiImage { Color = Pink });
        var bar = track.Add(new Scrollbar { Handle = handle.Object.GetComponent<UiRect>() });
        // Added last because it ties together the viewport, content and scrollbar built above.
        view.Add(new ScrollView
        {
            Viewport = port.Object.GetComponent<UiRect>(),
            Content = contentRect,
            Vertical = false,
            HorizontalScrollbar = bar,
        });
    }

    private static void ProgressBar(ObjectBuilder canvas)
    {
        var back = Rect(canvas.Child("Progress"), new Vector2(100, -360), new Vector2(1000, 80));
        back.Add(new UiImage { Sprite = back.Scene.Sprite("shell/bar_back.svg") });
        var fill = Stretch(back.Child("Fill"), new Vector2(-40, -32));
        // The amount and the "65%" label below are separate literals, so they must be changed
        // together.
        fill.Add(new UiImage { Sprite = fill.Scene.Sprite("shell/bar_fill.svg"), FillMethod = FillMethod.Horizontal, FillAmount = 0.65f });
        Label(back, "Percent", "65%", new Vector2(0, 80), 48, color: Ink);
    }

    private static void RadialTimer(ObjectBuilder canvas)
    {
        var dial = Rect(canvas.Child("Timer Back"), new Vector2(700, 300), new Vector2(220, 220));
        dial.Add(new UiImage { Sprite = dial.Scene.Sprite(Circle), Color = Color.FromHex("#f6c6da") });
        // At 200 across on a 220 dial, the timer leaves a 10-unit rim. Filled to 0.7 it covers 252
        // degrees, and the paler dial shows through the rest.
        var timer = Rect(dial.Child("Timer"), Vector2.Zero, new Vector2(200, 200));
        timer.Add(new UiImage
        {
            Sprite = timer.Scene.Sprite(Circle),
            Color = Pink,
            FillMethod = FillMethod.Radial360,
            FillOrigin = 2,
            FillAmount = 0.7f,
        });
    }

    /// <summary>
    /// Leaves the anchors at UiRect's defaults and returns the same builder, so calls can be nested
    /// or chained.
    /// </summary>
    private static ObjectBuilder Rect(ObjectBuilder obj, Vector2 at, Vector2 size)
    {
        obj.Add(new UiRect { SizeDelta = size, AnchoredPosition = at });
        return obj;
    }

    /// <summary>
    /// With the anchors on the parent's opposite corners, sizeDelta is added to the parent's size:
    /// (-24, -24) in a 700 by 60 bar gives 676 by 36. Zero fills the parent exactly.
    /// </summary>
    private static ObjectBuilder Stretch(ObjectBuilder obj, Vector2 sizeDelta)
    {
        obj.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = sizeDelta });
        return obj;
    }

    /// <summary>
    /// Both anchors get the same point, so width and height are absolute. Height follows the font
    /// size: 72 gives 100.8. Colour and anchor are nullable because their real defaults are not
    /// compile-time constants; null means Ink and the parent's centre.
    /// </summary>
    private static void Label(ObjectBuilder parent, string name, string text, Vector2 at, float size, Color? color = null,
        Vector2? anchor = null, TextAlignment alignment = TextAlignment.Center, float width = 600)
    {
        var label = parent.Child(name);
        label.Add(new UiRect
        {
            AnchorMin = anchor ?? new Vector2(0.5f, 0.5f),
            AnchorMax = anchor ?? new Vector2(0.5f, 0.5f),
            SizeDelta = new Vector2(width, size * 1.4f),
            AnchoredPosition = at,
        });
        label.Add(new UiText { Text = text, FontSize = size, Color = color ?? Ink, Alignment = alignment });
    }
}
