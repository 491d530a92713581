namespace Content.Scenes.Salon;

/// <summary>
/// Which side of the salon girl a scene shows: the art of her robe and her head, and her face with its living
/// eyes, which a girl seen from behind has none of.
/// </summary>
public sealed record SalonGirlView(string Body, string Head, string? Face)
{
    /// <summary>Facing the player: the robe's collar, the face and the eyes that follow the finger.</summary>
    public static SalonGirlView Front { get; } = new("salon/body.svg", "salon/head.svg", "salon/face.svg");

    /// <summary>Her back turned: the back of her robe and head, no face and no eyes.</summary>
    public static SalonGirlView Back { get; } = new("updo/body.svg", "updo/head.svg", null);
}
