/*
 * Assembles the Aldren scene by building the model first and then wiring its parts into the
 * controllers. AldrenModelBuilder returns a rig holding the scene's objects and settings, and
 * Display and Device copy from it into two components on one shared object. The order follows the
 * references: the device needs the display, the shell needs the device, and the device finally
 * gets the shell's menu.
 */
using Quillon.Engine;
using Quillon.Game.Devices.Aldren;
using Quillon.Game.Flow;
using Quillon.Game.Scenes.Aldren.Model;
using Quillon.Game.Scenes.Common;
using Quillon.Game.Scenes.Shell;

namespace Quillon.Game.Scenes.Aldren;

/// <summary>The default device scene: the Aldren model, its device and alien display controllers, sounds and shell.</summary>
public static class AldrenScene
{
    public static void Build(Scene scene)
    {
        var rig = AldrenModelBuilder.Build(scene);
        SceneAudio.Build(scene, SceneNames.Aldren);

        var controllers = scene.Create("Aldren Controllers");
        var display = Display(controllers, rig);
        var device = Device(controllers, rig, display);
        // The lambda reads the index afresh at each call, so the backdrop follows later
        // selections; passing the value would freeze it at the starting alien. The rig must
        // already hold its backdrop here.
        rig.transformationBackdrop.selectedAlien = () => display.currentAlienIndex;

        var shell = ShellRig.Build(scene, device, new ShellRigOptions
        {
            MainCamera = rig.mainCamera,
            DefaultCameraHolder = rig.defaultCameraHolder,
            FreeCameraPoints = rig.freeCameraPoints,
            FreeCameraDistance = 4.5f,
            PostProcessingObject = rig.postProcessing,
        });
        // Device and shell refer to each other, so this half of the link can only be set once
        // ShellRig.Build has returned.
        device.menuController = shell.Menu;
    }

    /// <summary>
    /// Copies the starting index from the rig once. After that the component's own
    /// currentAlienIndex is the one the backdrop reads, so a later change to the rig's value would
    /// not reach it.
    /// </summary>
    private static AldrenDisplayAliensController Display(GameObject host, AldrenRig rig)
    {
        var d = host.AddComponent<AldrenDisplayAliensController>();
        d.aliensImages = rig.aliensImages;
        d.displayingAlien = rig.displayingAlien;
        d.currentAlienIndex = rig.currentAlienIndex;
        d.aliensCanTransform = rig.aliensCanTransform;
        return d;
    }

    /// <summary>
    /// Each field is copied by hand, so a part newly added to both rig and controller stays unset
    /// on the controller until it gets a line here.
    /// </summary>
    private static AldrenAnimationsController Device(GameObject host, AldrenRig rig, AldrenDisplayAliensController display)
    {
        var d = host.AddComponent<AldrenAnimationsController>();
        // The one reference that doesn't come from the rig: it is the component made just before
        // on the same host.
        d.aldrenDisplayAliensController = display;
        d.screenBackground = rig.screenBackground;
        d.diamonds = rig.diamonds;
        d.screenCenterDiamond = rig.screenCenterDiamond;
        d.orangeRingsMask = rig.orangeRingsMask;
        d.orangeRingsBackground = rig.orangeRingsBackground;
        d.mobileParts = rig.mobileParts;
        d.ring = rig.ring;
        d.shinyParts = rig.shinyParts;
        d.core = rig.core;
        d.screen = rig.screen;
        d.screenLights = rig.screenLights;
        d.flashLights = rig.flashLights;
        // The peak and resting levels belong to the flash lights assigned above, so change the
        // three together.
        d.maxFlashLightIntensity = rig.maxFlashLightIntensity;
        d.defaultFlashLightIntensity = rig.defaultFlashLightIntensity;
        d.greenLightMat = rig.greenLightMat;
        d.redLightMat = rig.redLightMat;
        d.yellowLightMat = rig.yellowLightMat;
        d.camera = rig.camera;
        // The shell options receive this same holder, so device and shell act on one transform and
        // a move by either shows in both.
        d.defaultCameraHolder = rig.defaultCameraHolder;
        d.cameraPositions = rig.cameraPositions;
        d.cameraFollowPoint = rig.cameraFollowPoint;
        d.flashScreen = rig.flashScreen;
        d.selfDestructParticles = rig.selfDestructParticles;
        d.energyRing = rig.energyRing;
        d.energySphere = rig.energySphere;
        d.selfDestructElements = rig.selfDestructElements;
        // These colours are separate settings for the device's states; the flash colours further
        // down are set independently, so changing a state's colour leaves its flash as it was.
        d.defaultColor = rig.defaultColor;
        d.transformedColor = rig.transformedColor;
        d.timeOutColor = rig.timeOutColor;
        d.scanModeColor = rig.scanModeColor;
        d.selfDestructColor = rig.selfDestructColor;
        d.recalibrationColor = rig.recalibrationColor;
        d.disabledColor = rig.disabledColor;
        d.transformFlashColor = rig.transformFlashColor;
        d.timeOutFlashColor = rig.timeOutFlashColor;
        d.selfDestructFlashColor = rig.selfDestructFlashColor;
        d.transformationScene = rig.transformationScene;
        d.mobilePartsUpHeight = rig.mobilePartsUpHeight;
        return d;
    }
}
