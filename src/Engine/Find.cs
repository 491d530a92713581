using Engine.Core;
using Engine.Rendering;

namespace Engine;

/// <summary>Looks objects and components up in the live scenes (the active scene first, then the survivors).</summary>
public static class Find
{
    /// <summary>The first active object with the name, or null.</summary>
    public static SceneObject? ByName(string name) => Active().FirstOrDefault(o => o.Name == name);

    /// <summary>The first active object with the tag, or null.</summary>
    public static SceneObject? WithTag(string tag) => Active().FirstOrDefault(o => o.Tag == tag);

    /// <summary>Every active object with the tag, in hierarchy order.</summary>
    public static SceneObject[] AllWithTag(string tag) => Active().Where(o => o.Tag == tag).ToArray();

    /// <summary>The first enabled component of the type on an active object, in hierarchy order.</summary>
    public static T? First<T>() where T : Component
    {
        foreach (var obj in Active())
        {
            foreach (var component in obj.Components)
            {
                if (component is T match && match.IsActiveAndEnabled)
                {
                    return match;
                }
            }
        }
        return null;
    }

    /// <summary>Every enabled component of the type on active objects, in hierarchy order.</summary>
    public static List<T> All<T>() where T : Component =>
        Active().SelectMany(o => o.Components).OfType<T>().Where(c => c.IsActiveAndEnabled).ToList();

    /// <summary>The current world's main camera; see <see cref="World.MainCamera"/>.</summary>
    public static Camera? MainCamera => World.Current.MainCamera;

    private static IEnumerable<SceneObject> Active() =>
        World.Current.Scenes.Live.SelectMany(s => s.AllObjects()).Where(o => o.ActiveInHierarchy);
}
