using Quillon.Desktop.Audio;
using Quillon.Desktop.Input;
using Quillon.Desktop.Platform;
using Quillon.Desktop.Rendering;
using Quillon.Desktop.Platform.Ads;
using Quillon.Engine;

namespace Quillon.Desktop.Host;

/// <summary>
/// Runs a world in the native window. Building the host only registers the scenes (nothing touches the screen
/// or the disk); <see cref="Open"/> opens the window, the preferences file, the sound device and the first scene;
/// then each frame reads input, steps the world, draws, writes captures and ends the frame.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private readonly GameWindow _window = new();
    private readonly WindowInput _input = new();
    private readonly Func<IFrameDrawer> _createDrawer;
    private IFrameDrawer? _drawer;
    private DesktopAudioOutput? _audio;
    private readonly System.Diagnostics.Stopwatch _frameStart = System.Diagnostics.Stopwatch.StartNew();
    private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
    private bool _drewFirstFrame;
    // Screenshots are encoded and written off the game's thread: a PNG takes longer than a frame to make.
    private readonly BackgroundCaptures _captures = new();
    private readonly MadeMemoryRelease _made = new(Quillon.Game.Cache.DiskCache.Made);

    /// <param name="options">Scene, size, folders, developer mode.</param>
    /// <param name="register">Registers the scenes of the build into the world.</param>
    /// <param name="createDrawer">Makes what draws each frame once the window is open; null = the game's renderer.</param>
    public DesktopHost(HostOptions options, Action<World> register, Func<IFrameDrawer>? createDrawer = null)
    {
        Options = options;
        Paths = options.DataDir != null ? DesktopPaths.UnderRoot(options.DataDir) : DesktopPaths.ForUser();
        _createDrawer = createDrawer ?? FrameDrawers.Window;
        World = new World(new WorldOptions
        {
            Seed = options.Seed ?? Environment.TickCount,
            Platform = new PlatformServices { PersistentDataPath = Paths.DataFolder, IsEditor = options.Dev },
        });
        World.Platform.Quality.Level = QualityProfile.DefaultLevel;
        World.Log.Written += LogPrinter.Print;
        register(World);
        if (options.PrepareScenes) World.Scenes.Preparer = index => Quillon.Game.Cache.ScenePrebuild.Start(World, register, index);
    }

    /// <summary>The options the host was built with.</summary>
    public HostOptions Options { get; }
    /// <summary>Where this run keeps its files (from --data-dir or the user's folders).</summary>
    public DesktopPaths Paths { get; }
    public World World { get; }
    /// <summary>What draws each frame (null until <see cref="Open"/>).</summary>
    public IFrameDrawer? Drawer => _drawer;
    /// <summary>The native window (closed until <see cref="Open"/>).</summary>
    public GameWindow Window => _window;

    /// <summary>Whether the scene to open exists (the first one when none was named).</summary>
    public bool HasScene(string name) => World.Scenes.IndexOf(name) >= 0;

    /// <summary>Opens the window and everything behind it and loads the first scene; false when there is no display.</summary>
    public bool Open()
    {
        var remembered = Options.RememberWindow && Options.Size == null ? WindowMemory.Load(Paths.ConfigFolder) : null;
        if (!_window.Open(Options.Size, Options.Dev, remembered)) return false;
        OpenServices();
        _drawer = _createDrawer();
        LoadFirstScene();
        return true;
    }

    /// <summary>Runs frames until the window is closed.</summary>
    public void RunUntilClosed()
    {
        while (!_window.CloseRequested) RunFrame();
    }

    /// <summary>Runs a fixed number of frames (tests, tools).</summary>
    public void RunFrames(int count)
    {
        for (int i = 0; i < count && !_window.CloseRequested; i++) RunFrame();
    }

    /// <summary>One frame: window keys, screen and pacing, input, the world's first half, drawing, captures, the end.</summary>
    public void RunFrame()
    {
        _window.HandleKeys();
        _window.ShowTitleOf(World.Scene.Name);
        var screen = World.Platform.Screen;
        screen.Width = _window.Width;
        screen.Height = _window.Height;
        // Timing runs draw every frame as fast as they can, looked at or not.
        var mode = Options.Unpaced ? BackgroundMode.InUse : Background();
        if (Options.Unpaced) _window.Apply(FramePacing.Unpaced);
        else if (mode.FrameCap > 0) _window.Apply(new FramePacing(false, mode.FrameCap));
        else _window.ApplyPacing(screen.VSyncCount, screen.TargetFrameRate);

        _input.Poll(World.Input, screen.Height, World.Log.Info);
        // A minimised window is not swapped (a swap there may block until it shows again): the loop reads the
        // window's events and keeps its low pace itself, on its own clock.
        double sinceLastFrame = _frameStart.Elapsed.TotalSeconds;
        _frameStart.Restart();
        World.BeginFrame(mode.Draw ? Raylib_cs.Raylib.GetFrameTime() : (float)sinceLastFrame);
        if (mode.Draw) Draw(screen.Width, screen.Height);
        else
        {
            Raylib_cs.Raylib.WaitTime(Math.Max(0, 1.0 / mode.FrameCap - _frameStart.Elapsed.TotalSeconds));
            Raylib_cs.Raylib.PollInputEvents();
        }
        World.EndFrame();
        _audio?.Pump(mode.Silent ? 0f : World.Audio.MasterVolume);
        _captures.Report(World.Platform, World.Log);
        GiveBackMadeMemory();
    }

    private void GiveBackMadeMemory()
    {
        if (!_made.Due(Quillon.Game.Cache.DiskCache.Made, _clock.Elapsed.TotalSeconds, World.Scene)) return;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        MadeMemoryRelease.Release();
        if (Options.Dev)
            World.Log.Info($"memory: gave back what making art and sounds left, in {System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds:0} ms");
    }

    private BackgroundMode Background()
    {
        bool minimised = Raylib_cs.Raylib.IsWindowMinimized();
        bool keepPlaying = minimised && World.Preferences.GetInt(Quillon.Game.Flow.PrefKeys.KeepPlayingInBackground) == 1;
        return BackgroundMode.For(Raylib_cs.Raylib.IsWindowFocused(), minimised, keepPlaying);
    }

    /// <summary>Closes the drawer, the sound device and the window.</summary>
    public void Dispose()
    {
        if (Options.RememberWindow && _window.IsOpen && !_window.Remember().Save(Paths.ConfigFolder))
            World.Log.Warning("could not remember the window in " + Paths.ConfigFolder);
        // A screenshot taken just before closing still lands.
        _captures.Finish(TimeSpan.FromSeconds(5));
        _drawer?.Dispose();
        _drawer = null;
        _audio?.Dispose();
        _audio = null;
        _window.Dispose();
    }

    private void OpenServices()
    {
        World.Preferences = new FilePreferences(Paths.PreferencesFile, World.Log.Warning);
        World.Platform.Gallery = new FolderGallery(Paths.PicturesFolder, World.Log.Warning);
        World.Platform.Ads = new LocalAdsService(World, Options.Ads);
        _audio = DesktopAudioOutput.Open(World.Log.Warning);
        World.Audio.Output = _audio;
        FrameDrawers.InstallUi(World);
    }

    private void LoadFirstScene()
    {
        var scenes = World.Scenes;
        if (Options.Scene != null) scenes.LoadNow(scenes.IndexOf(Options.Scene));
        else if (scenes.Count > 0) scenes.LoadNow(0);
        else World.Log.Warning("no scenes in this build; showing an empty world");
    }

    private void Draw(int width, int height)
    {
        Raylib_cs.Raylib.BeginDrawing();
        _drawer!.Draw(World, width, height);
        _captures.SavePending(World.Platform, World.Log, _drawer.ReadFrame);
        Raylib_cs.Raylib.EndDrawing();
        if (_drewFirstFrame) return;
        _drewFirstFrame = true;
        if (Options.Dev) World.Log.Info(LaunchClock.FirstFrameLine(LaunchClock.SinceLaunch()));
    }
}
