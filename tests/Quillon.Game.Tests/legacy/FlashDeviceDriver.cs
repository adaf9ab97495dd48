using Quillon.Engine;
using Quillon.Game.Legacy;
using Quillon.Game.Legacy.Controllers;
using Quillon.Game.Tests.Support;

namespace Quillon.Game.Tests.Legacy;

/// <summary>
/// A first-generation model-display, touch-pad or band scene of the catalogue in a headless world, driven through
/// the screen (taps) and the arrow keys (turns); sounds are recorded (see <see cref="SceneDriver"/>).
/// </summary>
internal sealed class FlashDeviceDriver<TDevice> : SceneDriver where TDevice : FirstGenerationFlashDevice
{
    public FlashDeviceDriver(string sceneName, bool landscape = false) : base(sceneName, seed: 1, landscape: landscape)
    {
        Device = World.Scene.FindObjectOfType<TDevice>()!;
        Host.Step();
    }

    public TDevice Device { get; }
    public string State => Device.CurrentState;

    /// <summary>Runs until the fly-in has landed.</summary>
    public void ToNormal() => RunUntil(() => State == "normal");

    // Some of these devices take no swipes (the band device binds none); the arrow keys turn every one.
    public override void Left() => Key(Engine.Key.LeftArrow);

    public override void Right() => Key(Engine.Key.RightArrow);

    public void OpenCloseMenu() => Find<MenuManagement>().OpenCloseMenu();

    /// <summary>When <paramref name="sound"/> was last played, or NaN.</summary>
    public double PlayedAt(string sound) => SoundCalls.LastOrDefault(c => c.Op == "play" && c.Name == sound) is { Name: not null } c ? c.Time : double.NaN;
}
