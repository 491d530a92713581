/*
 * Pairs a test on the pressed object with its behaviour as a dragged tool: the hand and sorting
 * order while held and at rest, the collider it is aimed at, and what press and release do to the
 * kitchen. The callbacks get the drag component and the kitchen and look scene objects up when
 * they run, so the static table itself holds no scene state. Where a press opens the door or
 * starts the mixer, the oven or the vibration, the release of the same entry undoes it.
 */
using Game.Shell;
using Hand = Game.Shell.HintHand<Game.Kitchen.level2>;
using KitchenPose = Game.Shell.ToolPose<Game.Kitchen.level2, Game.Kitchen.level2DragTool>;

namespace Game.Kitchen;

/// <summary>
/// The kitchen's tool poses in the order a press tests them, each keyed by the objects that hold it (by name or
/// tag); every matching entry applies.
/// </summary>
public static class KitchenToolPoses
{
    /// <summary>The egg plate is drawn over the egg while it is held, and just under it afterwards.</summary>
    public const int EggPlateHeld = 59;
    /// <summary>
    /// The release writes this order, and the plate keeps it until the next press of the egg puts
    /// EggPlateHeld back.
    /// </summary>
    public const int EggPlateAfter = 61;

    /// <summary>
    /// HandAt takes this as its turn in Euler degrees, so it means one degree about the y axis and
    /// not a direction.
    /// </summary>
    private static readonly Vector3 Upright = new(0f, 1f, 0f);

    /// <summary>
    /// Entries whose tests overlap would both act on one object, which is why the tray entry leaves
    /// out the Respawn tag. OvenCome renames each pan to "tray" when its turn comes, so a pan
    /// matches that entry only from then on.
    /// </summary>
    public static readonly (Func<SceneObject, bool> Holds, KitchenPose Pose)[] All =
    [
        (o => o.Tag == "circle0", new()
        {
            OnPress = (d, k) =>
            {
                // An object that yields no index leaves itemCount at its earlier value.
                if (ShellIndex.TryOf(d.Object, out var item))
                {
                    // The choice outlives the press: itemPlace2 uses the same index to find the
                    // outline and the decoration slot of the dropped item.
                    k.itemCount = item;
                }
            },
            Target = k => k.finalCake.GetComponent<BoxCollider2D>(),
            Shows = [Showing<level2>.WhileHeld(k => k.itemsShadow2[k.itemCount])],
            HeldPulse = false,
            RestPulse = true,
            HeldOrder = 50,
            RestoresOrder = true,
            Grow = 0.1f,
        }),
        (o => o.Tag == "Respawn", new()
        {
            HeldHand = Hand.Off,
            Shows = [Showing<level2>.WhileHeld(k => k.currentShadow)],
            Target = k => k.currentShadow.GetComponent<BoxCollider2D>(),
            OnPress = (d, k) => EggPlate(k, d, EggPlateHeld),
            OnRelease = (d, k) =>
            {
                EggPlate(k, d, EggPlateAfter);
                // HeldHand switched the hand off for the hold, so the release has to bring it
                // back.
                HandBack(d);
            },
        }),
        (o => o.Name == "btnMixer", new()
        {
            OnPress = (_, k) => k.mixerWorkingFun(),
            OnRelease = (_, k) => k.mixerWorkingStopFun(),
        }),
        (o => o.Name == "tray" && o.Tag != "Respawn", new()
        {
            HeldHand = HandAt(k => k.Oven, new Vector3(0f, 1f, 0f), new Vector3(0f, 0f, -16f)),
            RestHand = Hand.Off,
            Target = k => k.Oven.GetComponent<BoxCollider2D>(),
            OnPress = (_, k) => { k.Door(open: true); k.doorSound.Play(); },
            OnRelease = (d, k) =>
            {
                k.doorSound.Play();
                // trayMoveInOven closes the door once more after a pan has gone in; Door sets both
                // door objects outright, so the repeat changes nothing.
                k.Door(open: false);
                HandBack(d);
            },
        }),
        (o => o.Name == "oven", new()
        {
            OnPress = (_, k) => k.OvenWorkingFun(),
            OnRelease = (_, k) => k.OvenWorkingStopFun(),
        }),
        (o => o.Name == "cone1", new()
        {
            HeldHand = HandAt(k => k.creamLayer, new Vector3(0f, 0.5f, 0f), Upright),
            RestHand = Hand.Off,
            HeldPulse = false,
            Tip = KitchenParts.ConeTip,
            OnRelease = (d, _) => HandBack(d),
        }),
        (o => o.Name == "cakeLayer", new()
        {
            HeldHand = HandAt(k => k.creamLayer, new Vector3(0f, 2f, 0f), Upright),
            RestHand = Hand.Off,
            HeldPulse = false,
            Target = k => k.finalCake.GetComponent<BoxCollider2D>(),
            OnRelease = (d, _) => HandBack(d),
        }),
        (o => o.Tag == "circle3", new()
        {
            HeldHand = Hand.Off,
            HeldOrder = 500,
        }),
        (o => o.Name == "blender", new()
        {
            HeldHand = Hand.Off,
            Target = k => k.bowl.GetComponent<BoxCollider2D>(),
            HeldPulse = false,
            RestPulse = true,
            OnPress = (_, k) =>
            {
                k.bowl.Transform.LocalEulerAngles = new Vector3(0f, 0f, 7f);
                // Started by name because vibrateDevice restarts itself by name every second; a
                // stop by that name then ends it whichever round is running.
                k.StartSequence(level2.VibrateName);
            },
            OnRelease = (d, k) =>
            {
                // The blender's finisher removes the bowl's wobble; a later release finds nothing to switch.
                SetEnabled(k.bowl.GetComponent<RotateHelper>(), false);
                // Follows the switching off of the wobble and clears both the 7 degree tilt set by
                // the press and any angle the wobble left.
                k.bowl.Transform.LocalRotation = Quaternion.Identity;
                k.mixParticle.Stop();
                // The sound has to stop together with the clip, the particles and the wobble:
                // blenderMove restarts those three only when it finds the sound silent.
                k.blenderSound.Stop();
                k.tableItems.Stop();
                k.StopSequence(level2.VibrateName);
                HandBack(d);
            },
        }),
        (o => o.Name == "food", new()
        {
            HeldHand = HandAt(k => k.dummyMouth, new Vector3(0.1f, 0.9f, 0f), new Vector3(0f, 0f, -50f)),
            RestHand = Hand.Off,
            Target = k => k.dummyMouth.GetComponent<BoxCollider2D>(),
            HeldPulse = false,
            RestPulse = true,
            HeldOrder = 62,
            RestOrder = 56,
        }),
    ];

    /// <summary>The hand shown over a stage object, raised by <paramref name="offset"/> and turned (Euler degrees).</summary>
    private static Hand HandAt(Func<level2, SceneObject> over, Vector3 offset, Vector3 turn) =>
        new(true, k => over(k).Transform.Position + offset, turn);

    /// <summary>The hint hand comes back beside the tool's resting place shortly after the release.</summary>
    private static void HandBack(level2DragTool drag) => drag.StartSequence(drag.handIndiPos(drag.Object));

    private static void EggPlate(level2 kitchen, level2DragTool drag, int order)
    {
        // The entry matches by tag, so other tools can get here too; only the one named "egg"
        // reorders the plate.
        if (drag.Name == "egg")
        {
            kitchen.eggPlate.GetComponent<SpriteRenderer>()!.SortingOrder = order;
        }
    }
}
