using Xunit;

// Device scenes share the process-wide swipe event, as the game's one world does; worlds of tests running side
// by side would hear each other's swipes, so the tests of this assembly run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
