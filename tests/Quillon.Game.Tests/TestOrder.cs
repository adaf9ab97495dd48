using Xunit;

// Scenes share process-wide state (the sound bank and its start-up budget, the art store), as the game's one world
// does, so the tests of this assembly run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
