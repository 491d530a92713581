using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Gates the UI below its object (its own object included): <see cref="Alpha"/> multiplies into what is drawn,
/// a non-interactable group switches off the widgets below, and a non-blocking group lets raycasts pass
/// through everything below. Groups stack up the hierarchy until one that ignores its parents.
/// A disabled group gates nothing.
/// </summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies into the alpha of everything drawn below the group.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, widgets below the group do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, raycasts pass through every graphic below the group.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Stops the gating of groups further up at this group.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The product of the alphas of the groups over <paramref name="obj"/>.</summary>
    internal static float AlphaOver(SceneObject obj)
    {
        var alpha = 1f;
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (GroupOn(o) is { } group)
            {
                alpha *= group.Alpha;
                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }
        return alpha;
    }

    /// <summary>False when a group over <paramref name="obj"/> is not interactable.</summary>
    internal static bool InteractableOver(SceneObject obj) => AllOver(obj, static group => group.Interactable);

    /// <summary>False when a group over <paramref name="obj"/> lets raycasts through.</summary>
    internal static bool BlocksOver(SceneObject obj) => AllOver(obj, static group => group.BlocksRaycasts);

    // True unless one of the groups over obj fails the test: the enabled groups from its own object up, up to and
    // including the first that ignores the groups above it.
    private static bool AllOver(SceneObject obj, Func<CanvasGroup, bool> test)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (GroupOn(o) is { } group)
            {
                if (!test(group))
                {
                    return false;
                }
                if (group.IgnoreParentGroups)
                {
                    break;
                }
            }
        }
        return true;
    }

    private static CanvasGroup? GroupOn(SceneObject obj) => obj.GetComponent<CanvasGroup>() is { Enabled: true } group ? group : null;
}
