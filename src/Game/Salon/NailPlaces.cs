namespace Game.Salon;

/// <summary>Sizes and places on the nail salon's stage that the scene data builds its slots with and the hand-care steps set.</summary>
public static class NailPlaces
{
    /// <summary>The hand shower's rest scale in the nail salon; its slot is scaled up to show it as large as the
    /// other scenes' rest scale does.</summary>
    public const float ShowerRestScale = 0.123f;

    /// <summary>The oil's rest scale in the nail salon, its slot scaled up likewise.</summary>
    public const float OilRestScale = 0.18f;

    /// <summary>The shampoo's rest scale in the nail salon, where it rests larger than in the other scenes.</summary>
    public const float ShampooRestScale = 0.44f;

    /// <summary>The massage hand's place in view beside the tray, under its holder; it waits above the screen at
    /// the same x and depth.</summary>
    public static readonly Vector3 CombInView = new(0.78f, 4f, 1f);
}
