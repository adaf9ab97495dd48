using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Aliens;
using Quillon.Game.Devices.Other.Fenwar;
using Quillon.Game.Tests.Support;

namespace Quillon.Game.Tests.Devices.Other.Fenwar;

/// <summary>The built "Fenwar" scene with handles on its two controllers and the poses the tests compare.</summary>
internal sealed class FenwarDriver
{
    public FenwarDriver(int seed = 1)
    {
        Scene = new DeviceSceneDriver<FenwarAnimationsController>("Fenwar", seed);
        Device = Scene.Device;
        Display = Scene.Find<FenwarDisplayAliensController>();
        Backdrop = Scene.Find<TransformationBackdrop>();
        WheelAtStart = Display.aliensWheel.Rotation;
        ScreenCameraAtStart = Device.screenCamera.Rotation;
        InterfaceRest = Display.aliensInterface.Position;
    }

    public DeviceSceneDriver<FenwarAnimationsController> Scene { get; }
    public FenwarAnimationsController Device { get; }
    public FenwarDisplayAliensController Display { get; }
    public TransformationBackdrop Backdrop { get; }
    public Quaternion WheelAtStart { get; }
    public Quaternion ScreenCameraAtStart { get; }
    public Vector3 InterfaceRest { get; }

    public string Status => Scene.Status;
    public bool Controls => Scene.Controls;
    public IEnumerable<string> Played => Scene.Played.Where(n => n != "Theme");

    /// <summary>Past the intro, input open, the sounds heard so far forgotten.</summary>
    public FenwarDriver AtRest()
    {
        Scene.RunUntilControls();
        Scene.SoundCalls.Clear();
        return this;
    }

    /// <summary>From rest to "activated" with the interface up.</summary>
    public FenwarDriver Activated()
    {
        AtRest();
        Scene.Tap();
        Scene.RunUntilControls();
        Scene.SoundCalls.Clear();
        return this;
    }

    /// <summary>
    /// Plays input in steps, each once input is back after the last: T a tap, L and R swipes. A step that
    /// starts a hidden mode is waited out to the mode's end.
    /// </summary>
    public FenwarDriver Play(string steps)
    {
        foreach (char c in steps)
        {
            Scene.RunUntilControls();
            if (c == 'T') Scene.Tap(); else if (c == 'L') Scene.Left(); else Scene.Right();
            Scene.Run(0.3f);   // a wheel turn ends and a code's command view starts before input can come back
            Scene.RunUntilControls();
        }
        return this;
    }

    /// <summary>The wheel's turn from its start pose about Y, in degrees (-180 to 180).</summary>
    public float WheelTurn()
    {
        var delta = Quaternion.Inverse(WheelAtStart) * Display.aliensWheel.Rotation;
        return Mathq.DeltaAngle(0, Mathq.ToEuler(delta).Y);
    }

    public static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f;
}
