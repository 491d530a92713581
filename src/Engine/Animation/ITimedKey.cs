namespace Engine.Animation;

/// <summary>A key of a curve, placed at a time in seconds from the clip's start.</summary>
public interface ITimedKey
{
    float Time { get; }
}
