namespace Engine.Services.Ads;

/// <summary>What the SDK reports when it is ready: a short description of its state.</summary>
public sealed record AdInitStatus(string Description);
