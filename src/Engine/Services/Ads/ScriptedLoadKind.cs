namespace Engine.Services.Ads;

/// <summary>The outcomes a scripted load can have.</summary>
public enum ScriptedLoadKind
{
    Fill,
    Fail,
    Empty,
    Hold,
}
