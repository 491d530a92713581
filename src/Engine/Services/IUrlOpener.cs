namespace Engine.Services;

/// <summary>
/// Opens web links outside the game (the system browser on the desktop). Only absolute https addresses whose host
/// is allowed are opened; anything else is refused with one warning in the log and never reaches the system.
/// </summary>
public interface IUrlOpener
{
    /// <summary>Opens <paramref name="url"/>; false when it was refused or could not be handed to the system.</summary>
    bool Open(string url);
}
