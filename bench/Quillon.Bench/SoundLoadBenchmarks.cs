using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Quillon.Game.Audio;

namespace Quillon.Bench;

/// <summary>
/// What sound loading adds to start-up. "Cold" runs once in a fresh process, JIT included: the wait of a launch
/// straight into a device scene. "Warm" is the steady cost of making the clips. Every run starts from an empty
/// cache. The budget is 300 ms.
/// </summary>
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1, id: "Cold")]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 10, id: "Warm")]
[MemoryDiagnoser]
public class SoundLoadBenchmarks
{
    private const string Every = "every sound";

    /// <summary>The default scene, the largest scene list, and the whole bank.</summary>
    [Params("Aldren", "Supralar", Every)]
    public string Sounds { get; set; } = "Aldren";

    [Benchmark(Description = "make the clips in parallel")]
    public int Load()
    {
        var names = Sounds == Every ? SoundBank.AllNames : SceneSoundLists.For(Sounds);
        new SoundCache(SoundRecipes.Default).Preload(names);
        return names.Count;
    }
}
