namespace Engine.Services.Ads;

/// <summary>Whether requests are to be treated as directed at children.</summary>
public enum ChildDirectedTag
{
    Unspecified,
    True,
    False,
}
