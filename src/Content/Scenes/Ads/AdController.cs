using Content.Building;
using Game.Ads;

namespace Content.Scenes.Ads;

/// <summary>
/// The ad controller's object. Every scene after the consent gate carries it, so whichever of them the game
/// starts in has ads; the first one survives and the copies in later scenes remove themselves. The gate's
/// scene has none, so the SDK starts only once consent is settled.
/// </summary>
public static class AdController
{
    public const string Name = "GoogleAdMobController";

    public static void AddTo(SceneBuilder scene) => scene.Object(Name).With<GoogleAdMobController>();
}
