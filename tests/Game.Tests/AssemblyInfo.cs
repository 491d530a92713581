// The game's controllers keep static instances, as its design has them, so scenes of two tests must never
// run at once.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
