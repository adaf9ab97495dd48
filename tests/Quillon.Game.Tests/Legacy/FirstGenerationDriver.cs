/*
 * Plays a catalogue scene built around one `FirstGenerationCycle` device by feeding touches and
 * keys to a headless host. The constructor registers the scenes, sizes the screen, loads the
 * scene, hooks the sound event and steps one frame, in that order. Gestures and key presses go
 * through `Frames`, which pairs one input action with one frame, while `RunUntil` steps without
 * input until a condition holds. Both advance the same world, so `State`, `Now` and `SoundCalls`
 * reflect the frames run so far.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Legacy;
using Quillon.Game.Scenes;

namespace Quillon.Game.Tests.Legacy;

/// <summary>A first-generation catalogue scene in a headless world, driven through the screen and keys; sounds are recorded.</summary>
internal sealed class FirstGenerationDriver<TDevice> where TDevice : FirstGenerationCycle
{
    public static readonly Vector2 Centre = new(270, 480);

    public readonly List<(double Time, string Op, string Name, bool Found)> SoundCalls = new();

    public FirstGenerationDriver(string sceneName, int seed = 1, IPreferences? prefs = null)
    {
        World = SceneCatalog.RegisterAll(new World(new WorldOptions { Seed = seed, Preferences = prefs }));
        World.Platform.Screen.Width = 540;
        World.Platform.Screen.Height = 960;
        Host = new HeadlessHost(World);
        Host.Load(sceneName);
        Device = World.Scene.FindObjectOfType<TDevice>()!;
        // Hooked after the load, since the manager belongs to the loaded scene, and before the
        // first step, so that frame's sounds are recorded too. `Now` is read at the moment of each
        // call.
        World.Scene.FindObjectOfType<AudioManager>()!.Called += (op, name, found) => SoundCalls.Add((Now, op, name, found));
        Host.Step();
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public TDevice Device { get; }
    public string State => Device.CurrentState;
    public double Now => World.Time.TimePrecise;
    public MenuManagement Menu => Find<MenuManagement>();

    public T Find<T>() where T : Component => World.Scene.FindObjectOfType<T>(includeInactive: true)!;

    public void Run(float seconds) => Host.Run(seconds);

    public void Step() => Host.Step();

    /// <summary>Runs until <paramref name="done"/> holds (or the limit passes); returns the seconds it took.</summary>
    public double RunUntil(Func<bool> done, float limit = 20)
    {
        // The condition is tested before the first step, so one that already holds returns 0.
        // Reaching the limit does not throw; the caller sees it only in the returned time or in
        // the state.
        double start = Now;
        while (!done() && Now - start < limit) Host.Step();
        return Now - start;
    }

    /// <summary>
    /// `moveBy` shifts only the point where the finger lifts: no Moved touch is sent, and the delta
    /// stays zero.
    /// </summary>
    public void Tap(Vector2? at = null, Vector2? moveBy = null) => Frames(
        i => i.AddTouch(new Touch(0, TouchPhase.Began, at ?? Centre, Vector2.Zero)),
        i => i.AddTouch(new Touch(0, TouchPhase.Ended, (at ?? Centre) + (moveBy ?? Vector2.Zero), Vector2.Zero)));

    /// <summary>A horizontal drag over three frames (negative to the left), then release.</summary>
    public void Swipe(float pixels)
    {
        // `Swipe(60)` puts the finger at x = 270, 290, 310 and 330, then lifts it at 330, five
        // frames in all.
        var step = new Vector2(pixels / 3f, 0);
        Frames(
            i => i.AddTouch(new Touch(0, TouchPhase.Began, Centre, Vector2.Zero)),
            i => i.AddTouch(new Touch(0, TouchPhase.Moved, Centre + step, step)),
            i => i.AddTouch(new Touch(0, TouchPhase.Moved, Centre + 2 * step, step)),
            i => i.AddTouch(new Touch(0, TouchPhase.Moved, Centre + 3 * step, step)),
            i => i.AddTouch(new Touch(0, TouchPhase.Ended, Centre + 3 * step, Vector2.Zero)));
    }

    public void Key(Key key) => Frames(i => i.PressKey(key), i => i.ReleaseKey(key));

    /// <summary>From the start to "green2" with the alien shown and the push allowed.</summary>
    public void ToCharged()
    {
        RunUntil(() => State == "green1");
        Tap();
        RunUntil(() => Device.CanPush);
    }

    /// <summary>From the start to "white" with the flash faded.</summary>
    public void ToTransformed()
    {
        ToCharged();
        Tap();
        RunUntil(() => !Device.Charged);
    }

    /// <summary>
    /// Evaluated afresh from the live list on each enumeration. Stepping the world inside a loop
    /// over it can add a call and so invalidate the enumerator.
    /// </summary>
    public IEnumerable<string> Played => SoundCalls.Where(c => c.Op == "play").Select(c => c.Name);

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
