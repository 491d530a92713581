using System.Numerics;

namespace Engine.UI;

/// <summary>A point of a drawn UI shape: world position and sprite coordinates, (0, 0) the sprite's bottom-left
/// corner and (1, 1) its top-right.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);
