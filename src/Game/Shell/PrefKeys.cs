using System.Globalization;

namespace Game.Shell;

/// <summary>
/// The names of the game's preferences, each in one place, so a scene that writes a preference and the one that
/// reads it cannot drift apart. Integer flags are 1 for yes unless said otherwise.
/// </summary>
public static class PrefKeys
{
    /// <summary>Integer: the coins earned in the kitchen so far.</summary>
    public const string TotalCoins = "TotalCoins";

    /// <summary>Integer: 1 once a level asked for an interstitial on its way out.</summary>
    public const string IsAdShow = "isAdShow";

    /// <summary>Integer: 0 once the app-open ad may show again.</summary>
    public const string AppOpenAd = "appOpenAd";

    /// <summary>Integer: 1 once the player answered the consent form.</summary>
    public const string ConsentGathered = "ConsentGathered";

    /// <summary>Integer: 1 while the music is off.</summary>
    public const string MusicOff = "bgsound";

    /// <summary>Integer: 1 while the effects are muted.</summary>
    public const string SoundMute = "SoundMute";

    /// <summary>Float: the music volume, 1 when never set.</summary>
    public const string MusicVolume = "BGMVolume";

    /// <summary>Float: the effects volume, 1 when never set.</summary>
    public const string SoundVolume = "SoundVolume";

    /// <summary>Integer: the vibration switch, on (1) when never set.</summary>
    public const string Vibrate = "Vibrate";

    /// <summary>Integer: the hints switch, on (1) when never set.</summary>
    public const string Tutorial = "MiniTutor";

    /// <summary>Integer: the girl chosen.</summary>
    public const string GirlSelected = "girlSelected";

    /// <summary>Integer: the girl's cycle look.</summary>
    public const string CycleNumber = "CycleNumber";

    /// <summary>Integers: the girl's dress, helmet and shoes.</summary>
    public const string Dress = "dress";
    public const string Helmet = "helmet";
    public const string Shoes = "shoes";

    /// <summary>Integer: the grade the eyes blink for.</summary>
    public const string Grade = "Grade";

    /// <summary>Integer and string: the level chosen, by index and by the scene it opens.</summary>
    public const string LevelSelected = "levelSelected";
    public const string SceneName = "sceneName";

    /// <summary>Float: how long the scene left last had been open.</summary>
    public const string SceneTime = "s";

    /// <summary>Integer: 1 once the player watched the ad that unlocks <paramref name="item"/> in <paramref name="scene"/>.</summary>
    public static string RewardLock(string item, string scene) => item + scene;

    /// <summary>Integer: 1 once nail decoration <paramref name="n"/> was applied in this visit to the salon.</summary>
    public static string NailDecoration(int n) => NailDecoration(n.ToString(CultureInfo.InvariantCulture));

    /// <summary>The same key by the decoration's own name, its number.</summary>
    public static string NailDecoration(string n) => "aa" + n;
}
