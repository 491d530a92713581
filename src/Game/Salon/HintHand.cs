namespace Game.Salon;

/// <summary>
/// Where the salon's hint hand (<see cref="level3.handIndi"/>) goes when a tool is pressed or let go: shown or
/// hidden, placed, turned, playing a clip. A null part leaves that part of the hand as it is.
/// </summary>
public sealed record HintHand(bool? Shown, Func<level3, Vector3>? Place = null, float? Turn = null, string? Clip = null)
{
    /// <summary>The hand switched off where it is.</summary>
    public static readonly HintHand Off = new(false);

    /// <summary>The hand shown above the girl's head by <paramref name="height"/>, tilted toward it.</summary>
    public static HintHand AboveHead(float height) => new(true, salon => HeadPlus(salon, height), -16f);

    /// <summary>The hand shown at a place the stage gives, turned by <paramref name="degrees"/>.</summary>
    public static HintHand At(Func<level3, Vector3> place, float degrees) => new(true, place, degrees);

    /// <summary>The hand switched off, straightened and parked at a place the stage gives.</summary>
    public static HintHand OffAt(Func<level3, Vector3> place) => new(false, place, 0f);

    /// <summary>The head collider's world position raised by <paramref name="height"/>.</summary>
    public static Vector3 HeadPlus(level3 salon, float height) =>
        salon.headCollider.Transform.Position + new Vector3(0f, height, 0f);

    /// <summary>Moves the salon's hint hand as this placement says.</summary>
    public void Apply(level3 salon)
    {
        var hand = salon.handIndi;
        if (Shown is { } shown)
        {
            hand.SetActive(shown);
        }
        if (Place is not null)
        {
            hand.Transform.Position = Place(salon);
        }
        if (Turn is { } degrees)
        {
            hand.Transform.Rotation = TurnedZ(degrees);
        }
        if (Clip is not null)
        {
            hand.GetComponent<Engine.Animation.ClipPlayer>()?.Play(Clip);
        }
    }
}
