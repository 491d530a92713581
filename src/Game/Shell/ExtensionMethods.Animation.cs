using Engine.Animation;

namespace Game.Shell;

public static partial class ExtensionMethods
{
    /// <summary>Switches the object on or off, enables its animator and plays the state on layer 0 from its start.</summary>
    public static void Play(this SceneObject obj, string StateName, bool Visible)
    {
        obj.SetActive(Visible);
        var animator = obj.GetComponent<Animator>()!;
        animator.Enabled = true;
        animator.Play(StateName, 0, 0f);
    }

    public static void EnableAnimation(this SceneObject obj, bool mode) => obj.GetComponent<Animator>()!.Enabled = mode;

    public static void EnableAnimation(this SceneObject[] obj, bool mode)
    {
        foreach (var o in obj)
        {
            o.EnableAnimation(mode);
        }
    }
}
