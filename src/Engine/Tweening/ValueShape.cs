namespace Engine.Tweening;

/// <summary>The sort of value a value tween carries; all of them are kept in a Vector4 while it runs.</summary>
internal enum ValueShape
{
    Float,
    Vector3,
    Color,
}
