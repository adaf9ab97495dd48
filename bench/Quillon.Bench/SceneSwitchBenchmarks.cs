using BenchmarkDotNet.Attributes;
using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Cache;
using Quillon.Game.Scenes;
using Quillon.Game.Aliens;

namespace Quillon.Bench;

/// <summary>
/// What a scene switch costs the frame it lands in: the build on the game loop's thread once the scene was
/// prepared in the background (the caches hold its art, meshes and sounds), or unprepared with an empty disk cache
/// (a cold first visit); and the first frame drawn after it, with its uploads spread over frames or all at once
/// (needs a display; without one that case measures nothing). A prepared build and a spread frame stay well inside
/// a 50 ms frame.
/// </summary>
public class SceneSwitchBenchmarks
{
    private string _cache = "";
    private World _world = null!;
    private SceneFrameDrawer? _drawer;

    [Params("Aldren", "Fenwar")]
    public string Scene { get; set; } = "Aldren";

    [Params(true, false)]
    public bool Prepared { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _cache = Path.Combine(Path.GetTempPath(), "quillon-bench-switch-" + Guid.NewGuid().ToString("N"));
        DiskCache.Use(_cache);
        SceneAudio.StartUpBudget = Timeout.InfiniteTimeSpan;
        _world = SceneCatalog.RegisterAll(new World(new WorldOptions { Seed = 1 }));
    }

    [IterationSetup(Target = nameof(Build))]
    public void Ready()
    {
        _world.Scenes.LoadNow(0);
        if (Prepared) ScenePrebuild.Run(w => SceneCatalog.RegisterAll(w), _world.Scenes.IndexOf(Scene), 1080, 1920, 1, 1);
        else
        {
            ArtStore.ForgetMade();
            SoundBank.Shared.ForgetMade();
            DiskCache.Use(Path.Combine(_cache, Guid.NewGuid().ToString("N")));
        }
    }

    [Benchmark(Description = "build the scene on the loop's thread")]
    public int Build()
    {
        _world.Scenes.LoadNow(_world.Scenes.IndexOf(Scene));
        return _world.Scene.Objects.Count;
    }

    [GlobalSetup(Target = nameof(FirstFrame))]
    public void OpenWindow()
    {
        Setup();
        if (!OffscreenWindow.TryOpen(out _)) return;
        ScenePrebuild.Run(w => SceneCatalog.RegisterAll(w), _world.Scenes.IndexOf(Scene), 540, 960, 1, 1);
        // Prepared: the uploads spread over frames; otherwise the whole scene is put up in its first frame.
        _drawer = OffscreenWindow.Invoke(() => new SceneFrameDrawer(spreadUploads: Prepared));
    }

    [IterationSetup(Target = nameof(FirstFrame))]
    public void Reload() => _world.Scenes.LoadNow(_world.Scenes.IndexOf(Scene));

    [Benchmark(Description = "first frame after the switch (prepared: uploads spread)")]
    public void FirstFrame()
    {
        if (_drawer == null) return;
        OffscreenWindow.Invoke(() =>
        {
            Raylib_cs.Raylib.BeginDrawing();
            _drawer.Draw(_world, 540, 960);
            Raylib_cs.Raylib.EndDrawing();
            return 0;
        });
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (_drawer != null) OffscreenWindow.Invoke(() => { _drawer.Dispose(); return 0; });
        DiskCache.Use(null);
        if (Directory.Exists(_cache)) Directory.Delete(_cache, recursive: true);
    }
}
