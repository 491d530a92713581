using System.Globalization;
using System.Numerics;
using Content.Building;
using Engine.Rendering;
using Engine.UI;
using Game.Kitchen;

namespace Content.Scenes.Kitchen;

/// <summary>
/// The decoration picker: a column of five category buttons that slides in beside the cake, one item grid per
/// category that slides in on the other side, the two selection rings and the tick that ends decorating.
/// </summary>
public static class KitchenDecoration
{
    public const int Categories = 5;

    /// <summary>The items of each category, in button order; the first also marks the category's button.</summary>
    public static readonly string[][] Items =
    [
        [KitchenLook.Art("candlePink"), KitchenLook.Art("candleBlue"), KitchenLook.Art("candleGreen")],
        [KitchenLook.Art("cherries"), KitchenLook.Art("blueberries"), KitchenLook.Art("oranges")],
        [KitchenLook.Art("flowerPink"), KitchenLook.Art("flowerWhite"), KitchenLook.Art("flowerViolet")],
        [KitchenLook.Art("topperStar"), KitchenLook.Art("topperHeart"), KitchenLook.Art("topperCrown")],
        [KitchenLook.Art("sprinklesRainbow"), KitchenLook.Art("sprinklesChoc"), KitchenLook.Art("sprinklesGold")],
    ];

    private const float ButtonSize = 115f;
    private const float ButtonGap = 130f;
    private const float RingSize = 135f;

    public static void Build(KitchenRig rig, ObjectBuilder canvas)
    {
        var kitchen = rig.Kitchen;
        kitchen.gridPos1 = rig.Scene.Object("gridPos1").At(-7.5f, -0.8f).Object;
        kitchen.gridPos2 = rig.Scene.Object("gridPos2").At(7.5f, 0.2f).Object;
        kitchen.btnSprites = [rig.Scene.Sprite(KitchenLook.Art("btnNormal")), rig.Scene.Sprite(KitchenLook.Art("btnChosen"))];

        // The category panel holds the column of category buttons and the tick, so the tick goes with it.
        var panel = canvas.Rect("gridBtns", -1500f, 40f, 160f, Categories * ButtonGap + 40f).Inactive();
        var column = panel.Rect("categories", 0f, 0f, 160f, Categories * ButtonGap + 40f);
        column.Image(KitchenLook.Art("panel"));
        for (var c = 0; c < Categories; c++)
        {
            Button(column, c, Categories, Items[c][0], kitchen, nameof(level2.decgridIn1));
        }
        kitchen.gridBtns = panel.Object;

        var grids = new List<Engine.Core.SceneObject>();
        for (var c = 0; c < Categories; c++)
        {
            var grid = canvas.Rect("decGrid" + Index(c), 1500f, 40f, 160f, Items[c].Length * ButtonGap + 40f).Inactive();
            grid.Image(KitchenLook.Art("panel"));
            for (var i = 0; i < Items[c].Length; i++)
            {
                Button(grid, i, Items[c].Length, Items[c][i], kitchen, nameof(level2.decApply));
            }
            grids.Add(grid.Object);
        }
        kitchen.decGrids = grids.ToArray();
        Sprite[] Table(int c) => Items[c].Select(rig.Scene.Sprite).ToArray();
        kitchen.decSprites1 = Table(0);
        kitchen.decSprites2 = Table(1);
        kitchen.decSprites3 = Table(2);
        kitchen.decSprites4 = Table(3);
        kitchen.decSprites5 = Table(4);

        // The rings are scaled down to their button's size when they are put on it, so they are made that much larger.
        kitchen.circle1 = Ring(canvas, "circle1", 0.06f);
        kitchen.circle2 = Ring(canvas, "circle2", 0.07f);
        kitchen.clickEffect = KitchenLook.Burst(rig.Scene.Object("clickEffect"), "#ffe27a", count: 14, size: 0.3f, order: KitchenLook.UiEffectOrder);

        var tick = panel.Rect("tickBtnDec", 190f, -Categories * ButtonGap / 2f + 40f, 150f, 150f).Inactive();
        tick.Button(KitchenLook.Art("tick")).OnClick.Bind(kitchen, nameof(level2.tickBtndecPress));
        kitchen.tickBtnDec = tick.Object;

        panel.Require(() => kitchen.decGrids.Length == Categories && kitchen.deco.Length == Categories,
            "the decoration needs an item grid and a slot on the cake for each of its five categories");
        panel.Require(() => Enumerable.Range(0, Categories).All(c => kitchen.decGrids[c].ChildCount <= SpritesOf(kitchen, c).Length),
            "every item button needs an entry in its category's sprite table");
    }

    private static Sprite[] SpritesOf(level2 kitchen, int category) => category switch
    {
        1 => kitchen.decSprites2,
        2 => kitchen.decSprites3,
        3 => kitchen.decSprites4,
        4 => kitchen.decSprites5,
        _ => kitchen.decSprites1,
    };

    /// <summary>A button named by its index, top to bottom in its column, with the item's picture on it.</summary>
    private static void Button(ObjectBuilder column, int index, int count, string icon, level2 kitchen, string method)
    {
        var y = (count - 1) / 2f * ButtonGap - index * ButtonGap;
        var button = column.Rect(Index(index), 0f, y, ButtonSize, ButtonSize);
        button.Button(KitchenLook.Art("btnNormal")).OnClick.Bind(kitchen, method);
        button.Rect("icon", 0f, 0f, ButtonSize * 0.75f, ButtonSize * 0.75f).Image(icon);
    }

    private static Engine.Core.SceneObject Ring(ObjectBuilder canvas, string name, float scale)
    {
        var ring = canvas.Rect(name, 0f, -2000f, RingSize / scale, RingSize / scale).Inactive();
        ring.Image(KitchenLook.Art("ring"));
        return ring.Object;
    }

    private static string Index(int i) => i.ToString(CultureInfo.InvariantCulture);
}
