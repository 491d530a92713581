namespace Engine.Services.Ads;

/// <summary>Whether the app is in front of the player.</summary>
public enum AppState
{
    /// <summary>The app is in front again (on the desktop: the window has the focus).</summary>
    Foreground,

    /// <summary>The app went behind others (on the desktop: the window lost the focus).</summary>
    Background,
}
