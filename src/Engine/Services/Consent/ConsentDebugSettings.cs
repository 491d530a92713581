namespace Engine.Services.Consent;

/// <summary>Test settings of a consent request: the geography that the listed test devices pretend to be in.</summary>
public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> TestDeviceHashedIds);
