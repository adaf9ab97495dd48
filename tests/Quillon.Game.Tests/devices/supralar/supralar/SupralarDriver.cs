using System.Reflection;
using Quillon.Game.Devices;
using Quillon.Game.Devices.Supralar;
using Quillon.Game.Devices.Supralar.Supralar;
using Quillon.Game.Tests.Support;

namespace Quillon.Game.Tests.Devices.Supralar.Supralar;

/// <summary>The catalogue's Supralar scene under the scene driver, in fine frames so long timelines keep their nominal length.</summary>
internal static class SupralarDriver
{
    /// <summary>Frames of 2 ms: a chained step starts at most that late.</summary>
    public const float Frame = 1f / 500;

    public static DeviceSceneDriver<SupralarAnimationsController> Start(float frame = Frame)
    {
        var d = new DeviceSceneDriver<SupralarAnimationsController>("Supralar");
        d.Host.FrameSeconds = frame;
        return d;
    }

    /// <summary>The scene past its intro, activated, input back.</summary>
    public static DeviceSceneDriver<SupralarAnimationsController> Activated(float frame = Frame)
    {
        var d = Start(frame);
        d.RunUntilControls();
        d.Tap();
        d.RunUntilControls();
        return d;
    }

    public static SupralarDisplayAliensController Display(this DeviceSceneDriver<SupralarAnimationsController> d) =>
        d.Find<SupralarDisplayAliensController>();

    /// <summary>Runs until <paramref name="done"/> holds (or <paramref name="limit"/> seconds pass); returns the seconds it took.</summary>
    public static double RunUntil(this DeviceSceneDriver<SupralarAnimationsController> d, Func<bool> done, float limit = 30)
    {
        double start = d.Now;
        while (!done() && d.Now - start < limit) d.Host.Step();
        return d.Now - start;
    }

    /// <summary>Puts the device in a status with input open, as no input sequence would (to reach the unknown-status path).</summary>
    public static void Force(this DeviceSceneDriver<SupralarAnimationsController> d, string status)
    {
        var type = typeof(DeviceAnimationsController);
        type.GetField("watchStatus", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(d.Device, status);
        type.GetField("controlsEnabled", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(d.Device, true);
    }
}
