using System.Numerics;
using Content.Building;
using Engine.Rendering;
using Game.Salon;

namespace Content.Scenes.Salon;

/// <summary>
/// What one hair scene shows: the side of the girl the player sees, the folder of its six styles (each natural,
/// in ten solid colours and ten streaks), five curled looks, the wet and gloss overlays, and where on her head
/// the hair points, tangles, decoration and gloss tools go. Places are in the looks frame's units, shared by
/// every hair look, so a look put on the girl's looks object lines up with her head.
/// </summary>
public sealed record HairSceneLook
{
    public required SalonGirlView Girl { get; init; }

    /// <summary>The art folder of the styles, their colour tables and the curled looks.</summary>
    public required string Folder { get; init; }

    /// <summary>Each girl's own hair as this side shows it, by girl; null keeps the girls' looks as they are.</summary>
    public string[]? OwnHair { get; init; }

    /// <summary>What the style thumbnails show under the style.</summary>
    public required string ThumbnailHead { get; init; }

    public required string Wet { get; init; }

    public required string Shine { get; init; }

    /// <summary>The hair points, over every style's and curled look's silhouette.</summary>
    public required (float X, float Y)[] PointPlaces { get; init; }

    public required (float X, float Y)[] TanglePlaces { get; init; }

    /// <summary>Where the worn decoration is pinned.</summary>
    public required Vector2 DecorationPlace { get; init; }

    /// <summary>Where the gloss spray and the remover rest in their page, as their steps send them home.</summary>
    public required Vector2 ShinerHome { get; init; }

    public required Vector2 RemoverHome { get; init; }

    /// <summary>The hairstyle scene: the girl facing the player, her face and neck left clear of the points.</summary>
    public static HairSceneLook Front { get; } = new()
    {
        Girl = SalonGirlView.Front,
        Folder = "hair",
        ThumbnailHead = "hair/thumbFace.svg",
        Wet = "hair/wet.svg",
        Shine = "hair/shine.svg",
        PointPlaces =
        [
            (-0.75f, 3.0f), (0f, 3.1f), (0.75f, 3.0f),
            (-1.5f, 2.2f), (-0.75f, 2.3f), (0f, 2.3f), (0.75f, 2.3f), (1.5f, 2.2f),
            (-1.5f, 1.4f), (-0.9f, 1.5f), (0.9f, 1.5f), (1.5f, 1.4f),
            (-1.5f, 0.6f), (-0.95f, 0.6f), (0.95f, 0.6f), (1.5f, 0.6f),
            (-1.5f, -0.2f), (-0.95f, -0.2f), (0.95f, -0.2f), (1.5f, -0.2f),
            (-1.4f, -1.0f), (-0.95f, -1.0f), (0.95f, -1.0f), (1.4f, -1.0f),
            (-1.2f, -1.7f), (1.2f, -1.7f),
        ],
        TanglePlaces = [(-0.45f, 2.3f), (0.5f, 2.35f), (-1.0f, 0.6f), (1.0f, -0.4f)],
        DecorationPlace = new Vector2(0.95f, 2.05f),
        ShinerHome = Flat(level3.GlossSprayHome(front: true)),
        RemoverHome = Flat(level3.GlossRemoverHome),
    };

    /// <summary>
    /// The updo scene: the girl with her back turned, so the points cover the whole back of her head, the buns
    /// above it and the tails and braids down her back.
    /// </summary>
    public static HairSceneLook Back { get; } = new()
    {
        Girl = SalonGirlView.Back,
        Folder = "updo",
        OwnHair = ["updo/hair_0.svg", "updo/hair_1.svg", "updo/hair_2.svg", "updo/hair_3.svg"],
        ThumbnailHead = "updo/thumbHead.svg",
        Wet = "updo/wet.svg",
        Shine = "updo/shine.svg",
        PointPlaces =
        [
            (-0.7f, 2.7f), (0f, 3.0f), (0.7f, 2.7f),
            (-0.95f, 2.1f), (-0.35f, 2.3f), (0.35f, 2.3f), (0.95f, 2.1f),
            (-1.0f, 1.45f), (-0.35f, 1.5f), (0.35f, 1.5f), (1.0f, 1.45f),
            (-0.95f, 0.8f), (-0.35f, 0.8f), (0.35f, 0.8f), (0.95f, 0.8f),
            (-0.6f, 0.2f), (0f, 0.2f), (0.6f, 0.2f),
            (-0.6f, -0.5f), (0f, -0.5f), (0.6f, -0.5f),
            (-0.45f, -1.2f), (0f, -1.2f), (0.45f, -1.2f),
            (0f, -1.8f),
        ],
        TanglePlaces = [(-0.5f, 2.2f), (0.45f, 1.6f), (-0.35f, 0.9f), (0.6f, 0.5f)],
        DecorationPlace = new Vector2(0.75f, 1.25f),
        ShinerHome = Flat(level3.GlossSprayHome(front: false)),
        RemoverHome = Flat(level3.GlossRemoverHome),
    };

    private static Vector2 Flat(Vector3 place) => new(place.X, place.Y);

    /// <summary>The look of the hair scene <paramref name="sceneName"/>: the updo's for the back scene, else the front's.</summary>
    public static HairSceneLook For(string sceneName) => sceneName == HairSalonScene.BackName ? Back : Front;

    public string Style(int style) => $"{Folder}/style{HairLooks.N(style)}.svg";

    public Sprite[] StyleSprites(SceneBuilder scene) =>
        Enumerable.Range(0, HairLooks.Styles).Select(i => scene.Sprite(Style(i))).ToArray();

    /// <summary>Style <paramref name="style"/> in each colour: "streak" for the ring-marked buttons, "solid" for the rest.</summary>
    public Sprite[] ColourTable(SceneBuilder scene, int style, string kind) =>
        Enumerable.Range(0, HairLooks.Colours).Select(c => scene.Sprite($"{Folder}/style{HairLooks.N(style)}_{kind}{HairLooks.N(c)}.svg")).ToArray();

    public string CurledLook(int index) => $"{Folder}/curls{HairLooks.N(index)}.svg";

    /// <summary>Every style sits where the girl's own hair does.</summary>
    public Vector3[] StylePlaces() => Enumerable.Repeat(Vector3.Zero, HairLooks.Styles).ToArray();
}
