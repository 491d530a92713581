using Engine.UI;

namespace Game.Shell;

/// <summary>
/// Small stateless helpers called on scene objects: canvas groups, UI images, placement, animators, tween
/// requests and a few pure computations. Each expects what it touches to exist on the object.
/// </summary>
public static partial class ExtensionMethods
{
    /// <summary>Gives the object a canvas group if it has none, then lets it (and its children) take UI input or not.</summary>
    public static void EnableDrag(this SceneObject obj, bool mode)
    {
        var group = obj.GetComponent<CanvasGroup>() ?? obj.AddComponent<CanvasGroup>();
        group.Interactable = mode;
        group.BlocksRaycasts = mode;
    }

    /// <summary>Sets the alpha of the object's canvas group; the group must exist.</summary>
    public static void setAlpha(this SceneObject obj, float alpha) => obj.GetComponent<CanvasGroup>()!.Alpha = alpha;

    /// <summary>Switches the object on, sets its image's renderer alpha to <paramref name="startVal"/> and cross-fades
    /// it to <paramref name="endVal"/> over <paramref name="time"/> real seconds. The object stays on after a fade to 0.</summary>
    public static void FadeTo(this SceneObject obj, float startVal, float endVal, float time)
    {
        obj.SetActive(true);
        var image = obj.GetComponent<UiImage>()!;
        image.CanvasAlpha = startVal;
        image.CrossFadeAlpha(endVal, time, true);
    }

    /// <summary>Shows <paramref name="spr"/> in the object's image, sized to the sprite's world size times
    /// <paramref name="ratio"/>, and switches the object on or off by <paramref name="visible"/>.</summary>
    public static SceneObject SetSprite(this SceneObject obj, Sprite spr, float ratio, bool visible)
    {
        obj.SizeToSprite(spr, ratio);
        obj.SetActive(visible);
        return obj;
    }

    public static void SetScale(this SceneObject obj, float scaleValue) =>
        obj.Transform.LocalScale = new Vector3(scaleValue, scaleValue, scaleValue);

    public static void SetScale(this SceneObject obj, SceneObject targetObj) =>
        obj.Transform.LocalScale = targetObj.Transform.LocalScale;

    /// <summary>Puts the object at the target's world position.</summary>
    public static void SetPosition(this SceneObject obj, SceneObject targetObj) =>
        obj.Transform.Position = targetObj.Transform.Position;

    public static void SetPosition(this SceneObject obj, float posX, float posY, float posZ) =>
        obj.Transform.Position = new Vector3(posX, posY, posZ);

    /// <summary>The object's world position.</summary>
    public static Vector3 GetPosition(this SceneObject obj) => obj.Transform.Position;

    private static void SizeToSprite(this SceneObject obj, Sprite spr, float ratio)
    {
        obj.GetComponent<UiImage>()!.Sprite = spr;
        obj.GetComponent<UiRect>()!.SizeDelta = spr.Size * ratio;
    }
}
