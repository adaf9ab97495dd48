using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Devices.Aldren.Aldren.Model;
using Quillon.Game.Flow;

namespace Quillon.Game.Devices.Aldren.Aldren;

/// <summary>The default device scene: the Aldren model, its device and alien display controllers, sounds and shell.</summary>
public static class AldrenScene
{
    public static void Build(Scene scene)
    {
        // The controllers come first so the model builders can write their scene data straight into them.
        var controllers = scene.Create("Aldren Controllers");
        var display = controllers.AddComponent<AldrenDisplayAliensController>();
        var device = controllers.AddComponent<AldrenAnimationsController>();
        device.aldrenDisplayAliensController = display;

        var rig = AldrenModelBuilder.Build(scene, device, display);
        SceneAudio.Build(scene, SceneNames.Aldren);
        rig.transformationBackdrop.selectedAlien = () => display.currentAlienIndex;

        rig.studio.BuildShell(scene, device, freeCameraDistance: 4.5f);
    }
}
