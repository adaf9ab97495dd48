using Quillon.Engine;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Aldren.Aldren.Model;

/// <summary>Builds the whole Aldren model into a scene: studio and camera marks, device, effects and backdrop.</summary>
public static class AldrenModelBuilder
{
    /// <summary>Builds the model into the scene, filling in the scene data of <paramref name="device"/> and <paramref name="display"/>.</summary>
    public static AldrenRig Build(Scene scene, AldrenAnimationsController device, AldrenDisplayAliensController display)
    {
        var rig = new AldrenRig(device, display);
        var palette = new AldrenPalette();
        palette.ApplyColors(rig);

        rig.studio = DeviceStudioKit.Build(scene, rig.Device, AldrenCameraMarks.All, AldrenCameraMarks.FollowPoint, AldrenCameraMarks.FreeCameraPoints);
        rig.Device.camera = rig.studio.studio.camera;

        var body = scene.Create("Aldren Device");
        rig.device = body;
        AldrenBodyBuilder.Build(scene, body.Transform, palette, rig);
        AldrenDialBuilder.Build(scene, body.Transform, palette, rig);
        AldrenEffectsBuilder.Build(scene, body.Transform, rig);
        AldrenBackdropBuilder.Build(scene, rig);   // after the effects: it shows the flash lights' pulses
        rig.Device.mobilePartsUpHeight = AldrenDimensions.RaiseHeight;
        return rig;
    }
}
