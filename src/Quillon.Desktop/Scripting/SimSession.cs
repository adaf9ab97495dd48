using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Quillon.Desktop.Host;
using Quillon.Desktop.Platform.Ads;
using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Scenes;

namespace Quillon.Desktop.Scripting;

/// <summary>
/// A headless run of the game driven by script commands: fixed frame time, seeded randomness, every event of
/// interest written to the trace. Used by the sim, tour and monkey verbs.
/// </summary>
public sealed class SimSession : IDisposable
{
    private readonly SimOptions _options;
    private readonly GestureQueue _gestures = new();
    private readonly Dictionary<Behaviour, (string? Status, bool? Controls, string? Gates)> _devices = new();
    private readonly bool _ownsDataDir;
    private DateTime _today;

    /// <summary>Builds the world, its profile folder and services; the trace goes to <paramref name="output"/>. Call <see cref="Begin"/> to open the first scene.</summary>
    public SimSession(SimOptions options, TextWriter output)
    {
        _options = options;
        DataDir = options.DataDir ?? Path.Combine(Path.GetTempPath(), "quillon-sim-" + Guid.NewGuid().ToString("N"));
        _ownsDataDir = options.DataDir == null;
        Directory.CreateDirectory(DataDir);
        _today = options.Today;
        // Every sound is ready before a scene starts, so the trace never depends on how fast the machine is.
        SceneAudio.StartUpBudget = Timeout.InfiniteTimeSpan;

        var platform = new PlatformServices
        {
            Screen = new ScreenInfo { Width = options.Width, Height = options.Height },
            PersistentDataPath = Path.Combine(DataDir, "data"),
        };
        Store = SimProfile.OpenPreferences(DataDir);
        Prefs = new TracingPreferences(Store, OnPrefWrite);
        Audio = new RecordingAudioOutput();
        World = new World(new WorldOptions { Seed = options.Seed, Preferences = Prefs, AudioOutput = Audio, Platform = platform });
        // As the window starts, so a first start writes the quality keys as it would there.
        World.Platform.Quality.Level = Rendering.QualityProfile.DefaultLevel;
        platform.Clock = () => _today + TimeSpan.FromSeconds(World.Time.TimePrecise);
        Trace = new TraceWriter(output, () => (World.Time.TimePrecise, World.Time.FrameCount));
        SimProfile.InstallServices(World, DataDir, this);

        World.Log.Written += OnLog;
        World.Scenes.Loaded += OnSceneLoaded;
        World.Platform.Captured += f => Trace.Emit("capture", new JsonObject { ["file"] = Path.GetFileName(f) });
        SceneCatalog.RegisterAll(World);
    }

    public World World { get; }
    /// <summary>Where every event of the run is written.</summary>
    public TraceWriter Trace { get; }
    /// <summary>The profile's preferences, untraced (scripts set and read them directly).</summary>
    public IPreferences Store { get; }
    /// <summary>The store as the game sees it: every write is traced.</summary>
    public TracingPreferences Prefs { get; }
    /// <summary>The sounds played, recorded rather than heard.</summary>
    public RecordingAudioOutput Audio { get; }
    /// <summary>The profile folder: preferences, data and pictures.</summary>
    public string DataDir { get; }

    /// <summary>The run's local advertising service, whose next outcome the script can choose.</summary>
    public LocalAdsService? LocalAds { get; set; }

    /// <summary>
    /// Draws each frame (into a window) instead of leaving it undrawn; it also writes the frame's capture requests.
    /// Null: headless, and a capture gets a placeholder picture.
    /// </summary>
    public Action<World>? DrawFrame { get; set; }

    /// <summary>Runs in every frame, drawn or not, where a drawn frame would draw.</summary>
    public Action<World>? EveryFrame { get; set; }

    /// <summary>The middle of the screen, where a bare tap lands.</summary>
    public Vector2 Centre => new(World.Platform.Screen.Width / 2f, World.Platform.Screen.Height / 2f);

    /// <summary>Opens the first scene: the named one, or build index 0. False when the name is unknown.</summary>
    public bool Begin()
    {
        if (_options.Scene == null) { World.Scenes.LoadNow(0); return true; }
        int index = int.TryParse(_options.Scene, out var i) ? i : World.Scenes.IndexOf(_options.Scene);
        if (index < 0 || index >= World.Scenes.Count) return false;
        World.Scenes.LoadNow(index);
        return true;
    }

    /// <summary>One frame: next synthetic input, the frame, captures, device-state changes.</summary>
    public void Step()
    {
        World.Input.BeginFrame();
        _gestures.ApplyNext(World.Input);
        World.BeginFrame(_options.Dt);
        EveryFrame?.Invoke(World);
        // Nothing is drawn headless: each capture request gets a small placeholder picture.
        if (DrawFrame != null) DrawFrame(World);
        else ScreenCapture.SavePending(World.Platform, World.Log, WritePlaceholder);
        World.EndFrame();
        PollDevices();
    }

    /// <summary>Steps <paramref name="n"/> frames.</summary>
    public void RunFrames(long n) { for (long i = 0; i < n; i++) Step(); }

    /// <summary>Steps frames until <paramref name="s"/> more seconds of game time have passed.</summary>
    public void RunSeconds(double s)
    {
        double end = World.Time.TimePrecise + s - 1e-7;
        while (World.Time.TimePrecise < end) Step();
    }

    /// <summary>Plays queued gestures out.</summary>
    public void Drain() { while (!_gestures.IsEmpty) Step(); }

    /// <summary>Queues gesture frames and plays them out at once.</summary>
    public void Queue(IEnumerable<Action<Engine.Input>?> frames) { _gestures.Add(frames); Drain(); }

    /// <summary>Carries out one command; a command that cannot be done throws <see cref="ScriptError"/>.</summary>
    public void Execute(ScriptCommand c)
    {
        switch (c.Verb)
        {
            case "wait": RunSeconds(ScriptParser.Number(c, 0)); break;
            case "frames": RunFrames(ScriptParser.Integer(c, 0, 0)); break;
            case "tap":
                var at = c.Args.Count == 2 ? new Vector2((float)ScriptParser.Number(c, 0), (float)ScriptParser.Number(c, 1)) : Centre;
                Queue(GestureQueue.Tap(at));
                break;
            case "swipe":
                float px = c.Args.Count > 1 ? (float)ScriptParser.Number(c, 1) : 120f;
                var dir = c.Args[0].ToLowerInvariant() switch { "left" => -Vector2.UnitX, "right" => Vector2.UnitX, "up" => Vector2.UnitY, _ => -Vector2.UnitY };
                Queue(GestureQueue.Drag(Centre, Centre + dir * px, 6));
                break;
            case "drag":
                var from = new Vector2((float)ScriptParser.Number(c, 0), (float)ScriptParser.Number(c, 1));
                var to = new Vector2((float)ScriptParser.Number(c, 2), (float)ScriptParser.Number(c, 3));
                Queue(GestureQueue.Drag(from, to, (int)Math.Max(1, Math.Round(ScriptParser.Number(c, 4) / _options.Dt))));
                break;
            case "pinch": Queue(GestureQueue.Pinch(Centre, (float)ScriptParser.Number(c, 0))); break;
            case "wheel": Queue(GestureQueue.Wheel((float)ScriptParser.Number(c, 0))); break;
            case "key": Queue(GestureQueue.KeyPress(KeyNames.Parse(c.Args[0])!.Value)); break;
            case "press": Press(c); break;
            case "choose": Choose(c); break;
            case "toggle":
                (ControlFinder.Find<Toggle>(World.Scene, c.Args[0]) ?? throw new ScriptError(c.Line, $"no visible toggle '{c.Args[0]}'")).IsOn ^= true;
                break;
            case "buttons": Trace.Emit("buttons", new JsonObject { ["items"] = ListControls() }); break;
            case "orientation": SetOrientation(c.Args[0].ToLowerInvariant()); break;
            case "today":
                var d = DateTime.ParseExact(c.Args[0], "yyyy-MM-dd", CultureInfo.InvariantCulture);
                // Keep the time of day running; only the date changes.
                _today = d.Date + World.Platform.Clock().TimeOfDay - TimeSpan.FromSeconds(World.Time.TimePrecise);
                break;
            case "load":
                bool ok = int.TryParse(c.Args[0], out var idx) ? World.Scenes.Load(idx) : World.Scenes.Load(c.Args[0]);
                if (!ok) throw new ScriptError(c.Line, $"no scene '{c.Args[0]}'");
                Step();
                break;
            case "ads":
                if (!SimProfile.SetAdOutcome(this, c.Args[0].ToLowerInvariant()))
                    throw new ScriptError(c.Line, "the advertising service is not available in this build");
                break;
            case "pref": Pref(c); break;
            case "snapshot":
                GameObject? root = null;
                if (c.Args.Count == 1) root = World.Scene.Find(c.Args[0]) ?? throw new ScriptError(c.Line, $"no object '{c.Args[0]}'");
                Trace.Emit("snapshot", new JsonObject { ["objects"] = SceneSnapshot.Objects(World.Scene, root) });
                break;
            default: throw new ScriptError(c.Line, $"unknown command '{c.Verb}'");
        }
    }

    private void Press(ScriptCommand c)
    {
        var b = ControlFinder.Find<Button>(World.Scene, c.Args[0]);
        if (b != null) { if (!b.Interactable) throw new ScriptError(c.Line, $"button '{c.Args[0]}' is not interactable"); b.Click(); Step(); return; }
        var s = ControlFinder.Find<Selectable>(World.Scene, c.Args[0]) ?? throw new ScriptError(c.Line, $"no visible button '{c.Args[0]}'");
        if (!s.Interactable) throw new ScriptError(c.Line, $"'{c.Args[0]}' is not interactable");
        if (s is Toggle t) t.IsOn ^= true; else if (s is Dropdown d) d.IsExpanded ^= true;
        Step();
    }

    private void Choose(ScriptCommand c)
    {
        var d = ControlFinder.Find<Dropdown>(World.Scene, c.Args[0]) ?? throw new ScriptError(c.Line, $"no visible dropdown '{c.Args[0]}'");
        int i = d.Options.IndexOf(c.Args[1]);
        if (i < 0) throw new ScriptError(c.Line, $"dropdown '{c.Args[0]}' has no option '{c.Args[1]}'");
        if (!d.Interactable) throw new ScriptError(c.Line, $"dropdown '{c.Args[0]}' is not interactable");
        d.Value = i;
        d.IsExpanded = false;
        Step();
    }

    private void Pref(ScriptCommand c)
    {
        var key = c.Args[0];
        switch (c.Args[1].ToLowerInvariant())
        {
            case "delete": Store.DeleteKey(key); break;
            case "int": Store.SetInt(key, (int)Math.Clamp(ScriptParser.Integer(c, 2), int.MinValue, int.MaxValue)); break;
            default: Store.SetString(key, c.Args[2]); break;
        }
    }

    private void SetOrientation(string o)
    {
        var s = World.Platform.Screen;
        int small = Math.Min(s.Width, s.Height), large = Math.Max(s.Width, s.Height);
        bool landscape = o.StartsWith("landscape", StringComparison.Ordinal);
        s.Width = landscape ? large : small;
        s.Height = landscape ? small : large;
        s.Flipped = o is "landscape-right" or "portrait-upside-down";
    }

    /// <summary>The visible controls with their paths, states and bound operations, for the trace.</summary>
    public JsonArray ListControls()
    {
        var items = new JsonArray();
        foreach (var s in ControlFinder.Visible<Selectable>(World.Scene))
        {
            var binds = new JsonArray();
            if (s is Button b) foreach (var x in b.OnClickActions.Bindings) binds.Add(ControlFinder.Describe(x));
            items.Add(new JsonObject
            {
                ["path"] = s.GameObject.Path,
                ["kind"] = s switch { Dropdown => "dropdown", Toggle => "toggle", _ => "button" },
                ["interactable"] = s.Interactable,
                ["binds"] = binds,
            });
        }
        return items;
    }

    private static bool WritePlaceholder(string path)
    {
        try
        {
            File.WriteAllBytes(path, SimProfile.PlaceholderPng);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void OnLog(LogEntry e)
    {
        if (e.IsException) Trace.Error(e.Message.Split('\n')[0]);
        else Trace.Emit("log", new JsonObject { ["text"] = e.Message });
    }

    private void OnPrefWrite(string op, string? key, object? value)
    {
        var o = new JsonObject { ["op"] = op };
        if (key != null) o["key"] = key;
        if (value is int i) o["value"] = i; else if (value is string s) o["value"] = s;
        Trace.Emit("pref", o);
    }

    private void OnSceneLoaded(Scene s)
    {
        _devices.Clear();
        Trace.Emit("scene", new JsonObject { ["name"] = s.Name, ["index"] = s.BuildIndex });
        SimProfile.HookScene(this, s);
        PollDevices();
    }

    /// <summary>Reports a device's status and controls when they differ from what was last seen.</summary>
    public void PollDevices()
    {
        foreach (var d in DeviceProbe.Devices(World.Scene))
        {
            var now = (DeviceProbe.Status(d), DeviceProbe.Controls(d), DeviceProbe.Gates(d));
            _devices.TryGetValue(d, out var was);
            bool known = _devices.ContainsKey(d);
            if (!known || now.Item1 != was.Status)
                Trace.Emit("status", new JsonObject { ["obj"] = d.GetType().Name, ["value"] = now.Item1 });
            // A first-generation device reports its gates instead of one flag; the others keep the one flag.
            if (now.Item3 != null)
            {
                if (!known || now.Item3 != was.Gates)
                    Trace.Emit("controls", new JsonObject { ["obj"] = d.GetType().Name, ["gates"] = now.Item3 });
            }
            else if (!known || now.Item2 != was.Controls)
                Trace.Emit("controls", new JsonObject { ["obj"] = d.GetType().Name, ["enabled"] = now.Item2 });
            _devices[d] = now;
        }
    }

    /// <summary>Emits the last line; returns the exit code (0 without errors).</summary>
    public int End()
    {
        Trace.Emit("end", new JsonObject { ["frames"] = World.Time.FrameCount, ["errors"] = Trace.Errors });
        return Trace.Errors == 0 ? 0 : 1;
    }

    /// <summary>Deletes the profile folder when the session made it.</summary>
    public void Dispose()
    {
        if (!_ownsDataDir) return;
        try { Directory.Delete(DataDir, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
