namespace Game.Salon;

/// <summary>The nail decoration's tabs, by number: scene data builds each tab's grid at its number and the
/// decoration steps read the open tab by it.</summary>
public static class NailTabs
{
    /// <summary>Single polish colours, laid on the nail's polish layer.</summary>
    public const int Polish = 0;

    /// <summary>Many-coloured polishes, laid on the nail's pattern layer.</summary>
    public const int MultiColour = 1;

    public const int Texture = 2;

    public const int Sticker = 3;

    public const int Stone = 4;

    public const int Ring = 5;

    /// <summary>The hand items, offered once the first tick turns to the whole hand.</summary>
    public const int Hand = 7;
}
