using Engine.Rendering;

namespace Engine.Animation;

/// <summary>A sprite shown from a time in seconds from the clip's start until the next key.</summary>
public readonly record struct SpriteKeyframe(float Time, Sprite? Sprite) : ITimedKey;
