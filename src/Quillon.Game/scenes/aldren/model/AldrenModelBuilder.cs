using Quillon.Engine;
using Quillon.Game.Scenes.Common;

namespace Quillon.Game.Scenes.Aldren.Model;

/// <summary>Builds the whole Aldren model into a scene: studio and camera marks, device, effects and backdrop.</summary>
public static class AldrenModelBuilder
{
    /// <summary>Builds the model; the rig holds everything the device and display controllers are given.</summary>
    public static AldrenRig Build(Scene scene)
    {
        var rig = new AldrenRig();
        var palette = new AldrenPalette();
        palette.ApplyColors(rig);

        var studio = Studio.Build(scene, AldrenCameraMarks.All, AldrenCameraMarks.FollowPoint);
        rig.camera = studio.camera;
        rig.mainCamera = studio.cameraComponent;
        rig.defaultCameraHolder = studio.cameraHolder;
        rig.cameraPositions = studio.cameraPositions;
        rig.cameraFollowPoint = studio.cameraFollowPoint;
        rig.postProcessing = studio.postProcessing.GameObject;
        rig.freeCameraPoints = AldrenCameraMarks.FreeCameraPoints
            .Select((p, i) => SceneParts.Group(scene, $"Free Camera Point {i}", null, p)).ToArray();

        var device = scene.Create("Aldren Device");
        rig.device = device;
        AldrenBodyBuilder.Build(scene, device.Transform, palette, rig);
        AldrenDialBuilder.Build(scene, device.Transform, palette, rig);
        AldrenEffectsBuilder.Build(scene, device.Transform, rig);
        AldrenBackdropBuilder.Build(scene, rig);   // after the effects: it shows the flash lights' pulses
        rig.mobilePartsUpHeight = AldrenDimensions.RaiseHeight;
        return rig;
    }
}
