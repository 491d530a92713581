using System.Numerics;

namespace Engine.UI;

/// <summary>The four corners of a UI element's rectangle in world space, after every scale and rotation above it.</summary>
public readonly record struct UiCorners(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight);
