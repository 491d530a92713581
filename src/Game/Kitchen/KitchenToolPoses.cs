using Game.Shell;

namespace Game.Kitchen;

/// <summary>The kitchen's tool poses in the order a press tests them; every matching entry applies.</summary>
public static class KitchenToolPoses
{
    /// <summary>The egg plate is drawn over the egg while it is held, and just under it afterwards.</summary>
    public const int EggPlateHeld = 59;
    public const int EggPlateAfter = 61;

    private static readonly Vector3 Upright = new(0f, 1f, 0f);

    public static readonly KitchenToolPose[] All =
    [
        new()
        {
            Key = o => o.Tag == "circle0",
            Target = (k, _) => k.finalCake.GetComponent<BoxCollider2D>(),
            Shows = k => k.itemsShadow2[k.itemCount],
            PulseOffOnPress = true,
            PulseOnOnRelease = true,
            HeldOrder = 50,
            RestoresOrder = true,
            Grow = 0.1f,
            Press = (k, d) =>
            {
                if (Game.Shell.ShellIndex.TryOf(d.Object, out var item))
                {
                    k.itemCount = item;
                }
            },
        },
        new()
        {
            Key = o => o.Tag == "Respawn",
            HandOffOnPress = true,
            Shows = k => k.currentShadow,
            Target = (k, _) => k.currentShadow.GetComponent<BoxCollider2D>(),
            HandReturn = true,
            Press = (k, d) => EggPlate(k, d, EggPlateHeld),
            Release = (k, d) => EggPlate(k, d, EggPlateAfter),
        },
        new()
        {
            Key = o => o.Name == "btnMixer",
            Press = (k, _) => k.mixerWorkingFun(),
            Release = (k, _) => k.mixerWorkingStopFun(),
        },
        new()
        {
            Key = o => o.Name == "tray" && o.Tag != "Respawn",
            HandAt = k => k.Oven,
            HandOffset = new Vector3(0f, 1f, 0f),
            HandTurn = new Vector3(0f, 0f, -16f),
            HandOffOnRelease = true,
            Target = (k, _) => k.Oven.GetComponent<BoxCollider2D>(),
            HandReturn = true,
            Press = (k, _) => { k.Door(open: true); k.doorSound.Play(); },
            Release = (k, _) => { k.doorSound.Play(); k.Door(open: false); },
        },
        new()
        {
            Key = o => o.Name == "oven",
            Press = (k, _) => k.OvenWorkingFun(),
            Release = (k, _) => k.OvenWorkingStopFun(),
        },
        new()
        {
            Key = o => o.Name == "cone1",
            HandAt = k => k.creamLayer,
            HandOffset = new Vector3(0f, 0.5f, 0f),
            HandTurn = Upright,
            HandOffOnRelease = true,
            PulseOffOnPress = true,
            Target = (_, d) => d.Object.Part(KitchenParts.Nozzle).GetComponent<BoxCollider2D>(),
            HandReturn = true,
        },
        new()
        {
            Key = o => o.Name == "cakeLayer",
            HandAt = k => k.creamLayer,
            HandOffset = new Vector3(0f, 2f, 0f),
            HandTurn = Upright,
            HandOffOnRelease = true,
            PulseOffOnPress = true,
            Target = (k, _) => k.finalCake.GetComponent<BoxCollider2D>(),
            HandReturn = true,
        },
        new()
        {
            Key = o => o.Tag == "circle3",
            HandOffOnPress = true,
            HeldOrder = 500,
        },
        new()
        {
            Key = o => o.Name == "blender",
            HandOffOnPress = true,
            Target = (k, _) => k.bowl.GetComponent<BoxCollider2D>(),
            PulseOffOnPress = true,
            PulseOnOnRelease = true,
            HandReturn = true,
            Press = (k, _) =>
            {
                k.bowl.Transform.LocalEulerAngles = new Vector3(0f, 0f, 7f);
                k.StartSequence(level2.VibrateName);
            },
            Release = (k, _) =>
            {
                // The blender's finisher removes the bowl's wobble; a later release finds nothing to switch.
                SetEnabled(k.bowl.GetComponent<Game.Shell.RotateHelper>(), false);
                k.bowl.Transform.LocalRotation = Quaternion.Identity;
                k.mixParticle.Stop();
                k.blenderSound.Stop();
                k.tableItems.Stop();
                k.StopSequence(level2.VibrateName);
            },
        },
        new()
        {
            Key = o => o.Name == "food",
            HandAt = k => k.dummyMouth,
            HandOffset = new Vector3(0.1f, 0.9f, 0f),
            HandTurn = new Vector3(0f, 0f, -50f),
            HandOffOnRelease = true,
            Target = (k, _) => k.dummyMouth.GetComponent<BoxCollider2D>(),
            PulseOffOnPress = true,
            PulseOnOnRelease = true,
            HeldOrder = 62,
            ReleasedOrder = 56,
        },
    ];

    private static void EggPlate(level2 kitchen, level2DragTool drag, int order)
    {
        if (drag.Name == "egg")
        {
            kitchen.eggPlate.GetComponent<SpriteRenderer>()!.SortingOrder = order;
        }
    }
}
