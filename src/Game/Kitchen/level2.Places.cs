namespace Game.Kitchen;

/// <summary>Where the kitchen's tools rest: the scene data places them there and the stages bring them back. Resting
/// tools wait beyond the side edges of the widest window.</summary>
public partial class level2
{
    public static readonly Vector3 BlenderRest = new(15f, 2.9f, 0f);
    public static readonly Vector3 MixerRest = new(-15f, -0.82f, 0f);
    public static readonly Vector3 ConeRest = new(14.11f, -1.68f, 0f);

    /// <summary>Where a pan waits beside the table, and where it stands while its batter is poured.</summary>
    public static readonly Vector3 PanAside = new(-15f, -3.51f, 0f);
    public static readonly Vector3 PanFilled = new(-1.52f, -3.51f, 0f);

    /// <summary>Where the bowl stands, moved aside, while the pans are filled.</summary>
    public static readonly Vector3 BowlAside = new(1.6f, -3.05f, 0f);

    /// <summary>Where the egg cup stands beside the bowl while the egg is offered in it; it waits off to the side at
    /// the same height.</summary>
    public static readonly Vector3 EggCup = new(1.74f, -3.72f, 0f);

    /// <summary>The height at which the plate of foods waits and is served.</summary>
    public const float PlateY = -3.76f;

    /// <summary>The height at which the cake waits beside the table and is iced.</summary>
    public const float CakeY = -3.29f;

    /// <summary>The finished cake's size, waiting off to the left and when it comes to be iced.</summary>
    public const float CakeScale = 0.7f;

    /// <summary>The height at which a sponge layer waits and is offered.</summary>
    public const float CakeLayerY = -4.03f;

    /// <summary>Where across the serving table the character stands, waiting below it and eating.</summary>
    public const float CharacterX = -0.54f;
}
