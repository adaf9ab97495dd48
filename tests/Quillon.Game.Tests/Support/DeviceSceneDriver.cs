using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices;
using Quillon.Game.Flow;
using Quillon.Game.Scenes;

namespace Quillon.Game.Tests.Support;

/// <summary>
/// Any built device scene of the catalogue in a headless world, played through the screen as a window would:
/// touches go in at the start of a frame. Sound calls are recorded with whether the scene's list held the name.
/// </summary>
internal sealed class DeviceSceneDriver<TDevice> where TDevice : DeviceAnimationsController
{
    private static readonly Vector2 Centre = new(270, 480);

    public readonly List<(double Time, string Op, string Name, bool Found)> SoundCalls = new();

    public DeviceSceneDriver(string sceneName, int seed = 1)
    {
        World = SceneCatalog.RegisterAll(new World(new WorldOptions { Seed = seed }));
        World.Platform.Screen.Width = 540;
        World.Platform.Screen.Height = 960;
        Host = new HeadlessHost(World);
        Host.Load(sceneName);
        Device = World.Scene.FindObjectOfType<TDevice>()!;
        var manager = World.Scene.FindObjectOfType<AudioManager>()!;
        manager.Called += (op, name, found) => SoundCalls.Add((Now, op, name, found));
        Host.Step();
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public TDevice Device { get; }
    public string Status => Device.WatchStatus;
    public bool Controls => Device.ControlsEnabled;
    public double Now => World.Time.TimePrecise;

    /// <summary>Finds a component of the loaded scene (inactive objects included).</summary>
    public T Find<T>() where T : Component => World.Scene.FindObjectOfType<T>(includeInactive: true)!;

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Runs until input is back (or <paramref name="limit"/> seconds pass); returns the seconds it took.</summary>
    public double RunUntilControls(float limit = 30)
    {
        double start = Now;
        while (!Controls && Now - start < limit) Host.Step();
        return Now - start;
    }

    /// <summary>A finger down and up on the same spot.</summary>
    public void Tap() => Frames(
        i => i.AddTouch(new Touch(0, TouchPhase.Began, Centre, Vector2.Zero)),
        i => i.AddTouch(new Touch(0, TouchPhase.Ended, Centre, Vector2.Zero)));

    /// <summary>A horizontal drag over three frames (negative to the left), then release.</summary>
    public void Swipe(float pixels)
    {
        var step = new Vector2(pixels / 3f, 0);
        Frames(
            i => i.AddTouch(new Touch(0, TouchPhase.Began, Centre, Vector2.Zero)),
            i => i.AddTouch(new Touch(0, TouchPhase.Moved, Centre + step, step)),
            i => i.AddTouch(new Touch(0, TouchPhase.Moved, Centre + 2 * step, step)),
            i => i.AddTouch(new Touch(0, TouchPhase.Moved, Centre + 3 * step, step)),
            i => i.AddTouch(new Touch(0, TouchPhase.Ended, Centre + 3 * step, Vector2.Zero)));
    }

    public void Left() => Swipe(-60);
    public void Right() => Swipe(60);

    /// <summary>One press and release of a key.</summary>
    public void Key(Key key) => Frames(i => i.PressKey(key), i => i.ReleaseKey(key));

    /// <summary>Enters a swipe code (L and R), each turn once input is back after the previous one.</summary>
    public void Enter(string code)
    {
        foreach (char c in code)
        {
            RunUntilControls();
            if (c == 'L') Left(); else Right();
        }
    }

    public IEnumerable<string> Played => SoundCalls.Where(c => c.Op == "play").Select(c => c.Name);

    public int CountPlayed(string name) => Played.Count(n => n == name);

    /// <summary>Names the device asked for that the scene's sound list lacks.</summary>
    public IEnumerable<string> MissingSounds => SoundCalls.Where(c => !c.Found).Select(c => c.Name).Distinct();

    private void Frames(params Action<Input>[] frames)
    {
        foreach (var f in frames)
        {
            Host.NextInput = f;
            Host.Step();
        }
    }
}
