using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Flow;
using Quillon.Game.Scenes;
using Quillon.Game.Scenes.Art;

namespace Quillon.Game.Tests.Aldren;

/// <summary>
/// The built "Aldren" scene of the catalogue in a headless world, played only through the screen and the keyboard:
/// touches and keys go in at the start of a frame, as a window would give them. Sound calls are recorded with
/// whether the scene's list held the name.
/// </summary>
internal sealed class AldrenSceneDriver
{
    private static readonly Vector2 Centre = new(270, 480);

    public readonly List<(string Op, string Name, bool Found)> SoundCalls = new();

    public AldrenSceneDriver()
    {
        World = SceneCatalog.RegisterAll(new World());
        World.Platform.Screen.Width = 540;
        World.Platform.Screen.Height = 960;
        Host = new HeadlessHost(World);
        Host.Load(SceneNames.Aldren);
        var scene = World.Scene;
        Device = scene.FindObjectOfType<AldrenAnimationsController>()!;
        Display = scene.FindObjectOfType<AldrenDisplayAliensController>()!;
        Backdrop = scene.FindObjectOfType<TransformationBackdrop>(includeInactive: true)!;
        scene.FindObjectOfType<AudioManager>()!.Called += (op, name, found) => SoundCalls.Add((op, name, found));
        Host.Step();
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public AldrenAnimationsController Device { get; }
    public AldrenDisplayAliensController Display { get; }
    public TransformationBackdrop Backdrop { get; }
    public string Status => Device.WatchStatus;
    public bool Controls => Device.ControlsEnabled;
    public double Now => World.Time.TimePrecise;

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Runs until input is back (at most <paramref name="limit"/> seconds); returns the seconds it took.</summary>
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

    /// <summary>A horizontal drag of 60 pixels over three frames (negative to the left), then release.</summary>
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

    /// <summary>Enters a swipe code, each turn once input is back after the previous one.</summary>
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
