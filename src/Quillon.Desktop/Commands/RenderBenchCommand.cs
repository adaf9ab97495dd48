using System.Diagnostics;
using System.Globalization;
using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Quillon.Game.Scenes;

namespace Quillon.Desktop.Commands;

/// <summary>
/// <c>quillon render-bench</c>: times the frames of a scene after its intro, then those of an empty window of the
/// same size in the same run, and prints both, the scene's draw calls and triangles per frame, and their ratio
/// (last line <c>ratio: X</c>).
/// </summary>
public static class RenderBenchCommand
{
    /// <summary>Long enough for every device scene's camera intro to finish before timing starts (Grimsel's waits 1.5 s, then flies 5 s).</summary>
    public const double IntroSeconds = 7;

    /// <summary>Window size and timed seconds when not given.</summary>
    public static readonly WindowSize DefaultSize = new(540, 960);
    public const double DefaultSeconds = 5;

    /// <summary>The quality names the verb takes, by level.</summary>
    public static readonly string[] QualityNames = ["low", "medium", "high"];

    /// <summary>
    /// What to time; <paramref name="Quality"/> is a quality level (0 low, 1 medium, 2 high). <paramref name="Whole"/>:
    /// every frame draws the whole scene picture, as when the camera moves, instead of only where it changed.
    /// </summary>
    public sealed record Options(string Scene, WindowSize Size, double Seconds, int Quality = QualityProfile.DefaultLevel, bool Whole = false);

    /// <summary>The verb's usage line.</summary>
    public const string Usage = "quillon render-bench --scene NAME [--size WxH] [--seconds N] [--quality low|medium|high] [--whole]";

    /// <summary>Times one of the game's scenes; returns the exit code.</summary>
    public static int Run(string[] args) => Run(args, Terminal.Console, w => SceneCatalog.RegisterAll(w));

    /// <summary>Reads the verb's options; a mistake throws <see cref="UsageException"/>.</summary>
    public static Options Parse(string[] args)
    {
        var reader = new ArgReader(args);
        string? scene = reader.Value("--scene");
        var size = reader.Size("--size") ?? DefaultSize;
        double seconds = reader.Seconds("--seconds", 3600) ?? DefaultSeconds;
        string? qualityName = reader.Value("--quality");
        bool whole = reader.Flag("--whole");
        reader.Finish();
        if (scene == null) throw new UsageException("--scene NAME is required");
        int quality = qualityName == null ? QualityProfile.DefaultLevel : Array.IndexOf(QualityNames, qualityName.ToLowerInvariant());
        if (quality < 0) throw new UsageException($"--quality takes {string.Join("|", QualityNames)}, not \"{qualityName}\"");
        return new Options(scene, size, seconds, quality, whole);
    }

    /// <summary>Times a scene that <paramref name="register"/> provides.</summary>
    public static int Run(string[] args, Terminal terminal, Action<World> register)
    {
        var options = Parse(args);
        // Timing runs leave the player's own preferences and pictures alone.
        string dataDir = Path.Combine(Path.GetTempPath(), "quillon-render-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new DesktopHost(new HostOptions { Scene = options.Scene, Size = options.Size, DataDir = dataDir, Seed = 1, Unpaced = true }, register);
            if (!host.HasScene(options.Scene))
                throw new UsageException($"no scene named \"{options.Scene}\"; the scenes are: {ScenesCommand.Describe(host.World)}");
            if (!host.Open())
            {
                terminal.Error.WriteLine(host.Window.FailureReason ?? DisplayCheck.NoDisplayMessage);
                return CommandLine.Failed;
            }
            var (w, h) = (host.Window.Width, host.Window.Height);
            terminal.Out.WriteLine($"render-bench: {options.Scene} at {w}x{h}, {QualityNames[options.Quality]} quality, " +
                $"{Number(options.Seconds)} s after a {Number(IntroSeconds)} s intro" + (options.Whole ? ", every frame drawn whole" : ""));
            // The scene's first frame has run its start-up (which reads the stored level); then the asked level holds.
            host.RunFrame();
            host.World.Platform.Quality.SetQualityLevel(options.Quality);
            Time(host, IntroSeconds, host.RunFrame);
            var sceneDrawer = host.Drawer as SceneFrameDrawer;
            if (sceneDrawer != null) sceneDrawer.Renderer.RedrawsOnlyChanges = !options.Whole;
            var stats = sceneDrawer?.Renderer.Stats;
            long calls = 0, triangles = 0;
            double redrawn = 0;
            var scene = Time(host, options.Seconds, () =>
            {
                host.RunFrame();
                if (stats != null) { calls += stats.DrawCalls; triangles += stats.Triangles; redrawn += stats.RedrawnShare; }
            });
            var empty = Time(host, options.Seconds, EmptyFrame);
            terminal.Out.WriteLine(Line("scene", scene));
            terminal.Out.WriteLine(Line("empty", empty));
            int frames = Math.Max(1, scene.Frames);
            terminal.Out.WriteLine($"per frame: {Number(calls / (double)frames)} draw calls, {Number(triangles / (double)frames)} triangles, " +
                $"{Number(100 * redrawn / frames)} % of the scene picture drawn again");
            if (sceneDrawer != null) terminal.Out.WriteLine(MemoryReading.Now(sceneDrawer.GpuMemory));
            terminal.Out.WriteLine($"ratio: {Number(Ratio(scene, empty))}");
            return CommandLine.Ok;
        }
        finally
        {
            try { if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>How many times longer a scene frame takes than an empty one (median against median).</summary>
    public static double Ratio(FrameTimeStats scene, FrameTimeStats empty) =>
        empty.MedianMs > 0 ? scene.MedianMs / empty.MedianMs : 0;

    /// <summary>Runs frames for about <paramref name="seconds"/> of wall time and returns their durations.</summary>
    private static FrameTimeStats Time(DesktopHost host, double seconds, Action frame)
    {
        var times = new List<double>();
        var total = Stopwatch.StartNew();
        while (total.Elapsed.TotalSeconds < seconds && !host.Window.CloseRequested)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return FrameTimeStats.Of(times);
    }

    /// <summary>The window's own cost: a cleared frame shown, nothing stepped or drawn.</summary>
    private static void EmptyFrame()
    {
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib_cs.Raylib.EndDrawing();
    }

    private static string Line(string what, FrameTimeStats s) =>
        $"{what}: median {Number(s.MedianMs)} ms, p95 {Number(s.P95Ms)} ms ({s.Frames} frames)";

    private static string Number(double x) => x.ToString("0.###", CultureInfo.InvariantCulture);
}
