namespace Game.Shell;

/// <summary>
/// Where a stage's hint hand goes when a tool is pressed or let go: shown or hidden, placed, turned (Euler
/// degrees), playing a clip. A null part leaves that part of the hand as it is.
/// </summary>
public sealed record HintHand<TStage>(bool? Shown, Func<TStage, Vector3>? Place = null, Vector3? Turn = null, string? Clip = null)
    where TStage : IPoseStage
{
    /// <summary>The hand switched off where it is.</summary>
    public static readonly HintHand<TStage> Off = new(false);

    /// <summary>The hand shown at a place the stage gives, turned by <paramref name="degrees"/> about z.</summary>
    public static HintHand<TStage> At(Func<TStage, Vector3> place, float degrees) => new(true, place, AboutZ(degrees));

    /// <summary>The hand switched off, straightened and parked at a place the stage gives.</summary>
    public static HintHand<TStage> OffAt(Func<TStage, Vector3> place) => new(false, place, Vector3.Zero);

    /// <summary>A turn of <paramref name="degrees"/> about z, as <see cref="Turn"/> takes it.</summary>
    public static Vector3 AboutZ(float degrees) => new(0f, 0f, degrees);

    /// <summary>Moves the stage's hint hand as this placement says.</summary>
    public void Apply(TStage stage)
    {
        var hand = stage.HintHand;
        if (Shown is { } shown)
        {
            hand.SetActive(shown);
        }
        if (Place is not null)
        {
            hand.Transform.Position = Place(stage);
        }
        if (Turn is { } degrees)
        {
            hand.Transform.LocalEulerAngles = degrees;
        }
        if (Clip is not null)
        {
            hand.GetComponent<Engine.Animation.ClipPlayer>()?.Play(Clip);
        }
    }
}
