namespace Engine.Tweening;

/// <summary>The axes a tween writes; the others are left as they are each frame.</summary>
[Flags]
internal enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
