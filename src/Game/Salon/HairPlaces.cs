namespace Game.Salon;

/// <summary>Places on the hair salon's stage that the scene data builds at and the hair operations move to.</summary>
public static class HairPlaces
{
    /// <summary>The hand shower's place out of view left of the screen, before the wash comes in and after it.</summary>
    public static readonly Vector3 HandShowerAway = new(-14.11f, -2.56f, 0f);

    /// <summary>The wide comb's place out of view, further left, before the wash comes in and after it.</summary>
    public static readonly Vector3 WideCombAway = new(-17.11f, -2.81f, 0f);
}
