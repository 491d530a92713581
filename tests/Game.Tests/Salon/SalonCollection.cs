namespace Game.Tests.Salon;

/// <summary>Salon scenes share the controller's and the sound bank's static instances, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SalonCollection
{
    public const string Name = "salon scenes";
}
