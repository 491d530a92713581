namespace Engine.Services.Ads;

/// <summary>The outcomes a scripted load can have.</summary>
public enum ScriptedLoadKind
{
    /// <summary>The load delivers an ad.</summary>
    Fill,

    /// <summary>The load reports an error and no ad.</summary>
    Fail,

    /// <summary>The load reports neither an ad nor an error.</summary>
    Empty,

    /// <summary>The load waits until <see cref="ScriptedAdService.ReleaseHeld"/> answers it.</summary>
    Hold,
}
