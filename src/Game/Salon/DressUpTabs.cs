namespace Game.Salon;

/// <summary>
/// The dress-up's tabs, by number: scene data builds each tab's grid and slot at its number, and the tabs' zoom
/// reads them. The salon makeup's tabs share the numbering (<see cref="level3.EyeShadowTab"/> and the others).
/// </summary>
public static class DressUpTabs
{
    /// <summary>The dresses, whose slot takes the place of her own dress.</summary>
    public const int Dress = 0;

    public const int Top = 1;

    public const int Shoes = 2;

    public const int Earrings = 3;

    public const int Necklace = 4;

    public const int Hat = 5;

    public const int Bag = 6;

    public const int Glasses = 7;
}
