using Engine.UI;
using Game.Kitchen;
using Game.Shell;

namespace Players;

/// <summary>How a player knows the kitchen: its end cue, its tools' lock, and the decoration buttons it may tap.</summary>
public static class KitchenPlay
{
    private static readonly Vector2 HalfView = new(8.88f, 5f);

    /// <summary>How far from a tool's box the hint hand may point and still be read as pointing at that tool.</summary>
    public const float HandReach = 1.5f;

    /// <summary>The kitchen's rules: a tool with its collider on and its lock clear is armed when the player can
    /// tell: it pulses or the hint hand points at it (the cone and the sponge layers do not pulse again after a
    /// failed drop, and ingredients, pans and the oven never pulse).</summary>
    public static PlayRules Rules() => new(KitchenSceneNames.Kitchen, LevelUp)
    {
        IsLocked = Locked,
        IsArmed = obj => obj.GetComponent<level2DragTool>() is { isStop: false } && (PlayRules.Pulses(obj) || HandPointsAt(obj)),
        IsTappable = DecorationButton,
    };

    /// <summary>True while the kitchen's hint hand shows within <see cref="HandReach"/> of the tool's box.</summary>
    public static bool HandPointsAt(SceneObject tool)
    {
        if (level2.instance is not { } kitchen || kitchen == null || !kitchen.handIndi.ActiveInHierarchy
            || tool.GetComponent<Engine.Physics.Collider2D>() is not { } collider)
        {
            return false;
        }
        var bounds = collider.Shape.Bounds;
        var tip = new Vector2(kitchen.handIndi.Transform.Position.X, kitchen.handIndi.Transform.Position.Y);
        var gap = Vector2.Max(Vector2.Max(bounds.Min - tip, tip - bounds.Max), Vector2.Zero);
        return gap.Length() <= HandReach;
    }

    /// <summary>The level-up cue: its particles play and the Next button pulses.</summary>
    public static bool LevelUp() =>
        level2.instance is { } kitchen && kitchen != null
        && kitchen.levelUpParticle.IsPlaying
        && kitchen.NextBtn.GetComponent<ScaleHelper2>() is { IsActiveAndEnabled: true };

    private static bool Locked(SceneObject obj) => obj.GetComponent<level2DragTool>() is { isStop: true };

    // The tick, or, while no item grid slides, a category button or an item button of the grid in view.
    private static bool DecorationButton(Button button)
    {
        var obj = button.Object;
        if (obj.Name == "tickBtnDec")
        {
            return true;
        }
        if (level2.instance is not { } kitchen || kitchen == null || kitchen.decGrids.Any(g => g.ActiveInHierarchy && Engine.Tweening.Tweens.Count(g) > 0))
        {
            return false;
        }
        var parent = obj.Parent?.Name ?? "";
        return (parent == "categories" || parent.StartsWith("decGrid", StringComparison.Ordinal)) && OnScreen(obj);
    }

    private static bool OnScreen(SceneObject obj)
    {
        var centre = obj.GetComponent<UiRect>() is { } rect ? rect.WorldCenter : Vector2.Zero;
        return MathF.Abs(centre.X) < HalfView.X && MathF.Abs(centre.Y) < HalfView.Y;
    }
}
