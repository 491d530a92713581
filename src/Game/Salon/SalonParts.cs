namespace Game.Salon;

/// <summary>
/// Child positions that the salon reaches on its tools and targets. Scene data builds each part at its position
/// (the builder fails when a part lands elsewhere), so a tool's tip is never found by accident.
/// </summary>
public static class SalonParts
{
    /// <summary>Most tools: the tip trigger (brushes, tweezers, nail tools, makeup tools).</summary>
    public const int Tip = 0;

    /// <summary>Most tools: the particles the tip gives off (mask drips, sparks, filings).</summary>
    public const int TipParticles = 1;

    /// <summary>Hair tools: a second effect (the spray of the second brush, the curler's steam).</summary>
    public const int SecondEffect = 2;

    /// <summary>Showers: the water, switched on while held; it carries the tip trigger.</summary>
    public const int Water = 0;

    /// <summary>Showers: the nozzle ring that turns while held.</summary>
    public const int Ring = 1;

    /// <summary>The shampoo bottle: its pour of drops.</summary>
    public const int Pour = 0;

    /// <summary>The shampoo bottle: its tip trigger, after the pour.</summary>
    public const int ShampooTip = 1;

    /// <summary>The hair shiner and remover: the spray shown while held.</summary>
    public const int Spray = 0;

    /// <summary>Towels: the opened towel shown while held.</summary>
    public const int TowelInHand = 0;

    /// <summary>The dryer: its warm air.</summary>
    public const int Air = 0;

    /// <summary>The oil bottle: the drip that pours while it works.</summary>
    public const int Drip = 0;

    /// <summary>The oil bottle: the dropper that bobs while it waits.</summary>
    public const int Dropper = 1;

    /// <summary>The scissors: the snips of hair they give off.</summary>
    public const int Snips = 0;

    /// <summary>The scissors: the blade that turns while cutting.</summary>
    public const int Blade = 1;

    /// <summary>Targets with their points under one parent (the foam's blobs, the face towel's points).</summary>
    public const int Points = 0;

    /// <summary>The cut hair's loose look, shown while the scissors are held.</summary>
    public const int CutLook = 0;

    /// <summary>A curler: the curled look it gives, its name the index of the curler's home.</summary>
    public const int CurledLook = 1;

    /// <summary>A decoration button: the picture of its decoration.</summary>
    public const int DecorationPicture = 0;
}
