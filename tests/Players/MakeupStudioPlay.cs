using Engine.UI;
using Game.MakeupStudio;

namespace Players;

/// <summary>
/// How a player works the makeup studio of scene "makeUp": the studio's category and colour buttons on screen
/// and its tick are the ones to tap; a tool counts as armed only once it has come into view (a category click
/// frees every tool while they still wait off screen); the scene ends with the level-up panel.
/// </summary>
public static class MakeupStudioPlay
{
    private static readonly Vector2 HalfView = new(8.88f, 5f);

    /// <summary>The level-up panel is shown.</summary>
    public static bool LevelUpPanel() =>
        MakeUpManager.instance is { } studio && studio != null && studio.LevelUp is { } panel && panel != null && panel.ActiveInHierarchy;

    /// <summary>A studio button a player sees: a category or a colour inside its strip's view, a strip's arrow,
    /// or the tick.</summary>
    public static bool IsTappable(Button button)
    {
        var obj = button.Object;
        if (obj.Name == "tickBtn1")
        {
            return true;
        }
        if (!InStudio(obj) || !OnScreen(button))
        {
            return false;
        }
        return obj.Name is "back" or "on" || (int.TryParse(obj.Name, out _) && InView(button));
    }

    /// <summary>A tool in view that pulses or whose lock is clear (the shine tools come in free but still).</summary>
    public static Func<SceneObject, bool> ArmedInView(PlayRules rules) => obj =>
    {
        var at = obj.Transform.Position;
        return MathF.Abs(at.X) < HalfView.X && MathF.Abs(at.Y) < HalfView.Y && (PlayRules.Pulses(obj) || !rules.IsLocked(obj));
    };

    private static bool InStudio(SceneObject obj)
    {
        for (var o = obj.Parent; o is not null; o = o.Parent)
        {
            if (o.Name == "StudioCanvas")
            {
                return true;
            }
        }
        return false;
    }

    // Inside the viewport of its strip, which hides the buttons scrolled away.
    private static bool InView(Button button)
    {
        for (var o = button.Object.Parent; o is not null; o = o.Parent)
        {
            if (o.Name == "Viewport" && o.GetComponent<UiRect>() is { } view)
            {
                return view.ContainsWorldPoint(button.Object.GetComponent<UiRect>()!.WorldCenter);
            }
        }
        return false;
    }

    private static bool OnScreen(Button button)
    {
        var centre = button.Object.GetComponent<UiRect>() is { } rect ? rect.WorldCenter : Vector2.Zero;
        return MathF.Abs(centre.X) < HalfView.X && MathF.Abs(centre.Y) < HalfView.Y;
    }
}
