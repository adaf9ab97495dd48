using Quillon.Engine;
using Quillon.Game.Devices;
using Quillon.Game.Tests.Support;

namespace Quillon.Game.Tests.Devices.Other;

/// <summary>A catalogue device scene driven through the screen, with the shortcuts these devices' tests share.</summary>
internal abstract class OtherDeviceDriver<TDevice> where TDevice : DeviceAnimationsController
{
    protected OtherDeviceDriver(string scene) => Scene = new DeviceSceneDriver<TDevice>(scene);

    public DeviceSceneDriver<TDevice> Scene { get; }
    public TDevice Device => Scene.Device;
    public HeadlessHost Host => Scene.Host;
    public string Status => Scene.Status;
    public bool Controls => Scene.Controls;
    public double Now => Scene.Now;
    /// <summary>What the device played; the bed ("Theme"), which the audio manager starts itself (late on a busy machine), left out.</summary>
    public IEnumerable<string> Played => Scene.Played.Where(n => n != "Theme");
    public IEnumerable<string> MissingSounds => Scene.MissingSounds;

    public T Find<T>() where T : Component => Scene.Find<T>();
    public void Tap() => Scene.Tap();
    public void Left() => Scene.Left();
    public void Right() => Scene.Right();
    public void Run(float seconds) => Scene.Run(seconds);
    public double RunUntilControls(float limit = 30) => Scene.RunUntilControls(limit);
    public int CountPlayed(string name) => Scene.CountPlayed(name);

    /// <summary>Waits out the intro, taps, and returns once input is back.</summary>
    public void Activate()
    {
        RunUntilControls();
        Tap();
        RunUntilControls();
    }

    /// <summary>Taps and waits for input to come back, <paramref name="times"/> times.</summary>
    public void TapThrough(int times)
    {
        for (int i = 0; i < times; i++) { Tap(); RunUntilControls(); }
    }
}
