using System.Numerics;
using Quillon.Engine;
using Quillon.Game.Scenes;
using static Quillon.Game.Scenes.SceneParts;
using static Quillon.Game.Devices.Other.Fenwar.Model.FenwarDimensions;

namespace Quillon.Game.Devices.Other.Fenwar.Model;

/// <summary>
/// Builds the whole Fenwar model into a scene: studio and camera marks, the screen's stage and camera, the device,
/// its interface, lights, flash overlay and transformation backdrop. The device root stays unrotated, since the
/// pad's tilt, the core's rise and the interface's rise are world moves.
/// </summary>
internal static class FenwarModelBuilder
{
    /// <summary>What the scene hands on to the shell.</summary>
    public readonly record struct Result(Camera MainCamera, Transform[] FreeCameraPoints, GameObject PostProcessing);

    public static Result Build(Scene scene, FenwarAnimationsController device, FenwarDisplayAliensController display)
    {
        var palette = new FenwarPalette();
        var studio = Studio.Build(scene, FenwarCameraMarks.All, FenwarCameraMarks.FollowPoint);
        CameraScreen.HideStageFrom(studio.cameraComponent);
        device.defaultCameraHolder = studio.cameraHolder;
        device.cameraPositions = studio.cameraPositions;
        device.cameraFollowPoint = studio.cameraFollowPoint;

        var screen = FenwarScreenBuilder.Build(scene, device);
        var root = scene.Create("Fenwar Device").Transform;
        FenwarBodyBuilder.Build(scene, root, palette, device, screen);
        var wheel = FenwarInterfaceBuilder.Build(scene, root, display);
        Lights(scene, root, device);
        device.flashScreen = FlashOverlay.Overlay(scene);
        var choice = root.GameObject.AddComponent<FenwarAlienChoice>();
        choice.wheel = wheel;
        choice.spinOverlay = device.screenItemsGroups[2];
        var (stage, backdrop) = TransformationStage.Build(scene, FenwarCameraMarks.BackdropCentre, FenwarPalette.Backdrop, device.flashLights[1]);
        backdrop.selectedAlien = choice.Pick;
        device.transformationScene = stage;

        var freePoints = FenwarCameraMarks.FreeCameraPoints.Select((p, i) => Group(scene, $"Free Camera Point {i}", null, p)).ToArray();
        return new Result(studio.cameraComponent, freePoints, studio.postProcessing.GameObject);
    }

    // Two screen lights over the pad at their resting 40, and two flash lights at rest (0 and 5).
    private static void Lights(Scene scene, Transform root, FenwarAnimationsController device)
    {
        var lights = Group(scene, "Device Lights", root);
        device.screenLights =
        [
            PointLight(scene, "Screen Light L", lights, new Vector3(-0.22f, PadTop + 0.3f, -0.12f), FenwarPalette.Glow, 40f, 0.85f),
            PointLight(scene, "Screen Light R", lights, new Vector3(0.22f, PadTop + 0.3f, -0.12f), FenwarPalette.Glow, 40f, 0.85f),
        ];
        device.flashLights =
        [
            PointLight(scene, "Flash Light Front", lights, new Vector3(0, 1.0f, -1.0f), new Color(1f, 1f, 0.85f), 0f, 3.2f),
            PointLight(scene, "Flash Light Top", lights, new Vector3(0, 1.2f, 0.35f), FenwarPalette.Glow, 5f, 3f),
        ];
    }
}
