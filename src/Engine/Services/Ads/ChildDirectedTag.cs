namespace Engine.Services.Ads;

/// <summary>Whether requests are to be treated as directed at children.</summary>
public enum ChildDirectedTag
{
    /// <summary>The app says nothing either way; the SDK's own default applies.</summary>
    Unspecified,

    /// <summary>Requests are treated as directed at children.</summary>
    True,

    /// <summary>Requests are not treated as directed at children.</summary>
    False,
}
