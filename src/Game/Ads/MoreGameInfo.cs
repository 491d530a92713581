namespace Game.Ads;

/// <summary>One game of the house-ad catalogue, its fields as the catalogue wrote them (inner markup, in order).</summary>
public sealed record MoreGameInfo(string name, string potImg, string landImg, string link, string isAdShow);
