using Engine.Physics;
using Engine.UI;
using Game.Kitchen;
using Game.Salon;
using Game.Shell;

namespace Players;

/// <summary>
/// What the end-to-end player needs to know of a scene: when it has ended, which pressable object is armed, when
/// a worked tool is spent, and which buttons it may tap when no tool is armed. The defaults read the game's
/// shared signals (attention pulse, drag lock); a scene with a drag component of its own gives its lock.
/// </summary>
public sealed record PlayRules
{
    private readonly Func<SceneObject, bool>? isArmed;
    private readonly Func<SceneObject, bool>? isSpent;

    /// <summary>Rules ending when <paramref name="ended"/> holds, with the default signals.</summary>
    public PlayRules(string scene, Func<bool> ended)
    {
        Scene = scene;
        Ended = ended;
    }

    /// <summary>The scene played, named in failure messages.</summary>
    public string Scene { get; init; }

    /// <summary>The scene's end cue.</summary>
    public Func<bool> Ended { get; init; }

    /// <summary>A drag lock set on the object: it takes no more work. Default: the lock of the salon's or the
    /// kitchen's drag component.</summary>
    public Func<SceneObject, bool> IsLocked { get; init; } = obj =>
        obj.GetComponent<level3DragTool>() is { isStop: true } || obj.GetComponent<level2DragTool>() is { isStop: true };

    /// <summary>Whether a pressable object (active, collider on) is armed. Default: its attention pulse runs
    /// (a locked button that pulses still wants its press), or it has none and its lock is clear.</summary>
    public Func<SceneObject, bool> IsArmed
    {
        get => isArmed ?? (obj => obj.GetComponent<ScaleHelper2>() is { } pulse ? pulse.IsActiveAndEnabled : !IsLocked(obj));
        init => isArmed = value;
    }

    /// <summary>Whether a worked object is done with. Default: it is off, its collider is off, or it is locked
    /// and no longer pulses.</summary>
    public Func<SceneObject, bool> IsSpent
    {
        get => isSpent ?? (obj => obj == null || !obj.ActiveInHierarchy || obj.GetComponent<Collider2D>() is not { Enabled: true }
            || (IsLocked(obj) && !Pulses(obj)));
        init => isSpent = value;
    }

    /// <summary>Whether a button may be tapped when no tool is armed. Default: its attention pulse runs.</summary>
    public Func<Button, bool> IsTappable { get; init; } = button => Pulses(button.Object);

    /// <summary>True while the object's attention pulse runs.</summary>
    public static bool Pulses(SceneObject obj) => obj.GetComponent<ScaleHelper2>() is { IsActiveAndEnabled: true };
}
