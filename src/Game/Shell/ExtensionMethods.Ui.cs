/*
 * Runs the scene-object helpers over whole arrays and reads or writes the UI components behind a
 * single object. The array forms keep no state: they walk the elements in order and hand each to
 * the single-object form, so an empty array does nothing. The single forms look their component up
 * on each call and expect it to be there; only the path through GroupOf adds a missing one, a
 * canvas group.
 */
using Engine.UI;

namespace Game.Shell;

public static partial class ExtensionMethods
{
    public static void EnableDrag(this SceneObject[] obj, bool mode)
    {
        foreach (var o in obj)
        {
            o.EnableDrag(mode);
        }
    }

    /// <summary>Shows (alpha 1) or hides (alpha 0) the object through its canvas group, which also takes or
    /// refuses input and ignores its parents' groups by <paramref name="mode"/>.</summary>
    public static void VisibleObj(this SceneObject obj, bool mode)
    {
        var group = GroupOf(obj, mode);
        group.IgnoreParentGroups = mode;
    }

    /// <summary>As the single form on every element, leaving ignore-parent-groups alone.</summary>
    public static void VisibleObj(this SceneObject[] obj, bool mode)
    {
        foreach (var o in obj)
        {
            GroupOf(o, mode);
        }
    }

    /// <summary>
    /// Needs an existing canvas group; unlike VisibleObj it adds none.
    /// </summary>
    public static float getAlpha(this SceneObject obj) => obj.GetComponent<CanvasGroup>()!.Alpha;

    /// <summary>The sum of the elements' canvas-group alphas.</summary>
    public static float getAlpha(this SceneObject[] obj)
    {
        // Not an average, so it can pass 1: alphas 1, 1 and 0.5 give 2.5, and an empty array gives
        // 0.
        var sum = 0f;
        foreach (var o in obj)
        {
            sum += o.getAlpha();
        }
        return sum;
    }

    /// <summary>
    /// Changes alpha only: an element faded to 0 here keeps its input settings, where VisibleObj
    /// would switch them too.
    /// </summary>
    public static void setAlpha(this SceneObject[] obj, float alpha)
    {
        foreach (var o in obj)
        {
            o.setAlpha(alpha);
        }
    }

    public static void HAdHideAndSetDefaultPos(this SceneObject obj) => obj.HAdHideAndSetPos(new Vector2(-370f, -180f));

    /// <summary>
    /// Places the object by its anchored position, not its world position, and leaves it inactive.
    /// </summary>
    public static void HAdHideAndSetPos(this SceneObject obj, Vector2 pos)
    {
        obj.GetComponent<UiRect>()!.AnchoredPosition = pos;
        obj.SetActive(false);
    }

    /// <summary>The alpha of the image's renderer (not of its colour).</summary>
    public static void SetRenderAlpha(this SceneObject obj, float value) => obj.GetComponent<UiImage>()!.CanvasAlpha = value;

    /// <summary>
    /// No fade is waited for, so all elements are switched on and start fading in the same call.
    /// </summary>
    public static void FadeTo(this SceneObject[] obj, float startVal, float endVal, float time)
    {
        foreach (var o in obj)
        {
            o.FadeTo(startVal, endVal, time);
        }
    }

    /// <summary>
    /// Returns the same array, not a copy, so calls can be chained.
    /// </summary>
    public static SceneObject[] SetSprite(this SceneObject[] obj, Sprite spr, float ratio, bool visible)
    {
        foreach (var o in obj)
        {
            o.SetSprite(spr, ratio, visible);
        }
        return obj;
    }

    /// <summary>As <see cref="SetSprite(SceneObject, Sprite, float, bool)"/> with ratio 100, leaving the object on or off.</summary>
    public static SceneObject ChangSprite(this SceneObject obj, Sprite spr)
    {
        // A sprite of size 1.2 by 0.8 gives a rect of 120 by 80.
        obj.SizeToSprite(spr, 100f);
        return obj;
    }

    public static Sprite? GetSprite(this SceneObject obj) => obj.GetComponent<UiImage>()!.Sprite;

    public static void FillValue(this SceneObject obj, float fillValue) => obj.GetComponent<UiImage>()!.FillAmount = fillValue;

    public static void SetFill(this SceneObject obj, float fillValue) => obj.FillValue(fillValue);

    public static float GetFill(this SceneObject obj) => obj.GetComponent<UiImage>()!.FillAmount;

    public static void SetColor(this SceneObject obj, Color targetColor) => obj.GetComponent<UiImage>()!.Color = targetColor;

    public static Color GetColor(this SceneObject obj) => obj.GetComponent<UiImage>()!.Color;

    public static void SetPivot(this SceneObject obj, SceneObject targetObj) =>
        obj.GetComponent<UiRect>()!.Pivot = targetObj.GetComponent<UiRect>()!.Pivot;

    /// <summary>
    /// Returns the group so that the single VisibleObj can also set its parent handling; the array
    /// form drops it.
    /// </summary>
    private static CanvasGroup GroupOf(SceneObject obj, bool mode)
    {
        var group = obj.GetComponent<CanvasGroup>() ?? obj.AddComponent<CanvasGroup>();
        group.Alpha = mode ? 1f : 0f;
        group.Interactable = mode;
        group.BlocksRaycasts = mode;
        return group;
    }
}
