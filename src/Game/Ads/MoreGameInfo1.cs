namespace Game.Ads;

/// <summary>One game of the more-games catalogue, its fields as the catalogue wrote them (inner markup, in order).</summary>
public sealed record MoreGameInfo1(string name, string img, string link);
