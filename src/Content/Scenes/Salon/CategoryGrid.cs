using System.Globalization;
using System.Numerics;
using Content.Building;
using Engine.Rendering;
using Engine.UI;
using Game.Salon;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// Builds the salon's category grid on its own canvas and hands it to the salon controller: the tab bar
/// (gridBtns: child 0 the scrolling tabs, child 1 its scroll bar) waiting above the screen, one item grid per tab
/// (child 0 the scrolling items, child 1 its scroll bar) waiting right of its anchor, the anchors gridPos1 and
/// gridPos2, the selection rings circle1 and circle2 and the click effect. Tab and item buttons are named by
/// their index. A tab given as null gets an empty grid and no button, so the grids stay indexed by tab number.
/// </summary>
public sealed class CategoryGrid
{
    /// <summary>Canvas units per world unit: the canvas is 1080 units to the camera's 10.</summary>
    public const float CanvasUnitsPerWorldUnit = 108f;

    /// <summary>Under the salon canvas, so the bar, Next and replay stay on top.</summary>
    public const int CanvasOrder = SalonRig.UiOrder - 1;

    /// <summary>Button bursts draw above the grid's canvas.</summary>
    public const int ClickEffectOrder = SalonRig.UiOrder + 6;

    /// <summary>The rings' own rectangles by the button's size: the operations scale them down (tabs by 0.1, items
    /// by 0.06 to 0.07) to sit just around a button.</summary>
    private const float TabRingPerTab = 12f;
    private const float ItemRingPerItem = 16.7f;

    private const float Inset = 24f;
    private const float ScrollBarThickness = 26f;

    private CategoryGrid(ObjectBuilder canvas, ObjectBuilder tabBar, ObjectBuilder tabContent, ObjectBuilder[] grids, ObjectBuilder?[] tabButtons,
        ObjectBuilder[][] items)
    {
        Canvas = canvas;
        TabContent = tabContent;
        TabBar = tabBar;
        Grids = grids;
        TabButtons = tabButtons;
        Items = items;
    }

    public ObjectBuilder Canvas { get; }

    public ObjectBuilder TabBar { get; }

    /// <summary>The tab bar's scrolling content; a scene may add buttons of its own after the tabs (and widen it).</summary>
    public ObjectBuilder TabContent { get; }

    /// <summary>The item grids by tab number.</summary>
    public IReadOnlyList<ObjectBuilder> Grids { get; }

    /// <summary>The tab buttons by tab number; null where the tab has none.</summary>
    public IReadOnlyList<ObjectBuilder?> TabButtons { get; }

    /// <summary>The item buttons of each tab, by index.</summary>
    public IReadOnlyList<ObjectBuilder[]> Items { get; }

    /// <summary>Builds the grid for the rig's controller; <paramref name="tabs"/> are in tab-number order.</summary>
    public static CategoryGrid Build(SalonRig rig, CategoryGridLayout layout, IReadOnlyList<CategoryTab?> tabs)
    {
        var scene = rig.Scene;
        var salon = rig.Controller;
        var canvas = scene.Canvas("CategoryCanvas", CanvasOrder);

        var bar = Panel(canvas, "gridBtns", layout.BarStart, layout.BarSize, layout.BarArt);
        var tabContent = Scrolling(bar, horizontal: true, new Vector2(tabs.Count(t => t is not null) * layout.TabSpacing + Inset, layout.BarSize.Y - 2f * Inset));
        var tabButtons = new ObjectBuilder?[tabs.Count];
        var tabHolder = layout.TabGroup is { } group ? tabContent.Stretch(group) : tabContent;
        var shown = 0;
        for (var t = 0; t < tabs.Count; t++)
        {
            if (tabs[t] is not { } tab)
            {
                continue;
            }
            var button = Cell(tabHolder, Index(t), new Vector2(Inset + (shown + 0.5f) * layout.TabSpacing, 0f), layout.TabSize, leftMiddle: true);
            button.Button("dressup/tabBack.svg", salon, layout.TabMethod);
            Picture(button, tab.Icon, layout.TabSize * 0.72f);
            tabButtons[t] = button;
            shown++;
        }

        var grids = new ObjectBuilder[tabs.Count];
        var items = new ObjectBuilder[tabs.Count][];
        for (var t = 0; t < tabs.Count; t++)
        {
            var grid = Panel(canvas, "grid" + Index(t), layout.GridRest + layout.GridParked, layout.GridSize, layout.GridArt).Inactive();
            var list = tabs[t]?.Items ?? [];
            var rows = (list.Count + layout.Columns - 1) / layout.Columns;
            var content = Scrolling(grid, horizontal: false, new Vector2(layout.GridSize.X - 2f * Inset, Math.Max(1, rows) * layout.ItemSpacing));
            items[t] = new ObjectBuilder[list.Count];
            var rowStart = (layout.GridSize.X - 2f * Inset - layout.Columns * layout.ItemSpacing) / 2f;
            for (var i = 0; i < list.Count; i++)
            {
                var place = new Vector2(rowStart + (i % layout.Columns + 0.5f) * layout.ItemSpacing, -(i / layout.Columns + 0.5f) * layout.ItemSpacing);
                var item = Cell(content, Index(i), place, layout.ItemSize, leftMiddle: false);
                if (tabs[t]!.ItemMethod is { } method)
                {
                    item.Button(layout.ItemTile, salon, method);
                }
                else
                {
                    item.Image(layout.ItemTile);
                }
                Picture(item, list[i], layout.ItemSize * 0.8f);
                tabs[t]!.Decorate?.Invoke(item, i);
                items[t][i] = item;
            }
            grids[t] = grid;
        }

        salon.gridBtns = bar.Object;
        salon.gridPos1 = scene.Object("gridPos1").At(layout.BarRest.X, layout.BarRest.Y).Object;
        salon.gridPos2 = scene.Object("gridPos2").At(layout.GridRest.X, layout.GridRest.Y).Object;
        salon.decGrids = grids.Select(g => g.Object).ToArray();
        salon.circle1 = Ring(canvas, "circle1", layout.TabSize * TabRingPerTab);
        salon.circle2 = Ring(canvas, "circle2", layout.ItemSize * ItemRingPerItem);
        salon.sb = bar.Object.Part(ScrollParts.Scrollbar).GetComponent<Scrollbar>()!;
        salon.clickEffect = scene.Object("clickEffect").At(0f, -20f)
            .SalonBurst("salon/sparkle.svg", ClickEffectOrder, 12, Color.White, size: 0.3f, speed: 2.5f);

        bar.Require(() => salon.decGrids.Length >= 8, "the category grid needs an item grid for each of eight tabs");
        return new CategoryGrid(canvas, bar, tabContent, grids, tabButtons, items);
    }

    /// <summary>The sprites of a table of art files, in order.</summary>
    public static Sprite[] Table(SceneBuilder scene, IEnumerable<string> art) => art.Select(scene.Sprite).ToArray();

    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>A panel at a world place on the canvas.</summary>
    private static ObjectBuilder Panel(ObjectBuilder canvas, string name, Vector2 world, Vector2 size, string art)
    {
        var panel = canvas.Rect(name, new Vector2(0.5f, 0.5f), world.X * CanvasUnitsPerWorldUnit, world.Y * CanvasUnitsPerWorldUnit, size.X, size.Y);
        // The panel takes presses in the gaps between buttons, so a drag there scrolls the grid.
        panel.Image(art, clickable: true);
        return panel;
    }

    /// <summary>
    /// The panel's viewport scrolls its content one way; its scroll bar runs along the panel's bottom (horizontal)
    /// or right edge (vertical). Returns the content.
    /// </summary>
    private static ObjectBuilder Scrolling(ObjectBuilder panel, bool horizontal, Vector2 contentSize)
    {
        var viewport = panel.Stretch(ScrollParts.Viewport);
        viewport.Object.GetComponent<UiRect>()!.SizeDelta = horizontal
            ? new Vector2(-2f * Inset, -2f * Inset)
            : new Vector2(-2f * Inset - ScrollBarThickness, -2f * Inset);
        var content = viewport.Child("Content");
        var contentRect = content.Add(new UiRect
        {
            AnchorMin = horizontal ? new Vector2(0f, 0.5f) : new Vector2(0f, 1f),
            AnchorMax = horizontal ? new Vector2(0f, 0.5f) : new Vector2(0f, 1f),
            Pivot = horizontal ? new Vector2(0f, 0.5f) : new Vector2(0f, 1f),
            SizeDelta = contentSize,
        });

        var size = panel.Object.GetComponent<UiRect>()!.SizeDelta;
        var track = horizontal
            // The tab bar's scroll bar keeps to the panel's lower margin, clear of the tabs above it.
            ? panel.Rect(ScrollParts.Scrollbar, new Vector2(0.5f, 0f), 0f, Inset / 2f, size.X - 4f * Inset, Inset - 4f)
            : panel.Rect(ScrollParts.Scrollbar, new Vector2(1f, 0.5f), -ScrollBarThickness / 2f - Inset / 2f, 0f, ScrollBarThickness, size.Y - 2f * Inset);
        track.Image("dressup/scrollTrack.svg");
        var handle = track.Stretch("Handle");
        handle.Image("dressup/scrollHandle.svg");
        var scrollbar = track.Add(new Scrollbar
        {
            Handle = handle.Object.GetComponent<UiRect>(),
            Direction = horizontal ? SlideDirection.LeftToRight : SlideDirection.BottomToTop,
        });

        var view = panel.Add(new ScrollView
        {
            Viewport = viewport.Object.GetComponent<UiRect>(),
            Content = contentRect,
            Horizontal = horizontal,
            Vertical = !horizontal,
            MovementType = ScrollMovement.Clamped,
        });
        if (horizontal)
        {
            view.HorizontalScrollbar = scrollbar;
        }
        else
        {
            view.VerticalScrollbar = scrollbar;
        }
        return content;
    }

    /// <summary>A square button place in the content, from its left middle (tabs) or top left (items).</summary>
    private static ObjectBuilder Cell(ObjectBuilder content, string name, Vector2 place, float size, bool leftMiddle) =>
        content.Rect(name, leftMiddle ? new Vector2(0f, 0.5f) : new Vector2(0f, 1f), place.X, place.Y, size, size);

    /// <summary>The button's picture, kept in proportion and letting clicks through to the button.</summary>
    private static void Picture(ObjectBuilder button, string art, float size)
    {
        var picture = button.Rect("icon", new Vector2(0.5f, 0.5f), 0f, 0f, size, size);
        picture.Image(art).PreserveAspect = true;
    }

    private static Engine.Core.SceneObject Ring(ObjectBuilder canvas, string name, float size)
    {
        var ring = canvas.Rect(name, new Vector2(0.5f, 0.5f), 0f, 0f, size, size).Inactive();
        ring.Image("dressup/ring.svg");
        return ring.Object;
    }
}
