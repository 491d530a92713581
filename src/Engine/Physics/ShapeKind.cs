namespace Engine.Physics;

/// <summary>What a <see cref="WorldShape"/> is.</summary>
public enum ShapeKind
{
    /// <summary>The default value of a shape: it overlaps and contains nothing.</summary>
    None,

    /// <summary>A box, which a shearing matrix may have turned into a parallelogram.</summary>
    Box,

    /// <summary>A circle.</summary>
    Circle,
}
