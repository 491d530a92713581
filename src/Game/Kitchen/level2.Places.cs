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
}
