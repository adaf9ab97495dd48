using BenchmarkDotNet.Attributes;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Audio;
using Quillon.Game.Cache;
using Quillon.Game.Scenes;

namespace Quillon.Bench;

/// <summary>
/// A scene's start with its art and sounds: the age gate (the yardstick), and the Aldren device with the disk
/// cache full (a second launch) and empty (a first launch). Each start is a fresh world in a process that has
/// made nothing yet, and waits until the backdrop portraits drawn in the background are done. The CPU column
/// adds every core's time, the figure the targets are set in: a cached device start at most ten times the age
/// gate's, an empty-cache start at most 6 CPU-seconds.
/// </summary>
[CpuTimeColumn]
public class SceneStartBenchmarks
{
    private string _cache = "";

    [Params("COPPAScreen", "Aldren")]
    public string Scene { get; set; } = "Aldren";

    /// <summary>Whether the disk cache holds the scene's art and sounds.</summary>
    [Params(true, false)]
    public bool Cached { get; set; }

    [GlobalSetup]
    public void FillCache()
    {
        _cache = Path.Combine(Path.GetTempPath(), "quillon-bench-cache-" + Guid.NewGuid().ToString("N"));
        DiskCache.Use(Path.Combine(_cache, "full"));
        SceneAudio.StartUpBudget = Timeout.InfiniteTimeSpan;
        Start();
    }

    [IterationSetup]
    public void Forget()
    {
        ArtStore.ForgetMade();
        SoundBank.Shared.ForgetMade();
        // An empty cache is a fresh folder: a late write of the last start could race a delete.
        if (!Cached) DiskCache.Use(Path.Combine(_cache, "empty-" + Guid.NewGuid().ToString("N")));
        CpuTime.Begin();
    }

    [IterationCleanup]
    public void Record() => CpuTime.End(this);

    [GlobalCleanup]
    public void RemoveCache()
    {
        DiskCache.Use(null);
        if (Directory.Exists(_cache)) Directory.Delete(_cache, recursive: true);
    }

    [Benchmark(Description = "start the scene")]
    public int Start()
    {
        var world = SceneCatalog.RegisterAll(new World(new WorldOptions { Seed = 1 }));
        var host = new HeadlessHost(world);
        host.Load(Scene);
        host.Step();
        var pending = new List<TransformationBackdrop>();
        world.Scenes.Active!.FindObjectsOfType(pending);
        foreach (var backdrop in pending) backdrop.artReady?.Wait();
        return pending.Count;
    }
}
