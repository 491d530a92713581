using Content.Building;

namespace Content.Scenes.Salon;

/// <summary>
/// The salon's tool trays: a tall shelf whose slots are spaced by index from the top, one tool each, its
/// home the slot's origin. The tray art draws a shelf under each of the upper slots.
/// </summary>
public static class SalonTray
{
    public const string Art = "salon/tray.svg";

    /// <summary>Where a tray waits before it slides in: left of the screen.</summary>
    public const float ParkedX = -10f;

    public const int SlotCount = 4;

    private const float TopSlotY = 3f;
    private const float SlotSpacing = 2f;

    /// <summary>An empty tray, switched off and parked left of the screen until the scene brings it in.</summary>
    public static ObjectBuilder Parked(SalonRig rig, string name) =>
        rig.Trays.Child(name).At(ParkedX, 0f).Sprite(Art, SalonRig.TrayOrder).Inactive();

    /// <summary>A tray standing in view at <paramref name="x"/> along the tray row, <paramref name="y"/> below or above it.</summary>
    public static ObjectBuilder InView(SalonRig rig, string name, float x, float y = 0f) =>
        rig.Trays.Child(name).At(x, y).Sprite(Art, SalonRig.TrayOrder);

    /// <summary>Slot <paramref name="index"/> from the top (0 to <see cref="SlotCount"/> - 1); the ray highlight marks it.</summary>
    public static ObjectBuilder Slot(ObjectBuilder tray, int index, string name)
    {
        if (index is < 0 or >= SlotCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"a tray has slots 0 to {SlotCount - 1}");
        }
        return tray.Child(name).At(0f, TopSlotY - index * SlotSpacing);
    }

    /// <summary>
    /// A holder inside a slot, for a tool whose hint marks its grandparent: the ray highlight then lands on the
    /// slot, not on the middle of the tray.
    /// </summary>
    public static ObjectBuilder Holder(ObjectBuilder slot) => slot.Child("holder");
}
