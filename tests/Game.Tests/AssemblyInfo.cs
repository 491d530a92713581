// The game's controllers keep static instances, as its design has them, so scenes of two tests must never
// run at once.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// Any error line a test's hosts log fails that test, unless the test expects it.
[assembly: Game.Tests.Hosting.FailOnLoggedErrors]
