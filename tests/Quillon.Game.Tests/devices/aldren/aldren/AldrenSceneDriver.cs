using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Devices.Aldren.Aldren;
using Quillon.Game.Flow;
using Quillon.Game.Scenes;
using Quillon.Game.Shell;

namespace Quillon.Game.Tests.Devices.Aldren.Aldren;

/// <summary>
/// The built "Aldren" scene of the catalogue in a headless world, played only through the screen and the keyboard:
/// touches and keys go in at the start of a frame, as a window would give them. Sound calls are recorded with
/// whether the scene's list held the name.
/// </summary>
internal sealed class AldrenSceneDriver : AldrenDriver
{
    private static readonly Vector2 Centre = new(270, 480);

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
        Listen(scene.FindObjectOfType<AudioManager>()!);
        Host.Step();
    }

    public TransformationBackdrop Backdrop { get; }

    /// <summary>A finger down and up on the same spot.</summary>
    public override void Tap() => Frames(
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

    public override void Left() => Swipe(-60);
    public override void Right() => Swipe(60);

    /// <summary>One press and release of a key.</summary>
    public void Key(Key key) => Frames(i => i.PressKey(key), i => i.ReleaseKey(key));

    /// <summary>Names the device asked for that the scene's sound list lacks.</summary>
    public IEnumerable<string> MissingSounds => SoundCalls.Where(c => !c.Found).Select(c => c.Name).Distinct();

    /// <summary>One touch of finger 0 per frame, through the given phases and positions.</summary>
    public void Touches(params (TouchPhase Phase, Vector2 At)[] path) =>
        Frames(path.Select(p => (Action<Input>)(i => i.AddTouch(new Touch(0, p.Phase, p.At, Vector2.Zero)))).ToArray());

    /// <summary>A key held down for <paramref name="frames"/> frames, then released.</summary>
    public void HoldKey(Key key, int frames) =>
        Frames([i => i.PressKey(key), .. Enumerable.Repeat<Action<Input>>(_ => { }, frames - 1), i => i.ReleaseKey(key)]);

    /// <summary>Records, in order, every gesture the input controllers pass on ("act", "left", "right").</summary>
    public List<string> RecordGestures()
    {
        var seen = new List<string>();
        var touch = World.Scene.FindObjectOfType<TouchInputController>()!;
        var keys = World.Scene.FindObjectOfType<KeyboardInputController>()!;
        foreach (var (act, left, right) in new[]
                 {
                     (touch.ActFunction, touch.rotateLeftFunciton, touch.rotateRightFunciton),
                     (keys.ActFunction, keys.rotateLeftFunciton, keys.rotateRightFunciton),
                 })
        {
            act.Add(() => seen.Add("act"));
            left.Add(() => seen.Add("left"));
            right.Add(() => seen.Add("right"));
        }
        return seen;
    }

    private void Frames(params Action<Input>[] frames)
    {
        foreach (var f in frames)
        {
            Host.NextInput = f;
            Host.Step();
        }
    }
}
