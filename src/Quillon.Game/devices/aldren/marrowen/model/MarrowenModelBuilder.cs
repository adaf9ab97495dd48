using Quillon.Engine;
using Quillon.Game.Kit;

namespace Quillon.Game.Devices.Aldren.Marrowen.Model;

/// <summary>Builds the whole Marrowen model into a scene: studio and camera marks, device, effects and backdrop.</summary>
internal static class MarrowenModelBuilder
{
    /// <summary>Builds the model, filling in the scene data of <paramref name="device"/> and <paramref name="display"/>.</summary>
    public static DeviceStudio Build(Scene scene, MarrowenAnimationsController device, AldrenDisplayAliensController display)
    {
        var palette = new MarrowenPalette();
        palette.ApplyColors(device);
        var stage = DeviceStudioKit.Build(scene, device, MarrowenCameraMarks.All, MarrowenCameraMarks.FollowPoint, MarrowenCameraMarks.FreeCameraPoints);

        var body = scene.Create("Marrowen Device");
        MarrowenBodyBuilder.Build(scene, body.Transform, palette, device);
        MarrowenDialBuilder.Build(scene, body.Transform, palette, device, display);
        MarrowenEffectsBuilder.Build(scene, body.Transform, device);
        MarrowenBackdropBuilder.Build(scene, device, display, palette);   // after the effects: it shows the flash lights' pulses
        return stage;
    }
}
