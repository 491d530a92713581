namespace Game.MakeupStudio;

/// <summary>The names of the parts the studio reaches on its makeup layers; scene data builds each by its name.</summary>
public static class StudioParts
{
    /// <summary>A makeup layer: the colour revealed where its points are rubbed.</summary>
    public const string Colour = "colour";

    /// <summary>A makeup layer: the points the tool rubs, under one parent.</summary>
    public const string Points = "points";

    /// <summary>A layer's colour: the holder of the picture the remover leaves.</summary>
    public const string Bare = "bare";
}
