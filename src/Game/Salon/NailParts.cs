namespace Game.Salon;

/// <summary>
/// Child positions of the nail salon's nails, zoomed finger and hand. Scene data builds each part at its position
/// (the builder fails when a part lands elsewhere), as for <see cref="SalonParts"/>.
/// </summary>
public static class NailParts
{
    /// <summary>A nail: the long nail shown until it is cut.</summary>
    public const int Uncut = 0;

    /// <summary>A nail: the cut nail, which carries the shape layer.</summary>
    public const int Cut = 1;

    /// <summary>The cut nail: the shape the filer gives it.</summary>
    public const int Shape = 0;

    /// <summary>A nail: the polish layer; the pattern, sticker, stone and ring layers follow it in that order.</summary>
    public const int Polish = 2;

    public const int Pattern = 3;

    public const int Sticker = 4;

    public const int Stone = 5;

    public const int Ring = 6;

    /// <summary>The zoomed finger: its nail, showing the nail's shape.</summary>
    public const int FingerNail = 0;

    /// <summary>The zoomed finger: the pattern layer; the sticker, stone and ring layers follow it in that order.</summary>
    public const int FingerPattern = 1;

    public const int FingerSticker = 2;

    public const int FingerStone = 3;

    public const int FingerRing = 4;

    /// <summary>The polished nail behind the finger: its gloss, then its polish points.</summary>
    public const int Gloss = 0;

    public const int PolishPoints = 1;

    /// <summary>The hand: the wrist's decoration slot.</summary>
    public const int WristSlot = 0;

    /// <summary>The hand-decoration grid: its tick.</summary>
    public const int HandGridTick = 2;
}
