namespace Game.Kitchen;

/// <summary>The scene names the kitchen loads or tells apart; the scene catalogue registers them.</summary>
public static class KitchenSceneNames
{
    public const string Kitchen = "level4Cake";

    /// <summary>Where the home button goes: the activity choice.</summary>
    public const string Selection = "selection";

    /// <summary>The scenes in which the kitchen only offers ingredient after ingredient.</summary>
    public const string Level1 = "level1";
    public const string Level2 = "level2";
    public const string Level3 = "level3";
}
