using System.Numerics;

namespace Engine.Physics;

/// <summary>A box trigger: <see cref="Size"/> in local units, turned, scaled and mirrored with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    /// <summary>Width and height in the object's local units; 1 x 1 unless set.</summary>
    public Vector2 Size
    {
        get => size;
        set => Reshape(ref size, value);
    }

    private protected override WorldShape Build(Matrix4x4 world, Vector2 localOffset) => WorldShape.Box(world, size, localOffset);
}
