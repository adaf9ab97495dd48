using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Devices.Supralar.Corvasine.Model;
using Quillon.Game.Kit;
using Quillon.Game.Shell.MenuCanvas;

namespace Quillon.Game.Devices.Supralar.Corvasine;

/// <summary>The Corvasine scene: the device and its self-assembling artefact, the floating figures, sounds and shell.</summary>
public static class CorvasineScene
{
    public const string Name = "Corvasine";

    public static void Build(Scene scene)
    {
        // Both on one object: the display finds the device beside it and calls back into it.
        var controllers = scene.Create("Corvasine Controllers");
        var display = controllers.AddComponent<SupralarDisplayAliensController>();
        var device = controllers.AddComponent<CorvasineAnimations>();

        var rig = CorvasineModelBuilder.Build(scene, new CorvasineRig(device, display));
        SceneAudio.Build(scene, Name);
        rig.transformationBackdrop.selectedAlien = () => FloatingAliensKit.AlienAt(display.currentAlienIndex);

        var shell = ShellRig.Build(scene, device, new ShellRigOptions
        {
            MainCamera = rig.mainCamera,
            DefaultCameraHolder = device.defaultCameraHolder,
            FreeCameraPoints = rig.freeCameraPoints,
            FreeCameraDistance = 5f,
            PostProcessingObject = rig.postProcessing,
        });
        device.menuController = shell.Menu;
        device.freeCameraController = shell.FreeCamera;
        display.freeCameraController = shell.FreeCamera;
        display.freeCameraHolder2 = shell.FreeCamera.freeCameraHolder2;
    }
}
