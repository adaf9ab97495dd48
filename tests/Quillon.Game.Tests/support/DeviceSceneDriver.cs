using Quillon.Game.Devices;

namespace Quillon.Game.Tests.Support;

/// <summary>Any built current-generation device scene of the catalogue, driven through the screen (see <see cref="SceneDriver"/>).</summary>
internal sealed class DeviceSceneDriver<TDevice> : SceneDriver where TDevice : DeviceAnimationsController
{
    public DeviceSceneDriver(string sceneName, int seed = 1) : base(sceneName, seed)
    {
        Device = World.Scene.FindObjectOfType<TDevice>()!;
        Host.Step();
    }

    public TDevice Device { get; }
    public string Status => Device.WatchStatus;
    public bool Controls => Device.ControlsEnabled;

    /// <summary>Runs until input is back (or <paramref name="limit"/> seconds pass); returns the seconds it took.</summary>
    public double RunUntilControls(float limit = 30)
    {
        double start = Now;
        while (!Controls && Now - start < limit) Host.Step();
        return Now - start;
    }

    /// <summary>Enters a swipe code (L and R), each turn once input is back after the previous one.</summary>
    public void Enter(string code)
    {
        foreach (char c in code)
        {
            RunUntilControls();
            if (c == 'L') Left(); else Right();
        }
    }
}
