using System.Numerics;
using Content.Building;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// The hair salon's panels, all waiting out of view until a step brings them: the colour panels (ring-marked
/// streak buttons at the left; single colours and colours to drag onto the hair at the bottom), their done
/// button, the decoration grid at the right, the selection ring, and the done control that leads on.
/// </summary>
public static class HairStylePanels
{
    /// <summary>Canvas units per world unit: the canvas is 1080 units high, the camera 10.</summary>
    private const float CanvasScale = 108f;

    /// <summary>Colours 0 to 4 are picked by button on the bottom panel, 5 to 9 by dragging their swatch onto the hair.</summary>
    private const int SingleButtons = 5;

    private const string Swatch = "hair/swatch.svg";

    /// <summary>Below the settings button in the top left corner.</summary>
    private static readonly Vector2 LeftGridPlace = new(-7.6f, -0.55f);
    private static readonly Vector2 BottomGridPlace = new(-1.2f, -4.2f);
    /// <summary>Between the replay button above and the Next button below.</summary>
    private static readonly Vector2 DecorationGridPlace = new(7.6f, 0.4f);
    private static readonly Vector2 DoneButtonPlace = new(-6f, 3.4f);

    /// <summary>Where dragged colours are dropped: on her hair, while the bottom panel is in.</summary>
    private static readonly Vector2 DropPlace = new(3f, 1.6f);

    private static readonly Color NaturalHair = Color.FromHex("#8a5230");

    public static void Build(SalonRig rig, string nextScene, HairSceneLook look)
    {
        var salon = rig.Controller;
        var scene = rig.Scene;
        salon.gridPos1 = scene.Object("gridPos1").At(LeftGridPlace.X, LeftGridPlace.Y).Object;
        salon.gridPos2 = scene.Object("gridPos2").At(DecorationGridPlace.X, DecorationGridPlace.Y).Object;
        salon.gridPos3 = scene.Object("gridPos3").At(BottomGridPlace.X, BottomGridPlace.Y).Object;

        var canvas = scene.Canvas("HairCanvas", SalonRig.UiOrder - 1);
        salon.others = new SceneObject[2];
        salon.others[StageSlot.LeftGrid] = LeftGrid(canvas, salon);
        salon.others[StageSlot.BottomGrid] = BottomGrid(canvas, salon);
        salon.decGrid1 = DecorationGrid(canvas, salon);
        salon.circle2 = canvas.Rect("circle2", Centre, 0f, 0f, 1600f, 1600f).Inactive().Object;
        salon.circle2.AddComponent(new UiImage { Sprite = scene.Sprite("hair/ring.svg"), RaycastTarget = false });
        salon.doneBtn = Button(canvas, "doneBtn", DoneButtonPlace, 150f, "hair/tick.svg", salon, nameof(level3.Done)).Inactive().Object;
        var done = canvas.Rect("LevelDonee", new Vector2(1f, 0f), -390f, 150f, 200f, 200f).Inactive();
        done.Button("salon/done.svg", salon, nameof(level3.nextlevel), nextScene);
        salon.LevelDonee = done.Object;
        salon.colorGrids = [];
        for (var style = 0; style < HairLooks.Styles; style++)
        {
            SetTables(salon, style, look.ColourTable(scene, style, "streak"), look.ColourTable(scene, style, "solid"));
        }
    }

    private static Vector2 Centre => new(0.5f, 0.5f);

    /// <summary>Ten ring-marked buttons: brown hair with streaks of each colour.</summary>
    private static SceneObject LeftGrid(ObjectBuilder canvas, level3 salon)
    {
        var panel = Panel(canvas, "leftGrid", LeftGridPlace + new Vector2(-10f, 0f), 280f, 730f);
        var row = panel.Child("colours");
        for (var c = 0; c < HairLooks.Colours; c++)
        {
            var button = row.Rect(HairLooks.N(c), Centre, c % 2 == 0 ? -65f : 65f, 280f - c / 2 * 140f, 112f, 112f);
            button.Button(Swatch, salon, nameof(level3.HairColorSelect));
            button.Object.GetComponent<UiImage>()!.Color = NaturalHair;
            button.Stretch("streaks").Image("hair/streakSwatch.svg").Color = HairLooks.Palette[c];
        }
        return panel.Object;
    }

    /// <summary>Single-colour buttons for the first colours, swatches to drag onto the hair for the others.</summary>
    private static SceneObject BottomGrid(ObjectBuilder canvas, level3 salon)
    {
        var panel = Panel(canvas, "bottomGrid", BottomGridPlace + new Vector2(0f, -10f), 1180f, 160f);
        var row = panel.Child("colours");
        for (var c = 0; c < SingleButtons; c++)
        {
            var button = row.Rect(HairLooks.N(c), Centre, -520f + c * 115f, 0f, 106f, 106f);
            button.Button(Swatch, salon, nameof(level3.HairColorSelect2));
            button.Object.GetComponent<UiImage>()!.Color = HairLooks.Palette[c];
        }
        var swatches = panel.Child("swatches");
        for (var c = SingleButtons; c < HairLooks.Colours; c++)
        {
            // Drawn over the drop ring, so a swatch dragged there stays in sight.
            var swatch = swatches.Child(HairLooks.N(c)).At(80f + (c - SingleButtons) * 115f, 0f).Scale(100f).Tag("hairColor13")
                .Sprite(Swatch, SalonRig.UiOrder + 2, HairLooks.Palette[c]);
            swatch.SalonBox(0.9f, 0.9f);
            swatch.SalonDrag(locked: false);
        }
        var drop = (DropPlace - BottomGridPlace) * CanvasScale;
        // Drawn only while a swatch is held.
        var target = panel.Child(level3.DropRingName).At(drop.X, drop.Y).Scale(100f).Sprite("hair/target.svg", SalonRig.UiOrder + 1, null, out var ring);
        ring.Enabled = false;
        target.SalonCircle(1.1f);
        target.SalonDrag();
        return panel.Object;
    }

    /// <summary>Six decoration buttons in two columns; each shows its decoration on child 0.</summary>
    private static SceneObject DecorationGrid(ObjectBuilder canvas, level3 salon)
    {
        var panel = Panel(canvas, "decGrid1", DecorationGridPlace + new Vector2(10f, 0f), 290f, 440f);
        var row = panel.Child("items");
        for (var i = 0; i < HairLooks.Decorations; i++)
        {
            var button = row.Rect(HairLooks.N(i), Centre, i % 2 == 0 ? -66f : 66f, 130f - i / 2 * 130f, 116f, 116f);
            button.Button(SalonTools.Circle, salon, nameof(level3.changeDecH1));
            button.Object.GetComponent<UiImage>()!.Color = Color.FromHex("#fff0f6");
            button.Rect("picture", Centre, 0f, 0f, 100f, 84f).Image(HairLooks.Decoration(i));
        }
        panel.Require(() => row.Object.Children.All(b => b.ChildCount > 0 && b.GetChild(0).GetComponent<UiImage>() is not null),
            "every decoration button needs its picture on child 0");
        return panel.Object;
    }

    private static ObjectBuilder Panel(ObjectBuilder canvas, string name, Vector2 worldPlace, float width, float height)
    {
        var panel = canvas.Rect(name, Centre, worldPlace.X * CanvasScale, worldPlace.Y * CanvasScale, width, height);
        panel.Image("common/panel.svg");
        return panel.Inactive();
    }

    private static ObjectBuilder Button(ObjectBuilder canvas, string name, Vector2 worldPlace, float size, string art, level3 salon, string method)
    {
        var button = canvas.Rect(name, Centre, worldPlace.X * CanvasScale, worldPlace.Y * CanvasScale, size, size);
        button.Button(art, salon, method);
        return button;
    }

    private static void SetTables(level3 salon, int style, Sprite[] streaks, Sprite[] solids)
    {
        switch (style)
        {
            case 0: salon.color1 = streaks; salon.SingleColor1 = solids; break;
            case 1: salon.color2 = streaks; salon.SingleColor2 = solids; break;
            case 2: salon.color3 = streaks; salon.SingleColor3 = solids; break;
            case 3: salon.color4 = streaks; salon.SingleColor4 = solids; break;
            case 4: salon.color5 = streaks; salon.SingleColor5 = solids; break;
            case 5: salon.color6 = streaks; salon.SingleColor6 = solids; break;
        }
    }
}
