namespace Engine.Services.Ads;

/// <summary>The screen orientation an app-open ad is made for.</summary>
public enum AdOrientation
{
    /// <summary>For a screen taller than wide.</summary>
    Portrait,

    /// <summary>For a screen wider than tall.</summary>
    Landscape,
}
