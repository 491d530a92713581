namespace Engine.Services.Ads;

/// <summary>Whether the app is in front of the player.</summary>
public enum AppState
{
    Foreground,
    Background,
}
