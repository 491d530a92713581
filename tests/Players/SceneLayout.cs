namespace Players;

/// <summary>
/// What the layout check needs to know of a scene: the pairs it overlaps on purpose (by object name), the pictures
/// that must show clear of the banner and of every button and tool, and the girl who must show below the banner.
/// </summary>
public sealed record SceneLayout(IReadOnlyCollection<(string A, string B)> Intended, IReadOnlyCollection<string> Pictures, string? Girl = null)
{
    /// <summary>True when the scene lays the two named objects over one another on purpose.</summary>
    public bool Meant(string a, string b) => Intended.Any(p => (p.A == a && p.B == b) || (p.A == b && p.B == a));
}
