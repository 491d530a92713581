namespace Players;

/// <summary>The play rules of every scene the players know, by scene name.</summary>
public static class ScenePlays
{
    private static readonly Dictionary<string, Func<PlayRules>> Known = new(StringComparer.Ordinal)
    {
        ["spa"] = () => new PlayRules("spa", SalonEnds.LevelUp),
        // Either branch (the mask after the towel on the drops, the oil after the towel on the head) ends with the cue.
        ["backSpa"] = () => new PlayRules("backSpa", SalonEnds.LevelUp),
        // Up to the end of the hand care (the massage); the nail stages come next.
        ["nailSalon"] = () => new PlayRules("nailSalon", SalonEnds.StepFinished(s => s.comb)),
        ["dressUp"] = () => new PlayRules("dressUp", SalonEnds.LevelUp) { IsTappable = CategoryGridPlay.Taps("tickBtn21") },
        // The makeup studio, to its level-up panel.
        ["makeUp"] = MakeUp,
        ["hairstyleFront"] = () => new PlayRules("hairstyleFront", SalonEnds.DoneControl),
        ["hairstyleBack"] = () => new PlayRules("hairstyleBack", SalonEnds.DoneControl),
    };

    private static PlayRules MakeUp()
    {
        var rules = new PlayRules("makeUp", MakeupStudioPlay.LevelUpPanel) { IsTappable = MakeupStudioPlay.IsTappable };
        return rules with { IsArmed = MakeupStudioPlay.ArmedInView(rules) };
    }

    /// <summary>The scene names with play rules.</summary>
    public static IEnumerable<string> Names => Known.Keys;

    /// <summary>The rules of the scene; throws for a scene the players do not know.</summary>
    public static PlayRules For(string scene) =>
        Known.TryGetValue(scene, out var rules) ? rules() : throw new ArgumentException($"No play rules for scene '{scene}'.", nameof(scene));
}
