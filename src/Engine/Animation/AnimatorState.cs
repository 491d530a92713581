namespace Engine.Animation;

/// <summary>A named state of an animator layer: the clip it plays, once or in a loop. Content data.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip, bool Loop = false);
