using Content.Building;
using Engine.Rendering;
using Game.Shell;

namespace Content.Scenes.Salon;

/// <summary>
/// The girl's living eyes on her face: two irises that follow the player's finger and a blink overlay that closes
/// and opens the lids every 2 to 3 s. The face art holds only the eye whites; these draw over it.
/// </summary>
public static class GirlEyes
{
    /// <summary>Iris rest places in the face's space: up and right in each eye white, so the box of the
    /// follow (0.07 left and down) stays inside it.</summary>
    private static readonly (string Name, float X)[] Irises = [("irisLeft", -0.52f), ("irisRight", 0.58f)];
    private const float IrisY = 0.03f;

    /// <summary>Adds the eyes under <paramref name="face"/>, the irises at <paramref name="faceOrder"/> (drawn after
    /// the face) and the lids at <paramref name="lidOrder"/>.</summary>
    public static EyeBlinkControl AddTo(ObjectBuilder face, int faceOrder, int lidOrder)
    {
        foreach (var (name, x) in Irises)
        {
            face.Child(name).At(x, IrisY).Sprite("salon/iris.svg", faceOrder).With<EyeMovement>();
        }
        var lids = face.Child("eyeBlink").Sprite("salon/blink2.svg", lidOrder);
        Sprite[] frames = [face.Scene.Sprite("salon/blink0.svg"), face.Scene.Sprite("salon/blink1.svg"), face.Scene.Sprite("salon/blink2.svg")];
        return lids.Add<EyeBlinkControl>(b =>
        {
            b.isScriptControl = true;
            b.isEyeChange = true;
            b.sprs0 = frames;
            b.sprs1 = frames;
            b.sprs2 = frames;
            b.sprs3 = frames;
            b.sprs4 = frames;
        });
    }
}
