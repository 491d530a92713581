using Game.Salon;

namespace Players;

/// <summary>The play rules of every scene the players know, by scene name.</summary>
public static class ScenePlays
{
    private static readonly Dictionary<string, Func<PlayRules>> Known = new(StringComparer.Ordinal)
    {
        ["spa"] = () => new PlayRules("spa", SalonEnds.LevelUp),
        // Either branch (the mask after the towel on the drops, the oil after the towel on the head) ends with the cue.
        ["backSpa"] = () => new PlayRules("backSpa", SalonEnds.LevelUp),
        // Hand care, then the nails cut, filed and decorated until the done control shows.
        ["nailSalon"] = () => new PlayRules("nailSalon", NailPlay.Done) { IsTappable = NailPlay.Taps },
        ["dressUp"] = () => new PlayRules("dressUp", SalonEnds.LevelUp) { IsTappable = CategoryGridPlay.Taps("tickBtn21") },
        // Every makeup on offer, the tick, then Next to the level-up panel.
        ["makeUp"] = () => new MakeupStudioPlay().Rules(),
        ["hairstyleFront"] = () => HairPlay.Rules("hairstyleFront"),
        ["hairstyleBack"] = () => HairPlay.Rules("hairstyleBack"),
        ["level4Cake"] = KitchenPlay.Rules,
        // An accessory pulled out of its grid and let go over the girl.
        ["level4"] = () => new PlayRules("level4", Level4Play.Placed)
        {
            IsTappable = Level4Play.Taps,
            IsLocked = obj => obj.GetComponent<Drag3>() is { isStop: true },
            IsSpent = Level4Play.OverGirl,
        },
    };

    /// <summary>The scene names with play rules.</summary>
    public static IEnumerable<string> Names => Known.Keys;

    /// <summary>The rules of the scene; throws for a scene the players do not know.</summary>
    public static PlayRules For(string scene) =>
        Known.TryGetValue(scene, out var rules) ? rules() : throw new ArgumentException($"No play rules for scene '{scene}'.", nameof(scene));
}
