using BenchmarkDotNet.Attributes;
using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Scenes;

namespace Quillon.Bench;

/// <summary>
/// One drawn frame of a device at rest at 720x1280, medium quality, in the hidden window: the scene picture drawn
/// again only where it changed (as the game draws it), or whole every frame (as while the camera moves). Needs a
/// display; without one it measures nothing.
/// </summary>
public class SceneFrameBenchmarks
{
    private const int Width = 720, Height = 1280;
    private World _world = null!;
    private SceneFrameDrawer? _drawer;

    [Params("Aldren", "Fenwar", "Grimsel")]
    public string Scene { get; set; } = "Aldren";

    [Params(false, true)]
    public bool Whole { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        SceneAudio.StartUpBudget = Timeout.InfiniteTimeSpan;
        _world = SceneCatalog.RegisterAll(new World(new WorldOptions { Seed = 1 }));
        _world.Platform.Screen.Width = Width;
        _world.Platform.Screen.Height = Height;
        _world.Scenes.LoadNow(_world.Scenes.IndexOf(Scene));
        // Past the longest intro: the device at rest.
        for (int i = 0; i < 7 * 60; i++) { _world.BeginFrame(1f / 60); _world.EndFrame(); }
        if (!OffscreenWindow.TryOpen(out _)) return;
        _drawer = OffscreenWindow.Invoke(() => new SceneFrameDrawer(FrameComposer.Attach) { Renderer = { RedrawsOnlyChanges = !Whole } });
        _world.Platform.Quality.SetQualityLevel(1);
    }

    [Benchmark(Description = "a frame of a device at rest")]
    public void Frame()
    {
        if (_drawer == null) return;
        OffscreenWindow.Invoke(() =>
        {
            _world.BeginFrame(1f / 60);
            Raylib_cs.Raylib.BeginDrawing();
            _drawer.Draw(_world, Width, Height);
            Raylib_cs.Raylib.EndDrawing();
            _world.EndFrame();
            return 0;
        });
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (_drawer != null) OffscreenWindow.Invoke(() => { _drawer.Dispose(); return 0; });
    }
}
