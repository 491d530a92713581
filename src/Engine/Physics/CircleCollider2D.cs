using System.Numerics;

namespace Engine.Physics;

/// <summary>A circle trigger; it stays round under any scale, growing by the larger axis scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    /// <summary>Radius in the object's local units; 0.5 unless set.</summary>
    public float Radius
    {
        get => radius;
        set => Reshape(ref radius, value);
    }

    private protected override WorldShape Build(Matrix4x4 world, Vector2 localOffset) => WorldShape.Circle(world, radius, localOffset);
}
