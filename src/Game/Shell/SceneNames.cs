namespace Game.Shell;

/// <summary>
/// The names of the scenes the game's components load or act on. Scene builders register their scenes under
/// these names, so a component and the scene it expects cannot drift apart.
/// </summary>
public static class SceneNames
{
    public const string Consent = "consent";
    public const string Splash = "splash";
    public const string MainScene = "MainScene";

    /// <summary>The main menu again, as the settings popup's home button loads it.</summary>
    public const string Home = "Home";

    /// <summary>The activity choice again, as the settings popup's choice button loads it.</summary>
    public const string Shop = "Shop";
    public const string LevelSelection = "levelSelection";

    /// <summary>The level choice under the name the girl chooser opens it by.</summary>
    public const string LevelSelectionFromGirls = "LevelSelection";
    public const string GirlSelection = "girlSelection";
    public const string Spa = "spa";
    public const string BackSpa = "backSpa";
    public const string NailSalon = "nailSalon";
    public const string HairstyleBack = "hairstyleBack";
    public const string HairstyleFront = "hairstyleFront";
    public const string DressUp = "dressUp";
    public const string MakeUp = "makeUp";
    public const string Level4 = "level4";

    /// <summary>The consent SDK's own scene, which the ad controller can load; the game has none.</summary>
    public const string GoogleUmpScene = "GoogleUmpScene";
}
