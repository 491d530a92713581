namespace Engine.Services.Ads;

/// <summary>What an ad earned: the currency code and the value in millionths of that currency.</summary>
public sealed record AdValue(string CurrencyCode, long Value);
