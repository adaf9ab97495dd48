using Quillon.Engine;
using Quillon.Game.Legacy.Controllers;

namespace Quillon.Game.Legacy.Model;

/// <summary>Builds a first-generation <see cref="Animation"/> device from its style: studio, body, rising top, lights and backdrop.</summary>
public static class VexlarModelBuilder
{
    /// <summary>Builds the model and fills in the scene data of <paramref name="device"/> and <paramref name="display"/>.</summary>
    public static VexlarRig Build(Scene scene, Animation device, DisplayAliens display, VexlarStyle style)
    {
        var rig = BuildParts(scene, device, style);
        var materials = rig.Materials;
        device.graySquares = rig.greyPanels;
        device.greenSquare = rig.greenPanel;
        device.ShinyParts = rig.shinyParts;
        device.greenLightMat = materials.green;
        device.whiteLightMat = materials.white;
        device.redLightMat = materials.red;
        device.displayAliensScript = display;
        display.aliensImages = rig.silhouettes;
        display.currentAlien = style.FirstAlien;
        display.displayingAlien = rig.silhouettes[style.FirstAlien];
        return rig;
    }

    /// <summary>
    /// The parts every first-generation cycle device has, for a controller of any kind: studio and camera, body,
    /// the rising top with ring, face, panels and silhouettes, the lights, and the transformation backdrop.
    /// </summary>
    public static VexlarRig BuildParts(Scene scene, FirstGenerationCycle device, VexlarStyle style)
    {
        var rig = new VexlarRig(device, style);
        var materials = rig.Materials;
        VexlarStudio.Build(scene, rig);
        VexlarBodyBuilder.Build(scene, rig, materials);
        VexlarTopBuilder.Build(scene, rig, materials);
        VexlarLightsBuilder.Build(scene, rig);
        VexlarBackdropBuilder.Build(scene, rig);
        return rig;
    }
}
