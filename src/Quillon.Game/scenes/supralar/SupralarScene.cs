using Quillon.Game.Devices.Supralar;
using Quillon.Game.Scenes.Common;
using Quillon.Game.Scenes.Shell;
using Quillon.Game.Scenes.Supralar.Model;
using Quillon.Engine;

namespace Quillon.Game.Scenes.Supralar;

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
        rig.transformationBackdrop.selectedAlien = () => SelectedAlien(display);
        rig.ultimateGlow.showing = () => device.WatchStatus == "ultimate";
        rig.countdownNumber.seconds = () => device.SecondsLeft;

        var shell = ShellRig.Build(scene, device, rig.studio.ShellOptions(freeCameraDistance: 5f));
        device.menuController = shell.Menu;
        device.freeCameraController = shell.FreeCamera;
        display.freeCameraController = shell.FreeCamera;
        display.freeCameraHolder2 = shell.FreeCamera.freeCameraHolder2;
    }

    // The backdrop's portraits are in catalogue order; the display's models are in selection order.
    private static readonly int[] Order = SupralarHologramBuilder.SelectionOrder();

    private static int SelectedAlien(SupralarDisplayAliensController display) =>
        (uint)display.currentAlienIndex < (uint)Order.Length ? Order[display.currentAlienIndex] : 0;
}
