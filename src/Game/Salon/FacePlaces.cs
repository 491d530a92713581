namespace Game.Salon;

/// <summary>Places on the spa's face stage that the scene data builds at and the face operations move to.</summary>
public static class FacePlaces
{
    /// <summary>The steamer's place in view under its stand.</summary>
    public static readonly Vector3 SteamerInView = new(-5.34f, 4.15f, 0f);

    /// <summary>Eye height under the cucumber slices' holder; the slices slide off sideways at this height.</summary>
    public const float SliceY = 1.172f;

    /// <summary>The prize's height under its holder, wherever along it the prize waits or rests.</summary>
    public const float PrizeY = 4.64f;
}
