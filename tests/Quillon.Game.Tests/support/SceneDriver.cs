using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Scenes;

namespace Quillon.Game.Tests.Support;

/// <summary>
/// A catalogue scene in a headless world, played through the screen as a window would: touches go in at the start
/// of a frame. Sound calls are recorded with whether the scene's list held the name.
/// </summary>
internal abstract class SceneDriver
{
    public static readonly Vector2 Centre = new(270, 480);

    public readonly List<(double Time, string Op, string Name, bool Found)> SoundCalls = new();

    protected SceneDriver(string sceneName, int seed, IPreferences? prefs = null, bool landscape = false)
    {
        World = SceneCatalog.RegisterAll(new World(new WorldOptions { Seed = seed, Preferences = prefs }));
        World.Platform.Screen.Width = landscape ? 960 : 540;
        World.Platform.Screen.Height = landscape ? 540 : 960;
        Host = new HeadlessHost(World);
        Host.Load(sceneName);
        var manager = World.Scene.FindObjectOfType<AudioManager>()!;
        manager.Called += (op, name, found) => SoundCalls.Add((Now, op, name, found));
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public double Now => World.Time.TimePrecise;

    /// <summary>Finds a component of the loaded scene (inactive objects included).</summary>
    public T Find<T>() where T : Component => World.Scene.FindObjectOfType<T>(includeInactive: true)!;

    public void Run(float seconds) => Host.Run(seconds);

    public void Step() => Host.Step();

    /// <summary>Runs until <paramref name="done"/> holds (or the limit passes); returns the seconds it took.</summary>
    public double RunUntil(Func<bool> done, float limit = 20)
    {
        double start = Now;
        while (!done() && Now - start < limit) Host.Step();
        return Now - start;
    }

    /// <summary>A finger down and up, <paramref name="moveBy"/> apart (none by default).</summary>
    public void Tap(Vector2? at = null, Vector2? moveBy = null) => Frames(
        i => i.AddTouch(new Touch(0, TouchPhase.Began, at ?? Centre, Vector2.Zero)),
        i => i.AddTouch(new Touch(0, TouchPhase.Ended, (at ?? Centre) + (moveBy ?? Vector2.Zero), Vector2.Zero)));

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

    /// <summary>A turn to the left: a swipe, unless the driver turns another way.</summary>
    public virtual void Left() => Swipe(-60);
    /// <summary>A turn to the right: a swipe, unless the driver turns another way.</summary>
    public virtual void Right() => Swipe(60);

    /// <summary>One press and release of a key.</summary>
    public void Key(Key key) => Frames(i => i.PressKey(key), i => i.ReleaseKey(key));

    public IEnumerable<string> Played => SoundCalls.Where(c => c.Op == "play").Select(c => c.Name);

    public int CountPlayed(string name) => Played.Count(n => n == name);

    /// <summary>Names the device asked for that the scene's sound list lacks.</summary>
    public IEnumerable<string> MissingSounds => SoundCalls.Where(c => !c.Found).Select(c => c.Name).Distinct();

    public void Frames(params Action<Input>[] frames)
    {
        foreach (var f in frames)
        {
            Host.NextInput = f;
            Host.Step();
        }
    }
}
