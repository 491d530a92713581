using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Game.Shell;

namespace Content.Building;

/// <summary>
/// The girl's living eyes: two irises or pupils that follow the player's finger and a blink overlay that closes
/// and opens the lids every 2 to 3 s, on her face in the salon and on her portrait on the choice screen. The face
/// art leaves the irises and pupils out; these draw over it.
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
        return Blink(lids, frames);
    }

    /// <summary>Where the eyes sit on a portrait button, in its canvas units: the middle of both eyes, and each eye's
    /// offset from it (the girl's 400 x 600 frame stretched over the 320 x 460 button).</summary>
    private static readonly Vector2 PortraitEyes = new(0f, 100f);
    private const float PortraitEyeX = 25.6f;
    private static readonly Vector2 PupilSize = new(17.6f, 21.5f);

    /// <summary>The pupils move in world units: a holder scaled up to canvas size lets their 0.07 box show.</summary>
    private const float PupilHolderScale = 100f;

    /// <summary>Adds the pupils and the blink to a portrait button of the choice screen, above its base picture.</summary>
    public static EyeBlinkControl AddToPortrait(ObjectBuilder button)
    {
        var holder = button.Child("pupils").At(PortraitEyes.X, PortraitEyes.Y).Scale(PupilHolderScale);
        foreach (var (name, side) in new[] { ("pupilLeft", -1f), ("pupilRight", 1f) })
        {
            var pupil = holder.Child(name);
            // At rest up and right by half the box, so the follow stays within the eye.
            pupil.Add(new UiRect
            {
                SizeDelta = PupilSize / PupilHolderScale,
                AnchoredPosition = new Vector2(side * PortraitEyeX / PupilHolderScale + 0.035f, 0.035f),
            });
            pupil.Image("girls/pupil.svg");
            pupil.With<EyeMovement>();
        }
        var lids = button.Rect("eyeBlink", PortraitEyes.X, PortraitEyes.Y, 80f, 32f);
        lids.Image("girls/lids2.svg");
        Sprite[] frames = [button.Scene.Sprite("girls/lids0.svg"), button.Scene.Sprite("girls/lids1.svg"), button.Scene.Sprite("girls/lids2.svg")];
        return Blink(lids, frames);
    }

    // Every look of the girl blinks through the same three frames.
    private static EyeBlinkControl Blink(ObjectBuilder lids, Sprite[] frames) =>
        lids.Add<EyeBlinkControl>(b =>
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
