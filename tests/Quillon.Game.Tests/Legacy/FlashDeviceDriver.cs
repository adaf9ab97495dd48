using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Flow;
using Quillon.Game.Legacy;
using Quillon.Game.Scenes;

namespace Quillon.Game.Tests.Legacy;

/// <summary>
/// A first-generation model-display, touch-pad or band scene of the catalogue in a headless world, driven through
/// the screen (taps) and the arrow keys (turns); sounds are recorded.
/// </summary>
internal sealed class FlashDeviceDriver<TDevice> where TDevice : FirstGenerationFlashDevice
{
    private static readonly Vector2 Centre = new(270, 480);

    public readonly List<(double Time, string Op, string Name, bool Found)> SoundCalls = new();

    public FlashDeviceDriver(string sceneName, bool landscape = false)
    {
        World = SceneCatalog.RegisterAll(new World(new WorldOptions { Seed = 1 }));
        World.Platform.Screen.Width = landscape ? 960 : 540;
        World.Platform.Screen.Height = landscape ? 540 : 960;
        Host = new HeadlessHost(World);
        Host.Load(sceneName);
        Device = World.Scene.FindObjectOfType<TDevice>()!;
        World.Scene.FindObjectOfType<AudioManager>()!.Called += (op, name, found) => SoundCalls.Add((Now, op, name, found));
        Host.Step();
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public TDevice Device { get; }
    public string State => Device.CurrentState;
    public double Now => World.Time.TimePrecise;

    public T Find<T>() where T : Component => World.Scene.FindObjectOfType<T>(includeInactive: true)!;

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Runs until <paramref name="done"/> holds (or the limit passes); returns the seconds it took.</summary>
    public double RunUntil(Func<bool> done, float limit = 20)
    {
        double start = Now;
        while (!done() && Now - start < limit) Host.Step();
        return Now - start;
    }

    /// <summary>Runs until the fly-in has landed.</summary>
    public void ToNormal() => RunUntil(() => State == "normal");

    public void Tap() => Frames(
        i => i.AddTouch(new Touch(0, TouchPhase.Began, Centre, Vector2.Zero)),
        i => i.AddTouch(new Touch(0, TouchPhase.Ended, Centre, Vector2.Zero)));

    public void Left() => Key(Engine.Key.LeftArrow);

    public void Right() => Key(Engine.Key.RightArrow);

    public void Key(Key key) => Frames(i => i.PressKey(key), i => i.ReleaseKey(key));

    public void OpenCloseMenu() => Find<MenuManagement>().OpenCloseMenu();

    public IEnumerable<string> Played => SoundCalls.Where(c => c.Op == "play").Select(c => c.Name);

    public IEnumerable<string> MissingSounds => SoundCalls.Where(c => !c.Found).Select(c => c.Name).Distinct();

    /// <summary>When <paramref name="sound"/> was last played, or NaN.</summary>
    public double PlayedAt(string sound) => SoundCalls.LastOrDefault(c => c.Op == "play" && c.Name == sound) is { Name: not null } c ? c.Time : double.NaN;

    private void Frames(params Action<Input>[] frames)
    {
        foreach (var f in frames)
        {
            Host.NextInput = f;
            Host.Step();
        }
    }
}
