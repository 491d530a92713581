namespace Engine.Animation;

/// <summary>A key of a curve, placed at a time in seconds from the clip's start.</summary>
public interface ITimedKey
{
    /// <summary>Seconds from the clip's start.</summary>
    float Time { get; }
}
