using Engine.Physics;
using Engine.UI;
using Game.Salon;

namespace Players;

/// <summary>
/// How a player works the decoration scene "level4": a tab on screen is one to tap; an item pulled out of its
/// grid is done with once its picture is over the girl; the scene's cue is an item placed on her.
/// </summary>
public static class Level4Play
{
    private static readonly Func<Button, bool> GridTaps = CategoryGridPlay.Taps("");

    /// <summary>Tabs and nothing else: the items are dragged, not tapped.</summary>
    public static bool Taps(Button button) => GridTaps(button) && button.Object.Parent?.Parent?.Parent?.Name == "gridBtns";

    /// <summary>Some tab's slot on the girl shows an item.</summary>
    public static bool Placed() =>
        level3.instance is { } salon && salon != null && salon.deco.Any(slot => slot.ActiveInHierarchy);

    /// <summary>The item's picture is carried over the girl, so letting go places it.</summary>
    public static bool OverGirl(SceneObject item)
    {
        if (item == null || !item.ActiveInHierarchy)
        {
            return true;
        }
        var follower = item.GetComponent<Drag3>()?.dragged;
        var drop = level3.instance.CurrentGirl?.GetComponent<BoxCollider2D>();
        if (follower is null || drop is null || follower.GetComponent<Engine.Rendering.SpriteRenderer>() is not { Enabled: true })
        {
            return false;
        }
        var at = follower.Transform.Position;
        return drop.OverlapPoint(new Vector2(at.X, at.Y));
    }
}
