using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Devices.Supralar.Supralar.Model;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Supralar.Supralar;

/// <summary>The Supralar device scene: the model, its device and hologram display controllers, sounds and shell.</summary>
public static class SupralarScene
{
    public const string Name = "Supralar";

    public static void Build(Scene scene)
    {
        // Both controllers on one object: the display finds the device beside it.
        var controllers = scene.Create("Supralar Controllers");
        var display = controllers.AddComponent<SupralarDisplayAliensController>();
        var device = controllers.AddComponent<SupralarAnimationsController>();

        var rig = SupralarModelBuilder.Build(scene, new SupralarRig(device, display));
        SceneAudio.Build(scene, Name);
        rig.transformationBackdrop.selectedAlien = () => FloatingAliensKit.AlienAt(display.currentAlienIndex);
        rig.ultimateGlow.showing = () => device.WatchStatus == "ultimate";
        rig.countdownNumber.seconds = () => device.SecondsLeft;

        var shell = rig.studio.BuildShell(scene, device, freeCameraDistance: 5f);
        device.freeCameraController = shell.FreeCamera;
        display.freeCameraController = shell.FreeCamera;
        display.freeCameraHolder2 = shell.FreeCamera.freeCameraHolder2;
    }
}
