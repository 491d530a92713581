namespace Game.Tests.Shell;

/// <summary>Tests that place an ad controller, whose static instance every scene change reads, run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AdControllerCollection
{
    public const string Name = "ad controller";
}
