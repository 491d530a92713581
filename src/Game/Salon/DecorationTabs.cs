namespace Game.Salon;

/// <summary>The decoration scene's tabs, by number: scene data builds each tab's grid and slot at its number, and
/// the drag zooms the girl in for the things worn on her head and neck.</summary>
public static class DecorationTabs
{
    public const int Bag = 0;

    public const int Earrings = 1;

    public const int Dress = 2;

    public const int Necklace = 3;

    public const int Glasses = 4;

    public const int Top = 5;

    public const int Shoes = 6;

    public const int Hat = 7;
}
