namespace Engine.Services.Ads;

/// <summary>What a rewarded ad grants: the reward's type and amount as the ad unit defines them.</summary>
public sealed record AdReward(string Type, double Amount);
