/*
 * Assembles the Predalar scene in dependency order: controllers, studio, model, flash, backdrop,
 * then sounds and shell. The builders fill in the controllers' fields as they go, so the
 * controllers must exist before the parts they drive.
 */
using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Audio;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Other.Predalar;

/// <summary>The Predalar scene: its model, the device and hologram controllers, sounds and shell.</summary>
public static class PredalarScene
{
    public const string Name = "Predalar";

    private static readonly BackdropColors Energy =
        BackdropColors.FromSparks(new Color(0.65f, 0.9f, 0.3f), new Color(0.04f, 0.06f, 0.0f), new Color(0.8f, 1f, 0.5f), new Color(0.8f, 1f, 0.5f),
            new Color(0.9f, 1f, 0.9f, 1f));

    public static void Build(Scene scene)
    {
        // Both controllers sit on one object because each finds the other there with GetComponent.
        var controllers = scene.Create("Predalar Controllers");
        var display = controllers.AddComponent<PredalarDisplayAliensController>();
        var device = controllers.AddComponent<PredalarAnimationsController>();

        var look = new PredalarLook();
        var stage = DeviceStudioKit.Build(scene, device, PredalarCameraMarks.All, PredalarCameraMarks.FollowPoint, PredalarCameraMarks.FreeCameraPoints);
        var model = scene.Create("Predalar Device").Transform;
        PredalarModelBuilder.Build(scene, model, look, display);
        // Must come before the backdrop, which is given the first of these two lights.
        device.flashLights = FlashKit.Lights(scene, model, PredalarLook.Lime, 0f, 3.4f, new Vector3(-1.1f, 1.3f, -1f), new Vector3(1.1f, 1.3f, -1f));
        device.greenScreen = FlashKit.Overlay(scene, new Color(0.7f, 1f, 0.5f), "Green Screen");
        var (backdropRoot, backdrop) = TransformationBackdropKit.Build(scene, PredalarCameraMarks.BackdropCentre, Energy, device.flashLights[0]);
        // A delegate rather than a value, so each call reads the index current at that moment,
        // including after a swipe.
        backdrop.selectedAlien = () => display.currentAlienIndex;
        // The controller deactivates this root in Start and shows it once the transform flash has
        // covered the view.
        device.transformationScene = backdropRoot;

        SceneAudio.Build(scene, Name);
        stage.BuildShell(scene, device, freeCameraDistance: 5f);
    }
}
