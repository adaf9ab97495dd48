using Quillon.Engine;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Tests.Support;

namespace Quillon.Game.Tests.Legacy;

/// <summary>A first-generation catalogue scene, driven through the screen and keys (see <see cref="SceneDriver"/>).</summary>
internal sealed class FirstGenerationDriver<TDevice> : SceneDriver where TDevice : FirstGenerationCycle
{
    public FirstGenerationDriver(string sceneName, int seed = 1, IPreferences? prefs = null) : base(sceneName, seed, prefs)
    {
        Device = World.Scene.FindObjectOfType<TDevice>()!;
        Host.Step();
    }

    public TDevice Device { get; }
    public string State => Device.CurrentState;
    public MenuManagement Menu => Find<MenuManagement>();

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
}
