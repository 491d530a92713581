using System.Numerics;
using Content.Building;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Salon;

namespace Content.Scenes.MakeupStudio;

/// <summary>
/// The studio's level-up panel on a canvas of its own above everything, hidden until the tick opens it: a dimmed
/// screen that takes every press, a card with its title and star, and buttons to play again or go on. Both lead
/// to a scene that sets game time going again.
/// </summary>
public static class StudioLevelUp
{
    private const int Order = 31500;

    public static SceneObject Build(SceneBuilder scene, level3 salon, string nextScene)
    {
        var canvas = scene.Canvas("LevelUpCanvas", Order);
        canvas.Object.GetComponent<Canvas>()!.IsOverlay = true;
        var panel = canvas.Stretch("LevelUp").Inactive();
        panel.Image("shell/dim.svg", clickable: true, tint: new Color(0.2f, 0.05f, 0.15f, 0.5f));

        var card = panel.Rect("card", 0f, 0f, 800f, 600f);
        card.Image("studio/levelUp.svg");
        card.Rect("title", 0f, 170f, 700f, 110f).UiText("Level up!", 96f, Color.FromHex("#c2185b"));
        card.Rect("star", 0f, 20f, 200f, 200f).Image("common/star.svg", tint: Color.FromHex("#ffd84d"));
        card.Rect("replay", -150f, -180f, 170f, 170f).Button("salon/replay.svg", salon, nameof(level3.replay));
        card.Rect("next", 150f, -180f, 170f, 170f).Button("salon/next.svg", salon, nameof(level3.nextlevel), nextScene);
        return panel.Object;
    }
}
