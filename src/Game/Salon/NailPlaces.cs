namespace Game.Salon;

/// <summary>Sizes on the nail salon's stage that the scene data builds its slots with and the hand-care steps set.</summary>
public static class NailPlaces
{
    /// <summary>The hand shower's rest scale in the nail salon; its slot is scaled up to show it as large as the
    /// other scenes' rest scale does.</summary>
    public const float ShowerRestScale = 0.123f;

    /// <summary>The oil's rest scale in the nail salon, its slot scaled up likewise.</summary>
    public const float OilRestScale = 0.18f;
}
