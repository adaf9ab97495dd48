using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Devices.Supralar.Tavrin.Model;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Supralar.Tavrin;

/// <summary>The Tavrin scene: the device with its push buttons, sliding covers and core light, its holograms, sounds and shell.</summary>
public static class TavrinScene
{
    public const string Name = "Tavrin";

    public static void Build(Scene scene)
    {
        // Both on one object: each finds the other there.
        var controllers = scene.Create("Tavrin Controllers");
        var display = controllers.AddComponent<TavrinDisplayAliensController>();
        var device = controllers.AddComponent<TavrinAnimationsController>();

        var rig = TavrinModelBuilder.Build(scene, new TavrinRig(device, display));
        SceneAudio.Build(scene, Name);
        rig.transformationBackdrop.selectedAlien = () => FloatingAliensKit.AlienAt(display.currentAlienIndex);
        rig.countdownNumber.seconds = () => device.SecondsLeft;

        var shell = rig.studio.BuildShell(scene, device, freeCameraDistance: 5f);
        device.freeCameraController = shell.FreeCamera;
    }
}
