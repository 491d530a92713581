namespace Game.Shell;

/// <summary>The names of the parts the shell's components reach on their objects; scene data builds each by its name.</summary>
public static class ShellParts
{
    /// <summary>A popup: the card that spins in over its dim.</summary>
    public const string Card = "Card";

    /// <summary>The exit object: the dialog the back key opens.</summary>
    public const string ExitDialog = "ExitDialog";

    /// <summary>The exit object: the game music, on while the music is.</summary>
    public const string GameMusic = "GameMusic";

    /// <summary>A level card: the glow shown once it is picked.</summary>
    public const string PickHighlight = "Highlight";
}
