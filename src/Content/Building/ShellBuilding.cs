using Engine.Rendering;

namespace Content.Building;

/// <summary>Builder helpers for the menu scenes.</summary>
public static class ShellBuilding
{
    /// <summary>A burst of sparkles that plays when asked.</summary>
    public static ParticleEmitter ShellSparkles(this ObjectBuilder obj, int order) =>
        obj.Add(new ParticleEmitter
        {
            Sprite = obj.Scene.Sprite("shell/sparkle.svg"),
            SortingOrder = order,
            BurstCount = 14,
            EmissionRate = 0f,
            Duration = 0.5f,
            Lifetime = 0.6f,
            StartSize = 0.35f,
            EndSize = 0.1f,
            StartSpeed = 3f,
            SpreadAngle = 360f,
        });
}
