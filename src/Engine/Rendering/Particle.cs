using System.Numerics;

namespace Engine.Rendering;

/// <summary>One live particle of a <see cref="ParticleEmitter"/>, as the back end draws it.</summary>
public struct Particle
{
    internal Vector2 Velocity;
    internal float Age;
    internal float Lifetime;
    internal float BirthSize;
    internal float DeathSize;

    /// <summary>World position of the particle's centre.</summary>
    public Vector2 Position { readonly get; internal set; }

    /// <summary>Width and height in world units.</summary>
    public float Size { readonly get; internal set; }

    /// <summary>Tint as drawn now (unclamped, like every colour).</summary>
    public Color Color { readonly get; internal set; }
}
