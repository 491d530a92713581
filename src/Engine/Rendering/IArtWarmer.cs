namespace Engine.Rendering;

/// <summary>
/// The back end's way to get a scene's pictures ready before the scene opens, asked for by the engine when it
/// knows the next scene early (a background load). Warming runs off the main loop and never fails a load.
/// </summary>
public interface IArtWarmer
{
    /// <summary>Starts getting the art of the scene called <paramref name="sceneName"/> ready; returns at once.</summary>
    void Warm(string sceneName);
}
