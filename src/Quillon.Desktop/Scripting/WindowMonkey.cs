using System.Diagnostics;
using Quillon.Desktop.Audio;
using Quillon.Desktop.Commands;
using Quillon.Desktop.Host;
using Quillon.Desktop.Rendering;
using Quillon.Engine;
using Quillon.Game.Cache;
using Quillon.Game.Flow;
using Quillon.Game.Scenes;
using Raylib_cs;

namespace Quillon.Desktop.Scripting;

/// <summary>
/// The monkey through the real window: the same random input, drawn and sounded at the window's own pace, with a
/// scene switch through the menus every few seconds so that each scene is visited again and again. It watches the
/// worst frame, resident memory and the GPU objects alive, after the first round of every scene and after the last
/// whole round (so both are read in the same scene; a run shorter than two rounds reads its end).
/// </summary>
public sealed class WindowMonkey
{
    /// <summary>How far resident memory may end above the first round before the run fails.</summary>
    public const double MemoryGrowthAllowed = 0.10;

    private readonly double _seconds, _switchEvery;
    private readonly int _seed;
    private readonly WindowSize _size;
    private readonly List<string> _errors = new();
    private readonly Stopwatch _frameClock = new();
    private double _worstFrameMs;
    // Where the worst frame fell: the scene and how many frames after it opened.
    private string _worstFrameAt = "";
    private Scene? _scene;
    private int _framesInScene;
    private readonly List<double> _frameMs = new();
    // As in the game's window: screenshots are written off the loop's thread.
    private readonly BackgroundCaptures _captures = new();

    public WindowMonkey(double seconds, double switchEvery, int seed, WindowSize size)
    {
        _seconds = seconds; _switchEvery = switchEvery; _seed = seed; _size = size;
    }

    /// <summary>What a run saw.</summary>
    public sealed record Result(int Switches, int DirectLoads, int Errors, bool Stuck, string Note, double WorstFrameMs, double P99FrameMs,
        double RssFirstMb, double RssLastMb, int GpuFirst, int GpuLast, IReadOnlyList<string> ErrorLines)
    {
        /// <summary>The scene the worst frame was drawn in and how many frames after it opened, as "Scene+N".</summary>
        public string WorstFrameAt { get; init; } = "";

        /// <summary>True when resident memory ended more than the allowed share above the first round.</summary>
        public bool MemoryGrew => RssFirstMb > 0 && RssLastMb > RssFirstMb * (1 + MemoryGrowthAllowed);
    }

    /// <summary>Why the window could not be opened (one line), after <see cref="Run"/> returned null.</summary>
    public string? WindowFailure { get; private set; }

    /// <summary>Runs the soak in a window; null when no window could be opened.</summary>
    public Result? Run()
    {
        using var window = new GameWindow();
        if (!window.Open(_size, verbose: false))
        {
            WindowFailure = window.FailureReason;
            return null;
        }
        window.Apply(new FramePacing(false, 60));
        using var drawer = FrameDrawers.Window();
        using var audio = DesktopAudioOutput.Open(_ => { });
        using var session = new SimSession(new SimOptions { Scene = null, Seed = _seed, Width = _size.Width, Height = _size.Height }, new ErrorLines(_errors));

        var scenes = session.World.Scenes.Names.Where(n => !SceneNames.IsStartUp(n)).ToList();
        if (scenes.Count == 0) return new Result(0, 0, 1, false, "no device scenes in this build", 0, 0, 0, 0, 0, 0, ["no device scenes"]);
        PrepareProfile(session);
        session.World.Audio.Output = audio;
        session.DrawFrame = world => DrawFrame(window, drawer, audio, world);
        // As the game does: the next scene is made ahead while the last one fades and stays drawn.
        session.World.Scenes.Preparer = index => ScenePrebuild.Start(session.World, w => SceneCatalog.RegisterAll(w), index);
        session.World.Scenes.LoadNow(session.World.Scenes.IndexOf(scenes[0]));
        session.Step();

        var monkey = new MonkeyInput(new Random(_seed), session);
        var pause = new Random(_seed ^ 0x5bd1);
        int next = 1, switches = 0, direct = 0, visited = 1;
        double rssFirst = 0, rssLast = 0; int gpuFirst = 0, gpuLast = 0, rounds = 0;
        double end = session.World.Time.TimePrecise + _seconds, nextSwitch = session.World.Time.TimePrecise + _switchEvery;
        while (session.World.Time.TimePrecise < end && !window.CloseRequested)
        {
            try { session.Execute(monkey.Next()); } catch (ScriptError) { }
            session.RunSeconds(pause.NextDouble() * 0.6);
            if (session.World.Time.TimePrecise < nextSwitch) continue;

            string target = scenes[next % scenes.Count];
            next++;
            if (!MenuRoute.TrySwitch(session, target))
            {
                // No button leads there from what the monkey left on screen: the switch still happens, and is counted.
                session.World.Scenes.Load(target);
                session.RunFrames(2);
                direct++;
            }
            switches++;
            nextSwitch = session.World.Time.TimePrecise + _switchEvery;
            if (++visited % scenes.Count != 0) continue;
            // A round is done, each in the same scene, so rounds compare like for like. After the first one every
            // scene has been loaded once, so caches that fill once are full.
            (rssLast, gpuLast) = (ResidentMb(), drawer.GpuObjects);
            // The reading's own full collection is not a frame of the game's.
            _frameClock.Reset();
            if (++rounds == 1) (rssFirst, gpuFirst) = (rssLast, gpuLast);
        }

        session.RunSeconds(30);
        _captures.Finish(TimeSpan.FromSeconds(5));
        var (stuck, note) = StuckCheck.Run(session);
        // A run shorter than two rounds compares its first round with its end.
        if (rounds < 2) (rssLast, gpuLast) = (ResidentMb(), drawer.GpuObjects);
        if (rounds == 0) (rssFirst, gpuFirst) = (rssLast, gpuLast);
        return new Result(switches, direct, session.Trace.Errors, stuck, note, _worstFrameMs, FrameTimeStats.Of(_frameMs).P99Ms, rssFirst, rssLast, gpuFirst, gpuLast, _errors)
        {
            WorstFrameAt = _worstFrameAt,
        };
    }

    // A player who answered the age gate and watched every advert: every card of the strip opens its scene.
    private static void PrepareProfile(SimSession session)
    {
        foreach (var key in PrefKeys.UnlockKeys) session.Store.SetInt(key, 1);
    }

    private void DrawFrame(GameWindow window, IFrameDrawer drawer, DesktopAudioOutput audio, World world)
    {
        if (!ReferenceEquals(world.Scene, _scene)) (_scene, _framesInScene) = (world.Scene, 0);
        else _framesInScene++;
        if (_frameClock.IsRunning)
        {
            double ms = _frameClock.Elapsed.TotalMilliseconds;
            if (ms > _worstFrameMs) (_worstFrameMs, _worstFrameAt) = (ms, $"{world.Scene.Name}+{_framesInScene}");
            _frameMs.Add(ms);
        }
        _frameClock.Restart();
        Raylib.BeginDrawing();
        var screen = world.Platform.Screen;
        drawer.Draw(world, screen.Width, screen.Height);
        _captures.SavePending(world.Platform, world.Log, drawer.ReadFrame);
        Raylib.EndDrawing();
        audio.Pump(world.Audio.MasterVolume);
        _captures.Report(world.Platform, world.Log);
    }

    private static double ResidentMb()
    {
        // Garbage that a collection would free is not a leak.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }

    /// <summary>Keeps the error lines of a trace and drops the rest.</summary>
    private sealed class ErrorLines(List<string> lines) : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;
        public override void WriteLine(string? value)
        {
            if (value != null && value.Contains("\"ev\":\"error\"", StringComparison.Ordinal)) lines.Add(value);
        }
    }
}
