using System.Globalization;
using System.Numerics;
using Content.Building;
using Content.Scenes.Salon;
using Engine.Rendering;
using Engine.UI;
using Game.MakeupStudio;
using Game.Salon;
using Game.Shell;

namespace Content.Scenes.MakeupStudio;

/// <summary>
/// The scene's one tab bar: the salon's makeup tabs, then a button for each studio category the salon has no tab
/// for, between two beating arrows. A studio button sits under a parent named by its category and opens the
/// salon's empty studio tab as well, so the salon's grid and brush leave; a salon tab sits under a parent named
/// <see cref="MakeupStudioHalf.NoCategory"/> and closes the studio's grid and tool as well.
/// </summary>
public static class StudioBar
{
    /// <summary>The categories the studio offers; foundation, blush, lipstick and eye shade are the salon's tabs.</summary>
    public static readonly IReadOnlyList<int> Offered =
    [
        3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19,
        MakeUpManager.ShineSprayCategory, MakeUpManager.ShineRemoverCategory,
    ];

    /// <summary>The arrows' art is small for this canvas: their holder scales them up.</summary>
    private const float ArrowHolderScale = 3f;
    private const float ArrowRoom = 90f;

    private static readonly (string Art, string Tint)[] ShineButtons = [("studio/spray.svg", "#ffd84d"), ("studio/spray.svg", "#9fb4c8")];

    /// <summary>Adds the studio's buttons and the arrows to the salon's tab bar.</summary>
    public static void Build(CategoryGrid grid, CategoryGridLayout layout, level3 salon, MakeUpManager studio)
    {
        foreach (var tab in grid.TabButtons)
        {
            tab?.Object.GetComponent<Button>()!.OnClick.Bind(studio, nameof(MakeUpManager.FoundationClick));
        }

        var content = grid.TabContent;
        var contentRect = content.Object.GetComponent<UiRect>()!;
        var x = contentRect.SizeDelta.X;
        var categories = StudioCategories.All;
        foreach (var c in Offered)
        {
            var group = content.Rect(Index(c), new Vector2(0f, 0.5f), x + layout.TabSpacing / 2f, 0f, layout.TabSpacing, layout.TabSize);
            var button = group.Rect(Index(MakeUpTabs.StudioTab), 0f, 0f, layout.TabSize, layout.TabSize);
            button.Button("dressup/tabBack.svg", salon, nameof(level3.dressGridCome));
            button.Object.GetComponent<Button>()!.OnClick.Bind(studio, nameof(MakeUpManager.FoundationClick));
            var (art, tint) = c switch
            {
                MakeUpManager.ShineSprayCategory => ShineButtons[0],
                MakeUpManager.ShineRemoverCategory => ShineButtons[1],
                _ => (categories[c].Icon, "#ffffff"),
            };
            var icon = button.Rect("icon", 0f, 0f, layout.TabSize * 0.72f, layout.TabSize * 0.72f);
            icon.Image(art, tint: Color.FromHex(tint)).PreserveAspect = true;
            x += layout.TabSpacing;
        }
        contentRect.SizeDelta = new Vector2(x, contentRect.SizeDelta.Y);

        var bar = grid.TabBar;
        var viewport = bar.Object.Part(ScrollParts.Viewport).GetComponent<UiRect>()!;
        viewport.SizeDelta = new Vector2(-2f * ArrowRoom, viewport.SizeDelta.Y);
        var arrows = bar.Child(scrollerManager.Horizontal).Scale(ArrowHolderScale);
        var scroller = arrows.Add(new scrollerManager());
        var edge = (layout.BarSize.X / 2f - ArrowRoom / 2f) / ArrowHolderScale;
        var back = arrows.Rect(ScrollParts.BackArrow, -edge, 0f, StudioStrip.ArrowSize, StudioStrip.ArrowSize).Turn(180f);
        back.Button("studio/arrow.svg", scroller, nameof(scrollerManager.Up));
        var on = arrows.Rect(ScrollParts.OnArrow, edge, 0f, StudioStrip.ArrowSize, StudioStrip.ArrowSize);
        on.Button("studio/arrow.svg", scroller, nameof(scrollerManager.Down));
    }

    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);
}
