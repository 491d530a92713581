namespace Engine.Animation;

/// <summary>A value of a curve at a time in seconds from the clip's start.</summary>
public readonly record struct Keyframe(float Time, float Value) : ITimedKey;
