using Engine.Physics;
using Game.Salon;
using Game.Shell;

namespace Players;

/// <summary>The end cues of the salon scenes, read from the scene's controller.</summary>
public static class SalonEnds
{
    /// <summary>The level-up cue: its particles play and the Next button pulses.</summary>
    public static bool LevelUp() =>
        level3.instance is { } salon && salon != null
        && salon.levelUpParticle.IsPlaying
        && salon.NextBtn.GetComponent<ScaleHelper2>() is { IsActiveAndEnabled: true };

    /// <summary>The hair and nail scenes' done control is shown.</summary>
    public static bool DoneControl() =>
        level3.instance is { } salon && salon != null && salon.LevelDonee is { } done && done != null && done.ActiveInHierarchy;

    /// <summary>A salon makeup colour has been rubbed in: some face layer shows its baked result.</summary>
    public static bool MakeupBaked() =>
        level3.instance is { } salon && salon != null
        && salon.makeupArray.Any(layer => layer.GetComponent<Engine.Rendering.SpriteRenderer>() is { Enabled: true, Sprite: not null });

    /// <summary>A cue that holds once the tool was armed (collider on, lock clear) and then locked with its
    /// collider off, so a tool that waits locked in its tray does not count.</summary>
    public static Func<bool> StepFinished(Func<level3, SceneObject?> tool)
    {
        var armed = false;
        return () =>
        {
            if (level3.instance is not { } salon || salon == null || tool(salon) is not { } obj || obj == null)
            {
                return false;
            }
            var drag = obj.GetComponent<level3DragTool>();
            var collider = obj.GetComponent<Collider2D>();
            armed |= drag is { isStop: false } && collider is { Enabled: true };
            return armed && drag is { isStop: true } && collider is { Enabled: false };
        };
    }
}
